using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// A window destroyed from outside (a window manager's kill, xdotool windowclose) makes every
/// later X request on it fail, and Xlib's default answer to a failed request ends the process on
/// the spot: nothing saved, the window's place not remembered. This handler notes the failure
/// instead, and the game closes as if the close button had been pressed. Any X error counts: before,
/// any one ended the program.
/// </summary>
internal static unsafe class WindowGone
{
    private static volatile bool s_Gone;

    /// <summary>The X server refused a request on the window: it is no longer there.</summary>
    public static bool Happened => s_Gone;

    /// <summary>Installs the handler (on X11 only; call once the window is open).</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)) return;
        ((delegate* unmanaged<IntPtr, IntPtr>)set)((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&Refused);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Refused(IntPtr display, IntPtr error)
    {
        s_Gone = true;
        return 0;
    }
}
