/*
 * Starts the program through ProgramRun with real command-line arguments, then checks its exit
 * code and the text it wrote. Both tests work on a path made unique by a GUID, so runs don't meet,
 * and remove it in a finally block, so a failed assertion leaves nothing behind.
 */
namespace Kavro.Desktop.Tests;

/// <summary>What a player sees in the terminal when something at the edge is missing: one clear line each.</summary>
[Collection(WindowCollection.Name)]
public class StartupMessageTests
{
    [Fact]
    public void An_unusable_data_folder_is_named_with_the_reason_and_ends_as_a_bad_command_line()
    {
        var file = Path.Combine(Path.GetTempPath(), $"kavro-not-a-folder-{Guid.NewGuid():N}");
        File.WriteAllText(file, "");
        try
        {
            // The data folder is asked for beneath a regular file, so making it must fail whatever
            // rights the user has. The message has to name both the folder asked for and the file
            // in its way.
            var run = ProgramRun.Of("--data-dir", Path.Combine(file, "data"), "--frames", "1");
            Assert.Equal(DesktopProgram.ExitUsage, run.ExitCode);
            Assert.Equal($"kavro: cannot keep the record and log in \"{Path.Combine(file, "data")}\": \"{file}\" is a file, so no folder can be made inside it. "
                         + "Give a folder you can write to with --data-dir DIR.", run.Errors.Trim());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>This machine's virtual display has no sound card: the native audio libraries must keep quiet about it.</summary>
    [WindowFact]
    public void Without_a_sound_card_the_game_says_so_in_one_line_and_the_native_libraries_stay_quiet()
    {
        var data = Path.Combine(Path.GetTempPath(), $"kavro-data-{Guid.NewGuid():N}");
        try
        {
            var run = ProgramRun.Of("--demo", "--frames", "3", "--data-dir", data);
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
            Assert.Equal("", run.Output);
            Assert.DoesNotContain("ALSA", run.Errors);
            Assert.DoesNotContain("AUDIO:", run.Errors);
            var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(lines.Length <= 4, "more than the game's own lines on stderr:\n" + run.Errors);
        }
        finally
        {
            // The folder is there only if the program got far enough to make it; deleting a
            // missing one would throw and hide the assertion that failed.
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }
}
