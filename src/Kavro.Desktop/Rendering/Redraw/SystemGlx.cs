using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// The GLX calls behind <see cref="SubBufferPresenter"/>, taken from the system's GL library as
/// <see cref="SystemGl"/>'s are: which renderer draws, whether the window's GL offers
/// GLX_MESA_copy_sub_buffer, and that copy. Only X11 windows have them; elsewhere nothing is found.
/// </summary>
internal static unsafe class SystemGlx
{
    private const int GlRenderer = 0x1F01;

    private static readonly delegate* unmanaged<nint> s_CurrentDisplay;
    private static readonly delegate* unmanaged<nint> s_CurrentDrawable;
    private static readonly delegate* unmanaged<nint, int, sbyte*> s_ExtensionsString;
    private static readonly delegate* unmanaged<int, sbyte*> s_GetString;
    private static readonly delegate* unmanaged<nint, int> s_DefaultScreen;
    private static delegate* unmanaged<nint, nint, int, int, int, int, void> s_CopySubBuffer;
    private static nint s_Display, s_Drawable;

    static SystemGlx()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var drawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var procAddress)
            || !NativeLibrary.TryGetExport(gl, "glGetString", out var getString)
            || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen)) return;
        s_CurrentDisplay = (delegate* unmanaged<nint>)display;
        s_CurrentDrawable = (delegate* unmanaged<nint>)drawable;
        s_ExtensionsString = (delegate* unmanaged<nint, int, sbyte*>)extensions;
        s_GetString = (delegate* unmanaged<int, sbyte*>)getString;
        s_DefaultScreen = (delegate* unmanaged<nint, int>)defaultScreen;
        var name = "glXCopySubBufferMESA\0"u8;
        fixed (byte* p = name)
            s_CopySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)((delegate* unmanaged<byte*, nint>)procAddress)(p);
    }

    /// <summary>The GL renderer's name of the current context ("" when there is none).</summary>
    public static string Renderer()
    {
        if (s_GetString == null) return "";
        var name = s_GetString(GlRenderer);
        return name == null ? "" : new string(name);
    }

    /// <summary>
    /// Takes the current context's display and window for <see cref="CopySubBuffer"/>: true when
    /// the context is GLX's and it offers GLX_MESA_copy_sub_buffer.
    /// </summary>
    public static bool TakeCurrentWindow()
    {
        if (s_CurrentDisplay == null || s_CopySubBuffer == null) return false;
        var display = s_CurrentDisplay();
        var drawable = s_CurrentDrawable();
        if (display == 0 || drawable == 0) return false;
        var list = s_ExtensionsString(display, s_DefaultScreen(display));
        if (list == null || !new string(list).Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return false;
        (s_Display, s_Drawable) = (display, drawable);
        return true;
    }

    /// <summary>
    /// Copies a rectangle of the back buffer to the window (origin bottom-left, as GL counts),
    /// after the drawing so far is done. Unlike a swap, it leaves the back buffer as it was.
    /// </summary>
    public static void CopySubBuffer(int x, int y, int width, int height)
    {
        if (s_Display != 0) s_CopySubBuffer(s_Display, s_Drawable, x, y, width, height);
    }
}
