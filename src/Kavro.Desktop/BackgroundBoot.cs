using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// The game's boot, off the main thread: nothing in it touches the window or the GPU. The boot
/// checks every file the game will load with the validator's rules before it loads anything, so
/// content the game would refuse stops the program with the validator's lines. The engine is
/// handed back to the main thread, which makes it its current one.
/// </summary>
public static class BackgroundBoot
{
    public sealed record Result(GameEngine? Engine, string? Refusal);

    public static Result Run(EngineOptions options, bool demo)
    {
        try
        {
            return new Result(demo ? KavroGame.CreateEngine(options) : KavroGame.Boot(options), null);
        }
        catch (Kavro.Engine.Data.ContentException e)
        {
            return new Result(null, e.Report is { } report ? ContentGate.Describe(report) : $"kavro: the game's content has errors:\n{e.Message}\n");
        }
    }

    /// <summary>Waits for the boot; when the content was refused, says why and returns true.</summary>
    public static bool Refused(Task<Result> loading, TextWriter output)
    {
        var result = loading.GetAwaiter().GetResult();
        if (result.Refusal == null) return false;
        output.Write(result.Refusal);
        return true;
    }
}
