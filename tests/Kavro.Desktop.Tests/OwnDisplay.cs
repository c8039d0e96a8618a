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

    public static OwnDisplay Start(int width, int height)
    {
        for (int number = 150; number < 200; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo("/usr/bin/Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
            var server = Process.Start(start)!;
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, _) => { };
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            for (int wait = 0; wait < 100 && !server.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}")) return new OwnDisplay(server, $":{number}");
                Thread.Sleep(50);
            }
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        throw new InvalidOperationException("no free display number from :150 to :199 for Xvfb");
    }

    /// <summary>Stops the X server as a session's end would.</summary>
    public void Stop()
    {
        if (m_Server.HasExited) return;
        m_Server.Kill();
        m_Server.WaitForExit(10_000);
    }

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
