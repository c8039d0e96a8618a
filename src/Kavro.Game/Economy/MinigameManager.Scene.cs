using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The screen's scene objects: look-ups, its place for the window, labels and counters.</summary>
public sealed partial class MinigameManager
{
    public const string SCREEN_PATH = "/CONSTANTS/MINIGAME";
    public const string BOX_PREFIX = "Gift_";
    public const string ICON_PREFIX = "Icon_";
    public const string NUMBER_NAME = "number";

    internal const string HINT_OPEN = "Tap a gift to open it";
    internal const string HINT_DONE = "Tap to go on";
    internal const string RAKEBACK_OWNED = "ALREADY YOURS";
    internal const string RAKEBACK_LATER = "AT YOUR NEXT FACTORY DRAW";

    /// <summary>How far over a box's middle its burst goes off.</summary>
    private const float BURST_Y = 1.5f;

    private GameObject? m_LivesHud, m_BombsHud;
    private TextLabel? m_LivesText, m_BombsText, m_Name, m_Class, m_New, m_Hint, m_Rakeback;
    private ParticleEffect? m_Particles, m_BallParticles, m_LivesParticles, m_BombsParticles;
    /// <summary>The finale's confetti: the effect and those under it, in their colours.</summary>
    private List<ParticleEffect> m_FinaleParticles = new();
    private Material? m_LifeMat, m_BombMat, m_CoinMat, m_BallGreenMat, m_BallBlueMat, m_BallYellowMat;

    /// <summary>The face materials the game loads by path.</summary>
    public static readonly IReadOnlyList<string> FaceMaterialPaths = new[]
    {
        "Materials/Life", "Materials/Bomb", "Materials/Coin", "Materials/BallGreen", "Materials/BallBlue", "Materials/BallYellow",
    };

    private void FindScreen()
    {
        var scene = GameEngine.Current.Scene;
        MinigameMenu = scene.Find(SCREEN_PATH);
        m_Narrow.Find();
        m_LivesHud = scene.Find(SCREEN_PATH + "/LivesHud");
        m_BombsHud = scene.Find(SCREEN_PATH + "/BombsHud");
        m_LivesText = m_LivesHud?.GetComponentInChildren<TextLabel>(true);
        m_BombsText = m_BombsHud?.GetComponentInChildren<TextLabel>(true);
        m_LivesParticles = m_LivesHud?.GetComponentInChildren<ParticleEffect>(true);
        m_BombsParticles = m_BombsHud?.GetComponentInChildren<ParticleEffect>(true);
        m_Name = Label(scene, "/Name");
        m_Class = Label(scene, "/Class");
        m_New = Label(scene, "/New");
        m_Hint = Label(scene, "/Hint");
        m_Rakeback = Label(scene, "/Rakeback");
        m_Particles = scene.Find(SCREEN_PATH + "/Particles")?.GetComponent<ParticleEffect>();
        m_BallParticles = scene.Find(SCREEN_PATH + "/BallParticles")?.GetComponent<ParticleEffect>();
        m_FinaleParticles = scene.Find(SCREEN_PATH + "/GiftFinaleParticles")?.GetComponentsInChildren<ParticleEffect>(true) ?? new();

        for (int i = 0; i < m_Boxes.Length; i++)
        {
            var box = m_Boxes[i];
            string path = SCREEN_PATH + "/" + BOX_PREFIX + i.ToString(CultureInfo.InvariantCulture);
            box.BoxObject = scene.Find(path);
            box.Spin = box.BoxObject?.GetComponent<RotateScript>();
            for (int s = 0; s < Box.SIDES; s++)
            {
                var icon = scene.Find(path + "/" + ICON_PREFIX + s.ToString(CultureInfo.InvariantCulture));
                box.SideMat[s] = icon?.GetComponent<MeshRenderer>();
                box.NumberText[s] = icon?.Transform.Find(NUMBER_NAME)?.GameObject.GetComponent<TextLabel>();
            }
        }

        var resources = GameEngine.Current.Resources;
        m_LifeMat = resources.Load<Material>(FaceMaterialPaths[0]);
        m_BombMat = resources.Load<Material>(FaceMaterialPaths[1]);
        m_CoinMat = resources.Load<Material>(FaceMaterialPaths[2]);
        m_BallGreenMat = resources.Load<Material>(FaceMaterialPaths[3]);
        m_BallBlueMat = resources.Load<Material>(FaceMaterialPaths[4]);
        m_BallYellowMat = resources.Load<Material>(FaceMaterialPaths[5]);
    }

    private static TextLabel? Label(Scene scene, string name) => scene.Find(SCREEN_PATH + name)?.GetComponent<TextLabel>();

    /// <summary>
    /// On a tall window the hint and the note on a ball given again grow to read (the boxes and their
    /// prizes read at any shape).
    /// </summary>
    private readonly NarrowScreenLayout m_Narrow = new(SCREEN_PATH,
    [
        NarrowScreenLayout.Piece.Alone("Hint", new(0f, 3.4f), 1.25f),
        NarrowScreenLayout.Piece.Alone("Rakeback", new(0f, 2.05f), 1.9f),
    ]);

    /// <summary>The screen stands where the menu's view looks, at the middle of the picture for the window's shape.</summary>
    private void PlaceScreen()
    {
        if (MinigameMenu != null) MinigameMenu.Transform.Position = new Vector3(CameraManager.MENU_X, MenuLayout.RootY(), 0);
        m_Narrow.Place(GameEngine.Current.Screen.Aspect);
    }

    /// <summary>Where the shop's balance stands on this screen: beside the title's banner, on the menu's plane.</summary>
    private static readonly Vector3 s_BalanceSpot = new(5.95f, 4.55f, MenuLayout.PLANE_Z);
    /// <summary>
    /// A prize's label on this screen rises under the balance, clear of its coin, and stops short
    /// of its figures: the tab reaches down far enough to keep all of the rise on its dark face.
    /// </summary>
    private static readonly PaymentRise s_PrizeRise = new(new Vector3(0.6f, -0.54f, -1f), -0.37f, Size: 0.75f);
    /// <summary>The balance's own place in the shop, given back when this screen closes.</summary>
    private Vector3 m_BalanceHome;
    private bool m_BalanceParked;

    /// <summary>The shop's balance shows on this screen while it is open (it counts up there after the finale), and goes back to the shop after.</summary>
    private void ParkBalance(bool underMiniGame)
    {
        var shop = ShopManager.Instance;
        if (shop.TotalCoins == null) return;
        var balance = shop.TotalCoins.Transform;
        if (underMiniGame)
        {
            if (MinigameMenu == null) return;
            if (!m_BalanceParked) m_BalanceHome = balance.LocalPosition;
            m_BalanceParked = true;
            balance.SetParent(MinigameMenu.Transform, false);
            balance.LocalPosition = s_BalanceSpot;
            shop.RisePaymentsAlong(s_PrizeRise);
            return;
        }
        if (!m_BalanceParked || shop.Store == null) return;
        m_BalanceParked = false;
        shop.RisePaymentsAlong(ShopManager.ShopRise);
        balance.SetParent(shop.Store.Transform, false);
        balance.LocalPosition = m_BalanceHome;
    }

    /// <summary>The won-lives and won-bombs counters wear the sky colour of the moment (also during a colour fade).</summary>
    public void TintCounters(Color color)
    {
        if (m_LivesText != null) m_LivesText.Color = color;
        if (m_BombsText != null) m_BombsText.Color = color;
    }

    private Material? ClassMaterial(BallManager.Class ballClass) => ballClass switch
    {
        BallManager.Class.Epic => m_BallYellowMat,
        BallManager.Class.Rare => m_BallBlueMat,
        _ => m_BallGreenMat,
    };

    private Material? GiftMaterial(Gift gift) => gift switch
    {
        Gift.Coins => m_CoinMat,
        Gift.Lives => m_LifeMat,
        _ => m_BombMat,
    };

    private void SetHint(string text) => SetLabel(m_Hint, text);

    private static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    private static void SetCounterScale(GameObject? counter, float scale)
    {
        if (counter != null) counter.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>"+3": the texts a counter shows, made once so a prize allocates nothing.</summary>
    private static readonly string[] s_PlusTexts = Enumerable.Range(0, 10).Select(n => "+" + n.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static string PlusText(int total) => total >= 0 && total < s_PlusTexts.Length
        ? s_PlusTexts[total]
        : "+" + total.ToString(CultureInfo.InvariantCulture);
}
