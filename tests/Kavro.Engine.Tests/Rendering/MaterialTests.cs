/*
 * Checks how Material stores named colours, copies itself and counts changes, and how
 * Material.Parse turns the text of a material file into one. No engine is needed, since materials
 * are built directly or from a string.
 */
namespace Kavro.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Colour_properties_are_named_and_the_main_colour_is_the_Color_property()
    {
        var m = new Material("LevelFloor");
        Assert.Equal(Color.White, m.Color);
        m.SetColor("_Color", Color.Red);
        Assert.Equal(Color.Red, m.Color);
        m.SetColor("_Tint", Color.Blue);
        Assert.Equal(Color.Blue, m.GetColor("_Tint"));
        // A missing colour reads as white, so only HasProperty can tell it from one that was set
        // to white.
        Assert.Equal(Color.White, m.GetColor("_Missing"));
        Assert.False(m.HasProperty("_Missing"));
    }

    [Fact]
    public void A_clone_is_independent_of_its_original()
    {
        var m = new Material("Back") { Texture = "Textures/Back3", Transparent = true, Unlit = true };
        m.SetColor("_Tint", Color.Green);
        var copy = m.Clone();
        // Editing the copy must not reach the first material, which only holds if the colour table
        // itself is copied and not shared.
        copy.SetColor("_Tint", Color.Red);
        copy.Texture = null;
        Assert.Equal(Color.Green, m.GetColor("_Tint"));
        Assert.Equal("Textures/Back3", m.Texture);
        Assert.True(copy.Transparent);
        Assert.True(copy.Unlit);
        Assert.Equal("Back", copy.Name);
    }

    [Fact]
    public void Every_change_raises_the_version()
    {
        var m = new Material();
        int v = m.Version;
        m.Color = Color.Red;
        // Only growth is required, so code that watches the version should compare for a
        // difference and not expect steps of one.
        Assert.True(m.Version > v);
    }

    [Fact]
    public void A_material_file_sets_colours_picture_and_switches()
    {
        // Comment lines and blank lines are skipped. The key Tint lands in the property _Tint,
        // while a key that already has an underscore, such as _Glow, keeps its name.
        const string text = "# the world 3 back picture\nColor: #3A7BD5\nTint: #FF000080\n_Glow: #00FF00\nTexture: Textures/Back3\nTransparent: true\nUnlit: false\n\n";
        var m = Material.Parse(text, "Materials/BackPrint.mat");
        // The name is the file name without folder and extension.
        Assert.Equal("BackPrint", m.Name);
        // Six hex digits mean an opaque colour, so FF is added as alpha; eight digits carry their
        // own.
        Assert.Equal("#3A7BD5FF", m.Color.ToHex());
        Assert.Equal("#FF000080", m.GetColor("_Tint").ToHex());
        Assert.Equal("#00FF00FF", m.GetColor("_Glow").ToHex());
        Assert.Equal("Textures/Back3", m.Texture);
        Assert.True(m.Transparent);
        Assert.False(m.Unlit);
    }

    [Fact]
    public void Every_bad_line_of_a_material_file_is_reported_with_file_and_line()
    {
        const string text = "Color: blue\nShiny: yes\nTransparent: maybe\nno colon here\nTexture:\n";
        // The parser goes on after a bad line and throws once at the end, with one message line
        // for each problem. Line numbers count from 1, and a Texture key with no value is a
        // problem too.
        var e = Assert.Throws<FormatException>(() => Material.Parse(text, "Materials/Bad.mat"));
        var lines = e.Message.Split(Environment.NewLine);
        Assert.Equal(5, lines.Length);
        Assert.StartsWith("Materials/Bad.mat:1: Color:", lines[0]);
        Assert.StartsWith("Materials/Bad.mat:2: Shiny: unknown key", lines[1]);
        Assert.StartsWith("Materials/Bad.mat:3: Transparent:", lines[2]);
        Assert.StartsWith("Materials/Bad.mat:4:", lines[3]);
        Assert.StartsWith("Materials/Bad.mat:5: Texture:", lines[4]);
    }
}
