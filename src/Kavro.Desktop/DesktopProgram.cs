using System.Runtime.InteropServices;
using Raylib_cs;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// The program: command line, log, display check, window, then the frame loop
/// (window keys → screen size → engine frame → draw) until the window closes, the game quits or
/// the counted frames are done. Exit codes: 0 done, 1 failed, 2 bad command line, 3 no display (or
/// the display went away), 4 another copy of the game is using the data folder.
/// </summary>
public static class DesktopProgram
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;
    public const int ExitNoDisplay = 3;
    public const int ExitInUse = 4;

    /// <summary>Counted runs use a fixed frame time, so the same run gives the same picture.</summary>
    private const float CountedFrameTime = 1f / 60f;
    /// <summary>An hour at 60 frames a second: as many frames as a report keeps when the run is not counted.</summary>
    private const int MaxReportedFrames = 216_000;

    public static int Run(string[] args)
    {
        CrashGuard.Install();
        NativeHeap.FewHeaps();
        // raylib tells everything it does until told otherwise: quiet before the workers below use it.
        RaylibTrace.SetAtStart();
        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"kavro: {error}");
            Console.Error.WriteLine("run with --help for the options");
            return ExitUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return ExitOk;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"kavro {GameVersion.Text}");
            return ExitOk;
        }
        if (CommandLineCheck.FindProblem(options) is { } pathProblem)
        {
            Console.Error.WriteLine($"kavro: {pathProblem}");
            return ExitUsage;
        }

        // Setting up the console's error stream, asking the display and loading libGL take a few
        // milliseconds each: done on workers while this thread finds the data folder.
        var console = Task.Run(() => Console.Error);
        var displayCheck = Task.Run(DisplayCheck.Ask);
        var data = DataFolder.Resolve(options.DataDir, KavroGame.DataFolderName);
        Log.AddSink(new TextLogSink(console.Result));
        if (!data.Ok)
        {
            Console.Error.WriteLine($"kavro: {data.Error}");
            // A folder named on the command line is the command line's fault; the usual place failing is not.
            return options.DataDir != null ? ExitUsage : ExitFailed;
        }
        // Before the log: a second copy leaves the folder exactly as the first one keeps it.
        using var folderLock = DataFolderLock.TryTake(data.Path!, out var refusal, out var lockProblem);
        if (refusal == DataFolderLock.Refusal.InUse)
        {
            Console.Error.WriteLine($"kavro: {lockProblem}");
            return ExitInUse;
        }
        using var logFile = new FileLogSink(data.LogFile);
        // Each run's lines in the log begin with the build that wrote them.
        logFile.Write(LogLevel.Info, $"kavro {GameVersion.Text} ({RuntimeInformation.RuntimeIdentifier})");
        Log.AddSink(logFile);
        CrashGuard.TraceTo(logFile);
        if (lockProblem != null) Log.Warning($"data folder: {lockProblem}; a second copy of the game would not be stopped");
        using var signals = new ClosingSignals();

        // A folder named with --content was checked with the command line; this is the usual place.
        var content = ContentLocator.Find(options.ContentDir);
        if (!Directory.Exists(content))
        {
            Console.Error.WriteLine($"kavro: no content folder at {content} (give one with --content DIR)");
            return ExitFailed;
        }

        // A replay to watch is read first: one this game refuses is said before any window opens.
        RunReplay? replay = null;
        if (options.Replay is { } replayFile)
        {
            replay = ReplayScreen.Load(replayFile, content, out var refused);
            if (replay == null)
            {
                Console.Error.WriteLine($"kavro: --replay: {replayFile} cannot be played: {refused}");
                return ExitFailed;
            }
        }

        // The game's loading (the sound card and the content check included) needs no window: it
        // runs on a worker thread while this one opens the window and the renderer, and so do the
        // fonts and the pictures.
        var settings = SettingsStore.Open(data.SettingsFile);
        var loading = Task.Run(() => BackgroundBoot.Run(
            audio => new EngineOptions { ContentRoot = content, Seed = options.Seed, AudioDevice = audio, Settings = settings }, options.Demo));
        var fonts = LabelFonts.StartLoading();
        var textures = new TextureCache(content);
        textures.StartLoading();

        var display = displayCheck.Result;
        var problem = display.Problem;
        if (problem != null)
        {
            // Content that would be refused is the first thing to say, as before any window.
            if (BackgroundBoot.Refused(loading, Console.Error)) return ExitFailed;
            Console.Error.WriteLine($"kavro: {problem}");
            return ExitNoDisplay;
        }

        // The window opens where it was left (the command line's size wins); runs counted for a
        // picture or a measurement neither read nor change what was remembered.
        bool remember = options.Frames == null;
        var placement = remember ? WindowPlacement.For(options, WindowPlacement.Load(data.Path!), display.Screen) : WindowPlacement.For(options, WindowPlacement.Default);
        // A replay looks as it was played in a window of the size it was played at.
        if (replay != null && !options.SizeGiven && ReplayRun.FirstScreen(replay) is var (replayWidth, replayHeight))
            placement = placement with { Width = replayWidth, Height = replayHeight, X = null, Y = null };
        using var window = new GameWindow(placement);
        using var renderer = new SceneRenderer(textures, placement.RenderScale, fonts);
        renderer.LeftOut = options.LeaveOut;
        // When the window is open before the game has booted, the first frame's font goes to the
        // GPU while this thread waits, rather than in that frame.
        while (!loading.IsCompleted && fonts.HandOverReady()) { }

        if (BackgroundBoot.Refused(loading, Console.Error)) return ExitFailed;
        RaylibTrace.SetUsual();
        var booted = loading.GetAwaiter().GetResult();
        var engine = booted.Engine!;
        engine.MakeCurrent();
        GameRoot.Of(engine).Flow.PendingStart = options.Start;
        // Silence is said after the content has passed, so refused content is the first thing on the console.
        if (booted.Silent) Log.Info(AudioSystem.SilentFallbackLine);
        Log.Info($"data folder: {data.Path}; random seed: {engine.Random.Seed}");
        engine.Screen.SetSize(window.RenderWidth, window.RenderHeight);
        engine.Screen.NeverSleep = true;
        engine.Display.HostApplies = true;
        window.ApplyDisplay(engine.Display);
        IInputSource pointer = new RaylibInputSource();
        if (options.Throw is { } shot) pointer = new ScriptedThrow(pointer, shot.Offset, shot.Frames);
        if (options.Autoplay) pointer = new DemonstrationBot(pointer);
        engine.Input.Source = pointer;

        if (options.Demo) DemoScene.Build(engine, renderer.Textures);
        var closing = new ClosingSave(engine, remember ? () => window.Placement : null, data.Path!);
        WindowGone.OnDisplayLost(() => closing.Run("the display went away", Console.Error));
        using var replays = new ReplayScreen(engine, renderer);
        if (replay != null) replays.Begin(replay, Path.GetFileName(options.Replay!) + ": " + replay.Title);
        try
        {
            return Loop(engine, window, renderer, replays, options, signals, remember ? data.Path : null);
        }
        catch (Exception e)
        {
            return CrashGuard.Report(e, Console.Error);
        }
        finally
        {
            // What the player earned since the last bank goes to disk on the way out.
            closing.Run(signals.Received is { } signal ? $"{signal} received" : null, Console.Error);
            engine.Audio.Shutdown();
        }
    }

    /// <summary>
    /// Where it pays and the window allows, frames end without a swap and redraw only what changed;
    /// the log says which way this run draws.
    /// </summary>
    private static SubBufferPresenter? StartPresenter(SceneRenderer renderer, RedrawMode mode)
    {
        SubBufferPresenter? presenter = null;
        string how = "whole frames (--redraw whole)";
        // A scene drawn smaller is stretched over the whole window each frame anyway.
        if (mode != RedrawMode.Whole && renderer.RenderScale < 1f) how = "whole frames (render scale below 1)";
        else if (mode != RedrawMode.Whole) presenter = SubBufferPresenter.TryStart(out how);
        renderer.RedrawChangedOnly = presenter != null;
        renderer.CheckRedraw = presenter != null && mode == RedrawMode.Check;
        Log.Info($"drawing: {how}");
        return presenter;
    }

    /// <param name="placeFolder">Where the window's place is kept when the options change it (null: not kept).</param>
    private static int Loop(GameEngine engine, GameWindow window, SceneRenderer renderer, ReplayScreen replays, DesktopOptions options, ClosingSignals signals, string? placeFolder)
    {
        // Measured frame times go to the game in whole ticks, so a recorded run stores them small.
        var ticks = new FrameTicks.Rounding();
        bool counted = options.Frames != null;
        // Counted runs go as fast as they can, so their frame times measure the work.
        int targetFps = counted ? 0 : engine.Time.TargetFrameRate;
        Raylib.SetTargetFPS(targetFps);
        var report = options.FrameReportFile != null ? new FrameReport(options.Frames ?? MaxReportedFrames) : null;
        var meter = new FrameMeter(report, FrameReport.CauseNow);
        int exit = ExitOk;
        var presenter = StartPresenter(renderer, options.Redraw);

        for (int frame = 1; !window.CloseRequested && !engine.System.QuitRequested && signals.Received == null; frame++)
        {
            meter.BeginFrame();
            if (!counted && engine.Time.TargetFrameRate != targetFps) Raylib.SetTargetFPS(targetFps = engine.Time.TargetFrameRate);
            window.HandleKeys();
            if (window.ApplyDisplay(engine.Display))
            {
                renderer.RenderScale = window.RenderPercent / 100f;
                if (placeFolder != null) window.Placement.Save(placeFolder);
            }
            engine.Screen.SetSize(window.RenderWidth, window.RenderHeight);
            presenter?.BeginFrame();
            float frameTime = counted ? CountedFrameTime : presenter?.FrameTime ?? Raylib.GetFrameTime();
            // While a replay is watched the player's game stands still under it.
            if (replays.Watching) replays.Update(frameTime, window.RenderWidth, window.RenderHeight);
            else
            {
                engine.Frame(counted ? frameTime : ticks.Next(frameTime));
                engine.Settings.RetryIfDue(Environment.TickCount64);
                replays.TakeRequest();
            }

            Raylib.BeginDrawing();
            if (replays.Watching) replays.Draw(window.RenderWidth, window.RenderHeight);
            else renderer.Draw(engine.Rendering, window.RenderWidth, window.RenderHeight);
            bool last = counted && frame >= options.Frames;
            if (last && options.ScreenshotFile != null && !Screenshot.Save(options.ScreenshotFile)) exit = ExitFailed;
            if (presenter != null)
            {
                presenter.EndFrame(window.RenderWidth, window.RenderHeight, targetFps);
                if (presenter.Swapped) renderer.ForgetLastFrame();
            }
            else Raylib.EndDrawing();
            meter.EndFrame(renderer.LastFrameWhole);
            if (frame == 1) NativeHeap.GiveBackLargeBlocks();
            if (last) break;
        }

        if (engine.System.QuitOnError) exit = ExitFailed;
        if (counted) Log.Info($"frame time: {meter.Stats} at {window.RenderWidth}x{window.RenderHeight}");
        if (counted && meter.SteadyFrames > 0)
            Log.Info($"allocated after warm-up: {meter.SteadyBytes} bytes over {meter.SteadyFrames} frames");
        if (report != null)
        {
            report.Redraw = renderer.RedrawChangedOnly ? "changed" : "whole";
            if (renderer.CheckRedraw) report.RedrawCheck = (renderer.RedrawChecks.Frames, renderer.RedrawChecks.DifferentFrames);
            if (!report.Write(options.FrameReportFile!, window.RenderWidth, window.RenderHeight, renderer.RenderScale, renderer.DrawnMeshes)) exit = ExitFailed;
        }
        if (renderer.CheckRedraw) Log.Info($"redraw check: {renderer.RedrawChecks}");
        if (exit == ExitOk && options.ScreenshotFile != null) Log.Info($"screenshot saved to {options.ScreenshotFile}");
        return exit;
    }
}
