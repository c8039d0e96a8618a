using System.Globalization;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Where the window was when the game last closed: its size and position while windowed,
/// whether it was fullscreen, and the share of its resolution the 3D scene is drawn at (in percent).
/// Kept in its own small file beside the player's record, so a bad file here never touches the
/// record; a wrong line is left out with one log line, an unreadable file gives the defaults.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen, int RenderPercent = 100)
{
    public const int MinRenderPercent = 25;

    public float RenderScale => RenderPercent / 100f;

    public const string FileName = "window.txt";
    public static readonly WindowPlacement Default = new(1280, 720, null, null, false);

    /// <summary>The largest window side a remembered or asked-for size may have.</summary>
    public const int MaxSide = 16384;

    /// <summary>
    /// The placement the window opens with: what the command line gave wins over what was remembered,
    /// and a remembered size larger than the screen (<paramref name="screen"/>, when known) is cut to it.
    /// </summary>
    public static WindowPlacement For(DesktopOptions options, WindowPlacement remembered, (int Width, int Height)? screen = null)
    {
        if (!options.SizeGiven && screen is var (screenWidth, screenHeight) && (remembered.Width > screenWidth || remembered.Height > screenHeight))
        {
            int width = Math.Min(remembered.Width, screenWidth), height = Math.Min(remembered.Height, screenHeight);
            Log.Warning($"window placement: the remembered size {remembered.Width}x{remembered.Height} is larger than the screen "
                + $"({screenWidth}x{screenHeight}); the window opens at {width}x{height}");
            // The remembered corner was for the larger window: the window manager places the smaller one.
            remembered = remembered with { Width = width, Height = height, X = null, Y = null };
        }
        return new(
            options.SizeGiven ? options.Width : remembered.Width,
            options.SizeGiven ? options.Height : remembered.Height,
            options.SizeGiven ? null : remembered.X,
            options.SizeGiven ? null : remembered.Y,
            options.Fullscreen ?? (!options.SizeGiven && remembered.Fullscreen),
            options.RenderScale is float scale ? (int)MathF.Round(scale * 100) : remembered.RenderPercent);
    }

    /// <summary>
    /// The remembered placement in <paramref name="folder"/>, or the defaults. Each line stands on its
    /// own: a wrong one is named in one log line and the others are kept.
    /// </summary>
    public static WindowPlacement Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            var placement = Parse(File.ReadAllText(path), out var problems);
            if (problems.Count > 0) Log.Warning($"window placement: {path}: {string.Join("; ", problems)}; the other lines are used");
            return placement;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"window placement: {path}: {e.Message}; the window opens at its default size");
            return Default;
        }
    }

    /// <summary>
    /// Reads "key value" lines (width, height, x, y, fullscreen, render-percent). A line that is not
    /// one of them, or whose number is out of range, is left out and described in <paramref name="problems"/>.
    /// </summary>
    public static WindowPlacement Parse(string text, out List<string> problems)
    {
        problems = [];
        var placement = Default;
        int number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            {
                problems.Add($"line {number}: expected \"name number\", found \"{line}\"");
                continue;
            }
            var (min, max) = Range(parts[0]);
            if (max < min) problems.Add($"line {number}: \"{parts[0]}\" is not a window setting this game knows (width, height, x, y, fullscreen, render-percent)");
            else if (value < min || value > max) problems.Add($"line {number}: {parts[0]} {value} is out of range ({min} to {max})");
            else placement = With(placement, parts[0], value);
        }
        return placement;
    }

    /// <summary>The values a setting may take; an empty range for a name that is no setting.</summary>
    private static (int Min, int Max) Range(string name) => name switch
    {
        "width" => (GameWindow.MinWidth, MaxSide),
        "height" => (GameWindow.MinHeight, MaxSide),
        "x" or "y" => (-100_000, 100_000),
        "fullscreen" => (0, 1),
        "render-percent" => (MinRenderPercent, 100),
        _ => (1, 0),
    };

    private static WindowPlacement With(WindowPlacement placement, string name, int value) => name switch
    {
        "width" => placement with { Width = value },
        "height" => placement with { Height = value },
        "x" => placement with { X = value },
        "y" => placement with { Y = value },
        "fullscreen" => placement with { Fullscreen = value == 1 },
        _ => placement with { RenderPercent = value },
    };

    public string Format()
    {
        var c = CultureInfo.InvariantCulture;
        var text = $"width {Width.ToString(c)}\nheight {Height.ToString(c)}\n";
        if (X is int x && Y is int y) text += $"x {x.ToString(c)}\ny {y.ToString(c)}\n";
        text += $"fullscreen {(Fullscreen ? 1 : 0)}\n";
        return RenderPercent == 100 ? text : text + $"render-percent {RenderPercent.ToString(c)}\n";
    }

    /// <summary>Writes the placement beside the record (a new file swapped in); a failure is logged, never thrown.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            string temp = path + ".new";
            File.WriteAllText(temp, Format());
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"window placement: could not write {path}: {e.Message}");
        }
    }
}
