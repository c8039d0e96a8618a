namespace Kavro.Game;

/// <summary>The stage table and the stage select screen.</summary>
public sealed class StageManager
{
    private static StageManager? s_Instance;
    public static StageManager Instance => s_Instance ??= new StageManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
