/*
 * These tests cover the object tree: finding objects and components, combining poses through
 * parents, and the Euler angle helpers behind rotations. The lookup tests share the tree from
 * BuildHud, in which one inactive object hides an active child. The pose tests build small trees
 * of their own and compare vectors with AssertClose, because rotation maths leaves small rounding
 * errors.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.Core;

public class SceneGraphTests
{
    private sealed class Marker : Component { }

    /// <summary>
    /// Builds CONSTANTS &gt; HUD &gt; MAIN_HUD &gt; LIVES and then switches MAIN_HUD off. LIVES
    /// keeps its own active flag but is inactive through its parent, which is the state the lookup
    /// tests depend on.
    /// </summary>
    private static (GameEngine, GameObject lives) BuildHud()
    {
        var e = new GameEngine(new EngineOptions());
        var constants = e.Scene.CreateObject("CONSTANTS");
        var hud = e.Scene.CreateObject("HUD", constants.Transform);
        var main = e.Scene.CreateObject("MAIN_HUD", hud.Transform);
        var lives = e.Scene.CreateObject("LIVES", main.Transform);
        lives.Tag = "Hud";
        main.SetActive(false);
        return (e, lives);
    }

    /// <summary>
    /// A path must begin at a root and name each level: leaving out MAIN_HUD or starting at HUD
    /// finds nothing. The slash at either end is optional.
    /// </summary>
    [Theory]
    [InlineData("/CONSTANTS/HUD/MAIN_HUD/LIVES", true)]
    [InlineData("CONSTANTS/HUD/MAIN_HUD/LIVES", true)]
    [InlineData("/CONSTANTS/HUD/LIVES", false)]
    [InlineData("/HUD", false)]
    [InlineData("/CONSTANTS/HUD/MAIN_HUD/LIVES/", true)]
    public void Find_by_path_walks_names_from_a_root_including_inactive_objects(string path, bool found)
    {
        var (e, lives) = BuildHud();
        Assert.Equal(found ? lives : null, e.Scene.Find(path));
    }

    [Fact]
    public void Tags_find_only_active_objects_and_names_find_any()
    {
        var (e, lives) = BuildHud();
        Assert.Null(e.Scene.FindWithTag("Hud"));
        Assert.Equal(lives, e.Scene.FindByName("LIVES"));
        // Switching on the parent is enough for the tag search to find LIVES, since its own flag
        // was never cleared.
        lives.Transform.Parent!.GameObject.SetActive(true);
        Assert.Equal(lives, e.Scene.FindWithTag("Hud"));
        Assert.Equal("/CONSTANTS/HUD/MAIN_HUD/LIVES", lives.Path);
    }

    [Fact]
    public void Components_in_children_skip_inactive_branches_unless_asked()
    {
        var (e, lives) = BuildHud();
        var marker = lives.AddComponent<Marker>();
        var constants = e.Scene.Find("/CONSTANTS")!;
        // The search starts at an active object, but the marker sits below the inactive MAIN_HUD,
        // so it appears only when inactive objects are asked for.
        Assert.Null(constants.GetComponentInChildren<Marker>());
        Assert.Same(marker, constants.GetComponentInChildren<Marker>(includeInactive: true));
    }

    [Fact]
    public void World_pose_composes_position_rotation_and_scale_through_parents()
    {
        var e = new GameEngine(new EngineOptions());
        var parent = e.Scene.CreateObject("P");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = e.Scene.CreateObject("C", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale comes first, then rotation, then position: (1, 0, 0) becomes (2, 0, 0), a quarter
        // turn about Z makes it (0, 2, 0), and the parent's position brings it to (10, 2, 0). The
        // inverse undoes this in the opposite order.
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);
        AssertClose(new Vector3(1, 0, 0), parent.Transform.InverseTransformPoint(child.Transform.Position));

        // Leaving the parent keeps the world pose, so the parent's scale of 2 moves into the
        // child's local scale, and the child becomes a root.
        child.Transform.SetParent(null);
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);
        AssertClose(new Vector3(2, 2, 2), child.Transform.LocalScale);
        Assert.Contains(child, e.Scene.Roots);
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused()
    {
        var e = new GameEngine(new EngineOptions());
        var a = e.Scene.CreateObject("A");
        var b = e.Scene.CreateObject("B", a.Transform);
        // B is already below A, so allowing this would close the tree into a loop with no root.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 180)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 10, 359)]
    [InlineData(0, 270, 15)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // Different angle triples can describe one rotation, so this compares where both rotations
        // send the point (1, 1, 1), not the angles themselves.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.One, Rotations.Euler(x, y, z)),
                                     Vector3.Transform(Vector3.One, Rotations.Euler(back))) < 1e-4f, $"{back}");
        Assert.InRange(back.Z, 0f, 360f);
        // With X from 90 to 270 the angles may come back as another triple for the same rotation,
        // so the angles are compared only outside that range.
        if (x is < 90 or > 270) Assert.Equal(new Vector3(x, y, z), back, new Vector3Near(0.01f));
    }

    [Fact]
    public void A_z_angle_turns_x_toward_y_and_slerp_goes_halfway()
    {
        AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Rotations.Euler(0, 0, 90)));
        // Halfway between no rotation and a quarter turn about Z is 45 degrees.
        var half = Rotations.Slerp(Quaternion.Identity, Rotations.Euler(0, 0, 90), 0.5f);
        Assert.Equal(45f, Rotations.ToEuler(half).Z, 3);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.Z, b.Z);
        /// <summary>
        /// Angles are compared around the circle, so 359.995 and 0 differ by 0.005 and not by
        /// almost 360.
        /// </summary>
        private bool Near(float a, float b) { float d = MathF.Abs(Rotations.Wrap(a - b)); return MathF.Min(d, 360 - d) <= tolerance; }
        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash code, and a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
