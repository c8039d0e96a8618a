using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    private LevelExtent m_Extent = LevelExtent.Whole;
    /// <summary>Where the game view stands now: the HUD is laid out from it, a glide moves it.</summary>
    private Vector3 m_PlayEye;
    private Vector3 m_GlideFrom;
    private bool m_Gliding;
    private readonly List<Collider> m_ColliderScratch = new();

    /// <summary>Where the game view's camera stands in play now (during a glide, on its way).</summary>
    internal Vector3 PlayEye => m_PlayEye;
    /// <summary>What of the current level the game view frames.</summary>
    internal LevelExtent Framed => m_Extent;

    /// <summary>The game view's place for a screen shape: the one shown for the current window, else the current level's framing at that shape.</summary>
    public Vector3 PlayEyeAt(float aspect) =>
        MathF.Abs(aspect - m_AspectRatio) < 1e-6f ? m_PlayEye : PlayFraming.Eye(aspect, m_Extent);

    /// <summary>
    /// A level was built (still at its own place and size): the game view frames it. A level that
    /// comes in after a goal is glided to while it comes down; any other is shown at once.
    /// </summary>
    public void FrameLevel(GameObject level, int world, int levelIndex, bool glide)
    {
        m_Extent = LevelExtent.Measure(level, world, levelIndex, m_ColliderScratch);
        m_CameraStartPosition = PlayFraming.Eye(m_AspectRatio, m_Extent);
        m_GlideFrom = m_PlayEye;
        m_Gliding = glide;
        if (!glide) ShowPlayEye(m_CameraStartPosition);
    }

    /// <summary>Moves the game view along its glide with the level coming down, the HUD with it.</summary>
    private void Glide()
    {
        if (!m_Gliding) return;
        var levels = TransitionManager.Instance;
        float t = levels.CurrentState == TransitionManager.State.BringLevel ? levels.Timer : levels.LevelLanded ? 1f : 0f;
        if (t <= 0f) return;
        if (t >= 1f) m_Gliding = false;
        float eased = t * t * (3f - 2f * t);
        ShowPlayEye(Vector3.Lerp(m_GlideFrom, m_CameraStartPosition, eased));
    }

    private void ShowPlayEye(Vector3 eye)
    {
        m_PlayEye = eye;
        if (GameManager.CurrentGameState == GameManager.GameState.MainGame && m_CurrentState == State.Idle) PlaceCamera(eye);
        FindUpperPoint();
        TransitionManager.Instance.FitBackPrint();
        if (GameManager.HudDone) HUDManager.Instance.SetHudPositions();
    }

    /// <summary>A ball higher than this has left the picture over the HUD's row: the camera follows it.</summary>
    private void FindUpperPoint() =>
        m_UpperPoint = (GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.HudMain).Y ?? 0f) + 0.5f;
}
