namespace Kavro.Tools.Sound;

/// <summary>Pitched melodic voices for fanfares, jingles and chords.</summary>
public static class Tone
{
    /// <summary>A soft, round voice (triangle plus a quiet octave sine) for gentle melodies.</summary>
    public static double[] Soft(double frequency, double seconds, Func<double, double> envelope, double vibrato = 0)
    {
        Func<double, double> pitch = vibrato > 0 ? Envelope.Vibrato(_ => frequency, 5.2, vibrato, 0.12) : _ => frequency;
        var main = Oscillator.Render(Waveform.Triangle, seconds, pitch);
        var octave = Oscillator.Render(Waveform.Sine, seconds, t => pitch(t) * 2);
        return main.Add(octave, 0.2).LowPass(3500).Shape(envelope);
    }

    /// <summary>A bright chiptune-like voice: band-limited square with a little sine for body.</summary>
    public static double[] Bright(double frequency, double seconds, Func<double, double> envelope)
    {
        var square = Oscillator.Render(Waveform.Square, seconds, frequency).LowPass(6000);
        var sine = Oscillator.Render(Waveform.Sine, seconds, frequency);
        return square.Gain(0.45).Add(sine, 0.6).Shape(envelope);
    }

    /// <summary>A brassy voice: detuned saws through a low-pass that opens on the attack.</summary>
    public static double[] Brass(double frequency, double seconds, double hold, double brightness = 1.0)
    {
        var a = Oscillator.Render(Waveform.Saw, seconds, frequency * 0.997);
        var b = Oscillator.Render(Waveform.Saw, seconds, frequency * 1.003, 0.37);
        double open = Math.Min(Audio.SampleRate * 0.4, frequency * 7 * brightness);
        Func<double, double> cutoff = t => frequency * 1.2 + open * Math.Exp(-t / 0.18) * Math.Min(1, t / 0.025);
        return a.Add(b).Gain(0.5).ResonantLowPass(cutoff, 0.9)
            .Shape(Envelope.Adsr(0.012, 0.12, 0.7, hold, 0.18));
    }

    /// <summary>An FM electric-piano/bell tone: bright on the strike, mellow as it fades.</summary>
    public static double[] Electric(double frequency, double seconds, double decay, double index = 2.5, double ratio = 1.0) =>
        Oscillator.Fm(seconds, _ => frequency, ratio, t => index * Math.Exp(-t / (decay * 0.4)))
            .Shape(Envelope.Percussive(0.003, decay));
}
