/*
 * Writes the focused button and its visibility to the test output after each of a fixed series of
 * keys, then the game state and button names once the confirm has had time to settle. It asserts
 * nothing, so only an exception fails it.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Focus;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        using var menu = new MenuFixture(best: 0);
        var input = menu.Game.Host.Input;
        var focus = GameRoot.Current.Input.Focus;
        void Key(GameKeys k) { input.Tap(k); menu.Game.Host.RunInput(); output.WriteLine($"{k}: {focus.Focused?.Name} visible {focus.Visible}"); }
        Key(GameKeys.Down); Key(GameKeys.Up); Key(GameKeys.Left); Key(GameKeys.Down); Key(GameKeys.Right); Key(GameKeys.Right);
        Key(GameKeys.Confirm);
        menu.RunForUpTo(MenuFixture.AtRest, 3); menu.Game.Host.RunFrames(2);
        output.WriteLine($"after: {GameManager.CurrentGameState} {focus.Focused?.Name} visible {focus.Visible} : {string.Join(",", focus.ButtonNames())}");
    }
}
