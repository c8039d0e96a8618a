/*
 * Computes the checksum one byte at a time from a table built once.
 */
namespace Kavro.Tools.Art;

/// <summary>The CRC-32 that PNG chunks carry (polynomial 0xEDB88320, reflected).</summary>
public static class Crc32
{
    private static readonly uint[] s_Table = BuildTable();

    public static uint Compute(ReadOnlySpan<byte> data) => Finish(Update(Start, data));

    public const uint Start = 0xFFFFFFFFu;

    /// <summary>
    /// Data may come in pieces: pass each result into the next call and run Finish once, after the
    /// last.
    /// </summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data)
            crc = s_Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    public static uint Finish(uint crc) => crc ^ 0xFFFFFFFFu;

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // For n = 128, seven plain shifts reach 1 and the eighth step gives 0xEDB88320.
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
