/*
 * Pins the shop's prices and what paying does to the purse, the current run and the settings
 * store. Prices follow the owned count as read, which is capped, while a purchase adds to the raw
 * stored count. The constructor starts the record before the tests write their counts, so these
 * tests also rely on prices being worked out from the store when asked.
 */
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountPriceTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public AccountPriceTests() => m_Game.StartRecord();
    public void Dispose() => m_Game.Dispose();

    private static Account Account => Account.Instance;

    [Theory]
    [InlineData(5, 200)]
    [InlineData(6, 300)]
    [InlineData(9, 1000)]
    [InlineData(13, 2500)]
    [InlineData(16, 6000)]
    [InlineData(17, 7500)]
    [InlineData(18, 10000)]
    [InlineData(19, 0)] // the 20th life
    [InlineData(20, 0)]
    [InlineData(27, 0)] // read capped at 20
    public void Life_price_follows_the_lives_owned(int owned, int price)
    {
        m_Game.Settings.SetInt(Account.PERMANENT_LIVES, owned);
        Assert.Equal(price, Account.GetPrice(ShopManager.ShopType.Life));
    }

    [Theory]
    [InlineData(0, 400)]
    [InlineData(1, 600)]
    [InlineData(5, 1500)]
    [InlineData(8, 3500)]
    [InlineData(9, 5000)]
    [InlineData(10, 5000)]
    [InlineData(14, 5000)] // read capped at 10
    public void Bomb_price_follows_the_bombs_owned(int owned, int price)
    {
        m_Game.Settings.SetInt(Account.PERMANENT_BOMBS, owned);
        Assert.Equal(price, Account.GetPrice(ShopManager.ShopType.Bomb));
    }

    [Theory]
    [InlineData(50, 20)]
    [InlineData(51, 20)]
    [InlineData(66, 5120)]
    [InlineData(68, 10240)]
    [InlineData(69, 10240)] // the doubling price is still the lower one
    [InlineData(70, 20000)]
    [InlineData(72, 21000)]
    [InlineData(98, 34000)]
    [InlineData(100, 35000)]
    [InlineData(130, 35000)] // read capped at 100
    public void Luck_price_is_the_lower_of_the_doubling_and_the_linear_price(int luck, int price)
    {
        // The doubling price starts at 20 and doubles per two whole points above 50: 66 gives 20 *
        // 2^8 = 5120, and 69 still counts as nine steps, 10240. The linear price rises by 500 a
        // point and is 20000 at 70, where doubling would ask 20480, so it takes over there.
        m_Game.Settings.SetInt(Account.COINFLIP_LUCK, luck);
        Assert.Equal(price, Account.GetPrice(ShopManager.ShopType.Luck));
    }

    [Fact]
    public void Buying_luck_from_a_new_player_climbs_to_100_in_25_purchases()
    {
        // A purchase adds two points, so 50 to 100 takes 25. Ten doubling prices come first, then
        // fifteen linear ones, 1000 apart.
        int[] expected =
        {
            20, 40, 80, 160, 320, 640, 1280, 2560, 5120, 10240,
            20000, 21000, 22000, 23000, 24000, 25000, 26000, 27000, 28000, 29000,
            30000, 31000, 32000, 33000, 34000,
        };
        // The whole climb costs 425,460, so the balance never runs short.
        Account.SetBalance(1_000_000);
        var paid = new List<int>();
        for (int i = 0; i < expected.Length; i++)
        {
            // The price is measured as the fall in the balance, so this checks what Buy really
            // takes and not what GetPrice quotes.
            int before = Account.Money;
            Account.Buy(ShopManager.ShopType.Luck);
            paid.Add(before - Account.Money);
        }

        Assert.Equal(expected, paid);
        Assert.Equal(100, Account.CoinflipLuck());
    }

    [Fact]
    public void The_twentieth_life_is_free()
    {
        m_Game.Settings.SetInt(Account.PERMANENT_LIVES, 19);
        // An empty purse proves that nothing is charged when 19 lives are owned.
        Account.SetBalance(0);

        Account.Buy(ShopManager.ShopType.Life);

        Assert.Equal(0, Account.Money);
        Assert.Equal(20, Account.PermanentLives());
        Assert.Equal(0, Account.GetPrice(ShopManager.ShopType.Life));
    }

    [Theory]
    [InlineData(ShopManager.ShopType.Life, Account.PERMANENT_LIVES, 23, 24)]
    [InlineData(ShopManager.ShopType.Bomb, Account.PERMANENT_BOMBS, 12, 13)]
    [InlineData(ShopManager.ShopType.Luck, Account.COINFLIP_LUCK, 101, 103)]
    public void A_purchase_adds_to_the_raw_stored_value_not_the_capped_read(ShopManager.ShopType type, string key, int stored, int after)
    {
        m_Game.Settings.SetInt(key, stored);
        Account.SetBalance(100_000);

        // From the capped reads the results would be 21, 11 and 102 instead of 24, 13 and 103.
        Account.Buy(type);

        Assert.Equal(after, m_Game.Settings.GetInt(key));
    }

    [Theory]
    [InlineData(500, 400, 300, 200, 200, 200)] // 100 banked: 200 comes out of the run
    [InlineData(500, 100, 300, 100, 0, 200)]   // 400 banked covers it
    [InlineData(500, 200, 300, 200, 0, 200)]   // exactly covered by the banked coins
    [InlineData(300, 300, 300, 0, 300, 0)]     // all of it from the run
    public void Paying_takes_the_shortfall_from_the_coins_of_the_current_run(
        int money, int runCoins, int price, int runCoinsAfter, int spentFromRun, int moneyAfter)
    {
        var run = KavroManager.Instance;
        // EarnCoins adds to both the run and the purse, so the balance is first set to the banked
        // part; together they make up money. In the first case 100 banked + 400 earned = 500, and
        // a price of 300 takes 100 from the bank and 200 from the run.
        Account.SetBalance(money - runCoins);
        run.EarnCoins(runCoins); // the run's goals put these into the purse
        // The spent count is compared as a difference, so the test does not depend on where it
        // starts.
        int spentBefore = run.CoinsSpent;

        ShopManager.Instance.Pay(price);

        Assert.Equal(runCoinsAfter, run.CoinsNum);
        Assert.Equal(spentBefore + spentFromRun, run.CoinsSpent);
        Assert.Equal(moneyAfter, Account.Money);
        Assert.Equal(moneyAfter, m_Game.Settings.GetInt(Account.TOTAL_MONEY)); // paying saves
    }

    [Fact]
    public void Coins_added_stay_in_memory_until_saved()
    {
        Account.AddMoney(250);
        Assert.Equal(250, Account.Money);
        // TotalMoney reads the stored amount, Money the one in memory; they differ until Save.
        Assert.Equal(0, Account.TotalMoney());

        Account.Save();
        Assert.Equal(250, Account.TotalMoney());
    }
}
