using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// The label fonts, rasterised once at a large size so text stays sharp when a label fills the
/// screen, with mipmaps for small labels. The glyphs, the atlas and its mipmaps are made on worker
/// threads from the program's first moment (<see cref="StartLoading"/>); only the hand-over to the
/// GPU waits for the window. Falls back to raylib's built-in font when the TTF files are missing.
/// </summary>
public sealed class LabelFonts : IDisposable
{
    public const int BaseSize = 96;
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu/";
    /// <summary>The printable ASCII range raylib loads by default (32 to 126).</summary>
    private const int GlyphCount = 95;
    /// <summary>raylib's own padding around each glyph in the atlas.</summary>
    private const int GlyphPadding = 4;

    /// <summary>What the CPU made for one font, waiting for the GPU.</summary>
    internal sealed unsafe class Rasterised
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Image Atlas;
    }

    /// <summary>Fonts being rasterised; hand to the constructor once the window is open.</summary>
    public sealed class Loading
    {
        internal readonly Task<Rasterised?> Bold = Task.Run(() => Rasterise(FontFolder + "DejaVuSans-Bold.ttf"));
        internal readonly Task<Rasterised?> Regular = Task.Run(() => Rasterise(FontFolder + "DejaVuSans.ttf"));
    }

    private readonly bool m_OwnBold, m_OwnRegular;

    public Font Bold { get; }
    public Font Regular { get; }

    /// <summary>Starts making both fonts on worker threads (no GL calls: safe before the window exists).</summary>
    public static Loading StartLoading() => new();

    public LabelFonts(Loading? loading = null)
    {
        loading ??= StartLoading();
        (Bold, m_OwnBold) = Finish(loading.Bold.Result, FontFolder + "DejaVuSans-Bold.ttf");
        (Regular, m_OwnRegular) = Finish(loading.Regular.Result, FontFolder + "DejaVuSans.ttf");
    }

    /// <summary>
    /// Glyphs, atlas and mipmaps, as raylib's LoadFontEx makes them but on the CPU alone. The
    /// mipmaps are built here too: a GPU build on software GL costs over 100 ms the first time.
    /// </summary>
    private static unsafe Rasterised? Rasterise(string file)
    {
        if (!File.Exists(file)) return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        fixed (byte* bytes = data)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, null, GlyphCount, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, GlyphCount, BaseSize, GlyphPadding, 0);
            BoxMipmaps.Build(ref atlas);
            return new Rasterised { Glyphs = glyphs, Recs = recs, Atlas = atlas };
        }
    }

    private static unsafe (Font, bool) Finish(Rasterised? made, string file)
    {
        if (made != null)
        {
            var font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = GlyphCount,
                GlyphPadding = GlyphPadding,
                Glyphs = made.Glyphs,
                Recs = made.Recs,
                Texture = Raylib.LoadTextureFromImage(made.Atlas),
            };
            Raylib.UnloadImage(made.Atlas);
            if (Raylib.IsTextureValid(font.Texture) && Raylib.IsFontValid(font))
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                return (font, true);
            }
            Raylib.UnloadFont(font);
        }
        Log.Warning($"{file}: font not available; labels use the built-in font");
        return (Raylib.GetFontDefault(), false);
    }

    public void Dispose()
    {
        if (m_OwnBold) Raylib.UnloadFont(Bold);
        if (m_OwnRegular) Raylib.UnloadFont(Regular);
    }
}
