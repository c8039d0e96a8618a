namespace Kavro.Engine;

/// <summary>
/// Frame lengths in whole ticks of a tenth of a millisecond. The desktop hands the engine measured
/// frame times rounded to ticks (<see cref="Rounding"/>), far finer than anything the game shows,
/// so a recorded run stores each frame's length as a small whole number instead of a float's noise.
/// </summary>
public static class FrameTicks
{
    /// <summary>One tick in seconds.</summary>
    public const float Tick = 1e-4f;

    /// <summary>Frames longer than this (in ticks) are stored as they are.</summary>
    public const int MaxTicks = 10_000_000;

    /// <summary>The frame length of <paramref name="ticks"/> ticks, the same float on every machine.</summary>
    public static float Seconds(int ticks) => ticks * Tick;

    /// <summary>True when <paramref name="seconds"/> is exactly a whole number of ticks as <see cref="Seconds"/> gives it.</summary>
    public static bool TryTicks(float seconds, out int ticks)
    {
        ticks = 0;
        if (!(seconds >= 0) || seconds > MaxTicks * Tick) return false;
        ticks = (int)Math.Round(seconds / (double)Tick);
        return BitConverter.SingleToInt32Bits(Seconds(ticks)) == BitConverter.SingleToInt32Bits(seconds);
    }

    /// <summary>
    /// Rounds measured frame times to whole ticks and carries what the rounding left over to the
    /// next frame, so the game's clock keeps in step with the wall clock. A frame within
    /// <see cref="Steady"/> of the last one's length is given that same length: a display's frames
    /// wander by fractions of a millisecond, and a run of equal frames records as a few bytes.
    /// </summary>
    public sealed class Rounding
    {
        /// <summary>How far a frame may be from the last before it gets a length of its own.</summary>
        public const double Steady = 0.0005;

        private double m_Carry;
        private int m_LastTicks = -1;

        public float Next(float measured)
        {
            if (float.IsFinite(measured) && measured > 0) m_Carry = Math.Min(m_Carry + measured, MaxTicks * (double)Tick);
            int ticks = m_LastTicks >= 0 && Math.Abs(m_Carry - Seconds(m_LastTicks)) <= Steady
                ? m_LastTicks
                : (int)Math.Clamp(Math.Round(m_Carry / Tick), 0, MaxTicks);
            float seconds = Seconds(ticks);
            // What the frame was given beyond or short of what it took is paid back by the next ones.
            m_Carry -= seconds;
            m_LastTicks = ticks;
            return seconds;
        }
    }
}
