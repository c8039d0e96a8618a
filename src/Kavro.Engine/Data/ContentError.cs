namespace Kavro.Engine.Data;

/// <summary>
/// One problem found in a content file, printed compiler-style:
/// "file:line: object/path: field: problem" (object and field only when known).
/// </summary>
public sealed record ContentError(string File, int Line, string? ObjectPath, string? Field, string Message, bool IsWarning = false)
{
    public override string ToString()
    {
        var text = $"{File}:{Line}: ";
        if (IsWarning) text += "warning: ";
        if (!string.IsNullOrEmpty(ObjectPath)) text += ObjectPath + ": ";
        if (!string.IsNullOrEmpty(Field)) text += Field + ": ";
        return text + Message;
    }
}
