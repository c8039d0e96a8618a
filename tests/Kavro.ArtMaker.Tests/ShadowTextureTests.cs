/*
 * Renders the shadow texture, decodes the PNG with four bytes to a pixel, then probes it: the
 * alpha at chosen points and the colour bytes of the whole picture.
 */
namespace Kavro.Tools.Art.Tests;

public class ShadowTextureTests
{
    [Fact]
    public void The_shadow_is_a_black_disc_whose_alpha_falls_from_the_middle_to_nothing_at_the_rim()
    {
        var image = PngReader.Read(ShadowTexture.Render(), channels: 4);
        Assert.Equal((ShadowTexture.Size, ShadowTexture.Size), (image.Width, image.Height));
        byte Alpha(int x, int y) => image.Rgb[(y * image.Width + x) * 4 + 3];
        int mid = ShadowTexture.Size / 2;
        Assert.True(Alpha(mid, mid) > 150);
        Assert.True(Alpha(mid, mid) > Alpha(mid + 20, mid) && Alpha(mid + 20, mid) > Alpha(mid + 50, mid));
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(mid, 0));
        // Or-ing red, green and blue gives 0 only when all three are 0, so fully clear pixels must
        // be black too.
        Assert.All(Enumerable.Range(0, image.Rgb.Length / 4), i => Assert.Equal(0, image.Rgb[i * 4] | image.Rgb[i * 4 + 1] | image.Rgb[i * 4 + 2]));
    }

    [Fact]
    public void The_same_shadow_comes_out_every_time() => Assert.Equal(ShadowTexture.Render(), ShadowTexture.Render());
}
