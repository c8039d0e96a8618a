/*
 * Checks that the engine's Rendering lists hold just the live drawables, and how transparency and
 * the sky gradient are worked out. Components join by being added to an object in the scene;
 * switching them or their objects off, or destroying the objects, takes them out again.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

public class RenderWorldTests
{
    [Fact]
    public void Renderers_join_while_live_and_leave_when_disabled_deactivated_or_destroyed()
    {
        using var f = new RenderFixture();
        var world = f.Engine.Rendering;
        var parent = f.Engine.Scene.CreateObject("Level");
        // The drawables sit on a child, so switching the parent shows that its state reaches down
        // the tree.
        var child = f.Engine.Scene.CreateObject("Box", parent.Transform);
        var box = child.AddComponent<MeshRenderer>();
        var label = child.AddComponent<TextLabel>();
        Assert.Contains(box, world.Renderers);
        Assert.Contains(label, world.Labels);

        box.Enabled = false;
        Assert.DoesNotContain(box, world.Renderers);
        // Enabled belongs to one component, so the label on the same object stays listed.
        Assert.Contains(label, world.Labels);
        box.Enabled = true;

        parent.SetActive(false);
        Assert.Empty(world.Renderers);
        Assert.Empty(world.Labels);
        parent.SetActive(true);
        // Coming back to life must list the renderer once, not add a second entry.
        Assert.Single(world.Renderers);

        f.Engine.Scene.Destroy(parent);
        Assert.Empty(world.Renderers);
        Assert.Empty(world.Labels);
    }

    [Fact]
    public void Each_kind_of_drawable_is_listed_in_its_own_list()
    {
        using var f = new RenderFixture();
        var world = f.Engine.Rendering;
        var o = f.Engine.Scene.CreateObject("All");
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<TrailRenderer>();
        o.AddComponent<ParticleEffect>();
        var sky = o.AddComponent<Sky>();
        var overlay = o.AddComponent<ScreenOverlay>();
        // A sprite renderer shares the list that mesh renderers use.
        Assert.Single(world.Renderers);
        Assert.Single(world.Trails);
        Assert.Single(world.ParticleEffects);
        // The sky is a single reference and not a list.
        Assert.Same(sky, world.Sky);
        Assert.Same(overlay, Assert.Single(world.Overlays));
    }

    [Fact]
    public void A_renderer_is_transparent_by_its_material_flag_or_a_see_through_colour()
    {
        using var f = new RenderFixture();
        var r = f.Add<MeshRenderer>("Glass", Vector3.Zero);
        // A renderer given no material counts as opaque.
        Assert.False(r.IsTransparent);
        r.Material = new Material { Color = new Color(1, 1, 1, 0.5f) };
        Assert.True(r.IsTransparent);
        // The colour is left at its opaque default here, so the flag alone decides.
        r.Material = new Material { Transparent = true };
        Assert.True(r.IsTransparent);
    }

    [Fact]
    public void The_sky_gradient_follows_its_shared_tint()
    {
        using var f = new RenderFixture();
        var sky = f.Add<Sky>("Sky", Vector3.Zero, "SkyboxCam");
        sky.Material.SetColor(Material.TintProperty, new Color(0.4f, 0.2f, 0.1f));
        sky.Top = Color.White;
        sky.Bottom = new Color(0.5f, 0.5f, 0.5f);
        // Each end of the gradient is its own colour times the tint. White leaves the tint as it
        // is, and 0.5 halves it, so 0.4 becomes 0.2 at the bottom.
        Assert.Equal(new Color(0.4f, 0.2f, 0.1f), sky.TopColor);
        Assert.Equal(new Color(0.2f, 0.1f, 0.05f), sky.BottomColor);
    }
}
