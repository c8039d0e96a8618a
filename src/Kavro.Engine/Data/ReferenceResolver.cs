/*
 * Turns the paths in object-reference fields into links to ObjectDefs. ResolveAll goes through the
 * references gathered in the CompileContext and sets Target where the path can be followed and the
 * type fits. Find walks a path part by part, and Pick chooses among the objects of one name. The
 * tree must be complete beforehand, since the walk reads Roots, Children and Parent.
 */
namespace Kavro.Engine.Data;

/// <summary>
/// Finds objects by path inside one file's tree: "/ROOT/A/B" from the file's top-level objects,
/// "A/B", "./A", "../Sibling" from the object that holds the field.
/// </summary>
internal static class ReferenceResolver
{
    public static void ResolveAll(CompileContext ctx)
    {
        foreach (var pending in ctx.References)
        {
            var value = pending.Value;
            var target = Find(pending.From, value.Path, ctx, pending.Line, pending.Field);
            if (target == null) continue;
            if (typeof(Component).IsAssignableFrom(value.Type) && !target.Components.Any(c => value.Type.IsAssignableFrom(c.Type)))
            {
                ctx.Error(pending.Line, pending.From, pending.Field, $"'{value.Path}' has no {value.Type.Name}");
                continue;
            }
            value.Target = target;
        }
    }

    /// <summary>
    /// A null result has already been reported as an error through ctx, so callers add no message.
    /// </summary>
    public static ObjectDef? Find(ObjectDef from, string rawPath, CompileContext ctx, int line, string? field)
    {
        var path = ValueParser.Unquote(rawPath.Trim());
        var parts = path.Split('/');
        ObjectDef? at = from;
        int start = 0;
        // "/ROOT/A" splits into "", "ROOT" and "A", so part 1 is looked up in Roots and the walk
        // continues at part 2; a relative path starts at part 0 from the holding object.
        if (path.StartsWith('/'))
        {
            if (parts.Length < 2 || parts[1].Length == 0) { ctx.Error(line, from, field, $"'{path}' names no object"); return null; }
            at = Pick(ctx.Roots, parts[1], null, path, from, ctx, line, field);
            start = 2;
        }
        for (int i = start; i < parts.Length && at != null; i++)
        {
            var part = parts[i];
            // Empty parts are skipped, so "A//B" means "A/B", and "." alone gives the holding
            // object itself.
            if (part.Length == 0 || part == ".") continue;
            if (part == "..")
            {
                if (at.Parent == null) { ctx.Error(line, from, field, $"'{path}' goes above the top of the file"); return null; }
                at = at.Parent;
                continue;
            }
            at = Pick(at.Children, part, at, path, from, ctx, line, field);
        }
        return at;
    }

    private static ObjectDef? Pick(List<ObjectDef> candidates, string name, ObjectDef? under, string path,
                                   ObjectDef from, CompileContext ctx, int line, string? field)
    {
        ObjectDef? first = null;
        int count = 0;
        // The loop runs on after the first match so that duplicates are counted for the warning;
        // names must match in case.
        foreach (var c in candidates)
            if (c.Name == name) { first ??= c; count++; }
        string where = under == null ? "at the top of the file" : "under " + under.PathInFile;
        if (first == null) ctx.Error(line, from, field, $"'{path}' names a missing object: no '{name}' {where}");
        else if (count > 1) ctx.Warning(line, from, field, $"'{path}' is ambiguous: {count} objects named '{name}' {where}; the first is used");
        return first;
    }
}
