namespace Kavro.Game;

/// <summary>The in-game display and its touches.</summary>
public sealed class HUDManager
{
    private static HUDManager? s_Instance;
    public static HUDManager Instance => s_Instance ??= new HUDManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
