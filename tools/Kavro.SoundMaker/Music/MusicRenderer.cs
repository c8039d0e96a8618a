namespace Kavro.Tools.Sound;

/// <summary>Renders a soundtrack: arrange, mix, master to exactly its length, encode as QOA.</summary>
public static class MusicRenderer
{
    // Peak ceiling and loudness of the finished tracks; the game plays music under the effects.
    private const double PeakDb = -1.5;
    private const double TargetRmsDb = -17.0;
    private const double FadeInSeconds = 0.01;
    private const double FadeOutSeconds = 1.5;

    public static short[] RenderSamples(TrackRecipe track, ulong seed)
    {
        var (style, sections) = track.Song();
        var random = new SeededRandom(seed ^ (0x5EED_0000UL + (ulong)track.Number * 0x9E37_79B9UL));
        int length = track.EnvelopeLength * (Audio.SampleRate / LoudnessEnvelope.ValuesPerSecond);
        var score = Arranger.Arrange(style, sections, Audio.Seconds(length), random);
        var mix = score.Mix(style.Mix);
        Array.Resize(ref mix, length);
        return Finish(mix);
    }

    public static byte[] RenderQoa(TrackRecipe track, ulong seed) =>
        QoaEncoder.Encode(RenderSamples(track, seed), 1, Audio.SampleRate);

    private static short[] Finish(double[] samples)
    {
        samples.HighPass(20.0);
        double rms = Loudness.Rms(samples);
        if (rms > 0) samples.Gain(Audio.DbToGain(TargetRmsDb) / rms);
        Limit(samples, Audio.DbToGain(PeakDb));
        int fadeIn = Audio.Samples(FadeInSeconds), fadeOut = Audio.Samples(FadeOutSeconds);
        for (int i = 0; i < fadeIn; i++) samples[i] *= i / (double)fadeIn;
        for (int i = 0; i < fadeOut; i++)
        {
            double x = i / (double)fadeOut;
            samples[samples.Length - 1 - i] *= x * x;
        }
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(Math.Round(samples[i] * 32767.0), -32768, 32767);
        return pcm;
    }

    /// <summary>
    /// A smooth limiter: a gain that drops at once to keep a peak under the ceiling and recovers
    /// over about 80 ms, with 2 ms of look-ahead so the drop happens before the peak, not on it.
    /// </summary>
    private static void Limit(double[] samples, double ceiling)
    {
        int lookAhead = Audio.Samples(0.002);
        double release = 1.0 - Math.Exp(-1.0 / Audio.Samples(0.08));
        var needed = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double peak = Math.Abs(samples[i]);
            needed[i] = peak > ceiling ? ceiling / peak : 1.0;
        }
        // The gain each sample must have at most: the smallest need within the look-ahead.
        var deque = new LinkedList<int>();
        double gain = 1.0;
        var output = new double[samples.Length];
        for (int i = 0; i < samples.Length + lookAhead; i++)
        {
            if (i < samples.Length)
            {
                while (deque.Count > 0 && needed[deque.Last!.Value] >= needed[i]) deque.RemoveLast();
                deque.AddLast(i);
            }
            int current = i - lookAhead;
            if (current < 0) continue;
            while (deque.First!.Value < current) deque.RemoveFirst();
            double target = needed[deque.First.Value];
            gain = target < gain ? target : gain + (target - gain) * release;
            output[current] = samples[current] * gain;
        }
        Array.Copy(output, samples, samples.Length);
    }
}
