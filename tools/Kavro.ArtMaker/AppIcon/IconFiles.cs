using System.Buffers.Binary;

namespace Kavro.Tools.Art;

/// <summary>
/// The icon containers of Windows (.ico) and macOS (.icns), both holding PNG pictures as they are,
/// which either system reads at every size it lists.
/// </summary>
public static class IconFiles
{
    /// <summary>An .ico: a header, one 16-byte entry per picture, then the pictures.</summary>
    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> pictures)
    {
        var list = pictures.ToList();
        using var output = new MemoryStream();
        using var w = new BinaryWriter(output);
        w.Write((ushort)0);
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)list.Count);
        int offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list) w.Write(png);
        return output.ToArray();
    }

    /// <summary>The .icns types that hold a PNG of each size (512 is also the 256 picture at twice the density; 1024 the 512's).</summary>
    private static readonly (string Type, int Size)[] s_IcnsTypes =
        { ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024) };

    /// <summary>An .icns: "icns" and the file's length, then for each picture its type, its length and its bytes (big-endian).</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        var entries = s_IcnsTypes.Where(t => pngBySize.ContainsKey(t.Size)).Select(t => (t.Type, Png: pngBySize[t.Size])).ToList();
        int length = 8 + entries.Sum(e => 8 + e.Png.Length);
        var bytes = new byte[length];
        Header(bytes.AsSpan(0), "icns", length);
        int at = 8;
        foreach (var (type, png) in entries)
        {
            Header(bytes.AsSpan(at), type, 8 + png.Length);
            png.CopyTo(bytes, at + 8);
            at += 8 + png.Length;
        }
        return bytes;
    }

    private static void Header(Span<byte> at, string type, int length)
    {
        for (int i = 0; i < 4; i++) at[i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
