/*
 * Builds mipmaps for tiny images whose means can be worked out by hand, then compares the whole
 * pixel buffer: the source level first, each smaller one straight after it.
 */
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>The CPU mipmaps: every level the rounded mean of the 2 × 2 texels above it, down to 1 × 1.</summary>
public class BoxMipmapsTests
{
    private static unsafe byte[] Levels(int width, int height, PixelFormat format, byte[] pixels, out int levels)
    {
        var image = new Image { Width = width, Height = height, Format = format, Mipmaps = 1 };
        // UnloadImage frees the pixels below, so they must come from Raylib's allocator and not
        // from the managed array.
        image.Data = Raylib.MemAlloc((uint)pixels.Length);
        fixed (byte* p = pixels) Buffer.MemoryCopy(p, image.Data, pixels.Length, pixels.Length);
        BoxMipmaps.Build(ref image);
        levels = image.Mipmaps;
        int total = Raylib.GetPixelDataSize(width, height, format);
        // Each side halves but stops at 1, so 4 × 2 grey adds up to 8 + 2 + 1 = 11 bytes.
        for (int w = width, h = height, i = 1; i < levels; i++) total += Raylib.GetPixelDataSize(w = Math.Max(1, w / 2), h = Math.Max(1, h / 2), format);
        var all = new ReadOnlySpan<byte>(image.Data, total).ToArray();
        Raylib.UnloadImage(image);
        return all;
    }

    [Fact]
    public void Each_level_is_the_rounded_mean_of_the_four_texels_above()
    {
        // 4 × 2 grey: level 1 is 2 × 1, level 2 is 1 × 1.
        var all = Levels(4, 2, PixelFormat.UncompressedGrayscale, [0, 10, 200, 255, 1, 3, 100, 0], out int levels);
        Assert.Equal(3, levels);
        // 14 / 4 = 3.5 gives 4, 555 / 4 = 138.75 gives 139, and (4 + 139) / 2 = 71.5 gives 72.
        Assert.Equal(new byte[] { 0, 10, 200, 255, 1, 3, 100, 0, 4, 139, 72 }, all);
    }

    [Fact]
    public void Channels_stay_apart_and_a_one_texel_wide_side_pairs_each_texel_with_itself()
    {
        // 1 × 2 grey-alpha: each texel is counted twice across, once per row down.
        var all = Levels(1, 2, PixelFormat.UncompressedGrayAlpha, [10, 255, 20, 0], out int levels);
        Assert.Equal(2, levels);
        // Grey is (10 + 10 + 20 + 20) / 4 = 15; alpha is 510 / 4 = 127.5, rounded up to 128.
        Assert.Equal(new byte[] { 10, 255, 20, 0, 15, 128 }, all);
    }
}
