using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The play run: modes, lives, bombs, combo, level order, misses.</summary>
public sealed class KavroManager
{
    private static KavroManager? s_Instance;
    public static KavroManager Instance => s_Instance ??= new KavroManager();

    // filled in by the play-run layer (the sounds read these three)
    public enum GameMode { HighScore = 0, FreeThrows = 1, InGameChallenge = 2, Survival = 3, LevelEditor = 4 }
    public GameMode CurrentMode;
    public int Combo;
    public GameObject? Ball;

    public void Init()
    {
    }
}
