namespace Kavro.Game;

/// <summary>The shop's price tables, permanent purchases and paying.</summary>
public sealed partial class Account
{
    private static readonly int[] s_LifePriceList = { 200, 300, 500, 750, 1000, 1250, 1500, 2000, 2500, 3000, 4000, 6000, 7500, 10000, 0 };
    private static readonly int[] s_BombPriceList = { 400, 600, 800, 1000, 1200, 1500, 1750, 2000, 3500, 5000 };
    private const int FIRST_LUCK_PRICE = 20;
    /// <summary>Past the doubling prices, luck costs this plus <see cref="LUCK_PRICE_PER_PERCENT"/> per percent above 50.</summary>
    private const int LUCK_BASE_PRICE = 10000;
    private const int LUCK_PRICE_PER_PERCENT = 500;
    private const int LUCK_PER_PURCHASE = 2;

    private void FillPriceTables()
    {
        s_LifePriceList.CopyTo(m_LifePrices, 0);
        s_BombPriceList.CopyTo(m_BombPrices, 0);
        int price = FIRST_LUCK_PRICE;
        for (int i = 0; i < m_LuckPrices.Length; i++, price *= 2) m_LuckPrices[i] = price;
    }

    public int PermanentLives() => StoredCount(PERMANENT_LIVES, ShopManager.MAXLIVES);
    public int PermanentBombs() => StoredCount(PERMANENT_BOMBS, ShopManager.MAXBOMBS);
    public int CoinflipLuck() => StoredCount(COINFLIP_LUCK, ShopManager.MAXLUCK);

    /// <summary>Price of the next permanent purchase of this kind.</summary>
    public int GetPrice(ShopManager.ShopType type)
    {
        switch (type)
        {
            case ShopManager.ShopType.Life:
                // Start-up guarantees 5 lives; the clamp only protects a read before it.
                return m_LifePrices[Math.Clamp(PermanentLives() - m_StartLives, 0, m_LifePrices.Length - 1)];
            case ShopManager.ShopType.Bomb:
                return m_BombPrices[Math.Min(m_BombPrices.Length - 1, PermanentBombs())];
            case ShopManager.ShopType.Luck:
                // The game never stores luck below a new player's 50; such a record is priced as 50.
                int above = Math.Max(0, CoinflipLuck() - NEW_PLAYER_LUCK);
                int step = Math.Min(m_LuckPrices.Length - 1, above / LUCK_PER_PURCHASE);
                return Math.Min(LUCK_BASE_PRICE + LUCK_PRICE_PER_PERCENT * above, m_LuckPrices[step]);
            default:
                return 0;
        }
    }

    /// <summary>
    /// Pays for and stores a permanent purchase; the shop has already checked it is affordable (and
    /// settled the run's share of the coins). Every checkpoint already reached starts with a bought
    /// life or bomb too.
    /// </summary>
    public void Buy(ShopManager.ShopType type)
    {
        RemoveMoney(GetPrice(type));
        int highest = StageScores.HighestReached(Highscore);
        switch (type)
        {
            case ShopManager.ShopType.Luck:
                AddToCount(COINFLIP_LUCK, LUCK_PER_PURCHASE);
                break;
            case ShopManager.ShopType.Bomb:
                AddToCount(PERMANENT_BOMBS, 1);
                for (int s = 0; s <= highest; s++) AddPermanentsAtStage(s, 0, 1);
                break;
            case ShopManager.ShopType.Life:
                AddToCount(PERMANENT_LIVES, 1);
                for (int s = 0; s <= highest; s++) AddPermanentsAtStage(s, 1, 0);
                break;
        }
    }

    /// <summary>Pays coins from the balance and writes the record out.</summary>
    public void RemoveMoney(int money)
    {
        Money -= money;
        Save();
    }
}
