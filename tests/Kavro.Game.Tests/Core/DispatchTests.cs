/*
 * Pins down which manager steps a frame runs in each game state, and in what order, and how the
 * back key acts in and out of a run. The tests first run one frame for start-up, then request a
 * state and run the frame they look at. GameManager.Trace reports step names as they run, and the
 * dispatch test collects them in a list. State, trace and flags are static, so each test sets what
 * it relies on after start-up.
 */
using Kavro.Engine;

using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Core;

public class DispatchTests
{
    /// <summary>
    /// The steps that lead the frame, in running order. The comparison below is by sequence, so
    /// reordering this array changes what is demanded.
    /// </summary>
    private static readonly string[] s_Always =
        { "CameraManager.Update", "TransitionManager.Update", "AdsManager.Update", "TutorialManager.Update", "GameServicesManager.Update" };

    /// <summary>
    /// A row holds the state, the value for MinigameManager.UpdateShop and the steps expected after
    /// the common ones. MiniGame has two rows because the flag adds ShopManager.Update at the end.
    /// </summary>
    public static TheoryData<GameManager.GameState, bool, string[]> Table => new()
    {
        { GameManager.GameState.Menu, false, new[] { "MenuManager.Update", "LerpButtonManager.Update", "ShopManager.Update" } },
        { GameManager.GameState.Checkpoints, false, new[] { "StageManager.Update", "MenuManager.Update" } },
        { GameManager.GameState.MainGame, false, new[] { "GameManager.CheckInput", "AudioManager.Update", "HUDManager.Update", "LerpButtonManager.Update" } },
        { GameManager.GameState.GlobalPause, false, Array.Empty<string>() },
        { GameManager.GameState.Balls, false, new[] { "BallManager.Update", "MenuManager.Update", "ShopManager.Update" } },
        { GameManager.GameState.MiniGame, false, new[] { "MinigameManager.Update", "MenuManager.Update" } },
        { GameManager.GameState.MiniGame, true, new[] { "MinigameManager.Update", "MenuManager.Update", "ShopManager.Update" } },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_state_runs_the_always_steps_then_its_own(GameManager.GameState state, bool miniGameShop, string[] expected)
    {
        using var game = new TestGame();
        game.AddGameManager();
        game.Host.Frame(); // start-up
        GameManager.RequestState(state);
        // Set in every case, also where the state makes no use of it, so a value left by another
        // case cannot leak in.
        MinigameManager.UpdateShop = miniGameShop;
        var steps = new List<string>();
        // Hooked up after the start-up frame, so the list holds the steps of one frame and none of
        // the Init steps.
        GameManager.Trace = steps.Add;

        game.Host.Frame();

        // A window too narrow for the game holds the level transitions as well.
        var always = state == GameManager.GameState.GlobalPause ? s_Always.Where(step => step != "TransitionManager.Update") : s_Always;
        // Order and count both matter. MiniGame with the shop gives five common steps and three of
        // its own, eight in all; GlobalPause gives four.
        Assert.Equal(always.Concat(expected), steps);
    }

    [Fact]
    public void The_back_key_in_a_run_pauses_and_starts_the_move_to_the_menu()
    {
        using var game = new TestGame();
        game.AddGameManager();
        game.Host.Frame();
        GameManager.RequestState(GameManager.GameState.MainGame);
        // Set to true beforehand, so that finding it false afterwards shows that the back key
        // stopped the camera.
        CameraManager.IsMoving = true;

        game.Host.Input.Back();
        game.Host.Frame();

        Assert.True(KavroManager.Instance.Paused);
        Assert.False(CameraManager.IsMoving);
        Assert.Equal(CameraManager.State.GoToMenu, CameraManager.Instance.CurrentState);
        // The move has been started but not advanced: the frame that takes the key leaves the
        // timer at zero.
        Assert.Equal(0f, CameraManager.Instance.MenuTimer);
    }

    [Theory]
    [InlineData(GameManager.GameState.MainGame, true)]   // a level change is running
    [InlineData(GameManager.GameState.Menu, false)]      // menus read their own back key
    [InlineData(GameManager.GameState.Checkpoints, false)]
    public void The_back_key_is_ignored_during_a_transition_and_outside_a_run(GameManager.GameState state, bool transitionRunning)
    {
        using var game = new TestGame();
        game.AddGameManager();
        game.Host.Frame();
        GameManager.RequestState(state);
        // The state here is MainGame, where the back key would otherwise pause as in the test
        // above, so the running transition is what holds it off.
        if (transitionRunning) TransitionManager.Instance.RequestLevelChange();

        game.Host.Input.Back();
        game.Host.Frame();

        Assert.False(KavroManager.Instance.Paused);
        Assert.NotEqual(CameraManager.State.GoToMenu, CameraManager.Instance.CurrentState);
    }
}
