using System.Globalization;
using System.IO.Compression;
using System.Text;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The replay file, a format of our own (docs/replays.md): text lines that say what the run was,
/// then the player record and the frame tape, each squeezed with deflate, and an end line with
/// the CRC-32 of every byte before it, like the player record's.
/// <code>
/// kavro-replay 1
/// game play 1, Jitter2 2.13.0.0, content 3fa29c01d2e4
/// recorded 2025-01-05T14:03:22
/// mode highscore
/// …
/// claim game-over score 57 coins 130 goals 57 levels 58 frames 36000 world 3 level 2 lives 0 bombs 1 physics 0123456789abcdef
/// record 1187
/// (1187 bytes, then a line end)
/// frames 36001 9876
/// (9876 bytes, then a line end)
/// end 9a1b2c3d
/// </code>
/// Reading checks the whole file before anything of it is played: the first line, the checksum,
/// the game version, every line, the record and every frame of the tape. A file that fails any of
/// them is refused with one line that says why.
/// </summary>
public static class ReplayFile
{
    public const string Header = "kavro-replay";
    public const int FormatVersion = 1;
    public const string Extension = ".kreplay";
    /// <summary>Largest record or tape a file may unpack to.</summary>
    private const int MAX_SECTION = 64 * 1024 * 1024;

    public static byte[] Write(RunReplay replay)
    {
        var inv = CultureInfo.InvariantCulture;
        var s = replay.Start;
        var c = replay.Claim;
        var text = new StringBuilder();
        void Line(string line) => text.Append(line).Append('\n');
        Line($"{Header} {FormatVersion}");
        Line("game " + replay.GameVersion);
        Line("recorded " + replay.Recorded.ToString("yyyy-MM-ddTHH:mm:ss", inv));
        Line("mode " + RunReplay.ModeName(s.Mode));
        Line(string.Create(inv, $"place {s.Checkpoint} {s.World} {s.Level} {s.LastSpot}"));
        Line($"ball {s.Ball} {YesNo(s.RandomBall)}");
        Line("autoplay " + YesNo(replay.Autoplay));
        Line($"keys {YesNo(s.KeysAiming)} {YesNo(s.FocusShown)}");
        Line(string.Create(inv, $"seed {s.Seed}"));
        Line(string.Create(inv, $"time {Bits(s.StepBacklog)} {Bits(s.TimeScale)} {s.Clock.Ticks}"));
        Line(string.Create(inv, $"clocks {Bits(s.GameClock)} {Bits(s.UnscaledClock)} {Bits(s.FixedClock)}"));
        if (s.Music is { } m)
            Line(string.Create(inv, $"music {m.Track} {List(m.AvailableTracks)} {m.Random:x16} {m.SongIterator} {m.EffectIterator} {m.PreviousEffect} {Bits(m.Spectrum)} {Bits(m.Rotating)} {Bits(m.Scaling)} {YesNo(m.Skip)} {Bits(m.NextRead)} {Sound(m.Soundtrack)}"));
        else Line("music none");
        var fx = s.Effects;
        var effects = new StringBuilder(string.Create(inv, $"effects {fx.Current} {fx.FxInPlay} {YesNo(fx.BallSoundPlaying)} {Bits(fx.BallStartPitch)} {fx.Sounds.Count}"));
        foreach (var sound in fx.Sounds) effects.Append(' ').Append(Sound(sound));
        Line(effects.ToString());
        Line(string.Create(inv, $"bought {s.BoughtLives} {s.BoughtBombs} {s.PackLives} {s.PackBombs}"));
        Line(string.Create(inv, $"bonus {s.BonusLives} {s.BonusBombs}"));
        foreach (var stage in s.Stages)
            Line(string.Create(inv, $"stage {stage.Lives} {stage.Bombs} {List(stage.Worlds)} {YesNo(stage.Shuffled)} {YesNo(stage.ExtraShuffled)}"));
        Line("seconds " + Bits(replay.Seconds));
        Line(string.Create(inv,
            $"claim {RunOutcome.EndingName(c.Ending)} score {c.Score} coins {c.Coins} goals {c.Goals} levels {c.Levels} frames {c.Frames} world {c.World} level {c.Level} lives {c.Lives} bombs {c.Bombs} physics {c.PhysicsHash:x16}"));

        var record = Squeeze(replay.Record);
        var tape = Squeeze(replay.Tape);
        using var file = new MemoryStream();
        void Bytes(ReadOnlySpan<byte> b) => file.Write(b);
        Line(string.Create(inv, $"record {record.Length}"));
        Bytes(Encoding.UTF8.GetBytes(text.ToString()));
        Bytes(record);
        Bytes("\n"u8);
        Bytes(Encoding.ASCII.GetBytes(string.Create(inv, $"frames {replay.TapeFrames} {tape.Length}\n")));
        Bytes(tape);
        Bytes("\n"u8);
        uint crc = Crc32.Compute(file.GetBuffer().AsSpan(0, (int)file.Length));
        Bytes(Encoding.ASCII.GetBytes($"end {crc:x8}\n"));
        return file.ToArray();
    }

    /// <summary>Reads a file; null and a one-line reason when it is refused.</summary>
    public static RunReplay? TryLoad(string path, string gameVersion, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"{path} could not be read ({e.Message})";
            return null;
        }
        return TryRead(bytes, gameVersion, out problem);
    }

    /// <summary>
    /// Reads a whole replay, refusing one of another format or game version, a damaged one and one
    /// whose record or tape does not read; null and a one-line reason when refused.
    /// </summary>
    public static RunReplay? TryRead(byte[] bytes, string gameVersion, out string problem)
    {
        var reader = new ReplayFileReader(bytes);
        var replay = reader.Read(gameVersion);
        problem = reader.Problem ?? "";
        return replay;
    }

    internal static string YesNo(bool value) => value ? "yes" : "no";

    /// <summary>A number to the bit, as hex: 16 digits for a double, 8 for a float.</summary>
    internal static string Bits(double value) => BitConverter.DoubleToInt64Bits(value).ToString("x16", CultureInfo.InvariantCulture);
    internal static string Bits(float value) => BitConverter.SingleToInt32Bits(value).ToString("x8", CultureInfo.InvariantCulture);

    internal static string List(IReadOnlyList<int> values) => values.Count == 0 ? "-" : string.Join(',', values);

    /// <summary>A sound source's state: "play:time:pitch", play 0 stopped, 1 playing, 2 paused, and 4 more when played in that frame.</summary>
    internal static string Sound(SoundState s) =>
        string.Create(CultureInfo.InvariantCulture, $"{s.Play + (s.PlayedThisFrame ? 4 : 0)}:{Bits(s.Time)}:{Bits(s.Pitch)}");

    private static byte[] Squeeze(byte[] data)
    {
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.SmallestSize, leaveOpen: true)) deflate.Write(data);
        return output.ToArray();
    }

    /// <summary>Unpacks a section; null when it is not deflate data or unpacks to more than a replay can hold.</summary>
    internal static byte[]? Unsqueeze(ReadOnlySpan<byte> data)
    {
        try
        {
            using var input = new MemoryStream(data.ToArray());
            using var deflate = new DeflateStream(input, CompressionMode.Decompress);
            using var output = new MemoryStream();
            var buffer = new byte[81920];
            int n;
            while ((n = deflate.Read(buffer, 0, buffer.Length)) > 0)
            {
                output.Write(buffer, 0, n);
                if (output.Length > MAX_SECTION) return null;
            }
            return output.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
