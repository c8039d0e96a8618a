/*
 * Fills the shared BasketPosition table, indexed by world and then level, from a fixed set of
 * coordinates. The LevelSettings constructor runs SetBasketPositions before the spot and throw
 * tables are set; the copy uses none of them, so it does not depend on that order. A shuffled flat
 * level number reaches its row by division: 37 gives world 7, level 2, whose basket is at (8,
 * -5.2).
 */
using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>Centre of each level's basket. World 11 keeps the origin: its goals are shown at the ball instead.</summary>
    private static readonly Vector2[,] BASKETS =
    {
        { new(8f, -5.2f), new(8f, -1.5f), new(7.8f, -5.2f), new(7.8f, -5.2f), new(0f, -5.2f) }, // world 0
        { new(8f, -5.2f), new(8f, -5.2f), new(-1f, -5.2f), new(7.8f, -5.2f), new(-4f, -5.2f) }, // world 1
        { new(7.5f, -6.2f), new(4f, -1.5f), new(4f, -1.5f), new(5f, -6.2f), new(7.3f, -2.6f) }, // world 2
        { new(2.5f, -5.2f), new(3.8f, -5.2f), new(4f, -5.2f), new(-2.2f, -5.2f), new(7.7f, -5.2f) }, // world 3
        { new(6f, -7f), new(7.8f, -7f), new(1f, -7f), new(7.8f, -7f), new(1f, -7f) }, // world 4
        { new(-6.5f, -5.2f), new(-6.5f, -2.2f), new(0f, -5.2f), new(7.6f, -5.2f), new(3.5f, -5.2f) }, // world 5
        { new(7.9f, -5.2f), new(7.8f, -5.2f), new(7.8f, -5.2f), new(7.8f, -5.2f), new(5f, -5.2f) }, // world 6
        { new(7.8f, -5.2f), new(5.5f, -5.2f), new(8f, -5.2f), new(4f, -5.2f), new(5.7f, -5.2f) }, // world 7
        { new(5f, -7.2f), new(-4f, -7.2f), new(8f, -7.2f), new(-7f, -7.2f), new(0f, -7.2f) }, // world 8
        { new(5f, -3.5f), new(6.5f, -2.5f), new(7.3f, -3.5f), new(-1.7f, -3f), new(6f, -4f) }, // world 9
        { new(0f, -7f), new(-4f, -7f), new(8f, -7f), new(8f, -7f), new(0f, -7f) }, // world 10
        { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(0f, 0f), new(0f, 0f) }, // world 11
        { new(8f, -5f), new(8f, -1f), new(-7.5f, -2f), new(8f, -5f), new(8f, -1f) }, // world 12
        { new(8.8f, -7.7f), new(-4.8f, -7.7f), new(0.756f, -7.7f), new(0f, -7.7f), new(9f, -7.7f) }, // world 13
        { new(8f, -5.2f), new(8f, -5.2f), new(5f, -5.2f), new(8f, -5.2f), new(0f, -5.2f) }, // world 14
        { new(8f, -5.2f), new(0f, -5.2f), new(8f, -5.2f), new(8f, -5.2f), new(8f, -5.2f) }, // world 15
        { new(7.8f, -7.2f), new(7.8f, -7.2f), new(4.6f, -7.2f), new(7.8f, -7.2f), new(2.75f, -5f) }, // world 16
        { new(-7f, -8.5f), new(8.2f, -8.5f), new(0f, -8.5f), new(4f, -8.5f), new(-7.2f, -8.5f) }, // world 17
        { new(7.5f, -7.2f), new(7.5f, -7.2f), new(7.5f, -7.2f), new(7.5f, -7.2f), new(7.5f, -7.2f) }, // world 18
        { new(7.5f, -6f), new(5.5f, -6f), new(-6.5f, -6f), new(-4f, -6f), new(8f, -6f) }, // world 19
    };

    /// <summary>
    /// BasketPosition is static, so the values belong to the class and not to one LevelSettings
    /// object. Building another object writes the same coordinates over the same array, which
    /// undoes any change made to an entry in between.
    /// </summary>
    private static void SetBasketPositions()
    {
        // The loops are bounded by the constants, not by the literal. A BASKETS table with fewer
        // rows than WORLDS would throw here, while surplus rows would be ignored without a word.
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                BasketPosition[w, l] = BASKETS[w, l];
    }
}
