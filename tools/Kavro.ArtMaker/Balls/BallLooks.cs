/*
 * Holds the ball catalogue as data: each entry pairs a name and play numbers with the painter
 * method that draws its face. The painters are stored as delegates, so building the table draws
 * nothing; a face is made only when an entry's Paint is invoked. Random is kept apart from All, so
 * code that walks All does not meet it and has to ask for it by name. A number left out of an
 * entry takes the default declared on BallLook.
 */
namespace Kavro.Tools.Art;

/// <summary>
/// The 29 balls besides the standard one (which keeps its own hand-made template), in catalogue
/// order, and the "Random" ball of the menu. The numbers are tuned against the standard ball
/// (weight 1, bounciness 0.8): see the tests that throw a heavy and a bouncy ball.
/// </summary>
public static class BallLooks
{
    /// <summary>
    /// Entries name only what differs from BallLook's defaults, so YinYang plays with weight 1,
    /// bounciness 0.8, friction 0.5, drag 0.1 and a white trail, and changing a default there
    /// changes every entry that omits it. Weights here run from 0.7 (BeachBall) to 1.6 (StoneBall)
    /// and bounciness from 0.4 (StoneBall) to 1 (Bouncy). The notes repeat some numbers in words,
    /// as Cosmic's "a quarter quicker" does for 0.25, so edit both together. New balls go where
    /// they belong in the order, since the list keeps it.
    /// </summary>
    public static IReadOnlyList<BallLook> All { get; } = new BallLook[]
    {
        new("Cosmic", SpacePainters.Cosmic, Bounciness: 0.85f, ExtraSpeed: 0.25f, Trail: "#9F7BFF", Note: "fast: the game runs a quarter quicker while it flies"),
        new("Alien", FacePainters.Alien, Clones: true, Trail: "#7CF05A", Note: "splits in two after its third touch"),
        new("Bouncy", PatternPainters.Bouncy, Weight: 0.85f, Bounciness: 1f, Friction: 0.3f, Trail: "#FF4FA8", Note: "keeps all of its bounce"),
        new("FootBall", SportPainters.FootBall, Bounciness: 0.78f),
        new("BeachBall", PatternPainters.BeachBall, Weight: 0.7f, Bounciness: 0.85f, Drag: 0.35f, Trail: "#8FD8FF", Note: "light: flies far, then floats and slows"),
        new("BasketBall", SportPainters.BasketBall, Weight: 1.15f, Bounciness: 0.78f, Friction: 0.7f, Trail: "#FFB070"),
        new("TennisBall", SportPainters.TennisBall, Weight: 0.9f, Bounciness: 0.85f, Trail: "#E8F870"),
        new("YinYang", PatternPainters.YinYang),
        new("WoodBall", NaturePainters.WoodBall, Weight: 1.3f, Bounciness: 0.55f, Friction: 0.7f, Trail: "#C89A60", Note: "heavy, dull bounce"),
        new("Watermelon", NaturePainters.Watermelon, Weight: 1.35f, Bounciness: 0.5f, Trail: "#FF6F7E", Note: "heavy, dull bounce"),
        new("Smiley", FacePainters.Smiley, Trail: "#FFE45C"),
        new("BabyMonster", FacePainters.BabyMonster, Weight: 0.95f, Bounciness: 0.88f, Trail: "#D78BFF"),
        new("GrassBall", NaturePainters.GrassBall, Bounciness: 0.7f, Friction: 0.8f, Trail: "#8BE05A"),
        new("RedStripes", PatternPainters.RedStripes),
        new("10-Ball", SportPainters.TenBall, Weight: 1.3f, Bounciness: 0.65f, Friction: 0.2f),
        new("BlueMonkey", FacePainters.BlueMonkey, Weight: 0.95f, Bounciness: 0.88f, Trail: "#6FB8FF"),
        new("9-Ball", SportPainters.NineBall, Weight: 1.3f, Bounciness: 0.65f, Friction: 0.2f),
        new("Candy", PatternPainters.Candy, Bounciness: 0.82f, Trail: "#FF7A9A"),
        new("StarBall", SpacePainters.StarBall, Trail: "#FFE45C"),
        new("Pumpkin", NaturePainters.Pumpkin, Weight: 1.25f, Bounciness: 0.5f, Trail: "#FF9A2A", Note: "heavy, dull bounce"),
        new("Checkers", PatternPainters.Checkers),
        new("BaseBall", SportPainters.BaseBall, Weight: 1.1f, Bounciness: 0.6f),
        new("StoneBall", NaturePainters.StoneBall, Weight: 1.6f, Bounciness: 0.4f, Friction: 0.8f, Trail: "#B8B8B8", Note: "the heaviest: short throws, hardly bounces"),
        new("Pirate", FacePainters.Pirate, Weight: 1.05f, Trail: "#FF5A4A"),
        new("EyeBall", FacePainters.EyeBall, Bounciness: 0.85f, Trail: "#FF8080"),
        new("DiscoBall", SpacePainters.DiscoBall, Weight: 1.2f, Bounciness: 0.7f, Trail: "#C8F0FF"),
        new("8-Ball", SportPainters.EightBall, Weight: 1.3f, Bounciness: 0.65f, Friction: 0.2f),
        new("TennisBallDirty", SportPainters.DirtyTennisBall, Bounciness: 0.7f, Trail: "#B8B070"),
        new("GolfBall", SportPainters.GolfBall, Weight: 0.85f, Bounciness: 0.9f, Friction: 0.4f, Note: "light and lively"),
    };

    /// <summary>The menu's "Random" ball: every colour, and a question mark.</summary>
    public static BallLook Random { get; } = new("Random", PatternPainters.Random);
}
