namespace Kavro.Tools.Art;

/// <summary>The soft round shadow under the ball: black, its alpha falling smoothly from the middle to nothing at the rim.</summary>
public static class ShadowTexture
{
    public const string RelativePath = "Textures/Shadow.png";
    public const int Size = 128;

    public static byte[] Render()
    {
        var pixels = new byte[Size * Size * 4];
        float half = Size / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x + 0.5f - half) / half, dy = (y + 0.5f - half) / half;
                float r2 = dx * dx + dy * dy;
                float falloff = r2 >= 1f ? 0f : (1f - r2) * (1f - r2);
                int i = (y * Size + x) * 4;
                pixels[i + 3] = (byte)MathF.Round(falloff * 170f);
            }
        return PngWriter.Encode(Size, Size, pixels, 4);
    }
}
