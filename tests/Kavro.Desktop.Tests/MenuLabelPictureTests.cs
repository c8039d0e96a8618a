/*
 * Checks label geometry and contrast in a real drawn window, at the shapes RunWindow.Shapes
 * supplies. A test opens a DrawnWindow, waits in SettleMenu until the menu rests and drives the
 * game to the state it needs. It then compares label rectangles from LabelRects with boxes that
 * ScreenBounds projects from scene objects; the headline test counts dark pixels in a saved
 * picture instead. Faults are gathered in a list and asserted once at the end, so one run can
 * report several.
 */
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Labels of the main menu that stand over the sky, at every window shape: the gift game's lives
/// and bombs waiting for the next run, each "+n" and its "next round" whole inside its badge, and
/// the headline of each mode on a dark rim. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuLabelPictureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case has its own
    /// ShotFolder, released in Dispose.
    /// </summary>
    private readonly ShotFolder m_Shots = new("menulabels");

    /// <summary>
    /// All three conditions must hold at the same moment; 900 caps the frames played while waiting
    /// for them.
    /// </summary>
    private static void SettleMenu(DrawnWindow screen) =>
        screen.Play(() => GameManager.MenuDone && DrawnWindow.MenuAtRest() && GameManager.CurrentGameState == GameManager.GameState.Menu, 900);

    /// <summary>
    /// Fills both signs by direct calls, without playing the gift game, then holds two labels per
    /// sign against that sign's badge.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_lives_and_bombs_waiting_read_whole_inside_their_badges(int width, int height, string shape)
    {
        using var screen = new DrawnWindow(width, height);
        SettleMenu(screen);
        KavroManager.Instance.GiveBonus(3, 2);
        MenuManager.Instance.SetBonusStuff(5, 1);
        screen.Frames(30);
        m_Shots.Picture(screen, "waiting_gift_" + shape);

        var faults = new List<string>();
        foreach (var group in new[] { "ExtraLives", "ExtraBombs" })
        {
            var root = screen.Game.Engine.Scene.FindByName(group)!;
            var badge = root.Transform.Find("Badge")!;
            var bounds = new ScreenBounds();
            bounds.SetView(Camera.Main!, width, height);
            // The corners at -0.5 and 0.5 span a unit cube in the badge's own space; LocalToWorld
            // adds its size and place, so the result is the badge's rectangle in the window.
            var box = bounds.OfBox(badge.LocalToWorld, new System.Numerics.Vector3(-0.5f), new System.Numerics.Vector3(0.5f));
            foreach (var label in new[] { root.GetComponent<TextLabel>()!, root.Transform.Find("Next")!.GameObject.GetComponent<TextLabel>()! })
            {
                var rect = LabelRects.Of(screen, label);
                string name = $"{group} \"{label.CommittedText.Replace("\n", " ")}\"";
                // Touching the badge's edge passes; going past it on any of the four sides is a
                // fault.
                if (rect.X0 < box.X0 || rect.X1 > box.X1 || rect.Y0 < box.Y0 || rect.Y1 > box.Y1) faults.Add($"{name} at {rect} leaves its badge at {box}");
                // The narrowest window's menu is scaled by the menu's own layout; from 4:3 on the sign stands as here.
                float line = LabelRects.LineHeight(label);
                // The least height grows with the window: 14 px at 720 tall, 21 px at 1080.
                if (shape != "0.9x1" && line < 14f * height / 720f) faults.Add($"{name} is {line:0.0} px tall");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A pixel is rim only if all three channels are dark, with blue allowed a little higher: (60,
    /// 60, 85) counts, (60, 60, 95) does not.
    /// </summary>
    private static bool Rim(Raylib_cs.Color c) => c.R < 70 && c.G < 70 && c.B < 90;

    /// <summary>
    /// Steps through the modes with the menu's own button and counts dark pixels inside the
    /// headline's rectangle; under 100 is a fault.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void Each_modes_headline_has_a_dark_rim_over_the_sky(int width, int height, string shape)
    {
        var record = SettingsStore.InMemory();
        // The best score is set above SURVIVAL_UNLOCK before the window opens, because the loop
        // below expects Survival as its third mode.
        record.SetInt(Account.HIGHSCORE, ModesButton.SURVIVAL_UNLOCK + 6);
        using var screen = new DrawnWindow(width, height, record);
        SettleMenu(screen);
        var headline = screen.Game.Engine.Scene.Find(MenuPaths.HEADLINE + "/HEADLINE")!.GetComponent<TextLabel>()!;
        var faults = new List<string>();
        // The order must match the one the modes button steps through, since a single tap leads
        // from one entry to the next.
        foreach (var expected in new[] { KavroManager.GameMode.HighScore, KavroManager.GameMode.FreeThrows, KavroManager.GameMode.Survival })
        {
            // The mode and the drawn text are both awaited, so that the picture is not measured
            // while the label still shows the previous headline.
            screen.Play(() => KavroManager.Instance.CurrentMode == expected && headline.CommittedText == Headline.TextFor(expected), 300);
            screen.Frames(20);
            var rect = LabelRects.Of(screen, headline);
            string file = m_Shots.Picture(screen, $"headline_{expected}_{shape}");
            int rim = ScreenshotProbe.Count(file, rect.X0, rect.Y0, rect.X1, rect.Y1, Rim);
            if (rim < 100) faults.Add($"{expected}: {rim} pixels of a dark rim round \"{headline.CommittedText}\" in {rect}");
            // The modes button shows the next mode.
            screen.TapOver(MenuPaths.MODES + "/ChangeMode");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Follows the payment label frame by frame while it is active, for at most 90 frames, checking
    /// its place and, early on, its height.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void A_payment_in_the_shop_shows_whole_as_it_rises_from_the_balance(int width, int height, string shape)
    {
        var record = SettingsStore.InMemory();
        record.SetInt(Account.TOTAL_MONEY, 1250);
        using var screen = new DrawnWindow(width, height, record);
        SettleMenu(screen);
        screen.TapOver(MenuPaths.SHOP + "/SHOP");
        screen.Play(() => DrawnWindow.MenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop);
        // Called directly, so the label rises without anything being bought; -20 is the payment it
        // shows.
        ShopManager.Instance.HandleTransactionHud(-20);
        var payment = screen.Game.Engine.Scene.Find(ShopManager.STORE_PATH + "/TOTALCOINS/AddedCoins")!;
        var label = payment.GetComponent<TextLabel>()!;
        var bounds = new ScreenBounds();
        bounds.SetView(Camera.Main!, width, height);
        var backdrop = screen.Game.Engine.Scene.Find(ShopManager.STORE_PATH + "/Backdrop")!.Transform.LocalToWorld;
        var panel = bounds.OfBox(backdrop, new System.Numerics.Vector3(-0.5f), new System.Numerics.Vector3(0.5f));
        var faults = new List<string>();
        // Its whole way up over the shop's dark panel, and a picture near the top.
        for (int frame = 0; frame < 90 && payment.ActiveSelf; frame++)
        {
            // The picture takes the place of the plain frame in this pass.
            if (frame == 70) m_Shots.Picture(screen, "shop_payment_" + shape);
            else screen.Frames(1);
            var rect = LabelRects.Of(screen, label);
            // ActiveSelf is read again because the frame just drawn may have switched the label
            // off. Only the panel's top edge is compared, as the label moves upward.
            if (payment.ActiveSelf && !rect.IsEmpty && (!LabelRects.InsideWindow(rect) || LabelRects.LineTop(label) < panel.Y0)) faults.Add($"frame {frame}: \"{label.CommittedText}\" at {rect}, the panel at {panel}");
            // It shrinks to half as it rises: large enough to read for its first half (the narrowest shop is scaled by the menu's layout).
            float line = LabelRects.LineHeight(label);
            if (frame < 40 && shape != "0.9x1" && line < 14f * height / 720f) faults.Add($"frame {frame}: \"{label.CommittedText}\" is {line:0.0} px tall");
        }
        // One misplaced label can fail in dozens of frames, so the message keeps the first five.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(5)));
    }

    /// <summary>
    /// Reaches the gift game by taps, as a player would, then follows the prize label against three
    /// things: the tab it must stay in, the coin it must not cross and the balance it must stay
    /// below.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void A_prize_in_the_gift_game_rises_on_the_balance_tab_clear_of_the_coin(int width, int height, string shape)
    {
        using var screen = new DrawnWindow(width, height);
        SettleMenu(screen);
        screen.TapOver(MenuPaths.SHOP + "/SHOP");
        // The gift box must be spinning as well as the shop at rest before it is tapped.
        screen.Play(() => DrawnWindow.MenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop && AdsManager.Instance.Spinning);
        screen.TapOver("/CONSTANTS/GiftBoxMain/GiftBox");
        screen.Play(() => GameManager.CurrentGameState == GameManager.GameState.MiniGame && DrawnWindow.MenuAtRest());
        Assert.Equal(MenuManager.OpenMenu.MiniGame, MenuManager.Instance.CurrentMenu);
        ShopManager.Instance.HandleTransactionHud(150);

        var scene = screen.Game.Engine.Scene;
        var prize = scene.Find(MinigameManager.SCREEN_PATH + "/TOTALCOINS/AddedCoins")!;
        var label = prize.GetComponent<TextLabel>()!;
        var balance = scene.Find(MinigameManager.SCREEN_PATH + "/TOTALCOINS")!.GetComponent<TextLabel>()!;
        var bounds = new ScreenBounds();
        bounds.SetView(Camera.Main!, width, height);
        // Half the side of a unit cube, so -unit and unit are its opposite corners for both boxes
        // below.
        var unit = new System.Numerics.Vector3(0.5f);
        var tab = bounds.OfBox(scene.Find(MinigameManager.SCREEN_PATH + "/BalanceTab")!.Transform.LocalToWorld, -unit, unit);
        var coin = bounds.OfBox(scene.Find(MinigameManager.SCREEN_PATH + "/TOTALCOINS/Coin")!.Transform.LocalToWorld, -unit, unit);
        var faults = new List<string>();
        for (int frame = 0; frame < 90 && prize.ActiveSelf; frame++)
        {
            if (frame == 30) m_Shots.Picture(screen, "gift_prize_" + shape);
            else screen.Frames(1);
            var rect = LabelRects.Of(screen, label);
            if (!prize.ActiveSelf || rect.IsEmpty) continue;
            if (rect.X0 < tab.X0 || rect.X1 > tab.X1 || rect.Y0 < tab.Y0 || rect.Y1 > tab.Y1) faults.Add($"frame {frame}: \"{label.CommittedText}\" at {rect} leaves the tab at {tab}");
            if (rect.Intersects(coin)) faults.Add($"frame {frame}: \"{label.CommittedText}\" at {rect} crosses the coin at {coin}");
            // Window y grows downward, so the balance ends at its top plus its line height: with a
            // top of 40 and a height of 30, the prize's top must be at 70 or lower down.
            if (LabelRects.LineTop(label) < LabelRects.LineTop(balance) + LabelRects.LineHeight(balance)) faults.Add($"frame {frame}: \"{label.CommittedText}\" climbs into the balance's figures");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(5)));
    }

    public void Dispose() => m_Shots.Dispose();
}
