using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Which of a texture's mipmap levels GL may read (GL_TEXTURE_MAX_LEVEL, which raylib does not
/// expose). Software GL samples a texture held to its full-size level much faster than one that
/// may blend levels, even where the levels would never be read. GL is reached through the
/// system's GL library; where it cannot be found, <see cref="Available"/> is false and pictures
/// are drawn as before.
/// </summary>
internal static unsafe class TextureLevels
{
    private const int Texture2D = 0x0DE1;
    private const int MaxLevel = 0x813D;
    /// <summary>GL's own starting value: every level may be read.</summary>
    private const int AllLevels = 1000;

    private static readonly delegate* unmanaged<int, int, int, void> s_TexParameteri = Find();

    public static bool Available => s_TexParameteri != null;

    /// <summary>Only the full-size level is read until <see cref="ReadAll"/>.</summary>
    public static void ReadFullSizeOnly(Texture2D texture) => SetMaxLevel(texture, 0);

    public static void ReadAll(Texture2D texture) => SetMaxLevel(texture, AllLevels);

    private static void SetMaxLevel(Texture2D texture, int level)
    {
        if (s_TexParameteri == null) return;
        Rlgl.EnableTexture(texture.Id);
        s_TexParameteri(Texture2D, MaxLevel, level);
        Rlgl.DisableTexture();
    }

    private static delegate* unmanaged<int, int, int, void> Find()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glTexParameteri", out var entry))
                return (delegate* unmanaged<int, int, int, void>)entry;
        return null;
    }
}
