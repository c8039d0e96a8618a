namespace Kavro.Game;

/// <summary>The play run: modes, lives, bombs, combo, level order, misses.</summary>
public sealed class KavroManager
{
    private static KavroManager? s_Instance;
    public static KavroManager Instance => s_Instance ??= new KavroManager();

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
