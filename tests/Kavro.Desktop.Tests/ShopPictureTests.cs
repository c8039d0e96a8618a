using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The shop as the renderer draws it, reached from the main menu through its SHOP button: at
/// three window shapes with a gift ready (the box spinning), and with the gift still a wait away
/// (the box asleep). The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShopPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("shop");
    private string m_Folder => m_Shots.Path;

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, SettingsStore record, StartRequest? start = null) : base(width, height, record, start)
        {
            if (start == null) Play(() => GameManager.MenuDone && MenuAtRest(), 240);
            else Assert.True(Game.RunUntilReady(), "the run never became ready");
        }

        public void Tap(string path)
        {
            Game.Host.PressOver(path);
            Draw(null);
            Game.Host.Input.Release();
            Draw(null);
        }
    }

    private static SettingsStore Record(bool giftReady)
    {
        var record = SettingsStore.InMemory();
        record.SetString(Account.PLAYER_ID, "shop-pictures");
        record.SetInt(Account.HIGHSCORE, 30);
        record.SetInt(Account.TOTAL_MONEY, 1250);
        record.SetInt(Account.PERMANENT_LIVES, 7);
        record.SetInt(Account.PERMANENT_BOMBS, 10);
        record.SetInt(Account.COINFLIP_LUCK, 64);
        if (!giftReady)
        {
            int now = (int)(DateTime.Now - new DateTime(2017, 1, 1)).TotalSeconds;
            record.SetInt(Account.AD_TARGET_TIME, now + 5000);
        }
        return record;
    }

    [WindowTheory]
    [InlineData(1280, 720, true, "shop")]
    [InlineData(990, 1100, true, "shop_0.9")]
    [InlineData(1680, 700, true, "shop_2.4")]
    [InlineData(1280, 720, false, "shop_gift_waiting")]
    public void The_shop_draws_its_upgrades_packs_balance_and_gift_box(int width, int height, bool giftReady, string name)
    {
        using var screen = new Screen(width, height, Record(giftReady));
        screen.Tap(MenuPaths.SHOP + "/SHOP");
        screen.Play(() => Screen.MenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop);
        Assert.Equal(MenuManager.OpenMenu.Shop, MenuManager.Instance.CurrentMenu);
        // Long enough for the gift clock's first tick and the sleeping label's first letters.
        screen.Frames(200);
        Assert.Equal(giftReady, AdsManager.Instance.Spinning);
        string file = Path.Combine(m_Folder, name + ".png");
        screen.Draw(file);
        Assert.True(File.Exists(file));
    }

    [WindowFact]
    public void A_run_out_of_lives_and_bombs_shows_its_packs_open_and_the_bought_lives_equipped()
    {
        using var screen = new Screen(1280, 720, Record(giftReady: false), new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        var run = KavroManager.Instance;
        run.Arrange(score: 3, lives: 0, bombs: 0);
        Account.Instance.AddMoney(1250 - Account.Instance.Money);
        // The HUD's shop sign comes out for a run without lives (as at a checkpoint) and takes the player there.
        var sign = HUDManager.Instance.Shop;
        HUDManager.Instance.CheckpointCheck();
        screen.Play(() => sign.IsOut && !sign.Requested);
        screen.Tap("/CONSTANTS/HUD/MAIN_HUD/GearUp");
        Assert.True(HUDManager.Instance.WentToShop, "the shop sign did not take the touch");
        screen.Play(() => Screen.MenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop);
        for (int i = 0; i < 3; i++)
        {
            screen.Tap(ShopManager.STORE_PATH + "/CONSUMABLES/LivesPack");
            screen.Frames(20);
        }
        screen.Frames(90);
        Assert.True(ShopManager.Instance.ExtraLives.Maxed);
        screen.Draw(Path.Combine(m_Folder, "shop_run.png"));
    }

    public void Dispose()
    {
        m_Shots.Dispose();
    }
}
