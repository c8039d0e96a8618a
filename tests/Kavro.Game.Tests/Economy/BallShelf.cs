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
    public static MenuFixture Menu(string clock = "1/60 s", int coins = 0, string owned = "", int best = 0, Action<SettingsStore>? prepare = null, int seed = 1234) =>
        new(clock, best: best, seed: seed, prepare: record =>
        {
            if (coins > 0) record.SetInt(Account.TOTAL_MONEY, coins);
            record.SetString(Account.BALLS_DISCOVERED, Stored(owned));
            prepare?.Invoke(record);
        });

    public static MenuFixture Open(string clock = "1/60 s", int coins = 0, string owned = "", int best = 0, Action<SettingsStore>? prepare = null, int seed = 1234)
    {
        var menu = Menu(clock, coins, owned, best, prepare, seed);
        TapMenuBall(menu);
        Assert.True(OnShelf(), $"{GameManager.CurrentGameState} {MenuManager.Instance.CurrentMenu}");
        return menu;
    }

    public static BallManager Balls => BallManager.Instance;

    /// <summary>A tap on the menu's ball, wherever the screen has it.</summary>
    public static void TapMenuBall(MenuFixture menu)
    {
        var at = menu.Game.Host.ScreenOf(MenuManager.Instance.MainBall!.Transform.Position);
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        menu.RunForUpTo(() => MenuFixture.AtRest() && !Balls.Fading, 2);
    }

    /// <summary>Ball names as the record stores them: their catalogue numbers, each followed by ",".</summary>
    public static string Stored(string names)
    {
        var numbers = names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(BallCatalogue.IndexOf).ToArray();
        Assert.DoesNotContain(-1, numbers);
        return string.Concat(numbers.Select(n => n + ","));
    }

    /// <summary>Every ball but the standard one and those named.</summary>
    public static string AllBut(params string[] names) =>
        string.Join(' ', BallCatalogue.All.Skip(1).Select(b => b.Name).Where(n => !names.Contains(n)));

    public static bool OnShelf() =>
        MenuFixture.AtRest() && GameManager.CurrentGameState == GameManager.GameState.Balls
        && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Balls && !Balls.Fading && !Balls.Swiping;

    public static bool InFactory() =>
        MenuFixture.AtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.BallFactory && !Balls.Fading && !Balls.BringingBox;

    /// <summary>A text of the card below the shelf, by its part's name.</summary>
    public static string CardText(MenuFixture menu, string part) => menu.Text(BallManager.CARD + "/" + part);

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
