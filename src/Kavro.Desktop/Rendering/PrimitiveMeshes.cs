using System.Numerics;
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// The built-in shapes, generated once on the GPU. Each shape is one or more raylib meshes with a
/// fixed offset (in raylib's space) that brings it to the game's sizes and origins.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    public readonly record struct Part(Mesh Mesh, Matrix4x4 Offset);

    private readonly Part[][] m_Parts = new Part[Enum.GetValues<PrimitiveMesh>().Length][];
    private readonly (Vector3 Min, Vector3 Max)[] m_Bounds = new (Vector3, Vector3)[Enum.GetValues<PrimitiveMesh>().Length];
    private readonly List<Mesh> m_Owned = new();

    public PrimitiveMeshes()
    {
        var cube = Own(Raylib.GenMeshCube(1, 1, 1));
        var sphere = Own(Raylib.GenMeshSphere(0.5f, 12, 18));
        var cylinder = Own(Raylib.GenMeshCylinder(0.5f, 1f, 20));
        var plane = Own(Raylib.GenMeshPlane(10, 10, 1, 1));
        var quad = Own(BuildQuad());
        var torus = Own(Raylib.GenMeshTorus(0.3f, 1f, 12, 24));

        // raylib's cylinder stands on y = 0; the game's is centred, 2 high.
        var tallCylinder = Matrix4x4.Transpose(Matrix4x4.CreateScale(1, 2, 1) * Matrix4x4.CreateTranslation(0, -1, 0));
        var capsuleBody = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(0, -0.5f, 0));
        Set(PrimitiveMesh.Cube, new Part(cube, Matrix4x4.Identity));
        Set(PrimitiveMesh.Sphere, new Part(sphere, Matrix4x4.Identity));
        Set(PrimitiveMesh.Cylinder, new Part(cylinder, tallCylinder));
        Set(PrimitiveMesh.Plane, new Part(plane, Matrix4x4.Identity));
        Set(PrimitiveMesh.Quad, new Part(quad, Matrix4x4.Identity));
        Set(PrimitiveMesh.Torus, new Part(torus, Matrix4x4.Identity));
        Set(PrimitiveMesh.Capsule,
            new Part(cylinder, capsuleBody),
            new Part(sphere, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(0, 0.5f, 0))),
            new Part(sphere, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(0, -0.5f, 0))));
    }

    public Part[] this[PrimitiveMesh mesh] => m_Parts[(int)mesh];

    /// <summary>The box the shape's vertices stay in, in the game's space (z toward the far side).</summary>
    public (Vector3 Min, Vector3 Max) GameBounds(PrimitiveMesh mesh) => m_Bounds[(int)mesh];

    private void Set(PrimitiveMesh mesh, params Part[] parts)
    {
        m_Parts[(int)mesh] = parts;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in parts)
        {
            var box = Raylib.GetMeshBoundingBox(part.Mesh);
            // The offsets are raylib's column matrices; as rows they place the box's corners.
            var rows = Matrix4x4.Transpose(part.Offset);
            for (int corner = 0; corner < 8; corner++)
            {
                var p = Vector3.Transform(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                                                      (corner & 4) == 0 ? box.Min.Z : box.Max.Z), rows);
                // Into the game's space: z mirrored.
                p.Z = -p.Z;
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        m_Bounds[(int)mesh] = (min, max);
    }

    private Mesh Own(Mesh mesh)
    {
        m_Owned.Add(mesh);
        return mesh;
    }

    /// <summary>
    /// A 1 × 1 square in the XY plane. In the game's space it faces −z (toward the camera) with the
    /// picture's top-left corner at (−0.5, 0.5); raylib's space has z mirrored, so it faces +z here.
    /// </summary>
    private static unsafe Mesh BuildQuad()
    {
        var mesh = new Mesh(4, 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<Vector3>();
        var uv = mesh.TexCoordsAs<Vector2>();
        var n = mesh.NormalsAs<Vector3>();
        var idx = mesh.IndicesAs<ushort>();
        v[0] = new(-0.5f, 0.5f, 0); uv[0] = new(0, 0);
        v[1] = new(0.5f, 0.5f, 0); uv[1] = new(1, 0);
        v[2] = new(0.5f, -0.5f, 0); uv[2] = new(1, 1);
        v[3] = new(-0.5f, -0.5f, 0); uv[3] = new(0, 1);
        for (int i = 0; i < 4; i++) n[i] = Vector3.UnitZ;
        // Counter-clockwise seen from +z.
        idx[0] = 3; idx[1] = 2; idx[2] = 1;
        idx[3] = 3; idx[4] = 1; idx[5] = 0;
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in m_Owned) Raylib.UnloadMesh(m);
        m_Owned.Clear();
    }
}
