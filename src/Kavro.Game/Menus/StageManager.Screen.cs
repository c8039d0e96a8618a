using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The stage select screen's input: the strip follows a drag and snaps to the next page in the
/// drag's direction (the mouse wheel and the arrow keys step a page too), signs pick a checkpoint,
/// and the world covers reorder the coming run (high score) or start a world (free throws).
/// </summary>
public sealed partial class StageManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    /// <summary>Strip travel below which a press counts as a touch, not a drag.</summary>
    public const float SWIPE_THRESHOLD = 0.1f;
    /// <summary>Snap pace of a wheel notch or an arrow key.</summary>
    public const float STEP_SNAP_SPEED = 3.5f;
    private const float MIN_SNAP_SPEED = 1.5f, MAX_SNAP_SPEED = 12f;

    private readonly Vector3[] m_CoverStartPositions = new Vector3[WORLDS_PER_STAGE];
    private readonly Vector3[] m_CoverPositions = new Vector3[WORLDS_PER_STAGE];
    private float m_SlideTimer, m_SlideLerpTimer, m_LerpTimer, m_SlideSpeed, m_DistanceX, m_TapPosX, m_MenuCurrentX;
    private Vector3 m_SlideTarget;
    private int m_ClickedStage, m_ClickedWorld;
    private bool m_SwipedStages, m_ArrangeWorlds, m_Slide;

    /// <summary>The strip is snapping to a page.</summary>
    public bool Snapping => m_SwipedStages;
    /// <summary>The covers of a stage are moving to a new order.</summary>
    public bool Arranging => m_ArrangeWorlds;
    /// <summary>The strip's position (page p rests at −15p).</summary>
    public float StripX => m_StagesMenu?.Transform.LocalPosition.X ?? 0f;

    /// <summary>Per-frame step of the screen, called only by the frame dispatch in the checkpoints state.</summary>
    public void Update()
    {
        if (!HasScreen)
        {
            // Without the screen the state would hold the player on an empty view that reads no input.
            if (CameraManager.Instance.CurrentState != CameraManager.State.Idle) return;
            Log.Warning("the checkpoints screen is missing from the scene: back to the main menu");
            MenuManager.Instance.ReturnToMainScreen();
            return;
        }
        if (MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle
            && CameraManager.Instance.CurrentState == CameraManager.State.Idle)
            CheckpointsMenuInput();
        if (m_SwipedStages) Slide();
        if (m_ArrangeWorlds) ArrangeWorlds();
        m_Signs.Peek(CheckpointPosition, m_Slide || m_SwipedStages);
    }

    private bool FreeThrows => KavroManager.Instance.CurrentMode == KavroManager.GameMode.FreeThrows;
    private int LastPage => FreeThrows ? FREE_THROW_PAGES - 1 : PAGES - 1;

    private void CheckpointsMenuInput()
    {
        if (!Player.PointerHeld && !Player.PointerUp)
        {
            if (Player.Wheel != 0) StepPage(Player.Wheel > 0 ? -1 : 1);
            else if (Player.ArrowPressed != 0) StepPage(Player.ArrowPressed);
        }

        bool hit = Rays.FromPointer(MenuObjects.TOUCH_RAY_LENGTH, out var ray);
        if (Player.PointerDown)
        {
            m_SlideTimer = m_SlideLerpTimer = 0;
            m_SwipedStages = false;
            m_Slide = false;
            if (!hit) return;
            string name = ray.GameObject.Name;
            if (name == "RESTORE")
            {
                AudioManager.Instance.PlayClick();
                // The own order is a new order for a paused run: it ends, so the player is asked first.
                MenuManager.Instance.AskBeforeEndingPausedRun(PutWorldsInOrder);
                return;
            }
            if (name is "SLIDER" or "Floor" || name.StartsWith("COVERCOL_", StringComparison.Ordinal) || name.StartsWith("SIGN", StringComparison.Ordinal))
            {
                m_Slide = true;
                m_TapPosX = ray.Point.X;
                m_MenuCurrentX = StripX;
            }
            return;
        }

        if (Player.PointerHeld && !Player.PointerUp)
        {
            if (!hit || !m_Slide || m_SwipedStages) return;
            m_SlideTimer += Time.DeltaTime * 7.5f;
            // The finger's travel in the world, in the strip's own units (the screen is grown on tall windows).
            m_DistanceX = (ray.Point.X - m_TapPosX) / FittedScale;
            float min = -PAGE_WIDTH * LastPage - 4f;
            PlaceStrip(new Vector3(Math.Clamp(m_MenuCurrentX + m_DistanceX, min, 2f), 0, 0));
            return;
        }

        if (!Player.PointerUp) return;
        bool swiped = m_Slide && MathF.Abs(StripX - m_MenuCurrentX) > SWIPE_THRESHOLD;
        m_Slide = false;
        if (swiped)
        {
            float d = (hit ? ray.Point.X : m_TapPosX + m_DistanceX) - m_TapPosX;
            m_SlideSpeed = m_SlideTimer > 0 ? MathF.Abs(d / m_SlideTimer) : MAX_SNAP_SPEED;
            m_SlideTimer = 0;
            int nearest = (int)MathF.Round(-StripX / PAGE_WIDTH);
            // At least one page in the drag's direction; a long drag may pass more.
            int page = d > 0 ? Math.Min(nearest, CheckpointPosition - 1) : Math.Max(nearest, CheckpointPosition + 1);
            StartSnap(page, d > 0 ? -1f : 1f);
            return;
        }
        if (hit) OnTouch(ray.GameObject);
    }

    /// <summary>A wheel notch or an arrow key: one page on (1) or back (−1).</summary>
    private void StepPage(int direction)
    {
        if (m_SwipedStages || m_ArrangeWorlds) return;
        int page = Math.Clamp(CheckpointPosition + direction, 0, LastPage);
        if (page == CheckpointPosition) return;
        SnapTo(page, STEP_SNAP_SPEED);
    }

    /// <summary>Snaps the strip to a page at a pace (a drag's pace comes from its speed).</summary>
    internal void SnapTo(int page, float pace)
    {
        m_SlideSpeed = pace;
        StartSnap(page, page > CheckpointPosition ? 1f : -1f);
    }

    private void StartSnap(int page, float direction)
    {
        m_SwipedStages = true;
        m_SlideLerpTimer = 0;
        m_MenuCurrentX = StripX;
        m_SlideSpeed = float.IsFinite(m_SlideSpeed) ? Math.Clamp(m_SlideSpeed, MIN_SNAP_SPEED, MAX_SNAP_SPEED) : MAX_SNAP_SPEED;
        m_DistanceX = direction;
        CheckpointPosition = Math.Clamp(page, 0, LastPage);
        m_SlideTarget = new Vector3(-PAGE_WIDTH * CheckpointPosition, 0, 0);
        if (FreeThrows)
        {
            MenuManager.Instance.SelectCheckpoint(CheckpointPosition);
            return;
        }
        int checkpoint = CheckpointOfPage(CheckpointPosition);
        while (checkpoint > 0 && Account.Instance.Highscore < Stage![checkpoint].StartScore) checkpoint--;
        MenuManager.Instance.SelectCheckpoint(checkpoint);
    }

    private void OnTouch(GameObject target)
    {
        var menu = MenuManager.Instance;
        string name = target.Name;
        if (target.Tag == MenuPaths.MENU_BALL_TAG && BallManager.Instance.HasScreen)
        {
            // The menu's ball: the ball collection, and back here after it.
            AudioManager.Instance.PlayClick();
            ClickedOnBall = true;
            menu.StartAction(MenuManager.MenuAction.GoToBalls);
            return;
        }
        if (name.StartsWith("SIGN", StringComparison.Ordinal) && int.TryParse(name.AsSpan(4), out int j) && j >= 0 && j < STAGES)
        {
            if (FreeThrows || Account.Instance.Highscore < Stage![j].StartScore) return;
            AudioManager.Instance.PlayClick();
            menu.SelectCheckpoint(j);
            m_ClickedStage = j;
            SendBackToMain();
            return;
        }
        if (!name.StartsWith("COVERCOL_", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(9), out int i) || i < 0 || i >= WORLDS_PER_STAGE) return;
        string group = target.Transform.Parent?.GameObject.Name ?? "";
        if (!group.StartsWith("STAGE_COVERS_", StringComparison.Ordinal) || !int.TryParse(group.AsSpan(13), out int s) || s < 0 || s >= FIXED_STAGES) return;

        var run = KavroManager.Instance;
        switch (run.CurrentMode)
        {
            case KavroManager.GameMode.HighScore:
            case KavroManager.GameMode.InGameChallenge:
                // Covers are found by the world they show: the touched cover's world is at some position of the order.
                int position = Stage![s].Worlds.IndexOf(s * WORLDS_PER_STAGE + i);
                if (position < 0) return;
                m_ClickedStage = s;
                m_ClickedWorld = position;
                AudioManager.Instance.PlayClick();
                if (position == 0)
                {
                    menu.SelectCheckpoint(s);
                    SendBackToMain();
                    return;
                }
                m_Slide = false;
                // Another world first is a new order, which ends a paused run: asked first.
                menu.AskBeforeEndingPausedRun(StartArranging);
                break;
            case KavroManager.GameMode.FreeThrows:
                AudioManager.Instance.PlayClick();
                AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
                run.ClearPause();
                run.ChooseWorld(s * WORLDS_PER_STAGE + i);
                run.ChooseLevel(0);
                menu.SelectCheckpoint(s);
                m_SwipedStages = m_Slide = false;
                AutoselectFtLevel();
                CameraManager.Instance.SetState(CameraManager.State.GoToGame);
                break;
        }
    }

    private void PutWorldsInOrder()
    {
        SetupStages();
        RestoreWorldOrder();
    }

    private void StartArranging()
    {
        m_ArrangeWorlds = true;
        m_LerpTimer = 0;
        m_RestoreButton?.SetActive(true);
    }

    /// <summary>The snap: past the page a little, then back onto it.</summary>
    private void Slide()
    {
        float t = m_SlideLerpTimer;
        if (t == 0)
        {
            var worlds = Stage?[Math.Clamp(FreeThrows ? CheckpointPosition : CheckpointOfPage(CheckpointPosition), 0, STAGES - 1)].Worlds;
            if (worlds is { Count: > 0 }) TransitionManager.Instance.ChangeColours(worlds[0]);
        }
        float dt = Time.DeltaTime;
        float overshoot = m_SlideTarget.X - 0.5f * m_DistanceX;
        if (t < 1f)
        {
            // Slower towards the end of the pass; never slower than a floor, so the snap always arrives.
            float rate = MathF.Max(m_SlideSpeed - t * MathF.Floor(m_SlideSpeed), 0.5f);
            t = MathF.Min(t + dt * rate, 1f);
            PlaceStrip(new Vector3(m_MenuCurrentX + (overshoot - m_MenuCurrentX) * t, 0, -0.2f * t));
            if (t == 1f) t = 1.01f;
            m_SlideLerpTimer = t;
            return;
        }
        t = MathF.Min(t + dt * m_SlideSpeed, 2f);
        float u = Math.Clamp(t - 1f, 0f, 1f);
        PlaceStrip(new Vector3(overshoot + (m_SlideTarget.X - overshoot) * u, 0, 0.2f * u - 0.2f));
        m_SlideLerpTimer = t;
        if (t < 2f) return;
        PlaceStrip(m_SlideTarget);
        m_SlideLerpTimer = 0;
        m_SwipedStages = m_Slide = false;
    }

    /// <summary>The touched world moves to the front of its stage's order; the others keep theirs behind it.</summary>
    private void ArrangeWorlds()
    {
        var table = Stage!;
        var worlds = table[m_ClickedStage].Worlds;
        var covers = table[m_ClickedStage].CoverTransforms;
        if (covers == null) { m_ArrangeWorlds = false; return; }
        int first = m_ClickedStage * WORLDS_PER_STAGE;
        if (m_LerpTimer == 0)
        {
            KavroManager.Instance.ClearPause();
            int picked = worlds[m_ClickedWorld];
            worlds.RemoveAt(m_ClickedWorld);
            worlds.Insert(0, picked);
            for (int k = 0; k < WORLDS_PER_STAGE; k++) m_CoverPositions[k] = covers[worlds[k] - first].LocalPosition;
            TransitionManager.Instance.ChangeColours(picked);
            MenuManager.Instance.TurnShuffleOff();
            Account.Instance.SetShufflePref(0);
            ClearShuffleFlags();
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2.5f, 1f);
        for (int k = 0; k < WORLDS_PER_STAGE; k++)
            covers[worlds[k] - first].LocalPosition = Vector3.Lerp(m_CoverPositions[k], m_CoverStartPositions[k], m_LerpTimer);
        if (m_LerpTimer < 1f) return;
        MenuManager.Instance.SelectCheckpoint(m_ClickedStage);
        m_LerpTimer = 0;
        m_ArrangeWorlds = false;
        SetupCheckpoints();
    }

    /// <summary>Whether the player left the screen by picking a checkpoint; asking forgets it.</summary>
    public bool TakeCoverPick()
    {
        bool picked = ClickedOnCover;
        ClickedOnCover = false;
        return picked;
    }

    /// <summary>Back from the ball collection on this screen: the trip that began here is over.</summary>
    public void EndBallTrip() => ClickedOnBall = false;

    /// <summary>A checkpoint was picked: back to the main screen with it selected.</summary>
    public void SendBackToMain()
    {
        AudioManager.Instance.PlayClick();
        MenuManager.Instance.StartAction(MenuManager.MenuAction.ReturnFromCheckpoints);
        ClickedOnCover = true;
        var worlds = Stage?[Math.Clamp(m_ClickedStage, 0, STAGES - 1)].Worlds;
        if (worlds is { Count: > 0 }) TransitionManager.Instance.ChangeColours(worlds[0]);
    }
}
