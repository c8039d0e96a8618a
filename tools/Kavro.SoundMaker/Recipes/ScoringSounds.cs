namespace Kavro.Tools.Sound;

/// <summary>Goals, pops, score signs and big moments of a run.</summary>
public static class ScoringSounds
{
    /// <summary>Fast bright arpeggio climbing two octaves into a held major chord, dusted with glitter.</summary>
    public static double[] HighScore(SeededRandom random)
    {
        var mix = new Mixer();
        int[] climb = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < climb.Length; i++)
            mix.Add(Tone.Bright(Audio.Note(climb[i]), 0.35, Envelope.Percussive(0.004, 0.11)), i * 0.075, 0.42);

        const double chordAt = 0.47;
        foreach (int note in (int[])[72, 79, 84, 88])
            mix.Add(Tone.Soft(Audio.Note(note), 1.15, Envelope.Adsr(0.012, 0.25, 0.5, 0.65, 0.45), vibrato: 0.006), chordAt, 0.3);
        mix.Add(Bell.Chime(Audio.Note(96), 1.0, 0.35), chordAt, 0.22);
        mix.Add(Sparkle.Glitter(random.Fork(), 1.3, 30, 3200, 9000, 0.03, t => Math.Exp(-t / 0.6)), 0.3, 0.22);
        return Reverb.Room(mix.ToArray(), 0.5, 0.45);
    }

    /// <summary>A downward swish of air as the ball drops in, then two happy chime notes.</summary>
    public static double[] Goal(SeededRandom random)
    {
        var swish = Noise.Pink(random, 0.34).BandPass(Envelope.Exponential(5200, 1400, 0.3), 1.4).Shape(Envelope.Swell(0.32, 0.3));
        var mix = new Mixer()
            .Add(swish, 0, 0.9)
            .Add(Bell.Chime(Audio.Note(79), 0.55, 0.2), 0.12, 0.45)
            .Add(Bell.Chime(Audio.Note(84), 0.65, 0.26), 0.22, 0.5);
        return Reverb.Room(mix.ToArray(), 0.3, 0.2, 0.72);
    }

    /// <summary>Rustle of a net: bright band of noise with a fluttering mesh and a soft catch underneath.</summary>
    public static double[] EnterBasket(SeededRandom random)
    {
        const double length = 0.3;
        var flutter = Noise.White(random.Fork(), length).LowPass(60).Gain(6);
        for (int i = 0; i < flutter.Length; i++) flutter[i] = 0.55 + 0.45 * Math.Tanh(flutter[i]);
        var mesh = Noise.White(random, length)
            .BandPass(Envelope.Exponential(4200, 2600, length), 1.1)
            .Multiply(flutter)
            .Shape(Envelope.Swell(length, 0.18));
        var catchThump = Percussion.Thump(150, 95, 0.02, 0.05, 0.25, 0.004);
        return new Mixer().Add(mesh).Add(catchThump, 0.04, 0.25).ToArray();
    }

    /// <summary>
    /// The basket pop for a goal in a row: each step up is higher, with more ring and, at the top,
    /// a chime and glitter. <paramref name="step"/> is 0, 1 or 2.
    /// </summary>
    public static double[] Pop(SeededRandom random, int step)
    {
        double pitch = 520 * Math.Pow(1.34, step);
        var body = Oscillator.Render(Waveform.Sine, 0.18, Envelope.Settle(pitch * 1.9, pitch, 0.01))
            .Shape(Envelope.Percussive(0.0008, 0.035));
        var mix = new Mixer()
            .Add(body)
            .Add(Percussion.Click(random.Fork(), pitch * 4, 3, 0.003), 0, 0.35);
        if (step >= 1)
            mix.Add(Oscillator.Render(Waveform.Triangle, 0.3, pitch * 2).Shape(Envelope.Percussive(0.002, 0.05 * step)), 0.004, 0.3);
        if (step >= 2)
        {
            mix.Add(Bell.Chime(pitch * 3, 0.45, 0.15), 0.01, 0.3);
            mix.Add(Sparkle.Glitter(random.Fork(), 0.3, 6, 4500, 9000, 0.02), 0.02, 0.15);
        }
        var output = mix.ToArray();
        return step == 0 ? output.LowPass(3200) : output;
    }

    /// <summary>A score sign landing: a hollow plastic-wood knock with a short body resonance.</summary>
    public static double[] SignHit(SeededRandom random)
    {
        const double length = 0.3;
        var mix = new Mixer().Add(Percussion.Thump(230, 135, 0.014, 0.055, length), 0, 0.9);
        (double Ratio, double Level)[] modes = [(1.0, 0.6), (2.57, 0.3), (4.1, 0.18)];
        for (int i = 0; i < modes.Length; i++)
            mix.Add(Oscillator.Render(Waveform.Sine, length, 390 * modes[i].Ratio, 0.2 * i)
                .Shape(Envelope.Percussive(0.0008, 0.045 / (1 + i))), 0, modes[i].Level);
        mix.Add(Percussion.NoiseHit(random, 0.1, 1150, 2, 0.0005, 0.01), 0, 0.45);
        return Reverb.Room(mix.ToArray(), 0.2, 0.15, 0.6, 0.5);
    }

    /// <summary>Brass "da-DAAH": a short dominant pickup into a bright major chord, with a cymbal wash.</summary>
    public static double[] Checkpoint(SeededRandom random)
    {
        var mix = new Mixer();
        foreach (int note in (int[])[67, 71, 74])
            mix.Add(Tone.Brass(Audio.Note(note), 0.22, 0.05), 0, 0.22);
        const double stabAt = 0.14;
        foreach (int note in (int[])[60, 64, 67, 72, 76])
            mix.Add(Tone.Brass(Audio.Note(note), 0.62, 0.34), stabAt, 0.22);
        mix.Add(Bell.Chime(Audio.Note(84), 0.6, 0.25), stabAt, 0.18);
        mix.Add(Noise.White(random, 0.6).ResonantHighPass(_ => 5000, 0.7).Shape(Envelope.Percussive(0.002, 0.18)), stabAt, 0.12);
        return Reverb.Room(mix.ToArray().SoftClip(1.3), 0.4, 0.3);
    }
}
