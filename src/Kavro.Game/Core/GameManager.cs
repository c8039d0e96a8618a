using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The game scene's driver. When the scene starts it sets the engine's run-time settings and starts
/// every manager in a fixed order (<see cref="GameManager.Startup"/>); then, once per rendered frame, it calls
/// the managers' per-frame steps for the current game state (<see cref="GameManager.Dispatch"/>).
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public enum GameState { Menu = 0, Checkpoints = 1, MainGame = 2, GlobalPause = 3, Balls = 4, MiniGame = 5 }

    public static GameState CurrentGameState => GameRoot.Current.Flow.State;

    /// <summary>Asks the game to hand over to <paramref name="next"/>: the only way its state changes.</summary>
    public static void RequestState(GameState next) => GameRoot.Current.Flow.Request(next);

    public static ButtonPositions? ButtonPosition { get => GameRoot.Current.Flow.ButtonPosition; set => GameRoot.Current.Flow.ButtonPosition = value; }

    public static bool HudDone { get => GameRoot.Current.Flow.HudDone; set => GameRoot.Current.Flow.HudDone = value; }
    public static bool MenuDone { get => GameRoot.Current.Flow.MenuDone; set => GameRoot.Current.Flow.MenuDone = value; }
    public static bool StageDone { get => GameRoot.Current.Flow.StageDone; set => GameRoot.Current.Flow.StageDone = value; }
    public static bool KavroDone { get => GameRoot.Current.Flow.KavroDone; set => GameRoot.Current.Flow.KavroDone = value; }
    public static bool LevelsLoaded { get => GameRoot.Current.Flow.LevelsLoaded; set => GameRoot.Current.Flow.LevelsLoaded = value; }
    public static bool BallsDone { get => GameRoot.Current.Flow.BallsDone; set => GameRoot.Current.Flow.BallsDone = value; }

    /// <summary>A developer switch for the level editor; false in the game.</summary>
    public static bool LevelEditor { get => GameRoot.Current.Flow.LevelEditor; set => GameRoot.Current.Flow.LevelEditor = value; }

    /// <summary>
    /// Tests and tools may watch the start-up and the dispatch: each step reports its fixed name
    /// ("AudioManager.Init", "HUDManager.Update", …). Null in the game, so nothing is spent on it.
    /// </summary>
    internal static Action<string>? Trace { get => GameRoot.Current.Flow.Trace; set => GameRoot.Current.Flow.Trace = value; }

    /// <summary>A run to start as soon as the start-up is done (the desktop's --start option), or null.</summary>
    public static StartRequest? PendingStart { get => GameRoot.Current.Flow.PendingStart; set => GameRoot.Current.Flow.PendingStart = value; }

    protected override void Start() => Startup();

    protected override void Update() => Dispatch();

    private static void Report(string step) => Trace?.Invoke(step);
}
