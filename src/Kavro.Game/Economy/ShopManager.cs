using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The coin shop: three permanent upgrades (a life, a bomb, two points of coin-flip luck) priced
/// by the player record, and, while a run is paused without lives or bombs, packs of one extra
/// life or bomb for that run, three of each per checkpoint stage. It also owns the balance
/// display that the ball factory and the gift game borrow, and counts what was bought during a
/// visit so the run can hand it out when it goes on.
/// </summary>
public sealed partial class ShopManager
{
    public static ShopManager Instance => GameRoot.Current.ShopManager;

    public enum ShopType { Life = 0, Bomb = 1, Luck = 2 }
    public const int MAXLIVES = 20;
    public const int MAXBOMBS = 10;
    public const int MAXLUCK = 100;

    public const string STORE_PATH = MenuPaths.SUBMENU + "/STORE";
    /// <summary>The name of a selling screen's "NOT ENOUGH COINS" notice (the store's, the ball factory's).</summary>
    public const string NOT_ENOUGH_COINS = "NotEnoughCoins";

    /// <summary>The buy buttons of the three upgrades (their colliders carry the same names).</summary>
    public GameObject? BuyLife;
    public GameObject? BuyBomb;
    public GameObject? BuyLuck;

    /// <summary>The shop screen.</summary>
    public GameObject? Store;
    /// <summary>The coin balance, shared with the ball factory and the gift game (they move it under their screens).</summary>
    public GameObject? TotalCoins;

    /// <summary>Permanent lives and bombs bought since the run last took them.</summary>
    public int BoughtLives, BoughtBombs;
    /// <summary>Extra-life and extra-bomb packs bought since the run last took them.</summary>
    public int ConsuLives, ConsuBombs;

    /// <summary>The shop screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => Store != null && Store.IsAlive;

    public void Init()
    {
        FindObjects();
        var account = Account.Instance;
        SetLabel(m_PermaLives, account.PermanentLives().ToString(Inv));
        SetLabel(m_PermaBombs, account.PermanentBombs().ToString(Inv));
        SetLabel(m_PermaLuck, account.CoinflipLuck().ToString(Inv) + "%");
        SetLabel(m_MaxLives, "");
        SetLabel(m_MaxBombs, "");
        SetLabel(m_MaxLuck, "");
        Store?.SetActive(false);
        m_AddedCoins?.SetActive(false);
        SetConsumables();
    }

    /// <summary>Per-frame step, called by the frame dispatch (and once more by the ball factory).</summary>
    public void Update()
    {
        if (m_AddCoins) AddingCoins();
        if (MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop)
        {
            // A resized window moves the screen; the box goes with it.
            PlaceGiftBox();
            CheckShop();
        }
        if (m_Zoom) ZoomTotalMoney();
        if (m_ShortRed > 0) FadeShortRed();
        m_ShortNotice.Step();
    }

    /// <summary>Opens (or, after a purchase, redraws) the shop screen; false hides it and the gift box.</summary>
    public void ActivateShop(bool activate)
    {
        m_ShortNotice.Hide();
        if (!activate)
        {
            Store?.SetActive(false);
            AdsManager.Instance.ActivateBox(false);
            return;
        }
        if (Store == null) return;

        Store.SetActive(true);
        CanBuy();
        PlaceGiftBox();
        AdsManager.Instance.ActivateBox(true);
        SetConsumables();
        var menu = MenuManager.Instance;
        menu.ActivateBackButton(true);
        menu.OpenScreen(MenuManager.OpenMenu.Shop);
        RefreshMoney();
        ShowUpgrades();
    }

    /// <summary>Owned counts, "MAX!" in place of a button at the top, and the next prices.</summary>
    private void ShowUpgrades()
    {
        var account = Account.Instance;
        int lives = account.PermanentLives(), bombs = account.PermanentBombs(), luck = account.CoinflipLuck();
        ShowUpgrade(BuyLife, m_PermaLives, m_MaxLives, lives >= MAXLIVES, lives.ToString(Inv) + "/" + MAXLIVES.ToString(Inv));
        ShowUpgrade(BuyBomb, m_PermaBombs, m_MaxBombs, bombs >= MAXBOMBS, bombs.ToString(Inv) + "/" + MAXBOMBS.ToString(Inv));
        ShowUpgrade(BuyLuck, m_PermaLuck, m_MaxLuck, luck >= MAXLUCK, luck.ToString(Inv) + "%");

        int lifePrice = account.GetPrice(ShopType.Life);
        SetLabel(m_LifePrice, lifePrice == 0 ? "Free!" : GroupThousands(lifePrice));
        SetLabel(m_BombPrice, GroupThousands(account.GetPrice(ShopType.Bomb)));
        SetLabel(m_LuckPrice, GroupThousands(account.GetPrice(ShopType.Luck)));
    }

    private static void ShowUpgrade(GameObject? button, TextLabel? owned, TextLabel? max, bool atMax, string ownedText)
    {
        button?.SetActive(!atMax);
        SetLabel(max, atMax ? "MAX!" : "");
        SetLabel(owned, atMax ? "" : ownedText);
    }

    /// <summary>The gift box stands in its place on the shop's screen, wherever the window's shape put the screen.</summary>
    private void PlaceGiftBox()
    {
        if (m_GiftSpot == null || m_GiftBoxMain == null) return;
        m_GiftBoxMain.Transform.Position = m_GiftSpot.Transform.Position;
    }

    private static readonly System.Globalization.CultureInfo Inv = System.Globalization.CultureInfo.InvariantCulture;

    private static void SetLabel(TextLabel? label, string text) => label?.SetText(text);
}
