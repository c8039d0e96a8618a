using System.Security.Cryptography;

namespace Kavro.Engine;

/// <summary>Random version-4 UUIDs in their 36-character lower-case hyphenated form.</summary>
internal static class Uuid
{
    public static string NewV4()
    {
        Span<byte> bytes = stackalloc byte[16];
        RandomNumberGenerator.Fill(bytes);
        return FormatV4(bytes);
    }

    /// <summary>Stamps the version (4) and variant (10xx) bits onto 16 random bytes and formats them.</summary>
    public static string FormatV4(ReadOnlySpan<byte> random)
    {
        if (random.Length != 16) throw new ArgumentException("a UUID needs 16 bytes", nameof(random));
        Span<byte> b = stackalloc byte[16];
        random.CopyTo(b);
        b[6] = (byte)((b[6] & 0x0F) | 0x40);
        b[8] = (byte)((b[8] & 0x3F) | 0x80);
        string hex = Convert.ToHexStringLower(b);
        return $"{hex[..8]}-{hex[8..12]}-{hex[12..16]}-{hex[16..20]}-{hex[20..]}";
    }
}
