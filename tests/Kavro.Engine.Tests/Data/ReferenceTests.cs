/*
 * Checks that object references reach the right object, whether they come from a path in a
 * template or from copying a live object. The template tests write Ball or Pair, instantiate it,
 * and compare the fields of LinkProbe with objects found by walking the instance. The copy tests
 * build objects in code and pass them to Instantiate, where references into the copied tree must
 * move to the copy and others must stay. Most checks compare identity, since instances can share
 * names and paths.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Data;

/// <summary>Object references in files, and references carried over when objects are copied.</summary>
public sealed class ReferenceTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Covers the path forms in one object: a plain child path, "." for the object itself, a
    /// leading "/" for the top of the file, and ".." for a step up. "Trail/Tip/../.." goes down two
    /// and up two, so it ends at Ball.
    /// </summary>
    private const string Ball = """
        Object: Ball
          Component: DataProbe
          Component: LinkProbe
            Target: Trail
            Anchor: Trail/Tip
            Probe: .
            Many:
              - /Ball/Trail/Tip
              - ./Trail
              - Trail/Tip/../..
          Object: Trail
            Object: Tip
        """;

    /// <summary>
    /// Paths start at the object holding the component; a leading "/" starts at the top of the
    /// file. "/Ball/Trail" uses the name written in the file and still resolves, although the
    /// instance is called "Ball(Clone)".
    /// </summary>
    [Theory]
    [InlineData("Trail", "/Ball(Clone)/Trail")]
    [InlineData("./Trail/Tip", "/Ball(Clone)/Trail/Tip")]
    [InlineData("/Ball/Trail", "/Ball(Clone)/Trail")]
    [InlineData(".", "/Ball(Clone)")]
    [InlineData("Trail/Tip/../..", "/Ball(Clone)")]
    public void A_path_names_an_object_of_the_same_instance(string path, string expected)
    {
        m_Content.Write("Prefabs/Ball.tpl", $"Object: Ball\n  Component: LinkProbe\n    Target: {path}\n  Object: Trail\n    Object: Tip\n");
        using var host = new EngineHolder(m_Content);
        // The first instance has the same name and paths as the second, so a lookup by name across
        // the scene could return the wrong one.
        host.Scene.Instantiate("Prefabs/Ball");
        var second = host.Scene.Instantiate("Prefabs/Ball");
        Assert.Equal(expected, second.GetComponent<LinkProbe>()!.Target!.Path);
        // Path reads the same for both instances, so only climbing to the topmost parent shows
        // which instance the target belongs to.
        var top = second.GetComponent<LinkProbe>()!.Target!.Transform;
        while (top.Parent != null) top = top.Parent;
        Assert.Same(second, top.GameObject); // the second instance's own object, not the first one's
    }

    [Fact]
    public void Transforms_components_and_lists_of_objects_resolve_too()
    {
        m_Content.Write("Prefabs/Ball.tpl", Ball);
        using var host = new EngineHolder(m_Content);
        var ball = host.Scene.Instantiate("Prefabs/Ball");
        var link = ball.GetComponent<LinkProbe>()!;
        var tip = ball.Transform.Find("Trail/Tip")!;
        Assert.Same(tip, link.Anchor);
        Assert.Same(ball.GetComponent<DataProbe>(), link.Probe);
        // The list keeps the order of the file: Tip by its absolute path, Trail by "./", then Ball
        // itself through the steps up.
        Assert.Equal(new[] { tip.GameObject, ball.Transform.Find("Trail")!.GameObject, ball }, link.Many);
    }

    [Fact]
    public void References_inside_a_used_template_follow_the_renamed_instance()
    {
        m_Content.Write("Prefabs/Ball.tpl", Ball);
        // Both uses rename Ball, yet its own paths must keep working inside each. Right overrides
        // only Target: from Right, ".." leads to Pair, then down into Left. Its Anchor still comes
        // from Ball.
        m_Content.Write("Prefabs/Pair.tpl", """
            Object: Pair
              Use: Prefabs/Ball
                Name: Left
              Use: Prefabs/Ball
                Name: Right
                Component: LinkProbe
                  Target: ../Left/Trail
            """);
        using var host = new EngineHolder(m_Content);
        var pair = host.Scene.Instantiate("Prefabs/Pair");
        var left = pair.Transform.Find("Left")!.GameObject;
        var right = pair.Transform.Find("Right")!.GameObject;
        Assert.Same(left.Transform.Find("Trail/Tip"), left.GetComponent<LinkProbe>()!.Anchor);
        Assert.Same(right.Transform.Find("Trail/Tip"), right.GetComponent<LinkProbe>()!.Anchor);
        Assert.Same(left.Transform.Find("Trail")!.GameObject, right.GetComponent<LinkProbe>()!.Target);
    }

    [Fact]
    public void A_copy_points_inside_itself_and_keeps_outside_references()
    {
        using var host = new EngineHolder(m_Content);
        var scene = host.Scene;
        var outside = scene.CreateObject("Outside");
        // The values set below differ from the defaults, so a field the copy missed shows up in
        // the checks.
        var original = scene.CreateObject("BallTrail");
        original.Tag = "Trail";
        original.Layer = 3;
        original.Transform.LocalPosition = new Vector3(1, 2, 3);
        var child = scene.CreateObject("Tip", original.Transform);
        child.SetActive(false);
        var probe = original.AddComponent<DataProbe>();
        probe.Speed = 4;
        probe.Numbers = [1, 2];
        probe.Single = new ProbeRecord { Label = "mine" };
        probe.Weight = 8;
        probe.RunTimeOnly = 5;
        var link = original.AddComponent<LinkProbe>();
        link.Target = child;
        // Anchor and the second item of Many point outside the copied tree, while Target, Probe
        // and the first item point into it. The two groups must be treated differently.
        link.Anchor = outside.Transform;
        link.Probe = probe;
        link.Many = [original, outside];
        link.Enabled = false;

        var copy = scene.Instantiate(original);

        Assert.Equal(("BallTrail(Clone)", "Trail", 3, new Vector3(1, 2, 3)), (copy.Name, copy.Tag, copy.Layer, copy.Transform.LocalPosition));
        Assert.Same(copy, scene.FindByName("BallTrail(Clone)"));
        var copiedChild = copy.Transform.Find("Tip")!.GameObject;
        Assert.False(copiedChild.ActiveSelf);
        var copiedProbe = copy.GetComponent<DataProbe>()!;
        var copiedLink = copy.GetComponent<LinkProbe>()!;
        Assert.False(copiedLink.Enabled);
        Assert.Same(copiedChild, copiedLink.Target);
        Assert.Same(outside.Transform, copiedLink.Anchor);
        Assert.Same(copiedProbe, copiedLink.Probe);
        Assert.Equal(new[] { copy, outside }, copiedLink.Many);
        // Weight is a property copied because of [Data]. RunTimeOnly was 5 but is marked
        // [NotData], so the copy starts at 0.
        Assert.Equal((4f, 8f, 0), (copiedProbe.Speed, copiedProbe.Weight, copiedProbe.RunTimeOnly));
        // Equal contents in a different array: changing one object's numbers must not change the
        // other's. The nested record is checked the same way.
        Assert.NotSame(probe.Numbers, copiedProbe.Numbers);
        Assert.Equal(probe.Numbers, copiedProbe.Numbers);
        Assert.NotSame(probe.Single, copiedProbe.Single);
        Assert.Equal("mine", copiedProbe.Single!.Label);
    }

    [Fact]
    public void A_copy_wakes_complete_under_its_new_parent()
    {
        using var host = new EngineHolder(m_Content);
        var holder = host.Scene.CreateObject("Holder");
        var original = host.Scene.CreateObject("Thing");
        var target = host.Scene.CreateObject("Part", original.Transform);
        original.AddComponent<WakeProbe>().Target = target;
        var copy = host.Scene.Instantiate(original, new Vector3(0, 5, 0), Quaternion.Identity, holder.Transform);
        var woke = copy.GetComponent<WakeProbe>()!;
        // Awake ran once on the copy, and by then its Target was set and its child attached.
        // WakeProbe stores these values inside Awake, so they show the state at that moment and
        // not the finished one. The counter is [NotData], so the original's count is not carried
        // over.
        Assert.Equal((1, true, 1), (woke.Awakes, woke.SawTarget, woke.ChildrenAtAwake));
        Assert.Same(copy.Transform.Find("Part")!.GameObject, woke.Target);
        Assert.Equal("/Holder/Thing(Clone)", copy.Path);
        Assert.Equal(new Vector3(0, 5, 0), copy.Transform.Position);
    }
}
