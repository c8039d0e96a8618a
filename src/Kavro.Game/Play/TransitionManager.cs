namespace Kavro.Game;

/// <summary>Level-to-level transitions and the game-over sequence.</summary>
public sealed class TransitionManager
{
    private static TransitionManager? s_Instance;
    public static TransitionManager Instance => s_Instance ??= new TransitionManager();

    // Added for the player record: a checkpoint reached with more lives / bombs than ever before.
    public bool NewBestLives;
    public bool NewBestBombs;

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public enum State { Idle = 0 }

    public State CurrentState;

    /// <summary>True while a level change or the game over is in progress.</summary>
    public bool Running() => CurrentState != State.Idle;
}
