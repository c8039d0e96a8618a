using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// Where a direction takes the focus: to the nearest row (or column) of buttons that way, and in it
/// to the button most nearly straight ahead. Buttons within a cone that way come first; when the
/// cone holds none, any button on that side will do.
/// </summary>
public static class FocusMove
{
    /// <summary>A button must lie at least this many pixels further along the direction to count as that way.</summary>
    private const float MIN_STEP = 4f;
    /// <summary>A button counts as straight that way when it lies at least this far ahead for each pixel aside.</summary>
    private const float CONE = 0.5f;
    /// <summary>Buttons this share of the screen's height apart along the direction are on one row.</summary>
    private const float ROW_SHARE = 0.04f;

    /// <summary>The index of the button <paramref name="direction"/> (screen pixels, y down) leads to from <paramref name="from"/>, or −1.</summary>
    public static int Toward(FocusCandidates buttons, int from, Vector2 direction, float screenHeight)
    {
        if (direction == Vector2.Zero) return -1;
        direction = Vector2.Normalize(direction);
        float row = screenHeight * ROW_SHARE;
        int best = Best(buttons, from, direction, CONE, row);
        return best >= 0 ? best : Best(buttons, from, direction, 0f, row);
    }

    private static int Best(FocusCandidates buttons, int from, Vector2 direction, float cone, float row)
    {
        var start = buttons.Point(from);
        // The nearest row that way first, then the button in it closest to straight ahead.
        float nearest = float.MaxValue;
        for (int i = 0; i < buttons.Count; i++)
            if (i != from && Ahead(buttons.Point(i) - start, direction, cone, out float ahead, out _)) nearest = MathF.Min(nearest, ahead);
        int best = -1;
        float bestAside = float.MaxValue;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (i == from || !Ahead(buttons.Point(i) - start, direction, cone, out float ahead, out float aside) || ahead > nearest + row) continue;
            if (aside < bestAside)
            {
                bestAside = aside;
                best = i;
            }
        }
        return best;
    }

    private static bool Ahead(Vector2 offset, Vector2 direction, float cone, out float ahead, out float aside)
    {
        ahead = Vector2.Dot(offset, direction);
        aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
        return ahead >= MIN_STEP && ahead >= cone * aside;
    }
}
