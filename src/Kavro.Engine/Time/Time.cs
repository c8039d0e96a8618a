/*
 * Forwards each read and write to the clock object of whichever engine is current at that moment;
 * no value is kept here, so a new GameEngine.Current takes effect at the next access.
 */
namespace Kavro.Engine;

/// <summary>Shortcut to the current engine's clocks.</summary>
public static class Time
{
    private static GameTime T => GameEngine.Current.Time;
    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => T.FixedDeltaTime; set => T.FixedDeltaTime = value; }
    public static float TimeScale { get => T.TimeScale; set => T.TimeScale = value; }
    public static double Now => T.Time;
    public static long FrameCount => T.FrameCount;
    public static int TargetFrameRate { get => T.TargetFrameRate; set => T.TargetFrameRate = value; }
}
