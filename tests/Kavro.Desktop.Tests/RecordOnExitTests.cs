using System.Diagnostics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>The program banks the run in play when it closes, not only what the game last saved.</summary>
[Collection(WindowCollection.Name)]
public class RecordOnExitTests
{
    [WindowFact]
    public void Closing_in_the_middle_of_a_run_keeps_its_throw_and_its_time()
    {
        var data = Path.Combine(Path.GetTempPath(), $"kavro-data-{Guid.NewGuid():N}");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "kavro.dll"), "--start", "highscore", "--throw", "2.25,2.5,14",
                         "--frames", "200", "--data-dir", data, "--width", "640", "--height", "360" })
                start.ArgumentList.Add(a);
            using (var p = Process.Start(start)!)
            {
                p.StandardOutput.ReadToEndAsync();
                string errors = p.StandardError.ReadToEnd();
                Assert.True(p.WaitForExit(60_000), "the program did not finish");
                Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}: {errors}");
            }

            var record = SettingsStore.Open(Path.Combine(data, DataFolder.SettingsFileName));
            Assert.Equal(1, record.GetInt(Account.SHOTS));
            // 200 frames of 1/60 s: the seconds of this run reach the record only through the closing bank.
            Assert.InRange(record.GetInt(Account.TIME_PLAYED), 2, 4);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
