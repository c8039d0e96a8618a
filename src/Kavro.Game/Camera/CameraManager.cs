namespace Kavro.Game;

/// <summary>The camera director: view by screen shape, fades and follow moves.</summary>
public sealed class CameraManager
{
    private static CameraManager? s_Instance;
    public static CameraManager Instance => s_Instance ??= new CameraManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public enum State { Idle = 0, GoToMenu = 1, GoToGame = 2, MoveUp = 3, MoveDown = 4, GoToCheckpoints = 5, GoToShop = 6, ShowLoading = 7, BlackToAlpha = 8, Blink = 9, LerpToCheckpoints = 10 }

    /// <summary>The camera is following the ball; the HUD ignores its buttons meanwhile.</summary>
    public static bool IsMoving;

    public State CurrentState;
    private float m_LerpToMenuTimer;

    /// <summary>Starts a move: clears the follow flag and the fade timer.</summary>
    public void SetState(State state)
    {
        IsMoving = false;
        m_LerpToMenuTimer = 0;
        CurrentState = state;
    }

    /// <summary>The back key's move to the menu: the menu timer restarts and the state becomes GoToMenu.</summary>
    public void StartGoToMenu()
    {
        m_LerpToMenuTimer = 0;
        CurrentState = State.GoToMenu;
    }

    internal float MenuTimer => m_LerpToMenuTimer;
}
