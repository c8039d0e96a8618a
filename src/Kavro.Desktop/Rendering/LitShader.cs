using System.Numerics;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// One directional light plus ambient, per vertex. Much cheaper than raylib's default shader on
/// software GL, and enough for the game's flat-coloured shapes. "unlit" shows pictures as they are.
/// </summary>
public sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform float unlit;
        out vec2 fragTexCoord;
        out float fragLight;
        void main() {
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float diffuse = max(dot(n, -lightDir), 0.0);
            fragLight = mix(0.55 + 0.5 * diffuse, 1.0, unlit);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A lit fragment shader; <paramref name="clearTest"/> goes between the colour and the output.
    /// For shapes known to be opaque it is empty: without a discard, software GL takes its faster path.
    /// </summary>
    private static string LitFragment(string clearTest) => $$"""
        #version 330
        in vec2 fragTexCoord;
        in float fragLight;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse;
            {{clearTest}}
            finalColor = vec4(c.rgb * fragLight, c.a);
        }
        """;

    /// <summary>
    /// For an opaque picture shown as it is (the back picture): no light to interpolate or apply,
    /// which spares software GL a little on every pixel of the screen. Unlit, the other shaders
    /// multiply by exactly 1, so the picture is the same.
    /// </summary>
    private const string PictureFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse;
        }
        """;

    private readonly int m_UnlitLocation;
    private float m_Unlit = -1;

    public Shader Shader { get; }

    /// <summary>What a shader is for.</summary>
    public enum Surface
    {
        /// <summary>Anything, blended: pixels clear enough are thrown away.</summary>
        SeeThrough,
        /// <summary>Only opaque pictures and colours: no pixel is thrown away for being clear.</summary>
        Solid,
        /// <summary>An opaque picture drawn unlit.</summary>
        Picture,
    }

    public LitShader(Surface surface = Surface.SeeThrough)
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, surface switch
        {
            Surface.Solid => LitFragment(""),
            Surface.Picture => PictureFragment,
            _ => LitFragment("if (c.a < 0.01) discard;"),
        });
        m_UnlitLocation = Raylib.GetShaderLocation(Shader, "unlit");
        // Light from the upper left, behind the camera (game space), converted once.
        var light = Vector3.Normalize(Space.ToRaylib(new Vector3(0.35f, -0.8f, 0.45f)));
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "lightDir"), light, ShaderUniformDataType.Vec3);
        SetUnlit(false);
    }

    public bool IsValid => Raylib.IsShaderValid(Shader);

    public void SetUnlit(bool unlit)
    {
        float v = unlit ? 1f : 0f;
        if (v == m_Unlit) return;
        m_Unlit = v;
        Raylib.SetShaderValue(Shader, m_UnlitLocation, v, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
