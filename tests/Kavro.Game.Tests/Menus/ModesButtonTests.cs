using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// The modes button's arrows turn once, all the way round, at each press, and only then; while
/// survival is shut, each round of the modes says what opens it.
/// </summary>
public class ModesButtonTests
{
    private const string Turner = MenuPaths.MODES + "/ChangeMode/Turner";

    private static float AngleFrom(Quaternion start, Quaternion now) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(start, now)), 0f, 1f)) * 180f / MathF.PI;

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_press_turns_the_arrows_one_full_turn_back_to_where_they_stood(string clock)
    {
        using var menu = new MenuFixture(clock, best: 30);
        var turner = menu.Find(Turner);
        var spin = turner.GetComponent<RotateScript>()!;
        var start = turner.Transform.Rotation;
        // Left alone on the main screen, the arrows stand still.
        menu.RunForUpTo(() => false, 1);
        Assert.True(AngleFrom(start, turner.Transform.Rotation) < 0.01f);

        for (int press = 0; press < 2; press++)
        {
            var mode = menu.Run.CurrentMode;
            menu.Tap(MenuPaths.MODES + "/ChangeMode", settle: 0);
            Assert.True(spin.Turning);
            float widest = 0;
            menu.RunForUpTo(() =>
            {
                widest = MathF.Max(widest, AngleFrom(start, turner.Transform.Rotation));
                return !spin.Turning && MenuFixture.OnMainScreen();
            }, 3);
            Assert.False(spin.Turning, "the turn never ended");
            Assert.NotEqual(mode, menu.Run.CurrentMode);
            // Half way round they stand upside down, and the turn ends where it began.
            Assert.True(widest > 170f, $"the arrows turned {widest:F0}° at most");
            Assert.True(AngleFrom(start, turner.Transform.Rotation) < 0.5f, $"they stopped {AngleFrom(start, turner.Transform.Rotation):F1}° off");
        }
    }

    private const string Hint = MenuPaths.MODES + "/LockedHint";

    /// <summary>Presses the modes button and waits for the switch; the hint as it stands then.</summary>
    private static string Press(MenuFixture menu)
    {
        menu.Tap(MenuPaths.MODES + "/ChangeMode", settle: 0);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        return menu.Text(Hint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void While_survival_is_shut_each_round_of_the_modes_says_once_what_opens_it(int best)
    {
        using var menu = new MenuFixture(best: best);
        Assert.Equal("", Press(menu)); // to free throws
        Assert.Equal(KavroManager.GameMode.FreeThrows, menu.Run.CurrentMode);
        Assert.Equal("SURVIVAL: SCORE 25 TO OPEN", Press(menu)); // back to high score, where survival would come
        Assert.Equal(KavroManager.GameMode.HighScore, menu.Run.CurrentMode);
        // Briefly: it goes by itself, and the next press (on to free throws) does not bring it back.
        Assert.True(menu.RunForUpTo(() => menu.Text(Hint) == "", ModesButton.LOCKED_HINT_SECONDS + 0.5));
        Assert.Equal("", Press(menu));
    }

    [Fact]
    public void The_hint_goes_at_once_when_the_main_screen_is_left()
    {
        using var menu = new MenuFixture();
        Press(menu);
        Assert.NotEqual("", Press(menu));
        menu.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.Equal(MenuManager.OpenMenu.Shop, menu.Menu.CurrentMenu);
        Assert.Equal("", menu.Text(Hint));
    }

    [Fact]
    public void Once_survival_is_open_the_round_passes_through_it_without_a_hint()
    {
        using var menu = new MenuFixture(best: 25);
        var seen = new List<KavroManager.GameMode>();
        for (int press = 0; press < 3; press++)
        {
            Assert.Equal("", Press(menu));
            seen.Add(menu.Run.CurrentMode);
        }
        Assert.Equal(new[] { KavroManager.GameMode.FreeThrows, KavroManager.GameMode.Survival, KavroManager.GameMode.HighScore }, seen);
    }
}
