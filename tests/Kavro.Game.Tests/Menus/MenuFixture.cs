using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// The real game from its main menu, over a record prepared for the case, played through the
/// pointer at a chosen frame clock. Waits are in seconds of play, so every clock plays the same.
/// </summary>
public sealed class MenuFixture : IDisposable
{
    public static TheoryData<string> Clocks() => new(s_Clocks.Keys);
    public static IEnumerable<string> ClockNames => s_Clocks.Keys;

    private static readonly Dictionary<string, Func<FrameClock>> s_Clocks = new()
    {
        ["1/60 s"] = () => FrameClock.Fixed(1f / 60),
        ["1/60 s ±60%"] = () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        ["30 ms ±50%, 0.1 s hitches"] = () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
    };

    public HeadlessGame Game { get; }
    public SettingsStore Record { get; }

    public MenuFixture(string clock = "1/60 s", int best = 0, int survivalBest = 0, SettingsStore? record = null, Action<SettingsStore>? prepare = null, int seed = 1234,
        int width = 1280, int height = 720)
    {
        Record = record ?? SettingsStore.InMemory();
        if (best > 0) Record.SetInt(Account.HIGHSCORE, best);
        if (survivalBest > 0) Record.SetInt(Account.SURVIVALSCORE, survivalBest);
        prepare?.Invoke(Record);
        Game = new HeadlessGame(settings: Record, seed: seed, width: width, height: height);
        Game.Host.Clock = s_Clocks[clock]();
        Assert.True(RunForUpTo(() => GameManager.MenuDone && AtRest(), 3), "the menu never settled");
    }

    public MenuManager Menu => MenuManager.Instance;
    public KavroManager Run => KavroManager.Instance;
    public StageManager Stages => StageManager.Instance;
    public GameObject Find(string path) => Game.Engine.Scene.Find(path) ?? throw new InvalidOperationException("no " + path);
    public string Text(string path) => Find(path).GetComponent<TextLabel>()!.CommittedText;

    /// <summary>No camera move and no menu action running.</summary>
    public static bool AtRest() =>
        CameraManager.Instance.CurrentState == CameraManager.State.Idle && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle;

    public static bool OnMainScreen() =>
        AtRest() && GameManager.CurrentGameState == GameManager.GameState.Menu && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Main;

    public static bool OnStageScreen() =>
        AtRest() && GameManager.CurrentGameState == GameManager.GameState.Checkpoints && !StageManager.Instance.Snapping && !StageManager.Instance.Arranging;

    /// <summary>A tap as a hand gives it: down over the object, held a tenth of a second, up; then the screen settles.</summary>
    public void Tap(string path, double settle = 1.5)
    {
        var at = Game.Host.ScreenOf(Find(path).Transform.Position);
        Game.Host.Input.Press(at);
        Game.Host.RunInput();
        Hold(0.1);
        Game.Host.Input.LiftAt(at);
        Game.Host.RunInput();
        RunForUpTo(() => AtRest() && !StageManager.Instance.Snapping && !StageManager.Instance.Arranging, settle);
    }

    /// <summary>A drag across the screen from one world point to another over <paramref name="seconds"/>, lifted there.</summary>
    public void Drag(Vector3 from, Vector3 to, double seconds)
    {
        var a = Game.Host.ScreenOf(from);
        var b = Game.Host.ScreenOf(to);
        Game.Host.Input.Press(a);
        Game.Host.RunInput();
        double start = Game.Engine.Time.UnscaledTime;
        while (Game.Engine.Time.UnscaledTime - start < seconds)
        {
            float k = (float)Math.Min((Game.Engine.Time.UnscaledTime - start) / seconds, 1);
            Game.Host.Input.Move(Vector2.Lerp(a, b, k));
            Game.Host.RunInput();
        }
        Game.Host.Input.LiftAt(b);
        Game.Host.RunInput();
    }

    public void Back(double settle = 1.5)
    {
        Game.Host.Input.Back();
        Game.Host.RunInput();
        RunForUpTo(AtRest, settle);
    }

    private void Hold(double seconds)
    {
        double end = Game.Engine.Time.UnscaledTime + seconds;
        while (Game.Engine.Time.UnscaledTime < end) Game.Host.Frame();
    }

    public bool RunForUpTo(Func<bool> condition, double seconds)
    {
        double end = Game.Engine.Time.UnscaledTime + seconds;
        while (Game.Engine.Time.UnscaledTime < end)
        {
            if (condition()) return true;
            Game.Host.Frame();
        }
        return condition();
    }

    public bool RunUntilReady(double seconds = 10) => RunForUpTo(HeadlessGame.BallReadyToThrow, seconds);

    /// <summary>A press on the ball held most of a second: it only tips the ball off its spot, a sure miss.</summary>
    public void WeakThrow()
    {
        var ball = Run.Ball!.Transform.Position;
        var input = Game.Host.Input;
        input.Press(Game.Host.ScreenOf(ball));
        Game.Host.RunInput();
        input.Move(Game.Host.ScreenOf(new Vector3(ball.X + 2.2f, ball.Y + 2.2f, ThrowStart.TOUCH_PLANE_Z)));
        Game.Host.RunInput();
        Hold(0.95);
        input.Release();
        Game.Host.RunInput();
    }

    /// <summary>A tap on the play area: the stopped shot is given up.</summary>
    public void TapPlayArea()
    {
        Game.Host.Input.Press(Game.Host.ScreenOf(new Vector3(0, 0, ThrowStart.TOUCH_PLANE_Z)));
        Game.Host.Input.Release();
        Game.Host.RunInput();
    }

    public void Dispose() => Game.Dispose();
}
