using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// A flat picture or coloured card for menus and the HUD. It always lies in the camera's image
/// plane (it turns with the camera, not with its object), centred on its object, <see cref="Size"/>
/// world units times the object's scale. Its colour multiplies the material's colour.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Resource path of the picture ("Textures/Coin"); null uses the material's, if any.</summary>
    public string? Texture;
    public Color Color = Color.White;
    public Vector2 Size = Vector2.One;

    /// <summary>The picture to draw: the sprite's own, else its material's.</summary>
    public string? TexturePath => Texture ?? Material?.Texture;

    /// <summary>Colour times the material colour.</summary>
    public Color DrawColor
    {
        get
        {
            var m = MaterialColor;
            return new Color(Color.R * m.R, Color.G * m.G, Color.B * m.B, Color.A * m.A);
        }
    }
}
