namespace Kavro.Tools.Sound;

/// <summary>Menus, the shop and small feedback sounds.</summary>
public static class MenuSounds
{
    /// <summary>A soft, short UI click: a tiny falling ping with a hint of a tick.</summary>
    public static double[] Click(SeededRandom random)
    {
        var ping = Oscillator.Render(Waveform.Sine, 0.05, Envelope.Settle(1500, 900, 0.004)).Shape(Envelope.Percussive(0.0008, 0.006));
        return new Mixer().Add(ping).Add(Percussion.Click(random, 2500, 3, 0.002), 0, 0.3).ToArray().LowPass(6000);
    }

    /// <summary>
    /// Warm two-note power-up, G5 up to D6. Bright on purpose: the game mostly plays it slowed
    /// (0.4x to 0.8x), which lands it in a warm middle register.
    /// </summary>
    public static double[] AddLife(SeededRandom random)
    {
        double first = Audio.Note(79), second = Audio.Note(86);
        var mix = new Mixer()
            .Add(Tone.Soft(first, 0.16, Envelope.Adsr(0.006, 0.05, 0.7, 0.1, 0.05)), 0, 0.5)
            .Add(Tone.Electric(first, 0.16, 0.08, 1.2), 0, 0.3)
            .Add(Tone.Soft(second, 0.38, Envelope.Adsr(0.006, 0.08, 0.6, 0.18, 0.18), vibrato: 0.007), 0.11, 0.55)
            .Add(Tone.Electric(second, 0.38, 0.15, 1.2), 0.11, 0.3);
        return Reverb.Room(mix.ToArray(), 0.3, 0.25);
    }

    /// <summary>A gentle descending line in A minor resting on a soft minor chord; nothing harsh.</summary>
    public static double[] GameOver(SeededRandom random)
    {
        var mix = new Mixer();
        int[] line = [76, 74, 72];
        for (int i = 0; i < line.Length; i++)
            mix.Add(Tone.Soft(Audio.Note(line[i]), 0.45, Envelope.Adsr(0.025, 0.1, 0.7, 0.26, 0.15)), i * 0.3, 0.45);
        const double restAt = 0.9;
        mix.Add(Tone.Soft(Audio.Note(69), 1.1, Envelope.Adsr(0.03, 0.2, 0.6, 0.6, 0.45), vibrato: 0.008), restAt, 0.45);
        foreach (int note in (int[])[57, 60, 64])
            mix.Add(Tone.Soft(Audio.Note(note), 1.1, Envelope.Adsr(0.12, 0.2, 0.6, 0.6, 0.45)), restAt, 0.18);
        return Reverb.Room(mix.ToArray().LowPass(2800), 0.4, 0.35, 0.8, 0.5);
    }

    /// <summary>An underwater "bloop": a sine whose pitch rises as the bubble forms, and a smaller one after it.</summary>
    public static double[] Bubble(SeededRandom random)
    {
        var big = Oscillator.Render(Waveform.Sine, 0.16, Envelope.Exponential(300, 900, 0.08)).Shape(Envelope.Percussive(0.002, 0.045));
        var small = Oscillator.Render(Waveform.Sine, 0.1, Envelope.Exponential(480, 1300, 0.05)).Shape(Envelope.Percussive(0.002, 0.025));
        return new Mixer().Add(big).Add(small, 0.075, 0.4).ToArray().LowPass(4000);
    }

    /// <summary>
    /// A riffle of cards: quick flaps whose brightness climbs (<paramref name="rising"/>) or falls,
    /// finishing with the deck squared on the table.
    /// </summary>
    public static double[] Shuffle(SeededRandom random, bool rising)
    {
        const double length = 0.5;
        const int flaps = 26;
        var mix = new Mixer();
        var swell = Envelope.Swell(length + 0.05, rising ? 0.7 : 0.3);
        for (int i = 0; i < flaps; i++)
        {
            double x = i / (double)(flaps - 1);
            double at = x * length + random.Range(-0.003, 0.003) + 0.004;
            double centre = rising ? 1400 * Math.Pow(3, x) : 4200 * Math.Pow(3, -x);
            double level = (0.35 + swell(at)) * random.Range(0.7, 1.0);
            mix.Add(Percussion.NoiseHit(random, 0.03, centre, 2.5, 0.0005, 0.004), at, level);
            mix.Add(Percussion.Click(random, centre * 0.5, 1.5, 0.003), at, level * 0.4);
        }
        var tap = new Mixer()
            .Add(Percussion.Thump(420, 260, 0.01, 0.015, 0.08))
            .Add(Percussion.NoiseHit(random, 0.05, 1000, 1.5, 0.0005, 0.01), 0, 0.7)
            .ToArray();
        mix.Add(tap, length + 0.03, rising ? 0.8 : 0.5);
        return mix.ToArray();
    }

    /// <summary>A crackling fuse, then a short low boom: a bomb ready to use.</summary>
    public static double[] BombsScale(SeededRandom random)
    {
        const double fuse = 0.34;
        var spit = Noise.White(random.Fork(), fuse).LowPass(80).Gain(8);
        var sizzle = Noise.White(random.Fork(), fuse).ResonantHighPass(_ => 3200, 0.8).LowPass(9000);
        for (int i = 0; i < sizzle.Length; i++) sizzle[i] *= 0.4 + 0.6 * Math.Max(0, Math.Tanh(spit[i]));
        sizzle.Shape(Envelope.Adsr(0.02, 0.05, 0.8, fuse - 0.04, 0.03));
        var boom = new Mixer()
            .Add(Percussion.Thump(115, 38, 0.05, 0.16, 0.5))
            .Add(Noise.Brown(random.Fork(), 0.35).LowPass(380).Shape(Envelope.Percussive(0.003, 0.1)), 0, 2.0)
            .Add(Percussion.NoiseHit(random.Fork(), 0.2, 900, 0.7, 0.002, 0.035), 0, 0.35)
            .ToArray().SoftClip(2.0);
        return new Mixer().Add(sizzle, 0, 0.35).Add(boom, fuse - 0.02, 1.0).ToArray();
    }
    /// <summary>
    /// "Uh-uh": two short buzzy notes falling a minor third (E4 to C#4), each with a dull knock,
    /// low-passed so it is a clear no without being harsh. Played when the purse is short.
    /// </summary>
    public static double[] NotEnoughCoins(SeededRandom random)
    {
        var mix = new Mixer();
        double[] notes = [Audio.Note(64), Audio.Note(61)];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.15;
            var envelope = Envelope.Adsr(0.004, 0.03, 0.75, 0.07, 0.04);
            mix.Add(Oscillator.Render(Waveform.Square, 0.14, notes[i]).Shape(envelope).LowPass(1400), at, 0.35);
            mix.Add(Oscillator.Render(Waveform.Saw, 0.14, notes[i] * 1.006).Shape(envelope).LowPass(1100), at, 0.25);
            mix.Add(Percussion.Thump(170, 110, 0.01, 0.03, 0.08), at, 0.5);
            mix.Add(Percussion.NoiseHit(random.Fork(), 0.04, 700, 1.5, 0.0005, 0.01), at, 0.2);
        }
        return mix.ToArray().LowPass(3000);
    }
}
