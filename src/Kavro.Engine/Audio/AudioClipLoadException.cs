namespace Kavro.Engine;

/// <summary>A sound file that could not be read or is not a WAV file we can play.</summary>
public sealed class AudioClipLoadException : Exception
{
    /// <summary>The file (or other source) that was being read.</summary>
    public string FilePath { get; }
    /// <summary>What is wrong, without the file name ("no data chunk").</summary>
    public string Problem { get; }

    public AudioClipLoadException(string filePath, string problem, Exception? inner = null)
        : base($"{filePath}: {problem}", inner)
    {
        FilePath = filePath;
        Problem = problem;
    }
}
