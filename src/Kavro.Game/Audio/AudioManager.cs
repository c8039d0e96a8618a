namespace Kavro.Game;

/// <summary>Sound effects.</summary>
public sealed class AudioManager
{
    private static AudioManager? s_Instance;
    public static AudioManager Instance => s_Instance ??= new AudioManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public void PlayClick()
    {
    }
}
