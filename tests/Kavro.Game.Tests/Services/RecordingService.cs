namespace Kavro.Game.Tests.Services;

/// <summary>A game service that only writes down what it is sent; its sign-in succeeds unless told otherwise.</summary>
public sealed class RecordingService : IGameService
{
    public readonly List<string> Calls = new();
    public SignInStatus Answer = SignInStatus.Success;
    /// <summary>When set, the sign-in's answer is kept here instead of being given at once.</summary>
    public bool HoldAnswer;
    public Action<SignInStatus>? HeldAnswer;

    public string? PlayerName { get; private set; }

    public void Authenticate(bool silent, Action<SignInStatus> done)
    {
        Calls.Add(silent ? "silent sign-in" : "sign-in");
        if (Answer == SignInStatus.Success) PlayerName = "TESTER";
        if (HoldAnswer) HeldAnswer = done;
        else done(Answer);
    }

    public void ReportScore(string leaderboard, int score) => Calls.Add($"score {leaderboard} {score}");
    public void UnlockAchievement(string achievement) => Calls.Add($"unlock {achievement}");
    public void IncrementAchievement(string achievement, int steps) => Calls.Add($"increment {achievement} {steps}");
    public void ShowLeaderboard(string leaderboard) => Calls.Add($"show {leaderboard}");
    public void ShowAchievements() => Calls.Add("show achievements");
    public bool Update() => false;
}
