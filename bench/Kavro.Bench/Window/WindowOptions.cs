/*
 * Turns the window benchmark's command line into the options that WindowBench.Run measures with.
 * Parse first finds the content folder and works out default program paths from the repository
 * around it, then lets name and value pairs overwrite those defaults through Set. Paths to
 * optional programs are checked last, since a missing one switches off the start-up comparison.
 */
using System.Globalization;
using Kavro.Engine.Data;

namespace Kavro.Bench;

/// <summary>The window benchmark's command line.</summary>
public static class WindowOptions
{
    /// <summary>
    /// Written by hand beside Parse: a new option needs both a line here and an arm in its switch.
    /// </summary>
    public const string Usage =
        "window [--game PATH] [--package PATH] [--bare PATH] [--bare-published PATH] [--width W] [--height H] [--runs N] [--level W.L]\n" +
        "       [--frames N] [--session-frames N] [--menu-frames N] [--start-runs N] [--render-scale S]   (a count of 0 leaves that part out)\n" +
        "  --game: the program whose frames are measured; defaults to the Linux release package (build/package linux-x64),\n" +
        "          else the ReadyToRun publish of src/Kavro.Desktop, else its Release build;\n" +
        "  --package: the release package's program, whose start-up is compared with --bare-published (the bare program\n" +
        "          published the same way: dotnet publish bench/Kavro.Bare -c Release -r linux-x64 -p:KavroRelease=true);\n" +
        "  --bare: the bare program the frames are compared with: the published one when the game is the package, else\n" +
        "          the Release build of bench/Kavro.Bare; the display is $DISPLAY (Xvfb at 1920x1080 for the usual figures)";

    /// <summary>
    /// Gives null for an unknown option, a value out of range or a name without its value. A
    /// missing content folder throws instead, and does so before any argument is looked at.
    /// </summary>
    public static WindowBench.Options? Parse(string[] args)
    {
        var root = ContentValidator.FindContentRoot(Directory.GetCurrentDirectory())
                   ?? ContentValidator.FindContentRoot(AppContext.BaseDirectory)
                   ?? throw new DirectoryNotFoundException("no content folder found above " + Directory.GetCurrentDirectory());
        // The content folder's parent is taken as the repository, and the default program paths
        // below hang from it.
        var repo = Path.GetDirectoryName(root)!;
        // The last path in text order wins, not the newest file. The folder test comes first
        // because GetFiles throws on a missing folder.
        string? package = Directory.Exists(Path.Combine(repo, "artifacts/packages"))
            ? Directory.GetFiles(Path.Combine(repo, "artifacts/packages"), "kavro", SearchOption.AllDirectories).Where(f => f.Contains("linux-x64")).Order().LastOrDefault()
            : null;
        string game = FirstExisting(package ?? "", Path.Combine(repo, "src/Kavro.Desktop/bin/Release/net10.0/linux-x64/publish/kavro"),
                                    Path.Combine(repo, "src/Kavro.Desktop/bin/Release/net10.0/kavro"));
        string barePublished = Path.Combine(repo, "bench/Kavro.Bare/bin/Release/net10.0/linux-x64/publish/kavro-bare");
        // The bare program built the way the game is: published with the package, else its Release build.
        string bare = package != null && File.Exists(barePublished) ? barePublished : Path.Combine(repo, "bench/Kavro.Bare/bin/Release/net10.0/kavro-bare");
        int width = 1920, height = 1080, runs = 5, frames = 400, session = 2400, menu = 6000, starts = 10;
        float scale = 1;
        string level = WindowBench.BusiestLevel;
        var inv = CultureInfo.InvariantCulture;
        // Steps over whole pairs, so a lone last argument is never read here; the length test
        // after the loop rejects it. A repeated option keeps its last value.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string v = args[i + 1];
            bool ok = args[i] switch
            {
                "--game" => Set(ref game, v),
                "--package" => Set(ref package, v),
                "--bare" => Set(ref bare, v),
                "--bare-published" => Set(ref barePublished, v),
                "--width" => int.TryParse(v, inv, out width) && width > 0,
                "--height" => int.TryParse(v, inv, out height) && height > 0,
                "--runs" => int.TryParse(v, inv, out runs) && runs > 0,
                "--frames" => int.TryParse(v, inv, out frames) && frames > 60,
                "--session-frames" => int.TryParse(v, inv, out session) && (session == 0 || session > 60),
                "--menu-frames" => int.TryParse(v, inv, out menu) && (menu == 0 || menu > 60),
                "--start-runs" => int.TryParse(v, inv, out starts) && starts >= 0,
                "--render-scale" => float.TryParse(v, inv, out scale) && scale > 0 && scale <= 1,
                "--level" => Set(ref level, v),
                _ => false,
            };
            if (!ok) return null;
        }
        if (args.Length % 2 != 0) return null;
        // With either path null, WindowBench.Run launches no start-up pairs and the report drops
        // that row.
        if (package != null && !File.Exists(package)) package = null;
        return new WindowBench.Options(game, package, bare, File.Exists(barePublished) ? barePublished : null, root, width, height, runs, level,
                                       frames, session, menu, starts, scale);
    }

    /// <summary>
    /// Returns true so that a plain assignment can be a switch arm beside the range checks.
    /// </summary>
    private static bool Set<T>(ref T target, T value)
    {
        target = value;
        return true;
    }

    /// <summary>
    /// Falls back to the last candidate when none exists, so the result may name a file that is not
    /// there.
    /// </summary>
    private static string FirstExisting(params string[] files) => files.FirstOrDefault(File.Exists) ?? files[^1];
}
