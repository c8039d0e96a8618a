using Kavro.Engine.Data;

namespace Kavro.Engine;

public sealed partial class Resources
{
    private readonly List<SceneLoadOperation> m_SceneLoads = new();

    /// <summary>
    /// Starts loading content/Scenes/<paramref name="sceneName"/>.scene over the next frames; once
    /// ready and allowed, it replaces the current scene (its top objects are destroyed, the new
    /// scene's built).
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        var operation = new SceneLoadOperation(this, RequireEngine().Scene, sceneName);
        m_SceneLoads.Add(operation);
        return operation;
    }

    /// <summary>The same at once (tests, tools): read, check, replace.</summary>
    public SceneLoadResult LoadScene(string sceneName)
    {
        var definition = ReadScene(sceneName);
        if (definition == null) return MissingScene(sceneName);
        if (definition.HasErrors) return new SceneLoadResult(sceneName, definition.Errors, [], false);
        return Activate(definition, RequireEngine().Scene);
    }

    /// <summary>Frame stage "deferred changes": each running scene load takes one step.</summary>
    internal void AdvanceSceneLoads()
    {
        for (int i = 0; i < m_SceneLoads.Count; i++)
            if (!m_SceneLoads[i].Advance()) m_SceneLoads.RemoveAt(i--);
    }

    internal SceneLoadResult MissingScene(string sceneName) =>
        new(sceneName, [new ContentError(SceneFolder + sceneName + SceneExtension, 0, null, null, $"no scene named '{sceneName}'")], [], false);

    /// <summary>Loads every resource and template the scene refers to, so activation reads no files.</summary>
    internal void Preload(SceneDefinition definition) => Preload(definition.Roots, null);

    /// <summary>
    /// Loads every resource the trees refer to, and, through template-typed fields, what those
    /// templates refer to; each template met is handed to <paramref name="met"/> (once).
    /// </summary>
    internal void Preload(IEnumerable<ObjectDef> roots, Action<Template>? met)
    {
        var seen = new HashSet<Template>();
        var pending = new Stack<ObjectDef>(roots);
        void Visit(FieldValue value)
        {
            if (value is not ResourceValue r || Load(r.Type, r.Path) is not Template template || !seen.Add(template)) return;
            met?.Invoke(template);
            if (template.Root != null) pending.Push(template.Root);
        }
        while (pending.Count > 0) PreloadTree(pending.Pop(), Visit);
    }

    private static void PreloadTree(ObjectDef def, Action<FieldValue> visit)
    {
        foreach (var c in def.Components)
            foreach (var f in c.Fields) f.Value.Visit(visit);
        foreach (var child in def.Children) PreloadTree(child, visit);
    }

    internal SceneLoadResult Activate(SceneDefinition definition, Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) scene.Destroy(root);
        var roots = scene.InstantiateRoots(definition.Roots, this);
        return new SceneLoadResult(definition.Name, definition.Errors, roots, true);
    }

    private GameEngine RequireEngine() =>
        m_Engine ?? throw new InvalidOperationException("these resources belong to no running game; scenes load through engine.Resources");
}
