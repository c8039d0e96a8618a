using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball menu's scene objects, found once at start-up, and small helpers to change them.</summary>
public sealed partial class BallManager
{
    private GameObject? m_Shelves, m_Balls, m_MainButton, m_ButtonCylinder, m_ButtonHud;
    private GameObject? m_Factory, m_DoubleBall, m_Balance, m_Chosen;
    private TextLabel? m_ClassText, m_NameText, m_NewText, m_DoubleText, m_ButtonText, m_CountText, m_BalanceText, m_OwedText;
    private ParticleEffect? m_BallParticles;
    /// <summary>The factory's "NOT ENOUGH COINS", over the draw button.</summary>
    private readonly CoinShortNotice m_ShortNotice = new();
    private static readonly Vector3 s_OverButton = new(0, 1.15f, -0.6f);
    private readonly NarrowScreenLayout m_Narrow = CollectionLayout.Create();

    private void FindScreenObjects(Scene scene)
    {
        m_Shelves = scene.Find(ROOT + "/Selves");
        m_Narrow.Find();
        m_Balls = scene.Find(ROOT + "/Selves/Balls");
        m_Chosen = scene.Find(ROOT + "/Selves/Balls/Chosen");
        m_CountText = Label(scene, ROOT + "/Selves/Count");
        m_MainButton = scene.Find(ROOT + "/Button");
        m_ButtonCylinder = scene.Find(ROOT + "/Button/ButtonCylinder");
        m_ButtonHud = scene.Find(ROOT + "/Button/coins");
        m_ButtonText = Label(scene, ROOT + "/Button/ButtonCylinder/Label");
        m_OwedText = Label(scene, ROOT + "/Button/Owed");
        m_Factory = scene.Find(ROOT + "/BallFactory");
        m_ClassText = Label(scene, ROOT + "/BallFactory/Class");
        m_NameText = Label(scene, ROOT + "/BallFactory/Name");
        m_NewText = Label(scene, ROOT + "/BallFactory/New");
        m_BallParticles = scene.Find(ROOT + "/BallFactory/BallParticles")?.GetComponent<ParticleEffect>();
        m_DoubleBall = scene.Find(ROOT + "/BallFactory/DoubleBall");
        m_DoubleText = Label(scene, ROOT + "/BallFactory/DoubleBall/Text");
        m_Balance = scene.Find(ROOT + "/BallFactory/Balance");
        m_BalanceText = Label(scene, ROOT + "/BallFactory/Balance/Coins");
        m_ShortNotice.Find(ROOT + "/BallFactory/" + ShopManager.NOT_ENOUGH_COINS);
        m_FactoryBoxes[(int)Class.Normal] = scene.Find(ROOT + "/BallFactory/BoxGreen");
        m_FactoryBoxes[(int)Class.Rare] = scene.Find(ROOT + "/BallFactory/BoxBlue");
        m_FactoryBoxes[(int)Class.Epic] = scene.Find(ROOT + "/BallFactory/BoxYellow");
        FindCard(scene);
    }

    private static TextLabel? Label(Scene scene, string path) => scene.Find(path)?.GetComponent<TextLabel>();

    private static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    private static void SetScale(GameObject? obj, float scale)
    {
        if (obj != null) obj.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private static void SetScale(TextLabel? label, float scale) => SetScale(label?.GameObject, scale);

    private static void SetColor(TextLabel? label, Color color)
    {
        if (label != null) label.Color = color;
    }

    /// <summary>In the factory, beside the draw button: the coins owed that the next draw pays, if any.</summary>
    private void ShowOwed() =>
        SetLabel(m_OwedText, m_InBallFactory && m_Rakeback > 0
            ? "+" + m_Rakeback.ToString(CultureInfo.InvariantCulture) + " COINS OWED\n" + OWED_WHEN : "");

    /// <summary>When the owed coins come, as the factory says it.</summary>
    public const string OWED_WHEN = "PAID AFTER YOUR NEXT DRAW";

    /// <summary>The shelf's count of owned balls.</summary>
    private void UpdateCount() =>
        SetLabel(m_CountText, m_UnlockedBalls.Count.ToString(CultureInfo.InvariantCulture) + " / " + BallCatalogue.COUNT.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The factory's balance: the shop's own counter when the shop has one (it is moved under the
    /// ball menu while the factory is open), else the factory's label.
    /// </summary>
    private void ShowBalance(bool factoryOpen)
    {
        var shop = ShopManager.Instance;
        bool shopCounter = shop.TotalCoins != null && shop.TotalCoins.IsAlive;
        m_Balance?.SetActive(factoryOpen && !shopCounter);
        if (factoryOpen && !shopCounter) SetLabel(m_BalanceText, CoinText.Format(Account.Instance.Money));
        if (!shopCounter || BallMenu == null) return;
        if (factoryOpen) shop.TotalCoins!.Transform.SetParent(BallMenu.Transform, true);
        else if (shop.Store != null) shop.TotalCoins!.Transform.SetParent(shop.Store.Transform, true);
        shop.RefreshMoney();
    }

    private float m_PlacedAspect;

    /// <summary>
    /// The screen's positions are those of a 16:9 window; other shapes move the menus up or down
    /// (<see cref="MenuLayout"/>) and the collection goes with them.
    /// </summary>
    private Vector3 At(Vector3 position) => (BallMenu?.Transform.Position ?? Vector3.Zero) + position;

    /// <summary>The collection's screen was shown: placed for the window, the menu's ball below the shelf (or in the factory).</summary>
    public void OnScreenShown()
    {
        PlaceForWindow();
        MarkChosen();
        ForgetTappedBox();
        ShowCard(ChosenForCard());
        var ball = MenuManager.Instance.MainBall;
        if (ball != null && ball.IsAlive) ball.Transform.Position = At(m_InBallFactory ? FACTORY_BALL : SHELF_MENU_BALL);
    }

    private void PlaceForWindow()
    {
        if (BallMenu == null) return;
        m_PlacedAspect = GameEngine.Current.Screen.Aspect;
        m_Narrow.Place(m_PlacedAspect);
        var old = BallMenu.Transform.Position;
        var now = new Vector3(0, MenuLayout.RootY() - MenuLayout.RootY(16f / 9f), 0);
        if (old == now) return;
        BallMenu.Transform.Position = now;
        // The menu's ball stands free of the screen: it moves with it.
        var ball = MenuManager.Instance.MainBall;
        if (ball != null && ball.IsAlive && ball.Transform.Parent == null) ball.Transform.Position += now - old;
    }

    /// <summary>A window resized while the screen is open: the screen follows.</summary>
    private void FollowWindow()
    {
        if (GameEngine.Current.Screen.Aspect != m_PlacedAspect) PlaceForWindow();
    }

    /// <summary>The halo goes behind the ball the next run throws, or behind "Random".</summary>
    private void MarkChosen()
    {
        if (m_Chosen == null || m_Balls == null) return;
        var run = KavroManager.Instance;
        var spot = run.SelectedRandom ? m_Balls.Transform.Find(BallCatalogue.RANDOM)?.LocalPosition : BallSpot(run.BallName);
        m_Chosen.SetActive(spot != null);
        if (spot is { } at) m_Chosen.Transform.LocalPosition = new Vector3(at.X, at.Y, m_Chosen.Transform.LocalPosition.Z);
    }

    private static Vector3? BallSpot(string name)
    {
        int ball = BallCatalogue.IndexOf(name);
        return ball < 0 ? null : BallCatalogue.All[ball].Spot;
    }
}
