using System.Diagnostics;

namespace Kavro.Engine;

internal enum Desktop { Linux, MacOS, Windows }

/// <summary>
/// Which links the game may open and how. The link is handed to the opener as one argument,
/// never pasted into a shell command line, so no character in it can run anything.
/// </summary>
internal static class LinkOpener
{
    private static readonly string[] s_AllowedPrefixes = { "http://", "https://", "mailto:" };

    /// <summary>Why the link must not be opened, or null when it may.</summary>
    public static string? Refusal(string? url)
    {
        if (string.IsNullOrEmpty(url)) return "the link is empty";
        string shown = url.Length <= 80 ? url : url[..80] + "…";
        foreach (char c in url)
            if (char.IsControl(c) || char.IsWhiteSpace(c))
                return $"\"{Escape(shown)}\" contains spaces or control characters";

        bool allowed = false;
        foreach (string prefix in s_AllowedPrefixes)
            allowed |= url.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
        if (!allowed) return $"\"{shown}\" is not an http, https or mailto link";

        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
            || (uri.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(uri.Host)))
            return $"\"{shown}\" is not a well-formed link";
        return null;
    }

    public static Desktop CurrentDesktop() =>
        OperatingSystem.IsWindows() ? Desktop.Windows
        : OperatingSystem.IsMacOS() ? Desktop.MacOS
        : Desktop.Linux;

    public static ProcessStartInfo StartInfoFor(string url, Desktop desktop)
    {
        if (desktop == Desktop.Windows)
            // The shell's own "open" verb for a URL: no command interpreter is involved.
            return new ProcessStartInfo(url) { UseShellExecute = true };

        var start = new ProcessStartInfo(desktop == Desktop.MacOS ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
        };
        start.ArgumentList.Add(url);
        return start;
    }

    private static string Escape(string s)
    {
        var chars = s.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (char.IsControl(chars[i])) chars[i] = '?';
        return new string(chars);
    }
}
