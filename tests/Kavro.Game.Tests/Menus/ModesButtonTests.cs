using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The modes button's arrows turn once, all the way round, at each press, and only then.</summary>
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
}
