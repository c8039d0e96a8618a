/*
 * Checks what BallArt paints and writes, without opening a window. One test wraps a hand-made face
 * with SphereTexture and reads single pixels. The others call BallArt.PaintAll and look at the
 * painted faces, or pass them to BallArt.Files and look at the paths and bytes. Difference serves
 * the test that no two faces are alike. Nothing is shared between the tests.
 */
namespace Kavro.Tools.Art.Tests;

/// <summary>The collection's balls as the art maker writes them: their faces on the sphere, their files, the same bytes each time.</summary>
public class BallArtTests
{
    [Fact]
    public void The_texture_puts_the_faces_middle_at_the_left_edge_and_its_right_then_top_going_down()
    {
        // A face red on the right, blue at the top, green in the middle.
        var face = new BallFace(Rgb.Black);
        // The three circles have radius 0.2 and centres at least 0.75 apart, so none paints over
        // another and the order of the fills does not matter.
        face.Fill(BallFace.Circle(0.75f, 0, 0.2f), Rgb.Hex("#FF0000"));
        face.Fill(BallFace.Circle(0, 0.75f, 0.2f), Rgb.Hex("#0000FF"));
        face.Fill(BallFace.Circle(0, 0, 0.2f), Rgb.Hex("#00FF00"));
        var texture = SphereTexture.Wrap(face);
        // Across: from the pole facing the camera (u = 0) to the far one; down: once round, from the right.
        int uAt75 = (int)(MathF.Asin(0.75f) / MathF.PI * SphereTexture.Width);
        Assert.True(texture[0, 10].G > 0.9f, "the middle of the face at the left edge");
        Assert.True(texture[uAt75, 1].R > 0.9f, "the right of the face at the top row");
        // A quarter of the height is a quarter turn from the right, so the column that met red at
        // the top row meets blue here.
        Assert.True(texture[uAt75, SphereTexture.Height / 4].B > 0.9f, "the top of the face a quarter of the way down");
        Assert.True(texture[uAt75, SphereTexture.Height / 2].R < 0.1f && texture[uAt75, SphereTexture.Height / 2].B < 0.1f, "the left of the face is neither");
    }

    [Fact]
    public void Every_ball_has_its_texture_material_and_menu_template_and_the_standard_ball_only_its_menu_one()
    {
        var files = BallArt.Files(BallArt.PaintAll()).Select(f => f.Path).ToList();
        foreach (var look in BallLooks.All)
        {
            Assert.Contains(BallArt.TexturePath(look.Name), files);
            Assert.Contains(BallArt.MaterialPath(look.Name), files);
            Assert.Contains(BallArt.MenuPath(look.Name), files);
        }
        Assert.Contains(BallArt.MenuPath("Random"), files);
        Assert.Contains(BallArt.MenuPath(BallArt.StandardBall), files);
        Assert.DoesNotContain(files, f => f.StartsWith("Prefabs/RubberBalls/", StringComparison.Ordinal));
        // Fails when two entries share a path, even if every expected path is present.
        Assert.Equal(files.Count, files.Distinct().Count());
    }

    [Fact]
    public void The_faces_differ_from_each_other()
    {
        var faces = BallArt.PaintAll();
        // j starts after i, so each pair is compared once and no face with itself. The same index
        // names the face in LooksWithRandom.
        for (int i = 0; i < faces.Length; i++)
            for (int j = i + 1; j < faces.Length; j++)
                Assert.True(Difference(faces[i], faces[j]) > 0.02f, $"{BallArt.LooksWithRandom()[i].Name} and {BallArt.LooksWithRandom()[j].Name} look alike");
    }

    /// <summary>Mean colour distance over a grid of the face.</summary>
    private static float Difference(BallFace a, BallFace b)
    {
        float sum = 0;
        int n = 0;
        for (float y = -0.9f; y <= 0.9f; y += 0.1f)
            for (float x = -0.9f; x <= 0.9f; x += 0.1f)
            {
                // Keeps to a disc of radius about 0.92: (0.9, 0) gives 0.81 and counts, (0.9, 0.9)
                // gives 1.62 and is skipped.
                if (x * x + y * y > 0.85f) continue;
                var p = a.Sample(x, y);
                var q = b.Sample(x, y);
                sum += MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B);
                n++;
            }
        return sum / n;
    }

    [Fact]
    public void The_same_files_come_out_every_time()
    {
        var first = BallArt.Files(BallArt.PaintAll()).ToList();
        var second = BallArt.Files(BallArt.PaintAll()).ToList();
        // Comparing the paths first also proves both lists equally long, so the index below cannot
        // run past the second.
        Assert.Equal(first.Select(f => f.Path), second.Select(f => f.Path));
        for (int i = 0; i < first.Count; i++) Assert.Equal(first[i].Bytes, second[i].Bytes);
    }
}
