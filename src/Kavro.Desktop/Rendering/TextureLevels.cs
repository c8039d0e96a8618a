using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Which of a texture's mipmap levels GL may read (GL_TEXTURE_MAX_LEVEL). Software GL samples a
/// texture held to its full-size level much faster than one that may blend levels, even where the
/// levels would never be read. Without the system's GL calls (<see cref="SystemGl"/>),
/// <see cref="Available"/> is false and pictures are drawn as before.
/// </summary>
internal static class TextureLevels
{
    /// <summary>GL's own starting value: every level may be read.</summary>
    private const int AllLevels = 1000;

    public static bool Available => SystemGl.Available;

    /// <summary>Only the full-size level is read, filtered bilinearly, until <see cref="ReadAll"/>.</summary>
    public static void ReadFullSizeOnly(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        SetMaxLevel(texture, 0);
    }

    /// <summary>Every level is read again, blended trilinearly as the texture cache sets up every picture.</summary>
    public static void ReadAll(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        SetMaxLevel(texture, AllLevels);
    }

    private static void SetMaxLevel(Texture2D texture, int level)
    {
        Rlgl.EnableTexture(texture.Id);
        SystemGl.TexParameteri(SystemGl.Texture2D, SystemGl.TextureMaxLevel, level);
        Rlgl.DisableTexture();
    }
}
