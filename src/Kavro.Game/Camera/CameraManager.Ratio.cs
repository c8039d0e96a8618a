using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    public const float MIN_ASPECT = 0.9f;

    /// <summary>The lens the narrow notice is sized for: the menu's.</summary>
    private const float NOTICE_FOV = 16.5f;

    /// <summary>The narrow notice's scale under a lens of <paramref name="fov"/> degrees: the same size on screen as under the menu's.</summary>
    private static float NoticeScale(float fov) =>
        MathF.Tan(fov * 0.5f * Rotations.Deg2Rad) / MathF.Tan(NOTICE_FOV * 0.5f * Rotations.Deg2Rad);

    /// <summary>
    /// Chooses the view for the window's shape. Runs at start-up and whenever the window is resized;
    /// a window narrower than the game supports pauses everything until it is widened again.
    /// </summary>
    public void CheckRatio()
    {
        var screen = GameEngine.Current.Screen;
        float a = (float)screen.Width / screen.Height;
        AspectRatio = a;

        var notice = GameEngine.Current.Scene.FindByName("NarrowNotice");
        notice?.SetActive(a < MIN_ASPECT);
        if (a < MIN_ASPECT)
        {
            if (notice != null && m_SceneCamera != null) notice.Transform.LocalScale = Vector3.One * NoticeScale(m_SceneCamera.FieldOfView);
            EnterNarrowPause();
            return;
        }

        if (GameManager.CurrentGameState == GameManager.GameState.GlobalPause) LeaveNarrowPause();

        var view = LookUpView(a);
        m_Fov = view.X;
        m_CameraMenuPosition = new Vector3(MENU_X, view.Y, CAMERA_Z);
        m_CameraStartRotation = new Vector3(view.Z, 0, 0);
        m_CameraStartPosition = PlayFraming.Eye(a, m_Extent);
        m_PlayEye = m_CameraStartPosition;
        m_Gliding = false;
        if (m_SceneCamera != null) m_SceneCamera.FieldOfView = m_Fov;
        m_Rotation = Rotations.Euler(m_CameraStartRotation);
        if (m_SceneCamera != null) m_SceneCamera.Transform.Rotation = m_Rotation;
        m_CameraTargetPosition = new Vector3(GAME_X, view.Y, PULLED_BACK_Z);
        FindUpperPoint();

        if (GameManager.CurrentGameState == GameManager.GameState.MainGame)
        {
            Log.Info("camera start position");
            PlaceCamera(m_CameraStartPosition);
        }
        else
        {
            PlaceCamera(m_CameraMenuPosition);
        }
        TransitionManager.Instance.FitBackPrint();
        if (GameManager.MenuDone) MenuManager.Instance.SetMenuPositions();
        if (GameManager.HudDone) HUDManager.Instance.SetHudPositions();
    }
}
