using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Focus;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        using var menu = new MenuFixture(best: 60);
        var focus = GameRoot.Current.Input.Focus;
        output.WriteLine("main: " + string.Join(", ", focus.ButtonNames()));
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        output.WriteLine("options: " + string.Join(", ", focus.ButtonNames()));
        menu.Back();
        menu.Tap(MenuPaths.PLAY);
        menu.RunUntilReady();
        output.WriteLine("play: " + string.Join(", ", focus.ButtonNames()));
    }
}
