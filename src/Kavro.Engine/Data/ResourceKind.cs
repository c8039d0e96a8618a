namespace Kavro.Engine.Data;

/// <summary>
/// A kind of resource file: where such files usually live, their extension and, once the layer
/// that understands them registered, their type and loader. Without a loader a reference to one is
/// still checked: the file must exist.
/// </summary>
internal sealed class ResourceKind(string prefix, string extension, Type? type, Func<ResourceFile, object?>? load)
{
    public string Prefix { get; } = prefix;
    public string Extension { get; } = extension;
    public Type? Type { get; } = type;
    public Func<ResourceFile, object?>? Load { get; } = load;

    /// <summary>The kinds known before any layer registers its own (the content folder's layout); pictures are decoded to be checked.</summary>
    public static IEnumerable<ResourceKind> Defaults() =>
    [
        new("Prefabs/", ".tpl", typeof(Template), null),
        new("Levels/World ", ".tpl", typeof(Template), null),
        new("Materials/", ".mat", null, null),
        new("Sounds/", ".wav", null, null),
        new("Textures/", ".png", typeof(Picture), PngCheck.Read),
    ];
}
