/*
 * Plays the ball collection through taps, arrow keys and pointer moves in a drawn window and saves
 * pictures on the way. Each test opens a Screen on an in-memory record of owned balls and coins,
 * and its constructor plays on until the main menu is at rest. OpenShelf then goes to the
 * collection, and Shot writes a picture into the test's ShotFolder. The pictures are not compared
 * with anything: what can fail a test is an assertion on BallManager or MenuManager. After each
 * input a test must wait for the state it expects before it takes a picture.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The ball collection as the renderer draws it in a real window: the shelf with covered and
/// uncovered balls (both pages, three window shapes), every ball uncovered, and the factory
/// mid-reveal. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BallPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("balls");
    private string m_Folder => m_Shots.Path;

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, string owned, int coins) : base(width, height, Record(owned, coins)) =>
            Play(() => GameManager.MenuDone && AtRest(), 300);

        /// <summary>
        /// Static because it runs as an argument to the base constructor, before there is an
        /// instance to call it on.
        /// </summary>
        private static SettingsStore Record(string owned, int coins)
        {
            var record = SettingsStore.InMemory();
            record.SetString(Account.BALLS_DISCOVERED, owned);
            record.SetInt(Account.TOTAL_MONEY, coins);
            return record;
        }

        /// <summary>
        /// Adds the collection's own fades and page swipes to the menu's rest, so that a picture or
        /// tap does not fall in the middle of one.
        /// </summary>
        public static bool AtRest() => MenuAtRest() && !BallManager.Instance.Fading && !BallManager.Instance.Swiping;

        public void Tap(Vector3 world)
        {
            // Worked out once, so press and lift hit the same pixel even if the thing moves in the
            // frames between. Waiting for the tap's effect is left to the caller.
            var at = Game.ScreenOf(world);
            Game.Host.Input.Press(at);
            Draw(null);
            Draw(null);
            Game.Host.Input.LiftAt(at);
            Draw(null);
        }

        public void OpenShelf()
        {
            Tap(MenuManager.Instance.MainBall!.Transform.Position);
            // Both halves are needed: the old screen is at rest too, and the state alone could
            // change before the movement ends.
            Play(() => GameManager.CurrentGameState == GameManager.GameState.Balls && AtRest());
            Assert.Equal(MenuManager.OpenMenu.Balls, MenuManager.Instance.CurrentMenu);
        }
    }

    private string Shot(Screen screen, string name)
    {
        Directory.CreateDirectory(m_Folder);
        string file = Path.Combine(m_Folder, name + ".png");
        screen.Draw(file);
        return file;
    }

    /// <summary>
    /// Each number is followed by a comma, the last one too: 3, 4 gives "3,4,".
    /// </summary>
    private static string Owned(params int[] balls) => string.Concat(balls.Select(b => b + ","));

    [WindowTheory]
    [InlineData(1280, 720, "shelf_16x9")]
    [InlineData(900, 1000, "shelf_0.9x1")]
    [InlineData(1680, 700, "shelf_2.4x1")]
    public void The_shelf_shows_uncovered_balls_and_boxes_over_the_others_on_both_pages(int width, int height, string name)
    {
        using var screen = new Screen(width, height, Owned(3, 4, 6, 9, 11, 12, 18, 23, 25, 27), 0);
        screen.OpenShelf();
        Shot(screen, name + "_page0");
        screen.Game.Host.Input.Arrow(1);
        // Waits for the swipe to begin. Without this, AtRest could already hold before the page
        // starts to move, and the picture would show the first page again.
        screen.Play(() => BallManager.Instance.Swiping, 5);
        screen.Play(Screen.AtRest);
        Assert.Equal(1, BallManager.Instance.Page);
        Shot(screen, name + "_page1");
    }

    [WindowTheory]
    [InlineData(900, 1000, "card_0.9x1")]
    [InlineData(1024, 768, "card_4x3")]
    [InlineData(1280, 720, "card_16x9")]
    [InlineData(1680, 700, "card_2.4x1")]
    public void The_card_below_the_shelf_shows_how_the_chosen_ball_and_the_ball_under_the_pointer_play(int width, int height, string name)
    {
        // Range takes a start and a count, so this is balls 1 to 29.
        using var screen = new Screen(width, height, Owned(Enumerable.Range(1, 29).ToArray()), 0);
        screen.OpenShelf();
        screen.Tap(screen.Game.Engine.Scene.Find(BallManager.ROOT + "/Selves/Balls/BeachBall")!.Transform.Position);
        screen.Frames(3);
        Assert.Equal(BallCatalogue.IndexOf("BeachBall"), BallManager.Instance.CardBall);
        // The tap left the pointer on the beach ball. Moving it away lets the picture show the
        // card of the chosen ball with none pointed at.
        screen.Game.Host.Input.Move(screen.Game.ScreenOf(new Vector3(-30, -5.5f, -8)));
        screen.Frames(2);
        Shot(screen, name + "_chosen");
        // Only a move, no press: the card must follow the pointer to another ball without that
        // ball being chosen.
        screen.Game.Host.Input.Move(screen.Game.ScreenOf(screen.Game.Engine.Scene.Find(BallManager.ROOT + "/Selves/Balls/StoneBall")!.Transform.Position));
        screen.Frames(2);
        Assert.Equal(BallCatalogue.IndexOf("StoneBall"), BallManager.Instance.CardBall);
        Shot(screen, name + "_pointed");
    }

    [WindowFact]
    public void Every_ball_uncovered_on_the_shelf()
    {
        using var screen = new Screen(1280, 720, Owned(Enumerable.Range(1, 29).ToArray()), 0);
        screen.OpenShelf();
        Shot(screen, "shelf_all_page0");
        screen.Game.Host.Input.Arrow(1);
        screen.Play(() => BallManager.Instance.Swiping, 5);
        screen.Play(Screen.AtRest);
        Shot(screen, "shelf_all_page1");
    }

    [WindowFact]
    public void The_factory_brings_a_box_and_reveals_the_drawn_ball()
    {
        using var screen = new Screen(1280, 720, "", 2000);
        screen.OpenShelf();
        var button = BallManager.Instance;
        // The world position is kept for both taps, and Tap turns it into a pixel anew each time.
        // The first tap opens the factory, the second one brings the box.
        var cylinder = screen.Game.Engine.Scene.Find(BallManager.ROOT + "/Button/ButtonCylinder")!.Transform.Position;
        screen.Tap(cylinder);
        screen.Play(() => BallManager.Instance.InFactory && Screen.AtRest());
        Shot(screen, "factory_open");
        screen.Tap(cylinder);
        // The pictures are timed by BoxTimer and not by a count of frames: one at 0.6, one at 2.8
        // and one when BringingBox has ended.
        screen.Play(() => button.BoxTimer >= 0.6f, 200);
        Shot(screen, "factory_box");
        screen.Play(() => button.BoxTimer >= 2.8f, 300);
        Shot(screen, "factory_reveal");
        screen.Play(() => !button.BringingBox, 300);
        Shot(screen, "factory_done");
        Assert.Equal(2, BallManager.Instance.UnlockedBalls.Count);
    }

    [WindowFact]
    public void The_menus_ball_stands_beside_the_main_screens_buttons_and_on_the_stage_screen()
    {
        using var screen = new Screen(1280, 720, Owned(10), 0);
        MenuManager.Instance.SwitchMenuBall("Watermelon");
        // The condition is never true, so the limit of 30 alone ends this wait.
        screen.Play(() => false, 30);
        Shot(screen, "menu_ball_main");
        var sign = screen.Game.Engine.Scene.Find(MenuPaths.SIGN + "/SIGN")!.Transform.Position;
        screen.Tap(sign);
        screen.Play(() => GameManager.CurrentGameState == GameManager.GameState.Checkpoints && Screen.AtRest());
        Shot(screen, "menu_ball_stages");
    }

    public void Dispose()
    {
        m_Shots.Dispose();
    }
}
