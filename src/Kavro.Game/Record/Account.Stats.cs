namespace Kavro.Game;

/// <summary>Play statistics and collection progress (balls and throwing spots).</summary>
public sealed partial class Account
{
    public const int MAX_SPOTS = 100;
    /// <summary>Balls that can be uncovered besides the starting ball.</summary>
    private const int MAX_BALLS_UNCOVERED = 29;
    private const string LIST_SEPARATOR = ",";

    public void SetBestCoins(int value)
    {
        if (value <= m_BestCoins) return;
        Store.SetInt(COINS_BEST, value);
        m_BestCoins = value;
    }

    public int GetBestCoins() => StoredCount(COINS_BEST);

    public void SetBestCombo(int value)
    {
        if (value <= m_BestCombo) return;
        Store.SetInt(COMBO_BEST, value);
        m_BestCombo = value;
    }

    public int GetBestCombo() => StoredCount(COMBO_BEST);

    /// <summary>Adds the run's throws to the total.</summary>
    public void SetShots(int value) => Store.SetInt(SHOTS, SaturatingMath.Add(GetShots(), value));
    public int GetShots() => StoredCount(SHOTS);

    /// <summary>Adds the run's misses to the total.</summary>
    public void SetShotsMissed(int value) => Store.SetInt(SHOTS_MISSED, SaturatingMath.Add(GetShotsMissed(), value));
    public int GetShotsMissed() => StoredCount(SHOTS_MISSED);

    /// <summary>Whole percent of throws missed (1 of 3 gives 33), 0 before the first throw, never above 100.</summary>
    public float GetShotsMissedPercent()
    {
        int shots = GetShots();
        if (shots < 1) return 0f;
        return MathF.Truncate(Math.Min(GetShotsMissed(), shots) / (float)shots * 100f);
    }

    /// <summary>Adds the whole seconds of game clock since the last call; the fraction is dropped each time.</summary>
    public void SetTimePlayed()
    {
        float now = GameClock();
        Store.SetInt(TIME_PLAYED, SaturatingMath.Add(StoredCount(TIME_PLAYED), SaturatingMath.WholeSeconds(now - m_Time)));
        m_Time = now;
    }

    /// <summary>The time played as "h Hours m Mins".</summary>
    public string GetTimePlayed()
    {
        int t = StoredCount(TIME_PLAYED);
        return t / 3600 + " Hours " + t % 3600 / 60 + " Mins";
    }

    public void AddSpot() => Store.SetInt(SPOTS_NUM, GetSpots() + 1);
    public int GetSpots() => StoredCount(SPOTS_NUM, MAX_SPOTS);
    public void SetSpotDiscovered(string name) => Store.SetString(SPOTS_DISCOVERED, Store.GetString(SPOTS_DISCOVERED) + name + LIST_SEPARATOR);
    public string GetSpotsDiscovered() => Store.GetString(SPOTS_DISCOVERED);

    /// <summary>Counts one more ball besides the starting ball.</summary>
    public void UncoverBall() => Store.SetInt(BALLS_UNCOVERED, BallsUncovered() + 1);
    public int BallsUncovered() => StoredCount(BALLS_UNCOVERED, MAX_BALLS_UNCOVERED);
    /// <summary>Appends a ball's catalogue number (as text) to the owned list.</summary>
    public void SetBallDiscovered(string name) => Store.SetString(BALLS_DISCOVERED, Store.GetString(BALLS_DISCOVERED) + name + LIST_SEPARATOR);
    public string GetBallsDiscovered() => Store.GetString(BALLS_DISCOVERED);

    /// <summary>Coins owed back for balls won again in the gift game, paid at the end of the next factory draw.</summary>
    public void SetRakebackDue(int coins) => Store.SetInt(RAKEBACK_DUE, Math.Max(coins, 0));
    public int GetRakebackDue() => StoredCount(RAKEBACK_DUE);

    /// <summary>Remembers the ball last chosen in the menu; the menu chooses it again at the next start.</summary>
    public void SetChosenBall(string ball) => Store.SetString(SELECTED_BALL, ball);
    public string GetChosenBall() => Store.GetString(SELECTED_BALL);
}
