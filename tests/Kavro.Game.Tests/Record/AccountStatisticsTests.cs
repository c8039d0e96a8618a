/*
 * Covers the counters and lists that Account keeps about a player: capped counts, shots, bests,
 * time played and discoveries. The record is started in the constructor, and tests then write raw
 * values into the settings or call Account's methods and read the result back. Limits are applied
 * when a value is read, so several tests compare the getter with the raw stored number.
 */
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountStatisticsTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public AccountStatisticsTests() => m_Game.StartRecord();
    public void Dispose() => m_Game.Dispose();

    private static Account Account => Account.Instance;

    /// <summary>
    /// The limits are 20 lives, 10 bombs, luck 100, 100 lives and 20 bombs per stage, and 100
    /// spots. Values under a limit pass unchanged, as 19 lives and 99 spots show.
    /// </summary>
    [Theory]
    [InlineData(Account.PERMANENT_LIVES, 19, 19)]
    [InlineData(Account.PERMANENT_LIVES, 25, 20)]
    [InlineData(Account.PERMANENT_BOMBS, 11, 10)]
    [InlineData(Account.COINFLIP_LUCK, 101, 100)]
    [InlineData("LIVES_AT_STAGE_3", 101, 100)]
    [InlineData("BOMBS_AT_STAGE_3", 21, 20)]
    [InlineData(Account.SPOTS_NUM, 150, 100)]
    [InlineData(Account.SPOTS_NUM, 99, 99)]
    public void Values_beyond_their_limits_are_capped_on_read_and_kept_in_store(string key, int stored, int read)
    {
        m_Game.Settings.SetInt(key, stored);

        // The last arm stands for SPOTS_NUM, so a case with another key needs its own arm or it
        // would read the spots.
        int value = key switch
        {
            Account.PERMANENT_LIVES => Account.PermanentLives(),
            Account.PERMANENT_BOMBS => Account.PermanentBombs(),
            Account.COINFLIP_LUCK => Account.CoinflipLuck(),
            "LIVES_AT_STAGE_3" => Account.GetLivesAtStage(3),
            "BOMBS_AT_STAGE_3" => Account.GetBombsAtStage(3),
            _ => Account.GetSpots(),
        };

        Assert.Equal(read, value);
        Assert.Equal(stored, m_Game.Settings.GetInt(key));
    }

    [Fact]
    public void Adding_a_spot_at_the_cap_stores_one_more_that_still_reads_as_the_cap()
    {
        m_Game.Settings.SetInt(Account.SPOTS_NUM, 100);
        Account.AddSpot();
        Assert.Equal(101, m_Game.Settings.GetInt(Account.SPOTS_NUM));
        Assert.Equal(100, Account.GetSpots());
    }

    /// <summary>
    /// The result is missed * 100 / shots with the fraction dropped: 200 / 3 gives 66, and 100 /
    /// 1000 gives 0. Zero shots give 0 instead of a division by zero, even with misses stored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(0, 5, 0f)]
    [InlineData(3, 1, 33f)]
    [InlineData(3, 2, 66f)] // truncated, not rounded
    [InlineData(7, 7, 100f)]
    [InlineData(1000, 1, 0f)]
    public void Missed_percentage_is_a_whole_truncated_number(int shots, int missed, float percent)
    {
        m_Game.Settings.SetInt(Account.SHOTS, shots);
        m_Game.Settings.SetInt(Account.SHOTS_MISSED, missed);
        Assert.Equal(percent, Account.GetShotsMissedPercent());
    }

    [Fact]
    public void Shot_counters_add_up_the_runs()
    {
        // Despite their names these setters add to the stored count: 10 + 5 and 3 + 1.
        Account.SetShots(10);
        Account.SetShots(5);
        Account.SetShotsMissed(3);
        Account.SetShotsMissed(1);
        Assert.Equal(15, Account.GetShots());
        Assert.Equal(4, Account.GetShotsMissed());
    }

    [Fact]
    public void Best_coins_and_combo_only_rise()
    {
        // 5 is refused after 10, and 11 after 12, so the order of the offers matters.
        foreach (int offer in new[] { 10, 5, 12, 11 })
        {
            Account.SetBestCoins(offer);
            Account.SetBestCombo(offer);
        }
        Assert.Equal(12, Account.GetBestCoins());
        Assert.Equal(12, Account.GetBestCombo());
    }

    [Fact]
    public void Time_played_counts_whole_seconds_of_game_clock_per_update()
    {
        m_Game.Frames(25, 0.1f); // 2.5 s
        // Adds the game time since the previous update, cut to whole seconds: 2.5 becomes 2, and
        // the two updates give 4, not 5.
        Account.SetTimePlayed();
        Assert.Equal(2, m_Game.Settings.GetInt(Account.TIME_PLAYED));

        m_Game.Frames(25, 0.1f); // another 2.5 s: the half second dropped before is gone for good
        Account.SetTimePlayed();
        Assert.Equal(4, m_Game.Settings.GetInt(Account.TIME_PLAYED));

        m_Game.Engine.Time.TimeScale = 0f; // a frozen game clock does not count
        m_Game.Frames(50, 0.1f);
        Account.SetTimePlayed();
        Assert.Equal(4, m_Game.Settings.GetInt(Account.TIME_PLAYED));
    }

    /// <summary>
    /// Leftover seconds are dropped: 3725 is one hour, two minutes and five seconds. Hours are not
    /// turned into days.
    /// </summary>
    [Theory]
    [InlineData(0, "0 Hours 0 Mins")]
    [InlineData(59, "0 Hours 0 Mins")]
    [InlineData(3725, "1 Hours 2 Mins")]
    [InlineData(7199, "1 Hours 59 Mins")]
    [InlineData(360000, "100 Hours 0 Mins")]
    public void Time_played_reads_as_hours_and_minutes(int seconds, string text)
    {
        m_Game.Settings.SetInt(Account.TIME_PLAYED, seconds);
        Assert.Equal(text, Account.GetTimePlayed());
    }

    [Fact]
    public void Discovered_spots_and_balls_are_comma_terminated_lists()
    {
        Account.SetSpotDiscovered("Spot_3_1_2");
        Account.SetSpotDiscovered("Spot_0_4_1");
        Account.SetBallDiscovered("7");
        Account.SetBallDiscovered("29");
        // The result of 2 shows that listing a ball and uncovering it do not both raise the count.
        Account.UncoverBall();
        Account.UncoverBall();

        Assert.Equal("Spot_3_1_2,Spot_0_4_1,", Account.GetSpotsDiscovered());
        Assert.Equal("7,29,", Account.GetBallsDiscovered());
        Assert.Equal(2, Account.BallsUncovered());
    }
}
