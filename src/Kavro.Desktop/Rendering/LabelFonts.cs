using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// The label fonts, rasterised once at a large size so text stays sharp when a label fills the
/// screen. Falls back to raylib's built-in font when the TTF files are missing.
/// </summary>
public sealed class LabelFonts : IDisposable
{
    public const int BaseSize = 96;
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu/";

    private readonly bool m_OwnBold, m_OwnRegular;

    public Font Bold { get; }
    public Font Regular { get; }

    public LabelFonts()
    {
        (Bold, m_OwnBold) = Load(FontFolder + "DejaVuSans-Bold.ttf");
        (Regular, m_OwnRegular) = Load(FontFolder + "DejaVuSans.ttf");
    }

    private static (Font, bool) Load(string file)
    {
        if (File.Exists(file))
        {
            var font = Raylib.LoadFontEx(file, BaseSize, null, 0);
            if (Raylib.IsFontValid(font))
            {
                WithMipmaps(ref font.Texture);
                return (font, true);
            }
        }
        Log.Warning($"{file}: font not available; labels use the built-in font");
        return (Raylib.GetFontDefault(), false);
    }

    /// <summary>
    /// Small labels need the atlas's mipmaps. They are built on the CPU: a GPU build on software GL
    /// costs over 100 ms the first time, a hitch on whichever frame first needs it.
    /// </summary>
    private static void WithMipmaps(ref Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        BoxMipmaps.Build(ref image);
        var mipmapped = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(mipmapped)) return;
        Raylib.UnloadTexture(atlas);
        atlas = mipmapped;
        Raylib.SetTextureFilter(atlas, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (m_OwnBold) Raylib.UnloadFont(Bold);
        if (m_OwnRegular) Raylib.UnloadFont(Regular);
    }
}
