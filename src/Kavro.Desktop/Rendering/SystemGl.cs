using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// The few GL calls the renderer needs that raylib does not expose, taken straight from the
/// system's GL library (the one raylib's context runs on). Where the library or a call cannot be
/// found, <see cref="Available"/> is false and the renderer does without them.
/// </summary>
internal static unsafe class SystemGl
{
    public const int Texture2D = 0x0DE1;
    public const int TextureMaxLevel = 0x813D;
    public const int DepthBufferBit = 0x0100;

    private static readonly delegate* unmanaged<int, int, int, void> s_TexParameteri;
    private static readonly delegate* unmanaged<int, void> s_Clear;

    static SystemGl()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (NativeLibrary.TryGetExport(library, "glTexParameteri", out var texParameteri)
                && NativeLibrary.TryGetExport(library, "glClear", out var clear))
            {
                s_TexParameteri = (delegate* unmanaged<int, int, int, void>)texParameteri;
                s_Clear = (delegate* unmanaged<int, void>)clear;
            }
            return;
        }
    }

    public static bool Available => s_TexParameteri != null;

    /// <summary>glTexParameteri on the bound texture.</summary>
    public static void TexParameteri(int target, int name, int value)
    {
        if (s_TexParameteri != null) s_TexParameteri(target, name, value);
    }

    /// <summary>glClear of the given buffers of the bound framebuffer.</summary>
    public static void Clear(int buffers)
    {
        if (s_Clear != null) s_Clear(buffers);
    }
}
