namespace Kavro.Tools.Sound;

/// <summary>Rewards and celebrations: fireworks, the bonus round, drums, claps, gifts.</summary>
public static class CelebrationSounds
{
    /// <summary>A rocket whistling up, a soft boom, and a long scatter of crackles that thins out.</summary>
    public static double[] Fireworks(SeededRandom random)
    {
        const double climb = 0.6;
        var whistle = Oscillator.Render(Waveform.Sine, climb, Envelope.Vibrato(Envelope.Exponential(700, 2200, climb), 11, 0.01))
            .Shape(Envelope.Adsr(0.06, 0.1, 0.85, climb - 0.05, 0.04));
        var hiss = Noise.White(random.Fork(), climb).BandPass(Envelope.Exponential(1500, 5000, climb), 1).Shape(Envelope.Swell(climb, 0.8));
        const double burstAt = 0.62;
        var boom = new Mixer()
            .Add(Percussion.Thump(90, 45, 0.05, 0.2, 0.8))
            .Add(Noise.Brown(random.Fork(), 0.6).LowPass(300).Shape(Envelope.Percussive(0.002, 0.2)), 0, 1.4)
            .Add(Percussion.NoiseHit(random.Fork(), 0.3, 2000, 0.6, 0.001, 0.04), 0, 0.5)
            .ToArray().SoftClip(1.5);
        var crackle = new Mixer(1.25);
        var sparks = random.Fork();
        for (int placed = 0; placed < 170;)
        {
            double at = sparks.Range(0.05, 1.2);
            if (sparks.NextDouble() > Math.Exp(-at / 0.5)) continue;
            crackle.Add(Percussion.Click(sparks, sparks.Range(1800, 7000), 2.5, sparks.Range(0.003, 0.008)), at, sparks.Range(0.3, 1.0));
            placed++;
        }
        var mix = new Mixer()
            .Add(whistle, 0, 0.22)
            .Add(hiss, 0, 0.25)
            .Add(boom, burstAt, 0.8)
            .Add(crackle.ToArray(), burstAt, 1.6);
        return Reverb.Room(mix.ToArray().SoftClip(1.6), 0.4, 0.3, 0.82);
    }

    /// <summary>
    /// An exciting riser (a chord and noise climbing an octave while a filter opens) that lands
    /// on a bell hit with a cymbal and sparkle. The game plays it at 0.7x, so it is made bright.
    /// </summary>
    public static double[] BonusRound(SeededRandom random)
    {
        const double rise = 0.85;
        Func<double, double> build = t => t < rise ? 0.12 + 0.88 * (t / rise) * (t / rise) : Math.Exp(-(t - rise) / 0.01);
        var glide = Envelope.Exponential(1, 2, rise);
        var chord = new double[Audio.Samples(rise + 0.06)];
        foreach (int note in (int[])[60, 67, 72])
            chord.Add(Oscillator.Render(Waveform.Saw, rise + 0.06, t => Audio.Note(note) * glide(t)), 0.33);
        chord.ResonantLowPass(Envelope.Exponential(400, 7000, rise), 2).Shape(build);
        var whoosh = Noise.White(random.Fork(), rise + 0.06).BandPass(Envelope.Exponential(800, 6000, rise), 1.5).Shape(build);
        var hit = new Mixer()
            .Add(Bell.Chime(Audio.Note(84), 0.65, 0.3), 0, 0.5)
            .Add(Bell.Chime(Audio.Note(91), 0.65, 0.26), 0, 0.35)
            .Add(Noise.White(random.Fork(), 0.6).ResonantHighPass(_ => 4000, 0.7).Shape(Envelope.Percussive(0.001, 0.18)), 0, 0.25)
            .Add(Sparkle.Glitter(random.Fork(), 0.6, 14, 3500, 9000, 0.025), 0.02, 0.25)
            .ToArray();
        var mix = new Mixer().Add(chord, 0, 0.45).Add(whoosh, 0, 0.3).Add(hit, rise, 1.0);
        return Reverb.Room(mix.ToArray(), 0.35, 0.3);
    }

    /// <summary>A snare roll that builds from a whisper to full, ending on an accent with a crash.</summary>
    public static double[] Drumroll(SeededRandom random)
    {
        const double roll = 1.55;
        const double stroke = 0.034;
        var mix = new Mixer();
        int hand = 0;
        for (double at = 0; at < roll; at += stroke, hand++)
        {
            double crescendo = 0.15 + 0.85 * Math.Pow(at / roll, 1.6);
            double velocity = crescendo * (hand % 2 == 0 ? 1.0 : 0.82) * random.Range(0.9, 1.0);
            mix.Add(Percussion.Snare(random, velocity, 0.07), at + random.Range(0, 0.003), 0.6);
        }
        mix.Add(Percussion.Snare(random, 1.0, 0.16), roll + 0.02, 0.9);
        mix.Add(Percussion.Thump(140, 50, 0.03, 0.14, 0.5), roll + 0.02, 0.7);
        mix.Add(Noise.White(random.Fork(), 0.6).ResonantHighPass(_ => 5000, 0.7).Shape(Envelope.Percussive(0.001, 0.22)), roll + 0.02, 0.35);
        return Reverb.Room(mix.ToArray(), 0.2, 0.2, 0.7);
    }

    /// <summary>A quick tom fill, high to low in sixteenths, landing on a kick and crash.</summary>
    public static double[] BallDrums(SeededRandom random)
    {
        (double From, double To)[] toms = [(220, 168), (220, 168), (160, 122), (160, 122), (112, 84), (112, 84)];
        const double step = 0.095;
        var mix = new Mixer();
        for (int i = 0; i < toms.Length; i++)
        {
            double velocity = i % 2 == 0 ? 1.0 : 0.8;
            mix.Add(Percussion.Thump(toms[i].From * 1.25, toms[i].To, 0.03, 0.14, 0.45), i * step, velocity * 0.8);
            mix.Add(Percussion.NoiseHit(random, 0.05, 1100, 1, 0.0005, 0.008), i * step, velocity * 0.25);
        }
        double end = toms.Length * step;
        mix.Add(Percussion.Thump(160, 48, 0.025, 0.15, 0.45), end, 1.0);
        mix.Add(Percussion.Click(random, 3000, 2, 0.003), end, 0.3);
        mix.Add(Noise.White(random.Fork(), 0.55).ResonantHighPass(_ => 4500, 0.7).Shape(Envelope.Percussive(0.001, 0.2)), end, 0.3);
        return Reverb.Room(mix.ToArray().SoftClip(1.5), 0.2, 0.2, 0.7);
    }

    /// <summary>The lid pops off, paper rustles, and a glittering harp run climbs out of the box.</summary>
    public static double[] GiftOpen(SeededRandom random)
    {
        var pop = Oscillator.Render(Waveform.Sine, 0.1, Envelope.Settle(900, 320, 0.012)).Shape(Envelope.Percussive(0.0005, 0.03));
        var rustle = Noise.Pink(random.Fork(), 0.14).BandPass(2500, 1).Shape(Envelope.Swell(0.14, 0.2));
        var mix = new Mixer()
            .Add(pop, 0, 0.8)
            .Add(Percussion.NoiseHit(random.Fork(), 0.06, 1500, 1, 0.0005, 0.008), 0, 0.5)
            .Add(rustle, 0.01, 0.3);
        int[] run = [84, 86, 88, 91, 93, 96, 98, 100];
        for (int i = 0; i < run.Length; i++)
            mix.Add(Bell.Chime(Audio.Note(run[i]), 0.55, 0.22), 0.07 + 0.045 * i, 0.3);
        mix.Add(Sparkle.Glitter(random.Fork(), 0.8, 30, 3500, 9500, 0.03), 0.1, 0.25);
        return Reverb.Room(mix.ToArray(), 0.4, 0.35);
    }

    /// <summary>A shimmering high chord struck at once, with a swirl of glitter around it.</summary>
    public static double[] ExtraOn(SeededRandom random)
    {
        var mix = new Mixer();
        int[] chord = [88, 91, 95, 100];
        for (int i = 0; i < chord.Length; i++)
            mix.Add(Bell.Chime(Audio.Note(chord[i]), 0.6, 0.25), i * 0.025, 0.35);
        var shimmer = Sparkle.Glitter(random.Fork(), 0.55, 22, 4000, 9500, 0.025, Envelope.Swell(0.55, 0.3));
        mix.Add(shimmer, 0.03, 0.3);
        var result = mix.ToArray();
        // A quick tremolo makes the chord twinkle instead of just ring.
        result.Shape(t => 1 - 0.3 * (0.5 + 0.5 * Math.Sin(2 * Math.PI * 18 * t)));
        return Reverb.Room(result, 0.35, 0.3);
    }

    /// <summary>A small crowd clapping: each person keeps their own tempo and hand sound.</summary>
    public static double[] Claps(SeededRandom random)
    {
        const double length = 1.45;
        const int people = 8;
        var mix = new Mixer(length);
        for (int person = 0; person < people; person++)
        {
            var hands = random.Fork();
            double rate = hands.Range(3.6, 4.8);
            double centre = hands.Range(900, 2300);
            double q = hands.Range(1.2, 2.0);
            double level = hands.Range(0.5, 1.0);
            for (double at = hands.Range(0, 0.12); at < length - 0.1; at += hands.Range(0.92, 1.08) / rate)
            {
                // A hand clap is really a few fast slaps as the palms meet.
                double flam = 0;
                foreach (double slap in (double[])[0.5, 0.75, 1.0])
                {
                    mix.Add(Percussion.NoiseHit(hands, 0.05, centre, q, 0.0005, 0.0045), at + flam, slap * level);
                    flam += hands.Range(0.005, 0.01);
                }
            }
        }
        var crowd = mix.ToArray().Shape(Envelope.Adsr(0.04, 0.01, 1, length - 0.45, 0.42));
        return Reverb.Room(crowd, 0.3, 0.2, 0.7);
    }
}
