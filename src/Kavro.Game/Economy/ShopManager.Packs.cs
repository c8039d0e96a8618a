using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The packs of a paused run, and what the shop has that the player can afford now.</summary>
public sealed partial class ShopManager
{
    public const int MAX_PER_STAGE = 3;
    public const int EXTRA_LIFE_PRICE = 100;
    public const int EXTRA_BOMB_PRICE = 300;
    private static readonly string[] s_UsedTexts = { "0/3", "1/3", "2/3", "3/3" };

    public Consumable ExtraLives = new();
    public Consumable ExtraBombs = new();

    /// <summary>Opens a pack while the paused run is out of what it gives, and shows how many were bought this stage.</summary>
    public void SetConsumables()
    {
        var run = KavroManager.Instance;
        if (!run.Paused)
        {
            // From the main menu there is no run to give a pack to.
            Close(ExtraLives);
            Close(ExtraBombs);
            ExtraLives.Equipped?.SetActive(false);
            ExtraBombs.Equipped?.SetActive(false);
            if (GameManager.CurrentGameState == GameManager.GameState.MainGame)
            {
                ExtraLives.Maxed = ExtraLives.NumUsed >= MAX_PER_STAGE;
                ExtraBombs.Maxed = ExtraBombs.NumUsed >= MAX_PER_STAGE;
            }
            return;
        }

        SetPack(ExtraLives, run.Lives, 3);
        SetPack(ExtraBombs, run.Bombs, 4);
    }

    private void SetPack(Consumable pack, int stock, int highlight)
    {
        pack.Maxed = pack.NumUsed >= MAX_PER_STAGE;
        if (stock == 0)
        {
            pack.Open = true;
            pack.PriceTag?.SetActive(true);
            pack.Lock?.SetActive(false);
        }
        else if (stock > 0 && !pack.Maxed)
        {
            Close(pack);
            if (m_Jelly[highlight] != null) m_Jelly[highlight]!.Enabled = false;
        }
        pack.Text?.SetText(s_UsedTexts[Math.Clamp(pack.NumUsed, 0, MAX_PER_STAGE)]);
        if (pack.Maxed)
        {
            pack.PriceTag?.SetActive(false);
            pack.Equipped?.SetActive(true);
        }
        else pack.Equipped?.SetActive(false);
    }

    private static void Close(Consumable pack)
    {
        pack.Open = false;
        pack.PriceTag?.SetActive(false);
        pack.Lock?.SetActive(true);
    }

    /// <summary>A new stage, a new run or the menu after a run: the packs may be bought again.</summary>
    public void ResetConsumables()
    {
        foreach (var pack in Packs)
        {
            pack.NumUsed = 0;
            pack.Maxed = false;
            pack.PriceTag?.SetActive(true);
            pack.Equipped?.SetActive(false);
        }
    }

    private Consumable[] Packs => m_Packs ??= new[] { ExtraLives, ExtraBombs };
    private Consumable[]? m_Packs;

    /// <summary>
    /// Something in the shop can be bought now: a permanent life or bomb, or an open pack.
    /// Affordable luck lights its highlight but does not count. Refreshes the highlights and the
    /// packs' Maxed flags on the way.
    /// </summary>
    public bool CanBuy()
    {
        for (int i = 0; i < m_Jelly.Length; i++)
            if (m_Jelly[i] != null) m_Jelly[i]!.Enabled = false;
        ExtraLives.Maxed = ExtraLives.NumUsed >= MAX_PER_STAGE;
        ExtraBombs.Maxed = ExtraBombs.NumUsed >= MAX_PER_STAGE;
        var run = KavroManager.Instance;
        if (run.Lives == 0) ExtraLives.Open = true;
        if (run.Bombs == 0) ExtraBombs.Open = true;

        var account = Account.Instance;
        int money = account.Money;
        bool result = false;
        if (money >= account.GetPrice(ShopType.Luck) && account.CoinflipLuck() < MAXLUCK) Light(2);
        if (money >= account.GetPrice(ShopType.Life) && account.PermanentLives() < MAXLIVES) { Light(0); result = true; }
        if (money >= account.GetPrice(ShopType.Bomb) && account.PermanentBombs() < MAXBOMBS) { Light(1); result = true; }
        if (ExtraLives.Open && money >= EXTRA_LIFE_PRICE && !ExtraLives.Maxed)
        {
            result = true;
            if (run.Paused) Light(3);
        }
        if (ExtraBombs.Open && money >= EXTRA_BOMB_PRICE && !ExtraBombs.Maxed)
        {
            result = true;
            if (run.Paused) Light(4);
        }
        if (ExtraLives.Maxed) Light(3);
        if (ExtraBombs.Maxed) Light(4);
        return result;
    }

    private void Light(int highlight)
    {
        if (m_Jelly[highlight] != null) m_Jelly[highlight]!.Enabled = true;
    }
}
