using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Places and moves the one scene camera: the view chosen by the screen's shape, the fades to black
/// that hide every screen change, and the pull-back that follows a ball flying above the screen.
/// </summary>
public sealed partial class CameraManager
{
    public enum State { Idle = 0, GoToMenu = 1, GoToGame = 2, MoveUp = 3, MoveDown = 4, GoToCheckpoints = 5, GoToShop = 6, ShowLoading = 7, BlackToAlpha = 8, Blink = 9, LerpToCheckpoints = 10 }

    /// <summary>One row of the view table: from this aspect ratio on, field of view, height and tilt.</summary>
    public readonly record struct CameraStruct(float MinRatio, Vector3 View);

    public const float MENU_X = -21f;
    public const float GAME_X = 0.5f;
    public const float CAMERA_Z = -41f;
    public const float PULLED_BACK_Z = -78f;

    public static CameraManager Instance => GameRoot.Current.CameraManager;

    public static float AspectRatio { get => Instance.m_AspectRatio; set => Instance.m_AspectRatio = value; }
    private float m_AspectRatio;
    public static float RatioPercent { get => Instance.m_RatioPercent; set => Instance.m_RatioPercent = value; }
    private float m_RatioPercent;
    public static int RatioIndex { get => Instance.m_RatioIndex; set => Instance.m_RatioIndex = value; }
    private int m_RatioIndex;
    /// <summary>The camera is following the ball; the HUD ignores its buttons meanwhile.</summary>
    public static bool IsMoving { get => Instance.m_IsMoving; set => Instance.m_IsMoving = value; }
    private bool m_IsMoving;

    public ScreenOverlay? CameraTexture;

    private State m_CurrentState;
    private float m_LerpToMenuTimer, m_LerpTimer, m_LerpUpTimer, m_LerpDownTimer;
    private float m_BlinkSpeed = 5.5f;
    private GameObject? m_LoadingBar;
    private Vector3 m_CameraMenuPosition, m_CameraStartPosition, m_CameraTargetPosition;
    private Vector3 m_CameraStartRotation, m_CameraTargetRotation;
    private Vector3 m_SavedPosition, m_SavedRotation;
    private Quaternion m_Rotation = Quaternion.Identity;
    private float m_Fov = 16.5f;
    private int m_CurrentWidth, m_CurrentHeight;
    private CameraStruct[] m_Camera = Array.Empty<CameraStruct>();
    private float m_UpperPoint;
    private Camera? m_SceneCamera;

    public State CurrentState => m_CurrentState;
    internal float MenuTimer => m_LerpToMenuTimer;
    internal float Fov => m_Fov;
    internal Vector3 GameView => m_CameraStartPosition;
    internal Vector3 MenuView => m_CameraMenuPosition;
    internal Vector3 StartRotation => m_CameraStartRotation;

    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        m_SceneCamera = Camera.Main;
        if (m_SceneCamera != null) m_Rotation = m_SceneCamera.Transform.Rotation;
        SetupCameras();
        m_BlinkSpeed = 5.5f;
        CameraTexture = scene.FindByName("CameraSprite")?.GetComponent<ScreenOverlay>();
        m_LoadingBar = scene.FindByName("Rotator");
        m_LoadingBar?.SetActive(false);
        m_CameraTargetRotation = Vector3.Zero;
        var screen = GameEngine.Current.Screen;
        m_CurrentWidth = screen.Width;
        m_CurrentHeight = screen.Height;
        CheckRatio();
        // The opening fade runs in a too-narrow window as well, so its notice can be read.
        SetState(State.BlackToAlpha);
        Splash.Hide();
    }

    /// <summary>Starts a move: clears the follow flag and the fade timer.</summary>
    public void SetState(State state)
    {
        IsMoving = false;
        m_LerpToMenuTimer = 0;
        m_CurrentState = state;
    }

    /// <summary>Jumps to the menu view without a fade.</summary>
    public void QuickSwitch()
    {
        PlaceCamera(m_CameraMenuPosition, m_CameraStartRotation);
        m_CurrentState = State.Idle;
    }

    /// <summary>Per-frame step: follows the ball, notices a new window shape, runs the current move.</summary>
    public void Update()
    {
        var screen = GameEngine.Current.Screen;
        if (screen.Width != m_CurrentWidth || screen.Height != m_CurrentHeight)
        {
            m_CurrentWidth = screen.Width;
            m_CurrentHeight = screen.Height;
            CheckRatio();
        }

        Glide();
        var ball = KavroManager.Instance.Ball;
        if (GameManager.CurrentGameState == GameManager.GameState.MainGame && ball != null && ball.IsAlive)
        {
            float y = ball.Transform.Position.Y;
            if (y > m_UpperPoint && !KavroManager.Instance.Paused) m_CurrentState = State.MoveUp;
            else if (y <= m_UpperPoint && m_CurrentState == State.MoveUp) m_CurrentState = State.MoveDown;
        }

        float dt = Time.DeltaTime;
        switch (m_CurrentState)
        {
            case State.GoToMenu:
            case State.GoToGame:
            case State.GoToCheckpoints:
            case State.GoToShop:
                FadeMove(dt);
                break;
            case State.BlackToAlpha: BlackToAlpha(dt); break;
            case State.Blink: Blink(dt); break;
            case State.ShowLoading: ShowLoading(dt); break;
            case State.LerpToCheckpoints: LerpToCheckpoints(dt); break;
            case State.MoveUp: MoveUp(dt); break;
            case State.MoveDown: MoveDown(dt); break;
        }
    }

    private void PlaceCamera(Vector3 position, Vector3 eulerDegrees)
    {
        if (m_SceneCamera == null) return;
        m_Rotation = Rotations.Euler(eulerDegrees);
        m_SceneCamera.Transform.SetPositionAndRotation(position, m_Rotation);
    }

    private void PlaceCamera(Vector3 position)
    {
        if (m_SceneCamera != null) m_SceneCamera.Transform.Position = position;
    }

    private void SetOverlay(Color color)
    {
        if (CameraTexture != null) CameraTexture.Color = color;
    }
}
