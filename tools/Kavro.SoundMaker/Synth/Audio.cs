namespace Kavro.Tools.Sound;

/// <summary>Format shared by every effect we make, and time/sample conversions.</summary>
public static class Audio
{
    /// <summary>
    /// 22.05 kHz keeps the effects small; nothing we make needs content above 11 kHz, and the
    /// game pitches most effects up or down anyway.
    /// </summary>
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => Math.Max(0, (int)Math.Round(seconds * SampleRate));

    public static double Seconds(int samples) => samples / (double)SampleRate;

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Note(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    public static double DbToGain(double db) => Math.Pow(10.0, db / 20.0);

    public static double GainToDb(double gain) => gain <= 0 ? double.NegativeInfinity : 20.0 * Math.Log10(gain);
}
