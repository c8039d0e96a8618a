using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>The program's one window: resizable, high-density aware, F11 for borderless fullscreen.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Kavro";
    public const int MinWidth = 640;
    public const int MinHeight = 360;
    /// <summary>How much of raylib's own log reaches the console: problems only.</summary>
    public const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    public GameWindow(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLevel);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(options.Width, options.Height, Title);
        // Only a hint to the window manager; the game copes with any size it is given.
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, not a way to quit; the close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public int RenderWidth => Math.Max(1, Raylib.GetRenderWidth());
    public int RenderHeight => Math.Max(1, Raylib.GetRenderHeight());

    /// <summary>Window keys that are not the game's: F11 toggles borderless fullscreen.</summary>
    public void HandleKeys()
    {
        // Borderless rather than a video-mode change: instant, and the desktop stays as it was.
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
    }

    public void Dispose() => Raylib.CloseWindow();
}
