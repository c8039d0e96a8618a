/*
 * Feeds PngCheck and ContentValidator with PNG files made in memory. Png assembles a file from
 * chunks and takes hooks that change the rows, the header or the compressed data before the
 * checksums are computed, while Spoil and slicing harm the finished file. Broken pairs each bad
 * file with the start of the reason expected for it. The last tests write pictures into a
 * ContentFolder to see how the same refusals are reported by path.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Kavro.Engine.Data;

namespace Kavro.Engine.Tests.Data;

/// <summary>
/// Pictures are decoded before the game may use them: what a picture loader would refuse (not a
/// PNG, cut short, damaged, a header that claims a huge size) is refused with its reason, and a
/// sound picture gives its size.
/// </summary>
public sealed class PictureCheckTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>A PNG built chunk by chunk; each part can be spoiled on its own.</summary>
    private static byte[] Png(int width = 3, int height = 2, int depth = 8, int colour = 6, int interlace = 0,
        Func<byte[], byte[]>? rows = null, bool palette = false, Func<byte[], byte[]>? header = null, Func<byte[], byte[]>? deflated = null)
    {
        // Bytes 10 and 11, the compression and filter methods, stay 0, the only value PNG defines
        // for them.
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        (ihdr[8], ihdr[9], ihdr[12]) = ((byte)depth, (byte)colour, (byte)interlace);
        // Samples per pixel: 3 for RGB, 2 for grey with alpha, 4 for RGBA, and 1 for grey or a
        // palette index.
        int channels = colour switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        // Rounds up to whole bytes, so a single 1-bit pixel still takes one byte. The default
        // picture, 3 pixels of 4 channels at 8 bits, has rows of 12 bytes.
        int rowBytes = (width * channels * depth + 7) / 8;
        // Every row filtered with "none"; an interlaced picture's passes take the same bytes in all.
        int rowCount = interlace == 1 ? Adam7Rows(width, height, channels, depth) : height * (1 + rowBytes);
        // Each row is led by its filter byte, so the default picture has 2 * 13 = 26 bytes, all
        // zero.
        var raw = new byte[interlace == 1 ? rowCount : height * (1 + rowBytes)];
        var inflated = (rows ?? (r => r))(raw);
        var compressed = new MemoryStream();
        // The stream must be closed before the bytes are taken, because closing it writes the last
        // block and the zlib checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(inflated);

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The hook runs before Chunk computes the checksum, so a false header still has a matching
        // one and is refused for what it says, not as damaged.
        Chunk(file, "IHDR", (header ?? (h => h))(ihdr));
        if (palette) Chunk(file, "PLTE", new byte[3 * 4]);
        Chunk(file, "IDAT", (deflated ?? (d => d))(compressed.ToArray()));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Adds up the bytes of the seven Adam7 passes, where pass p takes every dx-th pixel from x0
    /// and every dy-th row from y0, both counts rounded up. An empty pass adds nothing, not even
    /// filter bytes: a 1x1 RGBA picture at 8 bits has only the first pass, 1 * (1 + 4) = 5 bytes.
    /// </summary>
    private static int Adam7Rows(int width, int height, int channels, int depth)
    {
        int[] x0 = [0, 4, 0, 2, 0, 1, 0], dx = [8, 8, 4, 4, 2, 2, 1], y0 = [0, 0, 4, 0, 2, 0, 1], dy = [8, 8, 8, 4, 4, 2, 2];
        int total = 0;
        for (int p = 0; p < 7; p++)
        {
            int w = (width - x0[p] + dx[p] - 1) / dx[p], h = (height - y0[p] + dy[p] - 1) / dy[p];
            if (w > 0 && h > 0) total += h * (1 + (w * channels * depth + 7) / 8);
        }
        return total;
    }

    private static void Chunk(Stream file, string type, byte[] body)
    {
        // The checksum covers the type and the body, while the length written first counts the
        // body alone.
        var typed = Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        var word = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        file.Write(word);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(typed));
        file.Write(word);
    }

    /// <summary>
    /// The offsets follow the chunk layout. An empty IEND takes 12 bytes, so cutting 12 removes
    /// just that chunk. Byte 20 is the top byte of the height, and the expected reason shows the
    /// checksum is judged before the size. Thirteen extra bytes are one whole row, and index 13 is
    /// the filter byte of the second row, as rows are reported from 1. The data that does not
    /// inflate keeps its 2-byte zlib header and gets an invalid block type after it.
    /// </summary>
    public static TheoryData<string, byte[], string> Broken() => new()
    {
        { "random bytes", new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 4000), "not a PNG file" },
        { "an empty file", [], "not a PNG file" },
        { "cut in half", Png(64, 64)[..200], "the file is cut short (inside its IDAT chunk)" },
        { "cut after the signature", Png()[..8], "the file is cut short (after its signature)" },
        { "no end chunk", Png()[..^12], "the file is cut short (after its IDAT)" },
        { "a fake 60000x60000 header", Png(header: h => { BinaryPrimitives.WriteInt32BigEndian(h, 60000); BinaryPrimitives.WriteInt32BigEndian(h.AsSpan(4), 60000); return h; }),
            "it is 60000x60000 pixels, larger than a picture may be (4096 on each side at most)" },
        { "one side too long", Png(header: h => { BinaryPrimitives.WriteInt32BigEndian(h.AsSpan(4), 4097); return h; }), "it is 3x4097 pixels, larger" },
        { "a zero size", Png(header: h => { BinaryPrimitives.WriteInt32BigEndian(h, 0); return h; }), "its header gives a size of 0x2" },
        { "a damaged header", Spoil(Png(), 20), "its IHDR chunk is damaged (the checksum does not match)" },
        { "damaged picture data", Spoil(Png(64, 64), 60), "its IDAT chunk is damaged" },
        { "a header that claims more rows than the data has", Png(header: h => { BinaryPrimitives.WriteInt32BigEndian(h.AsSpan(4), 20); return h; }), "its picture data ends early, at row 3" },
        { "more data than its size", Png(rows: r => [.. r, .. new byte[13]]), "it holds more picture data than its size" },
        { "an unknown row filter", Png(rows: r => { r[1 + 3 * 4] = 7; return r; }), "row 2 has filter 7" },
        { "16 bits of palette", Png(depth: 16, colour: 3, palette: true), "colour type 3 with 16 bits is not a PNG pixel format" },
        { "a palette picture without its palette", Png(colour: 3), "a palette picture without its palette" },
        { "an unknown interlace method", Png(interlace: 2), "its header names an unknown compression, filter or interlace method" },
        { "data that does not inflate", Png(deflated: d => [d[0], d[1], 0xFF, 0xFF, 0xFF, .. d[5..]]), "its picture data is damaged" },
    };

    /// <summary>The same file with one byte changed.</summary>
    private static byte[] Spoil(byte[] png, int at)
    {
        var copy = (byte[])png.Clone();
        // XOR with a nonzero value changes the byte whatever it held.
        copy[at] ^= 0x5A;
        return copy;
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_picture_a_loader_would_refuse_is_refused_with_its_reason(string what, byte[] file, string reason)
    {
        var error = Assert.Throws<FormatException>(() => PngCheck.Read(file));
        // Compares only the beginning, since some rows of Broken give a shortened reason. The
        // label appears in the failure message.
        Assert.True(error.Message.StartsWith(reason, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Theory]
    [InlineData(3, 2, 8, 6, 0)]
    [InlineData(1, 1, 1, 0, 0)]
    [InlineData(17, 5, 16, 2, 0)]
    [InlineData(13, 11, 8, 4, 1)]
    [InlineData(1, 1, 8, 6, 1)]
    [InlineData(4096, 1, 8, 2, 0)]
    public void A_sound_picture_gives_its_size(int width, int height, int depth, int colour, int interlace)
    {
        var picture = PngCheck.Read(Png(width, height, depth, colour, interlace));
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    [Fact]
    public void The_validator_names_each_refused_picture_by_its_file()
    {
        m_Content.WriteBytes("Textures/Good.png", Png());
        m_Content.WriteBytes("Textures/Worlds/Noise.png", new byte[100]);
        m_Content.WriteBytes("Textures/Cut.png", Png(64, 64)[..200]);

        var report = ContentValidator.ValidateAll(m_Content.Root);

        // The good picture gives no entry but is still counted among the three files, and Cut.png
        // comes first although it was written last.
        Assert.Equal(new[]
        {
            "Textures/Cut.png:1: cannot load Picture: the file is cut short (inside its IDAT chunk)",
            "Textures/Worlds/Noise.png:1: cannot load Picture: not a PNG file (it does not start with the PNG signature)",
        }, report.Problems.Select(p => p.ToString()));
        Assert.Equal(3, report.Files);
    }

    [Fact]
    public void Every_picture_of_a_folder_is_required_where_a_host_prepares_them_all()
    {
        m_Content.WriteBytes("Textures/Good.png", Png());
        m_Content.WriteBytes("Textures/Deep/Bad.png", new byte[100]);
        m_Content.WriteBytes("Elsewhere/Bad.png", new byte[100]);

        var report = ContentValidator.CheckRequired(new Resources(m_Content.Root), [RequiredFile.AllIn<Picture>("Textures/", "a picture")]);

        // The folder is searched with its subfolders, and the bad picture under Elsewhere is
        // neither reported nor counted.
        Assert.Equal("Textures/Deep/Bad.png:1: cannot load Picture: not a PNG file (it does not start with the PNG signature)", Assert.Single(report.Problems).ToString());
        Assert.Equal("2 files, 0 objects, 1 errors", report.Summary);
    }
}
