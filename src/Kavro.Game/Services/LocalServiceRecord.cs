using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What the local game service keeps: its profiles, each profile's best on the two leaderboards
/// with the date it was set, and each profile's achievement steps and unlock dates. It lives in
/// its own file beside the player record and is written the same way (whole file to a temporary
/// one, then renamed over it; a checksummed end line). A damaged file is kept aside with a
/// warning and the service starts empty; the player record is a different file and never touched.
/// </summary>
public sealed class LocalServiceRecord
{
    public const string FILE_NAME = "services.txt";
    public const string DATE_FORMAT = "yyyy-MM-dd";

    private const string PROFILES = "PROFILES";
    private const string PROFILE_ = "PROFILE_";
    private const string LAST_PROFILE = "LAST_PROFILE";

    private readonly SettingsStore m_Store;
    /// <summary>Profile names by their number in the file; null where the file holds an unusable name.</summary>
    private readonly List<string?> m_Profiles = new();

    private LocalServiceRecord(SettingsStore store)
    {
        m_Store = store;
        ReadProfiles();
    }

    /// <summary>The service file in <paramref name="folder"/>, or one that lives in memory only when the folder is null.</summary>
    public static LocalServiceRecord Open(string? folder) =>
        new(folder == null ? SettingsStore.InMemory() : SettingsStore.Open(Path.Combine(folder, FILE_NAME)));

    /// <summary>The folder of the player record's file, or null when the record lives in memory.</summary>
    public static string? FolderOf(SettingsStore record) =>
        record.FilePath == null ? null : Path.GetDirectoryName(record.FilePath);

    internal SettingsStore Store => m_Store;

    /// <summary>The file, or null in memory.</summary>
    public string? FilePath => m_Store.FilePath;

    /// <summary>Why the file could not be written (or read), or null.</summary>
    public string? Problem => m_Store.ReadFailure ?? m_Store.LastFlushError;

    /// <summary>The usable profiles, in the order they were made.</summary>
    public IEnumerable<string> ProfileNames
    {
        get
        {
            foreach (var name in m_Profiles) if (name != null) yield return name;
        }
    }

    /// <summary>The profile's number, or -1.</summary>
    public int IndexOf(string name) => m_Profiles.IndexOf(name);

    public string? NameOf(int profile) => profile >= 0 && profile < m_Profiles.Count ? m_Profiles[profile] : null;

    /// <summary>The profile signed in last, or -1.</summary>
    public int LastProfile
    {
        get
        {
            int last = m_Store.GetInt(LAST_PROFILE) - 1;
            return NameOf(last) != null ? last : -1;
        }
        set => m_Store.SetInt(LAST_PROFILE, value + 1);
    }

    /// <summary>The number of the profile of this name, made when new; -1 for an unsafe name.</summary>
    public int AddProfile(string name)
    {
        if (!ProfileName.IsSafe(name)) return -1;
        int index = IndexOf(name);
        if (index >= 0) return index;
        m_Profiles.Add(name);
        index = m_Profiles.Count - 1;
        m_Store.SetString(PROFILE_ + index.ToString(CultureInfo.InvariantCulture), name);
        m_Store.SetInt(PROFILES, m_Profiles.Count);
        return index;
    }

    public int GetBest(int profile, string leaderboard) => Math.Max(m_Store.GetInt(Key(profile, leaderboard, "SCORE")), 0);

    public string GetBestDate(int profile, string leaderboard) => m_Store.GetString(Key(profile, leaderboard, "DATE"));

    /// <summary>Keeps the score when it beats the profile's best; true when it did.</summary>
    public bool OfferScore(int profile, string leaderboard, int score, DateTime when)
    {
        if (NameOf(profile) == null || score <= 0) return false;
        bool first = GetBestDate(profile, leaderboard).Length == 0;
        if (!first && score <= GetBest(profile, leaderboard)) return false;
        m_Store.SetInt(Key(profile, leaderboard, "SCORE"), score);
        m_Store.SetString(Key(profile, leaderboard, "DATE"), when.ToString(DATE_FORMAT, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Every profile's best on the board, best first (an earlier date first on a tie).</summary>
    public List<LeaderboardEntry> Ranking(string leaderboard, int mine)
    {
        var rows = new List<(int Profile, int Score, string Date)>();
        for (int p = 0; p < m_Profiles.Count; p++)
        {
            if (m_Profiles[p] == null) continue;
            string date = GetBestDate(p, leaderboard);
            if (date.Length == 0) continue;
            rows.Add((p, GetBest(p, leaderboard), date));
        }
        rows.Sort((a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : string.CompareOrdinal(a.Date, b.Date));
        var entries = new List<LeaderboardEntry>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
            entries.Add(new LeaderboardEntry(i + 1, m_Profiles[rows[i].Profile]!, rows[i].Score, rows[i].Date, rows[i].Profile == mine)
            {
                Verified = GetProof(rows[i].Profile, leaderboard) == BoardReplays.VERIFIED,
            });
        return entries;
    }

    /// <summary>What the replay of the profile's best on the board showed (<see cref="BoardReplays"/>): "" for no replay.</summary>
    public string GetProof(int profile, string leaderboard) => m_Store.GetString(Key(profile, leaderboard, "PROOF"));

    public void SetProof(int profile, string leaderboard, string proof) => m_Store.SetString(Key(profile, leaderboard, "PROOF"), proof);

    /// <summary>Every profile and board whose best's replay is still to be checked.</summary>
    public IEnumerable<(int Profile, string Leaderboard)> ProofsToCheck()
    {
        for (int p = 0; p < m_Profiles.Count; p++)
        {
            if (m_Profiles[p] == null) continue;
            foreach (var board in ServiceCatalogue.Leaderboards)
                if (GetProof(p, board) == BoardReplays.CHECKING) yield return (p, board);
        }
    }

    public int GetSteps(int profile, AchievementInfo achievement) =>
        Math.Clamp(m_Store.GetInt(Key(profile, achievement.Id, "STEPS")), 0, Math.Max(achievement.TotalSteps, 0));

    /// <summary>The date it was unlocked, or "" while locked.</summary>
    public string UnlockDate(int profile, AchievementInfo achievement) => m_Store.GetString(Key(profile, achievement.Id, "UNLOCKED"));

    public bool IsUnlocked(int profile, AchievementInfo achievement) => UnlockDate(profile, achievement).Length > 0;

    /// <summary>Adds steps (up to the total); reaching the total unlocks it.</summary>
    public void AddSteps(int profile, AchievementInfo achievement, int steps, DateTime when)
    {
        if (NameOf(profile) == null || steps <= 0 || IsUnlocked(profile, achievement)) return;
        if (!achievement.Incremental)
        {
            Unlock(profile, achievement, when);
            return;
        }
        int total = achievement.TotalSteps;
        int now = (int)Math.Min((long)GetSteps(profile, achievement) + steps, total);
        m_Store.SetInt(Key(profile, achievement.Id, "STEPS"), now);
        if (now >= total) Unlock(profile, achievement, when);
    }

    public void Unlock(int profile, AchievementInfo achievement, DateTime when)
    {
        if (NameOf(profile) == null || IsUnlocked(profile, achievement)) return;
        if (achievement.Incremental) m_Store.SetInt(Key(profile, achievement.Id, "STEPS"), achievement.TotalSteps);
        m_Store.SetString(Key(profile, achievement.Id, "UNLOCKED"), when.ToString(DATE_FORMAT, CultureInfo.InvariantCulture));
    }

    /// <summary>Writes what changed; true when the file is up to date.</summary>
    public bool Save() => m_Store.Flush();

    private static string Key(int profile, string id, string what) =>
        profile.ToString(CultureInfo.InvariantCulture) + ":" + id + ":" + what;

    private void ReadProfiles()
    {
        int count = Math.Clamp(m_Store.GetInt(PROFILES), 0, 1000);
        int unusable = 0;
        for (int p = 0; p < count; p++)
        {
            string name = m_Store.GetString(PROFILE_ + p.ToString(CultureInfo.InvariantCulture));
            bool usable = ProfileName.IsSafe(name) && !m_Profiles.Contains(name);
            if (!usable) unusable++;
            m_Profiles.Add(usable ? name : null);
        }
        if (unusable > 0)
            Log.Warning($"game service: {m_Store.FilePath}: {unusable} profile(s) with a missing, unsafe or repeated name left out");
    }
}
