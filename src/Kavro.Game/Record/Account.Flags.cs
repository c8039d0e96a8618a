/*
 * Reads and writes the player's small settings directly in the settings store; no copy is cached
 * here, so each getter asks the store again. Nothing here flushes: a change is written out by the
 * next Save or SetLivesAtStage. Setters pass their argument on without a range check. Only the
 * shuffle preference is limited when read; the other integer getters return the stored number as
 * it is.
 */
namespace Kavro.Game;

/// <summary>Switches, preferences, the gift timer's target and the one-time "seen" flags.</summary>
public sealed partial class Account
{
    /// <summary>
    /// GetSurvivalSeen tests for exactly this value, so changing it would make a flag already
    /// stored as 1 read as unseen.
    /// </summary>
    private const int SEEN = 1;
    private const int EXTRA_SHUFFLED = 2;

    public void SetSoundOff(int set) => Store.SetInt(SOUND_OFF, set);
    public int SoundOff() => Store.GetInt(SOUND_OFF);

    public void SetMusicOff(int set) => Store.SetInt(MUSIC_OFF, set);

    public int MusicOff() => Store.GetInt(MUSIC_OFF);

    /// <summary>Level order: 0 in order, 1 shuffled, 2 extra shuffled.</summary>
    public void SetShufflePref(int pref) => Store.SetInt(SHUFFLE_PREF, pref);
    /// <summary>
    /// The limit is applied on reading because the setter checks nothing: a stored 7 comes back as
    /// 2, a stored -3 as 0.
    /// </summary>
    public int GetShufflePref() => StoredCount(SHUFFLE_PREF, EXTRA_SHUFFLED);

    public void SetLoggedIn(int set) => Store.SetInt(HAS_LOGGED_IN, set);
    public int HasLoggedIn() => Store.GetInt(HAS_LOGGED_IN);

    /// <summary>When the next gift is ready, in seconds of the gift clock.</summary>
    public void SetAdTargetTime(int targetTime) => Store.SetInt(AD_TARGET_TIME, targetTime);
    public int GetAdTargetTime() => Store.GetInt(AD_TARGET_TIME);

    // Seen flags: set once, never cleared by the game.
    public void SetStageMapViewed() => Store.SetInt(HAS_SEEN_STAGE_MAP, SEEN);
    /// <summary>
    /// Returns the stored number, not a bool, so the caller decides what counts as seen.
    /// </summary>
    public int HasSeenStageMap() => Store.GetInt(HAS_SEEN_STAGE_MAP);
    public void SetStageArrowViewed() => Store.SetInt(HAS_SEEN_STAGE_ARROW, SEEN);
    public int HasSeenStageArrow() => Store.GetInt(HAS_SEEN_STAGE_ARROW);
    public void SetSwitchedMode() => Store.SetInt(HAS_SWITCHED_MODE, SEEN);
    public int HasSwitchedMode() => Store.GetInt(HAS_SWITCHED_MODE);
    public void SetSurvivalSeen() => Store.SetInt(HAS_SEEN_SURIVIVAL, SEEN);
    /// <summary>True only for a stored 1.</summary>
    public bool GetSurvivalSeen() => Store.GetInt(HAS_SEEN_SURIVIVAL) == SEEN;
    public void SetUsedBomb() => Store.SetInt(HAS_USED_BOMB, SEEN);
    public int HasUsedBomb() => Store.GetInt(HAS_USED_BOMB);
    public void SetStatsViewed() => Store.SetInt(HAS_SEEN_STATS, SEEN);
    public int HasSeenStats() => Store.GetInt(HAS_SEEN_STATS);
    public void SetShuffleViewed() => Store.SetInt(HAS_SEEN_SHUFFLE, SEEN);
    public int HasSeenShuffle() => Store.GetInt(HAS_SEEN_SHUFFLE);
    public void SetExtraViewed() => Store.SetInt(HAS_SEEN_EXTRA, SEEN);
    public int HasSeenExtra() => Store.GetInt(HAS_SEEN_EXTRA);
    public void SetBallsViewed() => Store.SetInt(HAS_SEEN_BALLS, SEEN);
    public int HasSeenBalls() => Store.GetInt(HAS_SEEN_BALLS);
}
