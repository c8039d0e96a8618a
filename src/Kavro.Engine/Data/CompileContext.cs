namespace Kavro.Engine.Data;

/// <summary>The state of reading one file: where errors go and what is resolved at the end.</summary>
internal sealed class CompileContext(string file, Resources resources)
{
    public string File { get; } = file;
    public Resources Resources { get; } = resources;
    public List<ContentError> Errors { get; } = new();
    public List<ObjectDef> Roots { get; } = new();
    public List<Template> Dependencies { get; } = new();
    public List<PendingReference> References { get; } = new();

    public void Error(int line, ObjectDef? at, string? field, string message) =>
        Errors.Add(new ContentError(File, line, at?.PathInFile, field, message));

    public void Warning(int line, ObjectDef? at, string? field, string message) =>
        Errors.Add(new ContentError(File, line, at?.PathInFile, field, message, IsWarning: true));
}

/// <summary>An object reference waiting for the whole tree, with what a message about it needs.</summary>
internal sealed record PendingReference(ObjectRefValue Value, ObjectDef From, string Field, int Line);
