/*
 * Checks what starting the record does to the store: which keys a first launch writes, what a
 * known player keeps, and which bests are loaded into memory. Unlike a fixture that starts the
 * record in its constructor, each test calls StartRecord itself, because seeded values must be in
 * the settings before start-up reads them.
 */
using System.Reflection;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountStartTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// IsLiteral picks the const fields, and the type test leaves out numeric ones. A key constant
    /// added to Account is therefore covered by the first-launch test without being listed here.
    /// </summary>
    private static IEnumerable<string> AllKeyConstants() =>
        typeof(Account).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

    [Fact]
    public void A_first_launch_stores_exactly_the_new_player_keys()
    {
        m_Game.StartRecord();

        var store = m_Game.Settings;
        // The pattern is a lower-case version 4 GUID; the fixed 4 opens the third group.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[0-9a-f]{4}-[0-9a-f]{12}$", store.GetString(Account.PLAYER_ID));
        Assert.Equal(5, store.GetInt(Account.PERMANENT_LIVES));
        Assert.Equal(0, store.GetInt(Account.PERMANENT_BOMBS));
        Assert.Equal(50, store.GetInt(Account.COINFLIP_LUCK));
        Assert.Equal(5, store.GetInt("LIVES_AT_STAGE_0"));
        string[] written = { Account.PLAYER_ID, Account.PERMANENT_LIVES, Account.PERMANENT_BOMBS, Account.COINFLIP_LUCK };
        // HasKey is used because GetInt reads zero for a missing key as well as for a stored zero.
        foreach (var key in AllKeyConstants().Except(written))
            Assert.False(store.HasKey(key), key + " should not be written at a first launch");
        // Starts at 1 because stage 0 already has its five lives.
        for (int s = 1; s < StageManager.STAGES; s++)
        {
            Assert.False(store.HasKey("LIVES_AT_STAGE_" + s));
            Assert.False(store.HasKey("BOMBS_AT_STAGE_" + s));
        }
        Assert.Equal(store.GetString(Account.PLAYER_ID), Account.Instance.Id);
    }

    /// <summary>
    /// These prices belong to the starting counts of 5 lives, 0 bombs and luck 50.
    /// </summary>
    [Theory]
    [InlineData(ShopManager.ShopType.Life, 200)]
    [InlineData(ShopManager.ShopType.Bomb, 400)]
    [InlineData(ShopManager.ShopType.Luck, 20)]
    public void A_new_player_sees_the_first_prices(ShopManager.ShopType type, int price)
    {
        m_Game.StartRecord();
        Assert.Equal(price, Account.Instance.GetPrice(type));
    }

    [Fact]
    public void A_known_player_with_too_few_lives_is_raised_to_five_and_keeps_the_rest()
    {
        var store = m_Game.Settings;
        store.SetString(Account.PLAYER_ID, "known-player");
        store.SetInt(Account.PERMANENT_LIVES, 3);
        store.SetInt(Account.PERMANENT_BOMBS, 2);
        store.SetInt(Account.COINFLIP_LUCK, 64);
        store.SetInt("LIVES_AT_STAGE_0", 3);
        store.SetInt(Account.TOTAL_MONEY, 900);
        store.SetInt(Account.HIGHSCORE, 130);
        store.SetInt(Account.SURVIVALSCORE, 17);

        m_Game.StartRecord();

        var account = Account.Instance;
        // Only the permanent lives are raised, from 3 to 5; the 3 lives saved for stage 0 stay as
        // they were.
        Assert.Equal(5, store.GetInt(Account.PERMANENT_LIVES));
        Assert.Equal(2, store.GetInt(Account.PERMANENT_BOMBS));
        Assert.Equal(64, store.GetInt(Account.COINFLIP_LUCK));
        Assert.Equal(3, store.GetInt("LIVES_AT_STAGE_0"));
        Assert.Equal("known-player", account.Id);
        Assert.Equal(900, account.Money);
        Assert.Equal(130, account.Highscore);
        Assert.Equal(17, account.SurvivalScore);
    }

    [Fact]
    public void Start_up_loads_the_cached_bests_so_a_lower_offer_is_refused()
    {
        // Seeded before the start so that the comparison has 50 and 9 to work with. If start-up
        // left the cached bests at zero, the offers of 40 and 8 would win and overwrite better
        // results.
        m_Game.Settings.SetInt(Account.COINS_BEST, 50);
        m_Game.Settings.SetInt(Account.COMBO_BEST, 9);
        m_Game.StartRecord();

        Account.Instance.SetBestCoins(40);
        Account.Instance.SetBestCombo(8);

        Assert.Equal(50, Account.Instance.GetBestCoins());
        Assert.Equal(9, Account.Instance.GetBestCombo());
    }
}
