/*
 * Plants out-of-range counts in the game's settings store and checks what Account makes of them.
 * The first test stores a value, starts the record, and reads it back through the getter that Read
 * picks by name. The second starts the record first, then sets a count near its limit and calls
 * the Account method that adds to it. Both go through the static Account.Instance and the store of
 * one TestGame, so the order of storing and StartRecord matters in each.
 */
using System.Globalization;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

/// <summary>
/// A record edited by hand or damaged in a way its checksum cannot see: counts never read below
/// zero or above their limits, and what the record adds stops at the end of the range instead of
/// wrapping into a negative number.
/// </summary>
public sealed class AccountStoredValueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a damaged value from one row
    /// does not reach the next.
    /// </summary>
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Shares its name with the type: C# takes Account.PERMANENT_BOMBS as the type's constant and
    /// Account.Money as a member of this instance. It looks the instance up at each use, so nothing
    /// is held from before StartRecord.
    /// </summary>
    private static Account Account => Account.Instance;

    /// <summary>
    /// Turns a row's reading name into the text it is compared with, so that numbers, the bonus
    /// pair and the time text fit one test. Invariant culture keeps the numbers the same on any
    /// machine. A name without an arm throws, so a mistyped row fails instead of passing unread.
    /// </summary>
    private static string Read(string reading) => reading switch
    {
        "bombs" => Account.PermanentBombs().ToString(CultureInfo.InvariantCulture),
        "bomb price" => Account.GetPrice(ShopManager.ShopType.Bomb).ToString(CultureInfo.InvariantCulture),
        "luck" => Account.CoinflipLuck().ToString(CultureInfo.InvariantCulture),
        "luck price" => Account.GetPrice(ShopManager.ShopType.Luck).ToString(CultureInfo.InvariantCulture),
        "coins" => Account.Money.ToString(CultureInfo.InvariantCulture),
        "banked coins" => Account.TotalMoney().ToString(CultureInfo.InvariantCulture),
        "best score" => Account.Highscore.ToString(CultureInfo.InvariantCulture),
        "survival best" => Account.SurvivalScore.ToString(CultureInfo.InvariantCulture),
        "level score" => Account.GetLevelScore(2, 3).ToString(CultureInfo.InvariantCulture),
        "world stars" => Account.GetWorldScore(2).ToString(CultureInfo.InvariantCulture),
        "all stars" => Account.GetTotalStars().ToString(CultureInfo.InvariantCulture),
        "checkpoint lives" => Account.GetLivesAtStage(4).ToString(CultureInfo.InvariantCulture),
        "checkpoint bombs" => Account.GetBombsAtStage(4).ToString(CultureInfo.InvariantCulture),
        "bonus" => Account.GetBonus().ToString(),
        "shots" => Account.GetShots().ToString(CultureInfo.InvariantCulture),
        "missed percent" => Account.GetShotsMissedPercent().ToString(CultureInfo.InvariantCulture),
        "time played" => Account.GetTimePlayed(),
        "spots" => Account.GetSpots().ToString(CultureInfo.InvariantCulture),
        "balls uncovered" => Account.BallsUncovered().ToString(CultureInfo.InvariantCulture),
        "best combo" => Account.GetBestCombo().ToString(CultureInfo.InvariantCulture),
        "shuffle" => Account.GetShufflePref().ToString(CultureInfo.InvariantCulture),
        _ => throw new ArgumentException(reading),
    };

    /// <summary>
    /// Columns are the stored key, the damaged value, the reading and the expected text. World 2,
    /// level 3 and stage 4 in the literal keys must match the arguments used in Read. Most rows
    /// test the floor of zero; balls uncovered (500 reads 29), shuffle (9 reads 2) and missed
    /// percent test the upper limit. Both damaged bomb counts, -3 and int.MinValue, must give the
    /// same price of 400.
    /// </summary>
    [Theory]
    [InlineData(Account.PERMANENT_BOMBS, -3, "bombs", "0")]
    [InlineData(Account.PERMANENT_BOMBS, -3, "bomb price", "400")]
    [InlineData(Account.PERMANENT_BOMBS, int.MinValue, "bomb price", "400")]
    [InlineData(Account.COINFLIP_LUCK, -40, "luck", "0")]
    [InlineData(Account.COINFLIP_LUCK, -40, "luck price", "20")]
    [InlineData(Account.TOTAL_MONEY, -500, "coins", "0")]
    [InlineData(Account.TOTAL_MONEY, -500, "banked coins", "0")]
    [InlineData(Account.HIGHSCORE, -9, "best score", "0")]
    [InlineData(Account.SURVIVALSCORE, -9, "survival best", "0")]
    [InlineData("WORLD2LEVEL_SCORE3", -4, "level score", "0")]
    [InlineData("WORLD2LEVEL_SCORE3", -4, "world stars", "0")]
    [InlineData("WORLD2LEVEL_SCORE3", int.MinValue, "all stars", "0")]
    [InlineData("LIVES_AT_STAGE_4", -2, "checkpoint lives", "0")]
    [InlineData("BOMBS_AT_STAGE_4", -2, "checkpoint bombs", "0")]
    [InlineData(Account.BONUS_LIVES, -6, "bonus", "(0, 0)")]
    [InlineData(Account.SHOTS, -10, "shots", "0")]
    [InlineData(Account.SHOTS_MISSED, 50, "missed percent", "100")] // of 10 shots
    [InlineData(Account.TIME_PLAYED, -3600, "time played", "0 Hours 0 Mins")]
    [InlineData(Account.SPOTS_NUM, -1, "spots", "0")]
    [InlineData(Account.BALLS_UNCOVERED, 500, "balls uncovered", "29")]
    [InlineData(Account.COMBO_BEST, -1, "best combo", "0")]
    [InlineData(Account.SHUFFLE_PREF, 9, "shuffle", "2")]
    public void An_absurd_stored_value_reads_within_its_limits_and_stays_stored(string key, int stored, string reading, string read)
    {
        var store = m_Game.Settings;
        store.SetString(Account.PLAYER_ID, "known-player");
        // Gives the missed percentage its divisor: 50 misses of 10 shots would be 500 percent and
        // must read 100. It has to come before the next line, because the SHOTS row replaces the
        // 10 with -10.
        store.SetInt(Account.SHOTS, 10);
        store.SetInt(key, stored);

        m_Game.StartRecord();

        Assert.Equal(read, Read(reading));
        // The limit belongs to the reading, not to the record: the raw value must still be in the
        // store after StartRecord and the getter have run.
        Assert.Equal(stored, store.GetInt(key));
    }

    /// <summary>
    /// Columns are the count, its value before, the amount added and the value expected in the
    /// store. Plain int addition would turn int.MaxValue - 5 plus 10 into int.MinValue + 4. In the
    /// last row -5 plus 1 must give 1, not -4, since the negative count is taken as zero before
    /// adding.
    /// </summary>
    [Theory]
    [InlineData("coins", int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData("shots", int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData("misses", int.MaxValue, 1, int.MaxValue)]
    [InlineData("time played", int.MaxValue - 1, 3, int.MaxValue)]
    [InlineData("checkpoint lives", int.MaxValue, 1, int.MaxValue)]
    [InlineData("checkpoint bombs", -5, 1, 1)] // a negative count starts again from nothing
    public void Adding_to_a_full_count_stops_at_the_top_instead_of_wrapping(string count, int before, int added, int after)
    {
        // Started before the counts are planted, so the expected sums hold only if the adding
        // methods take the count from the store when they are called.
        m_Game.StartRecord();
        var store = m_Game.Settings;
        string key;
        switch (count)
        {
            case "coins":
                key = Account.TOTAL_MONEY;
                // Coins go through the balance that Account holds rather than straight into the
                // store, so Save has to run before the final check can see them.
                Account.SetBalance(before);
                Account.AddMoney(added);
                Account.Save();
                break;
            case "shots":
                store.SetInt(key = Account.SHOTS, before);
                // Adds to the stored count despite its name: 5 more on int.MaxValue - 1 must end
                // at int.MaxValue. SetShotsMissed below works the same way.
                Account.SetShots(added);
                break;
            case "misses":
                store.SetInt(key = Account.SHOTS_MISSED, before);
                Account.SetShotsMissed(added);
                break;
            case "time played":
                store.SetInt(key = Account.TIME_PLAYED, before);
                // Ten frames of 0.1 s make one second, so the row's 3 becomes 30 frames and 3 s of
                // play for SetTimePlayed to add.
                m_Game.Frames(added * 10, 0.1f);
                Account.SetTimePlayed();
                break;
            case "checkpoint lives":
                store.SetInt(key = "LIVES_AT_STAGE_2", before);
                Account.AddPermanentsAtStage(2, added, 0);
                break;
            // Takes the "checkpoint bombs" row. Lives are the second argument of
            // AddPermanentsAtStage and bombs the third, and the zero leaves the other count out of
            // the test.
            default:
                store.SetInt(key = "BOMBS_AT_STAGE_2", before);
                Account.AddPermanentsAtStage(2, 0, added);
                break;
        }
        Assert.Equal(after, store.GetInt(key));
    }
}
