/*
 * Checks what the stage strip shows: the room between cards, what lies inside them, which signs
 * look locked and which are visible. OpenScreen enters the screen with a chosen best score, and
 * Across turns an object's transform into its left and right edge in world space, so pages out of
 * view can be compared as well. The sign tests ask the stage manager how a sign looks, at rest,
 * during a snap and under a held finger.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The stage strip reads as pages: each on its own card with a gap to the next, and signs not reached greyed.</summary>
public class StageStripLookTests
{
    private const string Strip = StageManager.SCREEN_ROOT + "/CHECKPOINTS";

    private static MenuFixture OpenScreen(int best)
    {
        var menu = new MenuFixture(best: best);
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen(), $"{GameManager.CurrentGameState}");
        return menu;
    }

    /// <summary>The x extent of an object's unit box in the world.</summary>
    private static (float Left, float Right) Across(GameObject obj)
    {
        var world = obj.Transform.LocalToWorld;
        // The limits start inverted so that the first corner sets both. Taking the extremes of all
        // four corners keeps Left ≤ Right even if the object is turned or mirrored; a box scaled
        // to 4 and centred on x = 10 gives 8 to 12.
        float l = float.MaxValue, r = float.MinValue;
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                var p = Vector3.Transform(new Vector3(x, y, 0), world);
                l = MathF.Min(l, p.X);
                r = MathF.Max(r, p.X);
            }
        return (l, r);
    }

    [Fact]
    public void Every_page_stands_on_its_own_card_with_a_gap_to_the_next_and_its_covers_and_stars_inside_it()
    {
        using var menu = OpenScreen(best: 300);
        var cards = Enumerable.Range(0, StageManager.STAGES).Select(s => Across(menu.Find($"{Strip}/CHECKPOINT_{s}/Card"))).ToArray();
        for (int s = 0; s + 1 < cards.Length; s++)
            Assert.True(cards[s + 1].Left - cards[s].Right > 0.8f, $"pages {s} and {s + 1} have no gap: {cards[s].Right:F2} to {cards[s + 1].Left:F2}");

        for (int s = 0; s < StageManager.FIXED_STAGES; s++)
            for (int k = 0; k < 5; k++)
            {
                var cover = Across(menu.Find($"{Strip}/CHECKPOINT_{s}/STAGE_COVERS_{s}/COVERCOL_{k}"));
                // Stars are checked by their centre alone, covers by both edges.
                var stars = menu.Find($"{Strip}/CHECKPOINT_{s}/STAGE_STARS_{s}/{k}").Transform.Position.X;
                Assert.InRange(cover.Left, cards[s].Left, cards[s].Right);
                Assert.InRange(cover.Right, cards[s].Left, cards[s].Right);
                Assert.InRange(stars, cards[s].Left, cards[s].Right);
            }
    }

    [Theory]
    [InlineData(0, 1)]    // only the first checkpoint
    [InlineData(30, 2)]   // 25 reached, 50 not
    [InlineData(300, 8)]  // up to checkpoint 7 (300); 8 needs 500
    public void Signs_of_checkpoints_not_reached_are_greyed_and_locked_and_the_reached_ones_are_not(int best, int reachedSigns)
    {
        using var menu = OpenScreen(best);
        for (int s = 0; s < StageManager.STAGES; s++)
        {
            if (!menu.Find($"{Strip}/CHECKPOINT_SIGNS/SIGN{s}").ActiveInHierarchy) continue;
            Assert.Equal(s >= reachedSigns, menu.Stages.SignLooksLocked(s));
        }
        // Asked without the visibility test of the loop, so the lock on the first sign out of
        // reach is checked even where the loop skipped it.
        Assert.True(menu.Stages.SignLooksLocked(reachedSigns), "the first sign not reached is shown and locked");
    }

    [Fact]
    public void At_rest_only_the_page_in_view_shows_its_sign_and_a_drag_brings_the_others_out()
    {
        using var menu = OpenScreen(best: 300);
        for (int page = 0; page < 3; page++)
        {
            for (int s = 0; s < 4; s++) Assert.Equal(s == page, menu.Stages.SignShowing(s));
            // The input is handled but the snap is not waited for, so the next check sees the
            // strip between two pages.
            menu.Game.Host.Input.Arrow(1);
            menu.Game.Host.RunInput();
            // While it snaps to the next page, the neighbours' signs travel in with it.
            Assert.True(menu.Stages.SignShowing(page) && menu.Stages.SignShowing(page + 1), "the signs hid during the snap");
            Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        }
        var strip = menu.Find(StageManager.SCREEN_ROOT).Transform.Position;
        // Three steps have brought page 3 into view, so its neighbours are 2 and 4. The press is
        // handled before the move, and the finger is not lifted: the check looks at a drag still
        // in progress, not at the snap after it.
        menu.Game.Host.Input.Press(menu.Game.Host.ScreenOf(strip + new Vector3(3, 0.8f, 0)));
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(strip + new Vector3(1, 0.8f, 0)));
        menu.Game.Host.RunInput();
        Assert.True(menu.Stages.SignShowing(2) && menu.Stages.SignShowing(4), "a drag leaves the neighbours' signs hidden");
    }
}
