using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Plays a run by itself for measurements: whenever the ball is ready it throws the level's stored
/// demonstration shot, so a high-score run goes through goals, level changes and world changes
/// with no one at the mouse. Where a player would tap to go on, it taps too: on a shot that has
/// stopped without a goal (or is still rolling long after), on a message over the game, and,
/// once a run it played has ended, it starts the same kind of run again from the menu. The real
/// pointer still reaches the game between its throws and taps.
/// </summary>
public sealed class DemonstrationBot : IInputSource
{
    /// <summary>Seconds a player takes to see that a shot is over (or a message is up) before tapping.</summary>
    public const float REACTION = 0.6f;
    /// <summary>Seconds of play after which a shot that has neither scored nor stopped is given up.</summary>
    public const float GIVE_UP = 25f;
    /// <summary>Seconds the menu after an ended run stays on screen before the next run starts.</summary>
    public const float MENU_PAUSE = 2f;

    /// <summary>A gentle drop, for a ball a bonus-round bomb has set over the basket instead of on a spot.</summary>
    private static readonly Vector4 s_LetGo = new(0, 400, 0, 0);

    /// <summary>The real pointer, with the bot's taps played over it.</summary>
    private readonly TapSource m_Pointer;
    private bool m_Thrown;
    private (int World, int Level, Vector4 Stored)? m_Borrowed;
    private double m_ShotSince = -1, m_WaitSince = -1;
    // The run last seen in play, kept as values: it is noted every frame.
    private bool m_Played;
    private KavroManager.GameMode m_PlayedMode;
    private int m_PlayedCheckpoint, m_PlayedWorld, m_PlayedLevel;

    private readonly SpotThrows m_SpotThrows;

    public DemonstrationBot(IInputSource pointer)
    {
        m_Pointer = new TapSource(pointer);
        var problems = new List<string>();
        m_SpotThrows = SpotThrows.Read(GameEngine.Current.Resources.ContentRoot, problems);
        // Without them the bot still plays; from an extra spot it then lets the ball drop.
        foreach (var problem in problems) Log.Warning("autoplay: " + problem);
    }

    /// <summary>Throws started so far.</summary>
    public int Throws { get; private set; }
    /// <summary>Shots given up by a tap: each is a miss of the run.</summary>
    public int Misses { get; private set; }
    /// <summary>Runs started again from the menu after one ended.</summary>
    public int RunsRestarted { get; private set; }

    public void Poll(ref InputFrame frame)
    {
        bool ready = ThrowStart.BallReady();
        if (!ready) m_Thrown = false;
        else if (!m_Thrown) Throw();
        if (!ready || RubberScript.ReplayOn) GiveBack();
        if (!m_Pointer.Tapping) GoOnWhenStuck();
        m_Pointer.Poll(ref frame);
    }

    private void Throw()
    {
        GiveBack();
        var run = KavroManager.Instance;
        var ball = run.Ball;
        var script = ball?.GetComponent<RubberScript>();
        if (ball == null || script == null) return;
        int w = Math.Clamp(run.CurrentWorld, 0, LevelSettings.WORLDS - 1), l = Math.Clamp(run.CurrentLevel, 0, LevelSettings.LEVELS - 1);
        var at = ball.Transform.Position;
        int spot = SpotOf(new Vector2(at.X, at.Y), w, l);
        if (spot != 0)
        {
            m_Borrowed = (w, l, LevelSettings.AutoGoal[w, l]);
            LevelSettings.AutoGoal[w, l] = spot > 0 && m_SpotThrows.TryGet(w, l, spot, out var fromThere) ? fromThere : s_LetGo;
        }
        script.HandleReplay();
        m_Thrown = true;
        Throws++;
    }

    /// <summary>The spot the ball rests on (0 the main one), or −1 when it is on none of them.</summary>
    private static int SpotOf(Vector2 ball, int w, int l)
    {
        for (int s = 0; s < LevelSettings.SPOTS; s++)
            if (Vector2.Distance(ball, LevelSettings.Spot[s].Pos[w, l]) < 0.5f) return s;
        return -1;
    }

    /// <summary>The stored shot goes back once the borrowed one is under way.</summary>
    private void GiveBack()
    {
        if (m_Borrowed is not { } b) return;
        LevelSettings.AutoGoal[b.World, b.Level] = b.Stored;
        m_Borrowed = null;
    }

    /// <summary>What a player does when nothing moves on by itself: one tap, after a moment to see it.</summary>
    private void GoOnWhenStuck()
    {
        double now = GameEngine.Current.Time.UnscaledTime;
        var wait = Waiting(now);
        if (wait == Wait.None)
        {
            m_WaitSince = -1;
            return;
        }
        if (m_WaitSince < 0) m_WaitSince = now;
        if (now - m_WaitSince < (wait == Wait.Menu ? MENU_PAUSE : REACTION)) return;
        m_WaitSince = -1;
        switch (wait)
        {
            case Wait.Menu:
                RunsRestarted++;
                m_Played = false;
                new StartRequest(m_PlayedMode, m_PlayedCheckpoint, m_PlayedWorld, m_PlayedLevel).Apply();
                break;
            case Wait.Shot:
                Misses++;
                m_ShotSince = -1;
                Tap();
                break;
            default:
                Tap();
                break;
        }
    }

    private enum Wait { None, Shot, Message, Menu }

    private Wait Waiting(double now)
    {
        var run = KavroManager.Instance;
        var state = GameManager.CurrentGameState;
        if (state == GameManager.GameState.MainGame && !run.Paused) NotePlayed(run);
        if (TutorialManager.Showing && (state == GameManager.GameState.MainGame || m_Played)) return Wait.Message;
        if (state == GameManager.GameState.Menu && m_Played && !run.Paused && MenuIdle()) return Wait.Menu;
        if (!ShotUnderWay(run))
        {
            m_ShotSince = -1;
            return Wait.None;
        }
        if (m_ShotSince < 0) m_ShotSince = now;
        bool stopped = run.Ball?.GetComponent<Rigidbody>() is { IsKinematic: true };
        return stopped || now - m_ShotSince >= GIVE_UP ? Wait.Shot : Wait.None;
    }

    /// <summary>A throw is out without a goal, in a run that can still be told to go on.</summary>
    private static bool ShotUnderWay(KavroManager run) =>
        GameManager.CurrentGameState == GameManager.GameState.MainGame && RubberScript.Launched && !GoalScript.Goal
        && !run.GameOver && !run.Paused && !TransitionManager.Instance.Running()
        && HUDManager.Instance.CurrentState == HUDManager.State.Idle;

    /// <summary>The run being played, as the menu would start it again (a bonus round is part of a high-score run).</summary>
    private void NotePlayed(KavroManager run)
    {
        m_Played = true;
        m_PlayedMode = run.CurrentMode == KavroManager.GameMode.InGameChallenge ? KavroManager.GameMode.HighScore : run.CurrentMode;
        m_PlayedCheckpoint = MenuManager.Instance.SelectedCheckpoint;
        m_PlayedWorld = run.CurrentWorld;
        m_PlayedLevel = run.CurrentLevel;
    }

    private static bool MenuIdle()
    {
        var menu = MenuManager.Instance;
        return menu.CurrentMenu == MenuManager.OpenMenu.Main && menu.CurrentAction == MenuManager.MenuAction.Idle
            && CameraManager.Instance.CurrentState == CameraManager.State.Idle && !TutorialManager.Showing;
    }

    /// <summary>A tap in the middle of the play area, where no button lies.</summary>
    private void Tap()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var p = camera.WorldToScreenPoint(new Vector3(0, 0, ThrowStart.TOUCH_PLANE_Z));
        m_Pointer.Tap(new Vector2(p.X, p.Y));
    }
}
