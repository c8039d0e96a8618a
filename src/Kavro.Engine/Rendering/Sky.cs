namespace Kavro.Engine;

/// <summary>
/// The background: a vertical gradient from a light top to a deeper horizon, both tinted by the
/// material's "_Tint", drawn behind everything. The game recolours the sky by changing that
/// property on the shared material; the scene puts this on the camera tagged "SkyboxCam".
/// </summary>
public sealed class Sky : Component
{
    public Material Material = CreateDefault();
    /// <summary>Multiplies the tint at the top of the screen.</summary>
    public Color Top = new(1.25f, 1.25f, 1.25f);
    /// <summary>Multiplies the tint at the bottom of the screen.</summary>
    public Color Bottom = new(0.7f, 0.7f, 0.75f);

    public Color Tint => Material.GetColor(Material.TintProperty);

    public Color TopColor => Multiply(Tint, Top);
    public Color BottomColor => Multiply(Tint, Bottom);

    private static Color Multiply(Color a, Color b) =>
        new(Math.Clamp(a.R * b.R, 0f, 1f), Math.Clamp(a.G * b.G, 0f, 1f), Math.Clamp(a.B * b.B, 0f, 1f), 1f);

    private static Material CreateDefault()
    {
        var m = new Material("Sky");
        m.SetColor(Material.TintProperty, new Color(0.35f, 0.55f, 0.8f));
        return m;
    }

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
