using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// Where the game view's camera stands for one level. From 16:9 on the view table's view holds
/// every level with room to spare. A narrower window showing the room from wall to wall would
/// leave the level a strip at the bottom under empty sky, so there the camera comes in and across
/// (same field of view and tilt, so the menu's views are untouched) until the level's
/// <see cref="LevelExtent"/> fills the picture: the floor at the bottom edge, the level's sides near
/// the side edges, its highest spot under the HUD's top row, and the HUD's row still wide enough.
/// Between <see cref="BLEND_FROM"/> and 16:9 the framed view blends into the table's, so the view
/// follows a window being resized without a jump.
/// </summary>
public static class PlayFraming
{
    public const float WIDE = 16f / 9f;
    public const float BLEND_FROM = 1.43f;
    /// <summary>Clear space between the level and the picture's edges, as a share of the picture's height.</summary>
    public const float MARGIN = 0.04f;
    /// <summary>Between the level's top and the bottom of the HUD's row, as a share of the picture's height.</summary>
    public const float HUD_GAP = 0.02f;
    /// <summary>The width the HUD's groups need at their plane: the pause button and the two counters on the left, the score sign on the right.</summary>
    public const float HUD_ROW_WIDTH = 13.2f;
    /// <summary>The nearest and farthest the camera may stand from the level, along the view's depth.</summary>
    private const float NEAREST_Z = -16f, FARTHEST_Z = -60f;

    /// <summary>The camera's place in play for a window of width ÷ height <paramref name="aspect"/> showing <paramref name="level"/>.</summary>
    public static Vector3 Eye(float aspect, LevelExtent level)
    {
        var table = GameViewFrame.TableEye(aspect);
        if (aspect >= WIDE) return table;
        if (!Fit(aspect, level, out var framed)) return table;
        float w = Math.Clamp((aspect - BLEND_FROM) / (WIDE - BLEND_FROM), 0f, 1f);
        return Vector3.Lerp(framed, table, w);
    }

    /// <summary>The nearest place along the depth from which the level fits; false when it fits from nowhere.</summary>
    private static bool Fit(float aspect, LevelExtent level, out Vector3 eye)
    {
        float far = FARTHEST_Z, near = NEAREST_Z;
        if (!FitsFrom(aspect, level, far, out eye)) return false;
        // Coming nearer only makes everything larger in the picture, so the nearest place is found by halving.
        for (int i = 0; i < 24; i++)
        {
            float mid = 0.5f * (far + near);
            if (FitsFrom(aspect, level, mid, out var at)) { far = mid; eye = at; }
            else near = mid;
        }
        return true;
    }

    /// <summary>
    /// The camera at depth <paramref name="z"/>, centred on the level and raised so the floor's edge
    /// meets the picture's bottom margin; true when everything else fits as well.
    /// </summary>
    private static bool FitsFrom(float aspect, LevelExtent level, float z, out Vector3 eye)
    {
        float x = 0.5f * (level.Min.X + level.Max.X);
        float bottom = -1f + 2f * MARGIN;
        var floor = new Vector3(x, level.Min.Y, LevelExtent.BALL_Z);
        // A higher camera puts the floor lower in the picture.
        float lo = -40f, hi = 60f;
        for (int i = 0; i < 40; i++)
        {
            float mid = 0.5f * (lo + hi);
            if (new GameViewFrame(aspect, new Vector3(x, mid, z)).PictureOf(floor).Y > bottom) lo = mid;
            else hi = mid;
        }
        eye = new Vector3(x, 0.5f * (lo + hi), z);
        var frame = new GameViewFrame(aspect, eye);

        float side = 1f - 2f * MARGIN / aspect;
        var row = frame.AtTop(0, new Vector2(HudLayout.BADGE_RADIUS, HudLayout.BADGE_RADIUS), HudLayout.EDGE_MARGIN, HudLayout.PLANE_Z);
        float rowBottom = frame.PictureOf(row - new Vector3(0, HudLayout.BADGE_RADIUS, 0)).Y - 2f * HUD_GAP;
        for (int corner = 0; corner < 4; corner++)
        {
            var p = frame.PictureOf(new Vector3(corner % 2 == 0 ? level.Min.X : level.Max.X, corner < 2 ? level.Min.Y : level.Max.Y, LevelExtent.BALL_Z));
            if (MathF.Abs(p.X) > side || p.Y > rowBottom) return false;
        }
        // The camera follows a ball that rises over the HUD's row: a ball resting on a spot stays under it.
        if (row.Y + 0.5f <= level.SpotTop + 0.1f) return false;
        float width = frame.OnPlane(1, 1, HudLayout.PLANE_Z).X - frame.OnPlane(-1, 1, HudLayout.PLANE_Z).X;
        return width >= HUD_ROW_WIDTH;
    }
}
