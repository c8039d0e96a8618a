/*
 * Turns a PNG file into a Canvas in three stages. Read walks the chunks, checks the header and
 * gathers the image data, then inflates it into rows that each start with a filter byte. Unfilter
 * rebuilds the rows from top to bottom, because each one is predicted from the finished row above,
 * and copies the colours to the canvas.
 */
using System.IO.Compression;

namespace Kavro.Tools.Art;

/// <summary>
/// Reads the PNG files our own programs write (the game's screenshots, our pictures): 8 bits per
/// channel, RGB or RGBA, not interlaced. Anything else is refused with a message that says why.
/// </summary>
public static class PngReader
{
    private static readonly byte[] s_Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static Canvas Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(s_Signature)) throw new InvalidDataException($"{path}: not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var data = new MemoryStream();
        // A chunk is a 4-byte big-endian length, a 4-byte type, the body and a 4-byte CRC, so the
        // step to the next one is 12 plus the body length.
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = (file[at] << 24) | (file[at + 1] << 16) | (file[at + 2] << 8) | file[at + 3];
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var body = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = (body[0] << 24) | (body[1] << 16) | (body[2] << 8) | body[3];
                height = (body[4] << 24) | (body[5] << 16) | (body[6] << 8) | body[7];
                // Bytes 8, 9 and 12 of the header are bit depth, colour type (2 is RGB, 6 is RGBA)
                // and interlace method.
                if (body[8] != 8 || body[12] != 0 || (body[9] != 2 && body[9] != 6))
                    throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA, not interlaced, can be read");
                channels = body[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") data.Write(body);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        // Channels stays 0 until a header has been accepted, so it doubles as the header-seen
        // flag.
        if (channels == 0) throw new InvalidDataException($"{path}: no image header");
        // Image data may be split over several chunks but is one zlib stream, so it is joined
        // first and rewound here before inflating.
        data.Position = 0;
        using var inflate = new ZLibStream(data, CompressionMode.Decompress);
        int stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        // Data that ends early throws EndOfStreamException, which is an IOException.
        inflate.ReadExactly(raw);
        return Unfilter(raw, width, height, channels);
    }

    private static Canvas Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // The zeros stand in for the row above the first one; after each row the two buffers swap
        // roles.
        var previous = new byte[stride];
        var row = new byte[stride];
        var canvas = new Canvas(width, height);
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, row, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Left is the same channel one pixel back, already rebuilt in this row; outside
                // the image it counts as 0.
                int left = i >= channels ? row[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // The cast wraps modulo 256, which undoes the encoder's subtraction: 200 + 100
                // gives 44.
                row[i] = (byte)(row[i] + filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                });
            }
            // Only the first three channels are copied, so alpha is dropped.
            for (int x = 0; x < width; x++)
                canvas[x, y] = Rgb.FromBytes(row[x * channels], row[x * channels + 1], row[x * channels + 2]);
            (previous, row) = (row, previous);
        }
        return canvas;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20, 12 the
    /// estimate is 18 and the gaps are 8, 2 and 6, so 20 wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
