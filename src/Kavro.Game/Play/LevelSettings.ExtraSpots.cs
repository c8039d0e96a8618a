/*
 * Gives levels their optional throwing spots by overwriting positions in the shared Spot table.
 * SetBallPositions has to run first, because it replaces the spot records and copies the main spot
 * into every extra one. An entry left alone here therefore still equals the main spot and is
 * treated as absent. The names made at the end are what RestoreDiscoveredSpots later compares with
 * the player record, and GetBallPosition draws among the spots by score in a high-score run.
 */
using System.Numerics;

namespace Kavro.Game;

public sealed partial class LevelSettings
{
    /// <summary>
    /// Moves the extra spots that differ from the main spot, then names them. Floor spots keep the
    /// main spot's height on the same floor; the raised ones drop onto the level's ledges. Every
    /// extra spot stands at least 2.5 units from the basket and 1.5 units from the level's other
    /// spots. World 11 has none; spot 2 appears from world 4 on, spot 3 in three levels only.
    /// </summary>
    private static void SetSecondBallPositions()
    {
        // world 0
        Spot[1].Pos[0, 0] = new Vector2(-1.5f, -4f);
        // Levels 1 and 2 of this world are skipped, so their spot 1 remains a copy of the main
        // spot. Drawing it there just puts the ball on the main spot and discovers nothing.
        Spot[1].Pos[0, 3] = new Vector2(2f, -4f);
        Spot[1].Pos[0, 4] = new Vector2(-5f, -4f);

        // world 1
        Spot[1].Pos[1, 0] = new Vector2(-2f, -4f);
        Spot[1].Pos[1, 1] = new Vector2(-4.5f, -4f);
        Spot[1].Pos[1, 2] = new Vector2(-6.5f, -4f);
        Spot[1].Pos[1, 4] = new Vector2(5.5f, -4f);

        // world 2
        Spot[1].Pos[2, 0] = new Vector2(-3f, -4f);
        Spot[1].Pos[2, 1] = new Vector2(-5.5f, -4f);
        // A raised spot: y is 1 where the main spot has -4, so the ball starts five units higher.
        Spot[1].Pos[2, 2] = new Vector2(5.6f, 1f);
        Spot[1].Pos[2, 4] = new Vector2(0.5f, -4f);

        // world 3
        Spot[1].Pos[3, 0] = new Vector2(7.5f, -4f);
        Spot[1].Pos[3, 1] = new Vector2(-2f, -4f);
        Spot[1].Pos[3, 2] = new Vector2(-1f, -4f);
        Spot[1].Pos[3, 3] = new Vector2(6f, -4f);

        // world 4
        Spot[1].Pos[4, 0] = new Vector2(-2f, -4f);
        Spot[1].Pos[4, 1] = new Vector2(-2.5f, -4f);
        // The spot index also sets the score needed. Spot 2 can be drawn only from 200 points,
        // when 200 / 100 raises the highest index to 2.
        Spot[2].Pos[4, 1] = new Vector2(2f, -4f);
        Spot[1].Pos[4, 2] = new Vector2(6f, -4f);
        Spot[2].Pos[4, 2] = new Vector2(-2f, -4f);
        Spot[1].Pos[4, 3] = new Vector2(-3.5f, -4f);

        // world 5
        Spot[1].Pos[5, 0] = new Vector2(5f, -4f);
        Spot[1].Pos[5, 2] = new Vector2(5f, -4f);
        Spot[1].Pos[5, 3] = new Vector2(0f, -4f);

        // world 6
        Spot[1].Pos[6, 0] = new Vector2(-4f, -4f);
        Spot[2].Pos[6, 0] = new Vector2(-7f, -4f);
        Spot[1].Pos[6, 1] = new Vector2(-5f, -4f);
        Spot[1].Pos[6, 2] = new Vector2(-3f, 2f);
        Spot[1].Pos[6, 3] = new Vector2(-5.5f, -4f);
        Spot[2].Pos[6, 3] = new Vector2(3.5f, -4f);
        // Written, but on the main spot itself: it stays unnamed and can never be discovered.
        Spot[2].Pos[6, 1] = new Vector2(1f, -4f);

        // world 7
        Spot[1].Pos[7, 0] = new Vector2(-3f, -4f);
        Spot[2].Pos[7, 0] = new Vector2(1f, -4f);
        Spot[1].Pos[7, 2] = new Vector2(-6f, -4f);
        Spot[2].Pos[7, 2] = new Vector2(2f, -4f);
        Spot[1].Pos[7, 3] = new Vector2(-1f, -4f);

        // world 8
        Spot[1].Pos[8, 0] = new Vector2(-1f, -4f);
        Spot[2].Pos[8, 0] = new Vector2(-7.5f, -4f);
        Spot[1].Pos[8, 1] = new Vector2(1f, -4f);
        Spot[1].Pos[8, 2] = new Vector2(0f, -4f);
        Spot[2].Pos[8, 2] = new Vector2(2.5f, -4f);
        Spot[1].Pos[8, 4] = new Vector2(5.5f, -4f);

        // world 9
        Spot[1].Pos[9, 0] = new Vector2(-2f, -4f);
        Spot[1].Pos[9, 1] = new Vector2(-2.5f, -4f);
        Spot[2].Pos[9, 1] = new Vector2(-7.5f, -4f);
        Spot[1].Pos[9, 2] = new Vector2(0f, -4f);
        Spot[1].Pos[9, 3] = new Vector2(4.5f, -4f);
        Spot[2].Pos[9, 3] = new Vector2(7.5f, -4f);

        // world 10
        Spot[1].Pos[10, 0] = new Vector2(5f, -4f);
        Spot[2].Pos[10, 0] = new Vector2(-3f, -4f);
        Spot[1].Pos[10, 1] = new Vector2(1f, -4f);
        Spot[1].Pos[10, 2] = new Vector2(-3f, -4f);
        Spot[2].Pos[10, 2] = new Vector2(1.5f, -4f);
        Spot[1].Pos[10, 3] = new Vector2(-3.5f, -4f);
        Spot[2].Pos[10, 3] = new Vector2(0.5f, -4f);
        // Spot 3 needs 300 points. Higher scores open nothing more, as the index is capped at
        // SPOTS - 1.
        Spot[3].Pos[10, 3] = new Vector2(4f, -4f);

        // world 12
        Spot[1].Pos[12, 0] = new Vector2(-3f, -0.5f);
        // Almost straight above the main spot at (-6.85, -0.5). The height alone makes it a
        // separate spot: the squared distance is about 6.25, far over SAME_SPOT_SQR.
        Spot[2].Pos[12, 0] = new Vector2(-6.8f, 2f);
        Spot[1].Pos[12, 2] = new Vector2(6f, -0.5f);
        Spot[1].Pos[12, 3] = new Vector2(-3.5f, -0.5f);
        Spot[2].Pos[12, 3] = new Vector2(-6.8f, 2f);
        Spot[1].Pos[12, 4] = new Vector2(-3f, -0.5f);
        Spot[2].Pos[12, 4] = new Vector2(1f, -0.5f);
        Spot[3].Pos[12, 4] = new Vector2(-6.8f, 2f);

        // world 13
        Spot[1].Pos[13, 0] = new Vector2(-3f, -4f);
        Spot[1].Pos[13, 1] = new Vector2(0f, -4f);
        // The main spot of this level is at y -4.4, so this one starts 0.4 higher.
        Spot[1].Pos[13, 2] = new Vector2(5f, -4f);

        // world 14
        Spot[1].Pos[14, 0] = new Vector2(-3f, -4f);
        Spot[1].Pos[14, 1] = new Vector2(-1.5f, -4f);
        Spot[1].Pos[14, 4] = new Vector2(5f, -4f);

        // world 15
        Spot[1].Pos[15, 0] = new Vector2(-2f, -4f);
        Spot[1].Pos[15, 1] = new Vector2(6f, -4f);
        Spot[2].Pos[15, 1] = new Vector2(3.5f, -4f);
        Spot[1].Pos[15, 2] = new Vector2(-3f, -4f);
        Spot[1].Pos[15, 4] = new Vector2(-3.5f, -4f);
        Spot[2].Pos[15, 4] = new Vector2(0.5f, -4f);

        // world 16
        Spot[1].Pos[16, 0] = new Vector2(-5f, -4f);
        Spot[2].Pos[16, 0] = new Vector2(3.5f, -4f);
        // Uses -4.5 to match this level's main spot, unlike the -4 of its neighbours.
        Spot[1].Pos[16, 1] = new Vector2(-6f, -4.5f);
        Spot[1].Pos[16, 3] = new Vector2(-2.5f, -4f);
        Spot[2].Pos[16, 3] = new Vector2(1.5f, -4f);

        // world 17
        Spot[1].Pos[17, 0] = new Vector2(3f, 2f);
        Spot[1].Pos[17, 1] = new Vector2(-2f, 2.2f);
        Spot[2].Pos[17, 1] = new Vector2(3f, 2.2f);
        Spot[1].Pos[17, 2] = new Vector2(2.5f, 2.2f);
        Spot[1].Pos[17, 3] = new Vector2(-3f, 2.2f);
        Spot[2].Pos[17, 3] = new Vector2(6f, 2.2f);
        // Lies between spot 1 at x -3 and spot 2 at x 6. The numbers give the order in which spots
        // open, not their order across the level.
        Spot[3].Pos[17, 3] = new Vector2(2f, 2.2f);

        // world 18
        Spot[1].Pos[18, 0] = new Vector2(-4f, -2f);
        Spot[2].Pos[18, 0] = new Vector2(-1f, -2f);
        Spot[1].Pos[18, 1] = new Vector2(-3.5f, -2f);
        Spot[1].Pos[18, 2] = new Vector2(-4.5f, -2f);
        Spot[1].Pos[18, 4] = new Vector2(-3f, -2f);
        Spot[2].Pos[18, 4] = new Vector2(0f, -2f);

        // world 19
        Spot[1].Pos[19, 0] = new Vector2(-3f, -4f);
        Spot[2].Pos[19, 0] = new Vector2(-4f, 0f);
        Spot[1].Pos[19, 1] = new Vector2(-3.5f, -4f);
        Spot[1].Pos[19, 2] = new Vector2(1.5f, -4f);
        Spot[2].Pos[19, 2] = new Vector2(-2f, -4f);
        Spot[1].Pos[19, 3] = new Vector2(-1.5f, 3.5f);

        // Has to follow all the moves, since a name is given only where the position already
        // differs from the main spot. Spot 2 of level 4.1 is 8 units from its main spot and
        // becomes "4.1.2". A spot moved after this call would have a null name, which
        // GetBallPosition would pass on at its discovery and RestoreDiscoveredSpots would skip.
        // The name goes into the player record, so giving a spot another index stops an earlier
        // discovery from matching it.
        NameSpots();
    }
}
