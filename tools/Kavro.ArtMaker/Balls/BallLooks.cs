namespace Kavro.Tools.Art;

/// <summary>
/// The 29 balls besides the standard one (whose face is its own material and band), in catalogue
/// order, and the "Random" ball of the menu.
/// </summary>
public static class BallLooks
{
    public static IReadOnlyList<BallLook> All { get; } = new BallLook[]
    {
        new("Cosmic", SpacePainters.Cosmic),
        new("Alien", FacePainters.Alien),
        new("Bouncy", PatternPainters.Bouncy),
        new("FootBall", SportPainters.FootBall),
        new("BeachBall", PatternPainters.BeachBall),
        new("BasketBall", SportPainters.BasketBall),
        new("TennisBall", SportPainters.TennisBall),
        new("YinYang", PatternPainters.YinYang),
        new("WoodBall", NaturePainters.WoodBall),
        new("Watermelon", NaturePainters.Watermelon),
        new("Smiley", FacePainters.Smiley),
        new("BabyMonster", FacePainters.BabyMonster),
        new("GrassBall", NaturePainters.GrassBall),
        new("RedStripes", PatternPainters.RedStripes),
        new("10-Ball", SportPainters.TenBall),
        new("BlueMonkey", FacePainters.BlueMonkey),
        new("9-Ball", SportPainters.NineBall),
        new("Candy", PatternPainters.Candy),
        new("StarBall", SpacePainters.StarBall),
        new("Pumpkin", NaturePainters.Pumpkin),
        new("Checkers", PatternPainters.Checkers),
        new("BaseBall", SportPainters.BaseBall),
        new("StoneBall", NaturePainters.StoneBall),
        new("Pirate", FacePainters.Pirate),
        new("EyeBall", FacePainters.EyeBall),
        new("DiscoBall", SpacePainters.DiscoBall),
        new("8-Ball", SportPainters.EightBall),
        new("TennisBallDirty", SportPainters.DirtyTennisBall),
        new("GolfBall", SportPainters.GolfBall),
    };

    /// <summary>The menu's "Random" ball: every colour, and a question mark.</summary>
    public static BallLook Random { get; } = new("Random", PatternPainters.Random);
}
