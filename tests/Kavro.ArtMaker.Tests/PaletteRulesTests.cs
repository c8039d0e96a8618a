/*
 * Holds the world palettes to measurable limits. Luminance and contrast are judged within one
 * world, while OkLab distance is judged between worlds. The per-world theories take their numbers
 * from WorldNumbers and use them as indexes into Worlds, which works as long as the list is in
 * play order. The final theory checks the hex conversion that palettes and material files depend
 * on.
 */
namespace Kavro.Tools.Art.Tests;

/// <summary>The rules a world palette must keep for the game to stay readable.</summary>
public class PaletteRulesTests
{
    private static IReadOnlyList<WorldLook> Worlds => WorldLooks.All;

    [Fact]
    public void There_are_twenty_worlds_in_play_order_with_their_own_themes()
    {
        // Requires each World number to equal its list position; the theories below rely on this
        // when they index by world number.
        Assert.Equal(Enumerable.Range(0, 20), Worlds.Select(l => l.World));
        Assert.Equal(20, Worlds.Select(l => l.Theme).Distinct().Count());
        Assert.Equal(20, Worlds.Select(l => l.Picture.GetType()).Distinct().Count());
    }

    [Theory]
    [ClassData(typeof(WorldNumbers))]
    public void Sky_is_mid_to_light_and_the_floor_reads_against_it(int world)
    {
        WorldLook look = Worlds[world];
        // The lives and bombs labels take the sky colour, so a dark sky would make them vanish.
        Assert.True(look.Sky.Luminance >= 0.28f, $"world {world} sky {look.Sky} is too dark ({look.Sky.Luminance:F3})");
        // The ball's shadow must still darken the floor visibly.
        Assert.True(look.Floor.Luminance >= 0.04f, $"world {world} floor {look.Floor} is too dark for the ball's shadow");
        // Contrast is checked as well as the two minimums, because a sky and floor that each pass
        // alone may still be too close to tell apart.
        float contrast = Rgb.Contrast(look.Sky, look.Floor);
        Assert.True(contrast >= 2.0f, $"world {world} floor {look.Floor} against sky {look.Sky}: contrast {contrast:F2} below 2");
    }

    [Theory]
    [ClassData(typeof(WorldNumbers))]
    public void Neighbouring_worlds_look_clearly_different(int world)
    {
        // The remainder wraps the end round to the start, so world 19 is compared with world 0.
        WorldLook here = Worlds[world], next = Worlds[(world + 1) % Worlds.Count];
        float sky = OkLab.Distance(here.Sky, next.Sky);
        Assert.True(sky >= 0.08f, $"worlds {here.World} and {next.World}: skies {here.Sky} and {next.Sky} too alike ({sky:F3})");
        float floor = OkLab.Distance(here.Floor, next.Floor);
        Assert.True(floor >= 0.08f, $"worlds {here.World} and {next.World}: floors {here.Floor} and {next.Floor} too alike ({floor:F3})");
    }

    [Fact]
    public void No_two_skies_are_near_copies()
    {
        // Taking only a higher-numbered partner visits each pair once: 190 pairs for 20 worlds.
        // The limit is looser than the 0.08 for neighbours, since these skies need not follow one
        // another.
        foreach (WorldLook a in Worlds)
            foreach (WorldLook b in Worlds.Where(b => b.World > a.World))
            {
                float d = OkLab.Distance(a.Sky, b.Sky);
                Assert.True(d >= 0.05f, $"worlds {a.World} and {b.World}: skies {a.Sky} and {b.Sky} are nearly the same ({d:F3})");
            }
    }

    [Theory]
    [InlineData("#000000", 0, 0, 0)]
    [InlineData("#FFFFFF", 255, 255, 255)]
    [InlineData("#1E6E8C", 0x1E, 0x6E, 0x8C)]
    [InlineData("a1b2c3", 0xA1, 0xB2, 0xC3)]
    public void Hex_colours_survive_a_round_trip(string hex, int r, int g, int b)
    {
        Rgb c = Rgb.Hex(hex);
        Assert.Equal(((byte)r, (byte)g, (byte)b), (c.RByte, c.GByte, c.BByte));
        // Goes from colour to text and back, so it also covers the input without '#', whatever
        // form ToHex writes.
        Assert.Equal(Rgb.Hex(c.ToHex()), c);
    }
}
