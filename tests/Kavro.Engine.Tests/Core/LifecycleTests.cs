/*
 * These tests pin down the order in which a behaviour gets its callbacks as objects are created,
 * switched on and off, and destroyed. AddProbe attaches a Probe that writes each callback into the
 * test's journal as "name.callback", and the tests compare that list after running frames. Frame
 * lengths matter here: physics steps are 0.01 s, so short frames keep FixedUpdate lines out of the
 * lists or decide where they can appear.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Core;

public class LifecycleTests
{
    private static GameEngine NewEngine() => new(new EngineOptions());

    private static Probe AddProbe(GameEngine e, string name, List<string> journal, Transform? parent = null)
    {
        // Probe takes its journal from this static when it is constructed, so it is set again
        // before each probe is added.
        Probe.NextJournal = journal;
        return e.Scene.CreateObject(name, parent).AddComponent<Probe>();
    }

    [Fact]
    public void A_new_behaviour_wakes_at_once_and_starts_before_its_first_update()
    {
        var e = NewEngine();
        var journal = new List<string>();
        AddProbe(e, "A", journal);
        Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, journal);

        e.Frame(0.004f); // shorter than a physics step together: no FixedUpdate yet
        e.Frame(0.004f);

        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.Update" }, journal);
    }

    [Fact]
    public void An_object_created_during_an_update_starts_in_the_next_frame()
    {
        var e = NewEngine();
        var journal = new List<string>();
        var spawner = AddProbe(e, "Spawner", journal);
        // Probe notes the update before it calls OnUpdate, so the count is 1 during the first
        // update only and a single child is made.
        spawner.OnUpdate = p => { if (p.Journal.Count(s => s == "Spawner.Update") == 1) AddProbe(e, "Child", journal); };

        e.Frame(0.005f);
        Assert.DoesNotContain("Child.Update", journal);
        e.Frame(0.005f);

        // The filter drops the child's Awake and OnEnable, which come at creation, and any
        // FixedUpdate, since the two frames together add up to a physics step.
        Assert.Equal(new[] { "Child.Start", "Child.Update" }, journal.Where(s => s.StartsWith("Child.") && s is "Child.Start" or "Child.Update"));
    }

    [Fact]
    public void Inactive_objects_wake_only_when_activated_and_get_no_updates()
    {
        var e = NewEngine();
        var journal = new List<string>();
        var parent = e.Scene.CreateObject("Parent");
        parent.SetActive(false);
        AddProbe(e, "Kid", journal, parent.Transform);
        // This frame is long enough for physics steps, so the empty journal also shows that an
        // inactive object gets no FixedUpdate.
        e.Frame(0.02f);
        Assert.Empty(journal);

        parent.SetActive(true);
        e.Frame(0.005f);
        parent.SetActive(false);
        e.Frame(0.005f);

        Assert.Equal(new[] { "Kid.Awake", "Kid.OnEnable", "Kid.Start", "Kid.Update", "Kid.OnDisable" }, journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_takes_the_children()
    {
        var e = NewEngine();
        var journal = new List<string>();
        var root = AddProbe(e, "Root", journal);
        AddProbe(e, "Leaf", journal, root.Transform);
        e.Frame(0.005f);
        journal.Clear();
        // The probe destroys its own object in the middle of the frame, which allows the asserts
        // inside to look at the state between the request and the removal.
        root.OnUpdate = _ =>
        {
            e.Scene.Destroy(root.GameObject);
            Assert.Null(e.Scene.Find("/Root/Leaf")); // hidden from finds at once
            Assert.Contains(root.GameObject, e.Scene.Roots); // but still in the tree until the deferred stage
        };

        e.Frame(0.005f);

        Assert.DoesNotContain(root.GameObject, e.Scene.Roots);
        // Children go before their parent, and every OnDisable comes before the first OnDestroy.
        // Leaf.Update is filtered out so the test does not depend on whether the leaf still gets
        // its update in that frame.
        Assert.Equal(new[] { "Root.Update", "Leaf.OnDisable", "Root.OnDisable", "Leaf.OnDestroy", "Root.OnDestroy" },
            journal.Where(s => s != "Leaf.Update" && !s.EndsWith("FixedUpdate")));
        journal.Clear();
        e.Frame(0.005f);
        Assert.Empty(journal);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_and_enabling_resumes_them()
    {
        var e = NewEngine();
        var journal = new List<string>();
        var p = AddProbe(e, "P", journal);
        e.Frame(0.005f);
        p.Enabled = false;
        e.Frame(0.005f);
        p.Enabled = true;
        e.Frame(0.005f);

        // Start appears once only: enabling again brings OnEnable but no second Start. The physics
        // step falls due in the middle frame, while P is disabled, so changing the frame lengths
        // could bring FixedUpdate lines into this list.
        Assert.Equal(new[] { "P.Awake", "P.OnEnable", "P.Start", "P.Update", "P.OnDisable", "P.OnEnable", "P.Update" }, journal);
    }
}
