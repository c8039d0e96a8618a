namespace Kavro.Engine.Data;

/// <summary>The game's content has errors; the message lists every one (file:line: object: field: problem).</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message) { }
}
