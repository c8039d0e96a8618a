using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ball collection: the catalogue of 30 balls and which of them the player owns, the two-page
/// shelf to pick one from (the balls not yet uncovered under a coloured box), and the factory that
/// draws a ball by class odds for coins, brings it in a box and gives part of the price back for
/// a ball already owned.
/// </summary>
public sealed partial class BallManager
{
    public static BallManager Instance => GameRoot.Current.BallManager;

    public enum Class { Normal = 0, Rare = 1, Epic = 2 }

    public const string ROOT = "/CONSTANTS/BALL_MENU";
    public const int PRICE = 500;

    /// <summary>The ball menu (shelf and factory).</summary>
    public GameObject? BallMenu;
    /// <summary>Class of the current draw, or of the last <see cref="GetBallName"/>.</summary>
    public Class CurrentClass;
    /// <summary>The result of a draw made outside the factory (for the gift game).</summary>
    public int CurrentBallNum;
    public string CurrentName = KavroManager.DEFAULT_BALL;
    /// <summary>The factory's box animation runs; the back button waits for it.</summary>
    public bool BringingBox;

    private readonly List<int> m_UnlockedBalls = new(BallCatalogue.COUNT);
    private readonly int[] m_NormalBalls = BallCatalogue.Members(Class.Normal);
    private readonly int[] m_RareBalls = BallCatalogue.Members(Class.Rare);
    private readonly int[] m_EpicBalls = BallCatalogue.Members(Class.Epic);
    private readonly GameObject?[] m_DisplayBalls = new GameObject?[BallCatalogue.COUNT];
    private readonly GameObject?[] m_Boxes = new GameObject?[BallCatalogue.COUNT];
    private readonly GameObject?[] m_FactoryBoxes = new GameObject?[3];
    private int m_Rand;
    private int m_PreviousBallIndex;
    private int m_Rakeback;

    /// <summary>The collection's screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => BallMenu != null && BallMenu.IsAlive;

    /// <summary>Catalogue numbers the player owns, the starting ball first.</summary>
    public IReadOnlyList<int> UnlockedBalls => m_UnlockedBalls;
    /// <summary>The ball of the last draw (0 before any).</summary>
    public int PreviousDraw => m_PreviousBallIndex;
    /// <summary>Coins waiting to be given back when the box animation ends (kept in the record until then).</summary>
    public int PendingRakeback => m_Rakeback;
    /// <summary>What the last ball drawn again gave back, on its own (the pending sum may hold earlier ones).</summary>
    public int LastRakeback { get; private set; }
    /// <summary>Every ball is owned: the factory has no draw left to pay a rake-back at.</summary>
    public bool AllOwned => m_UnlockedBalls.Count >= BallCatalogue.COUNT;
    /// <summary>The factory (not the shelf) is open.</summary>
    public bool InFactory => m_InBallFactory;

    /// <summary>
    /// Start-up: the owned balls from the record, the shelf's balls and covers, and the factory,
    /// all hidden until the menu opens the collection.
    /// </summary>
    public void Init()
    {
        SetupBalls();
        var scene = GameEngine.Current.Scene;
        BallMenu = scene.Find(ROOT);
        GameManager.BallsDone = true;
        if (BallMenu == null) return;
        BallMenu.Transform.Position = Vector3.Zero;
        FindScreenObjects(scene);
        for (int i = 0; i < BallCatalogue.COUNT; i++)
        {
            var entry = BallCatalogue.All[i];
            m_DisplayBalls[i] = m_Balls != null ? m_Balls.Transform.Find(entry.Name)?.GameObject : null;
            if (m_Boxes[i] is { IsAlive: true } old) scene.Destroy(old);
            var box = scene.Instantiate(BallCatalogue.CoverTemplate(entry.Box), m_Balls?.Transform);
            box.Transform.LocalPosition = entry.Spot;
            box.Name = "Box" + i.ToString(CultureInfo.InvariantCulture);
            box.SetActive(!m_UnlockedBalls.Contains(i));
            m_Boxes[i] = box;
        }
        if (AllOwned) m_MainButton?.SetActive(false);
        m_Factory?.SetActive(false);
        foreach (var box in m_FactoryBoxes) box?.SetActive(false);
        m_ButtonHud?.SetActive(false);
        m_DoubleBall?.SetActive(false);
        UpdateCount();
        BallMenu.SetActive(false);
    }

    /// <summary>The owned list from the record: the starting ball, then each number stored.</summary>
    public void SetupBalls()
    {
        m_UnlockedBalls.Clear();
        m_UnlockedBalls.Add(BallCatalogue.STARTING_BALL);
        foreach (int ball in ReadOwned(Account.Instance.GetBallsDiscovered()))
            if (!m_UnlockedBalls.Contains(ball)) m_UnlockedBalls.Add(ball);
        m_Rakeback = Account.Instance.GetRakebackDue();
    }

    /// <summary>
    /// The numbers of a stored owned list ("4,17,"), skipping empty parts; a part that is no ball
    /// number (a damaged record) is left out rather than owning a ball that does not exist.
    /// </summary>
    public static IEnumerable<int> ReadOwned(string stored)
    {
        foreach (var part in stored.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int ball) && ball > 0 && ball < BallCatalogue.COUNT)
                yield return ball;
    }

    /// <summary>True when a stored owned list holds the ball (the starting ball is always owned).</summary>
    public static bool Owns(string stored, int ball) => ball == BallCatalogue.STARTING_BALL || ReadOwned(stored).Contains(ball);

    /// <summary>How many balls a stored owned list gives, the starting ball included.</summary>
    public static int OwnedCount(string stored) => 1 + ReadOwned(stored).Distinct().Count();


    /// <summary>The catalogue name of a ball; sets <see cref="CurrentClass"/>.</summary>
    public string GetBallName(int ball)
    {
        CurrentClass = GetBallClass(ball);
        return ball >= 0 && ball < BallCatalogue.COUNT ? BallCatalogue.All[ball].Name : KavroManager.DEFAULT_BALL;
    }

    /// <summary>The class the factory draws a ball in; the starting ball counts as normal.</summary>
    public Class GetBallClass(int ball)
    {
        if (Array.IndexOf(m_NormalBalls, ball) >= 0) return Class.Normal;
        if (Array.IndexOf(m_RareBalls, ball) >= 0) return Class.Rare;
        if (Array.IndexOf(m_EpicBalls, ball) >= 0) return Class.Epic;
        return Class.Normal;
    }

    /// <summary>The name of a random collected ball.</summary>
    public string GetRandomBall()
    {
        if (m_UnlockedBalls.Count == 0) SetupBalls();
        int ball = m_UnlockedBalls[GameEngine.Current.Random.Range(0, m_UnlockedBalls.Count)];
        return BallCatalogue.All[ball].Name;
    }

    /// <summary>Makes a ball of the catalogue the ball for play, and the menu's ball.</summary>
    public void SwitchBall(int ball)
    {
        var run = KavroManager.Instance;
        run.UseBall(BallCatalogue.All[ball].Name);
        var menu = MenuManager.Instance;
        menu.SwitchMenuBall(run.BallName);
        if (menu.MainBall != null)
        {
            menu.MainBall.Transform.Position = At(FACTORY_BALL);
            menu.MainBall.SetActive(true);
        }
        run.PlayRandomBall(false);
        MarkChosen();
    }
}
