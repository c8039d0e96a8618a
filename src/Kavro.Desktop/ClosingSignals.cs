using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// SIGTERM (a shutdown, a logout, kill), SIGHUP (the terminal or the session went away) and SIGINT
/// (Ctrl+C) end a program on the spot, and the save at exit with it. Here the first of them is only
/// noted: the frame loop ends at its next frame as if the window had been closed, so the record and
/// the window's place are saved and the log says why. A second signal ends the program at once.
/// </summary>
public sealed class ClosingSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> m_Registrations = [];
    private volatile string? m_Received;

    public ClosingSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT })
        {
            try { m_Registrations.Add(PosixSignalRegistration.Create(signal, Note)); }
            catch (PlatformNotSupportedException) { /* a system without this signal cannot send it either */ }
        }
    }

    /// <summary>The name of the signal that asked the program to close ("SIGTERM"), or null.</summary>
    public string? Received => m_Received;

    private void Note(PosixSignalContext context)
    {
        if (m_Received != null) return;
        m_Received = context.Signal.ToString();
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var registration in m_Registrations) registration.Dispose();
        m_Registrations.Clear();
    }
}
