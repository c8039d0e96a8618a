using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// Every file the game will load is checked before the window opens, with the validator's rules:
/// content the game would refuse stops the program with the validator's messages, not a window
/// that never gets past its first screen.
/// </summary>
public static class ContentGate
{
    public static bool Passes(string contentRoot, TextWriter errors)
    {
        var report = KavroGame.CheckContent(contentRoot);
        if (report.Passed) return true;
        errors.WriteLine("kavro: the game's content has errors:");
        foreach (var problem in report.Problems) errors.WriteLine(problem);
        errors.WriteLine(report.Summary);
        return false;
    }
}
