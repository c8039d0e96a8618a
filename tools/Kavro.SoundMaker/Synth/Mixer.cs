namespace Kavro.Tools.Sound;

/// <summary>A timeline: voices are dropped in at a time offset and summed. Grows as needed.</summary>
public sealed class Mixer
{
    private double[] _samples;

    public Mixer(double seconds = 0) => _samples = new double[Audio.Samples(seconds)];

    public double Duration => Audio.Seconds(_samples.Length);

    public Mixer Add(double[] voice, double atSeconds = 0, double gain = 1)
    {
        int offset = Audio.Samples(atSeconds);
        if (offset + voice.Length > _samples.Length) Array.Resize(ref _samples, offset + voice.Length);
        for (int i = 0; i < voice.Length; i++) _samples[offset + i] += voice[i] * gain;
        return this;
    }

    public double[] ToArray() => (double[])_samples.Clone();
}
