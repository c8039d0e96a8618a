using System.Globalization;

namespace Kavro.Game;

/// <summary>
/// The loudness envelopes: one value per 1/18 s for each of the seven soundtracks and for the five
/// scoring effects (indexed by <see cref="AudioManager.FxInPlay"/>; record 5 stays empty). The sound
/// maker measures them from the files the player hears and writes them to
/// "Sounds/Soundtracks/Envelopes.txt"; the game never measures anything live.
/// </summary>
public sealed class SongValues
{
    public const string RESOURCE_PATH = "Sounds/Soundtracks/Envelopes";
    public const int EFFECT_RECORDS = 6;

    public sealed class Song
    {
        public float[] AverageValues = [];
        public bool IsSet;
    }

    public sealed class Effect
    {
        public float[] AverageValues = [];
    }

    public readonly Song[] Songs = new Song[Analysis.NUM_OF_TRACKS];
    public readonly Effect[] Effects = new Effect[EFFECT_RECORDS];

    /// <summary>Empty tables: no track is set, every envelope has no values.</summary>
    public SongValues()
    {
        for (int i = 0; i < Songs.Length; i++) Songs[i] = new Song();
        for (int i = 0; i < Effects.Length; i++) Effects[i] = new Effect();
    }

    /// <summary>
    /// Reads the envelope file: lines "track N: v v …" and "effect N: v v …", '#' comments.
    /// Throws <see cref="FormatException"/> naming the line and what is wrong with it.
    /// </summary>
    public static SongValues Parse(string text, string source)
    {
        var values = new SongValues();
        int lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int colon = line.IndexOf(':');
            var head = colon < 0 ? [] : line[..colon].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (head.Length != 2 || !int.TryParse(head[1], NumberStyles.None, CultureInfo.InvariantCulture, out int index))
                throw new FormatException($"{source}:{lineNumber}: expected 'track N: values' or 'effect N: values'");
            var envelope = ParseValues(line[(colon + 1)..], source, lineNumber);
            switch (head[0])
            {
                case "track" when index < values.Songs.Length:
                    values.Songs[index].AverageValues = envelope;
                    values.Songs[index].IsSet = true;
                    break;
                case "effect" when index < AudioManager.SCORING_EFFECT_COUNT:
                    values.Effects[index].AverageValues = envelope;
                    break;
                default:
                    throw new FormatException($"{source}:{lineNumber}: no {head[0]} {index} (tracks 0 to {values.Songs.Length - 1}, effects 0 to {AudioManager.SCORING_EFFECT_COUNT - 1})");
            }
        }
        return values;
    }

    private static float[] ParseValues(string text, string source, int lineNumber)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var envelope = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out envelope[i]) || !float.IsFinite(envelope[i]) || envelope[i] < 0)
                throw new FormatException($"{source}:{lineNumber}: value {i + 1} '{parts[i]}' is not a loudness (a number of 0 or more)");
        }
        return envelope;
    }
}
