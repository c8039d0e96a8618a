namespace Kavro.Tools.Sound;

/// <summary>One note of a written line, in beats from the section's start and in scale steps.</summary>
public readonly record struct LineNote(double Beat, double Beats, int Step);

/// <summary>
/// Writes tunes the way a songwriter sketches them: a one-bar rhythm motif with a shape of steps,
/// repeated and bent to fit each bar's chord; four-bar phrases that rise and fall; the first phrase
/// of a pair ends open (on the third or fifth) and the second comes home to the tonic. Seeded, so
/// each tune is fixed once written.
/// </summary>
public sealed class MelodyWriter
{
    private readonly SeededRandom m_Random;
    private readonly int m_Low, m_High;

    /// <param name="low">Lowest scale step the tune may use; <paramref name="high"/> the highest.</param>
    public MelodyWriter(SeededRandom random, int low, int high)
    {
        m_Random = random;
        m_Low = low;
        m_High = high;
    }

    /// <summary>A motif: onsets and lengths in sixteenths within one bar, and the step moves between its notes.</summary>
    public sealed record Motif((int At, int Length)[] Rhythm, int[] Moves);

    /// <summary>Makes a motif from a rhythm: a little shape of mostly steps with one leap.</summary>
    public Motif MakeMotif((int At, int Length)[] rhythm)
    {
        var moves = new int[rhythm.Length];
        int direction = m_Random.NextDouble() < 0.5 ? 1 : -1;
        for (int i = 1; i < moves.Length; i++)
        {
            double r = m_Random.NextDouble();
            int size = r < 0.55 ? 1 : r < 0.8 ? 2 : r < 0.9 ? 0 : 3;
            if (m_Random.NextDouble() < 0.3) direction = -direction;
            moves[i] = size * direction;
        }
        return new Motif(rhythm, moves);
    }

    /// <summary>
    /// Writes <paramref name="chords"/>.Length bars (one chord a bar) from two motifs: bars 1 and 3
    /// of each four take the first, bar 2 the second, bar 4 is the cadence on a long note.
    /// </summary>
    public List<LineNote> Write(Chord[] chords, Motif first, Motif second, int startStep, bool soaring = false)
    {
        var line = new List<LineNote>();
        int current = startStep;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            int inPhrase = bar % 4;
            bool lastOfPair = bar % 8 == 7 || bar == chords.Length - 1;
            // The second phrase of a pair answers the first: same start, a new turn in its third bar.
            bool answer = bar / 4 % 2 == 1;
            if (inPhrase == 3)
            {
                current = Cadence(line, bar, chord, current, home: lastOfPair);
                continue;
            }
            var motif = inPhrase == 1 || (answer && inPhrase == 2) ? second : first;
            // The phrase arches: the middle bars sit a little higher, the answer's highest.
            int lift = inPhrase == 2 ? (soaring ? 2 : 0) + (answer ? 2 : 0) : 0;
            current = NearestChordTone(chord, current + lift);
            for (int n = 0; n < motif.Rhythm.Length; n++)
            {
                var (at, length) = motif.Rhythm[n];
                if (n > 0) current += motif.Moves[n];
                if (current > m_High) current -= 2 * Math.Abs(motif.Moves[n]) + 1;
                if (current < m_Low) current += 2 * Math.Abs(motif.Moves[n]) + 1;
                current = Math.Clamp(current, m_Low, m_High);
                // Notes on the beat (and long ones) are chord tones; between beats anything in the key.
                if ((at % 4 == 0 || length >= 4) && !chord.Contains(current)) current = NearestChordTone(chord, current);
                line.Add(new LineNote(bar * 4 + at / 4.0, length / 4.0, current));
            }
        }
        return line;
    }

    private int Cadence(List<LineNote> line, int bar, Chord chord, int current, bool home)
    {
        // A short pickup into a long held note: home at the end of a pair (the key's tonic when the
        // chord holds it, else the chord's root), else the third or fifth.
        int homeDegree = chord.Contains(0) ? 0 : chord.Degree;
        int target = home ? NearestStep(current, homeDegree) : NearestChordTone(chord, current + (m_Random.NextDouble() < 0.5 ? 1 : -1));
        if (home && !chord.Contains(target)) target = NearestChordTone(chord, target);
        int approach = Math.Clamp(target + (current >= target ? 1 : -1), m_Low, m_High);
        line.Add(new LineNote(bar * 4, 0.5, approach));
        line.Add(new LineNote(bar * 4 + 0.5, 2.5, target));
        return target;
    }

    /// <summary>The step of the degree (0..6) closest to <paramref name="near"/> within the range.</summary>
    private int NearestStep(int near, int degree)
    {
        int best = near, distance = int.MaxValue;
        for (int s = m_Low; s <= m_High; s++)
        {
            if (((s % 7) + 7) % 7 != ((degree % 7) + 7) % 7) continue;
            if (Math.Abs(s - near) < distance) { best = s; distance = Math.Abs(s - near); }
        }
        return best;
    }

    private int NearestChordTone(Chord chord, int near)
    {
        near = Math.Clamp(near, m_Low, m_High);
        for (int d = 0; d <= 7; d++)
        {
            if (near + d <= m_High && chord.Contains(near + d) && (d == 0 || m_Random.NextDouble() < 0.5)) return near + d;
            if (near - d >= m_Low && chord.Contains(near - d)) return near - d;
            if (near + d <= m_High && chord.Contains(near + d)) return near + d;
        }
        return near;
    }
}
