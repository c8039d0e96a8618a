/*
 * Tests the PNG writer by round trip and its checksum against known values. MakePixels builds a
 * pattern for each entry in Images, PngWriter encodes it, and PngReader must return the same size
 * and bytes. PngReader calls Crc32.Compute too, so a round trip alone could not reveal a wrong
 * checksum; the fixed check values do that.
 */
namespace Kavro.Tools.Art.Tests;

public class PngWriterTests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("a", 0xE8B7BE43u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    public void Crc32_matches_the_published_check_values(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(System.Text.Encoding.ASCII.GetBytes(text)));

    public static TheoryData<string, int, int> Images => new()
    {
        { "single pixel", 1, 1 },
        { "smooth gradient", 64, 32 },
        { "noise", 37, 19 },
        { "stripes", 80, 8 },
        { "one tall column", 1, 50 },
    };

    /// <summary>Pixels of several kinds, chosen so every row filter wins somewhere.</summary>
    private static byte[] MakePixels(string kind, int width, int height)
    {
        var rgb = new byte[width * height * 3];
        var rng = new Rng(7);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 3;
                // The gradient passes 255 and wraps: x = 63, y = 31, k = 2 gives 331, stored as
                // 75. Stripes switch between 0 and 200 every four pixels, with neighbouring
                // channels opposite. The single pixel and the tall column use the last case, which
                // varies only by row and channel.
                for (int k = 0; k < 3; k++)
                    rgb[i + k] = kind switch
                    {
                        "smooth gradient" => (byte)(x * 3 + y * 2 + k * 40),
                        "noise" => (byte)rng.Int(256),
                        "stripes" => (byte)((x / 4 + k) % 2 * 200),
                        _ => (byte)(17 * y + 5 * k),
                    };
            }
        return rgb;
    }

    [Theory]
    [MemberData(nameof(Images))]
    public void Written_files_decode_back_to_the_same_pixels(string kind, int width, int height)
    {
        byte[] pixels = MakePixels(kind, width, height);
        PngReader.Image image = PngReader.Read(PngWriter.Encode(width, height, pixels));
        Assert.Equal(width, image.Width);
        Assert.Equal(height, image.Height);
        Assert.Equal(pixels, image.Rgb);
    }

    /// <summary>
    /// Zero width must be refused even though an empty buffer matches 0 * 4 * 3. The second row is
    /// one byte short of the 48 that 4 x 4 RGB pixels need.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(4, 4, 47)]
    public void Bad_sizes_are_refused_with_a_reason(int width, int height, int bytes) =>
        Assert.Throws<ArgumentException>(() => PngWriter.Encode(width, height, new byte[bytes]));
}
