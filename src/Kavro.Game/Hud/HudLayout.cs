using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// Where the HUD's groups stand, measured from the edges of the game view's picture so they stay
/// inside at every window shape: one row along the top, the pause button in the left corner with
/// the lives and bombs counters beside it, the score sign in the right corner.
/// </summary>
public static class HudLayout
{
    /// <summary>The HUD stands at this depth, in front of the play field.</summary>
    public const float PLANE_Z = -7f;
    /// <summary>Clear space between a group and the picture's edge, as a share of the picture's height.</summary>
    public const float EDGE_MARGIN = 0.03f;
    /// <summary>The lives and bombs badges; they set the height of the top row.</summary>
    public const float BADGE_RADIUS = 0.75f;
    public const float GEAR_RADIUS = 0.6f;
    /// <summary>From the pause button's centre to the lives counter's, and from there to the bombs counter's.</summary>
    public const float COUNTER_STEP = 1.7f;
    public static readonly Vector2 SIGN_HALF_SIZE = new(1.3f, 0.75f);
    /// <summary>The coin counter's number: its widest, and its font.</summary>
    public const float COIN_COUNT_WIDTH = 1.6f;
    public const float COIN_COUNT_FONT = 0.6f;
    /// <summary>Room for a counter's number on its heart or bomb, and its font.</summary>
    public const float COUNT_WIDTH = 1.05f;
    public const float COUNT_FONT = 0.62f;
    /// <summary>Room for the score on the sign's board (before the number's own scale of 0.27), and its font.</summary>
    public const float SCORE_WIDTH = 2.3f / 0.27f;
    public const float SCORE_FONT = 4f;
    /// <summary>A free-throw level's number under its "Lvl" caption: its largest font, and how far under the board's middle.</summary>
    public const float LEVEL_NUMBER_FONT = 2.4f;
    public const float LEVEL_NUMBER_DROP = 0.22f;
    /// <summary>
    /// The coin counter stands in the row's middle, but never nearer the lives counter than this:
    /// in a narrow picture the middle would fall on the free-throw rating's stars and thunder.
    /// </summary>
    public const float COIN_COUNT_FROM_LIVES = 5f;
    /// <summary>From the top row's line down to the second row (the shop sign, the aid kit, the tip bulb).</summary>
    public const float SECOND_ROW = 1.9f;
    /// <summary>The tip bulb, from the lives counter's place along the second row.</summary>
    public const float TIP_OFFSET = 0.3f;

    /// <summary>The point of a HUD group for a screen of width ÷ height <paramref name="aspect"/>, in the game view as the camera frames the level.</summary>
    public static Vector3 Position(ButtonPositions.Type type, float aspect)
    {
        var frame = new GameViewFrame(aspect, CameraManager.Instance.PlayEyeAt(aspect));
        var row = new Vector2(BADGE_RADIUS, BADGE_RADIUS);
        switch (type)
        {
            case ButtonPositions.Type.HudMain:
                // Its groups stand around its point as the view table's centre (x 0.5) stands to x 0.
                var top = frame.AtTop(0, row, EDGE_MARGIN, PLANE_Z);
                return new Vector3(top.X - CameraManager.GAME_X, top.Y, PLANE_Z);
            case ButtonPositions.Type.HudGear:
                // On the row's line: the row's height, the button's own width.
                var gear = frame.AtTop(-1, new Vector2(GEAR_RADIUS, BADGE_RADIUS), EDGE_MARGIN, PLANE_Z);
                return new Vector3(gear.X, gear.Y, PLANE_Z);
            case ButtonPositions.Type.HudSign:
                return frame.AtTop(1, SIGN_HALF_SIZE, EDGE_MARGIN, PLANE_Z);
            default:
                return Vector3.Zero;
        }
    }

    public static bool IsHud(ButtonPositions.Type type) =>
        type is ButtonPositions.Type.HudMain or ButtonPositions.Type.HudGear or ButtonPositions.Type.HudSign;
}
