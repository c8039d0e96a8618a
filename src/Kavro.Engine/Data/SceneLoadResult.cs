using Kavro.Engine.Data;

namespace Kavro.Engine;

/// <summary>What loading a scene gave: its top objects, or the reasons it was refused.</summary>
public sealed class SceneLoadResult
{
    public string SceneName { get; }
    /// <summary>Every problem of the scene and the templates it uses (warnings included).</summary>
    public IReadOnlyList<ContentError> Errors { get; }
    /// <summary>The new scene's top objects; empty when the load was refused.</summary>
    public IReadOnlyList<GameObject> Roots { get; }
    /// <summary>True when the scene had no errors (warnings allowed) and replaced the current one.</summary>
    public bool Succeeded { get; }

    internal SceneLoadResult(string sceneName, IReadOnlyList<ContentError> errors, IReadOnlyList<GameObject> roots, bool succeeded)
    {
        SceneName = sceneName;
        Errors = errors;
        Roots = roots;
        Succeeded = succeeded;
    }

    /// <summary>One line per problem, for a start-up message.</summary>
    public string Describe() => Succeeded && Errors.Count == 0
        ? $"scene '{SceneName}' loaded"
        : string.Join(Environment.NewLine, Errors.Select(e => e.ToString()).Prepend($"scene '{SceneName}': {(Succeeded ? "loaded with warnings" : "not loaded")}"));
}
