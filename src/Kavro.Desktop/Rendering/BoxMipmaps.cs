using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Mipmaps built on the CPU the way the GPU builds them (each texel the rounded mean of the 2 × 2
/// texels above it), so a picture looks the same as with a GPU build, without the GPU's first-use
/// cost. raylib's own CPU mipmaps use a wider filter and come out visibly softer.
/// </summary>
public static class BoxMipmaps
{
    /// <summary>Adds the whole mipmap chain to an uncompressed 8-bit image; other layouts get raylib's own.</summary>
    public static unsafe void Build(ref Image image)
    {
        int channels = image.Format switch
        {
            PixelFormat.UncompressedGrayscale => 1,
            PixelFormat.UncompressedGrayAlpha => 2,
            PixelFormat.UncompressedR8G8B8 => 3,
            PixelFormat.UncompressedR8G8B8A8 => 4,
            _ => 0,
        };
        if (channels == 0 || image.Mipmaps > 1)
        {
            if (image.Mipmaps <= 1) Raylib.ImageMipmaps(ref image);
            return;
        }

        int levels = 1, total = image.Width * image.Height * channels;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * channels;
        }
        var data = (byte*)Raylib.MemAlloc((uint)total);
        int topSize = image.Width * image.Height * channels;
        Buffer.MemoryCopy(image.Data, data, total, topSize);

        byte* source = data;
        for (int level = 1, sw = image.Width, sh = image.Height; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            byte* target = source + sw * sh * channels;
            for (int y = 0; y < dh; y++)
            {
                int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
                for (int x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                    for (int c = 0; c < channels; c++)
                    {
                        int sum = source[(y0 * sw + x0) * channels + c] + source[(y0 * sw + x1) * channels + c]
                                + source[(y1 * sw + x0) * channels + c] + source[(y1 * sw + x1) * channels + c];
                        target[(y * dw + x) * channels + c] = (byte)((sum + 2) >> 2);
                    }
                }
            }
            source = target;
            sw = dw;
            sh = dh;
        }

        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }
}
