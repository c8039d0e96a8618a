/*
 * Checks which pointer the menu shows for a given best score and set of used features, in what
 * order pointers follow one another, and when they go. Pointers are found as live clones in the
 * scene by name, through Shown. The menu creates the first one while the fixture starts up; later
 * ones are asked for with CreateCursors.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The menu's pointers for new players: which ones a best score calls for, where they point, and how they go.</summary>
public class MenuCursorTests
{
    private static readonly string[] s_All = { "MapCursor", "ShuffleCursor", "ExtraShuffleCursor", "OptionsCursor", "ArrowCursor", "ModeCursor" };

    private static string[] Shown(MenuFixture menu) =>
        s_All.Where(name => menu.Game.Engine.Scene.FindByName(name + "(Clone)") != null).ToArray();

    /// <summary>
    /// Both text columns are lists split at spaces, and an empty one means none. The used keys are
    /// set to 1 in the record before the game starts.
    /// </summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(5, "", "ModeCursor")]
    [InlineData(10, Account.HAS_SWITCHED_MODE, "MapCursor")]
    [InlineData(30, Account.HAS_SWITCHED_MODE + " " + Account.HAS_SEEN_STAGE_MAP + " " + Account.HAS_SEEN_SHUFFLE, "ArrowCursor")]
    [InlineData(60, Account.HAS_SWITCHED_MODE + " " + Account.HAS_SEEN_STAGE_MAP + " " + Account.HAS_SEEN_SHUFFLE
        + " " + Account.HAS_SEEN_STAGE_ARROW + " " + Account.HAS_SEEN_EXTRA, "OptionsCursor")]
    [InlineData(3, Account.HAS_SWITCHED_MODE, "")]
    public void A_best_score_calls_for_one_pointer_at_what_the_player_has_not_used_yet(int best, string used, string expected)
    {
        using var menu = new MenuFixture(best: best, prepare: record =>
        {
            foreach (var key in used.Split(' ', StringSplitOptions.RemoveEmptyEntries)) record.SetInt(key, 1);
        });
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), Shown(menu));
    }

    [Fact]
    public void Each_return_to_the_menu_shows_the_next_pointer_due_and_none_twice_in_a_session()
    {
        using var menu = new MenuFixture(best: 30);
        var seen = new List<string>();
        // Seven visits for five pointers: the last two must add nothing, so a repeated pointer
        // would make the list too long.
        for (int visit = 0; visit < 7; visit++)
        {
            seen.AddRange(Shown(menu));
            // Shown returns a finished array, so destroying the clones does not disturb the loop.
            // They are removed by hand so that the next visit counts only new ones.
            foreach (var name in Shown(menu)) menu.Game.Engine.Scene.Destroy(menu.Game.Engine.Scene.FindByName(name + "(Clone)"));
            menu.RunForUpTo(() => false, 0.1);
            menu.Menu.CreateCursors();
            menu.RunForUpTo(() => false, 0.1);
        }
        Assert.Equal(new[] { "ModeCursor", "MapCursor", "ShuffleCursor", "ArrowCursor", "ExtraShuffleCursor" }, seen);
    }

    [Fact]
    public void A_pointer_rises_to_its_button_wherever_the_window_put_it_and_goes_at_the_first_touch()
    {
        using var menu = new MenuFixture(best: 5);
        var pointer = menu.Game.Engine.Scene.FindByName("ModeCursor(Clone)")!;
        var button = menu.Find(MenuPaths.MODES + "/ChangeMode").Transform.Position;
        menu.RunForUpTo(() => false, 0.7); // out in two thirds of a second, then it holds
        var tip = pointer.Transform.Position;
        // Only X and Y are compared, so the pointer may lie at another depth than the button.
        Assert.InRange(Vector2.Distance(new Vector2(tip.X, tip.Y), new Vector2(button.X, button.Y)), 0, 0.6f);

        // The tap lands on a different button from the one pointed at, and the pointer must still
        // go.
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Empty(Shown(menu));
    }
}
