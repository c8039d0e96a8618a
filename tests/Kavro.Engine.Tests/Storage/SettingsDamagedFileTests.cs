/*
 * Feeds SettingsStore.Open records that were damaged in a known way and checks what is left
 * afterwards. Damage starts from a valid record and cuts or edits its bytes, or has Checksummed
 * build a body with a matching checksum so that the fault behind it is reached. Opening such a
 * file must give an empty store, move the bytes unchanged to a name made from the clock, and log
 * one warning. The other tests cover names that are already taken and a leftover temporary file.
 * The class shares an xUnit collection with SettingsFileTests, so the two do not run side by side
 * while log lines are captured.
 */
using System.Text;

namespace Kavro.Engine.Tests.Storage;

/// <summary>Unreadable records: defaults, the file kept aside, one clear warning.</summary>
[Collection(LogCollection.Name)]
public class SettingsDamagedFileTests
{
    /// <summary>
    /// Handed to Open in place of the real time, which makes the set-aside name predictable:
    /// 2024-05-17 09:03:07 becomes the suffix below.
    /// </summary>
    private static readonly DateTime Clock = new(2024, 5, 17, 9, 3, 7);
    private const string BadSuffix = ".bad-20240517-090307";

    /// <summary>
    /// Builds the record in memory and returns the bytes the file format writes for it, without
    /// touching the disk.
    /// </summary>
    private static byte[] GoodRecord()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("HIGHSCORE", 120);
        store.SetString("PLAYER_ID", "abc");
        store.SetInt("SHOTS", 44);
        return SettingsFileFormat.Write(ValuesOf(store));
    }

    /// <summary>
    /// Copies the store into the dictionary the format takes, asking IsString for each key so that
    /// every value keeps its type.
    /// </summary>
    private static Dictionary<string, SettingsValue> ValuesOf(SettingsStore store) =>
        store.Keys.ToDictionary(k => k, k => store.IsString(k) ? SettingsValue.Of(store.GetString(k)) : SettingsValue.Of(store.GetInt(k)));

    /// <summary>A record whose checksum is right but whose contents are not.</summary>
    private static byte[] Checksummed(string body, int count)
    {
        // The checksum covers the body only, not the end line, and is written as eight lowercase
        // hex digits. The count is the caller's, so it can be wrong on purpose.
        byte[] b = Encoding.UTF8.GetBytes(body);
        return b.Concat(Encoding.ASCII.GetBytes($"end {count} {Crc32.Compute(b):x8}\n")).ToArray();
    }

    /// <summary>
    /// Turns a case name from the theory into file bytes; an unknown name throws, so a misspelt
    /// case cannot pass.
    /// </summary>
    private static byte[] Damage(string how)
    {
        byte[] good = GoodRecord();
        string text = Encoding.UTF8.GetString(good);
        switch (how)
        {
            case "empty": return Array.Empty<byte>();
            case "cut in half": return good[..(good.Length / 2)];
            case "cut before end line": return good[..text.IndexOf("end ", StringComparison.Ordinal)];
            // Drops the newline and the last three checksum digits, so the end line is there but
            // incomplete.
            case "cut inside end line": return good[..^4];
            // Nothing but the last newline is missing, and the record still counts as truncated.
            case "no final newline": return good[..^1];
            case "cut inside header": return good[..9];
            // The length and form stay valid, so only the checksum can tell that 120 became 920.
            case "digit changed": return Encoding.UTF8.GetBytes(text.Replace("120", "920"));
            // The header takes bytes 0 to 16, so bytes 20 and 21 lie in the first entry. 0xFF and
            // 0xFE occur nowhere in valid UTF-8.
            case "invalid utf-8": { var b = (byte[])good.Clone(); b[20] = 0xFF; b[21] = 0xFE; return b; }
            // CRLF line ends alone are accepted, as SettingsFileTests shows; here the changed
            // digit must still be noticed behind them.
            case "CRLF and a digit changed": return Encoding.UTF8.GetBytes(text.Replace("120", "920").Replace("\n", "\r\n"));
            case "other header": return Encoding.UTF8.GetBytes(text.Replace("kavro-settings 1", "settings 1"));
            case "newer version": return Encoding.UTF8.GetBytes(text.Replace("kavro-settings 1", "kavro-settings 2"));
            case "count mismatch": return Checksummed("kavro-settings 1\ni A 1\n", 2);
            case "unknown entry type": return Checksummed("kavro-settings 1\ni A 1\nx B 2\n", 2);
            // The two entries differ in type and value but share the key A, which is enough to
            // refuse the record.
            case "duplicate key": return Checksummed("kavro-settings 1\ni A 1\ns A two\n", 2);
            case "not a number": return Checksummed("kavro-settings 1\ni A 12a\n", 1);
            // One more than int.MaxValue.
            case "beyond 32 bits": return Checksummed("kavro-settings 1\ni A 2147483648\n", 1);
            case "bad escape": return Checksummed("kavro-settings 1\ns A \\q\n", 1);
            case "short unicode escape": return Checksummed("kavro-settings 1\ns A \\u12\n", 1);
            // The file holds a backslash and an n, not a real line break, so the line stays whole
            // and the newline appears only once the key is unescaped.
            case "control character in key": return Checksummed("kavro-settings 1\ni A\\nB 1\n", 1);
            default: throw new ArgumentException(how);
        }
    }

    [Theory]
    [InlineData("empty", "empty")]
    [InlineData("cut in half", "truncated")]
    [InlineData("cut before end line", "truncated")]
    [InlineData("cut inside end line", "truncated")]
    [InlineData("no final newline", "truncated")]
    [InlineData("cut inside header", "truncated")]
    [InlineData("digit changed", "checksum mismatch")]
    [InlineData("invalid utf-8", "not valid UTF-8")]
    [InlineData("CRLF and a digit changed", "checksum mismatch")]
    [InlineData("other header", "first line is \"settings 1\"")]
    [InlineData("newer version", "unsupported version \"2\"")]
    [InlineData("count mismatch", "counts 2 entries but the file has 1")]
    [InlineData("unknown entry type", "line 3")]
    [InlineData("duplicate key", "appears twice")]
    [InlineData("not a number", "not a 32-bit integer")]
    [InlineData("beyond 32 bits", "not a 32-bit integer")]
    [InlineData("bad escape", @"unknown escape \q")]
    [InlineData("short unicode escape", "four hex digits")]
    [InlineData("control character in key", "control character")]
    public void A_damaged_record_gives_defaults_is_kept_aside_and_is_reported_once(string how, string expectedProblem)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        byte[] damaged = Damage(how);
        File.WriteAllBytes(path, damaged);

        var store = SettingsStore.Open(path, () => Clock);

        Assert.Empty(store.Keys);
        Assert.Contains(expectedProblem, store.LastLoadProblem);
        Assert.Equal(path + BadSuffix, store.SetAsidePath);
        // The file is moved, not copied: nothing stays at the old path, and the kept bytes equal
        // the damaged ones.
        Assert.False(File.Exists(path));
        Assert.Equal(damaged, File.ReadAllBytes(path + BadSuffix));

        string warning = Assert.Single(log.Lines(LogLevel.Warning));
        Assert.Contains(store.LastLoadProblem!, warning);
        Assert.Contains(path + BadSuffix, warning);
        Assert.Contains("default", warning);
        // The warning has to fit on one log line, even though it carries the problem and the path.
        Assert.DoesNotContain('\n', warning);

        // The game goes on: the next save writes a fresh record and leaves the kept file alone.
        store.SetInt("HIGHSCORE", 1);
        Assert.True(store.Flush());
        Assert.Equal(1, SettingsStore.Open(path).GetInt("HIGHSCORE"));
        Assert.Equal(damaged, File.ReadAllBytes(path + BadSuffix));
    }

    [Fact]
    public void Earlier_bad_files_are_never_overwritten()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        File.WriteAllText(path + BadSuffix, "earlier");

        // Both opens use the same clock, so both want the name that is already taken and must
        // count on to -2 and then -3.
        File.WriteAllText(path, "garbage one");
        Assert.Equal(path + BadSuffix + "-2", SettingsStore.Open(path, () => Clock).SetAsidePath);
        File.WriteAllText(path, "garbage two");
        Assert.Equal(path + BadSuffix + "-3", SettingsStore.Open(path, () => Clock).SetAsidePath);

        Assert.Equal("earlier", File.ReadAllText(path + BadSuffix));
        Assert.Equal("garbage one", File.ReadAllText(path + BadSuffix + "-2"));
        Assert.Equal("garbage two", File.ReadAllText(path + BadSuffix + "-3"));
    }

    [Fact]
    public void A_stale_temporary_file_is_ignored_and_removed()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        File.WriteAllBytes(path, GoodRecord());
        // What a killed flush leaves: a newer but unconfirmed record, here cut short.
        File.WriteAllBytes(path + ".tmp", GoodRecord()[..30]);

        var store = SettingsStore.Open(path);

        // The main file is good, so the leftover must neither replace it nor cause a problem or a
        // warning; 120 comes from the main file.
        Assert.Null(store.LastLoadProblem);
        Assert.Equal(120, store.GetInt("HIGHSCORE"));
        Assert.Equal(new[] { "settings.txt" }, dir.FileNames());
        Assert.Empty(log.Lines(LogLevel.Warning));
    }
}
