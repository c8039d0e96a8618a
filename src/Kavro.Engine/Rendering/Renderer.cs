namespace Kavro.Engine;

/// <summary>
/// Something drawn with a material. It is drawn while it is enabled and its object is active:
/// it joins the render world in <see cref="OnEnable"/> and leaves in <see cref="OnDisable"/>, so
/// the draw pass never walks the scene tree.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The look; null draws plain white.</summary>
    public Material? Material;

    /// <summary>The main colour of the material, or white without one.</summary>
    public Color MaterialColor => Material?.Color ?? Color.White;

    /// <summary>Drawn in the far-to-near blended pass.</summary>
    public bool IsTransparent => Material is { Transparent: true } || MaterialColor.A < 1f;

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
