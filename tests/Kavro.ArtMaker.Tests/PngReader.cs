/*
 * Decodes a PNG held in memory, failing the calling test at the first broken rule. Read walks the
 * chunks in file order, checks each CRC, takes the size from IHDR and gathers the IDAT data. It
 * then decompresses that data and passes it to Unfilter, which rebuilds the pixels row by row. The
 * chunk walk must finish first, since the compressed stream may be spread over several chunks.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kavro.Tools.Art.Tests;

/// <summary>An independent, strict reader of the PNG files we write: every chunk CRC is checked,
/// the header must say 8-bit RGB (or RGBA where asked), and all five row filters are undone by the book.</summary>
public static class PngReader
{
    public sealed record Image(int Width, int Height, byte[] Rgb);

    public static Image Read(byte[] file) => Read(file, 3);

    /// <param name="channels">3 for RGB, 4 for RGBA; the image's <c>Rgb</c> then holds that many bytes a pixel.</param>
    public static Image Read(byte[] file, int channels)
    {
        byte[] signature = [137, 80, 78, 71, 13, 10, 26, 10];
        Assert.True(file.AsSpan(0, 8).SequenceEqual(signature), "PNG signature");

        int at = 8, width = 0, height = 0;
        var idat = new MemoryStream();
        var order = new List<string>();
        while (at < file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(at + 8, length);
            uint stored = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte CRC. The CRC covers
            // type and data but not the length, hence the start at + 4 and the size length + 4.
            Assert.Equal(Crc32.Compute(file.AsSpan(at + 4, length + 4)), stored);
            order.Add(type);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // After the two sizes come bit depth 8, colour type 2 (RGB) or 6 (RGBA), then zero
                // for compression, filter method and interlacing. Unfilter handles only rows that
                // are not interlaced.
                Assert.Equal(new byte[] { 8, (byte)(channels == 4 ? 6 : 2), 0, 0, 0 }, data[8..13].ToArray());
            }
            else if (type == "IDAT") idat.Write(data);
            // The 12 bytes besides the data are length, type and CRC.
            at += 12 + length;
        }
        Assert.Equal("IHDR", order[0]);
        Assert.Equal("IEND", order[^1]);
        Assert.Equal(file.Length, at);

        // Writing left the position at the end; without the rewind the decompressor would find
        // nothing to read.
        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        zlib.CopyTo(raw);
        return new Image(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        // Each row has one filter byte before its pixels: 64 x 32 in RGB needs (192 + 1) * 32 =
        // 6176 bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            Assert.InRange(filter, (byte)0, (byte)4);
            for (int i = 0; i < stride; i++)
            {
                // The neighbours to the left, above and above left come from pixels already
                // rebuilt, so rows and bytes must be handled in this order. Outside the image they
                // count as 0.
                int a = i >= bpp ? pixels[y * stride + i - bpp] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = i >= bpp && y > 0 ? pixels[(y - 1) * stride + i - bpp] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a =
                // 10, b = 20, c = 12 the target is 18, the distances are 8, 2 and 6, and b wins.
                int paeth = pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
                int predicted = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => paeth };
                // The cast keeps the low eight bits, as the format's arithmetic is modulo 256: 250
                // + 10 gives 4.
                pixels[y * stride + i] = (byte)(raw[y * (stride + 1) + 1 + i] + predicted);
            }
        }
        return pixels;
    }
}
