using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>The desktop program run to its end as a child process, with what it printed.</summary>
internal sealed record ProgramRun(int ExitCode, string Output, string Errors)
{
    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "kavro.dll");

    /// <summary>A process start of the program with the given arguments, its output captured.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        // A test run started in the background by a shell ignores SIGINT, and the program would
        // inherit that (as a background job should): the signal tests send it, so give it back.
        if (InterruptIgnored() && File.Exists("/usr/bin/env"))
        {
            start.FileName = "/usr/bin/env";
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>Whether this process ignores SIGINT (bit 2 of /proc's SigIgn mask).</summary>
    private static bool InterruptIgnored()
    {
        if (!File.Exists("/proc/self/status")) return false;
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line != null && (Convert.ToUInt64(line[7..].Trim(), 16) & 0x2) != 0;
    }

    public static ProgramRun Of(params string[] args) => Within(TimeSpan.FromSeconds(60), args);

    /// <summary>A run with no display at all: a program that got as far as its window says so and exits 3.</summary>
    public static ProgramRun WithoutDisplay(params string[] args)
    {
        var start = StartInfo(args);
        start.Environment["DISPLAY"] = "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        return Run(start, TimeSpan.FromSeconds(60));
    }

    /// <summary>A run that may take longer than most (a played session on a busy machine).</summary>
    public static ProgramRun Within(TimeSpan limit, params string[] args) => Run(StartInfo(args), limit);

    private static ProgramRun Run(ProcessStartInfo start, TimeSpan limit)
    {
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not finish within {limit.TotalSeconds:0} s");
        }
        return new ProgramRun(p.ExitCode, output.Result, errors.Result);
    }
}
