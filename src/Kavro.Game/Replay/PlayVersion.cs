using System.Security.Cryptography;
using System.Text;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Which game a replay was recorded by. A replay plays the same only in a game whose rules, physics
/// and levels are the ones it was recorded with, so the version names all three: the play revision
/// (raised by hand whenever a change makes a recorded run play differently: a rule, a force, a
/// timer), the physics library, and a fingerprint of the content that play reads (every file but the
/// pictures, the sounds and the notes: scenes, templates, levels and their table, materials, the
/// music's envelopes). A replay of any other version is refused; what a forgotten raise lets
/// through is caught by the replay's own check of its claims.
/// </summary>
public static class PlayVersion
{
    /// <summary>Raise with every change that makes a recorded run play differently.</summary>
    public const int PlayRevision = 2;

    /// <summary>What play does not read: pictures, sounds and notes.</summary>
    private static readonly string[] s_NotPlay = { ".png", ".wav", ".qoa", ".md" };

    /// <summary>The version of the game that plays <paramref name="contentRoot"/>, e.g. "play 1, Jitter2 2.13.0.0, content 3fa29c01d2e4".</summary>
    public static string For(string contentRoot) =>
        $"play {PlayRevision}, {PhysicsWorld.Solver}, content {ContentFingerprint(contentRoot)}";

    /// <summary>
    /// Twelve hex digits of a SHA-256 over the content files play reads, by path in ordinal order,
    /// their line ends made "\n" so a checkout with other line ends gives the same fingerprint.
    /// </summary>
    public static string ContentFingerprint(string contentRoot)
    {
        var files = new List<string>();
        foreach (var file in Directory.EnumerateFiles(contentRoot, "*", SearchOption.AllDirectories))
            if (Array.IndexOf(s_NotPlay, Path.GetExtension(file).ToLowerInvariant()) < 0) files.Add(file);
        var named = new List<(string Name, string Full)>(files.Count);
        foreach (var file in files) named.Add((Path.GetRelativePath(contentRoot, file).Replace('\\', '/'), file));
        named.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, full) in named)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name + "\n"));
            var bytes = File.ReadAllBytes(full);
            int start = 0;
            for (int i = 0; i < bytes.Length; i++)
            {
                if (bytes[i] != (byte)'\r' || i + 1 >= bytes.Length || bytes[i + 1] != (byte)'\n') continue;
                hash.AppendData(bytes, start, i - start);
                start = i + 1;
            }
            hash.AppendData(bytes, start, bytes.Length - start);
            hash.AppendData("\0"u8);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..12];
    }
}
