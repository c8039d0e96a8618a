using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>
    /// The demonstration throw of each level: x, y = force applied once from the main spot, z = wait
    /// in seconds before the throw (0 = the default wait), w unused. Every row is tuned on our own
    /// levels with "kavro-tools tune-demo": a first table's force was kept where it already scored,
    /// otherwise the tuner chose the force of a grid whose four neighbours also score. The waits are
    /// the level's own timing and stay as first given.
    /// </summary>
    private static readonly Vector4[,] AUTO_GOALS =
    {
        { new(1500f, 4150f, 0f, 0f), new(1500f, 4650f, 0f, 0f), new(1000f, 2900f, 0f, 0f), new(750f, 3150f, 0f, 0f), new(-750f, 1650f, 0f, 0f) }, // world 0
        { new(1500f, 4650f, 0f, 0f), new(500f, 4900f, 0f, 0f), new(2500f, 4400f, 0f, 0f), new(1000f, 5150f, 0f, 0f), new(-2250f, 3400f, 0f, 0f) }, // world 1
        { new(1500f, 3150f, 0f, 0f), new(750f, 2650f, 0f, 0f), new(2750f, 3650f, 0f, 0f), new(894.9f, 2683.28f, 0f, 0f), new(1250f, 3650f, 0f, 0f) }, // world 2
        { new(1000f, 1400f, 0f, 0f), new(-267.16f, 2683.28f, 0f, 0f), new(-2750f, 3650f, 0f, 0f), new(-267.16f, 2683.28f, 0f, 0f), new(722.04f, 2683.28f, 0f, 0f) }, // world 3
        { new(1750f, 2150f, 0f, 0f), new(-2500f, 4400f, 0.86f, 0f), new(-2500f, 3650f, 0f, 0f), new(1000f, 4400f, 0f, 0f), new(-2500f, 3650f, 0f, 0f) }, // world 4
        { new(-1500f, 4400f, 0f, 0f), new(-142.28f, 2939.39f, 0f, 0f), new(-2750f, 4150f, 0f, 0f), new(873.67f, 2683.28f, 0f, 0f), new(500f, 2650f, 0f, 0f) }, // world 5
        { new(500f, 4650f, 0f, 0f), new(500f, 3650f, 0f, 0f), new(-2750f, 4400f, 0f, 0f), new(750f, 4650f, 0f, 0f), new(1000f, 1150f, 0f, 0f) }, // world 6
        { new(1000f, 4400f, 0f, 0f), new(-2750f, 3400f, 1.76f, 0f), new(1500f, 4400f, 0f, 0f), new(-288.82f, 2683.28f, 0f, 0f), new(-2000f, 4650f, 0f, 0f) }, // world 7
        { new(-2750f, 3650f, 0f, 0f), new(-750f, 4650f, 0f, 0f), new(1250f, 5150f, 0f, 0f), new(4750f, 4650f, 0f, 0f), new(500f, 2650f, 0f, 0f) }, // world 8
        { new(6500f, 4150f, 0f, 0f), new(1500f, 2900f, 0f, 0f), new(-2750f, 4900f, 0f, 0f), new(-2750f, 3150f, 0f, 0f), new(1000f, 3900f, 0f, 0f) }, // world 9
        { new(-2750f, 3150f, 0f, 0f), new(242.14f, 2683.28f, 0f, 0f), new(1750f, 4900f, 0f, 0f), new(1750f, 4900f, 0f, 0f), new(-2750f, 3150f, 0f, 0f) }, // world 10
        { new(4750f, 4150f, 0f, 0f), new(1250f, 2150f, 0f, 0f), new(456.49f, 5217.69f, 1.74f, 0f), new(1250f, 2150f, 0f, 0f), new(4750f, 4150f, 0f, 0f) }, // world 11
        { new(2250f, 1650f, 0f, 0f), new(1500f, 3150f, 0f, 0f), new(-1250f, 1900f, 0f, 0f), new(2000f, 1900f, 0f, 0f), new(2750f, 1650f, 0f, 0f) }, // world 12
        { new(1500f, 3400f, 0f, 0f), new(-2750f, 4650f, 0f, 0f), new(4250f, 4400f, 0f, 0f), new(238.47f, 2683.28f, 0f, 0f), new(1022.01f, 2683.28f, 0f, 0f) }, // world 13
        { new(500f, 2650f, 0f, 0f), new(1000f, 5150f, 0f, 0f), new(1500f, 1900f, 0f, 0f), new(938.65f, 2683.28f, 0f, 0f), new(-2750f, 3150f, 0f, 0f) }, // world 14
        { new(2000f, 3650f, 0f, 0f), new(-2750f, 3150f, 0f, 0f), new(1083.06f, 2683.28f, 0f, 0f), new(1750f, 4900f, 0f, 0f), new(1000f, 4400f, 0f, 0f) }, // world 15
        { new(750f, 3400f, 0f, 0f), new(4000f, 3400f, 0f, 0f), new(500f, 2650f, 0f, 0f), new(1000f, 4400f, 0f, 0f), new(4250f, 5150f, 0f, 0f) }, // world 16
        { new(-2750f, 900f, 0f, 0f), new(1500f, 1900f, 0f, 0f), new(390.79f, 2683.28f, 0f, 0f), new(750f, 3400f, 0f, 0f), new(-44.33f, 2683.28f, 0f, 0f) }, // world 17
        { new(750f, 3400f, 0f, 0f), new(-2750f, 2900f, 0f, 0f), new(750f, 3400f, 0f, 0f), new(-2750f, 2900f, 0f, 0f), new(750f, 3400f, 1f, 0f) }, // world 18
        { new(1000f, 4150f, 0f, 0f), new(920.39f, 2683.28f, 0f, 0f), new(4750f, 4900f, 0f, 0f), new(-2250f, 4400f, 0f, 0f), new(1097.39f, 2683.28f, 0f, 0f) }, // world 19
    };

    private static void SetAutoGoals()
    {
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                AutoGoal[w, l] = AUTO_GOALS[w, l];
    }
}
