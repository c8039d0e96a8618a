namespace Kavro.Tools.Sound;

/// <summary>One effect: its file name, how long it may be, how it is made and how it is mastered.</summary>
public sealed record SoundRecipe(string Name, double MaxSeconds, string Description, Func<SeededRandom, double[]> Build)
{
    public MasteringSettings Mastering { get; init; } = new();

    public string FileName => Name + ".wav";
}
