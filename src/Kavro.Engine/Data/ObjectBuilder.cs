namespace Kavro.Engine.Data;

/// <summary>
/// Builds scene objects from definitions in two passes: every object and component first, then
/// the fields, so a reference to any object of the tree finds it already made. The caller wraps
/// the build in <see cref="Scene.BeginBuild"/> so nothing wakes half-made.
/// </summary>
internal sealed class ObjectBuilder : IBuildContext
{
    private readonly Scene m_Scene;
    private readonly Dictionary<ObjectDef, GameObject> m_Objects = new();
    private readonly List<(ComponentDef Def, Component Component)> m_Components = new();

    public Resources Resources { get; }

    public ObjectBuilder(Scene scene, Resources resources)
    {
        m_Scene = scene;
        Resources = resources;
    }

    public GameObject? ObjectFor(ObjectDef def) => m_Objects.GetValueOrDefault(def);

    /// <summary>Creates the tree of <paramref name="def"/> under <paramref name="parent"/> (fields not yet set).</summary>
    public GameObject Create(ObjectDef def, Transform? parent)
    {
        var obj = m_Scene.CreateObject(def.Name, parent);
        obj.Tag = def.Tag;
        obj.Layer = def.Layer;
        var t = obj.Transform;
        t.LocalPosition = def.Position;
        t.LocalRotation = def.Rotation;
        t.LocalScale = def.Scale;
        if (!def.Active) obj.SetActive(false);
        m_Objects[def] = obj;
        foreach (var c in def.Components)
        {
            var component = obj.AddComponent(c.Type);
            if (!c.Enabled) component.Enabled = false;
            m_Components.Add((c, component));
        }
        foreach (var child in def.Children) Create(child, t);
        return obj;
    }

    /// <summary>Second pass: every field of every component made by <see cref="Create"/>.</summary>
    public void FillFields()
    {
        foreach (var (def, component) in m_Components)
            foreach (var assign in def.Fields)
            {
                try
                {
                    assign.Field.SetValue(component, assign.Value.Create(this));
                }
                catch (Exception e)
                {
                    // A property setter may refuse a value; the object is still built, the rest of its data set.
                    var problem = e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner.Message : e.Message;
                    Log.Error($"{component.GameObject.Path}: {def.Type.Name}.{assign.Field.Name}: {problem}");
                }
            }
        m_Components.Clear();
    }
}
