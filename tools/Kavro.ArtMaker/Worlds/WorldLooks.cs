namespace Kavro.Tools.Art;

/// <summary>The 20 worlds' looks in play order. Neighbours are picked to contrast (warm after
/// cool, light after saturated) so each new world is felt the moment the colours fade over.
/// Skies stay mid to light because the lives and bombs labels are tinted with them; floors are
/// darker and richer so the ball and its shadow read clearly on them.</summary>
public static class WorldLooks
{
    public static IReadOnlyList<WorldLook> All { get; } =
    [
        new(0, "Dawn Meadow", Rgb.Hex("#F8C4B4"), Rgb.Hex("#56904A"), new DawnMeadow()),
        new(1, "Ocean", Rgb.Hex("#8CCFEE"), Rgb.Hex("#1E6E8C"), new Ocean()),
        new(2, "Desert Dunes", Rgb.Hex("#F3D7A0"), Rgb.Hex("#B0633A"), new DesertDunes()),
        new(3, "Candy", Rgb.Hex("#F6B5D3"), Rgb.Hex("#7B4FB0"), new Candy()),
        new(4, "Jungle", Rgb.Hex("#B3DB8C"), Rgb.Hex("#2E6A3C"), new Jungle()),
        new(5, "Arctic", Rgb.Hex("#D2EAF6"), Rgb.Hex("#4E78A0"), new Arctic()),
        new(6, "Volcano", Rgb.Hex("#E98070"), Rgb.Hex("#5B3630"), new Volcano()),
        new(7, "Night City", Rgb.Hex("#B98FBF"), Rgb.Hex("#3B3868"), new NightCity()),
        new(8, "Autumn Forest", Rgb.Hex("#F1C27E"), Rgb.Hex("#8C3D24"), new AutumnForest()),
        new(9, "Neon Arcade", Rgb.Hex("#C090F0"), Rgb.Hex("#0F6E6A"), new NeonArcade()),
        new(10, "Coral Reef", Rgb.Hex("#84DCD2"), Rgb.Hex("#C4553F"), new CoralReef()),
        new(11, "Lavender Fields", Rgb.Hex("#CDBDED"), Rgb.Hex("#5E5294"), new LavenderFields()),
        new(12, "Storm", Rgb.Hex("#A2AEBD"), Rgb.Hex("#3C4654"), new Storm()),
        new(13, "Savannah", Rgb.Hex("#F5D66C"), Rgb.Hex("#8A5A28"), new Savannah()),
        new(14, "Deep Space", Rgb.Hex("#8E93E0"), Rgb.Hex("#3A3270"), new DeepSpace()),
        new(15, "Cherry Blossom", Rgb.Hex("#F9D2DE"), Rgb.Hex("#A04A68"), new CherryBlossom()),
        new(16, "Mint Factory", Rgb.Hex("#B4EBD4"), Rgb.Hex("#46626C"), new MintFactory()),
        new(17, "Copper Canyon", Rgb.Hex("#F2AE80"), Rgb.Hex("#7E3F27"), new CopperCanyon()),
        new(18, "Aurora", Rgb.Hex("#6CC4C4"), Rgb.Hex("#2A4670"), new Aurora()),
        new(19, "Golden Finale", Rgb.Hex("#FFEFB0"), Rgb.Hex("#5A3686"), new GoldenFinale()),
    ];
}
