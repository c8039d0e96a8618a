using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    public const float MIN_ASPECT = 0.9f;

    /// <summary>The view table: from each aspect ratio on, field of view, camera height and tilt.</summary>
    public void SetupCameras()
    {
        m_Camera = new[]
        {
            new CameraStruct(0.9f, new Vector3(28f, 6.5f, 5f)),
            new CameraStruct(1.25f, new Vector3(22f, 4.5f, 5f)),
            new CameraStruct(1.43f, new Vector3(20f, 7f, 10f)),
            new CameraStruct(1.6f, new Vector3(18f, 6.5f, 10f)),
            new CameraStruct(1.666f, new Vector3(17.5f, 6.2f, 10f)),
            new CameraStruct(1.77777f, new Vector3(16.5f, 6f, 10f)),
            new CameraStruct(2.1f, new Vector3(17f, 6f, 10f)),
            new CameraStruct(2.4f, new Vector3(17f, 6f, 10f)),
        };
    }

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
            EnterNarrowPause();
            return;
        }

        if (GameManager.CurrentGameState == GameManager.GameState.GlobalPause) LeaveNarrowPause();

        var view = LookUpView(a);
        m_Fov = view.X;
        m_CameraMenuPosition = new Vector3(MENU_X, view.Y, CAMERA_Z);
        m_CameraStartRotation = new Vector3(view.Z, 0, 0);
        m_CameraStartPosition = new Vector3(GAME_X, m_CameraMenuPosition.Y, m_CameraMenuPosition.Z);
        if (m_SceneCamera != null) m_SceneCamera.FieldOfView = m_Fov;
        m_Rotation = Rotations.Euler(m_CameraStartRotation);
        if (m_SceneCamera != null) m_SceneCamera.Transform.Rotation = m_Rotation;
        m_CameraTargetPosition = new Vector3(GAME_X, view.Y, PULLED_BACK_Z);
        m_UpperPoint = (GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.HudMain).Y ?? 0f) + 0.5f;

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

    /// <summary>
    /// Field of view, height and tilt for aspect ratio <paramref name="a"/>, blended between the two rows
    /// around it. Shapes beyond the last row take the last row's view.
    /// </summary>
    public Vector3 LookUpView(float a)
    {
        if (m_Camera.Length == 0) SetupCameras();
        int last = m_Camera.Length - 1;
        if (a > m_Camera[last].MinRatio)
        {
            RatioIndex = last - 1;
            RatioPercent = 1f;
            return m_Camera[last].View;
        }
        for (int i = 0; i < last; i++)
        {
            float low = m_Camera[i].MinRatio, high = m_Camera[i + 1].MinRatio;
            if (a < low || a > high) continue;
            RatioIndex = i;
            float du = MathF.Abs(a - high) / ((a + high) / 2f);
            float dl = MathF.Abs(a - low) / ((a + low) / 2f);
            float m = du < dl ? 1f - du : dl;
            RatioPercent = m;
            m = Math.Clamp(m, 0f, 1f);
            return m_Camera[i].View + m * (m_Camera[i + 1].View - m_Camera[i].View);
        }
        RatioIndex = 0;
        RatioPercent = 0f;
        return m_Camera[0].View;
    }
}
