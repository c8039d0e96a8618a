namespace Kavro.Game;

/// <summary>The in-game display and its touches.</summary>
public sealed class HUDManager
{
    private static HUDManager? s_Instance;
    public static HUDManager Instance => s_Instance ??= new HUDManager();

    // filled in by the HUD layer (the basket pop reads it in free throws)
    public int CurrentScore;

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
