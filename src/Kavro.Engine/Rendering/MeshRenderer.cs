namespace Kavro.Engine;

/// <summary>One of the built-in shapes, placed by its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveMesh Mesh = PrimitiveMesh.Cube;
}
