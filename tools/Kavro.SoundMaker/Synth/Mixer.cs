namespace Kavro.Tools.Sound;

/// <summary>
/// A timeline: voices are dropped in at a time offset and summed. Grows as needed. Each voice's
/// last few milliseconds are faded as it goes in, so a voice rendered a little too short for its
/// decay stops smoothly instead of clicking.
/// </summary>
public sealed class Mixer
{
    private const double VoiceReleaseSeconds = 0.004;

    private double[] _samples;

    public Mixer(double seconds = 0) => _samples = new double[Audio.Samples(seconds)];

    public double Duration => Audio.Seconds(_samples.Length);

    public Mixer Add(double[] voice, double atSeconds = 0, double gain = 1)
    {
        int offset = Audio.Samples(atSeconds);
        if (offset + voice.Length > _samples.Length) Array.Resize(ref _samples, offset + voice.Length);
        int release = Math.Min(voice.Length, Audio.Samples(VoiceReleaseSeconds));
        int releaseStart = voice.Length - release;
        for (int i = 0; i < voice.Length; i++)
        {
            double fade = i < releaseStart ? 1.0 : (voice.Length - i) / (double)(release + 1);
            _samples[offset + i] += voice[i] * gain * fade;
        }
        return this;
    }

    public double[] ToArray() => (double[])_samples.Clone();
}
