namespace Kavro.Game;

/// <summary>
/// Sums that stop at the ends of the 32-bit range instead of wrapping: a stored total that has
/// reached <see cref="int.MaxValue"/> stays there rather than turning into a large debt.
/// </summary>
internal static class SaturatingMath
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>Whole seconds of a span of seconds, within 0 and <see cref="int.MaxValue"/> (NaN gives 0).</summary>
    public static int WholeSeconds(double seconds) =>
        seconds >= int.MaxValue ? int.MaxValue : seconds > 0 ? (int)seconds : 0;
}
