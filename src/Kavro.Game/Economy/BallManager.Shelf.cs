using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The shelf: picking a ball, dragging and swiping between its two pages, and the factory button.</summary>
public sealed partial class BallManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    public const int PAGES = 2;
    /// <summary>How far the shelf moves for one page.</summary>
    public const float PAGE_WIDTH = 17f;
    private const float DRAG_MIN_X = -18f, DRAG_MAX_X = 1f;
    private const float SWIPE_THRESHOLD = 0.1f;
    private const float PICKED_SCALE = 1.3f, RESTING_SCALE = 1.15f;
    private const float BUTTON_UP = -5f, BUTTON_DOWN = -5.15f;
    /// <summary>Bounds of a swipe's pace: a flick too quick to see, or a drag so slow it would never settle.</summary>
    private const float MIN_SWIPE_SPEED = 2f, MAX_SWIPE_SPEED = 12f, KEY_SWIPE_SPEED = 4f;
    private static readonly int[] s_RareShelf = { 12, 16, 24, 25, 26 };

    private int m_BallIndex = -1;
    private int m_Index;
    private bool m_Slide, m_SwipedStages, m_ChoseBall;
    private float m_TapPosX, m_CurrentPos, m_DistanceX, m_SlideTimer, m_SlideSpeed, m_SlideLerpTimer;
    private Vector3 m_SlideTarget;
    private float m_SlideStart, m_SlideOvershoot;

    /// <summary>The shelf's page (0 or 1).</summary>
    public int Page => m_Index;
    /// <summary>The shelf's position (page p rests at −17p).</summary>
    public float ShelfX => m_Balls?.Transform.LocalPosition.X ?? 0f;
    /// <summary>The shelf is still moving after a swipe.</summary>
    public bool Swiping => m_SwipedStages;

    /// <summary>Per-frame step in the collection's game state.</summary>
    public void Update()
    {
        if (!HasScreen) return;
        FollowWindow();
        m_ShortNotice.Step();
        if (BallMenu!.ActiveSelf && m_SwipedStages) Slide();
        if (BringingBox) BringBox();
        else if (m_GoToFactory) Fade(intoFactory: true);
        else if (m_GoBack) Fade(intoFactory: false);
        else if (MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle
                 && CameraManager.Instance.CurrentState == CameraManager.State.Idle)
            CheckInput();
    }

    private void CheckInput()
    {
        bool shelfShown = !m_InBallFactory;
        if (shelfShown && !Player.PointerHeld && !Player.PointerUp && !m_Slide)
        {
            // The wheel and the arrow keys page the shelf as a swipe would.
            if (Player.Wheel != 0) StepPage(Player.Wheel > 0 ? -1 : 1);
            else if (Player.ArrowPressed != 0) StepPage(Player.ArrowPressed);
        }

        bool hit = Rays.FromPointer(MenuObjects.TOUCH_RAY_LENGTH, out var ray);
        if (shelfShown) UpdateCard(hit ? ray.GameObject : null);
        if (Player.PointerDown)
        {
            TouchDown(hit ? ray.GameObject : null, hit ? ray.Point.X : 0f, shelfShown);
            return;
        }
        if (Player.PointerHeld && !Player.PointerUp)
        {
            if (!hit || !m_Slide || m_SwipedStages) return;
            m_SlideTimer += Time.DeltaTime * 10f;
            m_DistanceX = ray.Point.X - m_TapPosX;
            PlaceShelf(Math.Clamp(m_CurrentPos + m_DistanceX, DRAG_MIN_X, DRAG_MAX_X));
            return;
        }
        if (Player.PointerUp) Release(hit ? ray.GameObject : null, shelfShown);
    }

    private void TouchDown(GameObject? target, float hitX, bool shelfShown)
    {
        m_Slide = m_ChoseBall = false;
        m_SlideTimer = m_DistanceX = 0;
        if (target == null) return;
        if (target.Tag == MenuPaths.MENU_BALL_TAG && shelfShown)
        {
            AudioManager.Instance.PlayClick();
            MenuManager.Instance.StartAction(MenuManager.MenuAction.ReturnFromBalls);
            return;
        }
        if (target.Name == "Button") SetButtonY(BUTTON_DOWN);
        bool ball = target.Tag == "Ball" && BallCatalogue.IndexOf(target.Name) >= 0;
        if (!shelfShown || !(target.Name == "Slider" || ball || target.Name.Contains("Box", StringComparison.Ordinal))) return;
        m_Slide = true;
        m_SwipedStages = false;
        m_TapPosX = hitX;
        m_CurrentPos = ShelfX;
        if (!ball) return;
        m_ChoseBall = true;
        m_BallIndex = BallCatalogue.IndexOf(target.Name);
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 1f);
        SetScale(m_DisplayBalls[m_BallIndex], PICKED_SCALE);
    }

    private void Release(GameObject? target, bool shelfShown)
    {
        bool swiped = m_Slide && MathF.Abs(ShelfX - m_CurrentPos) > SWIPE_THRESHOLD;
        m_Slide = false;
        if (m_BallIndex >= 0) SetScale(m_DisplayBalls[m_BallIndex], RESTING_SCALE);
        SetButtonY(BUTTON_UP);
        if (m_ChoseBall && !swiped) PickBall(m_BallIndex);
        m_ChoseBall = false;

        if (swiped)
        {
            ForgetTappedBox();
            int page = m_DistanceX > 0 ? Math.Max(m_Index - 1, 0) : Math.Min(m_Index + 1, PAGES - 1);
            m_SlideSpeed = m_SlideTimer > 0 ? MathF.Abs(m_DistanceX / m_SlideTimer) : MAX_SWIPE_SPEED;
            StartSlide(page, m_DistanceX > 0 ? 1f : -1f);
            return;
        }
        if (target == null) return;
        if (shelfShown && ClosedBoxBall(target) is >= 0 and var box) TapClosedBox(box);
        switch (target.Name)
        {
            case BallCatalogue.RANDOM when shelfShown: PickRandom(); break;
            case "Button": PressButton(); break;
        }
    }

    /// <summary>A touch that lifted where it went down: the ball is the ball for play.</summary>
    private void PickBall(int ball)
    {
        if (ball < 0 || !m_UnlockedBalls.Contains(ball)) return;
        var run = KavroManager.Instance;
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 1.5f);
        run.PlayRandomBall(false);
        run.UseBall(BallCatalogue.All[ball].Name);
        MenuManager.Instance.SwitchMenuBall(run.BallName);
        MarkChosen();
        Log.Info("ball chosen: " + run.BallName);
        if (Array.IndexOf(s_RareShelf, ball) >= 0)
        {
            SetColor(m_ClassText, RARE_COLOR);
            TransitionManager.Instance.ChangeColours(TintOf(Class.Rare));
        }
        else if (ball <= 3)
        {
            SetColor(m_ClassText, EPIC_COLOR);
            TransitionManager.Instance.ChangeColours(TintOf(Class.Epic));
        }
        else TransitionManager.Instance.ChangeColours(TintOf(Class.Normal));
    }

    /// <summary>"Random": a different ball of the collection at each run, once there is more than one.</summary>
    private void PickRandom()
    {
        var run = KavroManager.Instance;
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 1.5f);
        if (m_UnlockedBalls.Count > 1)
        {
            run.PlayRandomBall(true);
            run.MarkBallSwitched();
            Log.Info("RANDOM");
        }
        SetLabel(m_ClassText, "");
        TransitionManager.Instance.ChangeColours(0);
        MenuManager.Instance.SwitchMenuBall(BallCatalogue.RANDOM);
        MarkChosen();
    }

    /// <summary>On the shelf the button leads into the factory; in the factory it pays for a draw.</summary>
    private void PressButton()
    {
        AudioManager.Instance.PlayClick();
        if (!m_InBallFactory)
        {
            StartFactoryFade();
            return;
        }
        var account = Account.Instance;
        if (account.Money < PRICE)
        {
            ShopManager.Instance.ShortOfCoins();
            if (m_ButtonCylinder != null) m_ShortNotice.Show(m_ButtonCylinder.Transform.Position + s_OverButton);
            ShowBalance(true);
            return;
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.BallDrums, 1f);
        ShopManager.Instance.Pay(PRICE);
        Log.Info($"factory draw: {PRICE} coins paid, {account.Money} left");
        ShowBalance(true);
        DrawBall();
    }

    private void StepPage(int direction)
    {
        if (m_SwipedStages) return;
        int page = Math.Clamp(m_Index + direction, 0, PAGES - 1);
        if (page == m_Index) return;
        ForgetTappedBox();
        m_SlideSpeed = KEY_SWIPE_SPEED;
        StartSlide(page, direction > 0 ? -1f : 1f);
    }

    /// <summary>Starts the shelf's move to a page; <paramref name="overshoot"/> is +1 for a move to the right.</summary>
    private void StartSlide(int page, float overshoot)
    {
        m_Index = page;
        m_SlideSpeed = float.IsFinite(m_SlideSpeed) ? Math.Clamp(m_SlideSpeed, MIN_SWIPE_SPEED, MAX_SWIPE_SPEED) : MAX_SWIPE_SPEED;
        m_SlideTarget = new Vector3(-PAGE_WIDTH * page, 0, 0);
        m_SlideStart = ShelfX;
        m_SlideOvershoot = overshoot;
        // Released beyond an end, the shelf settles straight back without passing its page.
        m_SlideLerpTimer = m_SlideStart > 0 || m_SlideStart < -PAGE_WIDTH ? 1.01f : 0f;
        m_SwipedStages = true;
    }

    /// <summary>
    /// The shelf passes its page by a unit and settles back. The first phase slows as it goes; its
    /// pace never falls under one page a second, so it always arrives.
    /// </summary>
    private void Slide()
    {
        float target = m_SlideTarget.X;
        if (m_SlideLerpTimer < 1f)
        {
            float rate = MathF.Max(m_SlideSpeed - m_SlideLerpTimer * MathF.Truncate(m_SlideSpeed), 1f);
            m_SlideLerpTimer = MathF.Min(m_SlideLerpTimer + Time.DeltaTime * rate, 1f);
            PlaceShelf(m_SlideStart + (target + m_SlideOvershoot - m_SlideStart) * m_SlideLerpTimer);
            if (m_SlideLerpTimer < 1f) return;
            m_SlideStart = ShelfX;
            m_SlideLerpTimer = 1.01f;
            return;
        }
        m_SlideLerpTimer = MathF.Min(m_SlideLerpTimer + Time.DeltaTime * m_SlideSpeed, 2f);
        PlaceShelf(m_SlideStart + (target - m_SlideStart) * (m_SlideLerpTimer - 1f));
        if (m_SlideLerpTimer < 2f) return;
        PlaceShelf(target);
        m_SwipedStages = false;
        m_SlideLerpTimer = 0;
    }

    private void PlaceShelf(float x)
    {
        if (m_Balls != null) m_Balls.Transform.LocalPosition = new Vector3(x, 0, 0);
    }

    private void SetButtonY(float y)
    {
        if (m_ButtonCylinder == null) return;
        var p = m_ButtonCylinder.Transform.LocalPosition;
        m_ButtonCylinder.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
