namespace Kavro.Tools.Sound;

/// <summary>Money: coins, the coin flip, counting up and paying.</summary>
public static class CoinSounds
{
    /// <summary>The classic two-tone pickup: a short B5 jumping to a ringing E6, with a metallic shimmer.</summary>
    public static double[] Coin(SeededRandom random)
    {
        double low = Audio.Note(83), high = Audio.Note(88);
        return new Mixer()
            .Add(Tone.Bright(low, 0.09, Envelope.Adsr(0.002, 0.02, 0.8, 0.07, 0.012)), 0, 0.5)
            .Add(Tone.Bright(high, 0.5, Envelope.Percussive(0.002, 0.13)), 0.075, 0.5)
            .Add(Bell.Chime(high, 0.5, 0.2, 0.8), 0.075, 0.3)
            .ToArray();
    }

    /// <summary>Tick rate of the spinning coin; the loop holds a whole number of ticks.</summary>
    public const double SpinTicksPerSecond = 16;
    public const int SpinTicks = 12;

    /// <summary>
    /// A coin spinning in the air: alternating face/edge glints with a whirr that swells within
    /// each tick. Every tick dies out inside its own slot, so the sound loops without a seam.
    /// </summary>
    public static double[] Spin(SeededRandom random)
    {
        int slot = (int)Math.Round(Audio.SampleRate / SpinTicksPerSecond);
        var output = new double[slot * SpinTicks];
        double slotSeconds = Audio.Seconds(slot);
        for (int tick = 0; tick < SpinTicks; tick++)
        {
            double glint = tick % 2 == 0 ? 2650 : 2250;
            var voice = new Mixer(slotSeconds)
                .Add(Bell.Coin(glint, slotSeconds - 0.002, 0.008, 0.7), 0.002, tick % 2 == 0 ? 0.7 : 0.5)
                .Add(Noise.White(random, slotSeconds).BandPass(3200, 1.5)
                    .Shape(t => Math.Pow(Math.Sin(Math.PI * t / slotSeconds), 2)), 0, 0.12)
                .ToArray();
            Array.Copy(voice, 0, output, tick * slot, Math.Min(slot, voice.Length));
        }
        return output;
    }

    /// <summary>
    /// The coin settling after a lost flip: rattles that come faster and fainter as it rolls
    /// flat, like a spun plate, then a last soft clink.
    /// </summary>
    public static double[] EndSpin(SeededRandom random)
    {
        var mix = new Mixer();
        double at = 0, gap = 0.075, level = 1.0;
        while (gap > 0.007)
        {
            mix.Add(Bell.Coin(random.Range(2300, 2700), 0.12, 0.02, 0.8), at, level * 0.6);
            mix.Add(Percussion.Click(random, 4200, 3, 0.002), at, level * 0.25);
            at += gap;
            gap *= 0.88;
            level *= 0.95;
        }
        mix.Add(Bell.Coin(1750, 0.45, 0.08, 0.7), at + 0.02, 0.45);
        mix.Add(Percussion.Thump(420, 300, 0.01, 0.015, 0.08), at + 0.02, 0.3);
        return mix.ToArray();
    }

    /// <summary>
    /// Counter ticks climbing an octave. Kept low and steady because the game speeds it up to as
    /// much as five times for big amounts and stops it when the count is done.
    /// </summary>
    public static double[] CoinsGoUp(SeededRandom random)
    {
        const int ticks = 22;
        const double gap = 0.045;
        var mix = new Mixer();
        for (int i = 0; i < ticks; i++)
        {
            double frequency = 520 * Math.Pow(2, i / (double)(ticks - 1));
            // Triangle rather than square: the game may play this five times faster, and a square's
            // upper harmonics would then fold back as a buzz.
            var blip = Oscillator.Render(Waveform.Triangle, 0.06, frequency)
                .Add(Oscillator.Render(Waveform.Sine, 0.06, frequency * 2), 0.25)
                .Shape(Envelope.Percussive(0.001, 0.009));
            mix.Add(blip, i * gap, 0.6);
            mix.Add(Percussion.Click(random, 3000, 4, 0.0015), i * gap, 0.2);
        }
        return mix.ToArray();
    }

    /// <summary>Register "ka-ching": a drawer clack, then a big shimmering bell (two detuned strikes beating).</summary>
    public static double[] CoinsStop(SeededRandom random)
    {
        double ring = Audio.Note(93);
        var mix = new Mixer()
            .Add(Percussion.NoiseHit(random.Fork(), 0.08, 1600, 1.5, 0.0005, 0.012), 0, 0.7)
            .Add(Percussion.Thump(300, 180, 0.01, 0.02, 0.1), 0, 0.4)
            .Add(Percussion.Click(random.Fork(), 3000, 4, 0.003), 0, 0.4)
            .Add(Bell.Chime(ring, 0.8, 0.28, 1.1), 0.07, 0.35)
            .Add(Bell.Chime(ring * 1.006, 0.8, 0.28, 1.1), 0.072, 0.3)
            .Add(Bell.Chime(Audio.Note(100), 0.6, 0.18), 0.075, 0.2);
        return Reverb.Room(mix.ToArray(), 0.25, 0.25);
    }

    /// <summary>A bright "bling-bling" confirm: register key clack and two quick rising chimes.</summary>
    public static double[] Purchase(SeededRandom random)
    {
        double first = Audio.Note(84), second = Audio.Note(91);
        var mix = new Mixer()
            .Add(Percussion.Click(random.Fork(), 2000, 3, 0.006), 0, 0.6)
            .Add(Percussion.NoiseHit(random.Fork(), 0.05, 900, 2, 0.0005, 0.01), 0, 0.4)
            .Add(Bell.Chime(first, 0.4, 0.14), 0.03, 0.5)
            .Add(Tone.Bright(first, 0.2, Envelope.Percussive(0.002, 0.05)), 0.03, 0.25)
            .Add(Bell.Chime(second, 0.5, 0.22), 0.11, 0.55)
            .Add(Tone.Bright(second, 0.3, Envelope.Percussive(0.002, 0.08)), 0.11, 0.25);
        return Reverb.Room(mix.ToArray(), 0.25, 0.2);
    }
}
