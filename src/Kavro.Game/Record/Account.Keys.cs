/*
 * Names the entries of the settings store and composes the numbered ones for levels and stages.
 * The composed keys are built into static tables when the type is initialised, and the key methods
 * return those strings by index. A number outside a table gets a key concatenated in the same
 * format, so the tables save work without limiting what can be asked for. Changing a constant's
 * text cuts the game off from values already stored under the old one.
 */
namespace Kavro.Game;

/// <summary>The stored keys; each constant's value is its own name.</summary>
public sealed partial class Account
{
    public const string HIGHSCORE = "HIGHSCORE";
    public const string SURVIVALSCORE = "SURVIVALSCORE";
    public const string TOTAL_MONEY = "TOTAL_MONEY";
    public const string PERMANENT_LIVES = "PERMANENT_LIVES";
    public const string PERMANENT_BOMBS = "PERMANENT_BOMBS";
    public const string COINFLIP_LUCK = "COINFLIP_LUCK";
    /// <summary>Prefix; the stage number follows.</summary>
    public const string LIVES_AT_STAGE_ = "LIVES_AT_STAGE_";
    /// <summary>Prefix; the stage number follows.</summary>
    public const string BOMBS_AT_STAGE_ = "BOMBS_AT_STAGE_";
    /// <summary>Level-score keys read "WORLD", world, <see cref="LEVEL_SCORE"/>, level.</summary>
    public const string WORLD = "WORLD";
    public const string LEVEL_SCORE = "LEVEL_SCORE";
    public const string COINS_BEST = "COINS_BEST";
    public const string COMBO_BEST = "COMBO_BEST";
    public const string SHOTS = "SHOTS";
    public const string SHOTS_MISSED = "SHOTS_MISSED";
    public const string TIME_PLAYED = "TIME_PLAYED";
    public const string SPOTS_NUM = "SPOTS_NUM";
    /// <summary>
    /// Holds text, not a count: each discovered name is appended with a comma after it, while
    /// SPOTS_NUM keeps the number separately.
    /// </summary>
    public const string SPOTS_DISCOVERED = "SPOTS_DISCOVERED";
    public const string BALLS_UNCOVERED = "BALLS_UNCOVERED";
    public const string BALLS_DISCOVERED = "BALLS_DISCOVERED";
    public const string SELECTED_BALL = "SELECTED_BALL";
    public const string RAKEBACK_DUE = "RAKEBACK_DUE";
    public const string BONUS_LIVES = "BONUS_LIVES";
    public const string BONUS_BOMBS = "BONUS_BOMBS";
    public const string AD_TARGET_TIME = "AD_TARGET_TIME";
    public const string SHUFFLE_PREF = "SHUFFLE_PREF";
    public const string SOUND_OFF = "SOUND_OFF";
    public const string MUSIC_OFF = "MUSIC_OFF";
    /// <summary>
    /// If this entry is lost, Init takes the player for a new one and resets permanent lives, bombs
    /// and luck.
    /// </summary>
    public const string PLAYER_ID = "PLAYER_ID";
    public const string HAS_LOGGED_IN = "HAS_LOGGED_IN";
    public const string HAS_SEEN_STAGE_MAP = "HAS_SEEN_STAGE_MAP";
    public const string HAS_SEEN_STAGE_ARROW = "HAS_SEEN_STAGE_ARROW";
    public const string HAS_SWITCHED_MODE = "HAS_SWITCHED_MODE";
    // The stored spelling is kept as it is: renaming it would lose every player's flag.
    public const string HAS_SEEN_SURIVIVAL = "HAS_SEEN_SURIVIVAL";
    public const string HAS_USED_BOMB = "HAS_USED_BOMB";
    public const string HAS_SEEN_STATS = "HAS_SEEN_STATS";
    public const string HAS_SEEN_SHUFFLE = "HAS_SEEN_SHUFFLE";
    public const string HAS_SEEN_EXTRA = "HAS_SEEN_EXTRA";
    public const string HAS_SEEN_BALLS = "HAS_SEEN_BALLS";

    public const int WORLDS = 20;
    public const int LEVELS_PER_WORLD = 5;
    /// <summary>
    /// Stages 0 to 10 have a prebuilt key; stage 11 still works and gets "LIVES_AT_STAGE_11" built
    /// on demand.
    /// </summary>
    private const int STAGES = 11;

    // Built once: the star and thunder totals read all 100 level keys, and the menus ask often.
    private static readonly string[] s_LevelScoreKeys = BuildLevelScoreKeys();
    private static readonly string[] s_LivesAtStageKeys = BuildStageKeys(LIVES_AT_STAGE_);
    private static readonly string[] s_BombsAtStageKeys = BuildStageKeys(BOMBS_AT_STAGE_);

    /// <summary>The key of a level's score, e.g. world 3, level 4 gives "WORLD3LEVEL_SCORE4".</summary>
    public static string LevelScoreKey(int world, int level)
    {
        // Both numbers must be checked, not just the final index: world 0, level 5 would land on
        // index 5, which is the key of world 1, level 0.
        if (world >= 0 && world < WORLDS && level >= 0 && level < LEVELS_PER_WORLD)
            return s_LevelScoreKeys[world * LEVELS_PER_WORLD + level];
        return WORLD + world + LEVEL_SCORE + level;
    }

    public static string LivesAtStageKey(int stage) =>
        stage >= 0 && stage < STAGES ? s_LivesAtStageKeys[stage] : LIVES_AT_STAGE_ + stage;

    public static string BombsAtStageKey(int stage) =>
        stage >= 0 && stage < STAGES ? s_BombsAtStageKeys[stage] : BOMBS_AT_STAGE_ + stage;

    /// <summary>
    /// Lays the keys out world by world, and LevelScoreKey must use the same formula: world 3,
    /// level 4 sits at 3 * 5 + 4 = 19, and the last key at 99.
    /// </summary>
    private static string[] BuildLevelScoreKeys()
    {
        var keys = new string[WORLDS * LEVELS_PER_WORLD];
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS_PER_WORLD; l++)
                keys[w * LEVELS_PER_WORLD + l] = WORLD + w + LEVEL_SCORE + l;
        return keys;
    }

    /// <summary>
    /// The index is the stage number itself, counted from 0, the stage for which Init stores a new
    /// player's lives.
    /// </summary>
    private static string[] BuildStageKeys(string prefix)
    {
        var keys = new string[STAGES];
        for (int s = 0; s < STAGES; s++) keys[s] = prefix + s;
        return keys;
    }
}
