namespace Kavro.Game;

/// <summary>The music's loudness, read by everything that moves to the music.</summary>
public static class Analysis
{
    public static float RotatingValue = 1f;
    public static float ScalingValue = 1f;
}
