using System.Globalization;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Where the window was when the game last closed: its size and position while windowed,
/// whether it was fullscreen, and the share of its resolution the 3D scene is drawn at (in percent). Kept in its own small file beside the player's record, so a bad
/// file here never touches the record; an unreadable file gives the defaults with one log line.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen, int RenderPercent = 100)
{
    public const int MinRenderPercent = 25;

    public float RenderScale => RenderPercent / 100f;

    public const string FileName = "window.txt";
    public static readonly WindowPlacement Default = new(1280, 720, null, null, false);

    /// <summary>The placement the window opens with: what the command line gave wins over what was remembered.</summary>
    public static WindowPlacement For(DesktopOptions options, WindowPlacement remembered) => new(
        options.SizeGiven ? options.Width : remembered.Width,
        options.SizeGiven ? options.Height : remembered.Height,
        options.SizeGiven ? null : remembered.X,
        options.SizeGiven ? null : remembered.Y,
        options.Fullscreen || (!options.SizeGiven && remembered.Fullscreen),
        options.RenderScale is float scale ? (int)MathF.Round(scale * 100) : remembered.RenderPercent);

    /// <summary>The remembered placement in <paramref name="folder"/>, or the defaults.</summary>
    public static WindowPlacement Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            return Parse(File.ReadAllText(path), out string? problem) ?? Warn(path, problem!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Warn(path, e.Message);
        }
    }

    private static WindowPlacement Warn(string path, string problem)
    {
        Log.Warning($"window placement: {path}: {problem}; the window opens at its default size");
        return Default;
    }

    /// <summary>Reads "key value" lines (width, height, x, y, fullscreen, render-percent); null with the problem when a line is wrong.</summary>
    public static WindowPlacement? Parse(string text, out string? problem)
    {
        int width = Default.Width, height = Default.Height;
        int? x = null, y = null;
        bool fullscreen = false;
        int renderPercent = 100;
        int number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                problem = $"line {number}: expected \"name number\", found \"{line}\"";
                return null;
            }
            switch (parts[0])
            {
                case "width" when value is >= GameWindow.MinWidth and <= 16384: width = value; break;
                case "height" when value is >= GameWindow.MinHeight and <= 16384: height = value; break;
                case "x" when Math.Abs(value) <= 100_000: x = value; break;
                case "y" when Math.Abs(value) <= 100_000: y = value; break;
                case "fullscreen" when value is 0 or 1: fullscreen = value == 1; break;
                case "render-percent" when value is >= MinRenderPercent and <= 100: renderPercent = value; break;
                default:
                    problem = $"line {number}: {parts[0]} {value} is not a window setting this game knows";
                    return null;
            }
        }
        problem = null;
        return new WindowPlacement(width, height, x, y, fullscreen, renderPercent);
    }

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
