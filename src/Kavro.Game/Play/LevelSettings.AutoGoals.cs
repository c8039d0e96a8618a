using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>
    /// The demonstration throw of each level: x, y = force applied once from the main spot, z = wait
    /// in seconds before the throw (0 = the default wait), w unused. Every row is written by
    /// "kavro-tools tune-demo" against our levels: the force scores at 1/60 s and under uneven frame
    /// times, so do its near neighbours, and it lies within a swipe's reach. A level whose moving
    /// pieces stand in the way waits for them (z). Retune after changing a level. 12.2 keeps a
    /// neighbour of its tuned force that also scores there in a high-score run (the bot's test).
    /// </summary>
    private static readonly Vector4[,] AUTO_GOALS =
    {
        { new(1750f, 2000f, 0f, 0f), new(1500f, 3000f, 0f, 0f), new(1250f, 2250f, 0f, 0f), new(2250f, 1750f, 0f, 0f), new(-750f, 2000f, 0f, 0f) }, // world 0
        { new(2500f, 2500f, 0f, 0f), new(750f, 2500f, 0f, 0f), new(-1000f, 1750f, 0f, 0f), new(1250f, 2500f, 0f, 0f), new(-750f, 1750f, 0f, 0f) }, // world 1
        { new(2250f, 1750f, 0f, 0f), new(500f, 3000f, 0f, 0f), new(1000f, 3000f, 0f, 0f), new(2000f, 2250f, 0f, 0f), new(1250f, 3000f, 0f, 0f) }, // world 2
        { new(500f, 2000f, 0f, 0f), new(-750f, 2000f, 0f, 0f), new(1500f, 1500f, 0f, 0f), new(-750f, 2000f, 0f, 0f), new(1750f, 3250f, 0f, 0f) }, // world 3
        { new(1500f, 2250f, 0f, 0f), new(2500f, 2500f, 0.86f, 0f), new(750f, 2500f, 0f, 0f), new(2500f, 2750f, 1.5f, 0f), new(750f, 2250f, 0f, 0f) }, // world 4
        { new(-1000f, 2000f, 0f, 0f), new(-250f, 3000f, 0f, 0f), new(750f, 2000f, 0f, 0f), new(1250f, 2750f, 0f, 0f), new(1000f, 1250f, 0f, 0f) }, // world 5
        { new(750f, 2750f, 0f, 0f), new(1000f, 1750f, 0f, 0f), new(1750f, 1250f, 0f, 0f), new(1250f, 2250f, 0f, 0f), new(1250f, 1750f, 0f, 0f) }, // world 6
        { new(2500f, 2750f, 0f, 0f), new(1250f, 2500f, 1.76f, 0f), new(1750f, 3500f, 0f, 0f), new(-500f, 2250f, 0f, 0f), new(1250f, 2250f, 0f, 0f) }, // world 7
        { new(1250f, 2250f, 0f, 0f), new(-1000f, 3000f, 0f, 0f), new(1500f, 2500f, 0f, 0f), new(-2250f, 2750f, 0f, 0f), new(500f, 2500f, 0f, 0f) }, // world 8
        { new(1500f, 2750f, 0f, 0f), new(1250f, 3000f, 1.5f, 0f), new(1750f, 2750f, 0f, 0f), new(500f, 3250f, 1.5f, 0f), new(1250f, 2750f, 0f, 0f) }, // world 9
        { new(1000f, 2500f, 0f, 0f), new(500f, 2250f, 0f, 0f), new(2250f, 3250f, 0f, 0f), new(2250f, 3250f, 0f, 0f), new(750f, 2750f, 0f, 0f) }, // world 10
        { new(750f, 3000f, 0f, 0f), new(750f, 3000f, 0f, 0f), new(2250f, 1750f, 1.74f, 0f), new(750f, 3000f, 0f, 0f), new(750f, 3000f, 1.6f, 0f) }, // world 11
        { new(2500f, 2250f, 0f, 0f), new(-500f, 2500f, 0f, 0f), new(-750f, 2750f, 0f, 0f), new(2500f, 1750f, 0f, 0f), new(4000f, 1750f, 0f, 0f) }, // world 12
        { new(1500f, 3250f, 0f, 0f), new(-500f, 3000f, 0f, 0f), new(-1500f, 4250f, 0f, 0f), new(500f, 1500f, 0f, 0f), new(1750f, 2750f, 0f, 0f) }, // world 13
        { new(1000f, 1250f, 0f, 0f), new(1500f, 2750f, 0f, 0f), new(2500f, 1250f, 0f, 0f), new(1500f, 2500f, 0f, 0f), new(750f, 2750f, 0f, 0f) }, // world 14
        { new(2000f, 2000f, 0f, 0f), new(750f, 2750f, 1.5f, 0f), new(2250f, 3000f, 0f, 0f), new(2250f, 3250f, 1.5f, 0f), new(2250f, 2000f, 0f, 0f) }, // world 15
        { new(1000f, 2250f, 0f, 0f), new(1250f, 2250f, 0f, 0f), new(500f, 2250f, 0f, 0f), new(2250f, 3250f, 0f, 0f), new(750f, 2000f, 0f, 0f) }, // world 16
        { new(-250f, 2250f, 1.5f, 0f), new(2250f, 2250f, 0f, 0f), new(750f, 2000f, 1.5f, 0f), new(1000f, 2250f, 0f, 0f), new(-250f, 2000f, 1.5f, 0f) }, // world 17
        { new(2250f, 2250f, 0f, 0f), new(3000f, 2750f, 0f, 0f), new(2250f, 2250f, 1.5f, 0f), new(2000f, 2000f, 0f, 0f), new(2250f, 1750f, 1f, 0f) }, // world 18
        { new(2000f, 4250f, 0f, 0f), new(1750f, 2000f, 0f, 0f), new(-3000f, 2000f, 0f, 0f), new(-500f, 6750f, 0f, 0f), new(2250f, 3250f, 0f, 0f) }, // world 19
    };

    private static void SetAutoGoals()
    {
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                AutoGoal[w, l] = AUTO_GOALS[w, l];
    }
}
