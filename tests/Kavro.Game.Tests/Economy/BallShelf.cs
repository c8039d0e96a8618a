using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// The ball collection as a player reaches it: the real game from its menu over a record that owns
/// the balls named (and the coins given), opened by a tap on the menu's ball.
/// </summary>
internal static class BallShelf
{
    public static MenuFixture Menu(string clock = "1/60 s", int coins = 0, string owned = "", int best = 0, Action<SettingsStore>? prepare = null) =>
        new(clock, best: best, prepare: record =>
        {
            if (coins > 0) record.SetInt(Account.TOTAL_MONEY, coins);
            var numbers = owned.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(BallCatalogue.IndexOf).ToArray();
            Assert.DoesNotContain(-1, numbers);
            record.SetString(Account.BALLS_DISCOVERED, string.Concat(numbers.Select(n => n + ",")));
            prepare?.Invoke(record);
        });

    public static MenuFixture Open(string clock = "1/60 s", int coins = 0, string owned = "", int best = 0, Action<SettingsStore>? prepare = null)
    {
        var menu = Menu(clock, coins, owned, best, prepare);
        menu.Tap(MenuManager.MENU_BALLS + "/MenuBall");
        Assert.True(OnShelf(), $"{GameManager.CurrentGameState} {MenuManager.Instance.CurrentMenu}");
        return menu;
    }

    public static BallManager Balls => BallManager.Instance;

    public static bool OnShelf() =>
        MenuFixture.AtRest() && GameManager.CurrentGameState == GameManager.GameState.Balls
        && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Balls && !Balls.Fading && !Balls.Swiping;

    public static bool InFactory() =>
        MenuFixture.AtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.BallFactory && !Balls.Fading && !Balls.BringingBox;

    public static string ShelfBall(string name) => BallManager.ROOT + "/Selves/Balls/" + name;

    /// <summary>A tap on the factory button, waiting for the fade or the box to finish.</summary>
    public static void PressButton(MenuFixture menu)
    {
        var at = menu.Game.Host.ScreenOf(ButtonPoint(menu));
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.RunForUpTo(() => false, 0.1);
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(() => OnShelf() || InFactory(), 4), "the factory never settled");
    }

    /// <summary>The middle of the factory button's face (its collider stands below the object).</summary>
    public static Vector3 ButtonPoint(MenuFixture menu) => menu.Find(BallManager.ROOT + "/Button/ButtonCylinder").Transform.Position;

    /// <summary>The material the menu's ball is drawn with (its name tells the ball).</summary>
    public static string MenuBallMaterial() => MenuManager.Instance.MainBall!.GetComponent<MeshRenderer>()!.Material!.Name;
}
