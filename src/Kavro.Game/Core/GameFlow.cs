namespace Kavro.Game;

/// <summary>
/// The game's state machine and start-up progress: what <see cref="GameManager"/>'s static names
/// read and write. One per running game (<see cref="GameRoot.Flow"/>).
/// </summary>
public sealed class GameFlow
{
    public GameManager.GameState State;
    public ButtonPositions? ButtonPosition;
    public bool HudDone, MenuDone, StageDone, KavroDone, LevelsLoaded, BallsDone;
    /// <summary>A developer switch for the level editor; false in the game.</summary>
    public bool LevelEditor;
    /// <summary>Tests and tools may watch the start-up and the dispatch; null in the game.</summary>
    public Action<string>? Trace;
    /// <summary>A run to start as soon as the start-up is done (the desktop's --start option), or null.</summary>
    public StartRequest? PendingStart;
}
