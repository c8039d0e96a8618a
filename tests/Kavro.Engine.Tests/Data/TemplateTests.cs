/*
 * Runs template texts through the loader and checks the objects that come out, or the exact
 * wording of the errors. Each test writes its .tpl files into a temporary ContentFolder, then
 * either instantiates them in the scene of an EngineHolder or loads them through Resources just to
 * read their errors. xUnit makes a new instance of the class for each test, so no test sees
 * another's files. The component types named in the texts, such as DataProbe and WakeProbe, are
 * registered by ContentFolder's constructor.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Data;

/// <summary>Templates build what they say, and a use overrides only its own instance.</summary>
public sealed class TemplateTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// The root and Rim both carry a DataProbe with different speeds, and Net starts inactive, so a
    /// test can tell which object an override reached and which values were kept.
    /// </summary>
    private const string Basket = """
        Object: Basket
          Tag: Goal
          Position: 1, 2, 3
          Component: DataProbe
            Speed: 1.5
          Object: Rim
            Layer: 4
            Scale: 2, 0.2, 1
            Component: DataProbe
              Speed: 7
              Count: 1
          Object: Net
            Active: false
        """;

    [Fact]
    public void Every_value_kind_reads_into_its_field()
    {
        // The template and the material named further down must exist as files, because references
        // are checked while loading.
        m_Content.Write("Prefabs/Other.tpl", "Object: Other\n");
        m_Content.Write("Materials/Wood.mat", "");
        m_Content.Write("Prefabs/All.tpl", """
            Object: All
              Rotation: 0, 0, 90
              Component: DataProbe
                Speed: -2.5
                Count: -3
                Flag: true
                Text: Please Wait
                Mode: Fast
                Flat: 1, 2
                Offset: 0, -7.5, 0
                Turn: 0, 0, 15
                Tint: 0.5, 0.25, 1
                Weight: 3
                Numbers:
                  - 1
                  - 2.5
                Points: []
                Records:
                  -
                    Label: first
                    At: 1, 2, 3
                  -
                    Count: 2
                Single:
                  Label: alone
                Material: Materials/Wood
                Spawn: Prefabs/Other
            """);
        using var host = new EngineHolder(m_Content);
        var obj = host.Scene.Instantiate("Prefabs/All");
        var p = obj.GetComponent<DataProbe>()!;

        Assert.Equal((-2.5f, -3, true, "Please Wait", ProbeMode.Fast), (p.Speed, p.Count, p.Flag, p.Text, p.Mode));
        Assert.Equal((new Vector2(1, 2), new Vector3(0, -7.5f, 0)), (p.Flat, p.Offset));
        // Turns are compared by the angle between them with a small tolerance, because computed
        // quaternions carry rounding errors.
        Assert.True(Rotations.Angle(Rotations.Euler(0, 0, 15), p.Turn) < 1e-3f);
        Assert.True(Rotations.Angle(Rotations.Euler(0, 0, 90), obj.Transform.LocalRotation) < 1e-3f);
        Assert.Equal(new Color(0.5f, 0.25f, 1f), p.Tint);
        Assert.Equal(3f, p.Weight);
        Assert.Equal(new[] { 1f, 2.5f }, p.Numbers);
        Assert.Empty(p.Points);
        Assert.Equal(2, p.Records.Length);
        // Each record sets only some of its fields, and the others keep the defaults of
        // ProbeRecord.
        Assert.Equal(("first", new Vector3(1, 2, 3), 2), (p.Records[0].Label, p.Records[0].At, p.Records[1].Count));
        Assert.Equal("alone", p.Single!.Label);
        Assert.Null(p.Material); // checked to exist, but no layer registered a loader for it here
        Assert.Equal("Prefabs/Other", p.Spawn!.Path);
    }

    [Fact]
    public void Each_instance_gets_its_own_arrays_and_records()
    {
        m_Content.Write("Prefabs/List.tpl", "Object: L\n  Component: DataProbe\n    Numbers:\n      - 1\n    Single:\n      Count: 1\n");
        using var host = new EngineHolder(m_Content);
        var a = host.Scene.Instantiate("Prefabs/List").GetComponent<DataProbe>()!;
        var b = host.Scene.Instantiate("Prefabs/List").GetComponent<DataProbe>()!;
        // Writes through the first instance. If the loader handed out one shared array or record,
        // the second instance would show 99 as well.
        a.Numbers[0] = 99;
        a.Single!.Count = 99;
        Assert.Equal((1f, 1), (b.Numbers[0], b.Single!.Count));
    }

    [Fact]
    public void A_use_overrides_name_pose_and_inner_fields_and_adds_children()
    {
        m_Content.Write("Prefabs/Basket.tpl", Basket);
        // In a use, Child reaches into an object the template already has, while Object adds a new
        // one. A Component of a type already present changes that component's fields, and one of a
        // new type is added, as LinkProbe is on Net. The target ../Rim is resolved from Net, the
        // object holding the component.
        m_Content.Write("Levels/World 3/2/Level.tpl", """
            Object: Level
              Use: Prefabs/Basket
                Name: LeftBasket
                Position: 2, 3, -4.5
                Component: DataProbe
                  Count: 5
                Child: Rim
                  Tag: Rim
                  Component: DataProbe
                    Speed: 2
                Child: Net
                  Active: true
                  Component: LinkProbe
                    Target: ../Rim
                Object: Extra
              Use: Prefabs/Basket
            """);
        using var host = new EngineHolder(m_Content);
        var level = host.Scene.Instantiate("Levels/World 3/2/Level");
        Assert.Empty(host.Engine.Resources.LoadTemplate("Levels/World 3/2/Level")!.Errors);

        var left = level.Transform.Find("LeftBasket")!.GameObject;
        Assert.Equal(new Vector3(2, 3, -4.5f), left.Transform.LocalPosition);
        Assert.Equal("Goal", left.Tag);
        var rootProbe = left.GetComponent<DataProbe>()!;
        Assert.Equal((1.5f, 5), (rootProbe.Speed, rootProbe.Count)); // kept + overridden
        // A second DataProbe here would mean the override had been added beside the template's own
        // component instead of merged into it.
        Assert.Single(left.Components);

        var rim = left.Transform.Find("Rim")!.GameObject;
        // The tag comes from the use, the layer and scale from the template.
        Assert.Equal(("Rim", 4, new Vector3(2, 0.2f, 1)), (rim.Tag, rim.Layer, rim.Transform.LocalScale));
        Assert.Equal((2f, 1), (rim.GetComponent<DataProbe>()!.Speed, rim.GetComponent<DataProbe>()!.Count));

        var net = left.Transform.Find("Net")!.GameObject;
        Assert.True(net.ActiveSelf);
        // The link must lead to the Rim of this very instance, not to the one of the second
        // basket.
        Assert.Same(rim, net.GetComponent<LinkProbe>()!.Target);
        Assert.NotNull(left.Transform.Find("Extra"));

        // The second, plain use shows the template itself was not changed by the first.
        var plain = level.Transform.Find("Basket")!.GameObject;
        Assert.Equal(new Vector3(1, 2, 3), plain.Transform.LocalPosition);
        Assert.Equal(7f, plain.Transform.Find("Rim")!.GameObject.GetComponent<DataProbe>()!.Speed);
        Assert.False(plain.Transform.Find("Net")!.GameObject.ActiveSelf);
        // The LinkProbe added in the first use must not turn up here.
        Assert.Null(plain.Transform.Find("Net")!.GameObject.GetComponent<LinkProbe>());
    }

    [Fact]
    public void An_override_of_a_missing_child_names_the_use_line()
    {
        m_Content.Write("Prefabs/Basket.tpl", Basket);
        m_Content.Write("Prefabs/Bad.tpl", "Object: Level\n  Use: Prefabs/Basket\n    Child: Rim/Hoop\n      Tag: x\n");
        Assert.Equal(new[] { "Prefabs/Bad.tpl:3: /Level/Basket: 'Rim/Hoop' names a missing object: no 'Hoop' under /Level/Basket/Rim" },
            m_Content.ErrorsOf("Prefabs/Bad"));
    }

    [Fact]
    public void Errors_of_a_used_template_are_errors_of_the_user()
    {
        m_Content.Write("Prefabs/Broken.tpl", "Object: Broken\n  Layer: -1\n");
        m_Content.Write("Prefabs/User.tpl", "Object: User\n  Use: Prefabs/Broken\n");
        var user = new Resources(m_Content.Root).LoadTemplate("Prefabs/User")!;
        Assert.True(user.HasErrors);
        // The error keeps the file and line of the used template, where the mistake has to be
        // corrected, rather than those of the Use entry.
        Assert.Equal("Prefabs/Broken.tpl:2: /Broken: Layer: '-1' is not a layer from 0 to 31", Assert.Single(user.Errors).ToString());
    }

    [Theory]
    [InlineData("Prefabs/Loop.tpl", "Object: Loop\n  Use: Prefabs/Loop\n", "Prefabs/Loop",
        "Prefabs/Loop.tpl:2: /Loop: template use cycle: Prefabs/Loop -> Prefabs/Loop")]
    [InlineData("Prefabs/A.tpl", "Object: A\n  Object: Inner\n    Use: Prefabs/B\n", "Prefabs/A",
        "Prefabs/B.tpl:2: /B: template use cycle: Prefabs/A -> Prefabs/B -> Prefabs/A")]
    public void A_cycle_of_template_uses_is_an_error_not_a_hang(string file, string text, string load, string expected)
    {
        // Needed by the second case only, where A uses B and B uses A again. Loading Prefabs/Loop
        // does not touch it.
        m_Content.Write("Prefabs/B.tpl", "Object: B\n  Use: Prefabs/A\n");
        m_Content.Write(file, text);
        var template = new Resources(m_Content.Root).LoadTemplate(load)!;
        Assert.Equal(expected, Assert.Single(template.Errors).ToString());
    }

    [Fact]
    public void An_inactive_root_stays_inactive_and_asleep()
    {
        m_Content.Write("Prefabs/Off.tpl", "Object: Off\n  Active: false\n  Component: WakeProbe\n  Object: Child\n    Component: WakeProbe\n");
        using var host = new EngineHolder(m_Content);
        var off = host.Scene.Instantiate("Prefabs/Off");
        Assert.False(off.ActiveSelf);
        // Awake waits for activation: the component exists and can be fetched, but has not been
        // woken yet.
        Assert.Equal(0, off.GetComponent<WakeProbe>()!.Awakes);
        Assert.Equal(0, off.Transform.GetChild(0).GameObject.GetComponent<WakeProbe>()!.Awakes);
        off.SetActive(true);
        Assert.Equal(1, off.GetComponent<WakeProbe>()!.Awakes);
    }

    [Fact]
    public void A_hidden_effect_is_made_ready_with_its_data_and_its_first_burst_allocates_nothing()
    {
        m_Content.Write("Prefabs/Sparkle.tpl", """
            Object: Counter
              Object: Other
                Active: false
                Component: ParticleEffect
                  Burst: 1
              Object: Sparkle
                Active: false
                Component: ParticleEffect
                  MaxParticles: 500
                  Burst: 40
            """);
        using var host = new EngineHolder(m_Content);
        var counter = host.Scene.Instantiate("Prefabs/Sparkle");
        // Children keep the order of the text, so index 1 is Sparkle and index 0 is Other.
        var fx = counter.Transform.GetChild(1).GameObject.GetComponent<ParticleEffect>()!;
        // A first burst anywhere runs what a first burst runs once.
        var other = counter.Transform.GetChild(0).GameObject;
        // The warm-up has to come before the measurement, otherwise one-time costs such as static
        // setup would be counted against Sparkle.
        other.SetActive(true);
        other.GetComponent<ParticleEffect>()!.Play();

        // Asked to play while still hidden (a counter's sparkle under a counter not yet shown): its pool is there already.
        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Play();
        // The counter belongs to the current thread, so work on other threads does not disturb it.
        // Building the pool for 500 particles inside Play would show up here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        fx.GameObject.SetActive(true);
        fx.Play();
        // Exactly one burst of 40: the call made while hidden left no particles behind that would
        // bring the count to 80.
        Assert.Equal(40, fx.ParticleCount);
    }

    [Fact]
    public void Components_wake_once_seeing_their_data_siblings_and_children()
    {
        // Late stands after the component that points to it, so the link can only be seen in Awake
        // if the whole tree is built and linked before anything wakes.
        m_Content.Write("Prefabs/Wake.tpl", """
            Object: Wake
              Component: WakeProbe
                Target: Late
              Component: DataProbe
              Object: Early
              Object: Late
            """);
        using var host = new EngineHolder(m_Content);
        var probe = host.Scene.Instantiate("Prefabs/Wake", new Vector3(5, 0, 0), Quaternion.Identity).GetComponent<WakeProbe>()!;
        // Awake ran once, with the target set, both components in the list and both children
        // attached.
        Assert.Equal((1, true, 2, 2), (probe.Awakes, probe.SawTarget, probe.SiblingsAtAwake, probe.ChildrenAtAwake));
        // The position given to Instantiate is the one the root ends up with.
        Assert.Equal(new Vector3(5, 0, 0), probe.Transform.Position);
        Assert.Equal("Wake(Clone)", probe.GameObject.Name);
    }

    [Theory]
    [InlineData(null, "Prefabs/Ghost: missing template, an empty object stands in for it")]
    [InlineData("Object: Ghost\n  Layer: 99\n  Object: Part\n", "Prefabs/Ghost.tpl:2: /Ghost: Layer: '99' is not a layer from 0 to 31")]
    public void A_missing_or_broken_template_gives_an_empty_stand_in_and_says_why_in_the_log(string? text, string expected)
    {
        // A null text writes no file, which makes the missing case. The other case has a file with
        // a layer out of range.
        if (text != null) m_Content.Write("Prefabs/Ghost.tpl", text);
        var log = new MemoryLogSink();
        // The log is shared by the whole process, so the sink must be in place before the
        // instantiation and is removed in the finally block even when an assertion fails.
        Log.AddSink(log);
        try
        {
            using var host = new EngineHolder(m_Content);
            var stand = host.Scene.Instantiate("Prefabs/Ghost");
            Assert.Equal(("Ghost(Clone)", 0), (stand.Name, stand.Transform.ChildCount));
            Assert.Contains(log.Lines, line => line.Contains(expected, StringComparison.Ordinal));
        }
        finally { Log.RemoveSink(log); }
    }
}
