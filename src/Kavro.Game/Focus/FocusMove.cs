using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// Where a direction takes the focus: first to the nearest button straight that way (one that
/// overlaps the focused button across the direction, as the next item of a list or the next key of
/// a row does); else to the nearest row (or column) that way and in it the button most nearly
/// straight ahead, within a cone that way when it holds any, else anywhere on that side.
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
        int best = InBeam(buttons, from, direction);
        if (best >= 0) return best;
        best = Best(buttons, from, direction, CONE, row);
        return best >= 0 ? best : Best(buttons, from, direction, 0f, row);
    }

    /// <summary>The nearest button ahead whose extent across the direction overlaps the focused button's, or −1.</summary>
    private static int InBeam(FocusCandidates buttons, int from, Vector2 direction)
    {
        var start = buttons.Point(from);
        // Across the direction: the other axis (directions are along x or y).
        bool across = MathF.Abs(direction.X) > MathF.Abs(direction.Y);
        float reach = across ? buttons.Half(from).Y : buttons.Half(from).X;
        int best = -1;
        float bestAhead = float.MaxValue;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (i == from) continue;
            var offset = buttons.Point(i) - start;
            float ahead = Vector2.Dot(offset, direction);
            float aside = across ? MathF.Abs(offset.Y) : MathF.Abs(offset.X);
            float width = across ? buttons.Half(i).Y : buttons.Half(i).X;
            if (ahead < MIN_STEP || aside >= reach + width || ahead >= bestAhead) continue;
            bestAhead = ahead;
            best = i;
        }
        return best;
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
