using System.Reflection;

namespace Kavro.Game;

/// <summary>
/// The build's version, as the build files set it once (Directory.Build.props): the credits page
/// shows it and the log's first line carries it, so a bug report says which build it came from.
/// </summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
