namespace Kavro.Game;

/// <summary>The button press animation.</summary>
public sealed class LerpButtonManager
{
    private static LerpButtonManager? s_Instance;
    public static LerpButtonManager Instance => s_Instance ??= new LerpButtonManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
