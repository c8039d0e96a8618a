namespace Kavro.Game;

/// <summary>The camera director: view by screen shape, fades and follow moves.</summary>
public sealed class CameraManager
{
    private static CameraManager? s_Instance;
    public static CameraManager Instance => s_Instance ??= new CameraManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
