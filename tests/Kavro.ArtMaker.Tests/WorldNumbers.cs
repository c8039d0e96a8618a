namespace Kavro.Tools.Art.Tests;

/// <summary>World numbers 0..19 as theory data, so a failure names the world at fault.</summary>
public sealed class WorldNumbers : TheoryData<int>
{
    public WorldNumbers()
    {
        for (int w = 0; w < 20; w++) Add(w);
    }
}
