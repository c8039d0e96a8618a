namespace Kavro.Tools.Sound;

/// <summary>
/// A key: a tonic and a seven-note mode. Notes are addressed by scale step (0 = tonic, 7 = the
/// tonic an octave up, negative below), so melodies and chords stay in the key by construction.
/// </summary>
public sealed record Key(int Tonic, int[] Mode)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>The MIDI note of scale step <paramref name="step"/> (0 = the tonic).</summary>
    public int Midi(int step)
    {
        int octave = (int)Math.Floor(step / 7.0);
        int degree = step - octave * 7;
        return Tonic + octave * 12 + Mode[degree];
    }

    /// <summary>The scale step nearest to a MIDI note (ties go down).</summary>
    public int StepNear(int midi)
    {
        int best = 0, bestDistance = int.MaxValue;
        for (int step = -28; step <= 42; step++)
        {
            int distance = Math.Abs(Midi(step) - midi);
            if (distance < bestDistance) { best = step; bestDistance = distance; }
        }
        return best;
    }
}

/// <summary>A chord on a scale degree of the key: a triad (or seventh) stacked in thirds.</summary>
public readonly record struct Chord(int Degree, bool Seventh)
{
    /// <summary>"1 5 6 4" or "2m7 5 1": degrees 1 to 7; a trailing 7 adds the seventh (the letters are for reading only).</summary>
    public static Chord[] Parse(string progression) =>
        progression.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(token => new Chord(token[0] - '1', token.Length > 1 && token.EndsWith('7')))
            .ToArray();

    /// <summary>Scale steps of the chord tones from the root upwards.</summary>
    public int[] Steps => Seventh ? [Degree, Degree + 2, Degree + 4, Degree + 6] : [Degree, Degree + 2, Degree + 4];

    /// <summary>True when the scale step is one of the chord's tones (in any octave).</summary>
    public bool Contains(int step)
    {
        int degree = ((step % 7) + 7) % 7;
        foreach (int s in Steps)
            if (s % 7 == degree) return true;
        return false;
    }
}
