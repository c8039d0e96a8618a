using System.Numerics;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    /// <summary>
    /// The view table: from each screen shape on (the rows of <see cref="ButtonPositions.MIN_RATIOS"/>),
    /// field of view, camera height and tilt of the game view.
    ///
    /// Fitted to our levels: every row shows the play field between the side walls' inner faces
    /// (x −10.1 to 11.1) with 3 % of the picture to spare on each side, puts the picture's bottom
    /// edge 0.9 under the floor's top (y −7.4 in the ball's plane), so baskets and resting balls
    /// stand clear of it, and leaves room above the highest throwing spot (y 3.5) for the HUD's top
    /// row. Narrow windows are held by the walls (a wide field of view, the camera raised so the
    /// floor stays at the bottom); from about 1.7 on the height is what counts, so the view stays
    /// the same and wider windows show more beside the walls. The tilt keeps its two steps (5° on
    /// narrow windows, 10° from 1.43 on). The menu's views use the table as it stands; in play, windows
    /// narrower than 16:9 keep a row's field of view and tilt but move the camera to frame the level
    /// on screen (<see cref="PlayFraming"/>). <c>FramingTests</c> checks every level at every shape.
    /// </summary>
    private static readonly Vector3[] VIEW_ROWS =
    {
        new(38.1f, 8.87f, 5f),   // 0.9
        new(27.6f, 5.03f, 5f),   // 1.25
        new(24.2f, 7.4f, 10f),   // 1.43
        new(21.7f, 6.48f, 10f),  // 1.6
        new(20.85f, 6.17f, 10f), // 1.666
        new(20.6f, 6.1f, 10f),   // 1.77777
        new(20.6f, 6.1f, 10f),   // 2.1
        new(20.6f, 6.1f, 10f),   // 2.4
    };

    /// <summary>Fills the view table.</summary>
    public void SetupCameras()
    {
        m_Camera = new CameraStruct[VIEW_ROWS.Length];
        for (int i = 0; i < VIEW_ROWS.Length; i++)
            m_Camera[i] = new CameraStruct(ButtonPositions.MIN_RATIOS[i], VIEW_ROWS[i]);
    }

    /// <summary>
    /// Field of view, height and tilt for aspect ratio <paramref name="a"/>, and the rows it lies
    /// between in <see cref="RatioIndex"/> and <see cref="RatioPercent"/>.
    /// </summary>
    public Vector3 LookUpView(float a)
    {
        if (m_Camera.Length == 0) SetupCameras();
        ButtonPositions.FindShape(a, out int index, out float weight);
        RatioIndex = index;
        RatioPercent = weight;
        return Blend(m_Camera[index].View, m_Camera[index + 1].View, weight);
    }

    /// <summary>The game view's field of view, height and tilt for a screen shape, without touching any state.</summary>
    public static Vector3 ViewAt(float aspect)
    {
        ButtonPositions.FindShape(aspect, out int index, out float weight);
        return Blend(VIEW_ROWS[index], VIEW_ROWS[index + 1], weight);
    }

    /// <summary>
    /// Straight-line blend between two rows. The view then changes as smoothly as the window while
    /// it is resized: a blend that switched its weight at the middle between two rows made the view
    /// jump there (at about 1.065 the field of view went from 27° to 23°).
    /// </summary>
    private static Vector3 Blend(Vector3 from, Vector3 to, float weight) => from + weight * (to - from);
}
