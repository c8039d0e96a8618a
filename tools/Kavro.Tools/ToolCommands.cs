/*
 * Dispatches a command line to one of the tools. Run takes the first argument as the command's
 * name, finds it in a static table and hands the remaining arguments and both writers to that
 * entry's delegate, whose return value becomes the exit code. The same table supplies the help
 * text, so an entry added there is both runnable and listed. Commands write only through the
 * writers passed in here, as far as the dispatch itself goes: results to one, complaints to the
 * other.
 */
using Kavro.Engine.Data;

namespace Kavro.Tools;

/// <summary>The commands of kavro-tools, by name; each takes the arguments after its name.</summary>
public static class ToolCommands
{
    /// <summary>
    /// Usage and Help are only printed; nothing parses them, so a changed argument has to be
    /// changed in the command as well. The int that Run returns is passed on untouched.
    /// </summary>
    private sealed record Command(string Usage, string Help, Func<string[], TextWriter, TextWriter, int> Run);

    /// <summary>
    /// Ordinal keys make names case-sensitive: "Soak" is an unknown command. Each usage text
    /// repeats its key, so renaming a command means changing both. An entry whose method needs more
    /// than arguments and writers wraps it in a lambda, as validate does.
    /// </summary>
    private static readonly Dictionary<string, Command> s_Commands = new(StringComparer.Ordinal)
    {
        ["validate"] = new("validate [content-dir]", "check every scene, template and resource; exit 1 on errors",
            (args, output, errors) => ContentValidator.RunCommand(args, output, errors, Environment.CurrentDirectory,
                Kavro.Game.GameContent.Required, Kavro.Game.GameContent.RegisterKinds)),
        ["tune-demo"] = new("tune-demo [WORLD.LEVEL ...]", "find demonstration forces that score with our physics (default: world 0)",
            DemoShotTuner.Run),
        ["difficulty"] = new(DifficultyCommand.USAGE, "how hard each level is: the share of throws near a scoring one that score",
            DifficultyCommand.Run),
        ["report"] = new(Report.ReportCommand.USAGE, "each level on a grid of player swipes: scoring share, pieces met, decor in the lane; the rules it breaks",
            Report.ReportCommand.Run),
        ["swipe"] = new("swipe WORLD.LEVEL DX DY FRAMES [--ball NAME]", "play one player swipe toward ball + (DX, DY) and say whether it scores",
            SwipeCommand.Run),
        ["swipe-scan"] = new("swipe-scan WORLD.LEVEL", "try a grid of swipes and list the ones that score", SwipeCommand.Scan),
        ["ball-reach"] = new(BallReachCommand.USAGE, "with every ball of the collection, find a player's swipe that scores each level",
            BallReachCommand.Run),
        ["shot"] = new("shot WORLD.LEVEL FX FY", "play one demonstration throw and say whether it scores",
            ShotCommand.Run),
        ["levels"] = new("levels [--out DIR] [--force]", "write the plain levels of worlds 1-19 from the level tables (--check: only compare)",
            LevelGenerator.Run),
        ["bot"] = new(BotCommand.USAGE, "the autoplay bot plays a high-score run per seed to 100; frames, wall time, misses",
            BotCommand.Run),
        ["verify-replay"] = new(VerifyReplayCommand.USAGE, "replay a run headless; print its score, coins and end, and whether the file's claims hold (exit 1 if not)",
            VerifyReplayCommand.Run),
        ["soak"] = new(Soak.SoakCommand.Usage, "play N frames of random input from seed S; report exceptions, non-finite positions, dead ends",
            Soak.SoakCommand.Run),
    };

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // The length test comes first because args[0] would throw on an empty array.
        if (args.Length == 0 || args[0] is "-h" or "--help" or "help")
        {
            // Help that was asked for is a result, on output with code 0; a missing command is a
            // usage error, on errors with code 2.
            PrintUsage(args.Length == 0 ? errors : output);
            return args.Length == 0 ? 2 : 0;
        }
        if (!s_Commands.TryGetValue(args[0], out var command))
        {
            errors.WriteLine($"kavro-tools: unknown command '{args[0]}'");
            PrintUsage(errors);
            return 2;
        }
        try
        {
            // The slice drops the name, so "swipe 1.2 3 4 8" reaches its command as four arguments
            // starting at index 0. Only ContentException is turned into an exit code below; other
            // exceptions pass to the caller.
            return command.Run(args[1..], output, errors);
        }
        catch (ContentException e)
        {
            // The content a command reads (the level tables) has errors: say them, as validate does.
            errors.WriteLine(e.Message);
            errors.WriteLine($"{args[0]}: the content has errors; nothing done");
            return 1;
        }
    }

    private static void PrintUsage(TextWriter to)
    {
        to.WriteLine("usage: kavro-tools <command> [arguments]");
        // The width of 28 pads but never cuts: the 22 characters of validate's usage get 6 spaces,
        // while swipe's 44 push its help text further right.
        foreach (var (_, command) in s_Commands) to.WriteLine($"  {command.Usage,-28} {command.Help}");
    }
}
