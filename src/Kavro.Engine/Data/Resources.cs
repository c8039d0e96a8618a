using Kavro.Engine.Data;

namespace Kavro.Engine;

/// <summary>
/// Content by resource path: a path names one file under <see cref="ContentRoot"/> one-to-one
/// ("Materials/Floor" is content/Materials/Floor.mat). Layers that understand a kind of file
/// register it with <see cref="RegisterKind{T}"/>; templates and scenes are built in. Loaded
/// resources are cached until <see cref="UnloadUnused"/>.
/// </summary>
public sealed partial class Resources
{
    private readonly GameEngine? m_Engine;
    private readonly List<ResourceKind> m_Kinds = new(ResourceKind.Defaults());
    private readonly ResourceCache m_Cache = new();
    private readonly List<ContentError> m_LoadErrors = new();

    public string ContentRoot { get; }

    internal Resources(GameEngine engine, string contentRoot) : this(contentRoot) => m_Engine = engine;

    /// <summary>Resources without a running game (tools, checks): loading works, scenes cannot be replaced.</summary>
    public Resources(string contentRoot) => ContentRoot = contentRoot;

    /// <summary>Problems met while loading files of registered kinds (a loader that failed).</summary>
    public IReadOnlyList<ContentError> LoadErrors => m_LoadErrors;

    /// <summary>
    /// Teaches resources a kind of file: <c>RegisterKind("Materials/", ".mat", file => Material.Parse(file))</c>.
    /// The prefix is where such files usually live; a path elsewhere with the extension loads too.
    /// </summary>
    public void RegisterKind<T>(string prefix, string extension, Func<ResourceFile, T> load) where T : class
    {
        ArgumentNullException.ThrowIfNull(load);
        if (string.IsNullOrEmpty(extension)) throw new ArgumentException("give the file extension, for example \".mat\"", nameof(extension));
        if (!extension.StartsWith('.')) extension = "." + extension;
        // A registered kind replaces the placeholder for the same place, so checks use its loader.
        m_Kinds.RemoveAll(k => k.Type == null && k.Prefix == prefix && k.Extension == extension);
        m_Kinds.Insert(0, new ResourceKind(prefix, extension, typeof(T), file => load(file)));
    }

    public T? Load<T>(string path) where T : class => Load(typeof(T), path) as T;

    /// <summary>The resource of <paramref name="type"/> at <paramref name="path"/>, or null when there is none.</summary>
    public object? Load(Type type, string path)
    {
        if (type == typeof(Template)) return LoadTemplate(path);
        if (m_Cache.TryGet(type, path, out var cached)) return cached;
        foreach (var kind in KindsFor(type, path))
        {
            if (kind.Load == null) continue;
            var full = FullPath(path, kind.Extension);
            if (!File.Exists(full)) continue;
            object? value;
            try { value = kind.Load(new ResourceFile(path, full, this)); }
            catch (ContentException e) when (e.Problems.Count > 0)
            {
                // A loader that read the whole file says what is wrong, line by line.
                m_LoadErrors.AddRange(e.Problems);
                foreach (var problem in e.Problems) Log.Error(problem.ToString());
                return null;
            }
            catch (Exception e)
            {
                var error = new ContentError(path + kind.Extension, 1, null, null, $"cannot load {type.Name}: {e.Message}");
                m_LoadErrors.Add(error);
                // A check without a game (the validator, the program's start) says it in its report.
                if (m_Engine != null) Log.Error(error.ToString());
                return null;
            }
            if (value != null) m_Cache.Set(type, path, value);
            return value;
        }
        return null;
    }

    /// <summary>True when a file of any known kind exists for the path.</summary>
    public bool Exists(string path) =>
        IsValidPath(path) && m_Kinds.Select(k => k.Extension).Distinct().Any(ext => File.Exists(FullPath(path, ext)));

    /// <summary>
    /// Lets go of cached resources that nothing else refers to any more; the ones still in use are
    /// found again by the next load (the game calls this once at start-up).
    /// </summary>
    public void UnloadUnused()
    {
        m_Cache.ReleaseAll();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        m_Cache.DropCollected();
    }

    /// <summary>How many resources are held by the cache (not counting released ones still alive).</summary>
    public int CachedCount => m_Cache.Count;

    internal bool IsResourceType(Type type) => m_Kinds.Any(k => k.Type != null && type.IsAssignableTo(k.Type));

    /// <summary>Null when the path can be loaded as <paramref name="type"/>, else what a designer must fix.</summary>
    internal string? CheckReference(Type type, string path)
    {
        if (!IsValidPath(path)) return $"'{path}' is not a resource path (written like Materials/Floor, without extension)";
        var kinds = KindsFor(type, path).ToList();
        foreach (var kind in kinds)
            if (File.Exists(FullPath(path, kind.Extension))) return null;
        string what = type == typeof(Template) ? "template" : type.Name;
        string files = string.Join(" or ", kinds.Select(k => k.Extension).Distinct().Select(ext => path + ext));
        return $"missing {what} '{path}' (no file {files})";
    }

    /// <summary>The file a <paramref name="type"/> at <paramref name="path"/> is looked for in first ("Materials/Floor.mat").</summary>
    internal string FileNameFor(Type type, string path) => path + (KindsFor(type, path).FirstOrDefault()?.Extension ?? "");

    /// <summary>
    /// The kinds that may hold a <paramref name="type"/>: registered ones for the type, the one whose
    /// prefix starts the path first. A type no layer registered falls back to every known extension.
    /// </summary>
    private IEnumerable<ResourceKind> KindsFor(Type type, string path)
    {
        var typed = m_Kinds.Where(k => k.Type != null && k.Type.IsAssignableTo(type)).ToList();
        if (typed.Count == 0) typed = m_Kinds.Where(k => k.Type == null || k.Type != typeof(Template)).ToList();
        return typed.OrderBy(k => path.StartsWith(k.Prefix, StringComparison.Ordinal) ? 0 : 1);
    }

    /// <summary>The resource paths of every file of <paramref name="type"/>'s kinds under <paramref name="folder"/> ("Textures/"), in a stable order.</summary>
    internal IEnumerable<string> FilesIn(string folder, Type type)
    {
        var root = System.IO.Path.Combine(ContentRoot, folder);
        if (!Directory.Exists(root)) return [];
        var extensions = m_Kinds.Where(k => k.Type == type && k.Load != null).Select(k => k.Extension).ToHashSet(StringComparer.Ordinal);
        return Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(f => extensions.Contains(System.IO.Path.GetExtension(f)))
            .Select(f => System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(ContentRoot, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    internal string FullPath(string path, string extension) => System.IO.Path.Combine(ContentRoot, path + extension);

    internal static bool IsValidPath(string path) =>
        path.Length > 0 && !path.StartsWith('/') && !path.EndsWith('/') && !path.Contains('\\')
        && !path.Split('/').Any(p => p is "" or "." or "..");

    internal IEnumerable<ResourceKind> Kinds => m_Kinds;
}
