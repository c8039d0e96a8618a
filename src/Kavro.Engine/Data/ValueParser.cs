/*
 * Turns a node of content text into a FieldValue by recursing on the declared type. Arrays and
 * lists go to ParseList and indented blocks to ParseRecord; both call Parse again for their parts,
 * until ParseInline meets text on a single line. A null result means the error has already gone to
 * the CompileContext, so callers drop the value without reporting it again. The Try methods take
 * no context and hand back a problem text instead, which ParseInline reports with line, owner and
 * field.
 */
using System.Globalization;
using System.Numerics;

namespace Kavro.Engine.Data;

/// <summary>
/// Reads one field's value for its declared type. Every failure is reported with the field's
/// line and the parse goes on; the field is then left at its default.
/// </summary>
internal static class ValueParser
{
    /// <summary>A field's value; a number outside the range its code names is refused.</summary>
    public static FieldValue? Parse(TextNode node, DataField target, ObjectDef owner, string field, CompileContext ctx) =>
        Parse(node, target.Type, target.Range, owner, field, ctx);

    /// <summary>
    /// Takes type and range apart from the DataField because a list element has no field of its
    /// own: ParseList passes the element type with the list's range, so the range applies to each
    /// item.
    /// </summary>
    private static FieldValue? Parse(TextNode node, Type type, DataRangeAttribute? range, ObjectDef owner, string field, CompileContext ctx)
    {
        bool isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if (type.IsArray || isList)
            return ParseList(node, type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0], isList, range, owner, field, ctx);

        if (node.Value == null)
        {
            // A block needs at least one child, so a record field with nothing under it gets the
            // error below instead of an empty record.
            if (node.Children.Count > 0 && IsRecordType(type)) return ParseRecord(node, type, owner, field, ctx);
            ctx.Error(node.Line, owner, field, "expected a value after the colon");
            return null;
        }
        // These errors do not stop the parse: the value on the line is still read and returned.
        foreach (var child in node.Children)
            ctx.Error(child.Line, owner, field, "a field with a value on its line takes no indented lines");
        return ParseInline(node.Value, node.Line, type, range, owner, field, ctx);
    }

    private static FieldValue? ParseInline(string text, int line, Type type, DataRangeAttribute? range, ObjectDef owner, string field, CompileContext ctx)
    {
        // A null problem after the chain means value was set; the reference and resource branches
        // return early and so skip the range check.
        string? problem = null;
        object? value = null;
        if (type == typeof(string)) value = Unquote(text);
        else if (type == typeof(float)) { if (TryFloat(text, out var f, out problem)) value = f; }
        else if (type == typeof(double)) { if (TryFloat(text, out var f, out problem)) value = (double)f; }
        else if (type == typeof(int))
        {
            // Only digits with an optional leading sign pass: "-3" is read, while "2.0", "1,000"
            // and a number too big for an int are refused.
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) value = i;
            else problem = $"'{text}' is not a whole number";
        }
        else if (type == typeof(bool))
        {
            if (text is "true" or "false") value = text == "true";
            else problem = $"'{text}' is not true or false";
        }
        else if (type.IsEnum)
        {
            // Flag sets are written "A | B"; every part must be a member.
            var names = Enum.GetNames(type);
            // Without the Flags attribute the text stays whole, so "A | B" is then reported as one
            // unknown member.
            var parts = type.IsDefined(typeof(FlagsAttribute), false) ? text.Split('|', StringSplitOptions.TrimEntries) : new[] { text };
            long bits = 0;
            foreach (var part in parts)
            {
                // Comparing with the names keeps out numbers such as "3", which Enum.Parse would
                // accept; case must match too.
                if (!names.Contains(part))
                {
                    problem = $"unknown {type.Name} member '{part}' (expected {string.Join(", ", names)})";
                    break;
                }
                // Members combine as bits: with A = 1 and B = 4, "A | B" gives 5, which
                // Enum.ToObject turns back into the enum type.
                bits |= Convert.ToInt64(Enum.Parse(type, part), System.Globalization.CultureInfo.InvariantCulture);
            }
            if (problem == null) value = Enum.ToObject(type, bits);
        }
        else if (type == typeof(Vector2)) { if (TryNumbers(text, 2, out var n, out problem)) value = new Vector2(n[0], n[1]); }
        else if (type == typeof(Vector3)) { if (TryNumbers(text, 3, out var n, out problem)) value = new Vector3(n[0], n[1], n[2]); }
        else if (type == typeof(Quaternion)) { if (TryNumbers(text, 3, out var n, out problem)) value = Rotations.Euler(n[0], n[1], n[2]); }
        else if (type == typeof(Color)) { if (TryColor(text, out var c, out problem)) value = c; }
        else if (type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
        {
            var reference = new ObjectRefValue(type, text);
            // The name is not looked up here; the same reference object is both queued and
            // returned, with its field and line kept for a later error.
            ctx.References.Add(new PendingReference(reference, owner, field, line));
            return reference;
        }
        else if (!type.IsValueType)
            return ParseResource(text, line, type, owner, field, ctx);
        else problem = $"fields of type {type.Name} cannot be set from a file";

        // Runs only on a value that parsed, so a field gets one message, not two.
        if (problem == null && range != null) problem = OutOfRange(value, range);
        if (problem != null) { ctx.Error(line, owner, field, problem); return null; }
        return new ConstantValue(value);
    }

    /// <summary>Null when the number, or every axis of the vector, is inside the range.</summary>
    private static string? OutOfRange(object? value, DataRangeAttribute range)
    {
        Span<float> axes = stackalloc float[3];
        int count;
        switch (value)
        {
            case float f: axes[0] = f; count = 1; break;
            case double d: axes[0] = (float)d; count = 1; break;
            case int i: axes[0] = i; count = 1; break;
            case Vector2 v: axes[0] = v.X; axes[1] = v.Y; count = 2; break;
            case Vector3 v: axes[0] = v.X; axes[1] = v.Y; axes[2] = v.Z; count = 3; break;
            default: return null;
        }
        // Stops at the first axis outside: with a range of 0 to 5, "1, 9, 12" reports only the 9.
        for (int a = 0; a < count; a++)
            if (!range.Allows(axes[a]))
                return $"{Format(axes[a])} is out of range: {(count == 1 ? "the value" : "each axis")} must be {range.Describe()}";
        return null;
    }

    private static string Format(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    private static FieldValue? ParseResource(string path, int line, Type type, ObjectDef owner, string field, CompileContext ctx)
    {
        var problem = ctx.Resources.CheckReference(type, path);
        if (problem != null) { ctx.Error(line, owner, field, problem); return null; }
        return new ResourceValue(type, path);
    }

    private static FieldValue? ParseList(TextNode node, Type element, bool isList, DataRangeAttribute? range, ObjectDef owner, string field, CompileContext ctx)
    {
        // A missing value and "[]" both pass, and without child lines either gives an empty list,
        // not an error.
        if (node.Value != null && node.Value != "[]")
        {
            ctx.Error(node.Line, owner, field, "a list is written as indented '- item' lines ('[]' when empty)");
            return null;
        }
        var items = new List<FieldValue>();
        bool ok = true;
        // A bad item does not end the loop, so one run reports them all; the index goes into the
        // field path, as in "Points[2].X".
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsItem) { ctx.Error(child.Line, owner, field, $"expected a '- item' line, got '{child.Key}:'"); ok = false; continue; }
            var item = Parse(child, element, range, owner, $"{field}[{i}]", ctx);
            if (item == null) ok = false; else items.Add(item);
        }
        // One failed item drops the whole list, since leaving it out would shift the items after
        // it to other indices.
        return ok ? new ArrayValue(element, isList, items.ToArray()) : null;
    }

    /// <summary>
    /// Unlike a list, a record survives bad parts: an unknown or failed field is reported and left
    /// out, and the rest is kept.
    /// </summary>
    private static FieldValue? ParseRecord(TextNode node, Type type, ObjectDef owner, string field, CompileContext ctx)
    {
        var schema = DataSchema.For(type);
        var fields = new List<(DataField, FieldValue)>();
        foreach (var child in node.Children)
        {
            var f = schema.Find(child.Key);
            if (f == null) { ctx.Error(child.Line, owner, field, $"unknown field '{child.Key}' ({type.Name} has {schema.Names})"); continue; }
            // Goes through the overload taking a DataField, so each member is held to its own
            // range, not the enclosing field's.
            var v = Parse(child, f, owner, field + "." + f.Name, ctx);
            if (v != null) fields.Add((f, v));
        }
        return new RecordValue(type, fields.ToArray());
    }

    /// <summary>Plain data written as a block: classes with a parameterless constructor, or structs.</summary>
    internal static bool IsRecordType(Type type) =>
        type != typeof(string) && !type.IsPrimitive && !type.IsEnum && !typeof(Component).IsAssignableFrom(type)
        && type != typeof(GameObject) && type != typeof(Transform)
        && (type.IsValueType || (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null));

    public static bool TryFloat(string text, out float value, out string? problem)
    {
        problem = null;
        // The Float style allows no thousands separators, and the invariant culture keeps the
        // point as decimal mark on every machine.
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value))
            problem = $"'{text.Trim()}' is not a number";
        else if (!float.IsFinite(value))
            problem = $"'{text.Trim()}' is not a finite number";
        else if (MathF.Abs(value) > ContentLimits.MAX_NUMBER)
            problem = string.Create(CultureInfo.InvariantCulture, $"'{text.Trim()}' is too large: numbers in content stay within ±{ContentLimits.MAX_NUMBER:0}");
        return problem == null;
    }

    public static bool TryNumbers(string text, int count, out float[] numbers, out string? problem)
    {
        var parts = text.Split(',');
        numbers = new float[count];
        if (parts.Length != count)
        {
            problem = $"expected {count} numbers separated by commas, got {parts.Length}";
            return false;
        }
        // Stops at the first bad part; on failure the array may be partly filled, so callers must
        // use it only when true is returned.
        for (int i = 0; i < count; i++)
            if (!TryFloat(parts[i], out numbers[i], out problem)) return false;
        problem = null;
        return true;
    }

    public static bool TryColor(string text, out Color color, out string? problem)
    {
        problem = null;
        color = default;
        if (text.StartsWith('#'))
        {
            if (Color.TryParseHex(text, out color)) return true;
            problem = $"'{text}' is not a colour (#RRGGBB or #RRGGBBAA)";
            return false;
        }
        // Counted first so that three or four numbers are both accepted; alpha becomes 1 when only
        // three are given.
        int count = text.Split(',').Length;
        if (count is not (3 or 4))
        {
            problem = $"'{text}' is not a colour (#RRGGBB[AA] or r, g, b[, a] from 0 to 1)";
            return false;
        }
        if (!TryNumbers(text, count, out var n, out problem)) return false;
        color = new Color(n[0], n[1], n[2], count == 4 ? n[3] : 1f);
        return true;
    }

    /// <summary>"text" with \" and \\ inside; unquoted text stands as written.</summary>
    public static string Unquote(string text)
    {
        // The length test also covers a lone quote mark, which would match as both first and last
        // character and make the slice below throw.
        if (text.Length < 2 || text[0] != '"' || text[^1] != '"') return text;
        return text[1..^1].Replace("\\\"", "\"").Replace("\\\\", "\\");
    }
}
