/*
 * Turns the bytes of a replay file into a RunReplay, or into null with a one-line reason in
 * Problem. One cursor moves forward through the bytes, so values have to be read in the order
 * ReplayFile.Write puts them down. Read settles the format line, checksum and game version first,
 * then leaves the rest to ReadBody. Small static parsers throw FormatException on a bad value and
 * Read turns that into a Problem, while faults found by the other steps go straight to Fail. An
 * instance serves one file and one call of Read, since neither the cursor nor Problem is ever
 * reset.
 */
using System.Globalization;
using System.Text;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Reads one replay file (<see cref="ReplayFile"/>): first the format line, the end line and its
/// checksum over the whole file, then the game version, then every line, the record and the tape.
/// The first fault stops it with <see cref="Problem"/> set; nothing is handed back half read.
/// </summary>
internal sealed class ReplayFileReader
{
    private static readonly CultureInfo s_Inv = CultureInfo.InvariantCulture;
    private readonly byte[] m_Bytes;
    /// <summary>
    /// Offset of the next unread byte. Only NextLine and Section move it, and only forward.
    /// </summary>
    private int m_At;

    public ReplayFileReader(byte[] bytes) => m_Bytes = bytes;

    public string? Problem { get; private set; }

    public RunReplay? Read(string gameVersion)
    {
        // CheckSum looks at the last byte and so needs at least one.
        if (m_Bytes.Length == 0) return Fail("the file is empty");
        // Without a line end in the first 65 bytes this gives "", which is then refused as not
        // being a replay file.
        string first = NextLine(64) ?? "";
        string expected = $"{ReplayFile.Header} {ReplayFile.FormatVersion}";
        if (first != expected)
        {
            if (first.StartsWith(ReplayFile.Header + " ", StringComparison.Ordinal))
                return Fail($"it is replay format \"{Shorten(first[(ReplayFile.Header.Length + 1)..])}\"; this game reads format {ReplayFile.FormatVersion}");
            return Fail($"it is not a replay file (it begins \"{Shorten(first)}\")");
        }
        // Comes after the format line so that a file of another format is reported as such, not as
        // damaged. It also sets m_EndLine, which ReadBody needs at its end.
        if (CheckSum() is { } damaged) return Fail(damaged);

        string? game = Field("game");
        if (game == null) return null;
        // The whole version text must match exactly; no version counts as compatible with another.
        if (game != gameVersion) return Fail($"it was recorded by another version of the game ({game}; this game is {gameVersion})");

        try
        {
            return ReadBody(game);
        }
        catch (FormatException e)
        {
            // When the exception came from Required, Problem already holds this same text and Fail
            // leaves it alone.
            return Fail(e.Message);
        }
    }

    private RunReplay? ReadBody(string game)
    {
        var recorded = DateTime.ParseExact(Required("recorded"), "yyyy-MM-ddTHH:mm:ss", s_Inv);
        var mode = ModeOf(Required("mode"));
        var place = Numbers("place", 4);
        var ball = Words("ball", 2);
        bool autoplay = YesNo(Required("autoplay"));
        var keys = Words("keys", 2);
        int seed = Int(Required("seed"));
        var time = Words("time", 3);
        var clocks = Array.ConvertAll(Words("clocks", 3), Double);
        var music = MusicLine(Required("music"));
        var effects = EffectsLine(Required("effects"));
        var bought = Numbers("bought", 4);
        var bonus = Numbers("bonus", 2);
        // There may be any number of stage lines, none included, so the next key is peeked at
        // without consuming it.
        var stages = new List<StageStart>();
        while (PeekWord() == "stage") stages.Add(Stage(Words("stage", 5)));
        double seconds = Double(Required("seconds"));
        // The ending plus ten pairs of name and value: 1 + 2 * 10 = 21 words.
        var claim = Claim(Words("claim", 21));
        // This is the packed length in the file, not the size the record unpacks to.
        int recordLength = Int(Required("record"));
        var record = Section(recordLength, "record");
        if (record == null) return null;
        // The record is opened here only to prove that it reads. The store is dropped and the
        // unpacked bytes are what the replay carries.
        if (SettingsStore.InMemoryFrom(record, out var recordProblem) == null) return Fail("its player record does not read: " + recordProblem);
        var frames = Words("frames", 2);
        int tapeFrames = Int(frames[0]);
        var tape = Section(Int(frames[1]), "frame tape");
        if (tape == null) return null;
        int? count = FrameTapeReader.Check(tape, out var tapeProblem);
        if (count == null) return Fail("its frame tape does not read: " + tapeProblem);
        if (count != tapeFrames) return Fail($"its tape holds {count} frames but the file says {tapeFrames}");
        // A tape holds one frame more than the claim counts: 36001 on the tape goes with a claim
        // of 36000.
        if (tapeFrames < 1 || claim.Frames != tapeFrames - 1) return Fail($"it claims {claim.Frames} frames played but its tape holds {tapeFrames}");
        if (!AtEndLine()) return Fail("there is more after the frame tape than the end line");

        // An out-of-range LastSpot is pulled into range here, while a wrong checkpoint, world or
        // level is refused below.
        var start = new StartOfRun
        {
            Mode = mode,
            Checkpoint = place[0],
            World = place[1],
            Level = place[2],
            LastSpot = Math.Clamp(place[3], 0, LevelSettings.SPOTS - 1),
            Ball = ball[0],
            RandomBall = YesNo(ball[1]),
            Seed = seed,
            StepBacklog = Double(time[0]),
            TimeScale = Float(time[1]),
            GameClock = clocks[0],
            UnscaledClock = clocks[1],
            FixedClock = clocks[2],
            Music = music,
            Effects = effects,
            Clock = new DateTime(long.Parse(time[2], NumberStyles.None, s_Inv)),
            BoughtLives = bought[0],
            BoughtBombs = bought[1],
            PackLives = bought[2],
            PackBombs = bought[3],
            BonusLives = bonus[0],
            BonusBombs = bonus[1],
            Stages = stages,
            KeysAiming = YesNo(keys[0]),
            FocusShown = YesNo(keys[1]),
        };
        if (start.Checkpoint is < 0 or >= StageManager.STAGES || start.World is < 0 or >= LevelSettings.WORLDS || start.Level is < 0 or >= LevelSettings.LEVELS)
            return Fail($"its start (checkpoint {start.Checkpoint}, world {start.World}, level {start.Level}) is not a place in the game");
        // The comparisons are negated so that NaN is refused too: NaN >= 0 is false, and its
        // negation true. TimeScale needs no test for infinity because its upper bound of 100
        // already excludes it.
        if (!(start.StepBacklog >= 0) || !(start.TimeScale is >= 0 and <= 100) || !(clocks[0] >= 0) || !(clocks[1] >= 0) || !(clocks[2] >= 0)
            || double.IsInfinity(start.StepBacklog) || double.IsInfinity(clocks[0]) || double.IsInfinity(clocks[1]) || double.IsInfinity(clocks[2]))
            return Fail("its start clocks are not times the game keeps");
        return new RunReplay
        {
            GameVersion = game,
            Recorded = recorded,
            Start = start,
            Autoplay = autoplay,
            Record = record,
            Tape = tape,
            TapeFrames = tapeFrames,
            Claim = claim,
            Seconds = seconds,
        };
    }

    private static MusicState? MusicLine(string line)
    {
        if (line == "none") return null;
        var w = line.Split(' ');
        if (w.Length != 12) throw new FormatException($"the music line has {w.Length} values, not 12");
        return new MusicState(Int(w[0]), IntList(w[1]), Hex64(w[2]), Int(w[3]), Int(w[4]), Int(w[5]), Float(w[6]), Float(w[7]), Float(w[8]),
            YesNo(w[9]), Double(w[10]), Sound(w[11]));
    }

    private static EffectsState EffectsLine(string line)
    {
        var w = line.Split(' ');
        // The length test comes first so that w[4] exists. A count of 3 needs exactly 8 values; a
        // negative count can never match.
        if (w.Length < 5 || w.Length != 5 + Int(w[4])) throw new FormatException("the effects line does not hold the sounds it counts");
        var sounds = new SoundState[w.Length - 5];
        for (int i = 0; i < sounds.Length; i++) sounds[i] = Sound(w[5 + i]);
        return new EffectsState(sounds, Int(w[0]), Int(w[1]), YesNo(w[2]), Float(w[3]));
    }

    private static SoundState Sound(string text)
    {
        var p = text.Split(':');
        if (p.Length != 3 || p[0] is not ("0" or "1" or "2" or "4" or "5" or "6")) throw new FormatException($"\"{Shorten(text)}\" is not a sound's state");
        // The digit packs two things: "5" is 4 + 1, so play is 1 and the sound was played in that
        // frame. 3 and 7 are refused above because 3 is no play state.
        int play = p[0][0] - '0';
        return new SoundState((byte)(play & 3), Float(p[1]), Float(p[2]), play >= 4);
    }

    /// <summary>
    /// A lone "-" stands for the empty list, which keeps the line's word count fixed.
    /// </summary>
    private static List<int> IntList(string text) => text == "-" ? new List<int>() : new List<int>(Array.ConvertAll(text.Split(','), Int));

    /// <summary>
    /// The digits are the number's bits, so 3ff0000000000000 gives exactly 1.0. NaN and infinity
    /// pass through as well, and range checks are left to the caller.
    /// </summary>
    private static double Double(string text) => BitConverter.Int64BitsToDouble((long)Hex64(text));

    private static float Float(string text) => BitConverter.Int32BitsToSingle((int)Hex32(text));

    /// <summary>
    /// Expects the five words that ReadBody asks for. Worlds are checked one by one here, so a
    /// stage cannot name a world outside the level table.
    /// </summary>
    private static StageStart Stage(string[] w)
    {
        var worlds = new List<int>();
        if (w[2] != "-")
            foreach (var n in w[2].Split(','))
            {
                int world = Int(n);
                if (world < 0 || world >= LevelSettings.WORLDS) throw new FormatException($"a stage plays world {world}, which the game does not have");
                worlds.Add(world);
            }
        return new StageStart(Int(w[0]), Int(w[1]), worlds, YesNo(w[3]), YesNo(w[4]));
    }

    private static RunOutcome Claim(string[] w)
    {
        // game-over score S coins C goals G levels L frames F world W level L lives X bombs Y physics H
        string[] names = { "score", "coins", "goals", "levels", "frames", "world", "level", "lives", "bombs", "physics" };
        // Names sit at odd places and their values right after them: for i = 3, w[7] must be
        // "levels" and w[8] is its number.
        for (int i = 0; i < names.Length; i++)
            if (w[1 + 2 * i] != names[i]) throw new FormatException($"the claim line has \"{Shorten(w[1 + 2 * i])}\" where \"{names[i]}\" belongs");
        var ending = w[0] switch
        {
            "game-over" => RunEnding.GameOver,
            "left" => RunEnding.Abandoned,
            "closed" => RunEnding.Closed,
            _ => throw new FormatException($"the claim's ending \"{Shorten(w[0])}\" is not game-over, left or closed"),
        };
        return new RunOutcome(ending, Int(w[2]), Int(w[4]), Int(w[6]), Int(w[8]), Int(w[10]), Int(w[12]), Int(w[14]), Int(w[16]), Int(w[18]), Hex64(w[20]));
    }

    private static KavroManager.GameMode ModeOf(string name) => name switch
    {
        "highscore" => KavroManager.GameMode.HighScore,
        "freethrows" => KavroManager.GameMode.FreeThrows,
        "survival" => KavroManager.GameMode.Survival,
        "challenge" => KavroManager.GameMode.InGameChallenge,
        _ => throw new FormatException($"the mode \"{Shorten(name)}\" is not one the game plays"),
    };

    /// <summary>The value of the next line, which must be "<paramref name="key"/> value".</summary>
    private string Required(string key) => Field(key) ?? throw new FormatException(Problem!);

    /// <summary>
    /// The key is compared with its trailing space, so a longer key with the same beginning does
    /// not match. On a mismatch the line is already consumed, so a caller cannot try another key.
    /// </summary>
    private string? Field(string key)
    {
        int at = m_At;
        string? line = NextLine(4096);
        if (line == null || !line.StartsWith(key + " ", StringComparison.Ordinal))
        {
            Fail(line == null ? $"it ends where the \"{key}\" line belongs" : $"line at byte {at} is \"{Shorten(line)}\" where the \"{key}\" line belongs");
            return null;
        }
        return line[(key.Length + 1)..];
    }

    private string[] Words(string key, int count)
    {
        var words = Required(key).Split(' ');
        // The exact count lets callers index the words unchecked. A doubled space yields an empty
        // word and so fails here or in the value's parser.
        if (words.Length != count) throw new FormatException($"the \"{key}\" line has {words.Length} values, not {count}");
        return words;
    }

    private int[] Numbers(string key, int count) => Array.ConvertAll(Words(key, count), Int);

    private string? PeekWord()
    {
        // Searches at most 16 bytes and never past the end of the file; the cursor stays put.
        int end = Array.IndexOf(m_Bytes, (byte)' ', m_At, Math.Min(16, m_Bytes.Length - m_At));
        return end < 0 ? null : Encoding.ASCII.GetString(m_Bytes, m_At, end - m_At);
    }

    private byte[]? Section(int length, string what)
    {
        // With 100 bytes left the longest section is 99, as the line end after it needs one.
        // Subtracting on the right avoids the overflow that adding a huge length to the cursor
        // could cause.
        if (length < 0 || length >= m_Bytes.Length - m_At || m_Bytes[m_At + length] != (byte)'\n') { Fail($"its {what} breaks off"); return null; }
        var data = ReplayFile.Unsqueeze(m_Bytes.AsSpan(m_At, length));
        m_At += length + 1;
        if (data == null) Fail($"its {what} does not unpack");
        return data;
    }

    /// <summary>
    /// A minus sign is accepted, but spaces, separators and values beyond 32 bits are refused.
    /// </summary>
    private static int Int(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, s_Inv, out int v) ? v : throw new FormatException($"\"{Shorten(text)}\" is not a whole number");

    /// <summary>
    /// The length is tested separately because the parser alone would take fewer digits.
    /// </summary>
    private static ulong Hex64(string text) =>
        text.Length == 16 && ulong.TryParse(text, NumberStyles.AllowHexSpecifier, s_Inv, out ulong v) ? v : throw new FormatException($"\"{Shorten(text)}\" is not 16 hex digits");

    private static uint Hex32(string text) =>
        text.Length == 8 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, s_Inv, out uint v) ? v : throw new FormatException($"\"{Shorten(text)}\" is not 8 hex digits");

    private static bool YesNo(string text) => text switch
    {
        "yes" => true,
        "no" => false,
        _ => throw new FormatException($"\"{Shorten(text)}\" is neither yes nor no"),
    };

    /// <summary>The end line "end xxxxxxxx" closes the file and holds the CRC-32 of every byte before it.</summary>
    private string? CheckSum()
    {
        if (m_Bytes[^1] != (byte)'\n') return "it is truncated (no end line)";
        // The search starts before the final line end, so it finds the one that closes the
        // previous line. If there is none, -1 + 1 makes the start 0.
        int start = Array.LastIndexOf(m_Bytes, (byte)'\n', m_Bytes.Length - 2) + 1;
        string end = Encoding.ASCII.GetString(m_Bytes, start, m_Bytes.Length - 1 - start);
        // "end " and eight hex digits make 12 characters.
        if (!end.StartsWith("end ", StringComparison.Ordinal) || end.Length != 12
            || !uint.TryParse(end.AsSpan(4), NumberStyles.AllowHexSpecifier, s_Inv, out uint stored))
            return "it is truncated or damaged (no end line)";
        uint actual = Crc32.Compute(m_Bytes.AsSpan(0, start));
        if (actual != stored) return $"it is damaged (checksum mismatch: the file says {stored:x8}, its contents give {actual:x8})";
        m_EndLine = start;
        return null;
    }

    /// <summary>
    /// Offset where the end line begins, set once the checksum has matched.
    /// </summary>
    private int m_EndLine;

    private bool AtEndLine() => m_At == m_EndLine;

    private string? NextLine(int longest)
    {
        // The extra byte is for the line end: with 64, a line of 64 bytes still fits. If none is
        // found the cursor does not move.
        int limit = Math.Min(m_Bytes.Length, m_At + longest + 1);
        int end = Array.IndexOf(m_Bytes, (byte)'\n', m_At, limit - m_At);
        if (end < 0) return null;
        string line = Encoding.UTF8.GetString(m_Bytes, m_At, end - m_At);
        m_At = end + 1;
        return line;
    }

    private RunReplay? Fail(string problem)
    {
        // The first reason wins, so later failures caused by it cannot hide it. The null result
        // lets callers report and return in one statement.
        Problem ??= problem;
        return null;
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
