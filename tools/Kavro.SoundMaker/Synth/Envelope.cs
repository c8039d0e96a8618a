namespace Kavro.Tools.Sound;

/// <summary>Amplitude and parameter curves, as functions of seconds from the start.</summary>
public static class Envelope
{
    /// <summary>Classic attack-decay-sustain-release; the note is held for <paramref name="hold"/> seconds before release.</summary>
    public static Func<double, double> Adsr(double attack, double decay, double sustain, double hold, double release) => t =>
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        if (t < attack + decay) return 1.0 - (1.0 - sustain) * ((t - attack) / decay);
        if (t < hold) return sustain;
        double r = (t - Math.Max(hold, attack + decay)) / release;
        return r >= 1 ? 0 : sustain * (1 - r) * (1 - r);
    };

    /// <summary>Linear attack then exponential decay with the given time constant: the shape of anything struck.</summary>
    public static Func<double, double> Percussive(double attack, double decay) => t =>
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / decay);
    };

    /// <summary>Smooth rise and fall over <paramref name="length"/> seconds with its peak at <paramref name="peakAt"/> (0..1).</summary>
    public static Func<double, double> Swell(double length, double peakAt) => t =>
    {
        if (t <= 0 || t >= length) return 0;
        double x = t / length;
        double s = x < peakAt ? x / peakAt : (1 - x) / (1 - peakAt);
        return s * s * (3 - 2 * s);
    };

    /// <summary>Straight line from <paramref name="from"/> to <paramref name="to"/> over <paramref name="length"/> seconds, then held.</summary>
    public static Func<double, double> Linear(double from, double to, double length) =>
        t => t <= 0 ? from : t >= length ? to : from + (to - from) * t / length;

    /// <summary>Geometric glide (even in pitch) from one value to another, then held.</summary>
    public static Func<double, double> Exponential(double from, double to, double length) =>
        t => t <= 0 ? from : t >= length ? to : from * Math.Pow(to / from, t / length);

    /// <summary>Approaches <paramref name="to"/> from <paramref name="from"/> with time constant <paramref name="tau"/>: the pitch drop of a drum.</summary>
    public static Func<double, double> Settle(double from, double to, double tau) =>
        t => to + (from - to) * Math.Exp(-Math.Max(0, t) / tau);

    /// <summary>Adds a sine wobble of <paramref name="depth"/> (fraction) at <paramref name="rate"/> Hz to a frequency curve.</summary>
    public static Func<double, double> Vibrato(Func<double, double> frequency, double rate, double depth, double delay = 0) => t =>
    {
        double fadeIn = delay <= 0 ? 1 : Math.Clamp((t - delay) / delay, 0, 1);
        return frequency(t) * (1 + depth * fadeIn * Math.Sin(2 * Math.PI * rate * t));
    };
}
