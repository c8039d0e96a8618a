using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A file system of its own, small enough to fill (a tmpfs of <see cref="Bytes"/>): a disk that
/// really is full, as the system reports it. Mounting needs root; where it is refused the tests
/// that need it are skipped. Dispose unmounts it and removes the folder.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    public const int Bytes = 1 << 20;

    private static readonly Lazy<string?> s_SkipReason = new(FindSkipReason);

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    public static string? SkipReason() => s_SkipReason.Value;

    public static SmallDisk Mount()
    {
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"kavro-small-disk-{Guid.NewGuid():N}");
        Directory.CreateDirectory(path);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Bytes}", "tmpfs", path) != 0)
        {
            Directory.Delete(path);
            throw new InvalidOperationException($"could not mount a tmpfs at {path}");
        }
        return new SmallDisk(path);
    }

    /// <summary>Takes every byte that is left (the disk then answers "No space left on device").</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true) { filler.Write(block); filler.Flush(); }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { /* still mounted by a process that has not quite ended: the temp folder is cleaned later */ }
    }

    private static string? FindSkipReason()
    {
        if (!OperatingSystem.IsLinux()) return "a small disk is a Linux tmpfs";
        try
        {
            Mount().Dispose();
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return "mounting a small tmpfs needs root: " + e.Message;
        }
    }

    private static int Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode;
    }
}

/// <summary>A live window test on a small disk of its own: it needs xdotool and a tmpfs it may mount.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() =>
        Skip = WindowTests.SkipReason() ?? (Xdo.Installed() ? null : "install xdotool to play the window with real key events") ?? SmallDisk.SkipReason();
}
