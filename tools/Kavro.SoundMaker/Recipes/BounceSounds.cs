namespace Kavro.Tools.Sound;

/// <summary>
/// A ball's bounce, one per material the balls of the collection are made of. Each is a short
/// strike with a body: the thump of the ball's mass, the ring or slap of its surface, the noise of
/// its skin. The game plays them at the ball's own pitch (0.8x to 1.3x) and a little brighter for
/// hard hits, so each keeps its character across that range.
/// </summary>
public static class BounceSounds
{
    /// <summary>A lively rubber ball: a low thump and a short rubbery "boing" that sags in pitch.</summary>
    public static double[] Rubber(SeededRandom random)
    {
        const double length = 0.32;
        Func<double, double> boing = t => 300 * (1 + 0.1 * Math.Exp(-t / 0.05) * Math.Sin(2 * Math.PI * 22 * t)) * (1 + 0.22 * Math.Exp(-t / 0.02));
        var tone = Oscillator.Render(Waveform.Sine, length, boing)
            .Add(Oscillator.Render(Waveform.Triangle, length, t => boing(t) * 2.02), 0.1)
            .Shape(Envelope.Percussive(0.003, 0.06));
        return new Mixer()
            .Add(Percussion.Thump(190, 88, 0.012, 0.04, 0.25), 0, 0.9)
            .Add(tone, 0, 0.55)
            .Add(Percussion.NoiseHit(random, 0.04, 1500, 1.2, 0.0005, 0.005), 0, 0.2)
            .ToArray();
    }

    /// <summary>An inflated leather ball: a skin slap over the boom of the air inside.</summary>
    public static double[] Leather(SeededRandom random)
    {
        var slap = new Mixer()
            .Add(Percussion.NoiseHit(random.Fork(), 0.08, 1100, 1.1, 0.0006, 0.012))
            .Add(Percussion.NoiseHit(random.Fork(), 0.04, 2600, 1.6, 0.0004, 0.005), 0, 0.5)
            .ToArray();
        var boom = Oscillator.Render(Waveform.Sine, 0.3, Envelope.Settle(135, 92, 0.02)).Shape(Envelope.Percussive(0.002, 0.07));
        return new Mixer()
            .Add(Percussion.Thump(160, 80, 0.01, 0.035, 0.2), 0, 0.8)
            .Add(boom, 0, 0.55)
            .Add(slap, 0, 0.9)
            .ToArray().SoftClip(1.2);
    }

    /// <summary>A felt-covered ball: a hollow, pitched "pock" and a breath of fuzz.</summary>
    public static double[] Felt(SeededRandom random)
    {
        var pock = Oscillator.Render(Waveform.Sine, 0.2, Envelope.Settle(700, 585, 0.008)).Shape(Envelope.Percussive(0.0015, 0.028))
            .Add(Oscillator.Render(Waveform.Sine, 0.2, Envelope.Settle(1500, 1180, 0.006)).Shape(Envelope.Percussive(0.001, 0.012)), 0.35);
        var fuzz = Noise.White(random, 0.06).HighPass(3000).LowPass(7500).Shape(Envelope.Percussive(0.0008, 0.012));
        return new Mixer()
            .Add(pock, 0, 0.9)
            .Add(Percussion.Thump(200, 115, 0.008, 0.022, 0.15), 0, 0.5)
            .Add(fuzz, 0, 0.25)
            .ToArray();
    }

    /// <summary>A big beach ball: a slow, hollow vinyl "bwong" that wobbles as the skin settles.</summary>
    public static double[] Beach(SeededRandom random)
    {
        const double length = 0.55;
        Func<double, double> skin = t => 118 * (1 + 0.06 * Math.Exp(-t / 0.15) * Math.Sin(2 * Math.PI * 9 * t)) * (1 + 0.3 * Math.Exp(-t / 0.015));
        var hollow = Oscillator.Render(Waveform.Sine, length, skin).Shape(Envelope.Percussive(0.006, 0.16))
            .Add(Oscillator.Render(Waveform.Triangle, length, t => skin(t) * 2.45).Shape(Envelope.Percussive(0.004, 0.07)), 0.3);
        var slap = Percussion.NoiseHit(random, 0.08, 720, 1.4, 0.001, 0.014).LowPass(3000);
        return Reverb.Room(new Mixer()
            .Add(hollow, 0, 0.9)
            .Add(slap, 0, 0.6)
            .ToArray().LowPass(2800), 0.12, 0.2, 0.6, 0.5);
    }

    /// <summary>A wooden ball: a short knocking "tock" of three ringing modes.</summary>
    public static double[] Wood(SeededRandom random)
    {
        var modes = new Mixer()
            .Add(Oscillator.Render(Waveform.Sine, 0.25, 780).Shape(Envelope.Percussive(0.0008, 0.045)))
            .Add(Oscillator.Render(Waveform.Sine, 0.25, 1860, 0.3).Shape(Envelope.Percussive(0.0006, 0.024)), 0, 0.45)
            .Add(Oscillator.Render(Waveform.Sine, 0.25, 3030, 0.6).Shape(Envelope.Percussive(0.0005, 0.013)), 0, 0.25)
            .ToArray();
        return new Mixer()
            .Add(modes, 0, 0.8)
            .Add(Percussion.Thump(260, 190, 0.006, 0.02, 0.12), 0, 0.45)
            .Add(Percussion.Click(random, 3600, 5, 0.003), 0, 0.35)
            .ToArray();
    }

    /// <summary>A stone ball: a heavy thud, a dull knock and the grit of the surface.</summary>
    public static double[] Stone(SeededRandom random)
    {
        var grit = Noise.White(random.Fork(), 0.12).BandPass(2300, 0.8).Shape(Envelope.Percussive(0.0005, 0.018));
        var grains = random.Fork();
        for (int i = 0; i < grit.Length; i++) grit[i] *= 0.4 + 0.6 * grains.NextDouble();
        var knock = new Mixer()
            .Add(Oscillator.Render(Waveform.Sine, 0.15, 520).Shape(Envelope.Percussive(0.0008, 0.022)))
            .Add(Oscillator.Render(Waveform.Sine, 0.15, 1290, 0.4).Shape(Envelope.Percussive(0.0006, 0.01)), 0, 0.4)
            .ToArray();
        return new Mixer()
            .Add(Percussion.Thump(115, 52, 0.014, 0.06, 0.35, 0.001), 0, 1.0)
            .Add(knock, 0, 0.45)
            .Add(grit, 0, 0.55)
            .ToArray().SoftClip(1.5);
    }

    /// <summary>A metal ball: a struck "clang" of bell-like partials over a short thump.</summary>
    public static double[] Metal(SeededRandom random)
    {
        double[] ratios = [1.0, 2.32, 4.25, 6.63];
        double[] levels = [1.0, 0.5, 0.28, 0.14];
        double[] decays = [0.2, 0.12, 0.07, 0.04];
        var ring = new Mixer();
        for (int p = 0; p < ratios.Length; p++)
            ring.Add(Oscillator.Render(Waveform.Sine, 0.7, 640 * ratios[p], 0.17 * p).Shape(Envelope.Percussive(0.0006, decays[p])), 0, levels[p]);
        return new Mixer()
            .Add(ring.ToArray(), 0, 0.6)
            .Add(Percussion.Thump(220, 130, 0.008, 0.03, 0.15), 0, 0.5)
            .Add(Percussion.Click(random, 4200, 6, 0.003), 0, 0.3)
            .ToArray();
    }

    /// <summary>A glass ball: a light, bright "clink" with a soft knock under it.</summary>
    public static double[] Glass(SeededRandom random)
    {
        double[] partials = [2350, 3710, 5230, 6900];
        double[] levels = [1.0, 0.6, 0.35, 0.18];
        double[] decays = [0.11, 0.075, 0.05, 0.03];
        var clink = new Mixer();
        for (int p = 0; p < partials.Length; p++)
            clink.Add(Oscillator.Render(Waveform.Sine, 0.45, partials[p], 0.23 * p).Shape(Envelope.Percussive(0.0004, decays[p])), 0, levels[p]);
        return new Mixer()
            .Add(clink.ToArray(), 0, 0.45)
            .Add(Oscillator.Render(Waveform.Sine, 0.1, Envelope.Settle(1100, 880, 0.004)).Shape(Envelope.Percussive(0.0006, 0.012)), 0, 0.5)
            .Add(Percussion.Click(random, 6000, 6, 0.002), 0, 0.25)
            .ToArray();
    }

    /// <summary>A hard resin ball (billiards, golf): a sharp "clack" with a short tone in it.</summary>
    public static double[] Resin(SeededRandom random)
    {
        var clack = new Mixer()
            .Add(Oscillator.Render(Waveform.Sine, 0.15, 1750).Shape(Envelope.Percussive(0.0004, 0.02)))
            .Add(Oscillator.Render(Waveform.Sine, 0.15, 2930, 0.5).Shape(Envelope.Percussive(0.0003, 0.009)), 0, 0.5)
            .ToArray();
        return new Mixer()
            .Add(clack, 0, 0.75)
            .Add(Oscillator.Render(Waveform.Sine, 0.12, Envelope.Settle(950, 720, 0.004)).Shape(Envelope.Percussive(0.0005, 0.014)), 0, 0.5)
            .Add(Percussion.Click(random, 4600, 7, 0.0025), 0, 0.4)
            .ToArray();
    }

    /// <summary>A fruit or a soft squashy ball: a low, wet "thup" whose splash closes as it fades.</summary>
    public static double[] Fruit(SeededRandom random)
    {
        var wet = Noise.White(random, 0.2).BandPass(Envelope.Exponential(1400, 380, 0.08), 3).Shape(Envelope.Percussive(0.002, 0.035));
        var squash = Oscillator.Render(Waveform.Sine, 0.25, Envelope.Vibrato(Envelope.Settle(260, 190, 0.02), 28, 0.05))
            .Shape(Envelope.Percussive(0.003, 0.045));
        return new Mixer()
            .Add(Percussion.Thump(150, 70, 0.012, 0.05, 0.3), 0, 0.9)
            .Add(squash, 0, 0.4)
            .Add(wet, 0, 0.7)
            .ToArray().LowPass(5000);
    }
}
