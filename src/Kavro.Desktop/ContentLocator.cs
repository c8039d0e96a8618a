namespace Kavro.Desktop;

/// <summary>Finds the game's content folder: the one asked for, else "content" here or above the program (or in a macOS application's Resources).</summary>
public static class ContentLocator
{
    public const string FolderName = "content";

    public static string Find(string? requested)
    {
        if (!string.IsNullOrEmpty(requested)) return Path.GetFullPath(requested);
        var here = Path.Combine(Environment.CurrentDirectory, FolderName);
        if (Directory.Exists(here)) return here;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate)) return candidate;
            // A macOS application keeps it in Contents/Resources, beside Contents/MacOS.
            var resources = Path.Combine(dir.FullName, "Resources", FolderName);
            if (Directory.Exists(resources)) return resources;
        }
        return here;
    }
}
