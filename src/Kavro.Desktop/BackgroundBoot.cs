using Kavro.Engine;
using Kavro.Engine.Data;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// The game's boot, off the main thread while it opens the window: nothing in it touches the
/// window or the GPU. The boot checks every file the game will load, and every picture the window
/// will, with the validator's rules before it loads anything, so content the game would refuse
/// stops the program with the validator's lines; the sound card opens meanwhile (some 10 ms even when there is none; see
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
        var engineOptions = options(audio);
        // The pictures are the window's, checked beside the game's own content on another worker.
        var pictures = Task.Run(() => DesktopContent.Check(engineOptions.ContentRoot));
        try
        {
            var engine = KavroGame.CreateEngine(engineOptions);
            audio.StartOpening();
            if (!demo) KavroGame.Start(engine);
            var pictureReport = pictures.GetAwaiter().GetResult();
            if (!pictureReport.Passed) return new Result(null, ContentGate.Describe(pictureReport), !audio.Finish());
            return new Result(engine, null, !audio.Finish());
        }
        catch (ContentException e)
        {
            var pictureReport = pictures.GetAwaiter().GetResult();
            string refusal = e.Report is { } report
                ? ContentGate.Describe(ValidationReport.Combine(report, pictureReport))
                : $"kavro: the game's content has errors:\n{e.Message}\n" + string.Concat(pictureReport.Problems.Select(p => p + "\n"));
            return new Result(null, refusal, !audio.Finish());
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
