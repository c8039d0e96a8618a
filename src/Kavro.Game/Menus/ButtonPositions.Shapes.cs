namespace Kavro.Game;

public sealed partial class ButtonPositions
{
    /// <summary>Lowest width ÷ height of each screen shape; the camera's view table uses the same rows.</summary>
    public static readonly float[] MIN_RATIOS = { 0.9f, 1.25f, 1.43f, 1.6f, 1.666f, 1.77777f, 2.1f, 2.4f };

    /// <summary>
    /// The pair of shapes a screen lies between (<paramref name="index"/> and index + 1, index at
    /// most 6) and the blend weight toward the upper one, in 0..1: the screen's share of the way
    /// from the lower shape to the upper one, so groups and the camera's view move in step with the
    /// window while it is resized. A ratio exactly on an inner shape takes the lower pair, whose
    /// upper end it is. Screens narrower than 0.9 use the narrowest shape, wider than 2.4 the widest.
    /// </summary>
    public static void FindShape(float ratio, out int index, out float percent)
    {
        if (!(ratio >= MIN_RATIOS[0]))
        {
            index = 0;
            percent = 0f;
            return;
        }

        for (int i = 0; i < NODES - 1; i++)
        {
            float low = MIN_RATIOS[i];
            float high = MIN_RATIOS[i + 1];
            if (ratio < low || ratio > high) continue;
            index = i;
            percent = Math.Clamp((ratio - low) / (high - low), 0f, 1f);
            return;
        }

        index = NODES - 2;
        percent = 1f;
    }
}
