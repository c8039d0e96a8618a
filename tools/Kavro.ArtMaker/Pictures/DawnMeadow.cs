/*
 * Paints the picture from far to near: a sky gradient, sun and clouds, then four hill layers, then
 * seventy flowers. Later fills cover earlier ones, so the call order sets the depth. The hill loop
 * hands its front layer to the flower loop through last.
 */
namespace Kavro.Tools.Art;

/// <summary>A sun rising behind rolling green hills, pale clouds, flowers on the near slopes.</summary>
public sealed class DawnMeadow : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F4B3A2")), (190, Rgb.Hex("#F9D3AE")), (310, Rgb.Hex("#FCEEC9"))));
        Scenery.Sun(canvas, 700, 292, 58, Rgb.Hex("#FFF6DD"), Rgb.Hex("#FFE6B0"), 0.55f);
        Scenery.Cloud(canvas, rng, 220, 120, 70, Rgb.Hex("#FFEDE4"), 0.85f);
        Scenery.Cloud(canvas, rng, 520, 70, 50, Rgb.Hex("#FFEDE4"), 0.7f);
        Scenery.Cloud(canvas, rng, 900, 150, 60, Rgb.Hex("#FFEDE4"), 0.8f);

        string[] hills = ["#C3DDA8", "#9DCA82", "#79B564", "#5C9A4C"];
        Ground? last = null;
        // Over the four passes the first Contours.Hills argument goes from 300 to 456, the second
        // from 20 to 35 and the third from 760 down to 490.
        for (int i = 0; i < hills.Length; i++)
            last = Scenery.Hill(canvas, Contours.Hills(rng, 300 + i * 52, 20 + i * 5, 760 - i * 90), Rgb.Hex(hills[i]), 140, -0.12f);

        string[] petals = ["#FFF6F2", "#F9D25A", "#F39AB0"];
        for (int i = 0; i < 70; i++)
        {
            float x = rng.Range(0, canvas.Width);
            // Y grows downward, so adding 10 to 70 puts a flower below the skyline, on the slope.
            float y = last!.TopAt(x) + rng.Range(10, 70);
            float r = rng.Range(2f, 3.6f);
            canvas.Fill(new Circle(x, y, r), Rgb.Hex(rng.Pick(petals)), 0.9f);
        }
    }
}
