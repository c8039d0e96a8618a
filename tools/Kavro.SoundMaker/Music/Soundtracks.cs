/*
 * Each method builds a fresh style and section plan as plain data, which MusicCatalog lists by
 * method and MusicRenderer.RenderSamples fetches through track.Song() to hand to the arranger,
 * with the style's Mix going to Score.Mix afterwards. The bars do not set the file's length:
 * RenderSamples derives that from the recipe's EnvelopeLength. A section's Tune number indexes the
 * style's Tunes, so it must stay below their count, and sections sharing a number share rhythms.
 * In progressions, "17" is degree 1 with a seventh, while a lone "7" is a triad on degree 7. Drum
 * grids hold 16 steps, and each motif's notes end by sixteenth 16.
 */
namespace Kavro.Tools.Sound;

/// <summary>
/// The seven soundtracks, one mood each. A song is a style (key, band, grooves, tune rhythms)
/// and a plan of sections; everything else is the arranger's. Rhythms are (sixteenth, length).
/// </summary>
public static class Soundtracks
{
    /// <summary>
    /// The full band without a tune: 1 + 4 + 8 = 13, to which a section ORs its extras, so Band4
    /// with Lead, Fill and Crash is 13 + 16 + 64 + 128 = 221. Lead stays out because sections such
    /// as the outros use this set with no melody. It carries the full drum pattern, so sections
    /// that want LightDrums, or drums and bass without chords, spell out their flags instead.
    /// Changing it alters sections in six of the songs; CalmAmbient lists its parts one by one and
    /// would stay as it is.
    /// </summary>
    private const Parts Band4 = Parts.Drums | Parts.Bass | Parts.Chords;

    /// <summary>0: bright pop in C, the first thing a new player hears.</summary>
    public static (SongStyle, Section[]) BrightPop() => (new SongStyle
    {
        Key = new Key(60, Key.Major),
        Lead = Band.ChipLead, Chords = Band.EPiano, Bass = Band.SynthBass, Arp = Band.Chime,
        BassStyle = BassStyle.Eighths, Comping = Comping.Charleston,
        KickGrid = "x.....x.x.......", SnareGrid = "....x.......x...", HatGrid = "x.x.x.x.x.x.x.xo",
        OpenHatGrid = "..............x.", Clap = true,
        LeadLow = 4, LeadHigh = 14,
        Tunes =
        [
            [[(0, 2), (2, 2), (4, 4), (10, 2), (12, 4)], [(0, 3), (3, 1), (4, 2), (6, 2), (8, 6), (14, 2)]],
            [[(0, 4), (4, 4), (8, 4), (12, 4)], [(0, 2), (2, 2), (4, 2), (6, 2), (8, 8)]],
            [[(0, 3), (3, 3), (6, 2), (8, 4), (12, 2), (14, 2)], [(0, 2), (2, 2), (4, 4), (8, 8)]],
        ],
        Mix = new MixSettings { Chords = 0.36 },
    },
    [
        new("intro", 4, "1 5 6 4", Parts.LightDrums | Parts.Chords | Parts.Arp | Parts.Fill, Energy: 0.8),
        new("verse", 16, "1 5 6 4", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("pre", 8, "4 5 6 5", Band4 | Parts.Lead | Parts.Fill, 1, 0.95),
        new("chorus", 16, "4 1 5 6", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 2),
        new("break", 4, "4 1 5 5", Parts.LightDrums | Parts.Chords | Parts.Arp | Parts.Fill, Energy: 0.8),
        new("verse", 8, "1 5 6 4", Band4 | Parts.Lead | Parts.Crash, 0, 0.9),
        new("pre", 8, "4 5 6 5", Band4 | Parts.Lead | Parts.Fill, 1, 0.95),
        new("chorus", 8, "4 1 5 6", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 2),
        new("outro", 2, "4 5", Band4 | Parts.Arp, Energy: 0.85),
    ]);

    /// <summary>1: calm ambient in F: soft flute over a pad, shaker and a slow heartbeat kick.</summary>
    public static (SongStyle, Section[]) CalmAmbient() => (new SongStyle
    {
        Key = new Key(65, Key.Major),
        Lead = Band.SoftLead, Chords = Band.WarmPad, Bass = Band.RoundBass, Arp = Band.Chime,
        BassStyle = BassStyle.Held, Comping = Comping.Pad, ArpStep = 0.5,
        KickGrid = "x.........x.....", SnareGrid = "........o.......", HatGrid = "..o...o...o...o.",
        LightGrid = "......o.......o.", Shaker = true,
        LeadLow = 0, LeadHigh = 10, TailSeconds = 3.6, EndCrash = false,
        Tunes =
        [
            [[(0, 6), (6, 2), (8, 8)], [(0, 4), (4, 4), (8, 4), (12, 4)]],
            [[(0, 2), (2, 2), (4, 8), (12, 4)], [(0, 8), (8, 4), (12, 4)]],
        ],
        Mix = new MixSettings { Drums = 0.5, Chords = 0.5, Lead = 0.55, Sparkle = 0.35, RoomSize = 0.86, RoomDamping = 0.5, Echo = 0.25 },
    },
    [
        new("intro", 4, "17 47", Parts.Chords | Parts.Arp, Energy: 0.8),
        new("a", 8, "17 47 67 57", Parts.LightDrums | Parts.Bass | Parts.Chords | Parts.Lead, 0, 0.85),
        new("b", 8, "47 57 37 67", Parts.Drums | Parts.Bass | Parts.Chords | Parts.Lead | Parts.Arp, 1, 0.9),
        new("a", 8, "17 47 67 57", Parts.Drums | Parts.Bass | Parts.Chords | Parts.Lead, 0, 0.9),
        new("bridge", 4, "67 47", Parts.Chords | Parts.Arp | Parts.Bass, Energy: 0.8),
        new("b", 8, "47 57 37 67", Parts.Drums | Parts.Bass | Parts.Chords | Parts.Lead | Parts.Arp, 1, 0.9),
    ]);

    /// <summary>2: bouncy chiptune in G: square lead, octave bass, fast arpeggios.</summary>
    public static (SongStyle, Section[]) BouncyChip() => (new SongStyle
    {
        Key = new Key(67, Key.Major),
        Lead = Band.ChipLead, Chords = Band.ChipStab, Bass = Band.ChipBass, Arp = Band.ChipArp,
        BassStyle = BassStyle.Octaves, Comping = Comping.Offbeats,
        KickGrid = "x...x...x...x...", SnareGrid = "....x.......x..o", HatGrid = "x.x.x.x.x.x.x.x.",
        LeadLow = 0, LeadHigh = 11,
        Tunes =
        [
            [[(0, 2), (2, 2), (4, 2), (6, 2), (8, 4), (12, 4)], [(0, 2), (2, 1), (3, 1), (4, 4), (8, 2), (10, 6)]],
            [[(0, 3), (3, 3), (6, 2), (8, 3), (11, 3), (14, 2)], [(0, 4), (4, 2), (6, 2), (8, 8)]],
            [[(0, 8), (8, 8)], [(0, 4), (4, 4), (8, 8)]],
        ],
        Mix = new MixSettings { Bass = 0.45, Chords = 0.4, Lead = 0.6, Sparkle = 0.4, RoomSize = 0.7 },
    },
    [
        new("intro", 4, "1 6 4 5", Parts.LightDrums | Parts.Bass | Parts.Arp | Parts.Fill, Energy: 0.8),
        new("a", 16, "1 6 4 5", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("b", 16, "4 5 3 6", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("a", 16, "1 6 4 5", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("bridge", 8, "6 4 1 5", Parts.LightDrums | Parts.Bass | Parts.Arp | Parts.Lead | Parts.Fill, 2, 0.85),
        new("b", 16, "4 5 3 6", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("a", 8, "1 6 4 5", Band4 | Parts.Lead | Parts.Crash, 0, 0.9),
        new("outro", 2, "4 5", Band4 | Parts.Arp, Energy: 0.85),
    ]);

    /// <summary>3: funky in D dorian: plucked guitar tune, snappy bass, swung sixteenths.</summary>
    public static (SongStyle, Section[]) Funky() => (new SongStyle
    {
        Key = new Key(62, Key.Dorian),
        Lead = Band.Pluck, Chords = Band.EPiano, Bass = Band.FunkBass, Arp = Band.ChipArp,
        BassStyle = BassStyle.Funk, Comping = Comping.Offbeats, Swing = 0.16,
        KickGrid = "x..x..x...x..x..", SnareGrid = "....x..o....x...", HatGrid = "xoxoxoxoxoxoxoxo",
        OpenHatGrid = "..............x.", Clap = true,
        LeadLow = 3, LeadHigh = 13,
        Tunes =
        [
            [[(0, 1), (2, 2), (4, 1), (6, 2), (10, 2), (12, 3)], [(0, 2), (3, 1), (4, 2), (7, 1), (8, 4), (14, 2)]],
            [[(0, 3), (3, 3), (6, 4), (12, 4)], [(0, 2), (2, 2), (4, 2), (6, 10)]],
        ],
        Mix = new MixSettings { Bass = 0.5, Chords = 0.4, Lead = 3.6, Sparkle = 0.5, RoomSize = 0.72 },
    },
    [
        new("intro", 4, "17 4", Parts.Drums | Parts.Bass | Parts.Fill, Energy: 0.85),
        new("a", 16, "17 4 17 4", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("b", 8, "3 4 5 4", Band4 | Parts.Lead | Parts.Arp | Parts.Fill, 1),
        new("a", 16, "17 4 17 4", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("break", 8, "17 4", Parts.Drums | Parts.Bass | Parts.Arp | Parts.Fill, Energy: 0.85),
        new("b", 8, "3 4 5 4", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("a", 12, "17 4 17 4", Band4 | Parts.Lead | Parts.Crash, 0, 0.95),
        new("outro", 3, "17 4 7", Band4, Energy: 0.85),
    ]);

    /// <summary>4: spacey in A: glassy pads, an echoing saw lead and chime arpeggios.</summary>
    public static (SongStyle, Section[]) Spacey() => (new SongStyle
    {
        Key = new Key(57, Key.Major),
        Lead = Band.SawLead, Chords = Band.GlassPad, Bass = Band.SynthBass, Arp = Band.Chime,
        BassStyle = BassStyle.Halves, Comping = Comping.Pad, ArpStep = 0.25,
        KickGrid = "x.......x.x.....", SnareGrid = "....x.......x...", HatGrid = "..x...x...x...x.",
        LightGrid = "..o...o...o...oo",
        LeadLow = 7, LeadHigh = 17, TailSeconds = 3.4,
        Tunes =
        [
            [[(0, 4), (4, 2), (6, 2), (8, 8)], [(0, 2), (2, 2), (4, 4), (8, 4), (12, 4)]],
            [[(0, 6), (6, 6), (12, 4)], [(0, 4), (4, 12)]],
        ],
        Mix = new MixSettings { Drums = 0.65, Chords = 0.3, Lead = 1.2, Sparkle = 0.25, RoomSize = 0.88, RoomDamping = 0.45, Echo = 0.4 },
    },
    [
        new("intro", 8, "1 4", Parts.Chords | Parts.Arp | Parts.LightDrums, Energy: 0.8),
        new("a", 16, "1 4 6 5", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("b", 8, "4 5 6 6", Band4 | Parts.Lead | Parts.Arp | Parts.Fill, 1),
        new("bridge", 8, "6 4 1 5", Parts.Chords | Parts.Arp | Parts.LightDrums | Parts.Bass, Energy: 0.85),
        new("a", 16, "1 4 6 5", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 0, 0.95),
        new("outro", 8, "1 4", Parts.Chords | Parts.Arp | Parts.LightDrums | Parts.Bass, Energy: 0.8),
    ]);

    /// <summary>5: tense but fun, A minor: a chase with driving bass and stabbing chords.</summary>
    public static (SongStyle, Section[]) TenseChase() => (new SongStyle
    {
        Key = new Key(57, Key.Minor),
        Lead = Band.SawLead, Chords = Band.ChipStab, Bass = Band.SynthBass, Arp = Band.ChipArp,
        BassStyle = BassStyle.Driving, Comping = Comping.Offbeats,
        KickGrid = "x...x...x...x...", SnareGrid = "....x.......x...", HatGrid = "x.x.x.x.x.x.x.x.",
        OpenHatGrid = "..x...x...x...x.",
        LeadLow = 7, LeadHigh = 17, TailSeconds = 2.2,
        Tunes =
        [
            [[(0, 3), (3, 3), (6, 2), (8, 2), (10, 2), (12, 4)], [(0, 2), (2, 2), (4, 2), (6, 2), (8, 8)]],
            [[(0, 4), (4, 4), (8, 2), (10, 2), (12, 4)], [(0, 6), (6, 2), (8, 8)]],
        ],
        Mix = new MixSettings { Chords = 0.42, Lead = 0.95, Sparkle = 0.4, RoomSize = 0.72 },
    },
    [
        new("intro", 4, "1 6 7 1", Parts.LightDrums | Parts.Bass | Parts.Fill, Energy: 0.85),
        new("a", 16, "1 6 7 1", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("b", 8, "4 1 6 5", Band4 | Parts.Lead | Parts.Arp | Parts.Fill, 1),
        new("a", 8, "1 6 7 1", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("bridge", 8, "6 7 1 1", Parts.LightDrums | Parts.Bass | Parts.Arp | Parts.Chords | Parts.Fill, Energy: 0.85),
        new("b", 8, "4 1 6 5", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("outro", 2, "6 7", Band4, Energy: 0.9),
    ]);

    /// <summary>6: festive in D: brass tune, oom-pah bass, organ off-beats, bells and claps, swung.</summary>
    public static (SongStyle, Section[]) Festive() => (new SongStyle
    {
        Key = new Key(62, Key.Major),
        Lead = Band.Brass, Chords = Band.Organ, Bass = Band.RoundBass, Arp = Band.Chime,
        BassStyle = BassStyle.OomPah, Comping = Comping.Offbeats, Swing = 0.22, ArpStep = 0.5,
        KickGrid = "x.......x.......", SnareGrid = "....x.......x...", HatGrid = "x.x.x.x.x.x.x.x.",
        Clap = true, Shaker = true,
        LeadLow = 2, LeadHigh = 12,
        Tunes =
        [
            [[(0, 2), (2, 2), (4, 2), (6, 2), (8, 4), (12, 4)], [(0, 3), (3, 1), (4, 4), (8, 2), (10, 2), (12, 4)]],
            [[(0, 4), (4, 2), (6, 2), (8, 4), (12, 4)], [(0, 2), (2, 2), (4, 4), (8, 8)]],
        ],
        Mix = new MixSettings { Bass = 0.45, Chords = 0.35, Lead = 0.85, Sparkle = 0.28 },
    },
    [
        new("intro", 4, "1 4 5 1", Parts.LightDrums | Parts.Bass | Parts.Chords | Parts.Arp | Parts.Fill, Energy: 0.85),
        new("a", 16, "1 4 5 1", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.9),
        new("b", 16, "6 2 5 1", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("a", 16, "1 4 5 1", Band4 | Parts.Lead | Parts.Crash | Parts.Fill, 0, 0.95),
        new("bridge", 8, "4 1 2 5", Parts.LightDrums | Parts.Bass | Parts.Chords | Parts.Arp | Parts.Fill, Energy: 0.85),
        new("b", 16, "6 2 5 1", Band4 | Parts.Lead | Parts.Arp | Parts.Crash | Parts.Fill, 1),
        new("outro", 6, "1 4 5 1 4 5", Band4 | Parts.Arp, Energy: 0.9),
    ]);
}
