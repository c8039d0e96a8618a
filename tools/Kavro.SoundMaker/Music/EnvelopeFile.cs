using System.Globalization;
using System.Text;

namespace Kavro.Tools.Sound;

/// <summary>
/// Writes the envelopes the game reads: a text file, one line per envelope,
/// "track N: v v v …" for the soundtracks and "effect N: …" for the scoring effects.
/// </summary>
public static class EnvelopeFile
{
    public const string FileName = "Envelopes.txt";

    public static string Write(IReadOnlyList<float[]> tracks, IReadOnlyList<float[]> effects)
    {
        var text = new StringBuilder();
        text.Append("# Loudness envelopes: the mean magnitude of an 8192-bin spectrum, 18 values a second.\n");
        text.Append("# Made by kavro-soundmaker --music from the decoded soundtracks and the effect files; do not edit.\n");
        for (int i = 0; i < tracks.Count; i++) Line(text, "track", i, tracks[i]);
        for (int i = 0; i < effects.Count; i++) Line(text, "effect", i, effects[i]);
        return text.ToString();
    }

    private static void Line(StringBuilder text, string kind, int index, float[] values)
    {
        text.Append(kind).Append(' ').Append(index.ToString(CultureInfo.InvariantCulture)).Append(':');
        foreach (float v in values) text.Append(' ').Append(v.ToString("G6", CultureInfo.InvariantCulture));
        text.Append('\n');
    }
}
