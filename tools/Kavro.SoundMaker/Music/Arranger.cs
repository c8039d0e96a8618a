/*
 * Turns a style and its list of sections into a timed score, with positions counted in beats and
 * four beats to a bar. Arrange sets the tempo, then walks the sections: for each bar it calls the
 * helpers for the parts the section switches on, and after those bars it lays the lead over the
 * whole section. The helpers share no state of their own; they add hits and notes to the Score
 * they are handed. The bass, comping and arpeggio fold chords into fixed registers first, so a
 * change to that folding moves several parts at once. Ending runs last and fills the tail.
 */
namespace Kavro.Tools.Sound;

/// <summary>
/// Plays a song's sections onto a score: drums from grids, a bass line and comping from the
/// chords, the tune from <see cref="MelodyWriter"/> and a closing chord. The tempo is fitted so
/// the bars plus the tail fill the track's exact length.
/// </summary>
public static class Arranger
{
    public static Score Arrange(SongStyle style, IReadOnlyList<Section> sections, double seconds, SeededRandom random)
    {
        int bars = sections.Sum(s => s.Bars);
        // The bars get whatever time the tail leaves: 32 bars in 66 s with a 2 s tail give 32 * 4
        // * 60 / 64 = 120 bpm. The track must be longer than its tail, or the tempo is infinite or
        // negative.
        double bpm = bars * 4 * 60.0 / (seconds - style.TailSeconds);
        var score = new Score(bpm, seconds) { Swing = style.Swing };
        // Drums, motifs, melody and hat feel each get a separate stream or seed, taken in this
        // order. Adding or moving a draw among these lines can change the music made from an
        // existing seed.
        var kit = new Kit(random.Fork());
        var tunes = WriteMotifs(style, random.Fork());
        ulong tuneSeed = random.NextUInt64();
        var feel = random.Fork();

        int bar = 0;
        foreach (var section in sections)
        {
            var chords = ChordsFor(section);
            for (int i = 0; i < section.Bars; i++)
            {
                double beat = (bar + i) * 4;
                bool lastBar = i == section.Bars - 1;
                var parts = section.Parts;
                if (parts.HasFlag(Parts.Crash) && i == 0) score.Hit(kit.Crash, beat, 0.8 * section.Energy);
                // Full drums win when a section sets both drum flags. A fill is played only in the
                // section's last bar.
                if (parts.HasFlag(Parts.Drums)) Drums(score, style, kit, feel, beat, section.Energy, fill: lastBar && parts.HasFlag(Parts.Fill));
                else if (parts.HasFlag(Parts.LightDrums)) LightDrums(score, style, kit, beat, section.Energy, fill: lastBar && parts.HasFlag(Parts.Fill));
                // The last bar looks ahead to this section's own first chord, not to the following
                // section's, so approach notes lead back round the loop.
                var next = i + 1 < section.Bars ? chords[i + 1] : chords[0];
                if (parts.HasFlag(Parts.Bass)) BassLine(score, style, beat, chords[i], next, section.Energy);
                if (parts.HasFlag(Parts.Chords)) Comp(score, style, beat, chords[i], section.Energy);
                if (parts.HasFlag(Parts.Arp)) Arpeggio(score, style, beat, chords[i], section.Energy, i);
            }
            if (section.Parts.HasFlag(Parts.Lead))
            {
                // The same tune over the same chords comes back note for note: that is what makes it a tune.
                var writer = new MelodyWriter(new SeededRandom(tuneSeed + (ulong)section.Tune * 7919), style.LeadLow, style.LeadHigh);
                // Tune indexes the style's list of tunes, so it must be below that list's length.
                var (first, second) = tunes[section.Tune];
                foreach (var note in writer.Write(chords, first, second, (style.LeadLow + style.LeadHigh) / 2, soaring: section.Tune > 0))
                {
                    // Notes on the beat lead; the ones between lean back a little, as a player's would.
                    double accent = note.Beat % 1 == 0 ? 1.0 : 0.86;
                    // The note's beat counts from the start of the section, which bar still marks
                    // here. Sounding for 92% of the written length leaves a small gap before the
                    // next note.
                    score.Note(Bus.Lead, style.Lead, bar * 4 + note.Beat, note.Beats * 0.92, style.Key.Midi(note.Step), 0.8 * accent * section.Energy);
                }
            }
            // Advanced only after the lead is written, because both the bar loop and the lead use
            // it as the section's start.
            bar += section.Bars;
        }
        // By now bar counts all the bars, so the closing chord lands on the first beat after them,
        // where the tail begins.
        Ending(score, style, kit, bar * 4);
        return score;
    }

    private static (MelodyWriter.Motif, MelodyWriter.Motif)[] WriteMotifs(SongStyle style, SeededRandom random)
    {
        var writer = new MelodyWriter(random, style.LeadLow, style.LeadHigh);
        // All motifs come from one writer in list order, two per tune, so a tune inserted early
        // changes the draws behind those after it.
        return style.Tunes.Select(t => (writer.MakeMotif(t[0]), writer.MakeMotif(t[1]))).ToArray();
    }

    private static Chord[] ChordsFor(Section section)
    {
        var progression = Chord.Parse(section.Progression);
        var chords = new Chord[section.Bars];
        // The progression repeats or is cut to fit: four chords over six bars play as 1 2 3 4 1 2.
        // It needs at least one chord, since the remainder divides by its length.
        for (int i = 0; i < chords.Length; i++) chords[i] = progression[i % progression.Length];
        return chords;
    }

    private static void Drums(Score score, SongStyle style, Kit kit, SeededRandom feel, double beat, double energy, bool fill)
    {
        // A fill replaces the grids for the bar's last beat, sixteenth steps 12 to 15.
        int fillFrom = fill ? 12 : 16;
        for (int step = 0; step < 16; step++)
        {
            double at = beat + step / 4.0;
            if (step >= fillFrom)
            {
                // Toms fall on even steps and snares on odd ones, rising through 0.55, 0.65, 0.75
                // and 0.85 of the energy.
                score.Hit(step % 2 == 0 ? kit.HighTom : kit.Snare, at, (0.55 + 0.1 * (step - 12)) * energy);
                // The kick is struck here because the continue below skips its grid.
                if (step == 12) score.Hit(kit.Kick, at, energy);
                continue;
            }
            Grid(score, kit.Kick, style.KickGrid, step, at, energy);
            Grid(score, kit.Snare, style.SnareGrid, step, at, 0.85 * energy);
            if (style.Clap) Grid(score, kit.Clap, style.SnareGrid, step, at, 0.5 * energy);
            // Hats and shaker are never struck twice alike: a seeded few per cent of level either way.
            double touch = 1 + 0.16 * (feel.NextDouble() - 0.5);
            Grid(score, kit.Hat, style.HatGrid, step, at, 0.55 * energy * touch);
            Grid(score, kit.OpenHat, style.OpenHatGrid, step, at, 0.5 * energy);
            if (style.Shaker && step % 2 == 1) score.Hit(kit.Shaker, at, 0.3 * energy * touch);
        }
    }

    private static void LightDrums(Score score, SongStyle style, Kit kit, double beat, double energy, bool fill)
    {
        for (int step = 0; step < 16; step++)
        {
            double at = beat + step / 4.0;
            Grid(score, kit.Hat, style.LightGrid, step, at, 0.5 * energy);
            if (step == 0) score.Hit(kit.Kick, at, 0.6 * energy);
            // Unlike the full kit's fill, this one is added on top of the grid: snares at steps 12
            // and 14, at 0.3 and 0.5 of the energy.
            if (fill && step >= 12 && step % 2 == 0) score.Hit(kit.Snare, at, (0.3 + 0.1 * (step - 12)) * energy);
        }
    }

    private static void Grid(Score score, Drum drum, string grid, int step, double at, double level)
    {
        // Short patterns wrap, so a four-character grid repeats on each beat. An x is a full hit,
        // an o is 55% of it and any other character is a rest; the grid must not be empty.
        char c = grid[step % grid.Length];
        if (c == 'x') score.Hit(drum, at, level);
        else if (c == 'o') score.Hit(drum, at, level * 0.55);
    }

    /// <summary>The bass register: the chord's root between C2 and B2.</summary>
    private static int BassRoot(SongStyle style, Chord chord)
    {
        int midi = style.Key.Midi(chord.Degree);
        while (midi >= 48) midi -= 12;
        while (midi < 36) midi += 12;
        return midi;
    }

    private static void BassLine(Score score, SongStyle style, double beat, Chord chord, Chord next, double energy)
    {
        int root = BassRoot(style, chord);
        // The fifth is measured in the key, four scale steps above the chord's degree, then set on
        // the folded root. It therefore follows the scale, not a fixed seven semitones, and may
        // rise above the root's register.
        int fifth = style.Key.Midi(chord.Degree + 4) - style.Key.Midi(chord.Degree) + root;
        int nextRoot = BassRoot(style, next);
        var b = style.Bass;
        double v = 0.9 * energy;
        switch (style.BassStyle)
        {
            case BassStyle.Eighths:
                for (int e = 0; e < 8; e++)
                {
                    int note = e == 6 ? fifth : e == 7 ? root + 12 : root;
                    score.Note(Bus.Bass, b, beat + e * 0.5, 0.42, note, e % 2 == 0 ? v : v * 0.8);
                }
                break;
            case BassStyle.Held:
                score.Note(Bus.Bass, b, beat, 2.9, root, v);
                // The fifth drops an octave unless that takes it under 33: with root 40 it falls
                // from 47 to 35, but with root 36 it stays at 43, as 31 is too low.
                score.Note(Bus.Bass, b, beat + 3, 0.9, fifth - 12 < 33 ? fifth : fifth - 12, v * 0.7);
                break;
            case BassStyle.Octaves:
                for (int e = 0; e < 8; e++) score.Note(Bus.Bass, b, beat + e * 0.5, 0.35, e % 2 == 0 ? root : root + 12, v);
                break;
            case BassStyle.Funk:
                (int at, int len, int note)[] groove =
                    [(0, 3, root), (3, 1, root + 12), (6, 1, root), (8, 2, fifth), (10, 1, root + 12), (11, 1, root), (13, 1, root + 10), (14, 2, nextRoot - 1)];
                // Positions and lengths count sixteenths: (8, 2) starts two beats into the bar and
                // sounds for 2 / 4 * 0.8 = 0.4 beats. The groove's last note sits a semitone below
                // the next root to lead into it.
                foreach (var (at, len, note) in groove)
                    score.Note(Bus.Bass, b, beat + at / 4.0, len / 4.0 * 0.8, note, at % 4 == 0 ? v : v * 0.75);
                break;
            case BassStyle.Driving:
                for (int e = 0; e < 8; e++)
                {
                    // The last eighth steps to a semitone short of the next root, from the side
                    // the line is coming from: 36 to 41 passes through 40, and 43 to 36 through
                    // 37. An unchanged root simply repeats.
                    int note = e == 7 && nextRoot != root ? nextRoot + (nextRoot > root ? -1 : 1) : root;
                    score.Note(Bus.Bass, b, beat + e * 0.5, 0.38, note, e % 2 == 0 ? v : v * 0.7);
                }
                break;
            case BassStyle.OomPah:
                score.Note(Bus.Bass, b, beat, 0.9, root, v);
                score.Note(Bus.Bass, b, beat + 1, 0.9, fifth, v * 0.7);
                // The octave is used only up to 52, so root 40 jumps to 52 while root 41 stays
                // put.
                score.Note(Bus.Bass, b, beat + 2, 0.9, root + 12 > 52 ? root : root + 12, v * 0.85);
                score.Note(Bus.Bass, b, beat + 3, 0.45, fifth, v * 0.7);
                score.Note(Bus.Bass, b, beat + 3.5, 0.45, nextRoot + (nextRoot > root ? -1 : 1), v * 0.7);
                break;
            case BassStyle.Halves:
                score.Note(Bus.Bass, b, beat, 1.9, root, v);
                score.Note(Bus.Bass, b, beat + 2, 1.9, fifth, v * 0.8);
                break;
        }
    }

    /// <summary>Chord tones in close position between G3 and G4.</summary>
    private static int[] Voicing(SongStyle style, Chord chord)
    {
        var notes = chord.Steps.Select(s => style.Key.Midi(s)).Select(m =>
        {
            while (m < 55) m += 12;
            while (m >= 67) m -= 12;
            return m;
        }).ToArray();
        // Folding can break the order: 60, 64, 67 becomes 60, 64, 55. Sorting gives 55, 60, 64,
        // the rising order the arpeggio climbs by.
        Array.Sort(notes);
        return notes;
    }

    private static void Comp(Score score, SongStyle style, double beat, Chord chord, double energy)
    {
        var notes = Voicing(style, chord);
        double v = 0.45 * energy;
        void Stab(double at, double length, double level)
        {
            foreach (int n in notes) score.Note(Bus.Chords, style.Chords, beat + at, length, n, level);
        }
        switch (style.Comping)
        {
            case Comping.Pad: Stab(0, 3.9, v); break;
            case Comping.Offbeats: for (int e = 0; e < 4; e++) Stab(e + 0.5, 0.3, v); break;
            case Comping.Eighths: for (int e = 0; e < 8; e++) Stab(e * 0.5, 0.35, e % 2 == 0 ? v : v * 0.7); break;
            case Comping.Charleston: Stab(0, 1.2, v); Stab(1.5, 0.4, v * 0.8); Stab(2.5, 1.0, v * 0.9); break;
        }
    }

    private static void Arpeggio(Score score, SongStyle style, double beat, Chord chord, double energy, int barInSection)
    {
        var notes = Voicing(style, chord);
        var up = notes.Select(n => n + 12).Concat(notes.Select(n => n + 24)).ToArray();
        // ArpStep is in beats, so 0.25 gives 16 notes a bar; a step that does not divide four is
        // rounded to the nearest count.
        int steps = (int)Math.Round(4 / style.ArpStep);
        for (int s = 0; s < steps; s++)
        {
            // Up through two octaves, then back down: a shape that turns over every bar.
            int cycle = up.Length * 2 - 2;
            // Each bar of the section starts two places further into the cycle, so a repeated
            // chord does not repeat its figure exactly.
            int k = (s + barInSection * 2) % cycle;
            // Three chord notes make six pitches and a cycle of ten: k from 0 to 5 climbs, then 6
            // to 9 maps to 4, 3, 2, 1. The top and bottom notes are not doubled at the turns.
            int index = k < up.Length ? k : cycle - k;
            score.Note(Bus.Sparkle, style.Arp, beat + s * style.ArpStep, style.ArpStep * 0.9, up[index], (s % 4 == 0 ? 0.5 : 0.35) * energy);
        }
    }

    /// <summary>The last chord: the tonic, held under a crash, with the tune's home note on top.</summary>
    private static void Ending(Score score, SongStyle style, Kit kit, double beat)
    {
        var tonic = new Chord(0, false);
        // Holding stops 0.9 s before the tail ends, leaving room for the sound to die away. A 2.9
        // s tail at 0.5 s per beat gives four beats; very short tails still get half a beat.
        double hold = Math.Max(0.5, (style.TailSeconds - 0.9) / score.SecondsPerBeat);
        foreach (int n in Voicing(style, tonic)) score.Note(Bus.Chords, style.Chords, beat, hold, n, 0.45);
        score.Note(Bus.Bass, style.Bass, beat, hold, BassRoot(style, tonic), 0.9);
        // Seven scale steps make an octave, so this picks the lowest tonic at or above LeadLow: a
        // low limit of 3 gives step 7.
        score.Note(Bus.Lead, style.Lead, beat, hold, style.Key.Midi(7 * (int)Math.Ceiling(style.LeadLow / 7.0)), 0.6);
        // Without the end crash the final kick is left out too.
        if (!style.EndCrash) return;
        score.Hit(kit.Kick, beat, 1.0);
        score.Hit(kit.Crash, beat, 0.8);
    }
}
