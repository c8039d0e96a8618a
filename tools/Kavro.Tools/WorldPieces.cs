using System.Globalization;

namespace Kavro.Tools;

/// <summary>
/// Each world's own pieces: the colours of its solid bodies, its accents and its trim, taken from
/// its back picture (sand and buoys by the sea, basalt and lava at the volcano, steel and mint in the
/// factory), the shape its trim and decor take, and the words the designer's sheet uses for them.
/// The <c>levels</c> command writes them as the world's materials, next to its sky and floor.
/// </summary>
public static class WorldPieces
{
    public sealed record Look(string Body, string Accent, string Trim, string Mesh, string Pieces, string? SeeThrough = null,
        string? Perch = null, string? Glow = null, bool Wind = false);

    private static readonly Look[] s_Looks =
    {
        new("#6C8EBF", "#E0533D", "#FFFFFF", "Cube", "meadow blocks"),                                     // 0, designed by hand
        new("#E3D3A4", "#E0533D", "#F4FBFF", "Sphere", "sandbars, red buoys and foam bubbles"),              // 1 Ocean
        new("#D9A066", "#6B8E3A", "#F3E2B8", "Cylinder", "sandstone, cactus green and bleached posts"),      // 2 Desert Dunes
        new("#F47FB4", "#7FD8E8", "#FFF4FA", "Sphere", "pink candy, mint sticks and icing drops"),          // 3 Candy
        new("#7A5234", "#4FAA4A", "#C6E27A", "Cylinder", "logs, leaves and lime vines"),                    // 4 Jungle
        new("#E6F4FB", "#8FCBEA", "#FFFFFF", "Cube", "snow-capped ice, icicles and ice bricks", "#BFE6F5D0", Perch: "#7FB8D8", Glow: "#FF8A2A"), // 5 Arctic
        new("#3A2E2C", "#FF6A2A", "#FFB347", "Cube", "basalt slabs and glowing lava"),                      // 6 Volcano
        new("#2F2D4A", "#FFD45A", "#FF5FA2", "Cube", "concrete, lit windows and pink neon"),                // 7 Night City
        new("#6B3F26", "#E0782E", "#F4C15A", "Cylinder", "bark, orange leaves and a spider's web", "#FFFFFFB0"), // 8 Autumn Forest
        new("#1C1F3A", "#35E0D0", "#FF4FD8", "Cube", "dark cabinets and cyan and magenta neon"),           // 9 Neon Arcade
        new("#F28C6C", "#FFD166", "#A8F0E6", "Sphere", "coral, sun-yellow sponge and sea-glass bubbles"),  // 10 Coral Reef
        new("#8E7CC3", "#F2E3A0", "#E6DCF8", "Cylinder", "lavender stone, straw and pale petals"),         // 11 Lavender Fields
        new("#5A6472", "#E8E23A", "#B8C4D2", "Cube", "slate masts banded in lightning yellow, storm clouds and visible wind", "#DDE6F050", Glow: "#FFF27A", Wind: true), // 12 Storm
        new("#B07A3C", "#6E8B3D", "#F5D66C", "Cylinder", "ochre earth, acacia green and dry grass"),       // 13 Savannah
        new("#8C86B4", "#C8A8FF", "#FFF2A8", "Sphere", "cratered moon rock, ringed violet planets and star light", "#8E93E040", Perch: "#615B88", Glow: "#FFF2A8"), // 14 Deep Space
        new("#5E3A3A", "#F7A8C4", "#FFE6EE", "Sphere", "dark cherry wood and blossom petals"),             // 15 Cherry Blossom
        new("#7FA6A8", "#5FD3A8", "#E8F7F0", "Cube", "steel, mint enamel and glass panes", "#D8F6FF70"),    // 16 Mint Factory
        new("#B5652F", "#6E4A32", "#F2AE80", "Cube", "copper rock and mine timber"),                      // 17 Copper Canyon
        new("#2F5A7A", "#6CF0B8", "#D8B8FF", "Sphere", "night ice and aurora green and violet lights"),   // 18 Aurora
        new("#E8B838", "#8A5AD8", "#FFF6D0", "Sphere", "gold, royal violet and pearls"),                   // 19 Golden Finale
    };

    public static Look Of(int world) => s_Looks[world];

    public const string BODY = "PieceBody", ACCENT = "PieceAccent", TRIM = "PieceTrim", SEE_THROUGH = "PieceSeeThrough", PERCH = "PiecePerch",
        GLOW = "PieceGlow", SHADE = "PieceShade", STREAK = "PieceStreak";

    public static string Material(int world, string name) => $"Levels/World {world}/Materials/{name}";
    public static string Body(int world) => world == 0 ? "Materials/Obstacle" : Material(world, BODY);
    public static string Accent(int world) => world == 0 ? "Materials/Bouncer" : Material(world, ACCENT);
    public static string Trim(int world) => Material(world, TRIM);
    /// <summary>Perches and stands: the world's body colour, darker, so the ball's seat reads at a glance.</summary>
    public static string Perch(int world) => world == 0 ? "Materials/Perch" : Material(world, PERCH);
    /// <summary>The world's see-through material: glass, ice, web, wind or space haze; a faint trim where it has none.</summary>
    public static string SeeThrough(int world) => Material(world, SEE_THROUGH);

    /// <summary>The world's piece materials, as (file name, text).</summary>
    public static IEnumerable<(string Name, string Text)> MaterialFiles(int world)
    {
        var look = s_Looks[world];
        string theme = look.Pieces;
        yield return (BODY, $"# World {world}: bodies of its pieces ({theme})\nColor: {look.Body}\n");
        yield return (ACCENT, $"# World {world}: accents of its pieces\nColor: {look.Accent}\n");
        yield return (TRIM, $"# World {world}: trim and decor\nColor: {look.Trim}\n");
        yield return (PERCH, $"# World {world}: perches and stands\nColor: {look.Perch ?? Darker(look.Body, 0.62f)}\n");
        // Lit from within: lava, neon, lightning and stars keep their colour in the shade.
        yield return (GLOW, $"# World {world}: glowing bits of its dressing\nColor: {look.Glow ?? look.Accent}\nUnlit: true\n");
        yield return (SHADE, $"# World {world}: hollows and shadows on its pieces\nColor: {Darker(look.Body, 0.6f)}\n");
        if (look.Wind) yield return (STREAK, $"# World {world}: streaks that show the wind\nColor: #FFFFFF90\nTransparent: true\nUnlit: true\n");
        // Zones and panes are see-through; a world without its own glass takes its trim, faint.
        yield return (SEE_THROUGH, $"# World {world}: see-through pieces\nColor: {look.SeeThrough ?? look.Trim + "50"}\nTransparent: true\n");
    }

    private static string Darker(string hex, float keep)
    {
        int v = int.Parse(hex.AsSpan(1, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        int R(int shift) => (int)MathF.Round(((v >> shift) & 0xFF) * keep);
        return $"#{R(16):X2}{R(8):X2}{R(0):X2}";
    }

    public static string F(float v) => LevelPlanner.F(v);
    public static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
}
