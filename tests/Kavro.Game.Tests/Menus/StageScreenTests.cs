/*
 * Plays the stage select screen with simulated drags, taps, wheel steps and arrow keys, and checks
 * where the strip rests, which checkpoint is selected and how the covers are ordered. OpenScreen
 * builds a game with a given best score and taps the menu's sign; the tests that begin in a run or
 * in free throws find their own way in. After an input that moves the strip, a test runs frames
 * until OnStageScreen holds again, then reads the exact position. The level choice test needs no
 * menu and calls the managers directly.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The stage select strip: drags, the wheel and the arrow keys page it; signs pick; covers reorder or start a world.</summary>
public class StageScreenTests
{
    private const string Strip = StageManager.SCREEN_ROOT + "/CHECKPOINTS";

    /// <summary>
    /// The best score decides which checkpoints are reached and which covers are open; the default
    /// of 300 reaches checkpoint 7.
    /// </summary>
    private static MenuFixture OpenScreen(string clock = "1/60 s", int best = 300, Action<SettingsStore>? prepare = null)
    {
        var menu = new MenuFixture(clock, best: best, prepare: prepare);
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen(), $"{GameManager.CurrentGameState}");
        return menu;
    }

    /// <summary>
    /// Measured from the screen root, not from the strip below it, so the same x means the same
    /// place whichever page is in view.
    /// </summary>
    private static Vector3 OnStrip(MenuFixture menu, float x) => menu.Find(StageManager.SCREEN_ROOT).Transform.Position + new Vector3(x, 0.8f, 0);

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_drag_pages_the_strip_and_selects_that_pages_checkpoint(string clock)
    {
        using var menu = OpenScreen(clock);
        float stripAtRest = menu.Stages.StripX;
        menu.Drag(OnStrip(menu, 4), OnStrip(menu, -4), 0.3);
        Assert.True(menu.Stages.Snapping || menu.Stages.StripX < stripAtRest, "the strip did not follow");
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        // Page n rests at -n × PAGE_WIDTH, so one drag to the left ends at minus one width.
        Assert.Equal(-StageManager.PAGE_WIDTH, menu.Stages.StripX, 0.001f);
        Assert.Equal(1, menu.Menu.SelectedCheckpoint);

        menu.Drag(OnStrip(menu, -4), OnStrip(menu, 4), 0.3);
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        Assert.Equal(0, menu.Stages.StripX, 0.001f);
        // Back to the first page; further back stays there.
        menu.Drag(OnStrip(menu, -4), OnStrip(menu, 4), 0.3);
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        Assert.Equal(0, menu.Stages.StripX, 0.001f);
        Assert.Equal(0, menu.Menu.SelectedCheckpoint);
    }

    [Fact]
    public void The_wheel_and_the_arrow_keys_step_a_page_and_the_selection_falls_back_to_a_reached_checkpoint()
    {
        using var menu = OpenScreen(best: 300);
        for (int i = 0; i < 6; i++)
        {
            menu.Game.Host.Input.Wheel(-1);
            menu.Game.Host.RunInput();
            Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        }
        Assert.Equal(-6 * StageManager.PAGE_WIDTH, menu.Stages.StripX, 0.001f);
        // Page 6 holds checkpoint 8 (500); a best of 300 reaches checkpoint 7.
        Assert.Equal(7, menu.Menu.SelectedCheckpoint);

        // Page 6 is the last: a further step right leaves the strip where it is.
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        Assert.Equal(-6 * StageManager.PAGE_WIDTH, menu.Stages.StripX, 0.001f);
        menu.Game.Host.Input.Arrow(-1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        Assert.Equal(-5 * StageManager.PAGE_WIDTH, menu.Stages.StripX, 0.001f);
        // Page 5 selects checkpoint 6, which starts at 200 and so is reached with 300; no fallback
        // is needed.
        Assert.Equal(6, menu.Menu.SelectedCheckpoint);
    }

    [Fact]
    public void A_press_that_hardly_moves_is_a_touch_a_sign_picks_its_checkpoint_and_the_run_starts_there()
    {
        using var menu = OpenScreen(best: 300);
        // Page 1 has to be in view first, since a strip at rest hides the signs of the other
        // pages.
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        var sign = menu.Find(Strip + "/CHECKPOINT_SIGNS/SIGN1").Transform.Position;
        // The finger slides 0.05 units, against 8 in the paging drags, so this must count as a tap
        // on the sign.
        menu.Drag(sign, sign + new Vector3(0.05f, 0, 0), 0.1);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.Equal(1, menu.Menu.SelectedCheckpoint);
        Assert.Equal("25", menu.Text(MenuPaths.SIGN + "/SIGN/Score"));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        Assert.Equal(1, menu.Run.CurrentStage);
    }

    [Fact]
    public void A_cover_touched_in_high_score_comes_to_the_front_of_its_stage_and_clears_the_shuffle()
    {
        using var menu = OpenScreen(best: 60, prepare: r => r.SetInt(Account.SHUFFLE_PREF, 1));
        // The checks below read through this one reference, so they rely on the stage array being
        // updated in place, not replaced, by the calls that follow.
        var table = menu.Stages.Stage!;
        // With the shuffle preference on, the deal could come in another order; restoring it gives
        // the known start 0, 1, 2, 3, 4 that the expected order builds on.
        menu.Stages.SetupStages();
        menu.Stages.RestoreWorldOrder();
        menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3", 2);
        Assert.Equal(new[] { 3, 0, 1, 2, 4 }, table[0].Worlds);
        Assert.False(menu.Menu.Shuffled);
        Assert.Equal(0, Account.Instance.GetShufflePref());
        Assert.True(menu.Find(StageManager.SCREEN_ROOT + "/Reset_Order").ActiveSelf);
        // The cover of world 3 now stands in the first slot.
        var cover3 = menu.Find(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3").Transform.LocalPosition;
        // Covers are named by world, not by slot, so the same name finds it after the move. Slot 0
        // is at -28.5 and slot 3 at -19.5, three units a slot.
        Assert.Equal(-28.5f, cover3.X, 0.001f);

        menu.Tap(StageManager.SCREEN_ROOT + "/Reset_Order/RESTORE");
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, table[0].Worlds);
        Assert.Equal(-19.5f, menu.Find(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3").Transform.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(2.2f)]
    public void A_snap_arrives_whatever_its_pace(float pace)
    {
        // The pass slows by the whole part of its pace as it nears the page: at a whole-number pace
        // that alone would never quite arrive.
        using var menu = OpenScreen();
        // The paces 2 and 3 are the whole-number case; 2.2 leaves a fraction of 0.2 to finish on.
        menu.Stages.SnapTo(2, pace);
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 5), "the snap never arrived");
        Assert.Equal(-2 * StageManager.PAGE_WIDTH, menu.Stages.StripX, 0.001f);
    }

    [Fact]
    public void Locked_covers_wear_the_padlock_and_take_no_touch()
    {
        // The worlds of checkpoint 0 start five points apart: 0, 5, 10, 15, 20. At 12 the last is
        // out of reach, and world 2 is begun but needs 15 to be cleared.
        using var menu = OpenScreen(best: 12);
        var cover = menu.Find(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_4");
        Assert.Equal("padlock", cover.GetComponent<Renderer>()!.Material!.Name);
        Assert.False(cover.GetComponent<Collider>()!.Enabled);
        // Slot 2 is reached (12 ≥ 10) but not cleared: its picture shows, it is not a button yet.
        var reached = menu.Find(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_2");
        Assert.NotEqual("padlock", reached.GetComponent<Renderer>()!.Material!.Name);
        Assert.False(reached.GetComponent<Collider>()!.Enabled);
        Assert.Equal("X", menu.Text(Strip + "/CHECKPOINT_0/STAGEBOMBS_0/Count"));
    }

    /// <summary>
    /// The rows fit a search in two passes: the first level below 3, else the first below 6, else
    /// the last. So 3, 3, 1, 0, 0 gives level 2, though level 0 is below 6 too, and 6, 4, 3, 5, 3
    /// gives level 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6, 6, 6, 6 }, 4)]
    [InlineData(new[] { 3, 3, 1, 0, 0 }, 2)]
    [InlineData(new[] { 6, 4, 3, 5, 3 }, 1)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0)]
    public void A_free_throw_world_starts_at_the_level_that_still_needs_playing(int[] scores, int level)
    {
        using var game = new Kavro.Game.Tests.Support.TestGame();
        for (int l = 0; l < 5; l++) game.Settings.SetInt(Account.LevelScoreKey(0, l), scores[l]);
        game.StartRecord();
        KavroManager.Instance.ChooseWorld(0);
        // Starting from level 0 means that any other result must come from AutoselectFtLevel.
        KavroManager.Instance.ChooseLevel(0);
        StageManager.Instance.AutoselectFtLevel();
        Assert.Equal(level, KavroManager.Instance.CurrentLevel);
    }

    [Fact]
    public void The_huds_score_sign_opens_the_stage_screen_and_back_returns_to_the_run()
    {
        using var menu = new MenuFixture(best: 60);
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // Kept to show at the end that the run went on with the same ball object, not a fresh one.
        var ball = menu.Run.Ball;

        menu.Tap("/CONSTANTS/HUD/SCORESIGN/SIGN", 2);
        Assert.True(MenuFixture.OnStageScreen(), $"{GameManager.CurrentGameState}");
        Assert.True(menu.Run.Paused);
        menu.Back(2);
        Assert.True(menu.RunUntilReady(), "the run did not resume");
        Assert.False(menu.Run.Paused);
        Assert.Same(ball, menu.Run.Ball);
    }

    [Fact]
    public void The_gear_of_free_throws_opens_the_stage_screen_where_another_world_starts()
    {
        using var menu = new MenuFixture(best: 60, prepare: r =>
        {
            for (int l = 0; l < 5; l++) r.SetInt(Account.LevelScoreKey(0, l), 3);
        });
        menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.PLAY);
        // In free throws, play leads to the stage screen and a touched cover starts its world,
        // where in high score it reorders the stage.
        menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_0");
        Assert.True(menu.RunUntilReady());

        menu.Tap("/CONSTANTS/HUD/GEAR", 2);
        Assert.True(MenuFixture.OnStageScreen(), $"{GameManager.CurrentGameState}");
        menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_1");
        Assert.True(menu.RunUntilReady(), "the new world never started");
        Assert.Equal(1, menu.Run.CurrentWorld);
        Assert.Equal(KavroManager.GameMode.FreeThrows, menu.Run.CurrentMode);
    }
}
