namespace Kavro.Game;

/// <summary>Sound effects.</summary>
public sealed class AudioManager
{
    private static AudioManager? s_Instance;
    public static AudioManager Instance => s_Instance ??= new AudioManager();

    /// <summary>The button click (placeholder until the sounds land; added for the gift box).</summary>
    public void PlayClick() { }

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
