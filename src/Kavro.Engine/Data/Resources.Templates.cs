using Kavro.Engine.Data;

namespace Kavro.Engine;

public sealed partial class Resources
{
    public const string TemplateExtension = ".tpl";
    public const string SceneExtension = ".scene";
    public const string SceneFolder = "Scenes/";

    /// <summary>Templates being read right now, outermost first: a use of one of them is a cycle.</summary>
    private readonly List<string> m_TemplatesInProgress = new();

    /// <summary>
    /// The template at <paramref name="path"/> ("Prefabs/Basket", "Levels/World 3/2/Level"), read and
    /// checked once, then cached; null when there is no such file. A template with errors is still
    /// returned, so its problems can be listed (see <see cref="Template.Errors"/>), but it is never
    /// built: an instance of it is an empty stand-in and a logged error.
    /// </summary>
    public Template? LoadTemplate(string path)
    {
        if (m_Cache.TryGet(typeof(Template), path, out var cached)) return (Template?)cached;
        if (!IsValidPath(path) || m_TemplatesInProgress.Contains(path)) return null;
        var full = FullPath(path, TemplateExtension);
        if (!File.Exists(full)) return null;

        var ctx = new CompileContext(path + TemplateExtension, this);
        m_TemplatesInProgress.Add(path);
        try { Compile(full, ctx); }
        finally { m_TemplatesInProgress.RemoveAt(m_TemplatesInProgress.Count - 1); }

        if (ctx.Roots.Count > 1 || (ctx.Roots.Count == 0 && ctx.Errors.Count == 0))
            ctx.Error(ctx.Roots.Count == 0 ? 1 : ctx.Roots[1].Line, null, null,
                $"a template holds exactly one top-level object, this one has {ctx.Roots.Count}");
        var template = new Template(path, ctx.Roots.FirstOrDefault(), WithDependencies(ctx));
        m_Cache.Set(typeof(Template), path, template);
        return template;
    }

    /// <summary>A template for a "Use:" line; reports a missing file or a cycle at that line.</summary>
    internal Template? LoadTemplateForUse(string path, CompileContext ctx, int line, ObjectDef? at)
    {
        if (!IsValidPath(path))
        {
            ctx.Error(line, at, null, $"'{path}' is not a template path (written like Prefabs/Basket)");
            return null;
        }
        int open = m_TemplatesInProgress.IndexOf(path);
        if (open >= 0)
        {
            var chain = m_TemplatesInProgress.Skip(open).Append(path);
            ctx.Error(line, at, null, $"template use cycle: {string.Join(" -> ", chain)}");
            return null;
        }
        if (m_TemplatesInProgress.Count >= ContentLimits.MAX_TEMPLATE_NESTING)
        {
            var chain = m_TemplatesInProgress.Take(2).Append("…").Concat(m_TemplatesInProgress.TakeLast(2)).Append(path);
            ctx.Error(line, at, null,
                $"templates nest too deep: more than {ContentLimits.MAX_TEMPLATE_NESTING} templates using one another ({string.Join(" -> ", chain)})");
            return null;
        }
        var template = LoadTemplate(path);
        if (template == null) ctx.Error(line, at, null, $"missing template '{path}' (no file {path}{TemplateExtension})");
        return template;
    }

    /// <summary>Reads content/Scenes/<paramref name="sceneName"/>.scene into definitions (not cached: a scene loads once).</summary>
    internal SceneDefinition? ReadScene(string sceneName)
    {
        var file = SceneFolder + sceneName + SceneExtension;
        var full = System.IO.Path.Combine(ContentRoot, file);
        if (!File.Exists(full)) return null;
        var ctx = new CompileContext(file, this);
        Compile(full, ctx);
        return new SceneDefinition(sceneName, ctx.Roots, WithDependencies(ctx));
    }

    private static void Compile(string fullPath, CompileContext ctx)
    {
        string text;
        try { text = File.ReadAllText(fullPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ctx.Error(1, null, null, $"cannot read the file: {e.Message}");
            return;
        }
        ContentCompiler.Compile(text, ctx);
    }

    /// <summary>The file's own problems, then those of every template it uses, each once.</summary>
    private static IReadOnlyList<ContentError> WithDependencies(CompileContext ctx)
    {
        var all = new List<ContentError>(ctx.Errors);
        var seen = new HashSet<ContentError>(all);
        foreach (var dependency in ctx.Dependencies)
            foreach (var e in dependency.Errors)
                if (seen.Add(e)) all.Add(e);
        return all;
    }
}
