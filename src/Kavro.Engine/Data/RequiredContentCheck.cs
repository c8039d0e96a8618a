namespace Kavro.Engine.Data;

/// <summary>
/// Loads every file a game names in its code, through the resources it will play with, and
/// collects what is wrong: a missing file, or the problems of the file and of everything it uses,
/// down to a material or sound that fails to load, or a template without the component the game
/// needs in it (a level without its goal).
/// The validator and the game's start-up both call it, so they refuse the same content with the
/// same messages.
/// </summary>
internal static class RequiredContentCheck
{
    /// <returns>How many files were checked (a folder counts its files).</returns>
    public static int Run(Resources resources, IEnumerable<RequiredFile> required, List<ContentError> problems, ref int objects)
    {
        int files = 0;
        foreach (var file in required)
        {
            if (file.Kind != RequiredFile.Kinds.Folder) files++;
            switch (file.Kind)
            {
                case RequiredFile.Kinds.Scene:
                    var scene = resources.ReadScene(file.Path);
                    if (scene == null) problems.Add(Missing(Resources.SceneFolder + file.Path + Resources.SceneExtension, "scene", file));
                    else { problems.AddRange(scene.Errors); objects += scene.ObjectCount; resources.Preload(scene.Roots, t => problems.AddRange(t.Errors)); }
                    break;
                case RequiredFile.Kinds.Template:
                    var template = Resources.IsValidPath(file.Path) ? resources.LoadTemplate(file.Path) : null;
                    if (template == null) problems.Add(Missing(file.Path + Resources.TemplateExtension, "template", file));
                    else
                    {
                        problems.AddRange(template.Errors);
                        objects += template.ObjectCount;
                        if (template.Root != null) resources.Preload([template.Root], t => problems.AddRange(t.Errors));
                        if (file.MustHold != null && template.Root != null && !Holds(template.Root, file.MustHold))
                            problems.Add(new ContentError(file.Path + Resources.TemplateExtension, template.Root.Line, template.Root.PathInFile, null,
                                $"no {file.MustHoldWhat}: the game needs an active {file.MustHold.Name} in it or in a template it uses ({file.Use})"));
                    }
                    break;
                case RequiredFile.Kinds.Folder:
                    foreach (var path in resources.FilesIn(file.Path, file.ResourceType!))
                    {
                        files++;
                        resources.Load(file.ResourceType!, path);
                    }
                    break;
                default:
                    var type = file.ResourceType!;
                    if (resources.CheckReference(type, file.Path) != null)
                        problems.Add(Missing(resources.FileNameFor(type, file.Path), type.Name.ToLowerInvariant(), file));
                    else resources.Load(type, file.Path);
                    break;
            }
        }
        return files;
    }

    /// <summary>True when an active object of the tree holds an enabled <paramref name="type"/>.</summary>
    private static bool Holds(ObjectDef at, Type type) =>
        at.Active && (at.Components.Any(c => c.Enabled && type.IsAssignableFrom(c.Type)) || at.Children.Any(child => Holds(child, type)));

    private static ContentError Missing(string fileName, string what, RequiredFile file) =>
        new(fileName, 0, null, null, $"missing {what}: the game loads it ({file.Use})");
}
