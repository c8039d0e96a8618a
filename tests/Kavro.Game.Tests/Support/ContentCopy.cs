/*
 * Copies the whole content folder into a uniquely named temporary folder, where a test can
 * overwrite, delete or edit files without touching the real content. Paths given to the methods
 * are relative to Root, and Dispose removes the copy.
 */
namespace Kavro.Game.Tests.Support;

/// <summary>A throw-away copy of the game's content folder, for tests that break a file of it.</summary>
public sealed class ContentCopy : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "kavro-content-copy-" + Guid.NewGuid().ToString("N"));

    public ContentCopy()
    {
        var source = HeadlessGame.FindContent();
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolder layout, and the target's folder must exist
            // before File.Copy can write into it.
            var target = Path.Combine(Root, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    public void Write(string relative, string text) => File.WriteAllText(PathOf(relative), text);

    public void Delete(string relative) => File.Delete(PathOf(relative));

    /// <summary>Replaces the first <paramref name="find"/> of a file by <paramref name="replace"/>.</summary>
    public void Edit(string relative, string find, string replace)
    {
        var text = File.ReadAllText(PathOf(relative));
        int at = text.IndexOf(find, StringComparison.Ordinal);
        // Text that is not found throws, so a test cannot carry on with a file it failed to break.
        if (at < 0) throw new ArgumentException($"'{find}' is not in {relative}");
        Write(relative, text[..at] + replace + text[(at + find.Length)..]);
    }

    public void Dispose()
    {
        // An IOException, such as from a file still open, leaves the folder behind rather than
        // failing the test.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
