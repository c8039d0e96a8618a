/*
 * Checks the account's small stored flags and switches: each setter must be seen both by its
 * getter and under its own key in the settings store. Many setter and getter pairs share the same
 * rule, so they are listed as method names and called by reflection through Call. The constructor
 * starts a record on a new TestGame for every case, so a flag begins unset.
 */
using System.Reflection;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountFlagTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public AccountFlagTests() => m_Game.StartRecord();
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Finds a public instance method by its exact name. The compiler does not check these names,
    /// so renaming a method on Account breaks the cases only when they run. A setter without a
    /// result gives null.
    /// </summary>
    private static object? Call(string method, params object[] args) =>
        typeof(Account).GetMethod(method, BindingFlags.Public | BindingFlags.Instance)!.Invoke(Account.Instance, args);

    [Theory]
    [InlineData("SetStageMapViewed", "HasSeenStageMap", Account.HAS_SEEN_STAGE_MAP)]
    [InlineData("SetStageArrowViewed", "HasSeenStageArrow", Account.HAS_SEEN_STAGE_ARROW)]
    [InlineData("SetSwitchedMode", "HasSwitchedMode", Account.HAS_SWITCHED_MODE)]
    [InlineData("SetUsedBomb", "HasUsedBomb", Account.HAS_USED_BOMB)]
    [InlineData("SetStatsViewed", "HasSeenStats", Account.HAS_SEEN_STATS)]
    [InlineData("SetShuffleViewed", "HasSeenShuffle", Account.HAS_SEEN_SHUFFLE)]
    [InlineData("SetExtraViewed", "HasSeenExtra", Account.HAS_SEEN_EXTRA)]
    [InlineData("SetBallsViewed", "HasSeenBalls", Account.HAS_SEEN_BALLS)]
    public void Each_seen_flag_reads_0_until_its_setter_stores_1_under_its_own_key(string setter, string getter, string key)
    {
        Assert.Equal(0, Call(getter));
        Call(setter);
        Assert.Equal(1, Call(getter));
        // Reading the store directly catches a setter and getter that agree with each other but
        // use the wrong key.
        Assert.Equal(1, m_Game.Settings.GetInt(key));
    }

    /// <summary>
    /// The case of 2 shows that the test is for exactly 1, not for any value other than zero.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Survival_seen_is_true_only_for_a_stored_1(int stored, bool seen)
    {
        m_Game.Settings.SetInt(Account.HAS_SEEN_SURIVIVAL, stored);
        Assert.Equal(seen, Account.Instance.GetSurvivalSeen());
    }

    [Theory]
    [InlineData("SetSoundOff", "SoundOff", Account.SOUND_OFF)]
    [InlineData("SetMusicOff", "MusicOff", Account.MUSIC_OFF)]
    [InlineData("SetShufflePref", "GetShufflePref", Account.SHUFFLE_PREF)]
    [InlineData("SetLoggedIn", "HasLoggedIn", Account.HAS_LOGGED_IN)]
    [InlineData("SetAdTargetTime", "GetAdTargetTime", Account.AD_TARGET_TIME)]
    public void Stored_switches_read_back_what_was_set(string setter, string getter, string key)
    {
        // Setting 2 shows that the number itself is kept, not squeezed into 0 or 1.
        Call(setter, 2);
        Assert.Equal(2, Call(getter));
        Assert.Equal(2, m_Game.Settings.GetInt(key));
    }

    [Fact]
    public void A_new_id_replaces_the_old_one_in_the_hyphenated_lower_case_form()
    {
        string before = Account.Instance.GetId();
        Account.Instance.SetId();
        string after = Account.Instance.GetId();

        Assert.NotEqual(before, after);
        Assert.Equal(36, after.Length);
        Assert.Equal(after.ToLowerInvariant(), after);
        // In the 8-4-4-4-12 form of a GUID, index 14 is the first digit of the third group, which
        // holds the version; 4 marks a random one.
        Assert.Equal('4', after[14]);
    }
}
