/*
 * Turns the parsed text nodes of one file into a tree of object definitions, collected with their
 * errors in the shared compile context. Top-level nodes go to BuildObject or BuildUse, which
 * create a definition and pass its indented lines to ApplyBlock; that method recurses for nested
 * objects, uses and child overrides, and hands the rest to ApplyComponent and ApplyProperty. A
 * flag passed down tells whether the lines override a template or describe a new object. Bad lines
 * are reported and skipped, so one pass can gather several errors. References and world scales are
 * handled last, once the whole tree stands.
 */
namespace Kavro.Engine.Data;

/// <summary>
/// Reads a scene or template file into definitions: objects, their components and children,
/// template uses expanded with their overrides, object references resolved at the end.
/// </summary>
internal static class ContentCompiler
{
    /// <summary>
    /// These two lists only feed the unknown-key message; the accepted keys are the switch cases in
    /// ApplyBlock and ApplyProperty, so a key added there must be added here too.
    /// </summary>
    private const string ObjectKeys = "Tag, Layer, Active, Position, Rotation, Scale, Component, Object, Use";
    private const string UseKeys = "Name, " + ObjectKeys + ", Child";

    public static void Compile(string text, CompileContext ctx)
    {
        foreach (var node in TextParser.Parse(text, ctx.File, ctx.Errors))
        {
            ObjectDef? root = node.Key switch
            {
                "Object" => BuildObject(node, null, ctx),
                "Use" => BuildUse(node, null, ctx),
                _ => null,
            };
            // A null root from a known key gets no message here; only a key that is neither Object
            // nor Use is reported at this point.
            if (root != null) ctx.Roots.Add(root);
            else if (node.Key is not ("Object" or "Use"))
                ctx.Error(node.Line, null, null, $"expected 'Object:' or 'Use:' at the top of the file, got '{node.Key}:'");
        }
        // Must follow the loop: a reference may name an object further down the file, and later
        // override lines can still change scales.
        ReferenceResolver.ResolveAll(ctx);
        TreeLimits.CheckWorldScales(ctx);
    }

    private static ObjectDef? BuildObject(TextNode node, ObjectDef? parent, CompileContext ctx)
    {
        if (!TreeLimits.FitsUnder(parent, 1, node.Line, ctx)) return null;
        var def = new ObjectDef { Parent = parent, File = ctx.File, Line = node.Line };
        // A bad name becomes "?" instead of dropping the object, so the lines beneath it are still
        // read and their errors reported.
        def.Name = CheckName(node.Value, node.Line, parent, ctx) ?? "?";
        parent?.Children.Add(def);
        // False even when this object sits inside a Use block: it is new, not part of the
        // template, so Name and Child are refused in it and its components are added, never
        // merged.
        ApplyBlock(def, node, insideUse: false, ctx);
        return def;
    }

    private static ObjectDef? BuildUse(TextNode node, ObjectDef? parent, CompileContext ctx)
    {
        if (node.Value == null) { ctx.Error(node.Line, parent, null, "expected a template path after 'Use:'"); return null; }
        var template = ctx.Resources.LoadTemplateForUse(node.Value, ctx, node.Line, parent);
        if (template?.Root == null) return null;
        // Recorded before the depth check, so a template that turns out not to fit is still listed
        // as a dependency. Using a template twice lists it twice.
        ctx.Dependencies.Add(template);
        // The template arrives as a whole tree, so its full height is tested here, where
        // BuildObject tests a single level.
        if (!TreeLimits.FitsUnder(parent, TreeLimits.Height(template.Root), node.Line, ctx)) return null;
        var def = DefCloner.Clone(template.Root, parent);
        // Messages about the instance as a whole point at the use, in this file.
        def.File = ctx.File;
        def.Line = node.Line;
        ApplyBlock(def, node, insideUse: true, ctx);
        return def;
    }

    /// <summary>The lines under an object; inside a use they override what the template set.</summary>
    private static void ApplyBlock(ObjectDef def, TextNode block, bool insideUse, CompileContext ctx)
    {
        // Lines apply in file order. Each continue moves on to the next line, so only plain
        // properties, unknown keys and a Child outside a use reach the code below the switch.
        foreach (var line in block.Children)
        {
            switch (line.Key)
            {
                case "Object": BuildObject(line, def, ctx); continue;
                case "Use": BuildUse(line, def, ctx); continue;
                case "Component": ApplyComponent(def, line, merge: insideUse, ctx); continue;
                case "Child" when insideUse:
                    if (line.Value == null) { ctx.Error(line.Line, def, null, "expected a path after 'Child:'"); continue; }
                    // Looked up immediately, unlike object references, because the nested lines
                    // have to be applied to the target now.
                    var target = ReferenceResolver.Find(def, line.Value, ctx, line.Line, null);
                    if (target != null) ApplyBlock(target, line, insideUse: true, ctx);
                    continue;
            }
            foreach (var stray in line.Children)
                ctx.Error(stray.Line, def, line.Key, "this line takes no indented lines");
            ApplyProperty(def, line, insideUse, ctx);
        }
    }

    private static void ApplyProperty(ObjectDef def, TextNode line, bool insideUse, CompileContext ctx)
    {
        var text = line.Value;
        string? problem = null;
        // The pattern covers the entire list of keys, so a missing value is caught for each of
        // them and the text! uses below are never null.
        if (text == null && line.Key is "Name" or "Tag" or "Layer" or "Active" or "Position" or "Rotation" or "Scale")
        {
            ctx.Error(line.Line, def, line.Key, "expected a value after the colon");
            return;
        }
        switch (line.Key)
        {
            case "Name" when insideUse:
                // A rejected name leaves the one the template gave.
                def.Name = CheckName(text, line.Line, def, ctx) ?? def.Name;
                return;
            case "Tag": def.Tag = ValueParser.Unquote(text!); return;
            case "Layer":
                if (!int.TryParse(text, out var layer) || layer < 0 || layer > 31) problem = $"'{text}' is not a layer from 0 to 31";
                else def.Layer = layer;
                break;
            case "Active":
                if (text is "true" or "false") def.Active = text == "true";
                else problem = $"'{text}' is not true or false";
                break;
            case "Position":
                if (ValueParser.TryNumbers(text!, 3, out var p, out problem))
                    problem = ContentValues.PositionProblem(p);
                // The array is read only when parsing and the range check both left no problem;
                // otherwise the earlier position stays.
                if (problem == null) def.Position = new(p[0], p[1], p[2]);
                break;
            case "Rotation":
                if (ValueParser.TryNumbers(text!, 3, out var r, out problem)) def.Rotation = Rotations.Euler(r[0], r[1], r[2]);
                break;
            case "Scale":
                if (ValueParser.TryNumbers(text!, 3, out var s, out problem))
                    problem = ContentValues.Within(s, ContentLimits.MAX_SCALE, "a scale");
                if (problem == null) def.Scale = new(s[0], s[1], s[2]);
                break;
            case "Name":
                problem = "an object's name is written on its 'Object:' line (Name: renames a template use)";
                break;
            case "Child":
                problem = "'Child:' overrides a part of a template and belongs inside a 'Use:' block";
                break;
            default:
                ctx.Error(line.Line, def, null, $"unknown key '{line.Key}' (expected {(insideUse ? UseKeys : ObjectKeys)})");
                return;
        }
        if (problem != null) ctx.Error(line.Line, def, line.Key, problem);
    }

    private static void ApplyComponent(ObjectDef def, TextNode node, bool merge, CompileContext ctx)
    {
        if (node.Value == null) { ctx.Error(node.Line, def, null, "expected a component type after 'Component:'"); return; }
        var type = ComponentTypes.Find(node.Value, out var problem);
        if (type == null) { ctx.Error(node.Line, def, null, problem!); return; }

        // Inside a use, the first component of exactly this type is edited; if there is none, a
        // new one is added. Outside a use, two "Component: BoxCollider" lines give two components.
        var component = merge ? def.Components.Find(c => c.Type == type) : null;
        if (component == null) def.Components.Add(component = new ComponentDef { Type = type, Line = node.Line });

        var schema = DataSchema.For(type);
        foreach (var line in node.Children)
        {
            var label = type.Name + "." + line.Key;
            // Enabled is the component's own switch unless its type declares a field of that name,
            // in which case the field takes the line.
            if (line.Key == "Enabled" && schema.Find("Enabled") == null)
            {
                if (line.Value is "true" or "false") component.Enabled = line.Value == "true";
                else ctx.Error(line.Line, def, label, $"'{line.Value}' is not true or false");
                continue;
            }
            var field = schema.Find(line.Key);
            if (field == null)
            {
                ctx.Error(line.Line, def, label, $"unknown field ({type.Name} has {schema.Names})");
                continue;
            }
            var value = ValueParser.Parse(line, field, def, label, ctx);
            if (value != null) component.Assign(new FieldAssign(field, value, line.Line));
        }
    }

    private static string? CheckName(string? name, int line, ObjectDef? at, CompileContext ctx)
    {
        if (name == null) { ctx.Error(line, at, null, "an object needs a name: 'Object: NAME'"); return null; }
        name = ValueParser.Unquote(name);
        // Checked after unquoting, so quotes do not let a slash through: "A/B" in quotes is
        // refused as well.
        if (name.Contains('/')) { ctx.Error(line, at, null, $"object name '{name}' contains '/', which separates path steps"); return null; }
        return name;
    }
}
