using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The play run: modes, lives, bombs, combo, level order, misses.</summary>
public sealed class KavroManager
{
    private static KavroManager? s_Instance;
    public static KavroManager Instance => s_Instance ??= new KavroManager();

    // Added for the player record and the stage table; the run fills in the rest.
    public enum GameMode { HighScore = 0, FreeThrows = 1, InGameChallenge = 2, Survival = 3, LevelEditor = 4 }
    public GameMode CurrentMode;
    public int CurrentWorld;
    public int CurrentLevel;
    public int SurvivalShots;
    // Added for the level tables (the spot choice depends on the mode); the run owner fills in the rest.

    // filled in by the play-run layer (the sounds read these three)
    public int Combo;
    public GameObject? Ball;

    public void Init()
    {
    }

    public bool Paused;

    /// <summary>Freezes the level and the ball.</summary>
    public void PauseGame()
    {
        Paused = true;
    }
}
