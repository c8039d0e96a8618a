namespace Kavro.Engine;

/// <summary>The outcome of <see cref="DataFolder.Resolve"/>: a usable folder or a message for the player.</summary>
public sealed class DataFolderResult
{
    private DataFolderResult(string? path, string? error) { Path = path; Error = error; }

    public static DataFolderResult Found(string path) => new(path, null);
    public static DataFolderResult Failed(string error) => new(null, error);

    /// <summary>Full path of the existing folder, or null on failure.</summary>
    public string? Path { get; }

    /// <summary>What went wrong and how to fix it, or null on success.</summary>
    public string? Error { get; }

    public bool Ok => Path != null;

    public string SettingsFile => System.IO.Path.Combine(RequirePath(), DataFolder.SettingsFileName);
    public string LogFile => System.IO.Path.Combine(RequirePath(), DataFolder.LogFileName);

    private string RequirePath() =>
        Path ?? throw new InvalidOperationException($"the data folder could not be resolved: {Error}");

    public override string ToString() => Ok ? Path! : "error: " + Error;
}
