using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>
/// An X server of the test's own (Xvfb on a free display number), so a test can take the display
/// away from a running game. Dispose stops it, if the test has not already.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly Process m_Server;

    private OwnDisplay(Process server, string name)
    {
        m_Server = server;
        Name = name;
    }

    /// <summary>The display's name for DISPLAY (":151").</summary>
    public string Name { get; }

    public static bool Installed() => File.Exists("/usr/bin/Xvfb");

    /// <summary>
    /// Starts Xvfb and lets it choose a free display number itself (-displayfd): guessing a number
    /// from lock files races every other X server on the machine and fails where /tmp is shared.
    /// </summary>
    public static OwnDisplay Start(int width, int height)
    {
        var start = new ProcessStartInfo("/usr/bin/Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
        var server = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        server.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        server.BeginErrorReadLine();
        // Xvfb writes the number once it accepts connections.
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(line.Result, out int number))
            return new OwnDisplay(server, $":{number}");
        if (!server.HasExited) server.Kill();
        server.WaitForExit(5_000);
        server.Dispose();
        string said;
        lock (errors) said = errors.ToString().Trim();
        throw new InvalidOperationException($"Xvfb did not start a display: {(said.Length > 0 ? said : "it printed nothing")}");
    }

    /// <summary>
    /// Stops the X server as a session's end would: SIGTERM, so Xvfb removes its lock file and
    /// socket (a killed one leaves them behind, and they pile up run after run).
    /// </summary>
    public void Stop()
    {
        if (m_Server.HasExited) return;
        if (Terminate(m_Server.Id, SigTerm) != 0 || !m_Server.WaitForExit(10_000)) m_Server.Kill();
        m_Server.WaitForExit(10_000);
    }

    private const int SigTerm = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);

    public void Dispose()
    {
        Stop();
        m_Server.Dispose();
    }
}

/// <summary>A window test that also starts a display of its own: it needs Xvfb.</summary>
public sealed class OwnDisplayFactAttribute : FactAttribute
{
    public OwnDisplayFactAttribute() =>
        Skip = WindowTests.SkipReason() ?? (OwnDisplay.Installed() ? null : "install xvfb to take a display away from a running game");
}
