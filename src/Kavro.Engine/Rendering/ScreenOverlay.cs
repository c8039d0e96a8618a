namespace Kavro.Engine;

/// <summary>
/// A colour laid over the whole picture after everything else: the fade to black and back.
/// The camera director drives the material's colour and alpha; alpha 0 draws nothing.
/// </summary>
public sealed class ScreenOverlay : Component
{
    public Material Material = new("ScreenOverlay") { Color = Color.Clear, Transparent = true, Unlit = true };

    [Data]
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
