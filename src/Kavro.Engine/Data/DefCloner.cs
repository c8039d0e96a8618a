/*
 * Duplicates an ObjectDef tree in two passes, CopyTree making the objects and components while it
 * fills a source-to-copy map, and Clone then rewriting the field values through that map, which
 * has to be complete first because a field may refer to an object later in the tree.
 */
namespace Kavro.Engine.Data;

/// <summary>
/// Copies a definition tree, so a use of a template can take overrides without touching the
/// template; references inside the tree follow to the copies.
/// </summary>
internal static class DefCloner
{
    public static ObjectDef Clone(ObjectDef source, ObjectDef? parent)
    {
        var map = new Dictionary<ObjectDef, ObjectDef>();
        var copy = CopyTree(source, parent, map);
        // Remap gives back a value for the copy and leaves the source's own untouched; a reference
        // whose target is not in the map keeps that target.
        foreach (var (_, clone) in map)
            foreach (var component in clone.Components)
                for (int i = 0; i < component.Fields.Count; i++)
                    component.Fields[i] = component.Fields[i] with { Value = component.Fields[i].Value.Remap(map) };
        return copy;
    }

    private static ObjectDef CopyTree(ObjectDef source, ObjectDef? parent, Dictionary<ObjectDef, ObjectDef> map)
    {
        var copy = new ObjectDef
        {
            Name = source.Name, Tag = source.Tag, Layer = source.Layer, Active = source.Active,
            Position = source.Position, Rotation = source.Rotation, Scale = source.Scale,
            File = source.File, Line = source.Line, Parent = parent,
        };
        parent?.Children.Add(copy);
        map[source] = copy;
        // Each component gets its own field list, because Clone replaces entries in it and a later
        // Assign would otherwise change the source too.
        foreach (var c in source.Components)
            copy.Components.Add(new ComponentDef { Type = c.Type, Enabled = c.Enabled, Fields = new List<FieldAssign>(c.Fields), Line = c.Line });
        foreach (var child in source.Children) CopyTree(child, copy, map);
        return copy;
    }
}
