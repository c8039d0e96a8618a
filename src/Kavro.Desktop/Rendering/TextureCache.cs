using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Pictures by resource path ("Textures/Back3" → content/Textures/Back3.png), loaded on first use
/// and kept. A missing file is logged once and drawn as plain white.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly string m_ContentRoot;
    private readonly Dictionary<string, Texture2D> m_Loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_Missing = new(StringComparer.Ordinal);

    public TextureCache(string contentRoot) => m_ContentRoot = contentRoot;

    /// <summary>Adds a picture made in code under a resource path.</summary>
    public void Register(string path, Texture2D texture) => m_Loaded[path] = texture;

    public bool TryGet(string? path, out Texture2D texture)
    {
        texture = default;
        if (string.IsNullOrEmpty(path)) return false;
        if (m_Loaded.TryGetValue(path, out texture)) return true;
        if (m_Missing.Contains(path)) return false;

        var file = Path.Combine(m_ContentRoot, path + ".png");
        if (File.Exists(file))
        {
            texture = Raylib.LoadTexture(file);
            if (Raylib.IsTextureValid(texture))
            {
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                m_Loaded[path] = texture;
                return true;
            }
        }
        Log.Warning($"{file}: picture not found or unreadable; drawing plain colour");
        m_Missing.Add(path);
        return false;
    }

    public void Dispose()
    {
        foreach (var t in m_Loaded.Values) Raylib.UnloadTexture(t);
        m_Loaded.Clear();
    }
}
