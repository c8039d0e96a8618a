/*
 * Picks one absolute folder for the settings and the log and proves it usable before anyone relies
 * on it. The public Resolve supplies the real desktop, environment and system folder lookups to
 * the internal overload, which does the work and touches the machine itself only through path and
 * file calls. That overload takes the override as it stands or joins the game's folder name to a
 * per-user base, makes the path absolute, then lets DataFolderCheck create and test it. Expected
 * failures at each stage become a failed DataFolderResult, so callers check Ok before using its
 * file paths.
 */
namespace Kavro.Engine;

/// <summary>
/// Where the game keeps its settings and log: the --data-dir folder when given, else the
/// desktop's per-user data folder (Linux: $XDG_DATA_HOME or ~/.local/share; Windows: %APPDATA%;
/// macOS: ~/Library/Application Support), each with the game's own sub-folder.
/// </summary>
public static class DataFolder
{
    public const string SettingsFileName = "settings.txt";
    public const string LogFileName = "kavro.log";

    /// <summary>Finds and creates the folder; a failure comes back as a message, never as an exception.</summary>
    public static DataFolderResult Resolve(string? overrideDir, string appFolderName) =>
        Resolve(overrideDir, appFolderName, LinkOpener.CurrentDesktop(), Environment.GetEnvironmentVariable, KnownFolder);

    /// <summary>
    /// Taking the desktop and both lookups as arguments lets one platform's rules run on another.
    /// </summary>
    internal static DataFolderResult Resolve(string? overrideDir, string appFolderName, Desktop desktop,
        Func<string, string?> environment, Func<Environment.SpecialFolder, string> knownFolder)
    {
        string? folder;
        if (overrideDir != null)
        {
            if (overrideDir.Trim().Length == 0) return DataFolderResult.Failed("--data-dir was given an empty path");
            folder = overrideDir;
        }
        else
        {
            // Only checked here because an override is used whole, without the game's sub-folder.
            string? nameProblem = FolderNameProblem(appFolderName);
            if (nameProblem != null) return DataFolderResult.Failed(nameProblem);
            string? baseFolder = UserDataFolder(desktop, environment, knownFolder);
            if (baseFolder == null)
                return DataFolderResult.Failed("no per-user data folder is known (HOME is not set); start the game with --data-dir <folder>");
            folder = Path.Combine(baseFolder, appFolderName);
        }

        string full;
        try
        {
            // A relative override is resolved against the current directory, so later directory
            // changes cannot move the files.
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return Unusable(folder, "it is not a valid path", overrideDir != null);
        }
        // Has side effects: it creates the folder and leaves a log file there, empty if new.
        string? problem = DataFolderCheck.Prepare(full);
        return problem == null ? DataFolderResult.Found(full) : Unusable(full, problem, overrideDir != null);
    }

    private static DataFolderResult Unusable(string folder, string why, bool fromOption) =>
        DataFolderResult.Failed($"cannot keep the record and log in \"{folder}\": {why}. "
            + (fromOption ? "Give a folder you can write to with --data-dir DIR." : "Fix that folder, or give another one with --data-dir DIR."));

    private static string? UserDataFolder(Desktop desktop, Func<string, string?> environment, Func<Environment.SpecialFolder, string> knownFolder)
    {
        switch (desktop)
        {
            case Desktop.Windows:
                return NonEmpty(environment("APPDATA")) ?? NonEmpty(knownFolder(Environment.SpecialFolder.ApplicationData));
            case Desktop.MacOS:
                string? macHome = Home(environment, knownFolder);
                return macHome == null ? null : Path.Combine(macHome, "Library", "Application Support");
            default:
                // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
                string? xdg = NonEmpty(environment("XDG_DATA_HOME"));
                // With XDG_DATA_HOME unset or "data", and HOME "/home/ann", the base becomes
                // "/home/ann/.local/share".
                if (xdg != null && Path.IsPathRooted(xdg)) return xdg;
                string? home = Home(environment, knownFolder);
                return home == null ? null : Path.Combine(home, ".local", "share");
        }
    }

    private static string? Home(Func<string, string?> environment, Func<Environment.SpecialFolder, string> knownFolder) =>
        NonEmpty(environment("HOME")) ?? NonEmpty(knownFolder(Environment.SpecialFolder.UserProfile));

    private static string? FolderNameProblem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "the game's data folder name is empty";
        // Backslash is tested by name because Unix allows it in file names; "." and ".." would
        // land in the base folder or its parent.
        if (name is "." or ".." || name.IndexOfAny(new[] { '/', '\\' }) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            return $"\"{name}\" cannot be a folder name";
        return null;
    }

    /// <summary>
    /// Turns empty into null so that ?? moves on to the next source.
    /// </summary>
    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;

    private static string KnownFolder(Environment.SpecialFolder folder)
    {
        // DoNotVerify returns the path even when the folder does not exist yet; the default option
        // would give an empty string.
        try { return Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify); }
        catch (PlatformNotSupportedException) { return ""; }
    }
}
