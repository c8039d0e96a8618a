using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Real mouse and key events on the virtual display through xdotool (the X test extension): the
/// window gets them exactly as it gets a player's hand. Positions are window pixels.
/// </summary>
internal sealed class Xdo
{
    /// <summary>Long enough to be seen as held by a program that polls the mouse once a frame.</summary>
    public const double ClickHoldSeconds = 0.08;

    private readonly string m_Window;

    private Xdo(string window) => m_Window = window;

    public static bool Installed() => Run(["version"], out _) == 0;

    /// <summary>Waits for the program's window to be mapped; null if it never came.</summary>
    public static Xdo? FindWindow(string title, int processId, TimeSpan wait)
    {
        var end = DateTime.UtcNow + wait;
        while (DateTime.UtcNow < end)
        {
            if (Run(["search", "--all", "--onlyvisible", "--pid", processId.ToString(CultureInfo.InvariantCulture), "--name", "^" + title + "$"], out var found) == 0)
            {
                var id = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
                if (id != null) return new Xdo(id.Trim());
            }
            Thread.Sleep(200);
        }
        return null;
    }

    /// <summary>The window's inner size in pixels.</summary>
    public (int Width, int Height) Size()
    {
        Check(Run(["getwindowgeometry", "--shell", m_Window], out var shell), "getwindowgeometry");
        int width = 0, height = 0;
        foreach (var line in shell.Split('\n'))
        {
            if (line.StartsWith("WIDTH=")) width = int.Parse(line[6..], CultureInfo.InvariantCulture);
            if (line.StartsWith("HEIGHT=")) height = int.Parse(line[7..], CultureInfo.InvariantCulture);
        }
        return (width, height);
    }

    public void Click(Vector2 at) =>
        Do(["windowraise", m_Window, "mousemove", "--window", m_Window, .. Pixel(at), "mousedown", "1", "sleep", Seconds(ClickHoldSeconds), "mouseup", "1"]);

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> even steps over <paramref name="seconds"/>, release at <paramref name="to"/>.</summary>
    public void Swipe(Vector2 from, Vector2 to, double seconds, int steps = 10)
    {
        var args = new List<string> { "windowraise", m_Window, "mousemove", "--window", m_Window };
        args.AddRange(Pixel(from));
        args.AddRange(["mousedown", "1"]);
        for (int i = 1; i <= steps; i++)
        {
            args.AddRange(["sleep", Seconds(seconds / steps), "mousemove", "--window", m_Window]);
            args.AddRange(Pixel(Vector2.Lerp(from, to, (float)i / steps)));
        }
        args.AddRange(["sleep", Seconds(0.03), "mouseup", "1"]);
        Do(args);
    }

    /// <summary>Resizes the window from outside, as a player dragging its corner does.</summary>
    public void Resize(int width, int height) =>
        Do(["windowsize", m_Window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture)]);

    /// <summary>Destroys the window from outside, as a window manager's kill does.</summary>
    public void Destroy() => Do(["windowclose", m_Window]);

    public void Key(string key) => Do(["windowfocus", m_Window, "key", "--clearmodifiers", key]);

    private static void Do(IReadOnlyList<string> args) => Check(Run(args, out _), string.Join(' ', args));

    private static void Check(int exitCode, string what) => Assert.True(exitCode == 0, $"xdotool {what} failed with exit code {exitCode}");

    private static string[] Pixel(Vector2 p) =>
        [((int)MathF.Round(p.X)).ToString(CultureInfo.InvariantCulture), ((int)MathF.Round(p.Y)).ToString(CultureInfo.InvariantCulture)];

    private static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);

    private static int Run(IReadOnlyList<string> args, out string output)
    {
        output = "";
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start)!;
            var text = p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEnd();
            if (!p.WaitForExit(10_000)) { p.Kill(); return -1; }
            output = text.Result;
            return p.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1; // not installed
        }
    }
}
