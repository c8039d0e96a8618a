/*
 * Ties each effect's name to a length limit, a text description, a build function and mastering
 * settings, so a sound can be rendered from its catalog entry alone. The entries hold delegates,
 * so creating the list synthesises nothing; the work starts when SoundRenderer calls an entry's
 * Build with a random stream and passes the samples and the entry's Mastering to Master.Finish.
 * The name does double duty: it becomes the WAV file name and is hashed into the seed of that
 * stream. Renaming an entry therefore changes the random draws its recipe receives as well as its
 * file, while moving it within the list leaves its stream alone.
 */
namespace Kavro.Tools.Sound;

/// <summary>Every effect the game ships, in the order of the game's sound table, then the basket pops, then the balls' bounces by material, then the purse's refusal.</summary>
public static class SoundCatalog
{
    /// <summary>
    /// Filled once, when the class is initialised, and shared by all callers through a read-only
    /// view. Build accepts only a SeededRandom, so recipes that need another argument are wrapped
    /// in a lambda that fixes it: POP_0, POP_1 and POP_2 pass steps 0 to 2 to one method, giving
    /// 520 * 1.34^step, or about 520, 697 and 934 Hz. An entry without an initialiser block gets
    /// the default MasteringSettings. The renderer does not pass the length limit to Build or
    /// Master.Finish, so raising or lowering it leaves the samples unchanged; Bubble's last layer,
    /// for example, ends at 0.075 + 0.1 = 0.175 s, inside its 0.3.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        new("HighScoreSound", 2.5, "square/triangle arpeggio C5-G6 into a held C major chord, chime and seeded glitter, small room", ScoringSounds.HighScore),
        new("ReloadSound", 0.6, "pink-noise band-pass sweep up 500-2600 Hz, then click + falling sine ping", LevelSounds.Reload),
        new("SignHit", 0.5, "falling sine thump + three damped body modes at 390 Hz + band-passed noise knock", ScoringSounds.SignHit),
        new("GoalSound", 1.2, "pink-noise swish sweeping down 5.2-1.4 kHz + two chime notes G5, C6, room", ScoringSounds.Goal),
        new("OpenFloor", 1.4, "latch thump, brown-noise rumble, 52-66 Hz saw motor, gated band-pass grinding, stop thump, saturated", LevelSounds.OpenFloor),
        new("Switch", 0.2, "two resonant noise clicks 24 ms apart with tiny falling-sine bodies", LevelSounds.Switch),
        new("LevelLand", 1.0, "100-44 Hz sine thud + low brown-noise puff + faint knock, saturated, short room", LevelSounds.LevelLand),
        new("Paint", 0.6, "pink-noise swipe rising 1.3-2.6 kHz + wobbling band-pass smear + five upward sine blips", LevelSounds.Paint),
        new("RemoveBackprint", 0.7, "90 seeded micro-clicks (crackle) over a rising band-passed tear and low air", LevelSounds.RemoveBackprint),
        new("CoinSound", 0.7, "band-limited square B5 then E6 with a chime partial set", CoinSounds.Coin),
        new("BallSound", 0.5, "falling sine thump + 440 Hz sine/triangle boing with decaying wobble + rubber slap", LevelSounds.Ball),
        new("FireworksSound", 2.5, "vibrato sine whistle 700-2200 Hz + hiss, saturated boom, 170 seeded crackles thinning out, room", CelebrationSounds.Fireworks),
        new("BonusRoundSound", 1.8, "saw chord and noise rising an octave through an opening resonant low-pass, then chimes + cymbal + glitter", CelebrationSounds.BonusRound),
        new("GameOverSound", 2.5, "soft triangle line E5-D5-C5 resting on A4 over an A minor chord, low-passed, room", MenuSounds.GameOver),
        new("SpinSound", 0.8, "12 alternating coin glints (Coin partials 2650/2250 Hz) with per-tick noise whirr; loops seamlessly", CoinSounds.Spin)
        {
            Mastering = new MasteringSettings { Loopable = true },
        },
        new("EndSpinSound", 1.1, "coin glints with gaps shrinking 75-7 ms and fading, then a last low clink", CoinSounds.EndSpin),
        new("CoinsGoUp", 1.1, "22 triangle/sine blips climbing an octave from 520 Hz, 45 ms apart, with ticks", CoinSounds.CoinsGoUp),
        new("CoinsStop", 1.2, "noise clack + thump, then a detuned pair of A6 chimes beating, plus E7, room", CoinSounds.CoinsStop),
        new("Checkpoint", 1.3, "detuned-saw brass G-major pickup into a C-major stab, chime, cymbal wash, room", ScoringSounds.Checkpoint),
        new("EnterBasket", 0.4, "white noise band-passed 4.2-2.6 kHz with random flutter + soft catch thump", ScoringSounds.EnterBasket),
        new("ClickSound", 0.1, "tiny falling sine ping 1500-900 Hz + faint click, low-passed", MenuSounds.Click)
        {
            Mastering = new MasteringSettings { PeakDb = -6.0, LoudnessDb = -19.0 },
        },
        new("AddLife", 0.8, "soft triangle + FM e-piano, G5 then D6 with vibrato, room", MenuSounds.AddLife),
        new("Purchase", 0.9, "key clack + two quick chimes C6, G6 doubled by square tones, room", CoinSounds.Purchase),
        new("BombsScale", 0.9, "gated high-passed noise fuse sizzle, then saturated 115-38 Hz boom with brown noise", MenuSounds.BombsScale),
        new("ShuffleOn", 0.7, "26 band-passed noise flaps rising 1.4-4.2 kHz, then the deck tapped square", r => MenuSounds.Shuffle(r, rising: true)),
        new("ShuffleOff", 0.7, "26 band-passed noise flaps falling 4.2-1.4 kHz, then a softer tap", r => MenuSounds.Shuffle(r, rising: false)),
        new("ExtraOn", 0.9, "rolled high chime chord E6-E7 with 18 Hz shimmer tremolo and glitter, room", CelebrationSounds.ExtraOn),
        new("Drumroll", 2.5, "synthesised snare strokes every 34 ms, crescendo, final accent + kick + crash", CelebrationSounds.Drumroll),
        new("Bubble", 0.3, "sine rising 300-900 Hz with a smaller second bloop, low-passed", MenuSounds.Bubble),
        new("BallDrums", 1.3, "six falling-sine toms high-mid-low in sixteenths, kick and noise crash, saturated", CelebrationSounds.BallDrums),
        new("GiftOpen", 1.4, "falling sine cork pop + paper rustle, pentatonic chime run C6-E7, glitter, room", CelebrationSounds.GiftOpen),
        new("Claps", 2.0, "eight clappers, each with own tempo and band-passed three-slap clap, faded crowd", CelebrationSounds.Claps),
        new("POP_0", 0.4, "falling sine pop at 520 Hz + click, low-passed", r => ScoringSounds.Pop(r, 0)),
        new("POP_1", 0.5, "pop at 700 Hz + click + ringing triangle octave", r => ScoringSounds.Pop(r, 1)),
        new("POP_2", 0.6, "pop at 930 Hz + click + longer ring + chime + glitter", r => ScoringSounds.Pop(r, 2)),
        new("BounceRubber", 0.35, "190-88 Hz thump + 300 Hz sine/triangle boing sagging with a wobble + slap", BounceSounds.Rubber),
        new("BounceLeather", 0.3, "band-passed skin slap at 1.1 and 2.6 kHz + 135-92 Hz air boom + thump, saturated", BounceSounds.Leather),
        new("BounceFelt", 0.25, "hollow 700-585 Hz pock with a 1.5 kHz overtone + soft thump + high-passed fuzz", BounceSounds.Felt),
        new("BounceBeach", 0.7, "wobbling 118 Hz hollow sine + triangle overtone + vinyl slap, low-passed at 2.8 kHz, small room", BounceSounds.Beach),
        new("BounceWood", 0.3, "wood-block modes 780, 1860, 3030 Hz + 260 Hz thump + click", BounceSounds.Wood),
        new("BounceStone", 0.4, "115-52 Hz thud + dull knock at 520/1290 Hz + grainy band-passed grit, saturated", BounceSounds.Stone),
        new("BounceMetal", 0.75, "bell partials 640 Hz x 1, 2.32, 4.25, 6.63 + thump + click", BounceSounds.Metal),
        new("BounceGlass", 0.5, "clink partials 2.35-6.9 kHz + 1.1 kHz knock + click", BounceSounds.Glass),
        new("BounceResin", 0.2, "clack modes 1750/2930 Hz + 950-720 Hz knock + click", BounceSounds.Resin),
        new("BounceFruit", 0.35, "150-70 Hz thud + 260 Hz squash with 28 Hz wobble + band-passed splash closing 1.4 kHz-380 Hz", BounceSounds.Fruit),
        new("NotEnoughCoins", 0.4, "two buzzy square/saw notes falling E4 to C#4, each with a dull knock, low-passed", MenuSounds.NotEnoughCoins),
    ];

    /// <summary>
    /// Scans the list from the top and returns the first entry whose whole name matches, ignoring
    /// case, or null when there is none, so callers must handle a miss. Names must stay distinct
    /// even when case is ignored, because a later entry differing only in case could not be reached
    /// from here. The lookup takes the bare name: "pop_1" finds POP_1, but "POP_1.wav" finds
    /// nothing, and neither does an empty or null name. The random stream is seeded from the
    /// entry's stored name, whose hash does depend on case, so the spelling typed by the caller has
    /// no effect on the rendered sound.
    /// </summary>
    public static SoundRecipe? Find(string name) =>
        All.FirstOrDefault(r => string.Equals(r.Name, name, StringComparison.OrdinalIgnoreCase));
}
