using System.Diagnostics;
using System.Reflection;

namespace Kavro.Tools;

/// <summary>
/// Splits a per-level (or per-seed) command over several copies of this tool, each given its share,
/// because the game's managers are process-wide and one process plays one game at a time. The
/// copies' lines come back copy by copy; the command puts them in order.
/// </summary>
public static class LevelJobs
{
    /// <summary>Runs "<paramref name="command"/> [flags] W.L ..." in <paramref name="jobs"/> processes; null when one failed to start.</summary>
    public static List<string>? Run(string command, IReadOnlyList<string> flags, IReadOnlyList<(int World, int Level)> levels, int jobs, TextWriter errors) =>
        Run(command, flags, levels.Select(l => $"{l.World}.{l.Level}").ToList(), jobs, errors);

    /// <summary>Runs "<paramref name="command"/> [flags] ITEM ..." in <paramref name="jobs"/> processes, each given its share of the items.</summary>
    public static List<string>? Run(string command, IReadOnlyList<string> flags, IReadOnlyList<string> items, int jobs, TextWriter errors)
    {
        var (file, prefix) = Self();
        var shares = Enumerable.Range(0, jobs).Select(j => items.Where((_, i) => i % jobs == j).ToList()).Where(s => s.Count > 0).ToList();
        var processes = new List<(Process Process, Task<string> Output)>();
        foreach (var share in shares)
        {
            var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, UseShellExecute = false, WorkingDirectory = Environment.CurrentDirectory };
            foreach (var a in prefix.Append(command).Concat(flags).Concat(share)) info.ArgumentList.Add(a);
            var process = Process.Start(info);
            if (process == null) { errors.WriteLine($"{command}: could not start {file}"); return null; }
            processes.Add((process, process.StandardOutput.ReadToEndAsync()));
        }
        var lines = new List<string>();
        foreach (var (process, output) in processes)
        {
            process.WaitForExit();
            lines.AddRange(output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')));
            process.Dispose();
        }
        return lines;
    }

    /// <summary>How to start this tool again: its own program, or dotnet with its assembly.</summary>
    private static (string File, string[] Prefix) Self()
    {
        string path = Environment.ProcessPath ?? "dotnet";
        string name = Path.GetFileNameWithoutExtension(path);
        return name == "dotnet" ? (path, new[] { Assembly.GetExecutingAssembly().Location }) : (path, Array.Empty<string>());
    }

    /// <summary>Reads "--jobs N" out of the arguments; 1 when absent.</summary>
    public static bool TakeJobs(List<string> args, out int jobs, TextWriter errors, string command)
    {
        jobs = 1;
        int at = args.IndexOf("--jobs");
        if (at < 0) return true;
        if (at + 1 >= args.Count || !int.TryParse(args[at + 1], out jobs) || jobs is < 1 or > 16)
        {
            errors.WriteLine($"{command}: --jobs wants a count from 1 to 16");
            return false;
        }
        args.RemoveRange(at, 2);
        return true;
    }
}
