using System.Numerics;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// The smaller picture the 3D scene is drawn into at a render scale below 1, then stretched over
/// the window. Made again only when the window's size changes.
/// </summary>
internal sealed class ScaledTarget : IDisposable
{
    private RenderTexture2D m_Texture;
    private bool m_Loaded;

    public int Width => m_Texture.Texture.Width;
    public int Height => m_Texture.Texture.Height;

    public void Begin(int width, int height)
    {
        if (!m_Loaded || Width != width || Height != height)
        {
            Dispose();
            m_Texture = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(m_Texture.Texture, TextureFilter.Bilinear);
            m_Loaded = true;
        }
        Raylib.BeginTextureMode(m_Texture);
    }

    public void EndAndShow(int width, int height)
    {
        Raylib.EndTextureMode();
        // Copied as it is: blending would let the picture's alpha (lowered where see-through things
        // were drawn into it) darken it against the window's black.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(m_Texture.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (!m_Loaded) return;
        Raylib.UnloadRenderTexture(m_Texture);
        m_Loaded = false;
    }
}
