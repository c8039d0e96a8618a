/*
 * Checks how DataFolder.Resolve picks and creates the folder for settings and log, and what it
 * reports when it cannot. The tests mostly go through the local Resolve helper, which replaces the
 * real environment with a list of variables, so the rules of any desktop can be tried on one
 * machine. The folders themselves are really created, inside a TempFolder that is disposed with
 * the test. Failures come back as a result with Ok false and an Error text, not as an exception.
 */
namespace Kavro.Engine.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// A variable that is not listed reads as null, as if unset. Listing one twice throws in
    /// ToDictionary, and a desktop name that is not in the enum throws in Enum.Parse.
    /// </summary>
    private static DataFolderResult Resolve(string? overrideDir, string desktop, params (string Name, string Value)[] environment)
    {
        var env = environment.ToDictionary(e => e.Name, e => e.Value);
        return DataFolder.Resolve(overrideDir, "kavro", Enum.Parse<Desktop>(desktop),
            name => env.GetValueOrDefault(name), _ => "");
    }

    [Fact]
    public void The_data_dir_option_wins_and_is_created_with_its_parents()
    {
        using var temp = new TempFolder();
        string wanted = Path.Combine(temp.Path, "a", "b");
        var result = Resolve(wanted, "Linux", ("XDG_DATA_HOME", temp.File("xdg")), ("HOME", temp.Path));

        Assert.True(result.Ok, result.Error);
        Assert.Equal(wanted, result.Path);
        Assert.True(Directory.Exists(wanted));
        Assert.Equal(Path.Combine(wanted, "settings.txt"), result.SettingsFile);
        Assert.Equal(Path.Combine(wanted, "kavro.log"), result.LogFile);
        // The folder that lost must not be created as a side effect.
        Assert.False(Directory.Exists(temp.File("xdg")));
    }

    [Theory]
    [InlineData("Linux", "XDG_DATA_HOME", "xdg", "xdg/kavro")]
    [InlineData("Linux", "HOME", "home", "home/.local/share/kavro")]
    [InlineData("MacOS", "HOME", "home", "home/Library/Application Support/kavro")]
    [InlineData("Windows", "APPDATA", "roaming", "roaming/kavro")]
    public void Each_desktop_uses_its_per_user_data_folder(string desktop, string variable, string folder, string expected)
    {
        using var temp = new TempFolder();
        // Only one variable is set per row, so the Linux HOME row also covers the fallback when
        // XDG_DATA_HOME is missing.
        var result = Resolve(null, desktop, (variable, temp.File(folder)));

        Assert.True(result.Ok, result.Error);
        Assert.Equal(Path.Combine(temp.Path, expected), result.Path);
        Assert.True(Directory.Exists(result.Path));
    }

    [Fact]
    public void A_relative_xdg_data_home_is_ignored()
    {
        using var temp = new TempFolder();
        var result = Resolve(null, "Linux", ("XDG_DATA_HOME", "relative/data"), ("HOME", temp.Path));
        Assert.Equal(Path.Combine(temp.Path, ".local", "share", "kavro"), result.Path);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_data_dir_is_an_error(string overrideDir)
    {
        // HOME is set, yet a blank option is not treated like null: it fails instead of falling
        // back to the default folder.
        var result = Resolve(overrideDir, "Linux", ("HOME", "/nonexistent"));
        Assert.False(result.Ok);
        Assert.Contains("--data-dir", result.Error);
    }

    [Fact]
    public void No_home_folder_is_an_error_that_suggests_the_option()
    {
        var result = Resolve(null, "Linux");
        Assert.False(result.Ok);
        Assert.Null(result.Path);
        Assert.Contains("--data-dir", result.Error);
        // A failed result has no path to build on, so asking for a file in it throws; callers must
        // check Ok first.
        Assert.Throws<InvalidOperationException>(() => result.SettingsFile);
    }

    [Theory]
    [InlineData("file", "it is a file, not a folder")]
    [InlineData("file/kavro/deeper", "\"{file}\" is a file, so no folder can be made inside it")]
    [InlineData("/proc/kavro-data", "folders cannot be made in \"/proc\"")]
    public void An_unusable_data_dir_is_named_with_the_reason_and_what_to_do(string relative, string reason)
    {
        using var temp = new TempFolder();
        string file = temp.File("file");
        File.WriteAllText(file, "");
        // The /proc row is used as it stands; the others are placed under the temp folder, where
        // "file" already exists as a plain file.
        string wanted = relative.StartsWith('/') ? relative : temp.File(relative);

        var result = Resolve(wanted, "Linux");

        Assert.False(result.Ok);
        // Attribute arguments must be constants, so the rows carry "{file}" and the real temp path
        // is filled in here. In the nested row the reason names the ancestor that blocks, not the
        // wanted folder.
        Assert.Equal($"cannot keep the record and log in \"{wanted}\": {reason.Replace("{file}", file)}. Give a folder you can write to with --data-dir DIR.",
            result.Error);
        Assert.False(Directory.Exists(wanted));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    public void A_bad_game_folder_name_is_an_error(string name)
    {
        using var temp = new TempFolder();
        // Every variable yields a usable folder, so only the name can cause the error.
        var result = DataFolder.Resolve(null, name, Desktop.Linux, _ => temp.Path, _ => "");
        Assert.False(result.Ok);
        Assert.NotNull(result.Error);
    }

    [Fact]
    public void The_public_entry_point_resolves_on_this_machine()
    {
        using var temp = new TempFolder();
        // This overload takes no fake environment, so the explicit folder keeps the test out of
        // the user's real data folder.
        var result = DataFolder.Resolve(temp.File("data"), "kavro");
        Assert.True(result.Ok, result.Error);
    }
}
