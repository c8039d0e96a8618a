/*
 * Renders each world's backprint and checks both the encoded PNG and the raw pixels. The first
 * test encodes one world twice, then decodes the bytes with PngReader, which itself fails on a
 * malformed file before size or luminance is looked at. The second compares the worlds with each
 * other, and the third paints a single disc on a Canvas to look at edge blending.
 */
namespace Kavro.Tools.Art.Tests;

public class BackprintTests
{
    [Theory]
    [ClassData(typeof(WorldNumbers))]
    public void Each_picture_is_the_same_every_run_full_size_small_and_calm(int world)
    {
        WorldLook look = WorldLooks.All[world];
        byte[] first = Backprints.Render(look).ToPng();
        byte[] second = Backprints.Render(look).ToPng();
        Assert.Equal(first, second);
        Assert.True(first.Length < 150 * 1024, $"world {world} picture is {first.Length / 1024} KB, over 150 KB");

        PngReader.Image image = PngReader.Read(first);
        Assert.Equal((1024, 512), (image.Width, image.Height));

        // Calm and mid contrast: neither murky nor washed out, and not one flat colour.
        var luminance = new List<float>();
        // Takes every seventh pixel: 1024 x 512 gives 74,899 samples. The step must stay a
        // multiple of 3, or red, green and blue would be read from the wrong bytes.
        for (int i = 0; i < image.Rgb.Length; i += 3 * 7)
            luminance.Add(Rgb.FromBytes(image.Rgb[i], image.Rgb[i + 1], image.Rgb[i + 2]).Luminance);
        luminance.Sort();
        // Needs the sorted list: the entries one fiftieth from each end stand for the darkest and
        // lightest tones, so a few stray pixels can't hide a flat picture.
        float mean = luminance.Average(), low = luminance[luminance.Count / 50], high = luminance[luminance.Count * 49 / 50];
        Assert.InRange(mean, 0.12f, 0.75f);
        Assert.True(high - low >= 0.2f, $"world {world} picture is nearly flat ({low:F2}..{high:F2})");
    }

    [Fact]
    public void Every_world_gets_a_picture_of_its_own()
    {
        var hashes = WorldLooks.All.Select(l => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Backprints.Render(l).ToRgbBytes())));
        Assert.Equal(20, hashes.Distinct().Count());
    }

    [Fact]
    public void Anti_aliased_edges_leave_in_between_shades()
    {
        // A disc on a plain ground: a hard-edged painter would give exactly two colours.
        var canvas = new Canvas(64, 64);
        canvas.FillAll(Paints.Solid(Rgb.Black));
        canvas.Fill(new Circle(31.3f, 32.7f, 20f), Rgb.White);
        byte[] rgb = canvas.ToRgbBytes();
        int partial = 0;
        // Blends of black and white are grey, so the red byte alone shows a partly covered pixel.
        for (int i = 0; i < rgb.Length; i += 3) if (rgb[i] is > 10 and < 245) partial++;
        Assert.InRange(partial, 60, 300); // about one pixel all round the rim (2πr ≈ 126)
    }
}
