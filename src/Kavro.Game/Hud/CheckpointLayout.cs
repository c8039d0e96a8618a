using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where the checkpoint display's two labels stand: "CHECKPOINT!" across the middle of the picture
/// under the HUD's top row, and a new record's "New Best !" below it, each centred and sized to the
/// picture's width at its full grown scale, so neither reaches an edge or the counters at any
/// window shape.
/// </summary>
public static class CheckpointLayout
{
    /// <summary>In front of the level and the HUD.</summary>
    public const float PLANE_Z = -10f;
    /// <summary>The scales the two labels grow to.</summary>
    public const float BANNER_SCALE = 2f, NEW_BEST_SCALE = 2.5f;
    /// <summary>The largest line height (before the scale), and the share of the picture's width a label may take.</summary>
    public const float MAX_FONT = 0.8f;
    public const float WIDTH_SHARE = 0.8f;
    /// <summary>The labels' heights in the picture (from −1 at the bottom to 1 at the top).</summary>
    public const float BANNER_Y = 0.3f, NEW_BEST_Y = -0.1f;

    /// <summary>The "CHECKPOINT!" label at its place, at the size that fits; its burst goes with it.</summary>
    public static void PlaceBanner(GameObject label, GameObject? burst)
    {
        var at = Place(label, BANNER_Y, BANNER_SCALE);
        if (burst != null) burst.Transform.Position = at;
    }

    /// <summary>The "New Best !" label at its place, at the size that fits.</summary>
    public static void PlaceNewBest(GameObject label) => Place(label, NEW_BEST_Y, NEW_BEST_SCALE);

    private static Vector3 Place(GameObject label, float pictureY, float scale)
    {
        var frame = GameViewFrame.Play;
        var at = frame.OnPlane(0, pictureY, PLANE_Z);
        label.Transform.Position = at;
        if (label.GetComponent<TextLabel>() is { } text)
        {
            float width = frame.OnPlane(1, pictureY, PLANE_Z).X - frame.OnPlane(-1, pictureY, PLANE_Z).X;
            text.FontSize = LabelFit.FontSize(text.Text, width * WIDTH_SHARE / scale, MAX_FONT);
        }
        return at;
    }
}
