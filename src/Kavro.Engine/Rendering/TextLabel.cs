namespace Kavro.Engine;

/// <summary>
/// A line (or lines, split at '\n') of text in the world, in its object's XY plane, read from −z.
/// Setting <see cref="Text"/> only prepares the text; <see cref="Commit"/> shows it. The renderer
/// keeps what it needs for drawing until the next commit, so a label that does not change costs no
/// allocation per frame.
/// </summary>
public sealed class TextLabel : Component
{
    private string m_Text = "";

    public Color Color = Color.White;
    /// <summary>Height of one line in world units, before the object's scale.</summary>
    public float FontSize = 1f;
    public TextAlignment Alignment = TextAlignment.Center;
    public bool Bold = true;

    /// <summary>
    /// Drawn after everything else and without the depth test, so nothing of the scene covers it:
    /// for prompts that stand in the level, where a pole or a post could hide them.
    /// </summary>
    public bool OnTop;
    /// <summary>A rim round every glyph, so the text reads on any sky; transparent for none.</summary>
    public Color Outline = Color.Clear;
    /// <summary>The rim's width, in line heights.</summary>
    public float OutlineWidth = 0.07f;
    /// <summary>A rounded panel behind the text; transparent for none.</summary>
    public Color Backing = Color.Clear;

    /// <summary>The text being prepared; shown after <see cref="Commit"/> (text from the scene data shows at once).</summary>
    [Data]
    public string Text
    {
        get => m_Text;
        set => m_Text = value ?? "";
    }

    /// <summary>The text that is drawn.</summary>
    public string CommittedText { get; private set; } = "";

    /// <summary>Increases with every commit that changed the drawn text.</summary>
    public int CommitVersion { get; private set; }

    /// <summary>Whatever the drawing host keeps for this label between commits (its text layout).</summary>
    public object? RenderData { get; set; }

    /// <summary>Shows the prepared text. Committing the same text again changes nothing.</summary>
    public void Commit()
    {
        if (string.Equals(m_Text, CommittedText, StringComparison.Ordinal)) return;
        CommittedText = m_Text;
        CommitVersion++;
    }

    /// <summary>Prepares and shows in one step.</summary>
    public void SetText(string text)
    {
        Text = text;
        Commit();
    }

    protected internal override void Awake() => Commit();

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
