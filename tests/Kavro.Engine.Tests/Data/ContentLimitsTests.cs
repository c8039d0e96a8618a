/*
 * Feeds the loader values on, just past and far past its bounds and compares the messages it
 * gives. Most tests write templates into a temporary folder and read the problems through
 * ErrorsOf; one runs an engine frame to cover a scale set from code, which the loader does not
 * see. The nesting tests generate their files, because three separate limits apply: templates
 * using templates, objects inside objects, and levels of indentation.
 */
using System.Text;
using Kavro.Engine.Data;

namespace Kavro.Engine.Tests.Data;

/// <summary>
/// Sizes, scales, positions, numbers and nesting have bounds: a file past one is refused with a
/// message naming it, instead of handing the physics a shape it throws on or the loader a chain
/// that overflows its stack.
/// </summary>
public sealed class ContentLimitsTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// World scale is checked by size, not sign: 100 times -20 counts as 2000, past 1000, although
    /// both factors are within the bound. The same product is taken through a Use: 2 times the 1000
    /// of Big is reported at the line of the Use, under the used object's path /T/Big.
    /// </summary>
    [Theory]
    [InlineData("Object: T\n  Position: 0, 20000, 0\n",
        "Prefabs/T.tpl:2: /T: Position: 20000 is out of range: each axis of a position stays within ±10000")]
    [InlineData("Object: T\n  Scale: 1e38, 1, 1\n  Component: BoxCollider\n",
        "Prefabs/T.tpl:2: /T: Scale: '1e38' is too large: numbers in content stay within ±1000000")]
    [InlineData("Object: T\n  Scale: 100, 1, 1\n  Object: In\n    Scale: -20, 1, 1\n    Component: BoxCollider\n",
        "Prefabs/T.tpl:3: /T/In: Scale: the scale in the world (its own times its parents') can reach 2000; it stays within ±1000")]
    [InlineData("Object: T\n  Scale: 2, 1, 1\n  Use: Prefabs/Big\n",
        "Prefabs/T.tpl:3: /T/Big: Scale: the scale in the world (its own times its parents') can reach 2000; it stays within ±1000")]
    [InlineData("Object: T\n  Component: BoxCollider\n    Size: 1, 0, 1\n",
        "Prefabs/T.tpl:3: /T: BoxCollider.Size: 0 is out of range: each axis must be above 0 and at most 1000")]
    [InlineData("Object: T\n  Component: SphereCollider\n    Radius: 5000\n",
        "Prefabs/T.tpl:3: /T: SphereCollider.Radius: 5000 is out of range: the value must be above 0 and at most 1000")]
    [InlineData("Object: T\n  Component: CapsuleCollider\n    Height: -2\n",
        "Prefabs/T.tpl:3: /T: CapsuleCollider.Height: -2 is out of range: the value must be above 0 and at most 1000")]
    [InlineData("Object: T\n  Component: CapsuleCollider\n    Direction: 3\n",
        "Prefabs/T.tpl:3: /T: CapsuleCollider.Direction: 3 is out of range: the value must be from 0 to 2")]
    [InlineData("Object: T\n  Component: Rigidbody\n    Mass: 0\n",
        "Prefabs/T.tpl:3: /T: Rigidbody.Mass: 0 is out of range: the value must be above 0 and at most 1000000")]
    [InlineData("Object: T\n  Component: BoxCollider\n    Material:\n      Bounciness: 2\n",
        "Prefabs/T.tpl:4: /T: BoxCollider.Material.Bounciness: 2 is out of range: the value must be from 0 to 1")]
    [InlineData("Object: T\n  Component: DataProbe\n    Numbers:\n      - 1\n      - -3e7\n",
        "Prefabs/T.tpl:5: /T: DataProbe.Numbers[1]: '-3e7' is too large: numbers in content stay within ±1000000")]
    public void A_value_past_its_bound_is_refused_with_the_bound_in_the_message(string text, string expected)
    {
        // Written for all cases but used only by the one with "Use: Prefabs/Big". Its scale of
        // 1000 is exactly at the bound, so only the parent's factor of 2 pushes it over.
        m_Content.Write("Prefabs/Big.tpl", "Object: Big\n  Scale: 1000, 1, 1\n  Component: BoxCollider\n");
        m_Content.Write("Prefabs/T.tpl", text);
        // Compares the whole message and the whole list, so an extra problem or different wording
        // fails.
        Assert.Equal(new[] { expected }, m_Content.ErrorsOf("Prefabs/T"));
    }

    [Fact]
    public void Values_at_their_bounds_pass()
    {
        // The bounds are inclusive and apply to both signs. A scale axis may be 0, while a
        // collider size must be above 0, hence 0.001. The child Flat multiplies to 500, -1000 and
        // 0, so its world scale stays within 1000 too.
        m_Content.Write("Prefabs/T.tpl", """
            Object: T
              Position: -10000, 10000, 0
              Scale: 1000, -1000, 0
              Component: BoxCollider
                Size: 1000, 0.001, 1000
                Center: -1000, 0, 1000
              Component: Rigidbody
                Mass: 1000000
              Object: Flat
                Scale: 0.5, 1, 0.25
                Component: DataProbe
                  Speed: -1000000
            """);
        Assert.Empty(m_Content.ErrorsOf("Prefabs/T"));
    }

    [Fact]
    public void A_collider_scaled_past_the_bound_while_playing_is_shrunk_not_thrown_on()
    {
        m_Content.Write("Prefabs/T.tpl", "Object: T\n  Component: BoxCollider\n");
        using var host = new EngineHolder(m_Content);
        var box = host.Scene.Instantiate("Prefabs/T");
        // Set after loading, so the loader's check on scale in content cannot catch it. The frame
        // that follows must cope with the huge value and still leave the collider in the world.
        box.Transform.LocalScale = new System.Numerics.Vector3(1e38f, 1, 1);
        host.Engine.Frame(0.02f);
        Assert.True(box.GetComponent<BoxCollider>()!.IsInWorld);
    }

    [Fact]
    public void A_chain_of_8000_templates_stops_at_the_nesting_bound_instead_of_overflowing_the_stack()
    {
        const int count = 8000;
        // T0 uses T1, T1 uses T2 and so on. The last template has no Use, so the chain is long but
        // finite and contains no cycle.
        for (int i = 0; i < count; i++)
            m_Content.Write($"Prefabs/Chain/T{i}.tpl", $"Object: T{i}\n" + (i + 1 < count ? $"  Use: Prefabs/Chain/T{i + 1}\n" : ""));
        var errors = m_Content.ErrorsOf("Prefabs/Chain/T0");
        var error = Assert.Single(errors);
        Assert.StartsWith($"Prefabs/Chain/T{ContentLimits.MAX_TEMPLATE_NESTING - 1}.tpl:2: /T{ContentLimits.MAX_TEMPLATE_NESTING - 1}: "
            + "templates nest too deep: more than 64 templates using one another (Prefabs/Chain/T0 -> Prefabs/Chain/T1 -> … -> ", error);
    }

    [Fact]
    public void Objects_nested_past_the_bound_are_refused_even_when_the_file_goes_thousands_deep()
    {
        var text = new StringBuilder();
        // Object i stands on line i + 1 with 2 * i spaces before it. The text grows with the
        // square of the count: 5000 objects take about 25 million spaces.
        for (int i = 0; i < 5000; i++) text.Append(' ', 2 * i).Append("Object: O").Append(i).Append('\n');
        m_Content.Write("Prefabs/Deep.tpl", text.ToString());
        var errors = m_Content.ErrorsOf("Prefabs/Deep");
        Assert.Contains(errors, e => e.StartsWith("Prefabs/Deep.tpl:65: /O0/", StringComparison.Ordinal)
            && e.EndsWith("objects nest too deep: more than 64 levels, counting the objects of used templates", StringComparison.Ordinal));
        Assert.Contains("Prefabs/Deep.tpl:129: nested too deep: more than 128 levels of indentation", errors);
    }

    [Fact]
    public void Uses_that_stack_templates_past_the_object_depth_are_refused_at_the_use()
    {
        var deep = new StringBuilder();
        for (int i = 0; i < 40; i++) deep.Append(' ', 2 * i).Append("Object: D").Append(i).Append('\n');
        m_Content.Write("Prefabs/Forty.tpl", deep.ToString());
        m_Content.Write("Prefabs/Eighty.tpl", "Object: E\n  Use: Prefabs/Forty\n    Child: D1/D2/D3/D4/D5/D6/D7/D8/D9/D10/D11/D12/D13/D14/D15/D16/D17/D18/D19/D20/D21/D22/D23/D24/D25/D26/D27/D28/D29/D30/D31/D32/D33/D34/D35/D36/D37/D38/D39\n      Use: Prefabs/Forty\n");
        var error = Assert.Single(m_Content.ErrorsOf("Prefabs/Eighty"));
        Assert.EndsWith("objects nest too deep: more than 64 levels, counting the objects of used templates", error);
        Assert.StartsWith("Prefabs/Eighty.tpl:4: ", error);
    }
}
