/*
 * Runs the built program as a child process, has it save a picture of a high-score run, and judges
 * that picture by the colours of its pixels. Shoot makes the file and hands its path to the
 * calling test, which must delete it. The tests then load the file with Raylib and average the
 * positions of pixels in a colour range to find where an object stands. The ranges and minimum
 * counts are tied to how the scene is painted, so a change of colours or lighting can fail these
 * tests without anything having moved.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>Runs the program into a real run of the game scene and reads the picture back.</summary>
[Collection(WindowCollection.Name)]
public class GameScreenshotTests
{
    private static string Shoot(int width, int height)
    {
        var file = Path.Combine(Path.GetTempPath(), $"kavro-game-{Guid.NewGuid():N}.png");
        var data = Path.Combine(Path.GetTempPath(), $"kavro-data-{Guid.NewGuid():N}");
        var program = Path.Combine(AppContext.BaseDirectory, "kavro.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { program, "--start", "highscore", "--data-dir", data, "--screenshot", file, "--frames", "90",
                     "--width", width.ToString(), "--height", height.ToString() })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // ReadToEnd returns once the child has closed its error stream, so the text is complete by
        // the time a bad exit code puts it in the failure message.
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the program did not finish");
        Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}: {errors}");
        // Delete throws when the folder is missing, so this also requires the program to have
        // created its data folder.
        Directory.Delete(data, recursive: true);
        return file;
    }

    /// <summary>Centre and count of the pixels painted in the basket's red (world 0, level 0: the basket stands at x = 8).</summary>
    private static (float X, float Y, int Count, int Width) BasketPixels(string file)
    {
        var image = Raylib.LoadImage(file);
        try
        {
            long sx = 0, sy = 0;
            int count = 0;
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // A pixel of (200, 80, 50) passes: 200 is over 2 * 80, and green lies above
                    // blue. White fails the ratio, and pure red fails because its green is not
                    // above 25.
                    if (c.R > 120 && c.R > 2 * c.G && c.G is > 25 and < 110 && c.B is > 15 and < 80 && c.G > c.B)
                    {
                        sx += x;
                        sy += y;
                        count++;
                    }
                }
            // With no match the division would give NaN, so zeros go back and the caller's count
            // check reports the failure.
            return count == 0 ? (0, 0, 0, image.Width) : ((float)sx / count, (float)sy / count, count, image.Width);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_basket_at_positive_x_shows_on_the_right_half_of_the_game(int width, int height)
    {
        var file = Shoot(width, height);
        var basket = BasketPixels(file);
        // The count comes first because the centre of a few stray pixels would mean nothing.
        Assert.True(basket.Count > 300, $"basket pixels: {basket.Count}");
        Assert.True(basket.X > basket.Width / 2f, $"basket centre x {basket.X} of {basket.Width}");
        File.Delete(file);
    }

    /// <summary>
    /// The score sign's text stands on its board: the white text's centre over the dark board's
    /// centre, in the top right quarter where the sign is (a label drawn out of its own plane
    /// would show off to the side, the more the farther it stands from the picture's middle).
    /// </summary>
    [WindowFact]
    public void The_score_sign_text_is_centred_on_its_board()
    {
        var file = Shoot(1920, 1080);
        var image = Raylib.LoadImage(file);
        try
        {
            // For a 1920x1080 picture this searches x from 960 to 1919 and y from 0 to 269.
            int x0 = image.Width / 2, y1 = image.Height / 4;
            long bx = 0, bn = 0;
            int left = int.MaxValue, right = 0, top = int.MaxValue, bottom = 0;
            for (int y = 0; y < y1; y++)
                for (int x = x0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Blue must exceed red, so (20, 25, 50) counts as board while pure black or a
                    // neutral dark grey does not.
                    if (c.R < 60 && c.G < 60 && c.B < 90 && c.B > c.R)
                    {
                        bx += x;
                        bn++;
                        left = Math.Min(left, x);
                        right = Math.Max(right, x);
                        top = Math.Min(top, y);
                        bottom = Math.Max(bottom, y);
                    }
                }
            // This also guards what follows: with no board pixels the box would be inverted and
            // the mean would divide by zero.
            Assert.True(bn > 2000, $"board pixels: {bn}");
            long tx = 0, tn = 0;
            // Only the board's bounding box is searched, edges included, so white elsewhere in the
            // picture cannot shift the text's centre.
            for (int y = top; y <= bottom; y++)
                for (int x = left; x <= right; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    if (c.R > 235 && c.G > 235 && c.B > 235)
                    {
                        tx += x;
                        tn++;
                    }
                }
            Assert.True(tn > 100, $"text pixels on the board: {tn}");
            float board = (float)bx / bn, text = (float)tx / tn;
            // With the board's centre at 1500, a text centre of 1507 passes and one of 1508 fails.
            Assert.True(MathF.Abs(text - board) < 8f, $"text centre x {text}, board centre x {board}");
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(file);
        }
    }
}
