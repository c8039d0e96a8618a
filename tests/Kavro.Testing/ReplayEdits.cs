using System.Text;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Replay files changed the way someone who knows the format would: the text edited and the checksum made good again.</summary>
public static class ReplayEdits
{
    /// <summary>The file with <paramref name="edit"/> done to everything before its end line, and a fresh end line.</summary>
    public static byte[] Resealed(byte[] file, Func<string, string> edit)
    {
        // Latin-1 keeps every byte as one character, so the binary sections come through untouched.
        var text = Encoding.Latin1.GetString(file);
        int end = text.LastIndexOf("end ", StringComparison.Ordinal);
        var body = Encoding.Latin1.GetBytes(edit(text[..end]));
        return [.. body, .. Encoding.ASCII.GetBytes($"end {Crc32.Compute(body):x8}\n")];
    }

    /// <summary>The file with its first <paramref name="from"/> replaced by <paramref name="to"/>, resealed.</summary>
    public static byte[] Resealed(byte[] file, string from, string to) => Resealed(file, text =>
    {
        int at = text.IndexOf(from, StringComparison.Ordinal);
        if (at < 0) throw new ArgumentException($"\"{from}\" is not in the file", nameof(from));
        return text[..at] + to + text[(at + from.Length)..];
    });
}
