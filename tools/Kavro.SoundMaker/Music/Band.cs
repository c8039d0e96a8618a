namespace Kavro.Tools.Sound;

/// <summary>
/// The voices the soundtracks are played on, built from the same oscillators, filters and rooms
/// as the effects (and some of the effects' own instruments), so music and effects sound related.
/// </summary>
public static class Band
{
    // ---- leads -------------------------------------------------------------------------------

    /// <summary>Square-wave chip lead with a short blip at the start and a light vibrato.</summary>
    public static readonly Instrument ChipLead = new("chip-lead", (f, hold) =>
    {
        double seconds = hold + 0.12;
        var square = Oscillator.Render(Waveform.Square, seconds, Envelope.Vibrato(_ => f, 5.5, 0.006, 0.18)).LowPass(5200);
        var body = Oscillator.Render(Waveform.Sine, seconds, f);
        return square.Gain(0.42).Add(body, 0.45).Shape(Envelope.Adsr(0.004, 0.07, 0.62, hold, 0.07));
    });

    /// <summary>A round triangle/flute voice with vibrato: the calm tunes.</summary>
    public static readonly Instrument SoftLead = new("soft-lead", (f, hold) =>
        Tone.Soft(f, hold + 0.3, Envelope.Adsr(0.03, 0.15, 0.75, hold, 0.22), vibrato: 0.008));

    /// <summary>FM electric piano: bright strike, mellow fade.</summary>
    public static readonly Instrument EPiano = new("e-piano", (f, hold) =>
    {
        double decay = Math.Clamp(hold * 1.3 + 0.25, 0.35, 1.6);
        return Tone.Electric(f, Math.Max(hold, decay) + 0.6, decay, index: 1.8)
            .Add(Oscillator.Render(Waveform.Sine, Math.Max(hold, decay) + 0.6, f * 2).Shape(Envelope.Percussive(0.003, decay * 0.5)), 0.12)
            .Shape(Envelope.Adsr(0.001, 0.01, 1, hold + 0.05, 0.35));
    });

    /// <summary>Plucked string (Karplus-Strong): a warm guitar-like pluck for funk and pop.</summary>
    public static readonly Instrument Pluck = new("pluck", (f, hold) => PluckedString(f, Math.Min(hold, 0.8) + 0.35, 0.995, 0.3));

    /// <summary>Detuned saws through an opening filter, with vibrato: a singing synth lead.</summary>
    public static readonly Instrument SawLead = new("saw-lead", (f, hold) =>
    {
        double seconds = hold + 0.25;
        var pitch = Envelope.Vibrato(_ => f, 5.0, 0.007, 0.2);
        var a = Oscillator.Render(Waveform.Saw, seconds, t => pitch(t) * 0.996);
        var b = Oscillator.Render(Waveform.Saw, seconds, t => pitch(t) * 1.004, 0.4);
        return a.Add(b).Gain(0.45).ResonantLowPass(t => f * 2.5 + 2200 * Math.Exp(-t / 0.25), 0.8)
            .Shape(Envelope.Adsr(0.012, 0.15, 0.7, hold, 0.18));
    });

    /// <summary>The brass of the effects' fanfares, for the festive tune.</summary>
    public static readonly Instrument Brass = new("brass", (f, hold) => Tone.Brass(f, hold + 0.3, hold, 0.9));

    /// <summary>A chime bar, as in the effects: arpeggios and sparkles.</summary>
    public static readonly Instrument Chime = new("chime", (f, hold) => Bell.Chime(f, 1.2, 0.35, 0.7));

    /// <summary>Short bright chip blip for fast arpeggios.</summary>
    public static readonly Instrument ChipArp = new("chip-arp", (f, hold) =>
        Tone.Bright(f, Math.Min(hold, 0.2) + 0.05, Envelope.Percussive(0.002, Math.Min(hold, 0.2) * 0.5)));

    // ---- chords ------------------------------------------------------------------------------

    /// <summary>Three detuned saws through a soft low-pass, slow to swell: a pad.</summary>
    public static readonly Instrument WarmPad = new("warm-pad", (f, hold) =>
    {
        double seconds = hold + 0.8;
        var pad = Oscillator.Render(Waveform.Saw, seconds, f * 0.995);
        pad.Add(Oscillator.Render(Waveform.Saw, seconds, f * 1.005, 0.3));
        pad.Add(Oscillator.Render(Waveform.Triangle, seconds, f * 0.5, 0.6), 0.6);
        return pad.Gain(0.33).LowPass(Math.Min(2400, f * 4)).LowPass(2600)
            .Shape(Envelope.Adsr(0.35, 0.4, 0.8, hold, 0.7));
    });

    /// <summary>A glassy, slowly breathing pad for the spacey tune.</summary>
    public static readonly Instrument GlassPad = new("glass-pad", (f, hold) =>
    {
        double seconds = hold + 1.2;
        var pad = Oscillator.Fm(seconds, _ => f, 2.0, t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 0.3 * t));
        pad.Add(Oscillator.Render(Waveform.Sine, seconds, f * 1.003, 0.25), 0.7);
        return pad.Gain(0.5).Shape(Envelope.Adsr(0.6, 0.5, 0.85, hold, 1.1));
    });

    /// <summary>Short square chord stabs (chip comping).</summary>
    public static readonly Instrument ChipStab = new("chip-stab", (f, hold) =>
        Tone.Bright(f, hold + 0.06, Envelope.Adsr(0.003, 0.05, 0.5, hold, 0.05)).LowPass(3500));

    /// <summary>Organ-ish chord (sines at 1, 2 and 3 times): bright but soft, for festive comping.</summary>
    public static readonly Instrument Organ = new("organ", (f, hold) =>
    {
        double seconds = hold + 0.12;
        var organ = Oscillator.Render(Waveform.Sine, seconds, f);
        organ.Add(Oscillator.Render(Waveform.Sine, seconds, f * 2), 0.5);
        organ.Add(Oscillator.Render(Waveform.Sine, seconds, f * 3), 0.25);
        return organ.Gain(0.6).Shape(Envelope.Adsr(0.01, 0.05, 0.85, hold, 0.08));
    });

    // ---- bass --------------------------------------------------------------------------------

    /// <summary>Saw plus sine sub through a low-pass that closes after the attack.</summary>
    public static readonly Instrument SynthBass = new("synth-bass", (f, hold) =>
    {
        double seconds = hold + 0.08;
        var saw = Oscillator.Render(Waveform.Saw, seconds, f).ResonantLowPass(t => f * 2 + 900 * Math.Exp(-t / 0.08), 1.2);
        var sub = Oscillator.Render(Waveform.Sine, seconds, f);
        return saw.Gain(0.5).Add(sub, 0.8).Shape(Envelope.Adsr(0.004, 0.1, 0.75, hold, 0.05));
    });

    /// <summary>A round, soft bass (sine with a little triangle): ambient and festive.</summary>
    public static readonly Instrument RoundBass = new("round-bass", (f, hold) =>
    {
        double seconds = hold + 0.2;
        var sine = Oscillator.Render(Waveform.Sine, seconds, f);
        return sine.Add(Oscillator.Render(Waveform.Triangle, seconds, f * 2), 0.18).Shape(Envelope.Adsr(0.01, 0.2, 0.8, hold, 0.15));
    });

    /// <summary>The chip bass: a triangle, short and punchy.</summary>
    public static readonly Instrument ChipBass = new("chip-bass", (f, hold) =>
        Oscillator.Render(Waveform.Triangle, hold + 0.04, f).Add(Oscillator.Render(Waveform.Square, hold + 0.04, f).LowPass(900), 0.25)
            .Shape(Envelope.Adsr(0.002, 0.05, 0.85, hold, 0.03)));

    /// <summary>Snappy funk bass: the filter snaps open on each note and closes fast.</summary>
    public static readonly Instrument FunkBass = new("funk-bass", (f, hold) =>
    {
        double seconds = hold + 0.06;
        var saw = Oscillator.Render(Waveform.Square, seconds, f).ResonantLowPass(t => f * 1.5 + 1600 * Math.Exp(-t / 0.045), 2.2);
        var sub = Oscillator.Render(Waveform.Sine, seconds, f);
        return saw.Gain(0.45).Add(sub, 0.75).Shape(Envelope.Adsr(0.002, 0.12, 0.55, hold, 0.04));
    });

    // ---- drums -------------------------------------------------------------------------------

    public static Drum Kick(SeededRandom random, double punch = 1.0) => new("kick",
        Signal.Sum(Percussion.Thump(150 * punch, 48, 0.035, 0.22, 0.5), Percussion.Click(random, 3200, 3, 0.003).Gain(0.25)).SoftClip(1.4));

    public static Drum Snare(SeededRandom random) => new("snare", Percussion.Snare(random, 0.9, 0.1));

    public static Drum Clap(SeededRandom random)
    {
        var mix = new Mixer(0.4);
        for (int i = 0; i < 3; i++) mix.Add(Percussion.NoiseHit(random, 0.05, 1300, 1.4, 0.0005, 0.006), i * 0.011, 0.8);
        mix.Add(Percussion.NoiseHit(random, 0.35, 1150, 1.1, 0.001, 0.07), 0.03, 0.9);
        return new Drum("clap", mix.ToArray());
    }

    public static Drum ClosedHat(SeededRandom random) => new("hat",
        Noise.White(random, 0.12).ResonantHighPass(_ => 7000, 0.9).Shape(Envelope.Percussive(0.0005, 0.022)).Gain(0.55));

    public static Drum OpenHat(SeededRandom random) => new("open-hat",
        Noise.White(random, 0.5).ResonantHighPass(_ => 6500, 0.8).Shape(Envelope.Percussive(0.001, 0.12)).Gain(0.45));

    public static Drum Shaker(SeededRandom random) => new("shaker",
        Noise.White(random, 0.1).BandPass(6000, 1.2).Shape(Envelope.Swell(0.07, 0.35)).Gain(0.45));

    public static Drum Crash(SeededRandom random) => new("crash",
        Noise.White(random, 2.2).ResonantHighPass(_ => 4200, 0.7).Shape(Envelope.Percussive(0.002, 0.55)).Gain(0.4));

    public static Drum Tom(SeededRandom random, double pitch) => new("tom",
        Percussion.Thump(pitch * 1.5, pitch, 0.05, 0.16, 0.45).Add(Percussion.Click(random, 2000, 3, 0.003), 0.2));

    public static Drum Rim(SeededRandom random) => new("rim",
        Percussion.Thump(1700, 1500, 0.01, 0.012, 0.08).Add(Percussion.Click(random, 3500, 5, 0.004), 0.5));

    /// <summary>Karplus-Strong: a burst of seeded noise recirculating through a damped delay line.</summary>
    private static double[] PluckedString(double frequency, double seconds, double feedback, double brightness)
    {
        var random = new SeededRandom((ulong)(frequency * 1000));
        int period = Math.Max(2, (int)Math.Round(Audio.SampleRate / frequency));
        var line = new double[period];
        for (int i = 0; i < period; i++) line[i] = random.Bipolar();
        // A pick, not a scrape: the burst is smoothed twice round the loop, so the string starts warm.
        for (int pass = 0; pass < 2; pass++)
        {
            double previous = line[period - 1];
            for (int i = 0; i < period; i++) previous = line[i] = 0.5 * (line[i] + previous);
        }
        var output = new double[Audio.Samples(seconds)];
        int index = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double current = line[index];
            double next = line[(index + 1) % period];
            // Averaging neighbours is the string's damping; brightness keeps more of the raw sample.
            line[index] = feedback * (brightness * current + (1 - brightness) * 0.5 * (current + next));
            output[i] = current;
            index = (index + 1) % period;
        }
        return output.HighPass(40).LowPass(Math.Min(6000, frequency * 8)).Shape(Envelope.Adsr(0.002, 0.02, 1, seconds - 0.1, 0.1)).Gain(0.9);
    }
}
