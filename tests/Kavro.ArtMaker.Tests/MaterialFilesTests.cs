/*
 * Covers the art maker's text output and its command line. Parse turns a material into a
 * dictionary and fails on any line out of form, so the material test can compare whole key sets
 * and values. Another test runs ArtMaker for one world in a temporary folder and lists what
 * appears there. The last two feed ArtOptions.Parse with good and bad arguments.
 */
namespace Kavro.Tools.Art.Tests;

public class MaterialFilesTests
{
    /// <summary>Reads a material as the game's loader does: "key: value" lines, '#' comment lines.</summary>
    private static Dictionary<string, string> Parse(string text)
    {
        // Lines are split on '\n' alone, so a carriage return would end up inside the value.
        Assert.DoesNotContain('\r', text);
        var values = new Dictionary<string, string>();
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#')) continue;
            // Finds the first separator, so a value may itself hold ": ". A missing separator
            // gives -1 and an empty key gives 0, and both fail the check below.
            int colon = line.IndexOf(": ", StringComparison.Ordinal);
            Assert.True(colon > 0, $"line '{line}' is not 'key: value'");
            Assert.True(values.TryAdd(line[..colon], line[(colon + 2)..]), $"key '{line[..colon]}' given twice");
        }
        return values;
    }

    [Fact]
    public void Every_world_writes_its_three_materials_in_loader_form()
    {
        foreach (WorldLook look in WorldLooks.All)
        {
            var background = Parse(MaterialFiles.BackGround(look));
            // Compares the whole key list, so an extra key fails as surely as a missing one.
            Assert.Equal(["Color"], background.Keys);
            Assert.Equal(look.Sky, Rgb.Hex(background["Color"]));

            var floor = Parse(MaterialFiles.LevelFloor(look));
            Assert.Equal(["Color"], floor.Keys);
            Assert.Equal(look.Floor, Rgb.Hex(floor["Color"]));

            var print = Parse(MaterialFiles.BackPrint(look));
            // Compares keys and values together. White leaves the texture's own colours unchanged
            // if the two are multiplied.
            Assert.Equal(new Dictionary<string, string>
            {
                ["Texture"] = $"Textures/Backprints/World{look.World}",
                ["Color"] = "#FFFFFF",
                ["Unlit"] = "true",
            }, print);
        }
    }

    [Fact]
    public void A_run_for_one_world_writes_exactly_its_files_under_the_content_root()
    {
        // A fresh GUID gives each run its own folder, so leftovers or a parallel run can't add
        // files to the listing.
        string root = Path.Combine(Path.GetTempPath(), "kavro-art-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, ArtMaker.Run(new ArtOptions(root, 3, null), TextWriter.Null));
            // Paths are made relative, given forward slashes and sorted, because the order of
            // GetFiles is not guaranteed and separators differ by platform.
            var written = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
                .Select(p => Path.GetRelativePath(root, p).Replace('\\', '/')).Order().ToArray();
            Assert.Equal(new[]
            {
                "Levels/World 3/Materials/BackGround.mat",
                "Levels/World 3/Materials/BackPrint.mat",
                "Levels/World 3/Materials/LevelFloor.mat",
                "Textures/Backprints/World3.png",
            }, written);
        }
        finally
        {
            // The folder is missing if the run failed before writing anything; deleting it then
            // would throw and hide the real failure.
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData(new string[0], "content", null, null)]
    [InlineData(new[] { "--out", "x", "--only", "19", "--sheet", "s.png" }, "x", 19, "s.png")]
    [InlineData(new[] { "--only", "0" }, "content", 0, null)]
    public void Command_lines_are_understood(string[] args, string root, int? only, string? sheet) =>
        Assert.Equal(new ArtOptions(root, only, sheet), ArtOptions.Parse(args));

    /// <summary>
    /// Worlds run from 0 to 19, so 20 is the first number past the end. The other rows give a
    /// negative number, a word, an option without its value and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--only", "20")]
    [InlineData("--only", "-1")]
    [InlineData("--only", "three")]
    [InlineData("--only")]
    [InlineData("--colour", "red")]
    public void Bad_command_lines_are_refused_with_a_reason(params string[] args) =>
        Assert.Throws<ArgumentException>(() => ArtOptions.Parse(args));
}
