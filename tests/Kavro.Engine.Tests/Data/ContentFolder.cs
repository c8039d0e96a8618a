using Kavro.Engine.Data;

namespace Kavro.Engine.Tests.Data;

/// <summary>A throw-away content folder written file by file, and an engine reading it.</summary>
public sealed class ContentFolder : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "kavro-content-" + Guid.NewGuid().ToString("N"));

    public ContentFolder()
    {
        Directory.CreateDirectory(Root);
        ComponentTypes.Register(typeof(ContentFolder).Assembly);
    }

    /// <summary>Writes raw bytes (a sound, a picture) under the root.</summary>
    public ContentFolder WriteBytes(string relativePath, byte[] bytes)
    {
        var full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return this;
    }

    /// <summary>Writes <paramref name="text"/> to a file named by its path under the root ("Prefabs/Basket.tpl").</summary>
    public ContentFolder Write(string relativePath, string text)
    {
        var full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    public GameEngine Engine() => new(new EngineOptions { ContentRoot = Root, Seed = 1 });

    /// <summary>The problems of one template, as the designer would read them.</summary>
    public List<string> ErrorsOf(string templatePath) =>
        new Resources(Root).LoadTemplate(templatePath)!.Errors.Select(e => e.ToString()).ToList();

    public void Dispose()
    {
        GameEngine.ClearCurrent();
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
