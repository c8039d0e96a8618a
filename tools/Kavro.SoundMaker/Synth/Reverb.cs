namespace Kavro.Tools.Sound;

/// <summary>
/// A small Schroeder room (parallel damped combs into series all-passes). Enough to give chimes
/// and fanfares a tail so they do not stop dead; effects are short, so the room is too.
/// </summary>
public static class Reverb
{
    // Mutually prime delays (samples at 22.05 kHz) so the combs' echoes do not pile up into a pitch.
    private static readonly int[] CombDelays = [557, 593, 641, 677, 709, 743];
    private static readonly int[] AllPassDelays = [277, 173, 109];

    /// <param name="samples">Dry signal.</param>
    /// <param name="wet">Level of the reverberant part added to the dry signal.</param>
    /// <param name="tailSeconds">Extra length added at the end so the tail can ring out.</param>
    /// <param name="size">Comb feedback, 0..0.95: larger is a longer tail.</param>
    /// <param name="damping">0..1: more damping darkens the tail the way soft walls do.</param>
    public static double[] Room(double[] samples, double wet, double tailSeconds = 0.4, double size = 0.78, double damping = 0.35)
    {
        var input = new double[samples.Length + Audio.Samples(tailSeconds)];
        Array.Copy(samples, input, samples.Length);
        var reverberant = new double[input.Length];
        foreach (int delay in CombDelays) AddComb(input, reverberant, delay, size, damping);
        foreach (int delay in AllPassDelays) AllPass(reverberant, delay, 0.5);

        var output = new double[input.Length];
        for (int i = 0; i < output.Length; i++) output[i] = input[i] + reverberant[i] * wet / CombDelays.Length;
        return output;
    }

    /// <summary>A plain feedback echo: repeats of the sound, each quieter and a little darker.</summary>
    public static double[] Echo(double[] samples, double delaySeconds, double feedback, double wet, double tailSeconds)
    {
        int delay = Math.Max(1, Audio.Samples(delaySeconds));
        var output = new double[samples.Length + Audio.Samples(tailSeconds)];
        var line = new double[output.Length];
        double dark = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double dry = i < samples.Length ? samples[i] : 0;
            double delayed = i >= delay ? line[i - delay] : 0;
            dark += 0.5 * (delayed - dark);
            line[i] = dry + dark * feedback;
            output[i] = dry + dark * wet;
        }
        return output;
    }

    private static void AddComb(double[] input, double[] output, int delay, double feedback, double damping)
    {
        var buffer = new double[delay];
        int index = 0;
        double filtered = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double delayed = buffer[index];
            filtered = delayed * (1 - damping) + filtered * damping;
            buffer[index] = input[i] + filtered * feedback;
            output[i] += delayed;
            index = (index + 1) % delay;
        }
    }

    private static void AllPass(double[] samples, int delay, double gain)
    {
        var buffer = new double[delay];
        int index = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double delayed = buffer[index];
            double input = samples[i];
            buffer[index] = input + delayed * gain;
            samples[i] = delayed - input * gain;
            index = (index + 1) % delay;
        }
    }
}
