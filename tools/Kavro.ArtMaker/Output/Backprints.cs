namespace Kavro.Tools.Art;

/// <summary>Renders back pictures at their shipping size from the tool's fixed seed.</summary>
public static class Backprints
{
    public const int Width = 1024;
    public const int Height = 512;

    /// <summary>Changing this reshuffles every picture; keep it unless the whole set is redone.</summary>
    public const ulong Seed = 0x4B4156524F415254UL;

    public static Canvas Render(WorldLook look)
    {
        var canvas = new Canvas(Width, Height);
        look.Picture.Paint(canvas, look, Rng.ForWorld(Seed, look.World));
        return canvas;
    }

    public static string RelativePath(int world) => Path.Combine("Textures", "Backprints", $"World{world}.png");

    /// <summary>The resource name the back picture material refers to (no extension, forward slashes).</summary>
    public static string ResourceName(int world) => $"Textures/Backprints/World{world}";
}
