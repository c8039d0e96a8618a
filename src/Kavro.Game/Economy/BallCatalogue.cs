using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The 30 balls of the collection: name (which names their templates), class, the colour of the box
/// that covers them on the shelf until they are uncovered, and their spot on the shelf.
/// </summary>
public static class BallCatalogue
{
    public const int COUNT = 30;
    /// <summary>The ball every player starts with; it is in no class, so the factory never draws it.</summary>
    public const int STARTING_BALL = 0;
    /// <summary>The menu's name for "a random ball of the collection at each run".</summary>
    public const string RANDOM = "Random";
    /// <summary>All balls stand at the menu's depth, in front of the play field's touch plane.</summary>
    public const float SHELF_Z = -8f;

    public enum Box { Yellow, Blue, Green }

    public readonly record struct Entry(string Name, BallManager.Class Class, Box Box, float X, float Y)
    {
        public Vector3 Spot => new(X, Y, SHELF_Z);
    }

    private const BallManager.Class N = BallManager.Class.Normal, R = BallManager.Class.Rare, E = BallManager.Class.Epic;

    public static readonly Entry[] All =
    {
        new("Kavro", N, Box.Yellow, -25, 2.2f),
        new("Cosmic", E, Box.Yellow, -25, -0.8f),
        new("Alien", E, Box.Yellow, -23, -0.8f),
        new("Bouncy", E, Box.Yellow, -23, 2.2f),
        new("FootBall", N, Box.Green, -20, 2.2f),
        new("BeachBall", N, Box.Green, -18, 2.2f),
        new("BasketBall", N, Box.Green, -16, 2.2f),
        new("TennisBall", N, Box.Green, -14, 2.2f),
        new("YinYang", N, Box.Green, -12, 2.2f),
        new("WoodBall", N, Box.Green, -10, 2.2f),
        new("Watermelon", N, Box.Green, -8, 2.2f),
        new("Smiley", N, Box.Green, -6, 2.2f),
        new("BabyMonster", R, Box.Blue, -4, 2.2f),
        new("GrassBall", N, Box.Green, -2, 2.2f),
        new("RedStripes", N, Box.Green, 0, 2.2f),
        new("10-Ball", N, Box.Green, 2, 2.2f),
        new("BlueMonkey", R, Box.Blue, 4, 2.2f),
        new("9-Ball", N, Box.Green, -20, -0.8f),
        new("Candy", N, Box.Green, -18, -0.8f),
        new("StarBall", N, Box.Green, -16, -0.8f),
        new("Pumpkin", N, Box.Green, -14, -0.8f),
        new("Checkers", N, Box.Green, -12, -0.8f),
        new("BaseBall", N, Box.Green, -10, -0.8f),
        new("StoneBall", N, Box.Green, -8, -0.8f),
        new("Pirate", R, Box.Blue, -6, -0.8f),
        new("EyeBall", R, Box.Blue, -4, -0.8f),
        new("DiscoBall", R, Box.Blue, -2, -0.8f),
        new("8-Ball", N, Box.Green, 0, -0.8f),
        new("TennisBallDirty", N, Box.Green, 2, -0.8f),
        new("GolfBall", N, Box.Green, 4, -0.8f),
    };

    /// <summary>The catalogue number of a ball's name, or −1 for a name that is not a ball.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < All.Length; i++)
            if (All[i].Name == name) return i;
        return -1;
    }

    /// <summary>The template of the cover of a ball not yet uncovered.</summary>
    public static string CoverTemplate(Box box) => box switch
    {
        Box.Yellow => "Prefabs/BoxYellow",
        Box.Blue => "Prefabs/BoxBlue",
        _ => "Prefabs/BoxGreen",
    };

    /// <summary>
    /// The balls the factory may draw, by class, in catalogue order. The starting ball is in none:
    /// it is never drawn.
    /// </summary>
    public static int[] Members(BallManager.Class cls)
    {
        var list = new List<int>();
        for (int i = 1; i < All.Length; i++)
            if (All[i].Class == cls) list.Add(i);
        return list.ToArray();
    }

    /// <summary>
    /// A ball's name as the player reads it: the catalogue's names run words together
    /// ("GolfBall", "BabyMonster"), which name files well but read badly on a sign.
    /// </summary>
    public static string DisplayName(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            if (i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1])) text.Append(' ');
            text.Append(c);
        }
        return text.ToString();
    }
}
