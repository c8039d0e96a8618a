using System.Diagnostics;

namespace Kavro.Engine;

/// <summary>
/// The desktop around the game: local clock, random ids, outside links, quitting. Members are
/// virtual so tests can fake the clock or capture links without starting a browser.
/// </summary>
public class SystemServices
{
    /// <summary>The device's local date and time.</summary>
    public virtual DateTime LocalNow => DateTime.Now;

    /// <summary>A random version-4 UUID, 36 lower-case characters with hyphens.</summary>
    public virtual string NewUuid() => Uuid.NewV4();

    /// <summary>Set once the game asked to close; the host ends the loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public virtual void Quit() => QuitRequested = true;

    /// <summary>Set when the game closes because it cannot go on (its content failed to load); the host exits with an error.</summary>
    public bool QuitOnError { get; private set; }

    public void QuitBecauseOfError()
    {
        QuitOnError = true;
        Quit();
    }

    /// <summary>
    /// Opens an http, https or mailto link with the desktop's opener. Anything else is refused
    /// with a log line. Returns false when refused or when no opener could be started; never throws.
    /// </summary>
    public virtual bool OpenLink(string url)
    {
        string? refusal = LinkOpener.Refusal(url);
        if (refusal != null)
        {
            Log.Warning($"link not opened: {refusal}");
            return false;
        }

        ProcessStartInfo start = LinkOpener.StartInfoFor(url, LinkOpener.CurrentDesktop());
        try
        {
            if (StartOpener(start)) return true;
            Log.Warning($"link not opened: {start.FileName} did not start for {url}");
        }
        catch (Exception e)
        {
            // Typically a desktop without xdg-open; the game carries on either way.
            Log.Warning($"link not opened: could not run {start.FileName} for {url} ({e.Message})");
        }
        return false;
    }

    /// <summary>Starts the opener process; tests override this to capture what would run.</summary>
    protected virtual bool StartOpener(ProcessStartInfo start)
    {
        using Process? process = Process.Start(start);
        // With shell execute Windows may hand the link to a running browser and return no process.
        return process != null || start.UseShellExecute;
    }
}
