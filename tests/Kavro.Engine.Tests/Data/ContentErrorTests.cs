/*
 * Checks the text, position and number of the messages the template loader gives for bad content,
 * and that harmless oddities still load. A test writes a template into a temporary ContentFolder,
 * then either reads the problems back through ErrorsOf or instantiates the template in an engine
 * and inspects the components. The probe components from the fixtures supply the fields that the
 * templates set.
 */
namespace Kavro.Engine.Tests.Data;

/// <summary>Bad content gives one exact, located message per problem, and every problem at once.</summary>
public sealed class ContentErrorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with an empty
    /// folder, and Dispose deletes it afterwards.
    /// </summary>
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Serves both as the file to write and as the start of the expected messages. It has to be a
    /// constant because attribute arguments are built from it.
    /// </summary>
    private const string F = "Prefabs/Bad.tpl";

    /// <summary>
    /// The second argument is only the start of the message, so a case may stop before a long list
    /// of names. The number after the file name is the template's line, counted from 1: in the
    /// Points case, "inf" sits on the fifth line and is item [1], the second one. TwinProbe is
    /// ambiguous because two fixture classes nest a component of that name. NotAField is a property
    /// without [Data] and RunTimeOnly carries [NotData], so the loader treats both as unknown.
    /// </summary>
    [Theory]
    // unknown things
    [InlineData("Object: A\n  Component: Nope\n", F + ":2: /A: unknown component 'Nope'")]
    [InlineData("Object: A\n  Component: DataProbe\n    Sped: 1\n", F + ":3: /A: DataProbe.Sped: unknown field (DataProbe has Speed, Count,")]
    [InlineData("Object: A\n  Component: DataProbe\n    NotAField: 1\n", F + ":3: /A: DataProbe.NotAField: unknown field")]
    [InlineData("Object: A\n  Component: DataProbe\n    RunTimeOnly: 1\n", F + ":3: /A: DataProbe.RunTimeOnly: unknown field")]
    [InlineData("Object: A\n  Component: TwinProbe\n", F + ":2: /A: component type 'TwinProbe' is ambiguous: ")]
    [InlineData("Object: A\n  Colour: red\n", F + ":2: /A: unknown key 'Colour' (expected Tag, Layer,")]
    [InlineData("Object: A\n  Component: DataProbe\n    Mode: Medium\n", F + ":3: /A: DataProbe.Mode: unknown ProbeMode member 'Medium' (expected Slow, Fast)")]
    // values
    [InlineData("Object: A\n  Component: DataProbe\n    Speed: 1e999\n", F + ":3: /A: DataProbe.Speed: '1e999' is not a finite number")]
    [InlineData("Object: A\n  Component: DataProbe\n    Speed: NaN\n", F + ":3: /A: DataProbe.Speed: 'NaN' is not a finite number")]
    [InlineData("Object: A\n  Component: DataProbe\n    Speed: fast\n", F + ":3: /A: DataProbe.Speed: 'fast' is not a number")]
    [InlineData("Object: A\n  Component: DataProbe\n    Count: 1.5\n", F + ":3: /A: DataProbe.Count: '1.5' is not a whole number")]
    [InlineData("Object: A\n  Component: DataProbe\n    Flag: yes\n", F + ":3: /A: DataProbe.Flag: 'yes' is not true or false")]
    [InlineData("Object: A\n  Component: DataProbe\n    Tint: #12345\n", F + ":3: /A: DataProbe.Tint: '#12345' is not a colour (#RRGGBB or #RRGGBBAA)")]
    [InlineData("Object: A\n  Component: DataProbe\n    Points:\n      - 1, 2, 3\n      - 1, inf, 3\n", F + ":5: /A: DataProbe.Points[1]: 'inf' is not a number")]
    [InlineData("Object: A\n  Position: 1, 2\n", F + ":2: /A: Position: expected 3 numbers separated by commas, got 2")]
    [InlineData("Object: A\n  Layer: 40\n", F + ":2: /A: Layer: '40' is not a layer from 0 to 31")]
    [InlineData("Object: A\n  Active: maybe\n", F + ":2: /A: Active: 'maybe' is not true or false")]
    // layout
    [InlineData("Object: A\n    Tag: x\n  Layer: 1\n", F + ":3: bad indentation: 2 spaces where the lines above use 4")]
    [InlineData("Object: A\n  Tag: x\n\tLayer: 1\n", F + ":3: bad indentation: the file indents with spaces, this line with tabs")]
    [InlineData("Object: A\n \tTag: x\n", F + ":2: bad indentation: the line mixes tabs and spaces")]
    [InlineData("Object: A\n  Tag\n", F + ":2: expected 'Key: value', got 'Tag'")]
    [InlineData("Tag: x\n", F + ":1: expected 'Object:' or 'Use:' at the top of the file, got 'Tag:'")]
    [InlineData("Object: A\nObject: B\n", F + ":2: a template holds exactly one top-level object, this one has 2")]
    [InlineData("Object: A\n  Child: B\n", F + ":2: /A: Child: 'Child:' overrides a part of a template and belongs inside a 'Use:' block")]
    [InlineData("Object: A/B\n", F + ":1: object name 'A/B' contains '/', which separates path steps")]
    // missing targets
    [InlineData("Object: A\n  Use: Prefabs/Nope\n", F + ":2: /A: missing template 'Prefabs/Nope' (no file Prefabs/Nope.tpl)")]
    [InlineData("Object: A\n  Component: DataProbe\n    Spawn: Prefabs/Gone\n", F + ":3: /A: DataProbe.Spawn: missing template 'Prefabs/Gone' (no file Prefabs/Gone.tpl)")]
    [InlineData("Object: A\n  Component: DataProbe\n    Material: Materials/Gone\n", F + ":3: /A: DataProbe.Material: missing ProbeMaterial 'Materials/Gone' (no file Materials/Gone.mat or ")]
    [InlineData("Object: A\n  Component: DataProbe\n    Material: ../Floor\n", F + ":3: /A: DataProbe.Material: '../Floor' is not a resource path")]
    [InlineData("Object: A\n  Component: LinkProbe\n    Target: Nowhere\n", F + ":3: /A: LinkProbe.Target: 'Nowhere' names a missing object: no 'Nowhere' under /A")]
    [InlineData("Object: A\n  Component: LinkProbe\n    Target: /B\n", F + ":3: /A: LinkProbe.Target: '/B' names a missing object: no 'B' at the top of the file")]
    [InlineData("Object: A\n  Component: LinkProbe\n    Target: ../..\n", F + ":3: /A: LinkProbe.Target: '../..' goes above the top of the file")]
    [InlineData("Object: A\n  Component: LinkProbe\n    Probe: .\n", F + ":3: /A: LinkProbe.Probe: '.' has no DataProbe")]
    public void A_bad_line_gives_one_located_message(string text, string expected)
    {
        m_Content.Write(F, text);
        // ErrorsOf takes the resource path, without the ".tpl" extension, and loads through a new
        // Resources, so no earlier load can answer from a cache.
        var errors = m_Content.ErrorsOf("Prefabs/Bad");
        // Exactly one message is allowed, so a bad line that also set off follow-up errors would
        // fail here.
        var error = Assert.Single(errors);
        Assert.StartsWith(expected, error);
    }

    [Fact]
    public void Every_problem_of_a_file_is_reported_in_one_pass()
    {
        m_Content.Write(F, """
            Object: A
              Layer: 99
              Component: Nope
                Whatever: 1
              Component: DataProbe
                Speed: x
                Count: 2
              Object: B
                Position: 0, 0
                Component: LinkProbe
                  Target: ../Missing
            """);
        Assert.Equal(new[]
        {
            F + ":2: /A: Layer: '99' is not a layer from 0 to 31",
            F + ":3: /A: unknown component 'Nope'",
            F + ":6: /A: DataProbe.Speed: 'x' is not a number",
            F + ":9: /A/B: Position: expected 3 numbers separated by commas, got 2",
            F + ":11: /A/B: LinkProbe.Target: '../Missing' names a missing object: no 'Missing' under /A",
        }, m_Content.ErrorsOf("Prefabs/Bad"));
    }

    [Fact]
    public void Duplicate_names_on_a_referenced_path_warn_and_the_first_is_used()
    {
        // Only the first Twin has a tag, which lets the test tell later which of the two the
        // reference reached.
        m_Content.Write(F, """
            Object: A
              Component: LinkProbe
                Target: Twin
              Object: Twin
                Tag: First
              Object: Twin
            """);
        var template = new Resources(m_Content.Root).LoadTemplate("Prefabs/Bad")!;
        // Warnings share the Errors list with real errors. HasErrors tells them apart: it stays
        // false here, and the template can still be instantiated.
        var warning = Assert.Single(template.Errors);
        Assert.Equal(F + ":3: warning: /A: LinkProbe.Target: 'Twin' is ambiguous: 2 objects named 'Twin' under /A; the first is used", warning.ToString());
        Assert.False(template.HasErrors);

        // Disposed when the method ends, so the engine is cleared as the current one before the
        // test class deletes the folder.
        using var engine = new EngineHolder(m_Content);
        var link = engine.Scene.Instantiate(template).GetComponent<LinkProbe>()!;
        Assert.Equal("First", link.Target!.Tag);
    }

    [Fact]
    public void Comments_go_but_colours_and_quoted_hashes_stay()
    {
        // A hash takes three roles here: it starts a comment on its own line or after a value, it
        // starts a colour, and it is plain text inside quotes.
        m_Content.Write(F, """
            # a template for the tests
            Object: A   # the root
              Component: DataProbe
                Tint: #FF000080   # half-transparent red
                Text: "score # 1"
            """);
        using var engine = new EngineHolder(m_Content);
        var probe = engine.Scene.Instantiate("Prefabs/Bad").GetComponent<DataProbe>()!;
        // #FF000080 reads as red FF = 1, green and blue 0, and alpha 80 hex = 128, hence 128 /
        // 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), probe.Tint);
        Assert.Equal("score # 1", probe.Text);
    }
}
