namespace Kavro.Engine.Data;

/// <summary>
/// Loads every file a game names in its code, through the resources it will play with, and
/// collects what is wrong: a missing file, or the problems of the file and of everything it uses,
/// down to a material or sound that fails to load.
/// The validator and the game's start-up both call it, so they refuse the same content with the
/// same messages.
/// </summary>
internal static class RequiredContentCheck
{
    public static void Run(Resources resources, IEnumerable<RequiredFile> required, List<ContentError> problems, ref int objects)
    {
        foreach (var file in required)
        {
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
    }

    private static ContentError Missing(string fileName, string what, RequiredFile file) =>
        new(fileName, 0, null, null, $"missing {what}: the game loads it ({file.Use})");
}
