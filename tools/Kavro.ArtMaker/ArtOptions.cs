/*
 * Turns the art maker's arguments into a record that ArtMaker.Run reads. Parse walks the list
 * once, starting from defaults that write everything under "content" without sheets, and reports a
 * bad argument by throwing ArgumentException. A repeated option keeps its last value.
 */
namespace Kavro.Tools.Art;

/// <summary>The command line: [--out DIR] [--only WORLD | --balls] [--sheet FILE] [--ball-sheet FILE].</summary>
public sealed record ArtOptions(string ContentRoot, int? OnlyWorld, string? SheetPath, bool OnlyBalls = false, string? BallSheetPath = null)
{
    public const string Usage = "usage: kavro-artmaker [--out content] [--only 0..19 | --balls] [--sheet FILE.png] [--ball-sheet FILE.png]";

    public static ArtOptions Parse(IReadOnlyList<string> args)
    {
        string root = "content";
        int? only = null;
        string? sheet = null, ballSheet = null;
        bool balls = false;
        for (int i = 0; i < args.Count; i++)
        {
            // Moves i on to the value, so the loop does not read it as an option. When nothing
            // follows, i stays put and the message names the option itself.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value; {Usage}");
            switch (args[i])
            {
                case "--out": root = Value(); break;
                case "--sheet": sheet = Value(); break;
                case "--ball-sheet": ballSheet = Value(); break;
                case "--balls": balls = true; break;
                case "--only":
                    string text = Value();
                    // NumberStyles.None accepts digits only, so "-1", "+3" and " 3" fail to parse
                    // and just the upper bound needs checking.
                    if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int w) || w >= WorldLooks.All.Count)
                        throw new ArgumentException($"--only takes a world number from 0 to {WorldLooks.All.Count - 1}, got '{text}'");
                    only = w;
                    break;
                default: throw new ArgumentException($"unknown option '{args[i]}'; {Usage}");
            }
        }
        // Checked after the loop so that the order of the two options does not matter.
        if (balls && only is not null) throw new ArgumentException($"--balls and --only each choose what to write: give one; {Usage}");
        return new ArtOptions(root, only, sheet, balls, ballSheet);
    }
}
