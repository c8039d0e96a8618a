/*
 * Loads the game headless and checks that the objects of the menu and stage screens can be found
 * in its scene by full path. One table of paths feeds two checks: Paths turns it, plus paths built
 * for the stages, into one theory case per path, and the label test walks its flagged rows for a
 * TextLabel. The burst test goes further, running the game until the menu is ready and comparing
 * what MenuManager holds with what the scene holds. xUnit builds a new instance for each case, so
 * no case sees another's game.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Content;

/// <summary>The main menu and the stage select screen find every object at its own path in the game scene.</summary>
public sealed class MenuSceneContractTests : IDisposable
{
    private const string MENU = "/CONSTANTS/MENU";
    private const string SUBMENU = "/CONSTANTS/SUBMENU";
    private const string STAGES = SUBMENU + "/CHECKPOINTS_MAIN";
    /// <summary>
    /// Built up from SUBMENU through STAGES, so it stands for
    /// /CONSTANTS/SUBMENU/CHECKPOINTS_MAIN/CHECKPOINTS; moving a parent in the scene means changing
    /// one constant here.
    /// </summary>
    private const string STRIP = STAGES + "/CHECKPOINTS";

    private readonly HeadlessGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    /// <summary>The objects of the main menu and the screens over it, with the labels among them.</summary>
    private static readonly (string Path, bool Label)[] s_MenuObjects =
    {
        (MENU, false), (MENU + "/MAIN", false), (MENU + "/MAIN/PLAY", false), (MENU + "/MAIN/RESTART", false),
        (MENU + "/MAIN/MAIN_SHUFFLE/", false), (MENU + "/MAIN/MAIN_SHUFFLE/SHUFFLE", false), (MENU + "/MAIN/MAIN_SHUFFLE/EXTRA_SHUFFLE", false),
        (MENU + "/MAIN_HEADLINE", false), (MENU + "/MAIN_HEADLINE/HEADLINE", true), (MENU + "/MAIN_HEADLINE/NEW_BEST", true),
        (MENU + "/MAIN_HEADLINE/LeaderboardIcon", false), (MENU + "/MAIN_HEADLINE/LeaderboardIcon/Position", true),
        (STRIP + "/CHECKPOINT_3/FREE_STARS", false), (STRIP + "/CHECKPOINT_3/FREE_STARS/NumStars", true), (STRIP + "/CHECKPOINT_3/FREE_STARS/NumThunders", true),
        (MENU + "/MAIN_SIGN", false), (MENU + "/MAIN_SIGN/ARROW_NEXT", false), (MENU + "/MAIN_SIGN/ARROW_PREVIOUS", false), (MENU + "/MAIN_SIGN/SIGN", false),
        (MENU + "/MAIN_SIGN/InGameLB", false), (MENU + "/MAIN_SIGN/InGameLB/InGameLives", false), (MENU + "/MAIN_SIGN/InGameLB/InGameBombs", false),
        (MENU + "/MAIN_SIGN/ExtraLives", true), (MENU + "/MAIN_SIGN/ExtraBombs", true),
        (MENU + "/MAIN_SIGN/ExtraLives/Next", true), (MENU + "/MAIN_SIGN/ExtraBombs/Next", true),
        (MENU + "/MAIN_OPTIONS", false), (MENU + "/MAIN_OPTIONS/OPTIONS", false), (MENU + "/MAIN_OPTIONS/OptionsButton", false),
        (MENU + "/MAIN_OPTIONS/OPTIONS/MusicButton/MusicOn", false), (MENU + "/MAIN_OPTIONS/OPTIONS/MusicButton/MusicOff", false),
        (MENU + "/MAIN_OPTIONS/OPTIONS/MusicButton/SkipTrack", false),
        (MENU + "/MAIN_OPTIONS/OPTIONS/SoundButton/SfxOn", false), (MENU + "/MAIN_OPTIONS/OPTIONS/SoundButton/SfxOff", false),
        (MENU + "/MAIN_MODES", false), (MENU + "/MAIN_MODES/ModeAlert", false),
        (MENU + "/MAIN_SHOP", false), (MENU + "/MAIN_SHOP/ALERT", false),
        (MENU + "/MAIN_SHOP/DOUBLECOINS", false), (MENU + "/MAIN_SHOP/DOUBLECOINS/CoinsCollected", true),
        (MENU + "/MAIN_SHOP/DOUBLECOINS/DoubleGift", false), (MENU + "/MAIN_SHOP/DOUBLECOINS/DoubleGift/CoinsDoubled", true),
        (MENU + "/MAIN_SHOP/DOUBLECOINS/DoubleGift/CoinsGift", false),
        (SUBMENU, false), (SUBMENU + "/STATS", false), (SUBMENU + "/STATS/StatsText", true), (SUBMENU + "/STATS/Clock/Time", true),
        (SUBMENU + "/CREDITS", false), (SUBMENU + "/SFX_CREDITS", false), (SUBMENU + "/TOP100", false),
        (SUBMENU + "/STORE/BuyLife/ALERT", false), (MENU + "/MenuBalls", false), ("/CONSTANTS/OTHER/BACKBUTTON", false),
        ("/CONSTANTS/WALLS", false),
        (STAGES, false), (STRIP, false), (STAGES + "/Reset_Order", false),
    };

    /// <summary>
    /// Runs at test discovery, before a game exists, so it may use constants and the static table
    /// but not m_Game. The label flag is dropped, because this theory asks just for presence.
    /// </summary>
    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        foreach (var (path, _) in s_MenuObjects) data.Add(path);
        // Stage numbers start at 0 and go into the names unpadded: stage 2 gives SIGN2,
        // CHECKPOINT_2/STAGELIVES_2 and CHECKPOINT_2/STAGEBOMBS_2.
        for (int s = 0; s < StageManager.STAGES; s++)
        {
            data.Add(STRIP + "/CHECKPOINT_SIGNS/SIGN" + s);
            data.Add(STRIP + "/CHECKPOINT_" + s + "/STAGELIVES_" + s);
            data.Add(STRIP + "/CHECKPOINT_" + s + "/STAGEBOMBS_" + s);
        }
        // Covers and stars are asked for over FIXED_STAGES, a separate count from STAGES above.
        // Each of these stages needs five stars named 0 to 4, so stage 2 ends at
        // CHECKPOINT_2/STAGE_STARS_2/4.
        for (int s = 0; s < StageManager.FIXED_STAGES; s++)
        {
            data.Add(STRIP + "/CHECKPOINT_" + s + "/STAGE_COVERS_" + s);
            for (int k = 0; k < 5; k++) data.Add(STRIP + "/CHECKPOINT_" + s + "/STAGE_STARS_" + s + "/" + k);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_menu_object_stands_at_its_path(string path) => Assert.NotNull(m_Game.Engine.Scene.Find(path));

    [Fact]
    public void The_labels_among_them_carry_their_text()
    {
        // A missing object and an object without a TextLabel both come out as null here, so either
        // fails with its path as the message instead of a null reference error.
        foreach (var (path, label) in s_MenuObjects)
            if (label) Assert.True(m_Game.Engine.Scene.Find(path)?.GetComponent<TextLabel>() != null, path);
    }

    [Fact]
    public void The_three_menu_bursts_are_effects_of_their_own()
    {
        // Looked up before the game has run, so these are the scene's own effects, in the order in
        // which the asserts below index them.
        var effects = new[] { "HighscoreParticles", "StarParticles", "ThunderParticles" }
            .Select(name => m_Game.Engine.Scene.Find("/CONSTANTS/PARTICLES/" + name)?.GetComponent<ParticleEffect>())
            .ToArray();
        Assert.All(effects, e => Assert.NotNull(e));
        // Three different references are needed: if two paths led to one effect, playing one burst
        // would also play another.
        Assert.Equal(3, effects.Distinct().Count());
        // MenuManager's fields are compared once MenuDone is set; the wait is asserted, so a
        // start-up that stalls fails here and not on a null field below.
        Assert.True(m_Game.Host.RunUntil(() => GameManager.MenuDone, 60));
        // Identity is compared, not equality: a copy of the effect in the manager would fail even
        // with the same settings.
        Assert.Same(effects[0], MenuManager.Instance.HighscoreParticles);
        Assert.Same(effects[1], MenuManager.Instance.StarParticles);
        Assert.Same(effects[2], MenuManager.Instance.ThunderParticles);
    }
}
