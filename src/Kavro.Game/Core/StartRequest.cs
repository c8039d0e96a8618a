using System.Globalization;

namespace Kavro.Game;

/// <summary>
/// A run asked for from outside the menu (the desktop's --start option, tests): the mode and where
/// to begin. Applied once the game has started, through the same path as the menu's play button.
/// Written "highscore[:CHECKPOINT]", "survival", "freethrows:WORLD.LEVEL".
/// </summary>
public sealed record StartRequest(KavroManager.GameMode Mode, int Checkpoint, int World, int Level)
{
    public const string Syntax = "highscore[:CHECKPOINT 0-10] | survival | freethrows:WORLD.LEVEL (world 0-19, level 0-4)";

    public static bool TryParse(string text, out StartRequest? request, out string error)
    {
        request = null;
        error = "";
        var parts = text.Split(':', 2, StringSplitOptions.TrimEntries);
        string mode = parts[0].ToLowerInvariant();
        string? arg = parts.Length > 1 ? parts[1] : null;
        switch (mode)
        {
            case "highscore":
                int checkpoint = 0;
                if (arg != null && (!int.TryParse(arg, NumberStyles.None, CultureInfo.InvariantCulture, out checkpoint) || checkpoint > StageManager.STAGES - 1))
                {
                    error = $"checkpoint must be 0 to {StageManager.STAGES - 1}, got \"{arg}\"";
                    return false;
                }
                request = new StartRequest(KavroManager.GameMode.HighScore, checkpoint, 0, 0);
                return true;
            case "survival":
                if (arg != null) { error = "survival takes no checkpoint or level"; return false; }
                request = new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0);
                return true;
            case "freethrows":
                var wl = arg?.Split('.') ?? Array.Empty<string>();
                if (wl.Length != 2
                    || !int.TryParse(wl[0], NumberStyles.None, CultureInfo.InvariantCulture, out int world) || world > 19
                    || !int.TryParse(wl[1], NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level > 4)
                {
                    error = $"free throws need WORLD.LEVEL, world 0-19 and level 0-4, got \"{arg}\"";
                    return false;
                }
                request = new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level);
                return true;
            default:
                error = $"unknown mode \"{parts[0]}\" (expected {Syntax})";
                return false;
        }
    }

    /// <summary>Sets what the menu would set and starts the camera's move into the game.</summary>
    public void Apply()
    {
        var run = KavroManager.Instance;
        if (Mode == KavroManager.GameMode.FreeThrows)
        {
            run.ChooseWorld(World);
            run.ChooseLevel(Level);
        }
        MenuManager.Instance.StartRun(Mode, Checkpoint);
    }
}
