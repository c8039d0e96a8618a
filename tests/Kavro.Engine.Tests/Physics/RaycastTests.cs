/*
 * Casts rays, nearly all along +z, at small scenes and checks which collider is reported, at what
 * distance, or that none is. Row supplies three boxes on different layers for the mask, range and
 * trigger tests; the others place their own objects. Several tests move, scale or disable an
 * object first, to check that rays follow the transform as it stands. Some of them run a step
 * before casting and others cast at once, so both paths are covered.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class RaycastTests
{
    private static PhysicsFixture Row()
    {
        // Three boxes along +z at 10, 20, 30, on layers 0, 3 and 5.
        var f = new PhysicsFixture();
        int[] layers = { 0, 3, 5 };
        // The unit boxes have their near faces at z = 9.5, 19.5 and 29.5, the distances the tests
        // expect. The caller owns the returned fixture and must dispose it.
        for (int i = 0; i < 3; i++) f.Box("Box" + layers[i], new Vector3(0, 0, 10 * (i + 1)), Vector3.One).Layer = layers[i];
        return f;
    }

    /// <summary>
    /// A mask has one bit per layer: ~1 clears only bit 0, so the ray passes through Box0 and
    /// reports Box3 at 19.5. The range counts to the near face, so 29 falls short of Box5 at 29.5
    /// while 19.6 just reaches Box3.
    /// </summary>
    [Theory]
    [InlineData(Physics.AllLayers, 100f, "Box0", 9.5f)]
    [InlineData(~1, 100f, "Box3", 19.5f)]
    [InlineData(1 << 5, 100f, "Box5", 29.5f)]
    [InlineData(1 << 5, 29f, null, 0f)]       // in the mask but out of range
    [InlineData(1 << 3, 19.6f, "Box3", 19.5f)]
    [InlineData(1 << 7, 100f, null, 0f)]
    public void A_ray_keeps_to_its_layer_mask_and_its_range(int mask, float range, string? expected, float distance)
    {
        using var f = Row();
        bool hit = f.World.Raycast(new Ray(new Vector3(0, 0, 0), Vector3.UnitZ), out var info, range, mask);
        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, info.GameObject.Name);
        Assert.Equal(distance, info.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), info.Point);
        // The normal points back towards the ray's origin, out of the face that was hit.
        Assert.Equal(-1f, info.Normal.Z, 3);
    }

    [Fact]
    public void Triggers_are_hit_unless_asked_not_to_and_the_collider_a_ray_starts_in_is_not()
    {
        using var f = Row();
        f.Box("Zone", new Vector3(0, 0, 5), Vector3.One).GetComponent<BoxCollider>()!.IsTrigger = true;
        var origin = Vector3.Zero;
        // The zone's near face is at 4.5, in front of Box0, so the nearest hit shows whether
        // triggers were counted.
        Assert.True(f.World.Raycast(origin, Vector3.UnitZ, out var a));
        Assert.Equal("Zone", a.GameObject.Name);
        Assert.True(f.World.Raycast(origin, Vector3.UnitZ, out var b, hitTriggers: false));
        Assert.Equal("Box0", b.GameObject.Name);
        Assert.True(f.World.Raycast(new Vector3(0, 0, 10), Vector3.UnitZ, out var c)); // starts inside Box0
        Assert.Equal("Box3", c.GameObject.Name);
    }

    [Fact]
    public void Rays_see_a_static_collider_where_game_code_moved_it_and_forget_a_disabled_one()
    {
        using var f = new PhysicsFixture();
        var box = f.Box("Button", new Vector3(0, 0, 10), Vector3.One);
        box.Transform.Position = new Vector3(5, 0, 10);
        f.Steps(1);
        Assert.False(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, 100));
        Assert.True(f.World.Raycast(new Vector3(5, 0, 0), Vector3.UnitZ, 100));
        // No step follows, so the disabled collider must vanish from raycasts at once.
        box.SetActive(false);
        Assert.False(f.World.Raycast(new Vector3(5, 0, 0), Vector3.UnitZ, 100));
    }

    [Fact]
    public void The_default_mask_skips_the_ignore_raycast_layer()
    {
        using var f = new PhysicsFixture();
        f.Box("Hidden", new Vector3(0, 0, 5), Vector3.One).Layer = Physics.IgnoreRaycastLayer;
        Assert.False(f.World.Raycast(Vector3.Zero, Vector3.UnitZ));
        // The same ray hits with all layers allowed, which proves that the first miss came from
        // the mask and not from the box's placement.
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, layerMask: Physics.AllLayers));
    }

    [Theory]
    [InlineData(0, 1.9f, true)]   // a capsule along x, 4 long: reaches x = ±2
    [InlineData(0, 2.1f, false)]
    [InlineData(2, 1.9f, false)]  // along z: nothing at x = 1.9
    public void Rotated_and_scaled_shapes_are_placed_where_the_transform_says(int direction, float x, bool expected)
    {
        using var f = new PhysicsFixture();
        var obj = f.Scene.CreateObject("Capsule", new Vector3(0, 0, 10));
        obj.Transform.LocalScale = new Vector3(2, 1, 1);
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Direction = direction;
        capsule.Height = 2;
        capsule.Radius = 0.25f;
        // Without the stretch the capsule is 2 long and lies along the ray with a radius of 0.25,
        // so x = 1.9 is far outside it.
        if (direction == 2) obj.Transform.LocalScale = Vector3.One;
        Assert.Equal(expected, f.World.Raycast(new Vector3(x, 0, 0), Vector3.UnitZ, 100));
    }

    [Fact]
    public void A_child_collider_of_a_turned_body_is_turned_with_it()
    {
        using var f = new PhysicsFixture();
        var root = f.Scene.CreateObject("Arm", new Vector3(0, 0, 10));
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var child = f.Scene.CreateObject("Stick", root.Transform);
        child.Transform.LocalPosition = new Vector3(2, 0, 0); // world (0, 2)
        child.AddComponent<BoxCollider>().Size = new Vector3(2, 0.2f, 1); // world: thin in x, long in y
        // The quarter turn puts the stick's centre at (0, 2), spanning y from 1 to 3 and x within
        // 0.1 of zero. The hit at y = 2.9 needs the long side to be turned, the miss at x = 0.5
        // rules out an unturned box at the right place, and the miss at (2, 0) rules out an
        // unturned offset.
        Assert.True(f.World.Raycast(new Vector3(0, 2.9f, 0), Vector3.UnitZ, 100));
        Assert.False(f.World.Raycast(new Vector3(0.5f, 2, 0), Vector3.UnitZ, 100));
        Assert.False(f.World.Raycast(new Vector3(2, 0, 0), Vector3.UnitZ, 100));
    }

    [Fact]
    public void An_object_scaled_to_zero_is_not_hit_until_it_grows_back()
    {
        using var f = new PhysicsFixture();
        var button = f.Box("Button", new Vector3(0, 0, 10), Vector3.One);
        button.Transform.LocalScale = Vector3.Zero;
        // The step lets the world take in the zero scale, which leaves the box without volume; the
        // second step does the same for the restored size. The final hit shows that the collider
        // was not lost for good.
        f.Steps(1);
        Assert.False(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, 100));
        button.Transform.LocalScale = Vector3.One;
        f.Steps(1);
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, 100));
    }
}
