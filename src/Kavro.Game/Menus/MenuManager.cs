using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The main menu.</summary>
public sealed class MenuManager
{
    private static MenuManager? s_Instance;
    public static MenuManager Instance => s_Instance ??= new MenuManager();

    // Added for the player record and the gift box; the menu fills in the rest.
    public enum OpenMenu { Main, Shop, Stats, Credits, Sfx, Checkpoints, Options, Rank, Balls, BallFactory, MiniGame }
    public OpenMenu CurrentMenu;

    /// <summary>Refreshes the alert marks (placeholder until the menu lands).</summary>
    public void CheckAlerts() { }

    /// <summary>Starts the transition into the gift mini-game (placeholder until the menu lands).</summary>
    public void OpenMiniGame(bool open) { _ = open; }
    // Added for the press animation; the menu owner fills in the rest.
    public GameObject? LeaderboardIcon;

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>The level editor's menu; never reached in the game.</summary>
    public void SetEditorMode()
    {
    }

    /// <summary>The checkpoint the player chose for the coming run.</summary>
    public int SelectedCheckpoint;

    /// <summary>Speed factor of the end-of-run sequence (the floor closes at three times it).</summary>
    public float GameOverSpeed = 1f;

    /// <summary>The menu's lives and bombs labels take the sky colour during a colour fade.</summary>
    public void TintCounters(GameManager.GameState state, Color color)
    {
        _ = state;
        _ = color;
    }

    public void PlayHighscoreParticles(System.Numerics.Vector3 position)
    {
        _ = position;
    }
}
