using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Data;
using Kavro.Engine.Hosting;

namespace Kavro.Game;

/// <summary>
/// The real game in the headless host: the game scene from the content folder, the same frame loop
/// as the desktop without a window or sound, scripted input, and helpers to point at the world.
/// Tests, tools (the demonstration-shot tuner) and the benchmark play the game through it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>The random seed a headless game starts from unless told otherwise.</summary>
    public const int DEFAULT_SEED = 1234;

    public GameEngine Engine { get; }
    public HeadlessHost Host { get; }

    /// <summary>Boots straight into the game scene (the splash only loads it), a game of its own.</summary>
    public HeadlessGame(string? contentRoot = null, int width = 1280, int height = 720, int seed = DEFAULT_SEED,
        SettingsStore? settings = null, StartRequest? start = null, SystemServices? system = null)
    {
        var root = contentRoot ?? FindContent();
        Engine = KavroGame.CreateEngine(new EngineOptions
        {
            ContentRoot = root,
            Settings = settings ?? SettingsStore.InMemory(),
            Seed = seed,
            System = system,
        });
        GameRoot.Of(Engine).Flow.PendingStart = start;
        KavroGame.Start(Engine, KavroGame.GameScene);
        Host = new HeadlessHost(Engine, 1f / 60f, width, height)
        {
            WorldToScreen = WorldToScreen,
        };
    }

    /// <summary>The repository's content folder, found from the current folder or the program's.</summary>
    public static string FindContent() =>
        ContentValidator.FindContentRoot(Directory.GetCurrentDirectory())
        ?? ContentValidator.FindContentRoot(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("no content folder found above " + Directory.GetCurrentDirectory());

    private Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("the scene has no main camera");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public Vector2 ScreenOf(Vector3 world) => WorldToScreen(world);

    /// <summary>The ball rests on its spot in a running game, the level is in place and the camera is still: a throw can start.</summary>
    public static bool BallReadyToThrow() => ThrowStart.BallReady();

    /// <summary>Runs frames until the ball is ready to throw.</summary>
    public bool RunUntilReady(int maxFrames = 600) => Host.RunUntil(BallReadyToThrow, maxFrames);

    /// <summary>
    /// A swipe that starts on the ball and lifts the finger at <paramref name="release"/> (world, in the
    /// ball's plane) after <paramref name="frames"/> frames of moving.
    /// </summary>
    public void Swipe(Vector3 release, int frames)
    {
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        Host.Input.Swipe(ScreenOf(ball), ScreenOf(release), frames);
    }

    public void Dispose()
    {
        GameEngine.ClearCurrent();
    }
}
