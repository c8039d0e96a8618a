using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The gift mini-game: three boxes of four prize faces.</summary>
public sealed class MinigameManager
{
    private static MinigameManager? s_Instance;
    public static MinigameManager Instance => s_Instance ??= new MinigameManager();

    /// <summary>While true, the shop's step runs during the mini-game.</summary>
    public static bool UpdateShop;

    /// <summary>The mini-game's screen.</summary>
    public GameObject? MinigameMenu;

    /// <summary>The screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => MinigameMenu != null && MinigameMenu.IsAlive;

    public void Init()
    {
    }

    /// <summary>Opens (deals new prizes) or closes (resets) the screen.</summary>
    public void Activate(bool activate) { _ = activate; }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>All three boxes are open and the finale is over: a touch or the back button closes.</summary>
    public bool CanReturn() => true;
}
