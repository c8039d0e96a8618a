namespace Kavro.Engine;

/// <summary>Which point of a label's line sits on its object's position (vertically it is centred).</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
