namespace Kavro.Tools.Art;

/// <summary>A shape as a signed distance in pixels: negative inside, positive outside. The canvas
/// turns the distance at each pixel centre into edge coverage, which is our anti-aliasing.</summary>
public interface IShape
{
    float Distance(float x, float y);
    Bounds Bounds { get; }
}
