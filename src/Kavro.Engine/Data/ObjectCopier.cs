/*
 * Copies a live GameObject tree within one scene in two passes. CreateTree makes the objects and
 * components and records each original with its copy in two maps. Copy then goes through the
 * component map and sets each data field to what CopyValue returns, which looks references up in
 * both maps. The maps are kept for the life of the instance, so each copied tree needs its own
 * copier.
 */
using System.Collections;

namespace Kavro.Engine.Data;

/// <summary>
/// Deep copy of a live hierarchy: names, tags, layers, active flags, transforms, components and
/// their data. References that point into the copied tree are moved to the copies; references
/// outside it (resources, other scene objects) are kept as they are.
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Scene m_Scene;
    /// <summary>
    /// May be null; IsPlainRecord then leaves out its resource-type test.
    /// </summary>
    private readonly Resources? m_Resources;
    private readonly Dictionary<GameObject, GameObject> m_Objects = new();
    private readonly Dictionary<Component, Component> m_Components = new();

    public ObjectCopier(Scene scene, Resources? resources)
    {
        m_Scene = scene;
        m_Resources = resources;
    }

    public GameObject Copy(GameObject original, Transform? parent, string name)
    {
        var copy = CreateTree(original, parent, name);
        // Fields wait until the whole tree exists, so one that points to a parent, a sibling or a
        // later child still finds its copy.
        foreach (var (from, to) in m_Components)
            foreach (var field in DataSchema.For(from.GetType()).Fields)
                field.SetValue(to, CopyValue(field.GetValue(from), 0));
        return copy;
    }

    private GameObject CreateTree(GameObject original, Transform? parent, string name)
    {
        var copy = m_Scene.CreateObject(name, parent);
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        var from = original.Transform;
        copy.Transform.LocalPosition = from.LocalPosition;
        copy.Transform.LocalRotation = from.LocalRotation;
        copy.Transform.LocalScale = from.LocalScale;
        if (!original.ActiveSelf) copy.SetActive(false);
        m_Objects[original] = copy;
        foreach (var c in original.Components)
        {
            var made = copy.AddComponent(c.GetType());
            if (!c.Enabled) made.Enabled = false;
            m_Components[c] = made;
        }
        // A child that is no longer alive is skipped and gets no map entry, so a reference to it
        // stays on the original.
        foreach (var child in from.Children)
            if (child.GameObject.IsAlive) CreateTree(child.GameObject, copy.Transform, child.GameObject.Name);
        return copy;
    }

    private object? CopyValue(object? value, int depth)
    {
        switch (value)
        {
            case null: return null;
            case GameObject g: return m_Objects.GetValueOrDefault(g, g);
            // A transform is found through its owner, whose copy already has a transform of its
            // own.
            case Transform t: return m_Objects.TryGetValue(t.GameObject, out var o) ? o.Transform : t;
            case Component c: return m_Components.GetValueOrDefault(c, c);
            case string: return value;
            case Array array:
                var newArray = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++) newArray.SetValue(CopyValue(array.GetValue(i), depth + 1), i);
                return newArray;
        }
        var type = value.GetType();
        // Depth is 0 for a component's field and grows by one per array, list or record. Past 16,
        // lists and records are shared instead of copied, which ends the recursion for a record
        // that refers to itself: it is copied at depths 0 to 16 and the original is returned at
        // 17.
        if (type.IsValueType || depth > 16) return value;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value) list.Add(CopyValue(item, depth + 1));
            return list;
        }
        if (IsPlainRecord(type))
        {
            // Members outside the schema, such as [NotData] fields, keep what the new record's
            // constructor gave them.
            var record = Activator.CreateInstance(type)!;
            foreach (var field in DataSchema.For(type).Fields)
                field.SetValue(record, CopyValue(field.GetValue(value), depth + 1));
            return record;
        }
        return value;
    }

    /// <summary>Nested data (a record of a component) is copied; loaded resources are shared.</summary>
    private bool IsPlainRecord(Type type) =>
        ValueParser.IsRecordType(type) && type != typeof(Template) && !type.IsSubclassOf(typeof(Delegate))
        && (m_Resources == null || !m_Resources.IsResourceType(type));
}
