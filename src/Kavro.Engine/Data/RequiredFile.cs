namespace Kavro.Engine.Data;

/// <summary>
/// A file a game loads by its path rather than through a scene: a scene by name, a template, a
/// resource of a registered kind, or every resource of a kind in a folder (a host that prepares
/// them all at start). <see cref="Use"/> says what it is for, so a message about a missing one
/// tells the designer why it must be there.
/// </summary>
public sealed record RequiredFile(RequiredFile.Kinds Kind, string Path, string Use, Type? ResourceType = null)
{
    public enum Kinds { Scene, Template, Resource, Folder }

    /// <summary>A component the template must hold somewhere in it (a level's goal); null when any template will do.</summary>
    public Type? MustHold { get; init; }
    /// <summary>What <see cref="MustHold"/> is, in a designer's words ("basket").</summary>
    public string? MustHoldWhat { get; init; }

    public static RequiredFile Scene(string name, string use) => new(Kinds.Scene, name, use);
    public static RequiredFile Template(string path, string use) => new(Kinds.Template, path, use);
    public static RequiredFile Resource<T>(string path, string use) where T : class => new(Kinds.Resource, path, use, typeof(T));

    /// <summary>Every file of <typeparamref name="T"/>'s kind under <paramref name="folder"/> ("Textures/"), at any depth.</summary>
    public static RequiredFile AllIn<T>(string folder, string use) where T : class => new(Kinds.Folder, folder, use, typeof(T));

    /// <summary>This template, which must hold an active <typeparamref name="T"/> in it or in a template it uses.</summary>
    public RequiredFile Holding<T>(string what) where T : Component => this with { MustHold = typeof(T), MustHoldWhat = what };
}
