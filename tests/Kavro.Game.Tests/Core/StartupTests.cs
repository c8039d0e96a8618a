/*
 * Checks what start-up does once a GameManager is added to a bare test game: the order of its
 * steps, the engine settings it makes, and the state it ends in. Start-up happens in the first
 * frame after AddGameManager, so the trace hook, the editor switch and any earlier state have to
 * be set before that frame runs.
 */
using Kavro.Engine;

using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Core;

public class StartupTests
{
    [Fact]
    public void Startup_runs_every_step_once_in_the_documented_order()
    {
        using var game = new TestGame();
        var steps = new List<string>();
        // Drops the steps that belong to running frames, leaving those of start-up.
        GameManager.Trace = s => { if (!s.EndsWith(".Update") && s != "GameManager.CheckInput") steps.Add(s); };
        game.AddGameManager();

        // Three frames, not one, so that a start-up step repeated in a later frame would appear as
        // an extra entry.
        game.Host.RunFrames(3);

        Assert.Equal(new[]
        {
            "UnloadUnused", "EngineSettings", "ButtonPositions",
            "AudioManager.Init", "Account.Init", "TransitionManager.Init", "StageManager.Init", "KavroManager.Init",
            "MenuManager.Init", "AdsManager.Init", "TutorialManager.Init", "HUDManager.Init", "ShopManager.Init",
            "CameraManager.Init", "BallManager.Init", "MinigameManager.Init", "GameServicesManager.Init",
        }, steps);
    }

    [Fact]
    public void Startup_sets_the_engine_settings_and_the_menu_state()
    {
        using var game = new TestGame();
        // A different state is requested first, so that Menu afterwards is start-up's doing and
        // not a leftover.
        GameManager.RequestState(GameManager.GameState.MiniGame);
        game.AddGameManager();

        game.Host.Frame();

        Assert.Equal(GameManager.GameState.Menu, GameManager.CurrentGameState);
        Assert.Equal(0.01f, game.Engine.Time.FixedDeltaTime);
        Assert.Equal(60, game.Engine.Time.TargetFrameRate);
        Assert.Equal(10f, game.Engine.Physics.SleepThreshold);
        Assert.True(game.Engine.Screen.NeverSleep);
        Assert.NotNull(GameManager.ButtonPosition);
    }

    /// <summary>
    /// The limit is width divided by height and includes 0.9 itself: 890 by 1000 is 0.89 and waits,
    /// 900 by 1000 is 0.9 and starts in the menu.
    /// </summary>
    [Theory]
    [InlineData(600, 800, GameManager.GameState.GlobalPause)] // narrower than 0.9: everything waits
    [InlineData(890, 1000, GameManager.GameState.GlobalPause)]
    [InlineData(900, 1000, GameManager.GameState.Menu)]
    [InlineData(1280, 720, GameManager.GameState.Menu)]
    public void A_window_narrower_than_the_game_supports_starts_in_global_pause(int width, int height, GameManager.GameState expected)
    {
        using var game = new TestGame(width: width, height: height);
        game.AddGameManager();

        game.Host.RunFrames(2);

        Assert.Equal(expected, GameManager.CurrentGameState);
    }

    [Fact]
    public void The_level_editor_switch_ends_startup_with_the_editor_menu()
    {
        using var game = new TestGame();
        var steps = new List<string>();
        GameManager.Trace = steps.Add;
        // Has to be set before the first frame, in which start-up reads it.
        GameManager.LevelEditor = true;
        game.AddGameManager();

        game.Host.Frame();

        // The trace is unfiltered here and may go on with the frame's own steps, so the entry
        // right after the last Init is checked and not the last entry of the list.
        Assert.Equal("MenuManager.SetEditorMode", steps[steps.IndexOf("GameServicesManager.Init") + 1]);
    }
}
