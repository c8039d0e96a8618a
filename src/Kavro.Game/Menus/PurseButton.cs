using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The coin purse in the corner, the way into the shop, and the marks that call a player there:
/// one on the purse and one on the life for sale in the shop.
/// </summary>
public sealed class PurseButton
{
    private GameObject? m_MainAlert, m_LivesAlert;
    private TextLabel? m_CoinsText;

    /// <summary>The purse's group on the main screen.</summary>
    public GameObject? Group { get; private set; }
    /// <summary>The player visited the shop since the last run started (the gift's mark then waits).</summary>
    public bool WentToShop { get; private set; }

    public void Find()
    {
        Group = MenuObjects.Find(MenuPaths.SHOP);
        m_CoinsText = MenuObjects.Label(MenuPaths.SHOP + "/Coins");
        m_MainAlert = MenuObjects.Find(MenuPaths.SHOP + "/ALERT");
        m_MainAlert?.SetActive(false);
        m_LivesAlert = MenuObjects.Find(MenuPaths.SUBMENU + "/STORE/BuyLife/ALERT");
        m_LivesAlert?.SetActive(false);
    }

    /// <summary>The purse shows the coins, with a "," every three digits.</summary>
    public void SetupCoinsText() => ShowCoins(Account.Instance.Money);

    /// <summary>The purse shows a count on its way to the coins held (the run's coins or a gift counting in).</summary>
    public void ShowCoins(int coins) => MenuObjects.SetLabel(m_CoinsText, MenuObjects.Grouped(coins));

    public void MarkShopVisited() => WentToShop = true;

    /// <summary>A new run starts: the gift's mark may call to the shop again.</summary>
    public void ForgetShopVisit() => WentToShop = false;

    /// <summary>
    /// Once the player has played a little: both marks when a life is affordable (and not all bought);
    /// else the purse's mark alone while a gift is ready and the shop was not visited since the run began.
    /// </summary>
    public void CheckAlerts()
    {
        var account = Account.Instance;
        if (account.Highscore <= 3) return;
        m_LivesAlert?.SetActive(false);
        m_MainAlert?.SetActive(false);
        if (account.Money >= account.GetPrice(ShopManager.ShopType.Life) && account.PermanentLives() < ShopManager.MAXLIVES)
        {
            m_LivesAlert?.SetActive(true);
            m_MainAlert?.SetActive(true);
        }
        else if (AdsManager.Instance.MiniGameAvailable() && !WentToShop) m_MainAlert?.SetActive(true);
    }
}
