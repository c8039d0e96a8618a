using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// A window destroyed from outside (a window manager's kill, xdotool windowclose) makes every
/// later X request on it fail, and Xlib's default answer to a failed request ends the process on
/// the spot: nothing saved, the window's place not remembered. This handler notes the failure
/// instead, and the game closes as if the close button had been pressed. Any X error counts: before,
/// any one ended the program.
/// The X server itself going away (stopped, the session ended, a remote display dropped) is worse:
/// Xlib calls its I/O error handler and ends the process whatever the handler does, so that handler
/// saves what closing saves before the program ends.
/// </summary>
internal static unsafe class WindowGone
{
    private static volatile bool s_Gone;
    /// <summary>
    /// What to save when the display is lost. Xlib's handler carries no context of its own, so this
    /// one reference is kept where the handler finds it; it is set once, when the game has booted.
    /// </summary>
    private static Action? s_SaveBeforeExit;

    /// <summary>The X server refused a request on the window: it is no longer there.</summary>
    public static bool Happened => s_Gone;

    /// <summary>Installs the handler (on X11 only; call once the window is open).</summary>
    public static void Watch()
    {
        if (!TryGetExport("XSetErrorHandler", out var set)) return;
        ((delegate* unmanaged<IntPtr, IntPtr>)set)((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&Refused);
    }

    /// <summary>When the display is lost, runs <paramref name="saveBeforeExit"/> and ends the program with exit code 3.</summary>
    public static void OnDisplayLost(Action saveBeforeExit)
    {
        if (!TryGetExport("XSetIOErrorHandler", out var set)) return;
        s_SaveBeforeExit = saveBeforeExit;
        ((delegate* unmanaged<IntPtr, IntPtr>)set)((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int>)&Lost);
    }

    private static bool TryGetExport(string name, out IntPtr export)
    {
        export = IntPtr.Zero;
        return OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, name, out export);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Refused(IntPtr display, IntPtr error)
    {
        s_Gone = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lost(IntPtr display)
    {
        s_Gone = true;
        try
        {
            s_SaveBeforeExit?.Invoke();
            Console.Error.WriteLine("kavro: the display went away, so the game closed");
        }
        catch (Exception e)
        {
            // Whatever happens here, the program must still end: Xlib would end it anyway.
            CrashGuard.Report(e, Console.Error);
        }
        Environment.Exit(DesktopProgram.ExitNoDisplay);
        return 0;
    }
}
