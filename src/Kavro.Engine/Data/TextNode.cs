namespace Kavro.Engine.Data;

/// <summary>
/// One "Key: value" line of a content file with the lines indented under it. List items
/// ("- value") have the key "-". Readers of the game's own kinds of file (the level tables) walk
/// these too, so every content file follows the same line rules.
/// </summary>
public sealed class TextNode
{
    public const string ItemKey = "-";

    public required string Key { get; init; }
    /// <summary>The text after the colon, trimmed; null when the line ends at the colon.</summary>
    public string? Value { get; init; }
    public required int Line { get; init; }
    public required int Indent { get; init; }
    public List<TextNode> Children { get; } = new();

    /// <summary>Indentation of the first child; later children must match it.</summary>
    public int ChildIndent { get; internal set; } = -1;

    public bool IsItem => Key == ItemKey;
}
