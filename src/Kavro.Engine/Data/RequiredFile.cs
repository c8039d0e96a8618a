namespace Kavro.Engine.Data;

/// <summary>
/// A file a game loads by its path rather than through a scene: a scene by name, a template, or a
/// resource of a registered kind. <see cref="Use"/> says what it is for, so a message about a
/// missing one tells the designer why it must be there.
/// </summary>
public sealed record RequiredFile(RequiredFile.Kinds Kind, string Path, string Use, Type? ResourceType = null)
{
    public enum Kinds { Scene, Template, Resource }

    public static RequiredFile Scene(string name, string use) => new(Kinds.Scene, name, use);
    public static RequiredFile Template(string path, string use) => new(Kinds.Template, path, use);
    public static RequiredFile Resource<T>(string path, string use) where T : class => new(Kinds.Resource, path, use, typeof(T));
}
