using System.Numerics;

namespace Kavro.Game;

/// <summary>Where a direction takes the focus: to the nearest button that lies that way, favouring those straight ahead.</summary>
public static class FocusMove
{
    /// <summary>A button must lie at least this many pixels further along the direction to count as that way.</summary>
    private const float MIN_STEP = 4f;
    /// <summary>How much a pixel off to the side counts against a button, compared with a pixel ahead.</summary>
    private const float SIDEWAYS = 2.5f;

    /// <summary>The index of the button <paramref name="direction"/> (screen pixels, y down) leads to from <paramref name="from"/>, or −1.</summary>
    public static int Toward(FocusCandidates buttons, int from, Vector2 direction)
    {
        if (direction == Vector2.Zero) return -1;
        direction = Vector2.Normalize(direction);
        var start = buttons.Point(from);
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (i == from) continue;
            var offset = buttons.Point(i) - start;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead < MIN_STEP) continue;
            float aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + SIDEWAYS * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }
}
