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

    public static GameState CurrentGameState;
    public static ButtonPositions? ButtonPosition;

    public static bool HudDone;
    public static bool ShopDone;
    public static bool MenuDone;
    public static bool CameraDone;
    public static bool StageDone;
    public static bool KavroDone;
    public static bool LevelsLoaded;
    public static bool BallsDone;

    /// <summary>A developer switch for the level editor; false in the game.</summary>
    public static bool LevelEditor;

    /// <summary>
    /// Tests and tools may watch the start-up and the dispatch: each step reports its fixed name
    /// ("AudioManager.Init", "HUDManager.Update", …). Null in the game, so nothing is spent on it.
    /// </summary>
    internal static Action<string>? Trace;

    /// <summary>A run to start as soon as the start-up is done (the desktop's --start option), or null.</summary>
    public static StartRequest? PendingStart;

    protected override void Start() => Startup();

    protected override void Update() => Dispatch();

    private static void Report(string step) => Trace?.Invoke(step);
}
