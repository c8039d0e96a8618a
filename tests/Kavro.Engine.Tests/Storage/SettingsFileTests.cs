/*
 * Pins down the text form of the settings file and shows that values come back from it unchanged.
 * A record is a header line, one line per entry sorted by key, and an end line with the entry
 * count and a CRC-32 of everything before it. The tests write through SettingsStore and compare
 * the bytes, load prepared bytes, or flush and open the same path again with a second store, so
 * that the values must come from disk. Each test that uses files works in its own temporary
 * folder.
 */
using System.Text;

namespace Kavro.Engine.Tests.Storage;

/// <summary>The on-disk record: exact form, round trips, checksum.</summary>
[Collection(LogCollection.Name)]
public class SettingsFileTests
{
    // Checksums computed independently with zlib.crc32 over every byte before the end line.
    private const string Golden =
        "kavro-settings 1\n" +
        "i HIGHSCORE 120\n" +
        "i LOWEST -2147483648\n" +
        "s PLAYER_ID line one\\nline two \\\\ é\n" +
        "s SPACED\\sKEY \n" +
        "end 4 1f72eb4c\n";

    /// <summary>
    /// Sets the four values that Golden spells out; the two must be changed together, along with
    /// the count and checksum in the end line.
    /// </summary>
    private static void FillGolden(SettingsStore store)
    {
        // Set out of order: the file must come out sorted anyway.
        store.SetString("SPACED KEY", "");
        // The newline and the backslash must be escaped in the file, while é is written as plain
        // UTF-8.
        store.SetString("PLAYER_ID", "line one\nline two \\ é");
        store.SetInt("LOWEST", int.MinValue);
        store.SetInt("HIGHSCORE", 120);
    }

    [Fact]
    public void A_flushed_record_has_the_documented_form_byte_for_byte()
    {
        using var dir = new TempFolder();
        var store = SettingsStore.Open(dir.File("settings.txt"));
        FillGolden(store);
        Assert.True(store.Flush());
        Assert.Equal(Encoding.UTF8.GetBytes(Golden), File.ReadAllBytes(dir.File("settings.txt")));
        // The flush must leave no temporary file beside the record.
        Assert.Equal(new[] { "settings.txt" }, dir.FileNames());
    }

    [Fact]
    public void An_empty_record_still_carries_header_and_end_line()
    {
        using var dir = new TempFolder();
        var store = SettingsStore.Open(dir.File("s.txt"));
        // Setting and then deleting a value leaves an empty store that has still been changed, so
        // the flush has a record to write. Its checksum covers the header line alone.
        store.SetInt("X", 1);
        store.DeleteAll();
        store.Flush();
        Assert.Equal("kavro-settings 1\nend 0 adc59f7e\n", File.ReadAllText(dir.File("s.txt")));
    }

    /// <summary>The golden record as this game writes it, and as a Windows editor saves it again.</summary>
    [Theory]
    [InlineData("as written")]
    [InlineData("byte-order mark")]
    [InlineData("CRLF line ends")]
    [InlineData("byte-order mark and CRLF")]
    public void The_golden_file_loads_into_the_same_values(string saved)
    {
        using var dir = new TempFolder();
        string text = saved.Contains("CRLF") ? Golden.Replace("\n", "\r\n") : Golden;
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        // These three bytes are the UTF-8 byte-order mark, put in front of the record without
        // being part of its checksum.
        if (saved.StartsWith("byte-order mark")) bytes = [0xEF, 0xBB, 0xBF, .. bytes];
        File.WriteAllBytes(dir.File("settings.txt"), bytes);
        var store = SettingsStore.Open(dir.File("settings.txt"));
        Assert.Null(store.LastLoadProblem);
        // Loading must leave the file as the editor saved it, neither rewritten nor set aside.
        Assert.Equal(bytes, File.ReadAllBytes(dir.File("settings.txt")));
        Assert.Equal(120, store.GetInt("HIGHSCORE"));
        Assert.Equal(int.MinValue, store.GetInt("LOWEST"));
        Assert.Equal("line one\nline two \\ é", store.GetString("PLAYER_ID"));
        // The value is an empty string, so GetString alone might not tell it from a missing key;
        // the key and its type are checked instead.
        Assert.True(store.HasKey("SPACED KEY"));
        Assert.True(store.IsString("SPACED KEY"));
        Assert.False(store.HasUnsavedChanges);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1234567)]
    public void Integers_survive_flush_and_reopen(int value)
    {
        using var dir = new TempFolder();
        var store = SettingsStore.Open(dir.File("s.txt"));
        store.SetInt("N", value);
        store.Flush();
        // The default 99 is none of the tested values, so a lost entry cannot pass for a stored
        // one.
        Assert.Equal(value, SettingsStore.Open(dir.File("s.txt")).GetInt("N", 99));
    }

    /// <summary>
    /// The values are chosen to break a line-based file: line ends, backslashes that look like
    /// escapes, and text that reads like a header or end line. Unpaired surrogates have no UTF-8
    /// form and would turn into U+FFFD if they were written without an escape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" leading and trailing spaces ")]
    [InlineData("two\nlines\r\nand a return\r")]
    [InlineData("tab\there, backslash n as text: \\n, lone backslash \\")]
    [InlineData("unicode: 日本語 ✓ Ünïcödé 🎯")]
    [InlineData("separators \u2028 \u2029 \u0085 and bell \u0007 and nul \0")]
    [InlineData("unpaired surrogates \ud800 x \udc00")]
    [InlineData("end 3 00000000")]
    [InlineData("kavro-settings 1")]
    public void Strings_survive_flush_and_reopen(string value)
    {
        using var dir = new TempFolder();
        var store = SettingsStore.Open(dir.File("s.txt"));
        store.SetString("TEXT", value);
        // The same value goes under a key with spaces and a backslash, so key escaping is tested
        // along with it. The file then has four lines: header, two entries and end line.
        store.SetString("key with spaces \\ and ünicode", value);
        store.Flush();

        var reopened = SettingsStore.Open(dir.File("s.txt"));
        Assert.Null(reopened.LastLoadProblem);
        Assert.Equal(value, reopened.GetString("TEXT", "absent"));
        Assert.Equal(value, reopened.GetString("key with spaces \\ and ünicode", "absent"));
        // Every entry stays on its own line whatever the text holds.
        Assert.Equal(4, File.ReadAllText(dir.File("s.txt")).Count(c => c == '\n'));
    }

    [Fact]
    public void Crc32_matches_the_standard_check_value()
    {
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
        // No input gives 0, because the starting value and the final inversion cancel out.
        Assert.Equal(0u, Crc32.Compute(ReadOnlySpan<byte>.Empty));
    }

    [Fact]
    public void A_missing_file_opens_empty_without_complaint()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var store = SettingsStore.Open(dir.File("none.txt"));
        Assert.Empty(store.Keys);
        Assert.Null(store.LastLoadProblem);
        Assert.Empty(log.Lines(LogLevel.Warning));
        // Opening alone must not create the file.
        Assert.Empty(dir.FileNames());
    }
}
