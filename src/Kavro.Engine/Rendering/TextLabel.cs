using System.Globalization;

namespace Kavro.Engine;

/// <summary>
/// A line (or lines, split at '\n') of text in the world, in its object's XY plane, read from −z.
/// Setting <see cref="Text"/> only prepares the text; <see cref="Commit"/> shows it. The renderer
/// keeps what it needs for drawing until the next commit, so a label that does not change costs no
/// allocation per frame. The shown text lives in a buffer of the label's own: a number shown with
/// <see cref="SetNumber(int, string?)"/> (a score, a coin count) is written into it without a string.
/// </summary>
public sealed class TextLabel : Component
{
    /// <summary>The text being prepared; null when it is the shown text (set with a span or a number).</summary>
    private string? m_Text = "";
    private char[] m_Shown = new char[16];
    private int m_ShownLength;
    /// <summary>The shown text as a string, made when first asked for after a change.</summary>
    private string? m_ShownString = "";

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
        get => m_Text ?? CommittedText;
        set => m_Text = value ?? "";
    }

    /// <summary>The text that is drawn (a string is made once per change, when asked for).</summary>
    public string CommittedText => m_ShownString ??= new string(CommittedChars);

    /// <summary>The text that is drawn, as it is kept: valid until the next change.</summary>
    public ReadOnlySpan<char> CommittedChars => m_Shown.AsSpan(0, m_ShownLength);

    /// <summary>Increases with every commit that changed the drawn text.</summary>
    public int CommitVersion { get; private set; }

    /// <summary>Whatever the drawing host keeps for this label between commits (its text layout).</summary>
    public object? RenderData { get; set; }

    /// <summary>Shows the prepared text. Committing the same text again changes nothing.</summary>
    public void Commit()
    {
        if (m_Text != null) Show(m_Text, m_Text);
    }

    /// <summary>Prepares and shows in one step.</summary>
    public void SetText(string text)
    {
        Text = text;
        Commit();
    }

    /// <summary>Shows a copy of <paramref name="text"/>, without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        m_Text = null;
        Show(text, null);
    }

    /// <summary>Shows a number (invariant digits, in <paramref name="format"/> if given) without making a string of it.</summary>
    public void SetNumber(int value, string? format = null)
    {
        // Room for any int in any of the game's formats ("-2,147,483,648" is 14).
        Span<char> digits = stackalloc char[32];
        if (!value.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture))
        {
            SetText(value.ToString(format, CultureInfo.InvariantCulture));
            return;
        }
        SetText(digits[..written]);
    }

    private void Show(ReadOnlySpan<char> text, string? asString)
    {
        if (text.SequenceEqual(CommittedChars))
        {
            m_ShownString ??= asString;
            return;
        }
        if (text.Length > m_Shown.Length) m_Shown = new char[Math.Max(text.Length, m_Shown.Length * 2)];
        text.CopyTo(m_Shown);
        m_ShownLength = text.Length;
        m_ShownString = asString;
        CommitVersion++;
    }

    protected internal override void Awake() => Commit();

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
