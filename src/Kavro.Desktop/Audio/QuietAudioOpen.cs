using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Opening the sound card on a machine without one makes the native libraries talk: raylib warns
/// on stdout and ALSA prints some 35 lines of its configuration search on stderr. The game already
/// says it in one line of its own ("audio: no sound device found, running silent"), so while the
/// device opens both are hushed; afterwards raylib's warnings and ALSA's messages come through again.
/// The device opens on the boot's worker thread while the window opens, so raylib's warnings of those
/// few milliseconds are hushed too (see <see cref="RaylibTrace"/>).
/// </summary>
internal static unsafe class QuietAudioOpen
{
    public static void Run(Action open)
    {
        var setHandler = AlsaSetErrorHandler();
        if (setHandler != null) setHandler((IntPtr)(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>)&Ignore);
        try
        {
            RaylibTrace.Hushed(open);
        }
        finally
        {
            // A null handler puts ALSA's own printing back.
            if (setHandler != null) setHandler(IntPtr.Zero);
        }
    }

    /// <summary>
    /// ALSA's snd_lib_error_set_handler, from the same library the sound backend will load; null where
    /// there is no ALSA (other systems, or no libasound installed), and then nothing prints anyway.
    /// </summary>
    private static delegate* unmanaged[Cdecl]<IntPtr, int> AlsaSetErrorHandler()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)) return null;
        return (delegate* unmanaged[Cdecl]<IntPtr, int>)export;
    }

    /// <summary>ALSA's handler is variadic; the extra arguments are left unread, which the C calling convention allows.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
