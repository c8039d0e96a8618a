namespace Kavro.Engine.Data;

/// <summary>
/// The bounds every scene and template keeps, so what a file describes stays inside what the
/// physics and the loader can handle. A file past one of them is refused with a message that names
/// the bound (content/FORMAT.md lists them for designers).
/// </summary>
public static class ContentLimits
{
    /// <summary>Any number written in a file: a value past this is a typo, not a design.</summary>
    public const float MAX_NUMBER = 1_000_000f;
    /// <summary>Each coordinate of an object's position.</summary>
    public const float MAX_POSITION = 10_000f;
    /// <summary>Each axis of an object's scale, its own and multiplied through its parents.</summary>
    public const float MAX_SCALE = 1_000f;
    /// <summary>A collider's size, radius or height (before scale).</summary>
    public const float MAX_SIZE = 1_000f;
    /// <summary>Objects inside objects, counting through the templates a file uses.</summary>
    public const int MAX_OBJECT_DEPTH = 64;
    /// <summary>Templates using templates using templates…</summary>
    public const int MAX_TEMPLATE_NESTING = 64;
    /// <summary>Indentation steps in one file (objects, fields, lists and records together).</summary>
    public const int MAX_INDENT_DEPTH = 128;
    /// <summary>Each side of a picture, in pixels (a header that claims more is refused before it is decoded).</summary>
    public const int MAX_PICTURE_SIDE = 4096;
}
