using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Kavro.Tools;

/// <summary>
/// A short mark of what a measure was taken on: the level file's bytes and the throw's own values
/// (spot, stored force, wait). A stored measure whose mark no longer matches was taken on an older
/// level and is out of date.
/// </summary>
public static class LevelFingerprint
{
    public static string Of(string contentRoot, int world, int level, params float[] values)
    {
        string path = LevelGenerator.LevelPath(contentRoot, world, level);
        var text = new StringBuilder(File.Exists(path) ? File.ReadAllText(path) : "");
        foreach (float v in values) text.Append('|').Append(v.ToString("R", CultureInfo.InvariantCulture));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..12].ToLowerInvariant();
    }

    public static string Of(string contentRoot, int world, int level, Vector2 spot, Vector4 goal) =>
        Of(contentRoot, world, level, spot.X, spot.Y, goal.X, goal.Y, goal.Z);
}
