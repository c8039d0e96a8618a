namespace Kavro.Tools.Art;

/// <summary>
/// One ball of the collection: its look and how it plays. Weight divides the throw's force and
/// multiplies the drag after the first touch (heavy balls fly shorter and settle sooner);
/// Bounciness is how much of its speed a bounce keeps; ExtraSpeed runs the game faster while it
/// flies; a clone ball splits in two after its third touch.
/// </summary>
public sealed record BallLook(
    string Name,
    Func<BallFace> Paint,
    float Weight = 1f,
    float Bounciness = 0.8f,
    float ExtraSpeed = 0f,
    bool Clones = false,
    float Friction = 0.5f,
    float Drag = 0.1f,
    string Trail = "#FFFFFF",
    string Note = "");
