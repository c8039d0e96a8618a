namespace Kavro.Game;

/// <summary>The gift mini-game.</summary>
public sealed class MinigameManager
{
    private static MinigameManager? s_Instance;
    public static MinigameManager Instance => s_Instance ??= new MinigameManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>While true, the shop's step runs during the mini-game.</summary>
    public static bool UpdateShop;
}
