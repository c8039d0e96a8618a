namespace Kavro.Engine.Data;

/// <summary>
/// Checks a whole content folder the way the game would load it: every scene and template (with
/// every use, field, reference and resource they name), every file of a kind that has a loader,
/// and every file the game names in its code (a level, a world's material, the ball). The validator
/// command, the game's start-up and the tests all run it.
/// </summary>
public static class ContentValidator
{
    /// <param name="registerKinds">Lets a caller add the resource kinds of other layers (materials, sounds).</param>
    /// <param name="required">Files the game loads by path: each must exist (and pass) as well.</param>
    public static ValidationReport ValidateAll(string contentRoot, Action<Resources>? registerKinds = null, IEnumerable<RequiredFile>? required = null)
    {
        var resources = new Resources(contentRoot);
        (registerKinds ?? GameEngine.RegisterResourceKinds)(resources);
        var problems = new List<ContentError>();
        int files = 0, objects = 0;

        foreach (var (path, extension) in ContentFiles(contentRoot))
        {
            if (extension == Resources.TemplateExtension)
            {
                files++;
                var template = resources.LoadTemplate(path);
                if (template == null) continue;
                objects += template.ObjectCount;
                problems.AddRange(template.Errors);
            }
            else if (extension == Resources.SceneExtension)
            {
                files++;
                if (!path.StartsWith(Resources.SceneFolder, StringComparison.Ordinal) || path.IndexOf('/', Resources.SceneFolder.Length) >= 0)
                {
                    problems.Add(new ContentError(path + extension, 1, null, null, $"scene files belong directly in {Resources.SceneFolder}"));
                    continue;
                }
                var scene = resources.ReadScene(path[Resources.SceneFolder.Length..]);
                if (scene == null) continue;
                objects += scene.ObjectCount;
                problems.AddRange(scene.Errors);
            }
            else
            {
                var kind = resources.Kinds.FirstOrDefault(k => k.Load != null && k.Extension == extension);
                if (kind == null) continue;
                files++;
                resources.Load(kind.Type!, path);
            }
        }
        if (required != null)
        {
            int ignored = 0;
            RequiredContentCheck.Run(resources, required, problems, ref ignored);
        }
        return Report(resources, files, objects, problems);
    }

    /// <summary>
    /// Checks, through <paramref name="resources"/>, the files a game loads by path and all they
    /// use, with the same rules and messages as <see cref="ValidateAll"/>; a game runs it before
    /// it starts, and what it loaded stays cached for play.
    /// </summary>
    public static ValidationReport CheckRequired(Resources resources, IReadOnlyCollection<RequiredFile> required)
    {
        var problems = new List<ContentError>();
        int objects = 0;
        int files = RequiredContentCheck.Run(resources, required, problems, ref objects);
        return Report(resources, files, objects, problems);
    }

    private static ValidationReport Report(Resources resources, int files, int objects, List<ContentError> problems)
    {
        problems.AddRange(resources.LoadErrors);
        var distinct = problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList();
        return new ValidationReport(files, objects, distinct);
    }

    /// <summary>
    /// The "validate [content-dir]" command: prints every problem compiler-style and a summary
    /// line; 0 when there are no errors, 1 when there are, 2 when the command line is wrong.
    /// </summary>
    /// <param name="registerKinds">The resource kinds to check files with, as for <see cref="ValidateAll"/>.</param>
    public static int RunCommand(IReadOnlyList<string> args, TextWriter output, TextWriter errorOutput, string currentDirectory,
        IEnumerable<RequiredFile>? required = null, Action<Resources>? registerKinds = null)
    {
        if (args.Count > 1)
        {
            errorOutput.WriteLine("usage: validate [content-dir]");
            return 2;
        }
        string? root = args.Count == 1 ? Path.GetFullPath(args[0], currentDirectory) : FindContentRoot(currentDirectory);
        if (root == null || !Directory.Exists(root))
        {
            errorOutput.WriteLine(args.Count == 1
                ? $"validate: no content folder at {root}"
                : $"validate: no content/ folder in {currentDirectory} or above it; give the folder: validate <content-dir>");
            return 2;
        }
        var report = ValidateAll(root, registerKinds, required);
        foreach (var problem in report.Problems) output.WriteLine(problem);
        output.WriteLine(report.Summary);
        return report.Passed ? 0 : 1;
    }

    /// <summary>The nearest "content" folder in <paramref name="start"/> or a folder above it.</summary>
    public static string? FindContentRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Every file as (resource path without extension, extension), in a stable order.</summary>
    private static IEnumerable<(string Path, string Extension)> ContentFiles(string root)
    {
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (var relative in files)
        {
            var extension = Path.GetExtension(relative);
            if (extension.Length == 0) continue;
            yield return (relative[..^extension.Length], extension);
        }
    }
}
