using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>The main throwing spot of each level; the ball falls from here onto the floor or a ledge.</summary>
    private static readonly Vector2[,] MAIN_SPOTS =
    {
        { new(-5.5f, -4f), new(-5.45f, -4f), new(-2.5f, -4f), new(-5f, -4f), new(5f, -4f) }, // world 0
        { new(-6.25f, -4f), new(1f, -4f), new(5.8f, -4f), new(-3f, -4f), new(0.7f, -4f) }, // world 1
        { new(-7.4f, -4f), new(-1f, -4f), new(-5.57f, -4f), new(-7.7f, -4f), new(-5f, -4f) }, // world 2
        { new(-2.5f, -4f), new(7.5f, -4f), new(-5f, -4f), new(1.5f, -4f), new(-2.3f, -4f) }, // world 3
        { new(-6.5f, -4f), new(-6f, -4f), new(-6f, -4f), new(-7.5f, -4f), new(-6f, -4f) }, // world 4
        { new(1f, -4f), new(-4.5f, -4f), new(-5f, -4f), new(-4.5f, -4f), new(-2f, -4f) }, // world 5
        { new(1f, -4f), new(1f, -4f), new(-1.5f, -4f), new(0f, -4f), new(0.5f, -4f) }, // world 6
        { new(-7.5f, -4f), new(-5.6f, -4f), new(-2f, -4f), new(8f, -4f), new(-7.8f, -4f) }, // world 7
        { new(-5.5f, -4f), new(5.5f, -4f), new(-5.5f, -4f), new(5.5f, -4f), new(-5.5f, -4f) }, // world 8
        { new(-5.5f, -4f), new(-5.5f, -4f), new(-5.5f, -4f), new(-7.5f, -4f), new(-5.5f, -4f) }, // world 9
        { new(-7.5f, -4f), new(-7.5f, -4f), new(-7.5f, -4f), new(-7.5f, -4f), new(-7.5f, -4f) }, // world 10
        { new(-7.5f, -1f), new(-7.5f, -1f), new(-7.5f, -1f), new(-7.5f, -1f), new(-7.5f, -1f) }, // world 11
        { new(-6.85f, -0.5f), new(8f, -0.5f), new(0f, -0.5f), new(-7f, -0.5f), new(-6.85f, -0.5f) }, // world 12
        { new(-7.5f, -4f), new(4f, -4f), new(-7.8f, -4.4f), new(-3.5f, -4f), new(-6f, -4f) }, // world 13
        { new(2.5f, -4f), new(-5.5f, -4f), new(-4.5f, -4f), new(-5f, -4f), new(-7.5f, -4f) }, // world 14
        { new(-6.5f, -4f), new(-7.5f, -4f), new(-7f, -4f), new(-7.5f, -4f), new(-7.5f, -4f) }, // world 15
        { new(-0.3f, -4f), new(-2f, -4.5f), new(0f, -4f), new(-7.5f, -4f), new(-3.5f, -4f) }, // world 16
        { new(-4.5f, 2f), new(-6f, 2.2f), new(-6.5f, 2.2f), new(-6.5f, 2.2f), new(-6.5f, -1f) }, // world 17
        { new(-7.5f, -2f), new(-7.5f, -2f), new(-7.5f, -2f), new(-7.5f, -2f), new(-7.5f, -2f) }, // world 18
        { new(-7.5f, -4f), new(-7.5f, -4f), new(6f, -4f), new(5.75f, -4f), new(-7.5f, -4f) }, // world 19
    };

    /// <summary>Fresh spot records; every extra spot starts on the main spot and counts as absent until it is moved.</summary>
    private static void SetBallPositions()
    {
        for (int s = 0; s < SPOTS; s++)
            Spot[s] = new Spots();
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
            {
                Spot[0].Pos[w, l] = MAIN_SPOTS[w, l];
                for (int s = 1; s < SPOTS; s++)
                    Spot[s].Pos[w, l] = Spot[0].Pos[w, l];
            }
    }
}
