using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>
/// A piece that scales in or out (as every level's pieces do at a level change) keeps its shape and
/// resizes it: the frames of the scaling allocate nothing, and rays and contacts meet the new size.
/// </summary>
public class ShapeResizeTests
{
    public static TheoryData<string, bool> Pieces() => new()
    {
        { nameof(BoxCollider), false }, { nameof(BoxCollider), true },
        { nameof(SphereCollider), false }, { nameof(CylinderCollider), true },
        { nameof(CapsuleCollider), false }, { nameof(CapsuleCollider), true },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_scaling_frame_after_frame_resizes_its_shape_without_allocating(string kind, bool onBody)
    {
        using var f = new PhysicsFixture();
        var piece = f.Scene.CreateObject("Piece", Vector3.Zero);
        _ = kind switch
        {
            nameof(BoxCollider) => (Collider)piece.AddComponent<BoxCollider>(),
            nameof(SphereCollider) => piece.AddComponent<SphereCollider>(),
            nameof(CylinderCollider) => piece.AddComponent<CylinderCollider>(),
            _ => piece.AddComponent<CapsuleCollider>(),
        };
        if (onBody) piece.AddComponent<Rigidbody>().IsKinematic = true;
        f.World.Gravity = Vector3.Zero;
        f.Steps(2);
        float top = TopAt(f);

        // The first rebuild may make what the shape's kind needs once; the rest make nothing.
        piece.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1.05f);
        f.Steps(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 2; i <= 20; i++)
        {
            float s = 1 + i * 0.05f;
            piece.Transform.LocalScale = new Vector3(s, s, s);
            f.Steps(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2 * top, TopAt(f), 2);
    }

    /// <summary>Where a ray straight down the middle meets the piece.</summary>
    private static float TopAt(PhysicsFixture f)
    {
        Assert.True(f.World.Raycast(new Vector3(0, 50, 0), -Vector3.UnitY, out var hit), "the ray missed the piece");
        return hit.Point.Y;
    }
}
