/*
 * Checks the settings store's value rules: defaults for absent keys, one type per key, key order,
 * key validation and change tracking. Each test makes its own store with SettingsStore.InMemory,
 * so no values carry over from one test to the next. Results are read back through the getters,
 * Keys and HasUnsavedChanges.
 */
namespace Kavro.Engine.Tests.Storage;

public class SettingsStoreValuesTests
{
    [Fact]
    public void Absent_keys_read_as_the_given_default()
    {
        var store = SettingsStore.InMemory();
        Assert.Equal(0, store.GetInt("HIGHSCORE"));
        Assert.Equal(7, store.GetInt("HIGHSCORE", 7));
        Assert.Equal("", store.GetString("PLAYER_ID"));
        Assert.Equal("none", store.GetString("PLAYER_ID", "none"));
        Assert.False(store.HasKey("HIGHSCORE"));
    }

    [Fact]
    public void A_key_holds_one_type_and_the_other_type_reads_as_absent()
    {
        var store = SettingsStore.InMemory();
        store.SetString("K", "text");
        // The int replaces the string instead of being stored beside it, so a string read now
        // gives its default and Keys lists K once.
        store.SetInt("K", 5);
        Assert.Equal(5, store.GetInt("K"));
        Assert.Equal("fallback", store.GetString("K", "fallback"));

        store.SetString("K", "again");
        Assert.Equal(-1, store.GetInt("K", -1));
        Assert.Equal("again", store.GetString("K"));
        Assert.Single(store.Keys);
    }

    [Fact]
    public void Delete_removes_one_key_or_all_and_keys_come_sorted()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("b", 1);
        store.SetInt("B", 2);
        store.SetString("a", "x");
        // The order is by character code: B is U+0042, a is U+0061 and b is U+0062. Keys that
        // differ only in case stay separate.
        Assert.Equal(new[] { "B", "a", "b" }, store.Keys);

        store.DeleteKey("a");
        store.DeleteKey("never-set");
        Assert.Equal(new[] { "B", "b" }, store.Keys);

        store.DeleteAll();
        Assert.Empty(store.Keys);
        Assert.Equal(0, store.GetInt("B"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("LINE\nBREAK")]
    [InlineData("TAB\tKEY")]
    [InlineData("NUL\0")]
    [InlineData("\u007f")]
    public void Keys_that_are_empty_or_hold_control_characters_are_rejected_everywhere(string key)
    {
        var store = SettingsStore.InMemory();
        // The first argument to Throws is the expected parameter name; reads and deletes must
        // reject a bad key just as writes do.
        Assert.Throws<ArgumentException>("key", () => store.SetInt(key, 1));
        Assert.Throws<ArgumentException>("key", () => store.SetString(key, "v"));
        Assert.Throws<ArgumentException>("key", () => store.GetInt(key));
        Assert.Throws<ArgumentException>("key", () => store.HasKey(key));
        Assert.Throws<ArgumentException>("key", () => store.DeleteKey(key));
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void The_rejection_message_names_the_offending_character()
    {
        var e = Assert.Throws<ArgumentException>(() => SettingsStore.InMemory().SetInt("A\nB", 1));
        Assert.Contains("U+000A", e.Message);
        Assert.Contains(@"A\nB", e.Message);
    }

    [Fact]
    public void Writing_the_value_a_key_already_holds_is_not_a_change()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("K", 3);
        // Flush clears the mark left by the first SetInt; otherwise the check below could not tell
        // whether the repeated write had set it.
        store.Flush();
        store.SetInt("K", 3);
        store.DeleteKey("absent");
        Assert.False(store.HasUnsavedChanges);

        store.SetString("K", "3"); // same digits, other type: a real change
        Assert.True(store.HasUnsavedChanges);
    }
}
