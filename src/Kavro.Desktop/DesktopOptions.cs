using System.Globalization;

namespace Kavro.Desktop;

/// <summary>
/// What the command line asked for. Parse with <see cref="TryParse"/>. Option names and the names
/// an option takes (modes, parts, yes/no) are read without regard to case; every option is written
/// "--name value" or "--name=value", and a switch takes "=yes" or "=no" (true/false, on/off, 1/0).
/// </summary>
public sealed class DesktopOptions
{
    public const int DefaultScreenshotFrames = 120;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>--fullscreen (true) or --fullscreen=no (false); null leaves it as the window was left.</summary>
    public bool? Fullscreen { get; private set; }
    /// <summary>The command line gave a width or a height: the remembered window size and position give way.</summary>
    public bool SizeGiven { get; private set; }
    /// <summary>Folder for the player's record and the log; null picks the usual place.</summary>
    public string? DataDir { get; private set; }
    /// <summary>The game's content folder; null looks for "content" near the program.</summary>
    public string? ContentDir { get; private set; }
    public int? Seed { get; private set; }
    public string? ScreenshotFile { get; private set; }
    /// <summary>Frames to run before the screenshot (or before quitting); null runs until closed.</summary>
    public int? Frames { get; private set; }
    public bool ShowHelp { get; private set; }
    public bool ShowVersion { get; private set; }
    /// <summary>Builds a small test scene instead of booting the game (for renderer checks).</summary>
    public bool Demo { get; private set; }
    /// <summary>A run to start at once instead of waiting in the menu (for designers and screenshots).</summary>
    public Kavro.Game.StartRequest? Start { get; private set; }
    /// <summary>A throw to play once the ball is ready: release offset from the ball and frames of swiping.</summary>
    public (System.Numerics.Vector2 Offset, int Frames)? Throw { get; private set; }
    /// <summary>Share of the window's resolution the 3D scene is drawn at (labels stay sharp); null keeps the remembered one.</summary>
    public float? RenderScale { get; private set; }
    /// <summary>The game plays by itself (for measurements): demonstration shots, taps after a miss, a new run after one ends.</summary>
    public bool Autoplay { get; private set; }
    /// <summary>A file for the time and kind of every frame of a counted run, and the start-up time.</summary>
    public string? FrameReportFile { get; private set; }
    /// <summary>Parts of the frame not drawn, to measure what each costs.</summary>
    public DrawParts LeaveOut { get; private set; }
    /// <summary>How much of each frame is drawn.</summary>
    public RedrawMode Redraw { get; private set; } = RedrawMode.Changed;
    /// <summary>A replay file to watch at once.</summary>
    public string? Replay { get; private set; }

    public const float MinRenderScale = 0.25f;
    public const float MaxRenderScale = 1f;

    public const string Usage =
        "usage: kavro [options]\n" +
        "  --width W           window width in pixels (default: as the window was left, else 1280; at least 320)\n" +
        "  --height H          window height in pixels (default 720, at least 200)\n" +
        "  --fullscreen        start in borderless fullscreen (F11 toggles)\n" +
        "  --data-dir DIR      folder for the player's record and log\n" +
        "  --content DIR       the game's content folder\n" +
        "  --seed N            seed of the game's random numbers\n" +
        "  --throw DX,DY[,F]   once the ball is ready, swipe it toward ball + (DX, DY) over F frames\n" +
        "  --screenshot FILE   save a PNG after --frames frames and quit\n" +
        "  --frames N          frames to run (default 120 with --screenshot)\n" +
        "  --start MODE        start a run at once: " + Kavro.Game.StartRequest.Syntax + "\n" +
        "  --render-scale S    draw the 3D scene at S times the window's resolution, 0.25 to 1 (default: as\n" +
        "                      last time, else 1; 0.5 helps a machine without a graphics card); text stays sharp\n" +
        "  --autoplay          the game plays by itself: every level's demonstration shot, a tap to go on\n" +
        "                      after a miss, a new run when one ends\n" +
        "  --frame-report FILE write each frame's time and what it showed, and the start-up time, to FILE\n" +
        "  --leave-out PARTS   draw the frame without these parts, to measure what they cost (comma-separated:\n" +
        "                      " + DrawPartNames.List + ")\n" +
        "  --redraw MODE       changed (default: on software GL only what changed since the last frame), whole\n" +
        "                      (every frame whole), check (changed, and each such frame compared with a whole one)\n" +
        "  --replay FILE       watch a recorded run (a .kreplay file, as the data folder's replays keeps them)\n" +
        "  --version           the game's version\n" +
        "  --help              this text\n" +
        "A switch also takes =yes or =no (--fullscreen=no opens a window even if the game was left fullscreen).";

    /// <summary>
    /// Reads the arguments; on failure <paramref name="error"/> says which argument is wrong and why.
    /// New options go in <see cref="ReadOption"/>: one case each.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        options = new DesktopOptions();
        var reader = new ArgumentReader(args);
        while (reader.Next(out var name))
        {
            error = options.ReadOption(name, reader) ?? "";
            if (error.Length > 0) return false;
        }
        if (options.ScreenshotFile != null && options.Frames == null) options.Frames = DefaultScreenshotFrames;
        error = "";
        return true;
    }

    /// <summary>One option; returns a problem or null.</summary>
    private string? ReadOption(string name, ArgumentReader reader)
    {
        switch (name.ToLowerInvariant())
        {
            case "--width": return reader.Int(name, 320, WindowPlacement.MaxSide, out var w) ?? Set(() => { Width = w; SizeGiven = true; });
            case "--height": return reader.Int(name, 200, WindowPlacement.MaxSide, out var h) ?? Set(() => { Height = h; SizeGiven = true; });
            case "--fullscreen": return reader.Switch(name, out var fullscreen) ?? Set(() => Fullscreen = fullscreen);
            case "--data-dir": return reader.Text(name, out var dir) ?? Set(() => DataDir = dir);
            case "--content": return reader.Text(name, out var content) ?? Set(() => ContentDir = content);
            case "--seed": return reader.Int(name, int.MinValue, int.MaxValue, out var seed) ?? Set(() => Seed = seed);
            case "--screenshot": return reader.Text(name, out var file) ?? Set(() => ScreenshotFile = file);
            case "--frames": return reader.Int(name, 1, 10_000_000, out var frames) ?? Set(() => Frames = frames);
            case "--demo": return reader.Switch(name, out var demo) ?? Set(() => Demo = demo);
            case "--autoplay": return reader.Switch(name, out var autoplay) ?? Set(() => Autoplay = autoplay);
            case "--frame-report": return reader.Text(name, out var report) ?? Set(() => FrameReportFile = report);
            case "--replay": return reader.Text(name, out var replay) ?? Set(() => Replay = replay);
            case "--leave-out":
                var none = reader.Text(name, out var parts);
                if (none != null) return none;
                if (parts.Split(',').Any(part => part.Trim().Length == 0))
                    return $"--leave-out: \"{parts}\" has an empty name between its commas (the parts are {DrawPartNames.List})";
                if (!DrawPartNames.TryParse(parts.ToLowerInvariant(), out var leaveOut, out var unknown)) return $"--leave-out: {unknown}";
                LeaveOut = leaveOut;
                return null;
            case "--redraw":
                var noMode = reader.Text(name, out var mode);
                if (noMode != null) return noMode;
                RedrawMode? redraw = mode.ToLowerInvariant() switch { "changed" => RedrawMode.Changed, "whole" => RedrawMode.Whole, "check" => RedrawMode.Check, _ => null };
                if (redraw == null) return $"--redraw: \"{mode}\" is not a mode (changed, whole or check)";
                Redraw = redraw.Value;
                return null;
            case "--render-scale": return reader.Float(name, MinRenderScale, MaxRenderScale, out var scale) ?? Set(() => RenderScale = scale);
            case "--start":
                var problem = reader.Text(name, out var start);
                if (problem != null) return problem;
                if (!Kavro.Game.StartRequest.TryParse(start, out var request, out var why)) return $"--start: {why}";
                Start = request;
                return null;
            case "--throw":
                var missing = reader.Text(name, out var shot);
                if (missing != null) return missing;
                if (!ScriptedThrow.TryParse(shot, out var offset, out var swipeFrames, out var bad)) return $"--throw: {bad}";
                Throw = (offset, swipeFrames);
                return null;
            case "--help" or "-h": return reader.Switch(name, out var help) ?? Set(() => ShowHelp = help);
            case "--version": return reader.Switch(name, out var version) ?? Set(() => ShowVersion = version);
            default:
                return name.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument \"{name}\" (options start with --)";
        }
    }

    private static string? Set(Action apply)
    {
        apply();
        return null;
    }

    /// <summary>Walks the argument list; accepts "--name value" and "--name=value".</summary>
    private sealed class ArgumentReader
    {
        private readonly IReadOnlyList<string> m_Args;
        private int m_Index;
        private string? m_Inline;

        public ArgumentReader(IReadOnlyList<string> args) => m_Args = args;

        public bool Next(out string name)
        {
            m_Inline = null;
            if (m_Index >= m_Args.Count) { name = ""; return false; }
            name = m_Args[m_Index++];
            int eq = name.IndexOf('=');
            if (name.StartsWith("--") && eq > 2)
            {
                m_Inline = name[(eq + 1)..];
                name = name[..eq];
            }
            return true;
        }

        /// <summary>A switch: on by itself, or as its "=value" says.</summary>
        public string? Switch(string name, out bool on)
        {
            on = true;
            if (m_Inline == null) return null;
            switch (m_Inline.ToLowerInvariant())
            {
                case "yes" or "true" or "on" or "1": return null;
                case "no" or "false" or "off" or "0": on = false; return null;
                default: return $"{name} is a switch: give it alone, or as {name}=yes or {name}=no, not \"{m_Inline}\"";
            }
        }

        public string? Text(string name, out string value)
        {
            if (m_Inline != null) value = m_Inline;
            else if (m_Index < m_Args.Count && !m_Args[m_Index].StartsWith("--")) value = m_Args[m_Index++];
            else { value = ""; return $"{name} needs a value"; }
            return value.Length == 0 ? $"{name} needs a value" : null;
        }

        public string? Int(string name, int min, int max, out int value)
        {
            value = 0;
            var problem = Text(name, out var text);
            if (problem != null) return problem;
            if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
                return IsWholeNumber(text)
                    ? $"{name} must be between {min} and {max}, got {text}"
                    : $"{name} needs a whole number, got \"{text}\"";
            if (value < min || value > max) return $"{name} must be between {min} and {max}, got {value}";
            return null;
        }

        /// <summary>Digits with an optional sign: a whole number, if one too large for the option.</summary>
        private static bool IsWholeNumber(string text)
        {
            var digits = text.AsSpan(text.Length > 1 && text[0] is '-' or '+' ? 1 : 0);
            return digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9');
        }

        public string? Float(string name, float min, float max, out float value)
        {
            value = 0;
            var problem = Text(name, out var text);
            if (problem != null) return problem;
            var inv = CultureInfo.InvariantCulture;
            if (!float.TryParse(text, NumberStyles.Float, inv, out value) || !float.IsFinite(value))
                return $"{name} needs a number such as 0.5, got \"{text}\"";
            if (value < min || value > max)
                return string.Create(inv, $"{name} must be between {min} and {max}, got {text}");
            return null;
        }
    }
}
