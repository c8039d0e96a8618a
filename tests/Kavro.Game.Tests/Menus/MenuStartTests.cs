/*
 * Drives a headless game from its menu into a run and back, and reads the outcome from the shared
 * manager instances. Each test lets 30 frames pass, starts a run through TapPlay or a
 * StartRequest, and waits on RunUntilReady before it touches the run. The way back to the menu
 * takes time, so the tests wait for the Menu state together with an idle camera or an idle menu,
 * under a fixed limit. xUnit builds a new instance of the class for each test, so m_Game is fresh
 * each time and Dispose ends it.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The menu's play button starts a run through the camera's move into the game.</summary>
public sealed class MenuStartTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Press and release both come before the one RunInput, so the game gets a whole tap. It does
    /// not wait for the run: the caller does that with RunUntilReady or RunUntil.
    /// </summary>
    private void TapPlay()
    {
        m_Game.Host.PressOver(MenuPaths.PLAY);
        m_Game.Host.Input.Release();
        m_Game.Host.RunInput();
    }

    [Fact]
    public void Tapping_play_in_the_menu_starts_a_high_score_run_at_the_first_checkpoint()
    {
        m_Game.Host.RunFrames(30);
        Assert.Equal(GameManager.GameState.Menu, GameManager.CurrentGameState);

        TapPlay();

        Assert.True(m_Game.RunUntilReady(), "the run never became ready");
        Assert.Equal(KavroManager.GameMode.HighScore, KavroManager.Instance.CurrentMode);
        Assert.Equal(0, KavroManager.Instance.CurrentStage);
        Assert.Equal(5, KavroManager.Instance.Lives);
    }

    [Fact]
    public void The_pause_button_pauses_the_run_and_flies_to_the_menu()
    {
        m_Game.Host.RunFrames(30);
        TapPlay();
        Assert.True(m_Game.RunUntilReady());

        m_Game.Host.PressOver("/CONSTANTS/HUD/GEAR");
        m_Game.Host.Input.Release();
        m_Game.Host.RunInput();

        Assert.True(KavroManager.Instance.Paused);
        // State and camera are checked together, because the state alone does not show that the
        // flight is over. The limit of 120 turns a flight that never ends into a failed assertion
        // instead of a hang.
        Assert.True(m_Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
    }

    [Fact]
    public void The_back_key_pauses_the_run_and_play_resumes_it_where_it_was()
    {
        m_Game.Host.RunFrames(30);
        TapPlay();
        Assert.True(m_Game.RunUntilReady());
        // Held so that Assert.Same can show after the resume that play went on with the very same
        // ball, not with a newly built run.
        var ball = KavroManager.Instance.Ball!;

        m_Game.Host.Input.Back();
        Assert.True(m_Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
        Assert.True(KavroManager.Instance.Paused);

        TapPlay();
        Assert.True(m_Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.MainGame
                                                && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
        Assert.False(KavroManager.Instance.Paused);
        Assert.Same(ball, KavroManager.Instance.Ball);
        Assert.Equal(0, HUDManager.Instance.CurrentScore);
    }

    [Fact]
    public void A_run_of_another_mode_started_from_the_menu_replaces_the_paused_run_instead_of_resuming_it()
    {
        m_Game.Host.RunFrames(30);
        TapPlay();
        Assert.True(m_Game.RunUntilReady());
        m_Game.Host.Input.Back();
        Assert.True(m_Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
        Assert.True(KavroManager.Instance.Paused);
        // Taken while the run is paused, so that the reference is surely the paused run's level.
        var pausedLevel = TransitionManager.Instance.Level;

        // Starts world 3, level 2 without touching a menu button, while the paused run is still
        // held.
        new StartRequest(KavroManager.GameMode.FreeThrows, 0, 3, 2).Apply();

        Assert.True(m_Game.RunUntilReady(), "the free-throw run never became ready");
        Assert.False(KavroManager.Instance.Paused);
        Assert.Equal(KavroManager.GameMode.FreeThrows, KavroManager.Instance.CurrentMode);
        Assert.Equal((3, 2), (KavroManager.Instance.CurrentWorld, KavroManager.Instance.CurrentLevel));
        Assert.NotSame(pausedLevel, TransitionManager.Instance.Level); // level 3.2 was built, not the paused run's
    }

    [Fact]
    public void After_a_run_ends_its_ball_rests_frozen_out_of_sight_while_the_menu_shows()
    {
        m_Game.Host.RunFrames(30);
        new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0).Apply();
        Assert.True(m_Game.RunUntilReady());
        var ball = KavroManager.Instance.Ball!;
        // The swipe aims 3 to the side of the ball and 1 up. The shot has to be launched before it
        // can be given up, hence the wait on Launched below.
        m_Game.Swipe(ball.Transform.Position + new System.Numerics.Vector3(-3, 1, 0), 3);
        m_Game.Host.RunInput();
        Assert.True(m_Game.Host.RunUntil(() => RubberScript.Launched, 120));
        m_Game.Host.PressOver("/CONSTANTS/OTHER/Front"); // give the shot up: one miss ends survival
        m_Game.Host.Input.Release();
        m_Game.Host.RunInput();
        Assert.True(m_Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 60 * 10), "the run never ended");

        // Read only once the menu is idle. A kinematic body is not moved by forces or gravity, so
        // after 120 more frames the position must be exactly equal, with no tolerance.
        var parked = ball.Transform.Position;
        m_Game.Host.RunFrames(120);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(parked, ball.Transform.Position);
    }
}
