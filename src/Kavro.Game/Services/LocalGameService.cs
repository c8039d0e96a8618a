using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The game service of the desktop, with no network: profiles, leaderboards and achievements kept
/// in the record folder (<see cref="LocalServiceRecord"/>), its sign-in, leaderboard and achievement
/// screens drawn by the game. Reports are written out once per frame, so the five reports of a
/// return to the menu cost one write.
/// </summary>
public sealed class LocalGameService : IGameService
{
    private readonly LocalServiceRecord m_Record;
    private readonly SignInPrompt m_Prompt;
    private readonly LeaderboardScreen m_Board;
    private readonly AchievementScreen m_Achievements;
    private readonly BoardReplays m_Replays;
    private int m_Player = -1;
    private bool m_Changed;

    public LocalGameService(LocalServiceRecord record)
    {
        m_Record = record;
        m_Prompt = new SignInPrompt();
        m_Board = new LeaderboardScreen(record, () => m_Player);
        m_Replays = new BoardReplays(record);
        m_Achievements = new AchievementScreen(record, () => m_Player);
    }

    /// <summary>The service beside the current engine's player record (in memory when the record is).</summary>
    public static LocalGameService ForCurrentRecord() =>
        new(LocalServiceRecord.Open(LocalServiceRecord.FolderOf(GameEngine.Current.Settings)));

    public LocalServiceRecord Record => m_Record;
    public SignInPrompt Prompt => m_Prompt;
    public LeaderboardScreen Leaderboard => m_Board;
    public AchievementScreen Achievements => m_Achievements;
    /// <summary>The replays that prove the boards' bests.</summary>
    public BoardReplays Replays => m_Replays;

    public string? PlayerName => m_Record.NameOf(m_Player);

    public bool ScreenOpen => m_Prompt.IsOpen || m_Board.IsOpen || m_Achievements.IsOpen;

    public void Authenticate(bool silent, Action<SignInStatus> done)
    {
        if (silent)
        {
            int last = m_Record.LastProfile;
            if (last >= 0)
            {
                m_Player = last;
                Log.Info($"game service: signed in again as {PlayerName}");
            }
            done(last >= 0 ? SignInStatus.Success : SignInStatus.Canceled);
            return;
        }
        if (!m_Prompt.HasScreen)
        {
            done(SignInStatus.InternalError);
            return;
        }
        CloseScreens();
        m_Prompt.Open(m_Record.ProfileNames, m_Record.NameOf(m_Record.LastProfile),
            ProfileName.StartFor(Account.Instance.GetId()), SignIn, done);
    }

    /// <summary>Signs the profile of this name in, making it when new; null, or why it could not.</summary>
    public string? SignIn(string name)
    {
        int profile = m_Record.AddProfile(name);
        if (profile < 0) return $"\"{name}\" is not a usable profile name";
        m_Record.LastProfile = profile;
        if (!m_Record.Save())
        {
            string why = m_Record.Problem ?? "the file could not be written";
            Log.Warning($"game service: sign-in as {name} failed: {why}");
            return why;
        }
        m_Player = profile;
        Log.Info($"game service: signed in as {name}");
        return null;
    }

    public void ReportScore(string leaderboard, int score)
    {
        if (m_Player < 0 || !ServiceCatalogue.IsLeaderboard(leaderboard)) return;
        if (!m_Record.OfferScore(m_Player, leaderboard, score, Now())) return;
        m_Changed = true;
        m_Replays.Keep(m_Player, leaderboard, score);
    }

    public void UnlockAchievement(string achievement)
    {
        if (m_Player < 0 || ServiceCatalogue.Find(achievement) is not { } a || m_Record.IsUnlocked(m_Player, a)) return;
        m_Record.Unlock(m_Player, a, Now());
        Log.Info($"game service: {a.Title} unlocked");
        m_Changed = true;
    }

    public void IncrementAchievement(string achievement, int steps)
    {
        if (m_Player < 0 || steps <= 0 || ServiceCatalogue.Find(achievement) is not { } a || m_Record.IsUnlocked(m_Player, a)) return;
        m_Record.AddSteps(m_Player, a, steps, Now());
        if (m_Record.IsUnlocked(m_Player, a)) Log.Info($"game service: {a.Title} unlocked");
        m_Changed = true;
    }

    public void ShowLeaderboard(string leaderboard)
    {
        if (!m_Board.HasScreen) return;
        CloseScreens();
        m_Board.Open(leaderboard);
    }

    public void ShowAchievements()
    {
        if (!m_Achievements.HasScreen) return;
        CloseScreens();
        m_Achievements.Open();
    }

    public bool Update()
    {
        m_Changed |= m_Replays.Advance();
        if (m_Changed)
        {
            // A failed write is logged by the store and tried again with the next change.
            m_Record.Save();
            m_Changed = false;
        }
        // Open as the frame began: the back key or the touch that closes a screen is spent on it.
        if (!ScreenOpen) return false;
        m_Prompt.Update();
        m_Board.Update();
        m_Achievements.Update();
        return true;
    }

    private void CloseScreens()
    {
        m_Board.Close();
        m_Achievements.Close();
    }

    private static DateTime Now() => GameEngine.Current.System.LocalNow;
}
