using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kavro.Engine.Data;

/// <summary>
/// Decodes a PNG file far enough to know that it is one a picture loader accepts: the signature,
/// every chunk whole with its checksum, a header with a size within <see cref="ContentLimits.MAX_PICTURE_SIDE"/>
/// and a known pixel format, the palette a palette picture needs, and picture data that inflates to
/// exactly its rows, each with a known filter. The pixels themselves are not unfiltered: nothing in
/// them can make a loader refuse the file. A header that claims a huge size is refused before any
/// data is inflated.
/// </summary>
internal static class PngCheck
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size; a <see cref="FormatException"/> says what is wrong with the file.</summary>
    public static Picture Read(ResourceFile file) => Read(file.ReadAllBytes());

    public static Picture Read(byte[] bytes)
    {
        if (bytes.Length < Signature.Length || !bytes.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new FormatException("not a PNG file (it does not start with the PNG signature)");

        Header? header = null;
        bool palette = false, ended = false;
        var data = new MemoryStream();
        string? last = null;
        int at = Signature.Length;
        while (!ended)
        {
            if (at + 12 > bytes.Length) throw new FormatException($"the file is cut short (after its {last ?? "signature"})");
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = Encoding.ASCII.GetString(bytes, at + 4, 4);
            if (length < 0 || at + 12L + length > bytes.Length) throw new FormatException($"the file is cut short (inside its {type} chunk)");
            var body = bytes.AsSpan(at + 8, length);
            uint stored = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length));
            if (Crc32.Compute(bytes.AsSpan(at + 4, length + 4)) != stored) throw new FormatException($"its {type} chunk is damaged (the checksum does not match)");
            if (header == null && type != "IHDR") throw new FormatException($"the first chunk is {type}, not the header IHDR");

            switch (type)
            {
                case "IHDR":
                    if (header != null) throw new FormatException("it has two headers");
                    header = Header.Read(body);
                    break;
                case "PLTE": palette = true; break;
                case "IDAT":
                    if (last != "IDAT" && data.Length > 0) throw new FormatException("its picture data is split by other chunks");
                    data.Write(body);
                    break;
                case "IEND": ended = true; break;
            }
            last = type;
            at += 12 + length;
        }

        if (data.Length == 0) throw new FormatException("it has no picture data");
        if (header!.ColourType == 3 && !palette) throw new FormatException("a palette picture without its palette");
        data.Position = 0;
        CheckRows(header, data);
        return new Picture(header.Width, header.Height);
    }

    /// <summary>Inflates the picture data row by row (each pass of an interlaced picture in turn).</summary>
    private static void CheckRows(Header header, Stream data)
    {
        try
        {
            using var inflate = new ZLibStream(data, CompressionMode.Decompress);
            var row = new byte[1 + header.RowBytes(header.Width)];
            int rowNumber = 0;
            foreach (var (width, height) in header.Passes())
            {
                if (width == 0 || height == 0) continue;
                int rowLength = 1 + header.RowBytes(width);
                for (int y = 0; y < height; y++, rowNumber++)
                {
                    try { inflate.ReadExactly(row, 0, rowLength); }
                    catch (EndOfStreamException) { throw new FormatException($"its picture data ends early, at row {rowNumber + 1} (the file is cut short or damaged)"); }
                    if (row[0] > 4) throw new FormatException($"row {rowNumber + 1} has filter {row[0]}, which is none of the five a PNG knows");
                }
            }
            if (inflate.Read(row, 0, 1) > 0) throw new FormatException("it holds more picture data than its size");
        }
        catch (InvalidDataException e)
        {
            throw new FormatException($"its picture data is damaged ({e.Message.TrimEnd('.')})");
        }
    }

    private sealed record Header(int Width, int Height, int BitDepth, int ColourType, bool Interlaced)
    {
        public static Header Read(ReadOnlySpan<byte> body)
        {
            if (body.Length != 13) throw new FormatException($"its header is {body.Length} bytes long, not 13");
            int width = BinaryPrimitives.ReadInt32BigEndian(body), height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
            if (width <= 0 || height <= 0) throw new FormatException($"its header gives a size of {(uint)width}x{(uint)height}");
            if (width > ContentLimits.MAX_PICTURE_SIDE || height > ContentLimits.MAX_PICTURE_SIDE)
                throw new FormatException($"it is {width}x{height} pixels, larger than a picture may be ({ContentLimits.MAX_PICTURE_SIDE} on each side at most)");
            int depth = body[8], colour = body[9];
            bool known = colour switch
            {
                0 => depth is 1 or 2 or 4 or 8 or 16,
                3 => depth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => depth is 8 or 16,
                _ => false,
            };
            if (!known) throw new FormatException($"colour type {colour} with {depth} bits is not a PNG pixel format");
            if (body[10] != 0 || body[11] != 0 || body[12] > 1) throw new FormatException("its header names an unknown compression, filter or interlace method");
            return new Header(width, height, depth, colour, body[12] == 1);
        }

        private int Channels => ColourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };

        public int RowBytes(int width) => (int)((width * (long)Channels * BitDepth + 7) / 8);

        /// <summary>The sizes of the picture's passes: one, or the seven of Adam7 interlacing.</summary>
        public IEnumerable<(int Width, int Height)> Passes()
        {
            if (!Interlaced)
            {
                yield return (Width, Height);
                yield break;
            }
            ReadOnlySpan<int> x0 = [0, 4, 0, 2, 0, 1, 0], dx = [8, 8, 4, 4, 2, 2, 1], y0 = [0, 0, 4, 0, 2, 0, 1], dy = [8, 8, 8, 4, 4, 2, 2];
            var passes = new (int, int)[7];
            for (int p = 0; p < 7; p++)
                passes[p] = ((Width - x0[p] + dx[p] - 1) / dx[p], (Height - y0[p] + dy[p] - 1) / dy[p]);
            foreach (var pass in passes) yield return pass;
        }
    }
}
