namespace Kavro.Engine.Data;

/// <summary>The outcome of checking a content folder.</summary>
public sealed class ValidationReport
{
    public int Files { get; }
    public int Objects { get; }
    /// <summary>Errors and warnings, by file and line.</summary>
    public IReadOnlyList<ContentError> Problems { get; }
    public int ErrorCount { get; }
    public int WarningCount { get; }
    public bool Passed => ErrorCount == 0;

    internal ValidationReport(int files, int objects, IReadOnlyList<ContentError> problems)
    {
        Files = files;
        Objects = objects;
        Problems = problems;
        ErrorCount = problems.Count(p => !p.IsWarning);
        WarningCount = problems.Count - ErrorCount;
    }

    /// <summary>Two checks of one content folder as one, the problems in the validator's order (by file and line).</summary>
    public static ValidationReport Combine(ValidationReport first, ValidationReport second) =>
        new(first.Files + second.Files, first.Objects + second.Objects,
            first.Problems.Concat(second.Problems).Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList());

    /// <summary>"12 files, 340 objects, 0 errors" (and the warnings when there are some).</summary>
    public string Summary =>
        $"{Files} files, {Objects} objects, {ErrorCount} errors" + (WarningCount > 0 ? $", {WarningCount} warnings" : "");
}
