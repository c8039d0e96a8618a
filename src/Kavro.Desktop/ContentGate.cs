using Kavro.Engine.Data;

namespace Kavro.Desktop;

/// <summary>
/// Every file the game will load is checked (by the boot, with the validator's rules) before the
/// program goes on: content the game would refuse stops it with the validator's messages, not a
/// window that never gets past its first screen.
/// </summary>
public static class ContentGate
{
    /// <summary>The lines the program stops with: a heading, every problem, the summary.</summary>
    public static string Describe(ValidationReport report)
    {
        var text = new StringWriter();
        text.WriteLine("kavro: the game's content has errors:");
        foreach (var problem in report.Problems) text.WriteLine(problem);
        text.WriteLine(report.Summary);
        return text.ToString();
    }
}
