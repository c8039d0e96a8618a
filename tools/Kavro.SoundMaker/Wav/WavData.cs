namespace Kavro.Tools.Sound;

/// <summary>The contents of a PCM WAV file as we write it: mono or multi-channel 16-bit.</summary>
public sealed record WavData(int SampleRate, int Channels, int BitsPerSample, short[] Samples)
{
    public double Duration => Samples.Length / (double)(SampleRate * Channels);
}
