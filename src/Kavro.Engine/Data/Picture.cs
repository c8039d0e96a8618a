namespace Kavro.Engine;

/// <summary>
/// A picture file (content/Textures/…, a PNG) as the content check knows it: decoded once to prove
/// the drawing host can load it, and its size. The host decodes its own copy for the GPU.
/// </summary>
public sealed class Picture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public override string ToString() => $"{Width}x{Height}";
}
