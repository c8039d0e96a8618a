namespace Kavro.Engine.Data;

/// <summary>A scene file read into definitions, before its objects are built.</summary>
internal sealed class SceneDefinition(string name, List<ObjectDef> roots, IReadOnlyList<ContentError> errors)
{
    public string Name { get; } = name;
    public List<ObjectDef> Roots { get; } = roots;
    public IReadOnlyList<ContentError> Errors { get; } = errors;
    public bool HasErrors { get; } = errors.Any(e => !e.IsWarning);
    public int ObjectCount => Roots.Sum(r => r.CountObjects());
}
