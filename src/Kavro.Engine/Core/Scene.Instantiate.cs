using System.Numerics;
using Kavro.Engine.Data;

namespace Kavro.Engine;

/// <summary>
/// Creating objects from templates and by copying. The whole tree is built while waking is
/// suspended, so every component's Awake and OnEnable see the finished hierarchy with its data.
/// A new root is named after its source with "(Clone)" added, as the game finds such objects by
/// that name ("BallTrail(Clone)", "BonusAidPro(Clone)").
/// </summary>
public sealed partial class Scene
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>An instance of the template at <paramref name="templatePath"/> ("Prefabs/Skull").</summary>
    public GameObject Instantiate(string templatePath, Transform? parent = null) =>
        Instantiate(Engine.Resources.LoadTemplate(templatePath), templatePath, parent, null);

    public GameObject Instantiate(string templatePath, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(Engine.Resources.LoadTemplate(templatePath), templatePath, parent, (position, rotation));

    /// <summary>An instance of <paramref name="template"/>, its root at the template's local pose under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null) =>
        Instantiate(template, template.Path, parent, null);

    /// <summary>An instance placed at a world position and rotation.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(template, template.Path, parent, (position, rotation));

    /// <summary>
    /// A deep copy of <paramref name="original"/> and its children with their data; references
    /// inside the copied tree point to the copies, references outside it stay.
    /// </summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null) => Copy(original, parent, null);

    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(original, parent, (position, rotation));

    private GameObject Copy(GameObject original, Transform? parent, (Vector3, Quaternion)? pose)
    {
        BeginBuild();
        GameObject copy;
        try
        {
            copy = new ObjectCopier(this, Engine.Resources).Copy(original, parent, original.Name + CloneSuffix);
            if (pose is var (p, r)) copy.Transform.SetPositionAndRotation(p, r);
        }
        finally { m_BuildDepth--; }
        EndBuildOf([copy]);
        return copy;
    }

    private GameObject Instantiate(Template? template, string path, Transform? parent, (Vector3, Quaternion)? pose)
    {
        if (template?.Root == null || template.HasErrors)
        {
            // Content checks catch this before the game starts (a file may still change on disk
            // during play); a player still gets a running game, and the log says what is wrong.
            Log.Error(template == null ? $"{path}: missing template, an empty object stands in for it"
                : $"{path}: the template has errors, an empty object stands in for it:{Environment.NewLine}{string.Join(Environment.NewLine, template.Errors)}");
            var stand = CreateObject(path[(path.LastIndexOf('/') + 1)..] + CloneSuffix, parent);
            if (pose is var (sp, sr)) stand.Transform.SetPositionAndRotation(sp, sr);
            return stand;
        }
        BeginBuild();
        GameObject root;
        try
        {
            var builder = new ObjectBuilder(this, Engine.Resources);
            root = builder.Create(template.Root, parent);
            root.Name = template.Root.Name + CloneSuffix;
            if (pose is var (p, r)) root.Transform.SetPositionAndRotation(p, r);
            builder.FillFields();
        }
        finally { m_BuildDepth--; }
        EndBuildOf([root]);
        return root;
    }

    /// <summary>Builds the top objects of a scene file; references between them are resolved.</summary>
    internal List<GameObject> InstantiateRoots(IReadOnlyList<ObjectDef> roots, Resources resources)
    {
        var made = new List<GameObject>(roots.Count);
        BeginBuild();
        try
        {
            var builder = new ObjectBuilder(this, resources);
            foreach (var def in roots) made.Add(builder.Create(def, null));
            builder.FillFields();
        }
        finally { m_BuildDepth--; }
        EndBuildOf(made);
        return made;
    }

    /// <summary>
    /// Ends a build of several trees at once: every component of all of them wakes before any is
    /// enabled. (The build depth was already lowered by the caller; nothing wakes inside an outer build.)
    /// </summary>
    private void EndBuildOf(IReadOnlyList<GameObject> roots)
    {
        if (m_BuildDepth > 0) return;
        var components = new List<Component>();
        foreach (var root in roots) CollectTree(root, components);
        foreach (var c in components) c.Built();
        foreach (var c in components)
            if (!c.m_Awoken && c.GameObject.ActiveInHierarchy && c.GameObject.IsAlive) { c.m_Awoken = true; c.Awake(); }
        foreach (var c in components)
            if (c.GameObject.IsAlive) RefreshLive(c);
    }
}
