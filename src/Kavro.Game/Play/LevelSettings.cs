using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where each of the 100 levels (20 worlds × 5 levels) puts its basket, where the ball is thrown
/// from, and the force of the demonstration throw. The tables are filled once when the run manager
/// creates this object and are read from then on; only the discovered marks and the last chosen
/// spot change during play.
/// </summary>
public sealed partial class LevelSettings
{
    public const int WORLDS = 20;
    public const int LEVELS = 5;
    public const int SPOTS = 4;

    /// <summary>Extra spots whose position lies this close to the main spot count as the main spot.</summary>
    private const float SAME_SPOT_SQR = 1e-10f;

    /// <summary>One throwing spot of every level: spot 0 is the main spot, spots 1 to 3 are the collectable extras.</summary>
    public sealed class Spots
    {
        public readonly Vector2[,] Pos = new Vector2[WORLDS, LEVELS];
        public readonly bool[,] Discovered = new bool[WORLDS, LEVELS];
        /// <summary>"world.level.spot", only where the spot differs from the main spot.</summary>
        public readonly string?[,] Name = new string?[WORLDS, LEVELS];
    }

    public static readonly Vector2[,] BasketPosition = new Vector2[WORLDS, LEVELS];
    public static readonly Spots[] Spot = { new(), new(), new(), new() };
    /// <summary>x, y: force of the demonstration throw; z: wait before it in seconds (0 = the default wait).</summary>
    public static readonly Vector4[,] AutoGoal = new Vector4[WORLDS, LEVELS];

    private static int m_CachedPos;

    public LevelSettings()
    {
        SetBasketPositions();
        SetBallPositions();
        SetSecondBallPositions();
        SetAutoGoals();
        RestoreDiscoveredSpots();
    }

    /// <summary>The ball's start position for this placement; in a high-score run it may be an extra spot.</summary>
    public static Vector2 GetBallPosition(int world, int level)
    {
        int spot;
        switch (KavroManager.Instance.CurrentMode)
        {
            case KavroManager.GameMode.HighScore:
                spot = ChooseHighScoreSpot(HUDManager.Instance.CurrentScore);
                if (spot > 0 && !Spot[spot].Discovered[world, level] && DiffersFromMain(spot, world, level))
                {
                    DiscoverSpot(Spot[spot].Name[world, level]!);
                    Spot[spot].Discovered[world, level] = true;
                    Account.Instance.AddSpot();
                    HUDManager.Instance.NewSpot = true;
                }
                break;
            case KavroManager.GameMode.InGameChallenge:
                // The bonus round keeps the ball where the run last put it.
                spot = m_CachedPos;
                break;
            default:
                spot = 0;
                break;
        }

        m_CachedPos = spot;
        return Spot[spot].Pos[world, level];
    }

    /// <summary>Remembers a found spot in the player record.</summary>
    public static void DiscoverSpot(string name) => Account.Instance.SetSpotDiscovered(name);

    /// <summary>
    /// Each hundred points opens one more spot (1 from 100, 2 from 200, 3 from 300) and every
    /// placement draws anew; the first level at exactly 100 always shows the first extra spot.
    /// </summary>
    private static int ChooseHighScoreSpot(int score)
    {
        if (score == 100) return 1;
        int highest = Math.Min(score / 100, SPOTS - 1);
        if (highest <= 0) return 0;
        return GameEngine.Current.Random.Range(0, highest + 1);
    }

    private static bool DiffersFromMain(int spot, int world, int level) =>
        Vector2.DistanceSquared(Spot[spot].Pos[world, level], Spot[0].Pos[world, level]) >= SAME_SPOT_SQR;

    /// <summary>Names every extra spot that differs from its level's main spot.</summary>
    private static void NameSpots()
    {
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                for (int s = 1; s < SPOTS; s++)
                    if (DiffersFromMain(s, w, l))
                        Spot[s].Name[w, l] = $"{w}.{l}.{s}";
    }

    /// <summary>Marks the spots the player record lists as found; unknown names and empty parts are ignored.</summary>
    private static void RestoreDiscoveredSpots()
    {
        string[] found = Account.Instance.GetSpotsDiscovered().Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (found.Length == 0) return;
        for (int s = 1; s < SPOTS; s++)
            for (int w = 0; w < WORLDS; w++)
                for (int l = 0; l < LEVELS; l++)
                {
                    string? name = Spot[s].Name[w, l];
                    if (name != null && Array.IndexOf(found, name) >= 0)
                        Spot[s].Discovered[w, l] = true;
                }
    }
}
