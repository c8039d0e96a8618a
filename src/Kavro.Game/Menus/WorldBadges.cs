using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The star and thunder badges the stage select screen puts on a world's cover in free throws.</summary>
public sealed class WorldBadges
{
    private static readonly string[] s_StarNames = { "StarEmpty", "StarHalf", "StarFull", "StarBittenEmpty", "StarBittenHalf", "StarBitten" };

    /// <summary>Empty, half, full, and the variants of a world with thunder levels.</summary>
    public readonly Material?[] Stars = new Material?[6];
    /// <summary>For one to five thunder levels.</summary>
    public readonly Material?[] Thunder = new Material?[5];

    public void Load()
    {
        var resources = GameEngine.Current.Resources;
        for (int i = 0; i < s_StarNames.Length; i++) Stars[i] = resources.Load<Material>("Materials/" + s_StarNames[i]);
        for (int i = 0; i < Thunder.Length; i++) Thunder[i] = resources.Load<Material>("Materials/Lightning_" + i);
    }
}
