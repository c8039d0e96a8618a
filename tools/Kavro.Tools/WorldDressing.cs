/*
 * Adds drawn-only scenery to a level's pieces in worlds 5, 12 and 14, and hands other worlds back
 * an unchanged copy. Dress is the way in: it makes one instance for the level, and methods such as
 * Snow, Streaks and Craters collect new pieces in m_Pieces under numbered names. Snowman, Cloud,
 * Planet and the like instead return one finished piece, which ReplaceDecor puts in the slot of
 * Decor0 or Decor1. The collected pieces are appended last. Places and sizes follow from the input
 * and the level number, with no randomness, so the same level looks the same each time.
 */
using System.Globalization;
using System.Numerics;
using static Kavro.Tools.LevelPlanner;

namespace Kavro.Tools;

/// <summary>
/// The look that tells a world's foreground from the others', beyond its colours: snow on every
/// ledge and icicles under it in the arctic, wind streaks and storm clouds in the storm, cratered
/// moon rock and ringed planets in deep space. Dressing only draws: nothing here has a collider
/// or a body, so it never changes how a level plays, and it keeps to the faces of the static
/// parts (a moving piece carries its own look).
/// </summary>
public sealed class WorldDressing
{
    private readonly int m_World, m_Level;
    private readonly List<LevelPiece> m_Pieces = new();
    private int m_Count;

    private WorldDressing(int world, int level)
    {
        m_World = world;
        m_Level = level;
    }

    /// <summary>The level's pieces with the world's dressing added, and its decor replaced where the world has its own.</summary>
    public static List<LevelPiece> Dress(int world, int level, IReadOnlyList<LevelPart> parts, IReadOnlyList<LevelPiece> pieces)
    {
        var dressing = new WorldDressing(world, level);
        // A copy, because the decor and bumper replacements below write to this list and must
        // leave the caller's alone.
        var result = pieces.ToList();
        switch (world)
        {
            case 5:
                foreach (var part in StaticParts(parts)) dressing.Snow(part.Rect);
                ReplaceDecor(result, dressing.Snowman(), dressing.Snowflake());
                break;
            case 12:
                foreach (var wind in pieces.Where(p => p.Name.StartsWith("Wind", StringComparison.Ordinal))) dressing.Streaks(wind);
                foreach (var part in StaticParts(parts).Where(p => p.Name.StartsWith("Perch", StringComparison.Ordinal))) dressing.Hazard(part.Rect);
                ReplaceDecor(result, dressing.Cloud(new Vector3(-5.6f + 0.5f * (level % 3), 3.5f, -1.5f), bolt: false), dressing.Cloud(new Vector3(9.2f, 1.9f, -1.5f), bolt: true));
                break;
            case 14:
                foreach (var part in StaticParts(parts)) dressing.Craters(part.Rect);
                // Loops over the untouched input while writing to result, so no list is changed
                // during its own enumeration. The new bumper keeps its components and has the ring
                // as its only child.
                foreach (var bumper in pieces.Where(p => p.Name.StartsWith("Bumper", StringComparison.Ordinal)))
                    result[result.IndexOf(bumper)] = bumper with { Children = new[] { Ring(1.15f) } };
                ReplaceDecor(result, dressing.Planet(), dressing.Star(new Vector3(9.4f, 1.2f + 0.3f * (level % 2), -1.5f), 0.9f));
                break;
        }
        result.AddRange(dressing.m_Pieces);
        return result;
    }

    /// <summary>The parts that stand still and show a face: perches, stands, blocks, walls, boards.</summary>
    private static IEnumerable<LevelPart> StaticParts(IReadOnlyList<LevelPart> parts) =>
        parts.Where(p => p.Solid && !p.Name.StartsWith("BasketStand", StringComparison.Ordinal));

    /// <summary>
    /// Swaps pieces that WorldFeatures.AddDecor already put in. With no Decor0 nothing changes,
    /// Decor1 included. The new pieces bring their own positions but take over the slot's name.
    /// </summary>
    private static void ReplaceDecor(List<LevelPiece> pieces, LevelPiece left, LevelPiece right)
    {
        int at = pieces.FindIndex(p => p.Name == "Decor0");
        if (at < 0) return;
        pieces[at] = left with { Name = "Decor0" };
        int second = pieces.FindIndex(p => p.Name == "Decor1");
        if (second >= 0) pieces[second] = right with { Name = "Decor1" };
    }

    /// <summary>
    /// One counter serves all kinds, so the names stay distinct within a level: the first ledge
    /// gives Snow1 to Snow3, and its first icicle is Icicle4.
    /// </summary>
    private string Next(string kind) => kind + (++m_Count).ToString(CultureInfo.InvariantCulture);
    private string Mat(string name) => WorldPieces.Material(m_World, name);
    private static IReadOnlyList<string> Draw(string mesh, string material) => new[] { "Component: MeshRenderer", $"  Mesh: {mesh}", $"  Material: {material}" };
    private static IReadOnlyList<string> DanceLines(bool rotate) => rotate
        ? new[] { "Component: Dance", "  Rotate: true", "  RotationAxis: 0, 0, 1" }
        : new[] { "Component: Dance", "  Scale: true" };

    /// <summary>In front of a part's face (parts are 2 deep around the ball's plane).</summary>
    private const float FRONT = -5.52f;

    // ---- the arctic ---------------------------------------------------------------------------------

    /// <summary>A snow cushion on the top with rounded ends, and icicles under a part that floats.</summary>
    private void Snow(PlaneRect r)
    {
        // The cushion is 0.16 thick and centred 0.06 above the top, so it runs from 0.02 inside
        // the part to 0.14 above it. Being 0.12 wider and deeper than the part, it overhangs
        // instead of sharing a face.
        string snow = Mat(WorldPieces.TRIM);
        m_Pieces.Add(new LevelPiece(Next("Snow"), new Vector3(r.CentreX, r.Top + 0.06f, -4.5f), new Vector3(r.Width + 0.12f, 0.16f, 2.12f), Draw("Cube", snow)));
        foreach (float x in new[] { r.Left + 0.02f, r.Right - 0.02f })
            m_Pieces.Add(new LevelPiece(Next("Snow"), new Vector3(x, r.Top + 0.04f, -4.5f), new Vector3(0.26f, 0.24f, 2.12f), Draw("Sphere", snow)));
        // A part whose underside is within 0.5 of the floor has no room for icicles and keeps only
        // its snow.
        if (r.Bottom <= FLOOR_TOP + 0.5f) return;
        string ice = Mat(WorldPieces.ACCENT);
        // About one icicle per 0.7 of width, from 1 to 5: a part 2.4 wide gives 3, centred in
        // equal slots 0.4, 1.2 and 2.0 from its left edge.
        int count = Math.Clamp((int)(r.Width / 0.7f), 1, 5);
        for (int i = 0; i < count; i++)
        {
            float x = r.Left + r.Width * (i + 0.5f) / count;
            float length = 0.35f + 0.2f * ((i + m_Level) % 3);
            // A small diamond stretched by its parent: a spike pointing down.
            var spike = new LevelPiece("Spike", Vector3.Zero, new Vector3(0.7f, 0.7f, 0.7f), Draw("Cube", ice), RotationZ: 45);
            // The icicle draws nothing itself; its scale stretches the turned cube inside it. The
            // height formula sinks the upper end 0.05 into the part for any length, so no gap
            // shows.
            m_Pieces.Add(new LevelPiece(Next("Icicle"), new Vector3(x, r.Bottom - length / 2 + 0.05f, FRONT + 0.3f), new Vector3(0.16f, length, 0.16f),
                Array.Empty<string>(), Children: new[] { spike }));
        }
    }

    /// <summary>
    /// The base reaches 1.1 below the origin (0.55 down plus a radius of 0.55), and the placement
    /// lifts the origin by the same 1.1, so the figure stands on the floor. Change both together.
    /// </summary>
    private LevelPiece Snowman()
    {
        string snow = Mat(WorldPieces.TRIM);
        var parts = new[]
        {
            new LevelPiece("Base", new Vector3(0, -0.55f, 0), new Vector3(1.1f, 1.1f, 1.1f), Draw("Sphere", snow)),
            new LevelPiece("Middle", new Vector3(0, 0.25f, 0), new Vector3(0.8f, 0.8f, 0.8f), Draw("Sphere", snow)),
            new LevelPiece("Head", new Vector3(0, 0.85f, 0), new Vector3(0.55f, 0.55f, 0.55f), Draw("Sphere", snow)),
            new LevelPiece("Nose", new Vector3(0.12f, 0.85f, -0.3f), new Vector3(0.22f, 0.08f, 0.08f), Draw("Cube", Mat(WorldPieces.GLOW))),
            new LevelPiece("Scarf", new Vector3(0, 0.58f, 0), new Vector3(0.62f, 0.1f, 0.62f), Draw("Cylinder", Mat(WorldPieces.ACCENT))),
        };
        return new LevelPiece("Snowman", new Vector3(-8.5f + 0.4f * (m_Level % 2), FLOOR_TOP + 1.1f, -1.5f), Vector3.One, DanceLines(rotate: false), Children: parts);
    }

    /// <summary>
    /// Three bars through one centre, at 0, 60 and 120 degrees, show six arms.
    /// </summary>
    private LevelPiece Snowflake()
    {
        var arms = Enumerable.Range(0, 3).Select(i => new LevelPiece($"Arm{i}", Vector3.Zero, new Vector3(1.4f, 0.1f, 0.1f), Draw("Cube", Mat(WorldPieces.TRIM)), RotationZ: 60 * i)).ToList();
        arms.Add(new LevelPiece("Heart", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), Draw("Sphere", Mat(WorldPieces.ACCENT))));
        return new LevelPiece("Snowflake", new Vector3(9.5f, 1f + 0.4f * (m_Level % 2), -1.5f), Vector3.One, DanceLines(rotate: true), Children: arms);
    }

    // ---- the storm ----------------------------------------------------------------------------------

    /// <summary>Streaks and arrow heads across a wind zone, pointing the way it blows.</summary>
    private void Streaks(LevelPiece wind)
    {
        // Reads the direction back from the zone's own component text. "  Force: -26, 0" is cut at
        // the colon and then at the comma, giving -26, so dir becomes -1. With no Force line push
        // is 0 and the arrows point right.
        string? force = wind.Lines.FirstOrDefault(l => l.TrimStart().StartsWith("Force:", StringComparison.Ordinal));
        float push = force == null ? 0 : float.Parse(force.Split(':')[1].Split(',')[0], CultureInfo.InvariantCulture);
        float dir = push < 0 ? -1 : 1;
        var c = wind.Position;
        float halfW = wind.Scale.X / 2, halfH = wind.Scale.Y / 2;
        string streak = Mat(WorldPieces.STREAK);
        for (int row = 0; row < 5; row++)
        {
            float y = c.Y - halfH + wind.Scale.Y * (row + 0.5f) / 5;
            // At most 0.45 of the zone's width. The centre is shifted by 0.175 of the width, so
            // the far end lies 0.4 from the middle, still inside the zone's 0.5.
            float length = MathF.Min(1.4f, wind.Scale.X * 0.45f);
            float x = c.X + (row % 2 == 0 ? -0.35f : 0.35f) * halfW;
            m_Pieces.Add(new LevelPiece(Next("Streak"), new Vector3(x, y, FRONT), new Vector3(length, 0.05f, 0.05f), Draw("Cube", streak)));
            float tip = x + dir * length / 2;
            // Two strokes, above and below the streak, make the arrow head. With dir 1 the upper
            // one turns -35 degrees and falls toward the tip on the right; the product of side and
            // dir mirrors this for the other cases.
            foreach (float side in new[] { 1f, -1f })
                m_Pieces.Add(new LevelPiece(Next("Streak"), new Vector3(tip - dir * 0.12f, y + side * 0.09f, FRONT), new Vector3(0.32f, 0.05f, 0.05f),
                    Draw("Cube", streak), RotationZ: side * dir * -35));
        }
    }

    /// <summary>A yellow band round the top of a perch, like the marks on a mast.</summary>
    private void Hazard(PlaneRect r)
    {
        // The band is 0.04 wider and deeper than the perch, so it stands 0.02 proud of each face
        // instead of lying in the same plane.
        m_Pieces.Add(new LevelPiece(Next("Band"), new Vector3(r.CentreX, r.Top - 0.12f, -4.5f), new Vector3(r.Width + 0.04f, 0.14f, 2.04f), Draw("Cube", Mat(WorldPieces.ACCENT))));
        if (r.Height > 1.2f)
            m_Pieces.Add(new LevelPiece(Next("Band"), new Vector3(r.CentreX, r.Top - 0.42f, -4.5f), new Vector3(r.Width + 0.04f, 0.08f, 2.04f), Draw("Cube", Mat(WorldPieces.ACCENT))));
    }

    private LevelPiece Cloud(Vector3 at, bool bolt)
    {
        string grey = Mat(WorldPieces.BODY);
        var parts = new List<LevelPiece>
        {
            new("Puff0", new Vector3(-0.5f, 0, 0), new Vector3(1f, 0.7f, 0.7f), Draw("Sphere", grey)),
            new("Puff1", new Vector3(0.15f, 0.2f, 0), new Vector3(1.1f, 0.9f, 0.8f), Draw("Sphere", grey)),
            new("Puff2", new Vector3(0.7f, -0.05f, 0), new Vector3(0.9f, 0.65f, 0.7f), Draw("Sphere", grey)),
        };
        if (bolt)
        {
            string glow = Mat(WorldPieces.GLOW);
            parts.Add(new LevelPiece("Bolt0", new Vector3(0.05f, -0.6f, -0.2f), new Vector3(0.12f, 0.55f, 0.1f), Draw("Cube", glow), RotationZ: -25));
            parts.Add(new LevelPiece("Bolt1", new Vector3(0.1f, -0.88f, -0.2f), new Vector3(0.32f, 0.1f, 0.1f), Draw("Cube", glow)));
            parts.Add(new LevelPiece("Bolt2", new Vector3(0.18f, -1.15f, -0.2f), new Vector3(0.12f, 0.55f, 0.1f), Draw("Cube", glow), RotationZ: -25));
        }
        return new LevelPiece("Cloud", at, Vector3.One, DanceLines(rotate: false), Children: parts);
    }

    // ---- deep space ---------------------------------------------------------------------------------

    /// <summary>Moon rock: a few craters on the front face, placed by the part's size.</summary>
    private void Craters(PlaneRect r)
    {
        string shade = Mat(WorldPieces.SHADE);
        // One crater per 0.9 of face area, from 1 to 4: a face of 3 by 1 gives 3, and even the
        // smallest part gets one.
        int count = Math.Clamp((int)(r.Width * r.Height / 0.9f), 1, 4);
        for (int i = 0; i < count; i++)
        {
            // Fixed steps wrapped into 0 to 1 scatter the craters. On level 0 the first three u
            // values are 0.21, 0.828 and 0.446. The level enters u only, so craters move sideways
            // between levels, not up or down.
            float u = Fraction(i * 0.618f + 0.21f + 0.13f * m_Level), v = Fraction(i * 0.382f + 0.33f);
            float size = MathF.Min(0.42f, MathF.Min(r.Width, r.Height) * 0.45f) * (0.7f + 0.3f * ((i + 1) % 2));
            // Spreads u and v over the face less one crater size, so the whole crater stays on the
            // face at both ends of the range.
            float x = r.Left + size / 2 + (r.Width - size) * u, y = r.Bottom + size / 2 + (r.Height - size) * v;
            m_Pieces.Add(new LevelPiece(Next("Crater"), new Vector3(x, y, FRONT), new Vector3(size, size, 0.06f), Draw("Sphere", shade)));
        }
    }

    private static float Fraction(float v) => v - MathF.Floor(v);

    /// <summary>A flat ring round a planet, tipped toward the camera.</summary>
    private static LevelPiece Ring(float size) =>
        new("Ring", Vector3.Zero, new Vector3(size, size, 0.18f * size), Draw("Torus", "Levels/World 14/Materials/" + WorldPieces.TRIM), RotationZ: -18, RotationX: 70);

    /// <summary>
    /// Shares Ring with the bumpers. Ring is static and names world 14's trim material by path, so
    /// it suits this world only.
    /// </summary>
    private LevelPiece Planet()
    {
        var parts = new[]
        {
            new LevelPiece("Globe", Vector3.Zero, new Vector3(1.2f, 1.2f, 1.2f), Draw("Sphere", Mat(WorldPieces.ACCENT))),
            Ring(1.0f),
        };
        return new LevelPiece("Planet", new Vector3(-8.4f, -0.6f + 0.3f * (m_Level % 3), -1.5f), Vector3.One, DanceLines(rotate: false), Children: parts);
    }

    private LevelPiece Star(Vector3 at, float size)
    {
        string glow = Mat(WorldPieces.GLOW);
        var rays = new[]
        {
            new LevelPiece("Ray0", Vector3.Zero, new Vector3(size, 0.12f, 0.1f), Draw("Cube", glow)),
            new LevelPiece("Ray1", Vector3.Zero, new Vector3(size, 0.12f, 0.1f), Draw("Cube", glow), RotationZ: 90),
            new LevelPiece("Ray2", Vector3.Zero, new Vector3(size * 0.6f, 0.08f, 0.1f), Draw("Cube", glow), RotationZ: 45),
            new LevelPiece("Ray3", Vector3.Zero, new Vector3(size * 0.6f, 0.08f, 0.1f), Draw("Cube", glow), RotationZ: -45),
        };
        return new LevelPiece("Star", at, Vector3.One, DanceLines(rotate: true), Children: rays);
    }
}
