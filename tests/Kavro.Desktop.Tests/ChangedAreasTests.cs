/*
 * Tests ChangedAreas on a scene with a camera but no window, so nothing is drawn. Frame passes the
 * scene to Compare, which sets it against the scene of the call before and returns true when the
 * whole window must be redrawn. After a false, Areas lists the rectangles to redraw, and Pixel and
 * Holds tell whether a world position lies in one. Each test therefore calls Frame once to record
 * a starting picture, makes a change, and calls Frame again. FrameState, the number that stands
 * for the frame as a whole, is tested by itself at the end.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Desktop.Tests;

/// <summary>
/// What a frame redraws when only what changed is redrawn: the old and the new place of each
/// changed thing, nothing for a frame like the last, the whole window when the frame as a whole
/// changed. The pictures themselves are compared in <see cref="RedrawCheckTests"/>.
/// </summary>
public sealed class ChangedAreasTests : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly GameEngine m_Engine = new(new EngineOptions { Seed = 5 });
    private readonly Camera m_Camera;
    /// <summary>
    /// Every mesh gets the same unit box whatever its shape, and labels get theirs from LabelBox,
    /// so the expected areas follow from positions alone. The object remembers the last frame, so
    /// the order of Frame calls matters.
    /// </summary>
    private readonly ChangedAreas m_Areas = new(_ => (new Vector3(-0.5f), new Vector3(0.5f)), LabelBox);

    public ChangedAreasTests()
    {
        m_Engine.Screen.SetSize(Width, Height);
        var eye = m_Engine.Scene.CreateObject("Main Camera", new Vector3(0, 0, -20));
        eye.Tag = Camera.MainCameraTag;
        m_Camera = eye.AddComponent<Camera>();
        // From 20 units away, 40 degrees span 2 × 20 × tan 20°, about 14.6 units, at z = 0.
        m_Camera.FieldOfView = 40;
    }

    /// <summary>Two units wide and one high, in the label's plane, once it shows text.</summary>
    private static bool LabelBox(TextLabel label, out Vector3 min, out Vector3 max)
    {
        (min, max) = (new Vector3(-1, -0.5f, 0), new Vector3(1, 0.5f, 0));
        // The box is filled in either way, and the result says whether it counts. It asks for the
        // committed text, so text that is only prepared gives no box.
        return label.CommittedText.Length > 0;
    }

    /// <summary>
    /// Each cube has a material of its own, so recolouring one leaves the others unchanged.
    /// </summary>
    private MeshRenderer Cube(string name, Vector3 at)
    {
        var renderer = m_Engine.Scene.CreateObject(name, at).AddComponent<MeshRenderer>();
        renderer.Material = new Material(name);
        return renderer;
    }

    /// <summary>One frame compared with the last; true when it is drawn whole.</summary>
    private bool Frame(ulong frameState = 1) => m_Areas.Compare(m_Engine.Rendering, m_Camera, Width, Height, frameState);

    private Vector2 Pixel(Vector3 world)
    {
        var p = m_Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Holds for the latest Frame only. ToList reads the areas at once, where a lazy query would
    /// read those of a later frame.
    /// </summary>
    private List<PixelRect> Areas() => Enumerable.Range(0, m_Areas.AreaCount).Select(m_Areas.Area).ToList();

    /// <summary>
    /// The left and top edges belong to the rectangle, the right and bottom do not: from 10 to 20
    /// holds 10 but not 20.
    /// </summary>
    private static bool Holds(PixelRect r, Vector2 p) => p.X >= r.X0 && p.X < r.X1 && p.Y >= r.Y0 && p.Y < r.Y1;

    [Fact]
    public void The_first_frame_and_a_change_of_the_frame_as_a_whole_are_drawn_whole_and_a_frame_like_the_last_redraws_nothing()
    {
        Cube("A", new Vector3(-4, 0, 0));
        Assert.True(Frame());
        Assert.False(Frame());
        Assert.Empty(Areas());
        Assert.True(Frame(frameState: 2));
        Assert.False(Frame(frameState: 2));
        // The frame state stays at 2 and the scene is unchanged, so only the forgotten last frame
        // can make the next one whole.
        m_Areas.Forget();
        Assert.True(Frame(frameState: 2));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("recoloured")]
    [InlineData("reshaped")]
    [InlineData("material swapped")]
    [InlineData("made see-through")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("added")]
    public void One_changed_shape_redraws_one_small_area_holding_its_old_and_its_new_place(string change)
    {
        Cube("Left", new Vector3(-6, 2, 0));
        Cube("Right", new Vector3(6, -2, 0));
        var cube = Cube("Middle", new Vector3(0, 0, 0));
        Frame();
        Assert.False(Frame());
        // Taken before the change, since a moved cube no longer knows its old place.
        var before = Pixel(cube.Transform.Position);
        switch (change)
        {
            // The old box ends at x = 0.5 and the new one starts at 1, yet the test wants a single
            // area: the two places of one shape are joined.
            case "moved": cube.Transform.Position = new Vector3(1.5f, 0.5f, 0); break;
            case "turned": cube.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0); break;
            case "recoloured": cube.Material!.Color = new Color(1, 0, 0); break;
            case "reshaped": cube.Mesh = PrimitiveMesh.Sphere; break;
            case "material swapped": cube.Material = new Material("Other"); break;
            case "made see-through": cube.Material!.Color = new Color(1, 1, 1, 0.5f); break;
            case "hidden": cube.GameObject.SetActive(false); break;
            case "destroyed": m_Engine.Scene.Destroy(cube.GameObject); break;
            // The new cube stands exactly where the middle one does, so the checks of the old and
            // new place hold for it too.
            case "added": Cube("New", new Vector3(0, 0, 0)); break;
        }

        Assert.False(Frame());
        var areas = Areas();
        var area = Assert.Single(areas);
        Assert.True(Holds(area, before), $"{area} misses the old place {before}");
        Assert.True(Holds(area, Pixel(cube.Transform.Position)), $"{area} misses the new place");
        // A twentieth of the window is 46,080 pixels, about 214 by 214.
        Assert.True(area.Area < Width * Height / 20, $"{area} is larger than the shape");
        Assert.False(Holds(area, Pixel(new Vector3(-6, 2, 0))), "the unchanged shapes are not redrawn");
        // The change must be remembered as drawn: a second look at the same scene finds nothing.
        Assert.False(Frame());
        Assert.Empty(Areas());
    }

    [Fact]
    public void A_shape_leaving_the_list_redraws_its_place_and_the_next_ones_not_all_after_it()
    {
        // The cubes stand at x = -10, -6, -2, 2, 6 and 10, far enough apart to tell their areas
        // from each other.
        var cubes = Enumerable.Range(0, 6).Select(i => Cube($"C{i}", new Vector3(-10 + 4 * i, 0, 0))).ToList();
        Frame();
        m_Engine.Scene.Destroy(cubes[1].GameObject);
        Assert.False(Frame());
        var areas = Areas();
        Assert.Contains(areas, a => Holds(a, Pixel(cubes[1].Transform.Position)));
        // The next one follows another now: redrawn in its new order.
        Assert.Contains(areas, a => Holds(a, Pixel(cubes[2].Transform.Position)));
        // The first cube comes before the gap, and the last three still follow the same neighbour
        // as before, so none of them needs drawing again.
        foreach (var untouched in new[] { cubes[0], cubes[3], cubes[4], cubes[5] })
            Assert.DoesNotContain(areas, a => Holds(a, Pixel(untouched.Transform.Position)));
    }

    [Fact]
    public void A_label_redraws_its_area_when_it_shows_new_text_not_while_the_text_is_only_prepared()
    {
        var label = m_Engine.Scene.CreateObject("Score", new Vector3(3, 3, 0)).AddComponent<TextLabel>();
        label.SetText("12");
        Frame();
        label.Text = "13";
        Assert.False(Frame());
        Assert.Empty(Areas());
        label.Commit();
        Assert.False(Frame());
        Assert.True(Holds(Assert.Single(Areas()), Pixel(new Vector3(3, 3, 0))));

        // A number kept in the label's own buffer counts the same as a text.
        label.SetNumber(13);
        // The label already shows 13, set as text, so the same number is no change. The 14 below
        // counts at once, without a Commit.
        Assert.False(Frame());
        Assert.Empty(Areas());
        label.SetNumber(14);
        Assert.False(Frame());
        Assert.True(Holds(Assert.Single(Areas()), Pixel(new Vector3(3, 3, 0))));
    }

    [Fact]
    public void A_changed_thing_reaching_behind_the_camera_redraws_the_whole_window()
    {
        // The cube is centred on the camera, so its box runs from z = -20.5 to -19.5. The part
        // behind the eye has no usable place on the screen, so no small area can be given.
        var near = Cube("Near", new Vector3(0, 0, -20));
        Frame();
        near.Material!.Color = new Color(0, 1, 0);
        Assert.True(Frame());
    }

    [Fact]
    public void Scattered_changes_become_at_most_four_areas_holding_every_change_and_a_crowd_redraws_the_whole_window()
    {
        var cubes = new List<MeshRenderer>();
        // x runs from -9 to 9 in steps of 2 while y cycles through -3, 0 and 3, so the ten changes
        // are spread out and have to be merged to fit the limit.
        for (int i = 0; i < 10; i++) cubes.Add(Cube($"C{i}", new Vector3(-9 + 2 * i, (i % 3 - 1) * 3, 0)));
        Frame();
        foreach (var c in cubes) c.Transform.Position += new Vector3(0, 0.2f, 0);
        Assert.False(Frame());
        var areas = Areas();
        Assert.InRange(areas.Count, 1, ChangedAreas.MaxAreas);
        foreach (var c in cubes) Assert.Contains(areas, a => Holds(a, Pixel(c.Transform.Position)));

        for (int i = 0; i < 100; i++) cubes.Add(Cube($"D{i}", new Vector3(i % 10 - 5, i / 10 - 5, 30)));
        // Takes in the hundred new cubes, so that the next comparison sees only the movement of
        // all 110.
        Frame();
        foreach (var c in cubes) c.Transform.Position += new Vector3(0.01f, 0, 0);
        Assert.True(Frame());
    }

    [Fact]
    public void Particles_redraw_their_area_while_they_live_and_once_more_after_they_are_gone()
    {
        var sparks = m_Engine.Scene.CreateObject("Sparks", new Vector3(-5, 0, 0)).AddComponent<ParticleEffect>();
        sparks.StartLifetime = 0.1f;
        sparks.StartSpeed = 0.5f;
        sparks.Burst = 5;
        // No steady emission: only the burst of five makes particles, so they all die out after
        // 0.1 seconds, about six frames.
        sparks.Emission = 0;
        sparks.Play();
        m_Engine.Frame(1 / 60f);
        Assert.True(sparks.ParticleCount > 0);
        Frame();
        m_Engine.Frame(1 / 60f);
        Assert.False(Frame());
        Assert.True(Holds(Assert.Single(Areas()), Pixel(new Vector3(-5, 0, 0))));
        // Only the engine runs here, with no comparison. The last frame compared still had
        // particles, so the next one must clear the place where they were. The limit of 20 keeps
        // the loop from running on.
        for (int i = 0; i < 20 && sparks.ParticleCount > 0; i++) m_Engine.Frame(1 / 60f);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(Frame());
        Assert.Single(Areas());
        Assert.False(Frame());
        Assert.Empty(Areas());
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("camera moved", true)]
    [InlineData("camera turned", true)]
    [InlineData("field of view", true)]
    [InlineData("clear colour", true)]
    [InlineData("overlay faded", true)]
    [InlineData("window size", true)]
    [InlineData("back picture", true)]
    [InlineData("renderer settings", true)]
    public void The_frame_as_a_whole_changes_with_the_camera_the_overlays_the_window_and_the_renderer(string change, bool changes)
    {
        // Made before the first state is taken, so that only its colour, not its arrival, can
        // change the state.
        var overlay = m_Engine.Scene.CreateObject("Fade").AddComponent<ScreenOverlay>();
        var world = m_Engine.Rendering;
        ulong before = ChangedAreas.FrameState(world, m_Camera, Width, Height, -1, 7);
        // These start as the values passed above. The "nothing" case matches no branch and must
        // give the same state again, which shows that the number depends on its inputs alone.
        int width = Width, cover = -1;
        ulong settings = 7;
        switch (change)
        {
            case "camera moved": m_Camera.Transform.Position += new Vector3(0, 0.01f, 0); break;
            case "camera turned": m_Camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.01f, 0, 0); break;
            case "field of view": m_Camera.FieldOfView = 41; break;
            case "clear colour": m_Camera.ClearColor = new Color(0, 0, 0); break;
            case "overlay faded": overlay.Color = new Color(0, 0, 0, 0.1f); break;
            case "window size": width = 1279; break;
            case "back picture": cover = 0; break;
            case "renderer settings": settings = 8; break;
        }
        Assert.Equal(changes, ChangedAreas.FrameState(world, m_Camera, width, Height, cover, settings) != before);
    }

    /// <summary>
    /// The current engine is static and outlives this object. Each test case builds its own engine,
    /// so the last one is let go here.
    /// </summary>
    public void Dispose() => GameEngine.ClearCurrent();
}
