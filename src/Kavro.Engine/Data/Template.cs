using Kavro.Engine.Data;

namespace Kavro.Engine;

/// <summary>
/// A parsed, checked object template (a .tpl file: a prefab or a level), ready to be built any
/// number of times with <see cref="Scene.Instantiate(Template, Transform?)"/>.
/// </summary>
public sealed class Template
{
    internal ObjectDef? Root { get; }

    /// <summary>The resource path it was loaded from ("Prefabs/Basket").</summary>
    public string Path { get; }

    /// <summary>The name of its top object ("" when the file had none).</summary>
    public string Name => Root?.Name ?? "";

    /// <summary>Its own problems and those of the templates it uses (warnings included).</summary>
    public IReadOnlyList<ContentError> Errors { get; }

    public bool HasErrors { get; }

    /// <summary>How many objects one instance has.</summary>
    public int ObjectCount { get; }

    internal Template(string path, ObjectDef? root, IReadOnlyList<ContentError> errors)
    {
        Path = path;
        Root = root;
        Errors = errors;
        HasErrors = errors.Any(e => !e.IsWarning);
        ObjectCount = root?.CountObjects() ?? 0;
    }

    public override string ToString() => Path;
}
