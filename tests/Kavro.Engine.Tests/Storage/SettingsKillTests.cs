using System.Diagnostics;
using Kavro.RecordWriter;
using Xunit.Abstractions;

namespace Kavro.Engine.Tests.Storage;

/// <summary>
/// A process saving the record is killed (SIGKILL) at random moments, over and over: every reload
/// must give one complete generation, never a mix of two, never an empty or damaged file, and never
/// one older than the last save that had returned.
/// </summary>
public class SettingsKillTests(ITestOutputHelper output)
{
    private const int KILLS = 200;
    private const int SEED = 20261223;
    /// <summary>The longest wait between the writer's first save and its kill; a save takes about a millisecond.</summary>
    private const int MAX_DELAY_MICROSECONDS = 8_000;

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_complete_recent_record()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var random = new Random(SEED);
        var generations = new HashSet<int>();
        var failures = new List<string>();
        int confirmed = 0, killedMidSave = 0;
        var watch = Stopwatch.StartNew();

        for (int kill = 1; kill <= KILLS; kill++)
        {
            int delay = random.Next(MAX_DELAY_MICROSECONDS);
            confirmed = Math.Max(confirmed, KillWhileWriting(path, delay));
            if (File.Exists(path + ".tmp")) killedMidSave++;

            var reloaded = SettingsStore.Open(path);
            var (generation, problem) = RecordGeneration.Check(reloaded);
            if (reloaded.LastLoadProblem != null) problem = "the file was damaged: " + reloaded.LastLoadProblem;
            else if (problem == null && generation < confirmed) problem = $"generation {generation} is older than the saved {confirmed}";
            else if (problem == null && generation > confirmed + 1) problem = $"generation {generation} is newer than any save in flight ({confirmed})";
            if (problem != null) failures.Add($"kill {kill} after {delay} µs: {problem}");
            generations.Add(generation);
            confirmed = Math.Max(confirmed, generation);
        }

        output.WriteLine($"{KILLS} kills (seed {SEED}) in {watch.Elapsed.TotalSeconds:0.0} s: {generations.Count} different generations reloaded, "
            + $"last {confirmed}; {killedMidSave} kills fell inside a save (a temporary file was left); {failures.Count} failures");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The kills must have fallen at many different moments, many of them inside a save.
        Assert.True(generations.Count > KILLS / 2, $"only {generations.Count} different generations were seen");
        Assert.True(killedMidSave > KILLS / 4, $"only {killedMidSave} kills fell inside a save");
    }

    /// <summary>Starts the writer, kills it <paramref name="delayMicroseconds"/> after its first save; returns the last generation it confirmed.</summary>
    private static int KillWhileWriting(string path, int delayMicroseconds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "kavro-record-writer.dll"));
        start.ArgumentList.Add(path);
        using var writer = Process.Start(start)!;
        string? ready = writer.StandardOutput.ReadLine();
        if (ready == null || !ready.StartsWith("ready ", StringComparison.Ordinal))
            Assert.Fail($"the writer did not start: {ready} {writer.StandardError.ReadToEnd()}");

        var wait = Stopwatch.StartNew();
        while (wait.Elapsed.TotalMicroseconds < delayMicroseconds) Thread.SpinWait(20);
        writer.Kill();
        writer.WaitForExit();

        // Only whole lines count: the kill may cut a number in half.
        string printed = ready + "\n" + writer.StandardOutput.ReadToEnd();
        int end = printed.LastIndexOf('\n');
        int from = printed.LastIndexOf('\n', end - 1) + 1;
        var last = printed.AsSpan(from, end - from);
        if (last.StartsWith("ready ")) last = last["ready ".Length..];
        return int.Parse(last, System.Globalization.CultureInfo.InvariantCulture);
    }
}
