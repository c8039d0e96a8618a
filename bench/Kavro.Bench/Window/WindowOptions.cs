/*
 * Turns the benchmark's command line into one options record. Parse starts from a default for
 * every setting, then walks the arguments as name and value pairs, each accepted pair overwriting
 * its default, so the last of a repeated option wins. An unknown name, a number that does not
 * parse or a refused count makes the whole result null.
 */
using System.Globalization;

namespace Kavro.Bench;

/// <summary>The window benchmark's command line.</summary>
public static class WindowOptions
{
    public const string Usage =
        "window [--game PATH] [--bare PATH] [--width W] [--height H] [--runs N] [--level W.L] [--frames N] [--session-frames N (0: none)] [--render-scale S]\n" +
        "  --game defaults to the Release build of src/Kavro.Desktop (a ReadyToRun publish is used if there is one),\n" +
        "  --bare to the Release build of bench/Kavro.Bare; the display is $DISPLAY (Xvfb at 1920x1080 for the usual figures)";

    public static WindowBench.Options? Parse(string[] args)
    {
        var root = Kavro.Game.HeadlessGame.FindContent();
        var repo = Path.GetDirectoryName(root)!;
        // The publish build is tried first; when neither file exists the second path is still
        // returned, so the result is not proof that the program is there.
        string game = FirstExisting(Path.Combine(repo, "src/Kavro.Desktop/bin/Release/net10.0/linux-x64/publish/kavro"),
                                    Path.Combine(repo, "src/Kavro.Desktop/bin/Release/net10.0/kavro"));
        string bare = Path.Combine(repo, "bench/Kavro.Bare/bin/Release/net10.0/kavro-bare");
        int width = 1920, height = 1080, runs = 5, frames = 400, session = 2400;
        float scale = 1;
        string level = WindowBench.BusiestLevel;
        var inv = CultureInfo.InvariantCulture;
        // The bound stops before a name without a value: with three arguments only the first pair
        // is read, and the parity test after the loop returns null.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string v = args[i + 1];
            bool ok = args[i] switch
            {
                "--game" => Set(ref game, v),
                "--bare" => Set(ref bare, v),
                "--width" => int.TryParse(v, inv, out width),
                "--height" => int.TryParse(v, inv, out height),
                "--runs" => int.TryParse(v, inv, out runs) && runs > 0,
                "--frames" => int.TryParse(v, inv, out frames) && frames > 60,
                "--session-frames" => int.TryParse(v, inv, out session) && (session == 0 || session > 60),
                "--render-scale" => float.TryParse(v, inv, out scale),
                "--level" => Set(ref level, v),
                _ => false,
            };
            if (!ok) return null;
        }
        if (args.Length % 2 != 0) return null;
        return new WindowBench.Options(game, bare, root, width, height, runs, level, frames, session, scale);
    }

    /// <summary>
    /// Returns true so that a plain text assignment can stand as a switch arm beside the TryParse
    /// calls.
    /// </summary>
    private static bool Set(ref string target, string value)
    {
        target = value;
        return true;
    }

    private static string FirstExisting(params string[] files) => files.FirstOrDefault(File.Exists) ?? files[^1];
}
