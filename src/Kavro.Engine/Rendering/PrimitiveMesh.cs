namespace Kavro.Engine;

/// <summary>
/// The built-in shapes, sized as level designers expect: a unit cube, a sphere of diameter 1,
/// a cylinder and a capsule 2 high with radius 0.5, a 10 × 10 floor plane facing up and a 1 × 1 quad
/// facing the camera (−z).
/// </summary>
public enum PrimitiveMesh
{
    Cube,
    Sphere,
    Cylinder,
    Plane,
    Quad,
    Capsule,
    Torus,
}
