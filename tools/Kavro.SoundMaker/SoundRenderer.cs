namespace Kavro.Tools.Sound;

/// <summary>Runs a recipe and masters it into WAV bytes.</summary>
public static class SoundRenderer
{
    public const ulong DefaultSeed = 7717;

    /// <summary>
    /// Each sound draws from its own stream (the run seed mixed with its name), so regenerating
    /// one sound with --only gives exactly the bytes a full run gives.
    /// </summary>
    public static SeededRandom RandomFor(SoundRecipe recipe, ulong seed) => new(seed ^ StableHash(recipe.Name));

    public static short[] RenderSamples(SoundRecipe recipe, ulong seed) =>
        Master.Finish(recipe.Build(RandomFor(recipe, seed)), recipe.Mastering);

    public static byte[] RenderWav(SoundRecipe recipe, ulong seed) =>
        WavWriter.Encode(RenderSamples(recipe, seed), Audio.SampleRate);

    /// <summary>FNV-1a: unlike string.GetHashCode it is the same in every process.</summary>
    private static ulong StableHash(string text)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char c in text)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return hash;
    }
}
