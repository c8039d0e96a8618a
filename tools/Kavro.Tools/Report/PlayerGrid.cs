namespace Kavro.Tools.Report;

/// <summary>
/// The swipes a player makes at a level, whatever its answer: from the ball in every upward
/// direction 8° apart, from a short flick to a swipe across most of the screen, quick to slow.
/// Each swipe waits a different moment after the ball has settled, as players do, so the grid
/// meets moving pieces at every phase of their motion.
/// </summary>
public static class PlayerGrid
{
    /// <summary>One swipe: its direction from the ball, its length in the touch plane, the frames it takes, the wait before it.</summary>
    public readonly record struct Swipe(float Degrees, float Length, int Frames, float Wait);

    public static readonly IReadOnlyList<float> Degrees = Enumerable.Range(1, 21).Select(i => i * 8f).ToArray();
    public static readonly IReadOnlyList<float> Lengths = new[] { 1.5f, 3f, 5f, 7.5f, 10.5f, 14f };
    /// <summary>Frames of a swipe at 60 a second: a flick, a stroke, a slow drag (the longer held, the weaker the throw).</summary>
    public static readonly IReadOnlyList<int> Frames = new[] { 3, 8, 16 };
    /// <summary>Seconds between the ball settling and the swipe, taken in turn.</summary>
    public static readonly IReadOnlyList<float> Waits = new[] { 0f, 0.6f, 1.2f, 1.8f, 2.4f };

    public static IReadOnlyList<Swipe> All { get; } = Build();

    private static Swipe[] Build()
    {
        var all = new List<Swipe>();
        foreach (float degrees in Degrees)
            foreach (float length in Lengths)
                foreach (int frames in Frames)
                    all.Add(new Swipe(degrees, length, frames, Waits[all.Count % Waits.Count]));
        return all.ToArray();
    }
}
