using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// Opening a window without a display or OpenGL kills the process inside the native library, so
/// the program asks first: an X11 display must be named and open, and libGL must load. The open
/// display also tells the screen's size, so a remembered window larger than the screen is never opened.
/// </summary>
public static class DisplayCheck
{
    /// <param name="Problem">Null when a window can be opened, else what is missing.</param>
    /// <param name="Screen">The size of the display's screen in pixels, when it could be asked.</param>
    public sealed record Answer(string? Problem, (int Width, int Height)? Screen);

    /// <summary>Null when a window can be opened, else what is missing.</summary>
    public static string? FindProblem() => Ask().Problem;

    public static unsafe Answer Ask()
    {
        if (!OperatingSystem.IsLinux()) return new(null, null);
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
            return new(string.IsNullOrEmpty(wayland)
                ? "no display: DISPLAY is not set (run inside a desktop session, or under Xvfb with DISPLAY=:99)"
                : "no X11 display: the window needs X11 (XWayland); DISPLAY is not set", null);

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return new("libX11.so.6 is missing (install libx11-6)", null);
        (int, int)? screen = null;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return new("libX11.so.6 has no XOpenDisplay", null);
            var handle = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (handle == IntPtr.Zero) return new($"cannot open the display {display}", null);
            if (NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen)
                && NativeLibrary.TryGetExport(x11, "XDisplayWidth", out var width)
                && NativeLibrary.TryGetExport(x11, "XDisplayHeight", out var height))
            {
                int number = ((delegate* unmanaged<IntPtr, int>)defaultScreen)(handle);
                screen = (((delegate* unmanaged<IntPtr, int, int>)width)(handle, number), ((delegate* unmanaged<IntPtr, int, int>)height)(handle, number));
            }
            ((delegate* unmanaged<IntPtr, int>)close)(handle);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return new("libGL.so.1 is missing (install libgl1 and libgl1-mesa-dri)", null);
        NativeLibrary.Free(gl);
        return new(null, screen is (> 0, > 0) ? screen : null);
    }
}
