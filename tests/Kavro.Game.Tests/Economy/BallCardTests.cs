/*
 * Tests the information card under the ball shelf through an opened menu: the tests move the
 * pointer or tap a ball, let some time pass, and read the card's texts and bars from the scene. A
 * ball under the pointer takes the card over from the chosen one as long as it is uncovered. The
 * comparison test leaves the drawn card and works on the BallFeel values from BallManager, and the
 * layout test projects the parts to the screen and checks that they do not overlap.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>The card below the shelf: which ball it shows, and how its bars tell the balls apart.</summary>
public class BallCardTests
{
    /// <summary>The length of a bar as drawn, as a share of its track.</summary>
    private static float Bar(MenuFixture menu, string row) =>
        menu.Find(BallManager.CARD + "/Bars/" + row + "/Fill").Transform.LocalScale.X / menu.Find(BallManager.CARD + "/Bars/" + row + "/Track").Transform.LocalScale.X;

    /// <summary>
    /// Moves the pointer without pressing. The condition is never true, so RunForUpTo serves as a
    /// plain wait in which the card can follow.
    /// </summary>
    private static void PointAt(MenuFixture menu, Vector3 world)
    {
        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(world));
        menu.RunForUpTo(() => false, 0.1);
    }

    [Fact]
    public void The_card_shows_the_chosen_ball_then_the_uncovered_ball_under_the_pointer_and_the_chosen_one_again()
    {
        // The choice is written to the record before the menu opens, so the card starts from a
        // stored selection and not from a tap.
        using var menu = Open(owned: "StoneBall BeachBall", prepare: record => record.SetString(Account.SELECTED_BALL, "StoneBall"));
        Assert.Equal(("STONE BALL", "STONE"), (CardText(menu, "Name"), CardText(menu, "Material")));
        // Kept now, because the same bar is redrawn for the next ball.
        float stoneWeight = Bar(menu, "Weight");

        PointAt(menu, menu.Find(ShelfBall("BeachBall")).Transform.Position);
        Assert.Equal(("BEACH BALL", "BEACH"), (CardText(menu, "Name"), CardText(menu, "Material")));
        // The gap must exceed half a track: with stone at 0.9, beach has to stay below 0.4.
        Assert.True(Bar(menu, "Weight") < stoneWeight - 0.5f, $"beach {Bar(menu, "Weight")}, stone {stoneWeight}");

        // A ball still in its box tells nothing; nor does the shelf's back.
        PointAt(menu, menu.Find(ShelfBall("GolfBall")).Transform.Position);
        Assert.Equal("STONE BALL", CardText(menu, "Name"));
        // Goes back to the beach ball first, so that the card has something to return from when
        // the pointer moves below it.
        PointAt(menu, menu.Find(ShelfBall("BeachBall")).Transform.Position);
        PointAt(menu, menu.Find(ShelfBall("BeachBall")).Transform.Position + new Vector3(0, -1.5f, 0));
        Assert.Equal("STONE BALL", CardText(menu, "Name"));
    }

    [Fact]
    public void With_random_chosen_the_card_says_so_and_shows_no_bars()
    {
        // RANDOM is stored in the same setting as a ball's name, so the card has to tell it apart
        // from a real ball.
        using var menu = Open(owned: "StoneBall", prepare: record => record.SetString(Account.SELECTED_BALL, BallCatalogue.RANDOM));
        Assert.Equal("RANDOM", CardText(menu, "Name"));
        Assert.False(menu.Find(BallManager.CARD + "/Bars").ActiveInHierarchy);
        Assert.True(menu.Find(BallManager.CARD + "/Note").ActiveInHierarchy);

        menu.Tap(ShelfBall(KavroManager.DEFAULT_BALL));
        // The tap leaves the pointer on the ball, where pointing alone would bring up its card.
        // Moving it away makes the text depend on the choice.
        PointAt(menu, new Vector3(-30, -5.5f, BallCatalogue.SHELF_Z));
        Assert.Equal(("KAVRO", "RUBBER"), (CardText(menu, "Name"), CardText(menu, "Material")));
        Assert.True(menu.Find(BallManager.CARD + "/Bars").ActiveInHierarchy);
        Assert.False(menu.Find(BallManager.CARD + "/Note").ActiveInHierarchy);
    }

    [Fact]
    public void Each_balls_card_differs_from_every_other_and_its_bars_say_what_the_ball_is_like()
    {
        using var menu = Open(owned: AllBut());
        var balls = BallManager.Instance;
        // Kept in catalogue order, so a ball's index in the catalogue is also its index here; the
        // lookup by name further down relies on that.
        var feels = BallCatalogue.All.Select((b, i) => (b.Name, Feel: balls.FeelOf(i))).ToList();
        var alike = new List<string>();
        // The inner loop starts after i, so each pair is compared once and no ball with itself.
        for (int i = 0; i < feels.Count; i++)
            for (int j = i + 1; j < feels.Count; j++)
            {
                BallFeel a = feels[i].Feel, b = feels[j].Feel;
                // The largest of the four differences, sign ignored: 0.01, -0.05, 0.02 and 0 give
                // 0.05.
                float most = new[] { a.Weight - b.Weight, a.Bounce - b.Bounce, a.Speed - b.Speed, a.Spin - b.Spin }.Max(MathF.Abs);
                // Balls of different material count as distinct through that word alone. With the
                // same material, at least one bar has to differ by 0.04 of the scale or more.
                if (a.Material == b.Material && most < 0.04f) alike.Add($"{feels[i].Name} and {feels[j].Name}");
            }
        // The pairs are gathered first, so one failure names all of them.
        Assert.True(alike.Count == 0, "cards alike: " + string.Join(", ", alike));

        BallFeel Of(string name) => feels[BallCatalogue.IndexOf(name)].Feel;
        var standard = Of(KavroManager.DEFAULT_BALL);
        // The comparisons are strict and have the standard ball in the middle, so it must stand
        // clearly between the two extremes of each quality.
        Assert.True(Of("BeachBall").Weight < standard.Weight && standard.Weight < Of("StoneBall").Weight);
        Assert.True(Of("Bouncy").Bounce > standard.Bounce && standard.Bounce > Of("Watermelon").Bounce);
        Assert.True(Of("Cosmic").Speed > standard.Speed && standard.Speed > Of("BeachBall").Speed);
        Assert.True(Of("GolfBall").Spin > standard.Spin && standard.Spin > Of("BeachBall").Spin);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.33f)]
    [InlineData(1.78f)]
    [InlineData(2.4f)]
    public void The_card_shows_whole_below_the_shelf_beside_the_menus_ball_and_the_factory_button(float aspect)
    {
        using var menu = Open(owned: "StoneBall");
        // The window is resized with the menu already open, so the layout has to follow a change
        // of size. An aspect of 1.33 becomes 1330 by 1000.
        menu.Game.Engine.Screen.SetSize((int)MathF.Round(aspect * 1000), 1000);
        menu.RunForUpTo(() => false, 0.5);

        var camera = Camera.Main!;
        // The screen box round the corners of a unit mesh (cube or sphere) drawn on the part.
        (Vector2 Min, Vector2 Max) Box(Transform part)
        {
            // Starts inside out, so the first corner replaces both limits.
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the counter choose the side on each axis: corner 5 is binary
                // 101 and gives x +0.5, y -0.5, z +0.5. All eight are needed, since rotation and
                // perspective can put any of them at the edge. For a sphere the box is a little
                // roomier than the ball.
                var local = new Vector3((corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2 & 1) - 0.5f);
                var p = camera.WorldToScreenPoint(part.TransformPoint(local));
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
            return (min, max);
        }
        // Boxes overlap when they do so on both axes. The comparison is strict, so boxes that just
        // touch, such as 0 to 10 and 10 to 20, do not count.
        static bool Overlap((Vector2 Min, Vector2 Max) p, (Vector2 Min, Vector2 Max) q) =>
            p.Min.X < q.Max.X && q.Min.X < p.Max.X && p.Min.Y < q.Max.Y && q.Min.Y < p.Max.Y;

        var card = Box(menu.Find(BallManager.CARD + "/Back").Transform);
        Assert.True(card.Min.X >= 0 && card.Min.Y >= 0 && card.Max.X <= camera.PixelWidth && card.Max.Y <= camera.PixelHeight,
            $"card at {card.Min}-{card.Max} in {camera.PixelWidth}x{camera.PixelHeight}");
        Assert.False(Overlap(card, Box(menu.Find(BallManager.ROOT + "/Selves/Balls/Slider/Frame").Transform)), "the card covers the shelf");
        Assert.False(Overlap(card, Box(MenuManager.Instance.MainBall!.Transform)), "the card covers the menu's ball");
        Assert.False(Overlap(card, Box(menu.Find(BallManager.ROOT + "/Button/ButtonCylinder/Face").Transform)), "the card covers the factory button");
    }
}
