using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The HUD as the renderer draws it, in a real window, through its sequences: at three window
/// shapes, coins flying, the bonus round, the coin flip mid-spin, a message board, the tutorial
/// pointers, the free-throw rating. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HudPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("hud");
    private string m_Folder => m_Shots.Path;

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, StartRequest start) : base(width, height, start: start) =>
            Assert.True(Game.RunUntilReady(), "the run never became ready");
    }

    private string Shot(Screen screen, string name)
    {
        string file = Path.Combine(m_Folder, name + ".png");
        screen.Draw(file);
        return file;
    }

    /// <summary>How many pixels of the picture are the heart's red.</summary>
    private static int RedPixels(string file) => ScreenshotProbe.FindDominant(file, 0, minimum: 170, margin: 100).Count;

    [WindowTheory]
    [InlineData(1280, 720, "hud_16x9")]
    [InlineData(1024, 768, "hud_4x3")]
    [InlineData(1680, 700, "hud_2.4x1")]
    public void The_HUD_draws_its_heart_bomb_and_coin_counter_at_each_shape(int width, int height, string name)
    {
        using var screen = new Screen(width, height, new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        var hud = HUDManager.Instance;
        KavroManager.Instance.OweLives(0, 3);
        hud.AddBombs();
        screen.Play(() => !hud.Arrivals.AddingBombs);
        KavroManager.Instance.Arrange(combo: 2);
        var spot = LevelSettings.GetBallPosition(0, 0);
        GameRoot.Current.Shot.Arrange(hitPoint: new System.Numerics.Vector3(spot.X + 10, spot.Y + 4, -4.5f));
        hud.SetCoinsToGive(60);
        screen.Play(() => hud.Coins.CoinsInFlight >= 4);
        string file = Shot(screen, name);
        Assert.True(RedPixels(file) > 200, "no heart on the lives counter");
    }

    [WindowFact]
    public void The_bonus_round_coin_flip_board_and_pointers_are_drawn()
    {
        using var screen = new Screen(1280, 720, new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        var hud = HUDManager.Instance;
        var run = KavroManager.Instance;

        // The swipe hint of a first run, on the ball.
        var hint = screen.Game.Engine.Scene.FindByName("CURSOR(Clone)")!.GetComponent<TutorialScript>()!;
        screen.Play(() => hint.Shown && hint.Transform.Position == hint.FirstTarget);
        Shot(screen, "tutorial_swipe_hint");

        // The pointer at the bombs, for a player who never threw one.
        run.OweLives(0, 2);
        hud.AddLives();
        screen.Play(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs);
        screen.Play(() => false, 45);
        Shot(screen, "tutorial_bomb_pointer");

        // The bonus round: its icons under the coin counter.
        run.CurrentChallenge = new KavroManager.RandomChallenge(4, run.Combo + 1, new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life, KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life });
        hud.HandleGoal();
        screen.Play(() => hud.Bonus.IconsShown && hud.CurrentState == HUDManager.State.Idle && TransitionManager.Instance.LevelLanded);
        screen.Play(() => false, 20);
        Shot(screen, "bonus_round");

        // The coin flip, halfway through its spin.
        run.ChooseMode(KavroManager.GameMode.HighScore);
        hud.SetState(HUDManager.State.ShowCoin);
        screen.Play(() => hud.CurrentState == HUDManager.State.FlipCoin && hud.LerpTimer > 0.4f, 2000);
        Shot(screen, "coin_flip_mid_spin");
        screen.Play(() => hud.CurrentState == HUDManager.State.Idle, 3000);

        // A message board.
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
        screen.Play(() => TutorialManager.Showing);
        string board = Shot(screen, "popup");
        Assert.True(File.Exists(board));
    }

    [WindowFact]
    public void Free_throws_draw_the_rating_and_the_tip_bulb()
    {
        using var screen = new Screen(1280, 720, new StartRequest(KavroManager.GameMode.FreeThrows, 0, 1, 0));
        var hud = HUDManager.Instance;
        hud.HandleGoal();
        screen.Play(() => hud.CurrentState == HUDManager.State.Idle);
        hud.HandleGoal();
        screen.Play(() => hud.CurrentState == HUDManager.State.Idle);
        hud.ShowNewSpot();
        screen.Play(() => false, 50);
        Shot(screen, "free_throw_stars_and_spot_stamp");
    }

    public void Dispose()
    {
        m_Shots.Dispose();
    }
}
