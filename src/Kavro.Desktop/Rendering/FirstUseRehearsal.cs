using System.Numerics;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Software GL (llvmpipe) compiles a new pixel program the first time it meets a combination of
/// picture layout and drawing state, at 60–150 ms each: the first glass pane, the first fireworks,
/// the first label in bold would each stall a frame in the middle of play. During the first frames
/// every pass draws each kind once more with nothing visible (zero-size shapes), so all of them are
/// compiled while the menu fades in, not in play. Ends once every picture is on the GPU.
/// </summary>
internal sealed class FirstUseRehearsal
{
    /// <summary>Shapes scaled to nothing: they reach the drawing state but cover no pixel.</summary>
    private static readonly Matrix4x4 s_Nothing = new();

    private readonly PrimitiveMeshes m_Meshes;
    private readonly LabelFonts m_Fonts;
    private readonly EffectPainter m_Effects;
    private readonly TextureCache m_Textures;
    private readonly List<Texture2D> m_Kinds = new();
    private int m_Frame;
    private bool m_Done;

    public FirstUseRehearsal(PrimitiveMeshes meshes, LabelFonts fonts, EffectPainter effects, TextureCache textures)
    {
        m_Meshes = meshes;
        m_Fonts = fonts;
        m_Effects = effects;
        m_Textures = textures;
    }

    /// <summary>Every kind has been drawn once and every picture is on the GPU.</summary>
    public bool Done => m_Done;

    /// <summary>Not on the first frame, which should reach the screen as soon as it can.</summary>
    private bool Active => !m_Done && m_Frame > 0;

    /// <param name="solidShader">The shader of shapes drawn without blending.</param>
    /// <param name="pictureShader">The shader of the back picture, drawn from its full-size level alone.</param>
    public void Solid(Raylib_cs.Material material, Shader solidShader, Shader pictureShader)
    {
        if (!Active) return;
        m_Textures.CollectKinds(m_Kinds);
        // Solid shapes are drawn both with and without blending (and then with their own shader).
        var keep = material.Shader;
        material.Shader = solidShader;
        Rlgl.DisableColorBlend();
        DrawEachKind(material);
        material.Shader = pictureShader;
        DrawEachKind(material, fullSizeLevel: true);
        Rlgl.EnableColorBlend();
        material.Shader = keep;
        DrawEachKind(material);
    }

    public void SeeThrough(Raylib_cs.Material material)
    {
        if (Active) DrawEachKind(material);
    }

    public void Effects(Vector3 eye)
    {
        if (Active) m_Effects.Rehearse(eye);
    }

    public unsafe void Labels()
    {
        if (!Active) return;
        Rlgl.PushMatrix();
        Rlgl.Scalef(0, 0, 0);
        Raylib.DrawTextEx(m_Fonts.Bold, "A", Vector2.Zero, LabelFonts.BaseSize, 0, Color.White);
        Raylib.DrawTextEx(m_Fonts.Regular, "A", Vector2.Zero, LabelFonts.BaseSize, 0, Color.White);
        Rlgl.PopMatrix();
    }

    public void EndFrame()
    {
        if (m_Frame > 0 && m_Textures.AllUploaded) m_Done = true;
        m_Frame++;
    }

    /// <param name="fullSizeLevel">Each picture with mipmaps as the back picture is drawn: from its full-size level alone.</param>
    private unsafe void DrawEachKind(Raylib_cs.Material material, bool fullSizeLevel = false)
    {
        var quad = m_Meshes[Kavro.Engine.PrimitiveMesh.Quad][0].Mesh;
        var keep = material.Maps[0].Texture;
        // The plain white picture untextured shapes use is a kind of its own.
        Raylib.DrawMesh(quad, material, s_Nothing);
        for (int i = 0; i < m_Kinds.Count; i++)
        {
            var kind = m_Kinds[i];
            bool limit = fullSizeLevel && kind.Mipmaps > 1;
            if (limit) TextureLevels.ReadFullSizeOnly(kind);
            material.Maps[0].Texture = kind;
            Raylib.DrawMesh(quad, material, s_Nothing);
            if (limit) TextureLevels.ReadAll(kind);
        }
        material.Maps[0].Texture = keep;
    }
}
