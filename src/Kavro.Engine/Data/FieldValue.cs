namespace Kavro.Engine.Data;

/// <summary>What a built object needs while its fields are filled in.</summary>
internal interface IBuildContext
{
    Resources Resources { get; }
    GameObject? ObjectFor(ObjectDef def);
}

/// <summary>
/// A parsed field value, ready to make the run-time value for each new instance (fresh arrays and
/// records every time, references resolved to the instance's own objects).
/// </summary>
internal abstract class FieldValue
{
    public abstract object? Create(IBuildContext context);

    /// <summary>The same value pointing into a copied definition tree.</summary>
    public virtual FieldValue Remap(IReadOnlyDictionary<ObjectDef, ObjectDef> map) => this;

    /// <summary>Calls <paramref name="visit"/> on this value and the values inside it.</summary>
    public virtual void Visit(Action<FieldValue> visit) => visit(this);
}

/// <summary>Numbers, text, enums, vectors, colours: immutable, shared by every instance.</summary>
internal sealed class ConstantValue(object? value) : FieldValue
{
    public object? Value { get; } = value;
    public override object? Create(IBuildContext context) => Value;
}

internal sealed class ArrayValue(Type elementType, bool isList, FieldValue[] items) : FieldValue
{
    public override object? Create(IBuildContext context)
    {
        if (isList)
        {
            var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), items.Length)!;
            foreach (var item in items) list.Add(item.Create(context));
            return list;
        }
        var array = Array.CreateInstance(elementType, items.Length);
        for (int i = 0; i < items.Length; i++) array.SetValue(items[i].Create(context), i);
        return array;
    }

    public override FieldValue Remap(IReadOnlyDictionary<ObjectDef, ObjectDef> map) =>
        new ArrayValue(elementType, isList, items.Select(v => v.Remap(map)).ToArray());

    public override void Visit(Action<FieldValue> visit)
    {
        visit(this);
        foreach (var item in items) item.Visit(visit);
    }
}

/// <summary>A nested plain data class or struct written as an indented block.</summary>
internal sealed class RecordValue(Type type, (DataField Field, FieldValue Value)[] fields) : FieldValue
{
    public override object? Create(IBuildContext context)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (field, value) in fields) field.SetValue(record, value.Create(context));
        return record;
    }

    public override FieldValue Remap(IReadOnlyDictionary<ObjectDef, ObjectDef> map) =>
        new RecordValue(type, fields.Select(f => (f.Field, f.Value.Remap(map))).ToArray());

    public override void Visit(Action<FieldValue> visit)
    {
        visit(this);
        foreach (var f in fields) f.Value.Visit(visit);
    }
}

/// <summary>A material, sound, template… by resource path, loaded (once, cached) when first built.</summary>
internal sealed class ResourceValue(Type type, string path) : FieldValue
{
    public Type Type { get; } = type;
    public string Path { get; } = path;
    public override object? Create(IBuildContext context) => context.Resources.Load(Type, Path);
}

/// <summary>
/// A scene object (or a component or transform of it) by path, resolved once the whole file is
/// read; <see cref="Target"/> stays null when the path named nothing (already reported).
/// </summary>
internal sealed class ObjectRefValue(Type type, string path) : FieldValue
{
    public Type Type { get; } = type;
    public string Path { get; } = path;
    public ObjectDef? Target;

    public override object? Create(IBuildContext context)
    {
        if (Target == null) return null;
        var obj = context.ObjectFor(Target);
        if (obj == null) return null;
        if (Type == typeof(GameObject)) return obj;
        if (Type == typeof(Transform)) return obj.Transform;
        foreach (var c in obj.Components)
            if (Type.IsInstanceOfType(c)) return c;
        return null;
    }

    public override FieldValue Remap(IReadOnlyDictionary<ObjectDef, ObjectDef> map) =>
        new ObjectRefValue(Type, Path) { Target = Target != null && map.TryGetValue(Target, out var t) ? t : Target };
}
