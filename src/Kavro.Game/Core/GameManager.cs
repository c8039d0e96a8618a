using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The game scene's driver: start-up of every manager and the per-frame dispatch by game state.</summary>
public sealed class GameManager : Behaviour
{
    public enum GameState { Menu = 0, Checkpoints = 1, MainGame = 2, GlobalPause = 3, Balls = 4, MiniGame = 5 }

    public static GameState CurrentGameState;
    public static ButtonPositions? ButtonPosition;
    public static bool StageDone;
}
