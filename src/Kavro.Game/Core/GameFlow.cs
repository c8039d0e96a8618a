namespace Kavro.Game;

/// <summary>
/// The game's state machine and start-up progress: what <see cref="GameManager"/>'s static names
/// read and write. One per running game (<see cref="GameRoot.Flow"/>).
/// </summary>
public sealed class GameFlow
{
    /// <summary>The game's state; changed only by <see cref="Request"/>.</summary>
    public GameManager.GameState State { get; private set; }
    public ButtonPositions? ButtonPosition;
    public bool HudDone, MenuDone, StageDone, KavroDone, LevelsLoaded, BallsDone;
    /// <summary>A developer switch for the level editor; false in the game.</summary>
    public bool LevelEditor;
    /// <summary>Tests and tools may watch the start-up and the dispatch; null in the game.</summary>
    public Action<string>? Trace;
    /// <summary>A run to start as soon as the start-up is done (the desktop's --start option), or null.</summary>
    public StartRequest? PendingStart;

    /// <summary>
    /// The one way the game's state changes: the start-up, the screens, the HUD, the camera and the
    /// run ask for the state they hand over to (<see cref="GameManager.RequestState"/>).
    /// </summary>
    public void Request(GameManager.GameState next) => State = next;
}
