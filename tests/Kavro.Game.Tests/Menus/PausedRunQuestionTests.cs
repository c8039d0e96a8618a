/*
 * Plays each choice through taps and keys against a run that was really started and paused.
 * PausedRun builds the common starting point, Choose makes one named choice, Made reads whether it
 * took effect, and BackToMain returns to the main screen from wherever the choice left the player.
 * The names from Choices tie these together: a new one needs its own case in Choose and, unless a
 * run that is no longer paused is proof enough, in Made.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// A paused run is never thrown away in silence: looking round the stage screen keeps it, and each
/// choice that would end it (a new world order, another mode) asks first; KEEP IT or Escape leaves
/// the run resumable, END THE RUN makes the choice.
/// </summary>
public class PausedRunQuestionTests
{
    private const string Strip = StageManager.SCREEN_ROOT + "/CHECKPOINTS";
    private const string GoOn = PausedRunQuestion.ROOT + "/GoOn";
    private const string Keep = PausedRunQuestion.ROOT + "/Keep";

    /// <summary>
    /// A high-score run paused on the main screen. Before it the player put world 3 first and back
    /// again by hand, so the stage screen still offers its own order.
    /// </summary>
    private static MenuFixture PausedRun()
    {
        // Returned undisposed at the end: the caller owns the fixture and releases it with its
        // using.
        var menu = new MenuFixture(best: 60);
        OpenStageScreen(menu);
        menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3", 2);
        menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_0", 2);
        // Made tells "world first" by Worlds[0] being 3. If world 3 were still first here, that
        // choice would count as made before anyone chose it.
        Assert.True(menu.Stages.Stage![0].Worlds[0] == 0, "world 0 not first again");
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never became ready");
        // Leaving play by the back key is what pauses the run; the assertions below make sure of
        // it, so that no test goes on without a paused run.
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.True(menu.Run.Paused);
        return menu;
    }

    private static void OpenStageScreen(MenuFixture menu)
    {
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen(), $"{GameManager.CurrentGameState}");
    }

    /// <summary>Each choice that ends a paused run, as the player reaches it.</summary>
    public static TheoryData<string> Choices() => new() { "shuffle", "mode", "world first", "own order" };

    /// <summary>
    /// The last two choices open the stage screen first, so the question comes up there and not on
    /// the main screen. A name that matches no case does nothing, and the callers' next checks then
    /// fail.
    /// </summary>
    private static void Choose(MenuFixture menu, string choice)
    {
        switch (choice)
        {
            case "shuffle": menu.Tap(MenuPaths.SHUFFLE); break;
            case "mode": menu.Tap(MenuPaths.MODES + "/ChangeMode"); break;
            case "world first":
                OpenStageScreen(menu);
                menu.Tap(Strip + "/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3");
                break;
            case "own order":
                OpenStageScreen(menu);
                menu.Tap(StageManager.SCREEN_ROOT + "/Reset_Order/RESTORE");
                break;
        }
    }

    /// <summary>What the choice changed once made, read where the player sees it.</summary>
    private static bool Made(MenuFixture menu, string choice) => choice switch
    {
        "shuffle" => menu.Menu.Shuffled,
        "mode" => menu.Run.CurrentMode != KavroManager.GameMode.HighScore,
        "world first" => menu.Stages.Stage![0].Worlds[0] == 3,
        _ => !menu.Run.Paused,
    };

    /// <summary>
    /// Back is sent only from the stage screen. "shuffle" and "mode" are chosen on the main screen,
    /// so after them there is no screen to leave.
    /// </summary>
    private static void BackToMain(MenuFixture menu)
    {
        if (MenuFixture.OnStageScreen()) menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_that_ends_the_paused_run_asks_first_and_keep_it_or_escape_leave_the_run_resumable(string choice)
    {
        // Each way of refusing gets a game of its own, because a pass ends with the run resumed
        // and no longer paused.
        foreach (bool byEscape in new[] { false, true })
        {
            using var menu = PausedRun();
            Choose(menu, choice);
            Assert.True(menu.Menu.PausedRunAsked, $"{choice}: nothing asked");
            Assert.True(menu.Find(PausedRunQuestion.ROOT).ActiveSelf);
            // Asking alone must not end the run; it has to be still paused while the question is
            // open.
            Assert.True(menu.Run.Paused, $"{choice}: the run ended before the player said so");

            if (byEscape) menu.Back();
            else menu.Tap(Keep);
            Assert.False(menu.Menu.PausedRunAsked);
            Assert.False(menu.Find(PausedRunQuestion.ROOT).ActiveSelf);
            // For "own order" Made reads only that the run is no longer paused, so here it checks
            // once more that the run was kept. The other three read a setting that would have
            // changed.
            Assert.False(Made(menu, choice), $"{choice}: made though the player kept the run");

            BackToMain(menu);
            Assert.True(menu.Run.Paused, $"{choice}: the kept run is gone");
            Assert.Equal("RESUME", menu.Text(MenuPaths.PLAY_LABEL));
            // The label alone would not prove that the run can go on, so it is really resumed, and
            // its mode must still be the one PausedRun started.
            menu.Tap(MenuPaths.PLAY);
            Assert.True(menu.RunUntilReady(), $"{choice}: the kept run did not resume");
            Assert.Equal(KavroManager.GameMode.HighScore, menu.Run.CurrentMode);
        }
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void Go_on_makes_the_choice_and_the_paused_run_ends(string choice)
    {
        using var menu = PausedRun();
        Choose(menu, choice);
        menu.Tap(GoOn, 2);
        Assert.False(menu.Menu.PausedRunAsked);
        Assert.False(menu.Run.Paused);
        Assert.True(Made(menu, choice), $"{choice}: not made after END THE RUN");
        BackToMain(menu);
        // With the run ended, the play button must not offer to resume it.
        Assert.NotEqual("RESUME", menu.Text(MenuPaths.PLAY_LABEL));
    }

    [Fact]
    public void Enter_on_the_question_goes_on_as_the_keys_confirm()
    {
        using var menu = PausedRun();
        Choose(menu, "mode");
        var input = menu.Game.Host.Input;
        // No arrow key comes first, so Confirm has to mean going on from the moment the question
        // opens.
        input.Tap(GameKeys.Confirm);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3));
        Assert.False(menu.Menu.PausedRunAsked);
        Assert.True(Made(menu, "mode"), "Enter did not go on");
    }

    [Fact]
    public void Without_a_paused_run_the_choice_is_made_at_once()
    {
        // Uses the same best score as PausedRun, but starts no run, so the shuffle has nothing to
        // ask about.
        using var menu = new MenuFixture(best: 60);
        menu.Tap(MenuPaths.SHUFFLE);
        Assert.False(menu.Menu.PausedRunAsked);
        Assert.True(menu.Menu.Shuffled);
    }

    [Fact]
    public void Looking_round_the_stage_screen_and_coming_back_by_escape_keeps_the_run()
    {
        using var menu = PausedRun();
        OpenStageScreen(menu);
        // The arrow moves the selection from checkpoint 0 to 1. After Back it must be 0 again, so
        // looking round does not shift what the menu has selected.
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        Assert.Equal(1, menu.Menu.SelectedCheckpoint);
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3));
        Assert.True(menu.Run.Paused);
        Assert.Equal("RESUME", menu.Text(MenuPaths.PLAY_LABEL));
        Assert.Equal(0, menu.Menu.SelectedCheckpoint);
    }
}
