using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// Opening a window without a display or OpenGL kills the process inside the native library, so
/// the program asks first: an X11 display must be named and open, and libGL must load.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can be opened, else what is missing.</summary>
    public static unsafe string? FindProblem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(wayland)
                ? "no display: DISPLAY is not set (run inside a desktop session, or under Xvfb with DISPLAY=:99)"
                : "no X11 display: the window needs X11 (XWayland); DISPLAY is not set";

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "libX11.so.6 is missing (install libx11-6)";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return "libX11.so.6 has no XOpenDisplay";
            var handle = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (handle == IntPtr.Zero) return $"cannot open the display {display}";
            ((delegate* unmanaged<IntPtr, int>)close)(handle);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "libGL.so.1 is missing (install libgl1 and libgl1-mesa-dri)";
        NativeLibrary.Free(gl);
        return null;
    }
}
