namespace Kavro.Engine;

/// <summary>The file behind a resource path, handed to a resource kind's loader.</summary>
public sealed class ResourceFile
{
    /// <summary>The resource path ("Materials/Floor").</summary>
    public string Path { get; }
    /// <summary>The file on disk ("…/content/Materials/Floor.mat").</summary>
    public string FullPath { get; }
    /// <summary>So a loader can load what its file refers to (a material's texture).</summary>
    public Resources Resources { get; }

    internal ResourceFile(string path, string fullPath, Resources resources)
    {
        Path = path;
        FullPath = fullPath;
        Resources = resources;
    }

    public string ReadAllText() => File.ReadAllText(FullPath);
    public byte[] ReadAllBytes() => File.ReadAllBytes(FullPath);
    public Stream Open() => File.OpenRead(FullPath);
}
