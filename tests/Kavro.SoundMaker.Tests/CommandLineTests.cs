/*
 * Checks how the sound maker's arguments become options, and that a run limited to one sound
 * writes the right file. Parse returns a pair: on bad input the options are null and the error
 * holds the message, on good input the error is null. The last test passes parsed options to Run
 * and compares the result on disk.
 */
namespace Kavro.Tools.Sound.Tests;

public class CommandLineTests
{
    [Fact]
    public void Defaults_make_every_sound_into_content_sounds_with_the_house_seed()
    {
        var (options, error) = CommandLineOptions.Parse([]);
        Assert.Null(error);
        Assert.Equal(Path.Combine("content", "Sounds"), options!.OutputDirectory);
        Assert.Equal(SoundRenderer.DefaultSeed, options.Seed);
        Assert.Empty(options.Only);
        Assert.False(options.ListOnly);
    }

    [Fact]
    public void All_options_are_read()
    {
        // Repeating --only adds to the list in the order given, rather than replacing the earlier
        // name.
        var (options, _) = CommandLineOptions.Parse(["--out", "x/y", "--seed", "42", "--only", "Claps", "--only", "pop_1", "--list"]);
        Assert.Equal("x/y", options!.OutputDirectory);
        Assert.Equal(42UL, options.Seed);
        Assert.Equal(["Claps", "pop_1"], options.Only);
        Assert.True(options.ListOnly);
    }

    /// <summary>
    /// The two --track rows fail for different reasons: 7 is outside 0 to 6 although --music is
    /// there, while 2 is in range but lacks --music. A negative seed gets the same message as a
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--only", "Trumpet" }, "known sounds: HighScoreSound")]
    [InlineData(new[] { "--seed", "-1" }, "--seed needs")]
    [InlineData(new[] { "--seed" }, "--seed needs")]
    [InlineData(new[] { "--out" }, "--out needs")]
    [InlineData(new[] { "--loud" }, "unknown argument '--loud'")]
    [InlineData(new[] { "--music", "--track", "7" }, "--track needs a soundtrack number from 0 to 6")]
    [InlineData(new[] { "--track", "2" }, "--track only goes with --music")]
    [InlineData(new[] { "--music", "--music-out" }, "--music-out needs")]
    public void Bad_arguments_are_refused_with_a_message_that_says_what_to_do(string[] args, string expected)
    {
        var (options, error) = CommandLineOptions.Parse(args);
        Assert.Null(options);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void Only_writes_just_the_named_sound_with_the_same_bytes_as_a_full_run()
    {
        // The folder is only named here, not created, so Run has to create it.
        string folder = Path.Combine(Path.GetTempPath(), "kavro-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (options, _) = CommandLineOptions.Parse(["--out", folder, "--only", "Bubble"]);
            var log = new StringWriter();
            Assert.Equal(0, SoundMakerCommand.Run(options!, log));
            Assert.Equal(["Bubble.wav"], Directory.GetFiles(folder).Select(Path.GetFileName));
            // Equal bytes show that leaving out the other sounds does not affect this one.
            Assert.Equal(RenderedSounds.Wav("Bubble"), File.ReadAllBytes(Path.Combine(folder, "Bubble.wav")));
            Assert.Contains("Bubble", log.ToString());
        }
        finally
        {
            // The folder may not exist if parsing or the run failed early, and deleting a missing
            // folder would throw and hide that failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
