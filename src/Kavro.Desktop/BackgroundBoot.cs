using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// The game's boot, off the main thread while it opens the window: nothing in it touches the
/// window or the GPU. The boot checks every file the game will load with the validator's rules
/// before it loads anything, so content the game would refuse stops the program with the
/// validator's lines; the sound card opens meanwhile (some 10 ms even when there is none; see
/// <see cref="OpeningAudioDevice"/> for why not sooner). The engine is handed back to the main
/// thread, which makes it its current one.
/// </summary>
public static class BackgroundBoot
{
    /// <param name="Silent">No sound card opened: the game runs on a silent device.</param>
    public sealed record Result(GameEngine? Engine, string? Refusal, bool Silent);

    /// <param name="options">The engine's options, given the sound device to use.</param>
    public static Result Run(Func<IAudioDevice, EngineOptions> options, bool demo)
    {
        var audio = new OpeningAudioDevice(RaylibAudioDevice.TryCreate);
        try
        {
            var engine = KavroGame.CreateEngine(options(audio));
            audio.StartOpening();
            if (!demo) KavroGame.Start(engine);
            return new Result(engine, null, !audio.Finish());
        }
        catch (Kavro.Engine.Data.ContentException e)
        {
            return new Result(null, e.Report is { } report ? ContentGate.Describe(report) : $"kavro: the game's content has errors:\n{e.Message}\n", !audio.Finish());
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
