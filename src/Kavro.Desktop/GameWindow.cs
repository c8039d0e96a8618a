using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>The program's one window: resizable, high-density aware, F11 for borderless fullscreen.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Kavro";
    public const int MinWidth = 640;
    public const int MinHeight = 360;
    /// <summary>How much of raylib's own log reaches the console: problems only.</summary>
    public const TraceLogLevel TraceLevel = RaylibTrace.Level;

    private int m_WindowedWidth, m_WindowedHeight, m_WindowedX, m_WindowedY;
    private bool m_Placed;
    private int m_RenderPercent;

    public GameWindow(WindowPlacement placement)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(placement.Width, placement.Height, Title);
        WindowGone.Watch();
        // Only a hint to the window manager; the game copes with any size it is given.
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, not a way to quit; the close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (placement.X is int x && placement.Y is int y && OnSomeMonitor(x, y)) Raylib.SetWindowPosition(x, y);
        m_RenderPercent = placement.RenderPercent;
        m_WindowedWidth = placement.Width;
        m_WindowedHeight = placement.Height;
        if (placement.Fullscreen) Raylib.ToggleBorderlessWindowed();
        NoteWindowed();
    }

    public bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the window is now, with the windowed size and position it returns to from fullscreen.</summary>
    public WindowPlacement Placement => new(m_WindowedWidth, m_WindowedHeight,
        m_Placed ? m_WindowedX : null, m_Placed ? m_WindowedY : null, Fullscreen, m_RenderPercent);

    /// <summary>A remembered corner that no monitor shows any more (a screen unplugged) is not used.</summary>
    private static bool OnSomeMonitor(int x, int y)
    {
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            int w = Raylib.GetMonitorWidth(m), h = Raylib.GetMonitorHeight(m);
            if (x >= at.X - 50 && y >= at.Y - 50 && x < at.X + w - 100 && y < at.Y + h - 100) return true;
        }
        return false;
    }

    /// <summary>Keeps the windowed size and place up to date (fullscreen keeps the last windowed ones).</summary>
    private void NoteWindowed()
    {
        if (WindowGone.Happened || Fullscreen) return;
        int width = Math.Max(MinWidth, Raylib.GetScreenWidth()), height = Math.Max(MinHeight, Raylib.GetScreenHeight());
        var at = Raylib.GetWindowPosition();
        // A window destroyed from outside answers the question with nonsense: its last known place is kept.
        if (WindowGone.Happened) return;
        (m_WindowedWidth, m_WindowedHeight, m_WindowedX, m_WindowedY) = (width, height, (int)at.X, (int)at.Y);
        m_Placed = true;
    }

    public bool CloseRequested => Raylib.WindowShouldClose() || WindowGone.Happened;

    public int RenderWidth => Math.Max(1, Raylib.GetRenderWidth());
    public int RenderHeight => Math.Max(1, Raylib.GetRenderHeight());

    /// <summary>Window keys that are not the game's: F11 toggles borderless fullscreen.</summary>
    public void HandleKeys()
    {
        // Borderless rather than a video-mode change: instant, and the desktop stays as it was.
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            NoteWindowed();
            Raylib.ToggleBorderlessWindowed();
        }
        else NoteWindowed();
    }

    /// <summary>The share of the window's resolution the scene is drawn at, in percent.</summary>
    public int RenderPercent => m_RenderPercent;

    /// <summary>
    /// What the game's options asked for (fullscreen, the render share) is applied, and what is in
    /// force goes back to the game; true when something changed, so the place is saved again.
    /// </summary>
    public bool ApplyDisplay(Kavro.Engine.DisplaySettings display)
    {
        bool changed = false;
        if (display.TakeFullscreenRequest(out bool fullscreen) && fullscreen != Fullscreen)
        {
            NoteWindowed();
            Raylib.ToggleBorderlessWindowed();
            changed = true;
        }
        if (display.TakeRenderPercentRequest(out int percent) && percent != m_RenderPercent)
        {
            m_RenderPercent = percent;
            changed = true;
        }
        display.Report(Fullscreen, m_RenderPercent);
        return changed;
    }

    public void Dispose() => Raylib.CloseWindow();
}
