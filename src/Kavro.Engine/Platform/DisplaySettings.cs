namespace Kavro.Engine;

/// <summary>
/// The window's settings the game offers in its options: fullscreen or a window, and the share of
/// the window's resolution the scene is drawn at, in percent. The game asks for a change; the host
/// that owns the window applies it and says what is in force (the desktop keeps both with the
/// window's place). With no such host (headless) a request is in force at once.
/// </summary>
public sealed class DisplaySettings
{
    public const int MinRenderPercent = 25;
    public const int MaxRenderPercent = 100;

    private bool? m_FullscreenAsked;
    private int? m_PercentAsked;

    /// <summary>The window fills the screen (borderless).</summary>
    public bool Fullscreen { get; private set; }
    public int RenderPercent { get; private set; } = MaxRenderPercent;

    /// <summary>A host applies the requests and reports what is in force (<see cref="Report"/>).</summary>
    public bool HostApplies { get; set; }

    public void RequestFullscreen(bool fullscreen)
    {
        if (HostApplies) m_FullscreenAsked = fullscreen;
        else Fullscreen = fullscreen;
    }

    /// <summary>Asks for <paramref name="percent"/>, kept within <see cref="MinRenderPercent"/> to <see cref="MaxRenderPercent"/>.</summary>
    public void RequestRenderPercent(int percent)
    {
        percent = Math.Clamp(percent, MinRenderPercent, MaxRenderPercent);
        if (HostApplies) m_PercentAsked = percent;
        else RenderPercent = percent;
    }

    /// <summary>The host: the change of fullscreen asked for since it last looked, if any.</summary>
    public bool TakeFullscreenRequest(out bool fullscreen)
    {
        fullscreen = m_FullscreenAsked ?? Fullscreen;
        bool asked = m_FullscreenAsked.HasValue;
        m_FullscreenAsked = null;
        return asked;
    }

    /// <summary>The host: the render share asked for since it last looked, if any.</summary>
    public bool TakeRenderPercentRequest(out int percent)
    {
        percent = m_PercentAsked ?? RenderPercent;
        bool asked = m_PercentAsked.HasValue;
        m_PercentAsked = null;
        return asked;
    }

    /// <summary>The host: what is in force now.</summary>
    public void Report(bool fullscreen, int percent)
    {
        Fullscreen = fullscreen;
        RenderPercent = Math.Clamp(percent, MinRenderPercent, MaxRenderPercent);
    }
}
