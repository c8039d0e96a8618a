using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A real window with the headless game drawn into it frame by frame: the picture tests play the
/// game through its own input and save what the renderer drew. Each picture test adds the taps
/// and waits its screens need.
/// </summary>
internal class DrawnWindow : IDisposable
{
    public readonly HeadlessGame Game;
    private readonly SceneRenderer m_Renderer;

    public DrawnWindow(int width, int height, SettingsStore? record = null, StartRequest? start = null)
    {
        Raylib.SetTraceLogLevel(GameWindow.TraceLevel);
        Raylib.InitWindow(width, height, GameWindow.Title);
        Game = new HeadlessGame(width: Raylib.GetRenderWidth(), height: Raylib.GetRenderHeight(), settings: record, start: start);
        m_Renderer = new SceneRenderer(HeadlessGame.FindContent());
    }

    /// <summary>No camera move and no menu change running.</summary>
    public static bool MenuAtRest() =>
        CameraManager.Instance.CurrentState == CameraManager.State.Idle && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle;

    /// <summary>Plays frames, drawing each, until the condition holds (or the frames run out).</summary>
    public void Play(Func<bool> until, int frames = 600)
    {
        for (int i = 0; i < frames && !until(); i++) Draw(null);
    }

    public void Frames(int count) => Play(() => false, count);

    /// <summary>A tap on an object as a player makes one: pressed over it for a few frames, lifted there.</summary>
    public void TapOver(string objectPathOrName)
    {
        var at = Game.Host.ScreenOf(objectPathOrName);
        Game.Host.Input.Press(at);
        Frames(6);
        Game.Host.Input.LiftAt(at);
        Frames(2);
    }

    /// <summary>
    /// A slow swipe from the ball up and away that falls short of the basket, played until the
    /// prompt over the missed shot has grown in; the ball's script, whose prompt it is.
    /// </summary>
    public RubberScript ThrowAMiss()
    {
        var ball = KavroManager.Instance.Ball!;
        var script = ball.GetComponent<RubberScript>()!;
        var spot = ball.Transform.Position;
        var input = Game.Host.Input;
        input.Press(Game.ScreenOf(spot));
        input.Move(Game.ScreenOf(spot + new System.Numerics.Vector3(2.2f, 2.2f, -2f)));
        input.Wait(57);
        input.Release();
        Play(() => input.Pending == 0, 120);
        Play(() => script.Prompt!.Shown.Length > 0 && script.Prompt.Transform.LocalScale.X >= 1f, 600);
        return script;
    }

    public SceneRenderer Renderer => m_Renderer;

    /// <summary>The frame drawn once more without playing it, over a screen of <paramref name="underneath"/>, saved to the file.</summary>
    public void DrawAgain(string file, Raylib_cs.Color underneath)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(underneath);
        m_Renderer.Draw(Game.Engine.Rendering, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Assert.True(Kavro.Desktop.Screenshot.Save(file), file);
        Raylib.EndDrawing();
    }

    /// <summary>One frame played and drawn; saved to the file when one is given.</summary>
    public void Draw(string? file)
    {
        Game.Host.Frame();
        Raylib.BeginDrawing();
        m_Renderer.Draw(Game.Engine.Rendering, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (file != null) Assert.True(Kavro.Desktop.Screenshot.Save(file), file);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        Game.Dispose();
        Raylib.CloseWindow();
    }
}

/// <summary>Where the picture tests save: KAVRO_SHOTS when set (kept), else a folder of their own that goes afterwards.</summary>
internal sealed class ShotFolder : IDisposable
{
    private readonly bool m_Keep = Environment.GetEnvironmentVariable("KAVRO_SHOTS") != null;

    public string Path { get; }

    public ShotFolder(string name) =>
        Path = Environment.GetEnvironmentVariable("KAVRO_SHOTS") ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"kavro-{name}-{Guid.NewGuid():N}");

    /// <summary>The window's next frame played, drawn and saved here as NAME.png; the file's path.</summary>
    public string Picture(DrawnWindow screen, string name)
    {
        Directory.CreateDirectory(Path);
        string file = System.IO.Path.Combine(Path, name + ".png");
        screen.Draw(file);
        return file;
    }

    public void Dispose()
    {
        if (!m_Keep && Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
