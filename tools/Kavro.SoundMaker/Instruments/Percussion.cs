namespace Kavro.Tools.Sound;

/// <summary>Building blocks for hits: pitched thumps, filtered noise bursts and clicks.</summary>
public static class Percussion
{
    /// <summary>A sine whose pitch falls quickly from <paramref name="from"/> to <paramref name="to"/>: kicks, toms, thuds.</summary>
    public static double[] Thump(double from, double to, double pitchTau, double decay, double seconds, double attack = 0.002) =>
        Oscillator.Render(Waveform.Sine, seconds, Envelope.Settle(from, to, pitchTau))
            .Shape(Envelope.Percussive(attack, decay));

    /// <summary>White noise through a resonant band-pass, shaped as a strike.</summary>
    public static double[] NoiseHit(SeededRandom random, double seconds, double centre, double q, double attack, double decay) =>
        Noise.White(random, seconds).BandPass(centre, q).Shape(Envelope.Percussive(attack, decay));

    /// <summary>A tiny bright click: a ringing band-pass struck by a few samples of noise.</summary>
    public static double[] Click(SeededRandom random, double centre, double q = 6, double decay = 0.004)
    {
        double seconds = decay * 8;
        return Noise.White(random, seconds)
            .Shape(Envelope.Percussive(0.0003, decay * 0.4))
            .BandPass(centre, q)
            .Shape(Envelope.Percussive(0.0002, decay));
    }

    /// <summary>One snare stroke: a short drum body plus the rattle of the wires.</summary>
    public static double[] Snare(SeededRandom random, double velocity, double decay = 0.09)
    {
        double seconds = decay * 5;
        var body = Thump(260, 185, 0.01, decay * 0.35, seconds, 0.0008);
        var wires = Noise.White(random, seconds).ResonantHighPass(_ => 1800, 0.8).LowPass(8000)
            .Shape(Envelope.Percussive(0.0008, decay));
        var mix = Signal.Sum(body.Gain(0.55), wires.Gain(0.8));
        return mix.Gain(velocity);
    }
}
