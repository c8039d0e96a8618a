namespace Kavro.Engine.Data;

/// <summary>The game's content has errors; the message lists every one (file:line: object: field: problem).</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message) { }

    public ContentException(ValidationReport report) : base(string.Join(Environment.NewLine, report.Problems))
    {
        Report = report;
        Problems = report.Problems;
    }

    /// <summary>
    /// What a resource loader throws when its file has problems: every one of them, each with its
    /// line, so the validator and the game report them as they are.
    /// </summary>
    public ContentException(IReadOnlyList<ContentError> problems) : base(string.Join(Environment.NewLine, problems)) => Problems = problems;

    /// <summary>The whole check, when the errors came from checking the content (for a summary line).</summary>
    public ValidationReport? Report { get; }

    /// <summary>The problems one by one; empty when only a message was given.</summary>
    public IReadOnlyList<ContentError> Problems { get; } = [];
}
