using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The factory's draw, the new ball or the rake-back for one already owned.</summary>
public sealed partial class BallManager
{
    /// <summary>Up to this many owned balls (the starting ball included) a draw always uncovers a new one.</summary>
    public const int ALWAYS_NEW_UP_TO = 6;
    /// <summary>Out of 100: from this draw on a ball is rare, and from <see cref="EPIC_FROM"/> epic.</summary>
    public const int RARE_FROM = 90;
    public const int EPIC_FROM = 98;

    /// <summary>
    /// Draws a ball by class odds (the caller has paid): 90 % normal, 8 % rare, 2 % epic, never the
    /// previous draw's ball, and never an owned one while the player has six balls or fewer. In
    /// the factory the box then brings it in; for the gift game the result waits in
    /// <see cref="CurrentBallNum"/> and <see cref="CurrentName"/>.
    /// </summary>
    public void DrawBall()
    {
        if (m_UnlockedBalls.Count == 0) SetupBalls();
        var random = GameEngine.Current.Random;
        while (true)
        {
            int r = random.Range(0, 100);
            CurrentClass = r >= EPIC_FROM ? Class.Epic : r >= RARE_FROM ? Class.Rare : Class.Normal;
            var members = Members(CurrentClass);
            m_Rand = members[random.Range(0, members.Length)];
            if (m_Rand == m_PreviousBallIndex) continue;
            // A new player always gets a new ball (at most six owned leaves at least fifteen
            // normal balls to find, so this ends quickly).
            if (m_UnlockedBalls.Count <= ALWAYS_NEW_UP_TO && m_UnlockedBalls.Contains(m_Rand)) continue;
            break;
        }
        m_PreviousBallIndex = m_Rand;
        m_CurrentBox = m_FactoryBoxes[(int)CurrentClass];

        if (MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.BallFactory)
        {
            TransitionManager.Instance.ChangeColours(TintOf(CurrentClass));
            StartBox();
            return;
        }
        CurrentBallNum = m_Rand;
        CurrentName = BallCatalogue.All[m_Rand].Name;
    }

    private int[] Members(Class cls) => cls switch
    {
        Class.Epic => m_EpicBalls,
        Class.Rare => m_RareBalls,
        _ => m_NormalBalls,
    };

    /// <summary>The world colours the scene takes on for a class: gold for epic, blue for rare.</summary>
    private static int TintOf(Class cls) => cls switch { Class.Epic => 8, Class.Rare => 1, _ => 0 };

    /// <summary>Uncovers a new ball, or prepares the rake-back for one already owned; true when new.</summary>
    public bool CheckIfNewBall(int ballNum)
    {
        if (m_UnlockedBalls.Count == 0) SetupBalls();
        if (m_UnlockedBalls.Contains(ballNum))
        {
            SetLabel(m_NewText, "");
            GiveRakeBack();
            m_DoubleBall?.SetActive(true);
            return false;
        }
        SetLabel(m_NewText, "New!");
        DiscoverBall(ballNum.ToString(CultureInfo.InvariantCulture));
        if (ballNum >= 0 && ballNum < BallCatalogue.COUNT) m_Boxes[ballNum]?.SetActive(false);
        m_DoubleBall?.SetActive(false);
        return true;
    }

    /// <summary>The part of the price given back for a ball already owned, by its class.</summary>
    public static int RakebackOf(Class cls) => cls switch { Class.Epic => 2000, Class.Rare => 500, _ => 100 };

    /// <summary>
    /// Adds the rake-back for <see cref="CurrentClass"/> to what is owed; it is paid when a factory
    /// box animation ends. One won again in the gift game waits in the record for the next draw,
    /// and a ball drawn again meanwhile adds its own rather than taking its place, so the coins the
    /// gift game promised always come.
    /// </summary>
    public void GiveRakeBack()
    {
        LastRakeback = RakebackOf(CurrentClass);
        m_Rakeback = SaturatingMath.Add(m_Rakeback, LastRakeback);
        var account = Account.Instance;
        account.SetRakebackDue(m_Rakeback);
        account.Save();
        SetLabel(m_DoubleText, "+" + LastRakeback.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Pays every rake-back owed into the purse and the record, and says how much it was (0: none owed).</summary>
    public int PayRakeback()
    {
        int coins = m_Rakeback;
        if (coins <= 0) return 0;
        var account = Account.Instance;
        account.AddMoney(coins);
        account.SetRakebackDue(0);
        account.Save();
        m_Rakeback = 0;
        Log.Info($"rake-back: {coins} coins for balls already owned");
        return coins;
    }

    /// <summary>Records a new ball (its catalogue number as text) in the record and on the shelf.</summary>
    public void DiscoverBall(string name)
    {
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int ball) || ball <= 0 || ball >= BallCatalogue.COUNT) return;
        if (m_UnlockedBalls.Contains(ball)) return;
        var account = Account.Instance;
        account.SetBallDiscovered(name);
        m_UnlockedBalls.Add(ball);
        account.UncoverBall();
        account.Save();
        Log.Info($"ball uncovered: {BallCatalogue.All[ball].Name} ({m_UnlockedBalls.Count}/{BallCatalogue.COUNT})");
        UpdateCount();
    }
}
