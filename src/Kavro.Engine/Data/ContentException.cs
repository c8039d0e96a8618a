namespace Kavro.Engine.Data;

/// <summary>The game's content has errors; the message lists every one (file:line: object: field: problem).</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message) { }

    public ContentException(ValidationReport report) : base(string.Join(Environment.NewLine, report.Problems)) => Report = report;

    /// <summary>The whole check, when the errors came from checking the content (for a summary line).</summary>
    public ValidationReport? Report { get; }
}
