using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>
    /// The demonstration throw of each level: x, y = force applied once from the main spot, z = wait
    /// in seconds before the throw (0 = the default wait), w unused. World 0 is tuned on our own
    /// levels with "kavro-tools tune-demo" (each shot sits in the middle of a window of scoring
    /// forces); the rows for 1.2, 4.1, 7.1, 11.2, 17.1 and 18.4 are kept from the first layouts;
    /// the others are ballistic first guesses (an arc rising
    /// 9 units above the higher of spot and basket, gravity 40, ball mass 1, one 0.01 s force
    /// step) to be tuned against the level's colliders.
    /// </summary>
    private static readonly Vector4[,] AUTO_GOALS =
    {
        { new(1500f, 4150f, 0f, 0f), new(1500f, 4650f, 0f, 0f), new(1000f, 2900f, 0f, 0f), new(750f, 3150f, 0f, 0f), new(-750f, 1650f, 0f, 0f) }, // world 0 (tuned on our levels)
        { new(1028.91f, 2683.28f, 0f, 0f), new(505.43f, 2683.28f, 0f, 0f), new(-900.2f, 3359.7f, 0f, 0f), new(779.8f, 2683.28f, 0f, 0f), new(-339.36f, 2683.28f, 0f, 0f) }, // world 1
        { new(1049.92f, 2683.28f, 0f, 0f), new(349.87f, 3033.15f, 0f, 0f), new(669.65f, 3033.15f, 0f, 0f), new(894.9f, 2683.28f, 0f, 0f), new(883.66f, 2884.44f, 0f, 0f) }, // world 2
        { new(361.02f, 2683.28f, 0f, 0f), new(-267.16f, 2683.28f, 0f, 0f), new(649.84f, 2683.28f, 0f, 0f), new(-267.16f, 2683.28f, 0f, 0f), new(722.04f, 2683.28f, 0f, 0f) }, // world 3
        { new(864.8f, 2683.28f, 0f, 0f), new(2049.42f, 2049.42f, 0.86f, 0f), new(484.29f, 2683.28f, 0f, 0f), new(1058.52f, 2683.28f, 0f, 0f), new(484.29f, 2683.28f, 0f, 0f) }, // world 4
        { new(-541.53f, 2683.28f, 0f, 0f), new(-142.28f, 2939.39f, 0f, 0f), new(361.02f, 2683.28f, 0f, 0f), new(873.67f, 2683.28f, 0f, 0f), new(397.12f, 2683.28f, 0f, 0f) }, // world 5
        { new(498.21f, 2683.28f, 0f, 0f), new(490.99f, 2683.28f, 0f, 0f), new(671.5f, 2683.28f, 0f, 0f), new(563.19f, 2683.28f, 0f, 0f), new(324.92f, 2683.28f, 0f, 0f) }, // world 6
        { new(1104.72f, 2683.28f, 0f, 0f), new(1119.82f, 2638.13f, 1.76f, 0f), new(722.04f, 2683.28f, 0f, 0f), new(-288.82f, 2683.28f, 0f, 0f), new(974.76f, 2683.28f, 0f, 0f) }, // world 7
        { new(723.22f, 2683.28f, 0f, 0f), new(-654.34f, 2683.28f, 0f, 0f), new(929.85f, 2683.28f, 0f, 0f), new(-860.97f, 2683.28f, 0f, 0f), new(378.83f, 2683.28f, 0f, 0f) }, // world 8
        { new(772.05f, 2756.81f, 0f, 0f), new(859.98f, 2898.28f, 0f, 0f), new(941.16f, 2756.81f, 0f, 0f), new(420.92f, 2828.43f, 0f, 0f), new(857.16f, 2683.28f, 0f, 0f) }, // world 9
        { new(518.88f, 2683.28f, 0f, 0f), new(242.14f, 2683.28f, 0f, 0f), new(1072.35f, 2683.28f, 0f, 0f), new(1072.35f, 2683.28f, 0f, 0f), new(518.88f, 2683.28f, 0f, 0f) }, // world 10
        { new(544.3f, 2828.43f, 0f, 0f), new(544.3f, 2828.43f, 0f, 0f), new(456.49f, 5217.69f, 1.74f, 0f), new(544.3f, 2828.43f, 0f, 0f), new(544.3f, 2828.43f, 0f, 0f) }, // world 11
        { new(995.04f, 2683.28f, 0f, 0f), new(0f, 2683.28f, 0f, 0f), new(-537.48f, 2683.28f, 0f, 0f), new(1005.09f, 2683.28f, 0f, 0f), new(1091.89f, 2683.28f, 0f, 0f) }, // world 12
        { new(1110.59f, 2683.28f, 0f, 0f), new(-599.58f, 2683.28f, 0f, 0f), new(588.03f, 2683.28f, 0f, 0f), new(238.47f, 2683.28f, 0f, 0f), new(1022.01f, 2683.28f, 0f, 0f) }, // world 13
        { new(397.12f, 2683.28f, 0f, 0f), new(974.76f, 2683.28f, 0f, 0f), new(685.94f, 2683.28f, 0f, 0f), new(938.65f, 2683.28f, 0f, 0f), new(541.53f, 2683.28f, 0f, 0f) }, // world 14
        { new(1046.96f, 2683.28f, 0f, 0f), new(541.53f, 2683.28f, 0f, 0f), new(1083.06f, 2683.28f, 0f, 0f), new(1119.16f, 2683.28f, 0f, 0f), new(1119.16f, 2683.28f, 0f, 0f) }, // world 15
        { new(557.91f, 2683.28f, 0f, 0f), new(682.61f, 2683.28f, 0f, 0f), new(316.84f, 2683.28f, 0f, 0f), new(1053.83f, 2683.28f, 0f, 0f), new(453.58f, 2683.28f, 0f, 0f) }, // world 16
        { new(-150.76f, 2683.28f, 0f, 0f), new(6605.31f, 346.17f, 0f, 0f), new(390.79f, 2683.28f, 0f, 0f), new(631.28f, 2683.28f, 0f, 0f), new(-44.33f, 2683.28f, 0f, 0f) }, // world 17
        { new(991.12f, 2683.28f, 0f, 0f), new(991.12f, 2683.28f, 0f, 0f), new(991.12f, 2683.28f, 0f, 0f), new(991.12f, 2683.28f, 0f, 0f), new(701.46f, 2813.41f, 1f, 0f) }, // world 18
        { new(1061.99f, 2683.28f, 0f, 0f), new(920.39f, 2683.28f, 0f, 0f), new(-884.99f, 2683.28f, 0f, 0f), new(-690.29f, 2683.28f, 0f, 0f), new(1097.39f, 2683.28f, 0f, 0f) }, // world 19
    };

    private static void SetAutoGoals()
    {
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                AutoGoal[w, l] = AUTO_GOALS[w, l];
    }
}
