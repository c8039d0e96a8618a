namespace Kavro.Game;

/// <summary>The gift box and its timer.</summary>
public sealed class AdsManager
{
    private static AdsManager? s_Instance;
    public static AdsManager Instance => s_Instance ??= new AdsManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
