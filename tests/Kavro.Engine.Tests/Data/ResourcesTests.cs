/*
 * Checks how Resources finds, loads, caches and releases files, using ProbeMaterial as a kind
 * registered by the tests. RegisterKind ties a folder and an extension to a loader, and must come
 * before a load that needs it. The loader from WithMaterials counts its runs in m_Loads, which
 * shows whether a result was read from disk or reused.
 */
namespace Kavro.Engine.Tests.Data;

/// <summary>Resource kinds other layers register, caching, and letting go of what nothing uses.</summary>
public sealed class ResourcesTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Counts runs of the loader, not calls to Load. It starts at 0 for each test because xUnit
    /// creates a new instance.
    /// </summary>
    private int m_Loads;

    private Resources WithMaterials()
    {
        var resources = new Resources(m_Content.Root);
        resources.RegisterKind("Materials/", ".mat", file => { m_Loads++; return new ProbeMaterial { Source = file.ReadAllText() }; });
        return resources;
    }

    [Fact]
    public void A_registered_kind_loads_once_by_path_including_paths_with_spaces()
    {
        m_Content.Write("Materials/Floor.mat", "floor");
        // The registered folder "Materials/" is not at the start of this path, yet the kind must
        // still match.
        m_Content.Write("Levels/World 3/Materials/BackGround.mat", "sky 3");
        var resources = WithMaterials();
        var floor = resources.Load<ProbeMaterial>("Materials/Floor");
        Assert.Equal("floor", floor!.Source);
        Assert.Same(floor, resources.Load<ProbeMaterial>("Materials/Floor"));
        Assert.Equal("sky 3", resources.Load<ProbeMaterial>("Levels/World 3/Materials/BackGround")!.Source);
        // Three loads succeeded but only two ran the loader; the repeated Floor came from the
        // cache.
        Assert.Equal(2, m_Loads);
        Assert.Null(resources.Load<ProbeMaterial>("Materials/Gone"));
    }

    /// <summary>
    /// The last two paths are refused for their form: Floor.mat exists, but ".." steps and a
    /// leading "/" are not accepted in a resource path.
    /// </summary>
    [Theory]
    [InlineData("Materials/Floor", true)]
    [InlineData("Levels/World 3/2/Level", true)]
    [InlineData("Materials/Gone", false)]
    [InlineData("Materials/../Materials/Floor", false)]
    [InlineData("/Materials/Floor", false)]
    public void Exists_answers_for_any_known_kind(string path, bool expected)
    {
        m_Content.Write("Materials/Floor.mat", "");
        m_Content.Write("Levels/World 3/2/Level.tpl", "Object: Level\n");
        Assert.Equal(expected, new Resources(m_Content.Root).Exists(path));
    }

    [Fact]
    public void Templates_load_as_resources_and_fields_get_the_loaded_material()
    {
        m_Content.Write("Materials/Floor.mat", "floor");
        m_Content.Write("Prefabs/Tile.tpl", "Object: Tile\n  Component: DataProbe\n    Material: Materials/Floor\n");
        using var host = new EngineHolder(m_Content);
        // Registered before the template is loaded, so its Material field can be resolved to a
        // ProbeMaterial.
        host.Engine.Resources.RegisterKind("Materials/", ".mat", file => new ProbeMaterial { Source = file.ReadAllText() });
        var template = host.Engine.Resources.Load<Template>("Prefabs/Tile")!;
        Assert.Same(template, host.Engine.Resources.LoadTemplate("Prefabs/Tile"));
        var a = host.Scene.Instantiate(template).GetComponent<DataProbe>()!;
        var b = host.Scene.Instantiate(template).GetComponent<DataProbe>()!;
        Assert.Equal("floor", a.Material!.Source);
        // Instances share the one loaded material; it is not copied per object.
        Assert.Same(a.Material, b.Material);
    }

    [Fact]
    public void Unloading_keeps_what_is_still_referred_to_and_drops_the_rest()
    {
        m_Content.Write("Materials/Kept.mat", "kept");
        m_Content.Write("Materials/Dropped.mat", "dropped");
        var resources = WithMaterials();
        var kept = resources.Load<ProbeMaterial>("Materials/Kept");
        LoadAndForget(resources);
        Assert.Equal(2, resources.CachedCount);

        // The cache count falls to 0 even for the material still held here. Loading Kept again
        // returns the same object without running the loader, so m_Loads stays at 2, while Dropped
        // has to be read again and makes it 3.
        resources.UnloadUnused();
        Assert.Equal(0, resources.CachedCount);
        Assert.Same(kept, resources.Load<ProbeMaterial>("Materials/Kept"));
        Assert.Equal(2, m_Loads);
        resources.Load<ProbeMaterial>("Materials/Dropped");
        Assert.Equal(3, m_Loads); // read again: nothing held it
        // Keeps the local reachable up to this point, since the runtime may otherwise treat it as
        // dead after its last use.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Must not be inlined: the temporary reference would then live in the test's own stack frame
    /// and could keep the material alive through UnloadUnused.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void LoadAndForget(Resources resources) => resources.Load<ProbeMaterial>("Materials/Dropped");

    [Fact]
    public void A_failing_loader_is_reported_with_the_file_and_gives_null()
    {
        m_Content.Write("Materials/Bad.mat", "");
        var resources = new Resources(m_Content.Root);
        // The type argument is written out because a lambda that only throws gives the compiler
        // nothing to infer it from. The exception's message becomes the end of the reported error.
        resources.RegisterKind<ProbeMaterial>("Materials/", ".mat", _ => throw new FormatException("no colour line"));
        Assert.Null(resources.Load<ProbeMaterial>("Materials/Bad"));
        Assert.Equal("Materials/Bad.mat:1: cannot load ProbeMaterial: no colour line", Assert.Single(resources.LoadErrors).ToString());
    }
}
