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

    /// <summary>One font: rasterising on a worker, then handed to the GPU once, on the window's thread.</summary>
    internal sealed class Slot
    {
        private readonly string m_File;
        private readonly Task<Rasterised?> m_Made;
        private Font m_Font;
        private bool m_Own;

        public Slot(string file)
        {
            m_File = file;
            m_Made = Task.Run(() => Rasterise(file));
        }

        public bool HandedOver { get; private set; }

        /// <summary>Rasterised and waiting for the GPU: handing it over now waits for nothing.</summary>
        public bool Ready => !HandedOver && m_Made.IsCompleted;

        public Font Font
        {
            get
            {
                if (!HandedOver) HandOver();
                return m_Font;
            }
        }

        public void HandOver()
        {
            (m_Font, m_Own) = Finish(m_Made.Result, m_File);
            HandedOver = true;
        }

        public void Dispose()
        {
            if (HandedOver)
            {
                if (m_Own) Raylib.UnloadFont(m_Font);
            }
            // A font never used still holds what the CPU made for it.
            else Release(m_Made.Result);
            m_Own = false;
            HandedOver = true;
        }
    }

    /// <summary>Fonts being rasterised; hand to the constructor once the window is open.</summary>
    public sealed class Loading
    {
        internal readonly Slot Bold = new(FontFolder + "DejaVuSans-Bold.ttf");
        internal readonly Slot Regular = new(FontFolder + "DejaVuSans.ttf");

        /// <summary>
        /// Hands one rasterised font to the GPU, bold first (the first frame's labels are bold);
        /// false when none is ready. For time the window's thread would spend waiting anyway.
        /// </summary>
        public bool HandOverReady()
        {
            var slot = Bold.Ready ? Bold : Regular.Ready ? Regular : null;
            slot?.HandOver();
            return slot != null;
        }
    }

    private readonly Loading m_Loading;

    /// <summary>Handed to the GPU on first use (or earlier, <see cref="Loading.HandOverReady"/>), so a first frame without bold labels does not wait for it.</summary>
    public Font Bold => m_Loading.Bold.Font;

    public Font Regular => m_Loading.Regular.Font;

    /// <summary>Starts making both fonts on worker threads (no GL calls: safe before the window exists).</summary>
    public static Loading StartLoading() => new();

    public LabelFonts(Loading? loading = null) => m_Loading = loading ?? StartLoading();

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

    private static unsafe (Font, bool Own) Finish(Rasterised? made, string file)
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
        m_Loading.Bold.Dispose();
        m_Loading.Regular.Dispose();
    }

    private static unsafe void Release(Rasterised? made)
    {
        if (made == null) return;
        Raylib.UnloadImage(made.Atlas);
        Raylib.UnloadFontData(made.Glyphs, GlyphCount);
        Raylib.MemFree(made.Recs);
    }
}
