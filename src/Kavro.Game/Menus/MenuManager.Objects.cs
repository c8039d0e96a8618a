/*
 * Looks up the menu's scene objects by path and keeps them in fields that the rest of the class
 * shows, hides, moves and writes to. FindObjects fills those fields and has to run before code
 * that relies on them, such as SetMenuPositions or ShowMenu; LoadBadges separately fills the star
 * and lightning materials. A path that leads nowhere raises no error here: its field stays null.
 * The small helpers at the end accept null for that reason, so an update to a missing object does
 * nothing.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The scene objects of the menu, found once at start-up, and small helpers to change them.</summary>
public sealed partial class MenuManager
{
    /// <summary>
    /// Null means the path found nothing, so reach these fields through ?. , a null test or the
    /// helpers below.
    /// </summary>
    private GameObject? m_Menu, m_Main, m_SubMenu, m_Walls, m_Backprint, m_QuitConfirm;
    /// <summary>
    /// Holds only the groups that were found, so an index here need not match the index in
    /// s_HudGroupPaths.
    /// </summary>
    private readonly List<GameObject> m_HudGroups = new(3);
    private Renderer? m_Floor;
    private GameObject? m_PlayButton, m_RestartButton, m_ShuffleButtons, m_Shuffle, m_ExtraShuffle;
    private TextLabel? m_PlayLabel;
    private GameObject? m_MainHeadline;
    private TextLabel? m_Headline, m_NewBest;
    private GameObject? m_MainSign, m_ArrowNext, m_ArrowPrevious, m_Sign, m_SignClone, m_MenuLb;
    private TextLabel? m_SignScore, m_SignCloneScore, m_SignCaption, m_SignCloneCaption;
    private TextLabel? m_StageLives, m_StageBombs, m_BonusLivesText, m_BonusBombsText, m_NextLives, m_NextBombs;
    private GameObject? m_BonusLives, m_BonusBombs;
    private GameObject? m_OptionsMain, m_Options, m_OptionsButton;
    private GameObject? m_MusicOn, m_MusicOff, m_SkipTrack, m_SfxOn, m_SfxOff;
    private GameObject? m_ModesButton, m_NewModeAlert;
    private GameObject? m_ShopButton, m_MainAlert, m_DoubleCoins, m_DoubleGift, m_CoinsGift;
    private TextLabel? m_CoinsText, m_CoinsCollected, m_CoinsDoubled;
    private GameObject? m_Stats, m_Credits, m_SfxCredits, m_BackButton;
    private TextLabel? m_StatsText, m_TimeText, m_LinkNotice;
    private OutsideLinks? m_Links;
    private Renderer? m_Shufflesymbol, m_ExtraGlow;
    private TextLabel? m_ShuffleText, m_ExtraText;
    private ParticleEffect? m_ExtraParticles;
    private Collider? m_ExtraCollider;

    private static readonly string[] s_HudGroupPaths = { "/CONSTANTS/HUD/MAIN_HUD", "/CONSTANTS/HUD/GEAR", "/CONSTANTS/HUD/SCORESIGN" };

    /// <summary>
    /// Parents are looked up before the parts that hang off them: m_Sign before its labels,
    /// m_Credits before m_Links, and the two shuffle buttons before their symbol, glow and texts.
    /// Keep that order, because a part sought through a parent that is still null comes out null as
    /// well.
    /// </summary>
    private void FindObjects()
    {
        var scene = GameEngine.Current.Scene;
        m_Menu = scene.Find(MenuPaths.MENU);
        m_SubMenu = scene.Find(MenuPaths.SUBMENU);
        m_Walls = scene.Find(MenuPaths.WALLS);
        m_Floor = scene.Find("/CONSTANTS/OTHER/Floor")?.GetComponentInChildren<Renderer>(true);
        // Emptied first, so a second call would not list the same groups twice.
        m_HudGroups.Clear();
        foreach (var path in s_HudGroupPaths)
            if (scene.Find(path) is { } group) m_HudGroups.Add(group);
        m_Backprint = scene.Find("/CONSTANTS/HUD/BackPrint");
        m_QuitConfirm = scene.Find(MenuPaths.QUIT_CONFIRM);
        // The quit question starts hidden, whatever state the scene holds it in.
        m_QuitConfirm?.SetActive(false);
        HighscoreParticles = scene.Find(MenuPaths.PARTICLES + "/HighscoreParticles")?.GetComponent<ParticleEffect>();
        StarParticles = scene.Find(MenuPaths.PARTICLES + "/StarParticles")?.GetComponent<ParticleEffect>();
        ThunderParticles = scene.Find(MenuPaths.PARTICLES + "/ThunderParticles")?.GetComponent<ParticleEffect>();

        m_Main = scene.Find(MenuPaths.MAIN);
        m_PlayButton = scene.Find(MenuPaths.PLAY);
        m_PlayLabel = scene.Find(MenuPaths.PLAY_LABEL)?.GetComponent<TextLabel>();
        m_RestartButton = scene.Find(MenuPaths.RESTART);
        m_ShuffleButtons = scene.Find(MenuPaths.SHUFFLE_BUTTONS);
        m_Shuffle = scene.Find(MenuPaths.SHUFFLE);
        m_ExtraShuffle = scene.Find(MenuPaths.EXTRA_SHUFFLE);
        m_MainHeadline = scene.Find(MenuPaths.HEADLINE);
        // The text sits on a child of m_MainHeadline, so the path goes one step below the object
        // found just above.
        m_Headline = Label(MenuPaths.HEADLINE + "/HEADLINE");
        m_NewBest = Label(MenuPaths.HEADLINE + "/NEW_BEST");

        // A const built from another const, so MenuPaths.SIGN must stay a compile-time constant;
        // the same goes for the options path below.
        const string sign = MenuPaths.SIGN;
        m_MainSign = scene.Find(sign);
        m_ArrowNext = scene.Find(sign + "/ARROW_NEXT");
        m_ArrowPrevious = scene.Find(sign + "/ARROW_PREVIOUS");
        m_Sign = scene.Find(sign + "/SIGN");
        m_SignScore = FindLabel(m_Sign, "Score");
        m_SignCaption = FindLabel(m_Sign, "Caption");
        // The two counts below are children of this board, so ShowCheckpointCounts hides both for
        // checkpoint 0 by scaling the board to zero.
        m_MenuLb = scene.Find(sign + "/InGameLB");
        m_StageLives = Label(sign + "/InGameLB/InGameLives/Count");
        m_StageBombs = Label(sign + "/InGameLB/InGameBombs/Count");
        m_BonusLives = scene.Find(sign + "/ExtraLives");
        m_BonusBombs = scene.Find(sign + "/ExtraBombs");
        // The amount's label is on the group object itself and the "Next" text is its child, so
        // ShowBonus hides both by scaling the group alone.
        m_BonusLivesText = m_BonusLives?.GetComponent<TextLabel>();
        m_BonusBombsText = m_BonusBombs?.GetComponent<TextLabel>();
        m_NextLives = Label(sign + "/ExtraLives/Next");
        m_NextBombs = Label(sign + "/ExtraBombs/Next");

        const string options = MenuPaths.OPTIONS;
        m_OptionsMain = scene.Find(options);
        m_Options = scene.Find(options + "/OPTIONS");
        m_OptionsButton = scene.Find(options + "/OptionsButton");
        // The On and Off objects are two pictures of one switch: SetMusic and SetSoundEffects
        // activate one and deactivate the other, so a change to either must handle both.
        m_MusicOn = scene.Find(options + "/OPTIONS/MusicButton/MusicOn");
        m_MusicOff = scene.Find(options + "/OPTIONS/MusicButton/MusicOff");
        m_SkipTrack = scene.Find(options + "/OPTIONS/MusicButton/SkipTrack");
        m_SfxOn = scene.Find(options + "/OPTIONS/SoundButton/SfxOn");
        m_SfxOff = scene.Find(options + "/OPTIONS/SoundButton/SfxOff");

        m_ModesButton = scene.Find(MenuPaths.MODES);
        m_NewModeAlert = scene.Find(MenuPaths.MODES + "/ModeAlert");
        m_ShopButton = scene.Find(MenuPaths.SHOP);
        m_CoinsText = Label(MenuPaths.SHOP + "/Coins");
        m_MainAlert = scene.Find(MenuPaths.SHOP + "/ALERT");
        m_DoubleCoins = scene.Find(MenuPaths.SHOP + "/DOUBLECOINS");
        m_CoinsCollected = Label(MenuPaths.SHOP + "/DOUBLECOINS/CoinsCollected");
        m_DoubleGift = scene.Find(MenuPaths.SHOP + "/DOUBLECOINS/DoubleGift");
        m_CoinsGift = scene.Find(MenuPaths.SHOP + "/DOUBLECOINS/DoubleGift/CoinsGift");
        m_CoinsDoubled = Label(MenuPaths.SHOP + "/DOUBLECOINS/DoubleGift/CoinsDoubled");

        m_Stats = scene.Find(MenuPaths.SUBMENU + "/STATS");
        m_StatsText = Label(MenuPaths.SUBMENU + "/STATS/StatsText");
        m_TimeText = Label(MenuPaths.SUBMENU + "/STATS/Clock/Time");
        m_Credits = scene.Find(MenuPaths.SUBMENU + "/CREDITS");
        m_Links = m_Credits?.GetComponent<OutsideLinks>();
        m_LinkNotice = Label(MenuPaths.SUBMENU + "/CREDITS/LinkNotice");
        m_SfxCredits = scene.Find(MenuPaths.SUBMENU + "/SFX_CREDITS");
        m_BackButton = scene.Find(MenuPaths.BACK_BUTTON);
        FindSubScreens();

        if (m_Shuffle != null)
        {
            // A missing symbol, or one without a renderer, leaves the field null and the material
            // copy below is skipped.
            m_Shufflesymbol = m_Shuffle.Transform.Find("Symbol")?.GameObject.GetComponent<Renderer>();
            // The symbol is tinted on and off: a private copy, so nothing else changes colour with it.
            if (m_Shufflesymbol?.Material != null) m_Shufflesymbol.Material = m_Shufflesymbol.Material.Clone();
            m_ShuffleText = m_Shuffle.GetComponentInChildren<TextLabel>(true);
        }
        if (m_ExtraShuffle != null)
        {
            m_ExtraGlow = m_ExtraShuffle.Transform.Find("Glow")?.GameObject.GetComponent<Renderer>();
            m_ExtraText = m_ExtraShuffle.GetComponentInChildren<TextLabel>(true);
            m_ExtraParticles = m_ExtraShuffle.GetComponentInChildren<ParticleEffect>(true);
            // Taken from the button itself, while the glow, text and particles come from below it.
            m_ExtraCollider = m_ExtraShuffle.GetComponent<Collider>();
        }
    }

    /// <summary>
    /// Fills arrays that exist already; it does not size them. StarsMaterials needs at least six
    /// places, or the first loop runs past its end.
    /// </summary>
    private void LoadBadges()
    {
        var resources = GameEngine.Current.Resources;
        // The order is the index other code must use: empty, half, full, then the same three
        // bitten. For example, i = 4 puts "Materials/StarBittenHalf" into StarsMaterials[4].
        string[] stars = { "StarEmpty", "StarHalf", "StarFull", "StarBittenEmpty", "StarBittenHalf", "StarBitten" };
        for (int i = 0; i < stars.Length; i++) StarsMaterials[i] = resources.Load<Material>("Materials/" + stars[i]);
        // Here the array's length decides how many are loaded, numbered from 0, so a longer array
        // needs a further Lightning_ material for each added place.
        for (int i = 0; i < ThunderMaterials.Length; i++) ThunderMaterials[i] = resources.Load<Material>("Materials/Lightning_" + i);
    }

    /// <summary>
    /// Takes a full scene path and gives null both when the object is missing and when it carries
    /// no TextLabel.
    /// </summary>
    private static TextLabel? Label(string path) => GameEngine.Current.Scene.Find(path)?.GetComponent<TextLabel>();

    /// <summary>
    /// Searches from the owner instead of the whole scene, so the same child name can serve under
    /// different owners; a null owner gives null.
    /// </summary>
    private static TextLabel? FindLabel(GameObject? owner, string child) =>
        owner?.Transform.Find(child)?.GameObject.GetComponent<TextLabel>();

    private static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    private static void TintLabel(TextLabel? label, Color color)
    {
        if (label != null) label.Color = color;
    }

    /// <summary>
    /// Scale zero is the menu's second way to hide things, beside SetActive. The object stays
    /// active, so the two are independent: m_ShuffleButtons must be both active and scaled to 1 to
    /// be seen, and ShowMenu and ShowModeGroups each set one of them.
    /// </summary>
    private static void SetScale(GameObject? obj, Vector3 scale)
    {
        if (obj != null) obj.Transform.LocalScale = scale;
    }

    /// <summary>
    /// Scales depth too: 1f gives (1, 1, 1). Use the vector overload where depth must differ, as
    /// with the arrows at (2, 2, 1).
    /// </summary>
    private static void SetScale(GameObject? obj, float scale) => SetScale(obj, new Vector3(scale, scale, scale));

    /// <summary>
    /// The position is relative to the parent, so the play button SetResumeButton places this way
    /// still moves with the menu.
    /// </summary>
    private static void SetLocal(GameObject? obj, Vector3 position)
    {
        if (obj != null) obj.Transform.LocalPosition = position;
    }
}
