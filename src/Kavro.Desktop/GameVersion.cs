using System.Reflection;

namespace Kavro.Desktop;

/// <summary>The game's version, as the build stamped it on the program (its informational version).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
