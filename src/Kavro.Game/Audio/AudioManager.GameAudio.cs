/*
 * Numbers the sound effects and ties each number, by position, to a slot in the sound table and to
 * a scene object name. Init walks all slots up to SOUND_COUNT and looks up the name at the same
 * index, so a new id needs a matching name and count. Play and SetForAnalysis use the same count
 * to turn away ids outside the table.
 */
namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>The sound ids: one table entry each, in this order.</summary>
    public enum GameAudio
    {
        NewHighScore = 0,
        Reload = 1,
        SignHit = 2,
        Goal = 3,
        /// <summary>
        /// LAST_SCORING_EFFECT is taken from this value, so ids 0 to 4 also index the effect
        /// envelopes in SongValues; renumbering them would pair sounds with the wrong envelopes.
        /// </summary>
        OpenFloor = 4,
        Switch = 5,
        BringLevel = 6,
        Paint = 7,
        RemoveBackprint = 8,
        CoinCollect = 9,
        BallSound = 10,
        Fireworks = 11,
        BonusRound = 12,
        GameOver = 13,
        SpinSound = 14,
        EndSpinSound = 15,
        CoinsGoUp = 16,
        CoinsStop = 17,
        Checkpoint = 18,
        EnterBasket = 19,
        Click = 20,
        AddLife = 21,
        Purchase = 22,
        BombLeft = 23,
        ShuffleOn = 24,
        ShuffleOff = 25,
        ExtraOn = 26,
        Drumroll = 27,
        Bubble = 28,
        BallDrums = 29,
        GiftOpen = 30,
        Claps = 31,
    }

    /// <summary>Number of entries in the sound table.</summary>
    public const int SOUND_COUNT = 32;

    /// <summary>The object under "/CONSTANTS/SOUNDS/" that carries each id's source, by id.</summary>
    public static readonly IReadOnlyList<string> SourceObjectNames = new[]
    {
        "HighScoreSound", "ReloadSound", "SignHit", "GoalSound", "OpenFloor", "Switch", "LevelLand", "Paint",
        "RemoveBackprint", "CoinSound", "BallSound", "FireworksSound", "BonusRoundSound", "GameOverSound",
        "SpinSound", "EndSpinSound", "CoinsGoUp", "CoinsStop", "Checkpoint", "EnterBasket", "ClickSound",
        "AddLife", "Purchase", "BombsScale", "ShuffleOn", "ShuffleOff", "ExtraOn", "Drumroll", "Bubble",
        "BallDrums", "GiftOpen", "Claps",
    };
}
