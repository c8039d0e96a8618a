/*
 * Encodes pixels held in memory as a complete PNG file and returns its bytes. Encode validates the
 * input, then writes the signature, the header chunk, one data chunk and the end chunk in that
 * order. The data chunk is built by FilterRows, which tries every filter on each row, and then by
 * Compress. WriteChunk frames each piece with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kavro.Tools.Art;

/// <summary>Writes 8-bit RGB (or RGBA) PNG files. Each row gets the filter that makes it smallest by the usual
/// sum-of-absolute-values guess; smooth gradients then shrink to almost nothing.</summary>
public static class PngWriter
{
    private static readonly byte[] s_Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <param name="rgb">Width × height × 3 bytes, rows top to bottom.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb) => Encode(width, height, rgb, 3);

    /// <param name="pixels">Width × height × <paramref name="channels"/> bytes (3 = RGB, 4 = RGBA), rows top to bottom.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> pixels, int channels)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"image size {width}x{height} must be positive");
        if (channels is not (3 or 4))
            throw new ArgumentException($"channels must be 3 (RGB) or 4 (RGBA), got {channels}");
        // The length must match exactly, so rows are tightly packed with no padding between them.
        if (pixels.Length != width * height * channels)
            throw new ArgumentException($"expected {width * height * channels} bytes for {width}x{height}x{channels}, got {pixels.Length}");
        ReadOnlySpan<byte> rgb = pixels;

        using var file = new MemoryStream();
        file.Write(s_Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = (byte)(channels == 4 ? 6 : 2); // truecolour RGB, or with alpha
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(file, "IHDR", header);

        WriteChunk(file, "IDAT", Compress(FilterRows(width, height, rgb, channels)));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The zlib stream has to be disposed before ToArray, since disposing writes the last block and
    /// the checksum; leaveOpen keeps the memory stream usable afterwards.
    /// </summary>
    private static byte[] Compress(byte[] filtered)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(filtered);
        return packed.ToArray();
    }

    /// <summary>
    /// Returns each row as one filter byte followed by its filtered bytes, so a row takes stride +
    /// 1 bytes.
    /// </summary>
    private static byte[] FilterRows(int width, int height, ReadOnlySpan<byte> rgb, int channels)
    {
        int stride = width * channels;
        var output = new byte[(stride + 1) * height];
        var candidate = new byte[stride];
        var best = new byte[stride];
        var zeroRow = new byte[stride];

        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = rgb.Slice(y * stride, stride);
            // Prediction uses the unfiltered row above, which is what a decoder has rebuilt by
            // then; the first row sees zeros.
            ReadOnlySpan<byte> above = y > 0 ? rgb.Slice((y - 1) * stride, stride) : zeroRow;
            long bestScore = long.MaxValue;
            byte bestFilter = 0;
            // Take two RGB pixels whose bytes are all 10, below an identical row: filters 0 to 4
            // score 60, 30, 0, 15 and 0, and filter 2 is kept.
            for (byte filter = 0; filter <= 4; filter++)
            {
                long score = ApplyFilter(filter, row, above, candidate, channels);
                // The strict comparison lets the lowest filter number win a tie. The winner is
                // copied out because the next trial overwrites candidate.
                if (score < bestScore)
                {
                    bestScore = score;
                    bestFilter = filter;
                    candidate.CopyTo(best, 0);
                }
            }
            int at = y * (stride + 1);
            output[at] = bestFilter;
            best.CopyTo(output, at + 1);
        }
        return output;
    }

    /// <returns>The sum of the filtered bytes read as signed values: a smaller sum compresses better.</returns>
    private static long ApplyFilter(byte filter, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> result, int bpp)
    {
        // The sum is a long so that wide rows cannot overflow it.
        long score = 0;
        for (int i = 0; i < row.Length; i++)
        {
            // Bpp is bytes per pixel, so left is the same channel of the pixel before; the first
            // pixel has no left neighbours and uses 0.
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = above[i];
            int upLeft = i >= bpp ? above[i - bpp] : 0;
            int predicted = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) >> 1,
                _ => Paeth(left, up, upLeft),
            };
            // The difference wraps modulo 256, and a decoder's wrapping addition restores the
            // byte: 5 - 10 is stored as 251.
            byte value = (byte)(row[i] - predicted);
            result[i] = value;
            // Bytes from 128 up count as negative numbers, so 251 adds 5 rather than 251.
            score += value < 128 ? value : 256 - value;
        }
        return score;
    }

    /// <summary>
    /// The tie order a, b, c is part of the PNG format. A decoder must make the same choice, so
    /// reordering these tests would corrupt pictures.
    /// </summary>
    public static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    /// <summary>
    /// Type must be four ASCII characters. The length field counts the data alone, while the
    /// checksum covers type and data but not the length.
    /// </summary>
    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);

        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++) typeBytes[i] = (byte)type[i];
        file.Write(typeBytes);
        file.Write(data);

        // The checksum is carried from the type bytes into the data, as if both were one run of
        // bytes.
        uint crc = Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, typeBytes), data));
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }
}
