namespace Kavro.Tools.Sound;

/// <summary>The level's machinery and objects: floor, landing, switches, paint, the ball.</summary>
public static class LevelSounds
{
    /// <summary>A rising whoosh as the ball is pulled back, then the soft click of it snapping into place.</summary>
    public static double[] Reload(SeededRandom random)
    {
        var whoosh = Noise.Pink(random.Fork(), 0.32).BandPass(Envelope.Exponential(500, 2600, 0.3), 2).Shape(Envelope.Swell(0.3, 0.72));
        var ping = Oscillator.Render(Waveform.Sine, 0.12, Envelope.Settle(1500, 950, 0.01)).Shape(Envelope.Percussive(0.0008, 0.025));
        return new Mixer()
            .Add(whoosh, 0, 0.8)
            .Add(Percussion.Click(random.Fork(), 2400, 5, 0.005), 0.27, 0.5)
            .Add(ping, 0.27, 0.35)
            .Add(Percussion.Thump(320, 240, 0.01, 0.02, 0.1), 0.27, 0.3)
            .ToArray();
    }

    /// <summary>A latch clunk, a motor hum and grinding slide over a floor-deep rumble, ending on a stop thump.</summary>
    public static double[] OpenFloor(SeededRandom random)
    {
        const double length = 1.05;
        var body = Envelope.Adsr(0.09, 0.2, 0.8, 0.85, 0.18);
        var rumble = Noise.Brown(random.Fork(), length).LowPass(170).Shape(body);
        var motor = Oscillator.Render(Waveform.Saw, length, Envelope.Linear(52, 66, length)).LowPass(380).Shape(body);
        var chatter = Noise.White(random.Fork(), length).LowPass(35).Gain(5);
        var slide = Noise.White(random.Fork(), length).BandPass(1300, 3).Shape(body);
        for (int i = 0; i < slide.Length; i++)
        {
            // Grinding: the runners catch and release roughly 27 times a second.
            double grind = Math.Pow(Math.Abs(Math.Sin(2 * Math.PI * 27 * Audio.Seconds(i))), 4);
            slide[i] *= 0.35 + 0.65 * grind * (0.6 + 0.4 * Math.Tanh(chatter[i]));
        }
        var latch = new Mixer()
            .Add(Percussion.Thump(130, 75, 0.015, 0.04, 0.2))
            .Add(Percussion.NoiseHit(random.Fork(), 0.1, 700, 2, 0.0005, 0.015), 0, 0.6)
            .ToArray();
        var stop = new Mixer()
            .Add(Percussion.Thump(95, 52, 0.03, 0.09, 0.4))
            .Add(Percussion.NoiseHit(random.Fork(), 0.12, 480, 1.5, 0.001, 0.03), 0, 0.5)
            .ToArray();
        return new Mixer()
            .Add(latch, 0, 0.7)
            .Add(rumble, 0.02, 1.0)
            .Add(motor, 0.02, 0.35)
            .Add(slide, 0.02, 0.5)
            .Add(stop, 0.95, 0.8)
            .ToArray().SoftClip(1.4);
    }

    /// <summary>A soft, heavy landing: deep falling thud, a puff of low noise and a faint surface knock.</summary>
    public static double[] LevelLand(SeededRandom random)
    {
        var mix = new Mixer()
            .Add(Percussion.Thump(100, 44, 0.05, 0.17, 0.9, 0.004))
            .Add(Percussion.Thump(230, 140, 0.02, 0.05, 0.3, 0.004), 0, 0.35)
            .Add(Noise.Brown(random.Fork(), 0.4).LowPass(700).Shape(Envelope.Percussive(0.003, 0.06)), 0, 1.5)
            .Add(Percussion.NoiseHit(random.Fork(), 0.15, 620, 1.2, 0.002, 0.02), 0, 0.3);
        // Saturation adds harmonics of the thud so it still reads as weight on small speakers.
        return Reverb.Room(mix.ToArray().SoftClip(1.8), 0.15, 0.2, 0.65, 0.6);
    }

    /// <summary>A crisp two-stage toggle: the lever leaves one detent and snaps into the other.</summary>
    public static double[] Switch(SeededRandom random)
    {
        var mix = new Mixer()
            .Add(Percussion.Click(random.Fork(), 3200, 8, 0.003), 0, 0.8)
            .Add(Percussion.Click(random.Fork(), 1400, 4, 0.004), 0, 0.4)
            .Add(Percussion.Thump(700, 480, 0.005, 0.008, 0.05), 0, 0.25)
            .Add(Percussion.Click(random.Fork(), 4300, 8, 0.0025), 0.024, 1.0)
            .Add(Percussion.Thump(900, 600, 0.004, 0.006, 0.05), 0.024, 0.25);
        return mix.ToArray();
    }

    /// <summary>A wet brush stroke: a swelling bristle swipe with a squelching smear and a few wet blips.</summary>
    public static double[] Paint(SeededRandom random)
    {
        const double length = 0.42;
        var swipe = Noise.Pink(random.Fork(), length).BandPass(Envelope.Linear(1300, 2600, length), 1.2).Shape(Envelope.Swell(length, 0.3));
        var smear = Noise.White(random.Fork(), length)
            .BandPass(t => 800 + 320 * Math.Sin(2 * Math.PI * 9 * t), 4)
            .Shape(Envelope.Swell(length, 0.4));
        var mix = new Mixer().Add(swipe, 0, 0.9).Add(smear, 0, 0.5);
        for (int i = 0; i < 5; i++)
        {
            double at = random.Range(0.03, length * 0.8);
            double from = random.Range(220, 320);
            var blip = Oscillator.Render(Waveform.Sine, 0.06, Envelope.Exponential(from, from * 2.6, 0.03))
                .Shape(Envelope.Percussive(0.002, 0.012));
            mix.Add(blip, at, random.Range(0.15, 0.3));
        }
        return mix.ToArray().LowPass(7000);
    }

    /// <summary>Peeling paper: a crackle of tiny tears over a rising papery whoosh.</summary>
    public static double[] RemoveBackprint(SeededRandom random)
    {
        const double length = 0.52;
        var tear = Noise.White(random.Fork(), length).BandPass(Envelope.Exponential(900, 3600, length), 1.5).Shape(Envelope.Swell(length, 0.6));
        var air = Noise.Pink(random.Fork(), length).LowPass(900).Shape(Envelope.Swell(length, 0.5));
        var crackle = new Mixer(length);
        var clicks = random.Fork();
        var density = Envelope.Swell(length, 0.6);
        int placed = 0;
        while (placed < 90)
        {
            double at = clicks.Range(0, length);
            if (clicks.NextDouble() > density(at)) continue;
            crackle.Add(Percussion.Click(clicks, clicks.Range(2500, 6500), 2, 0.0015), at, clicks.Range(0.2, 1.0));
            placed++;
        }
        return new Mixer().Add(tear, 0, 0.55).Add(air, 0, 0.35).Add(crackle.ToArray(), 0, 0.5).ToArray();
    }

    /// <summary>
    /// A rubber ball: thump of the hit plus a wobbling "boing". Pitched on the high side because the
    /// game plays it slowed down (about 0.6x) for gentle throws and faster for hard ones.
    /// </summary>
    public static double[] Ball(SeededRandom random)
    {
        const double length = 0.4;
        Func<double, double> boing = t =>
            440 * (1 + 0.16 * Math.Exp(-t / 0.1) * Math.Sin(2 * Math.PI * 15 * t)) * (1 + 0.25 * Math.Exp(-t / 0.03));
        var tone = Oscillator.Render(Waveform.Sine, length, boing)
            .Add(Oscillator.Render(Waveform.Triangle, length, t => boing(t) * 2), 0.12)
            .Shape(Envelope.Percussive(0.004, 0.085));
        return new Mixer()
            .Add(Percussion.Thump(200, 85, 0.02, 0.05, 0.35), 0, 0.9)
            .Add(tone, 0, 0.5)
            .Add(Percussion.NoiseHit(random, 0.05, 1800, 1, 0.0005, 0.006), 0, 0.25)
            .ToArray();
    }
}
