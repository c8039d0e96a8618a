namespace Kavro.Engine;

/// <summary>
/// How a surface looks: named colour properties ("_Color" is the main colour, "_Tint" the sky's),
/// an optional picture and two switches. Materials are shared: changing one recolours every
/// renderer that uses it, which is how the game fades the sky and floor; <see cref="Clone"/> gives
/// a private copy.
/// </summary>
public sealed partial class Material
{
    public const string ColorProperty = "_Color";
    public const string TintProperty = "_Tint";

    // A handful of properties at most, so a small list beats a dictionary and keeps lookups allocation-free.
    private readonly List<string> m_Names = new(2);
    private readonly List<Color> m_Colors = new(2);

    public string Name { get; set; }

    /// <summary>Resource path of the picture ("Textures/Back3", a PNG), or null for a plain colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Drawn after the solid objects, far to near, blended by alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Shown at full colour, without light and shade (pictures, glows).</summary>
    public bool Unlit { get; set; }

    /// <summary>Increases on every change, so a renderer can notice one without comparing values.</summary>
    public int Version { get; private set; }

    public Material(string name = "Material")
    {
        Name = name;
        SetColor(ColorProperty, Color.White);
    }

    /// <summary>The main colour ("_Color").</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public bool HasProperty(string name) => m_Names.IndexOf(name) >= 0;

    /// <summary>The colour property, or white when the material has no such property.</summary>
    public Color GetColor(string name)
    {
        int i = m_Names.IndexOf(name);
        return i < 0 ? Color.White : m_Colors[i];
    }

    public void SetColor(string name, Color color)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int i = m_Names.IndexOf(name);
        if (i < 0) { m_Names.Add(name); m_Colors.Add(color); }
        else m_Colors[i] = color;
        Version++;
    }

    /// <summary>The property names, in the order they were first set.</summary>
    public IReadOnlyList<string> ColorNames => m_Names;

    public Material Clone()
    {
        var copy = new Material(Name) { Texture = Texture, Transparent = Transparent, Unlit = Unlit };
        for (int i = 0; i < m_Names.Count; i++) copy.SetColor(m_Names[i], m_Colors[i]);
        return copy;
    }

    public override string ToString() => Name;
}
