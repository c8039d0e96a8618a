namespace Kavro.Engine;

/// <summary>The drawing surface's size in pixels, set by the host whenever it changes.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    /// <summary>Width ÷ height.</summary>
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>Increases on every size change, so the game can notice a resize.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the display may sleep; the game keeps it awake (a hint to the host).</summary>
    public bool NeverSleep { get; set; }

    public void SetSize(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height}", "screen size must be positive");
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }
}

/// <summary>Shortcut to the current engine's screen.</summary>
public static class Screen
{
    public static int Width => GameEngine.Current.Screen.Width;
    public static int Height => GameEngine.Current.Screen.Height;
    public static float Aspect => GameEngine.Current.Screen.Aspect;
}
