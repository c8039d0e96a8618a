/*
 * Runs the gift game's deal again and again and checks the faces it leaves on the boxes. The
 * constructor swaps the ball draw for a counted sequence, then each test calls Run in a loop and
 * reads the boxes' sides, amounts, materials and texts. The two odds tests tally faces and compare
 * the shares through Near, while the last test checks face by face. The list of drawn balls has
 * two uses: its length picks the next ball, and its total is compared with the ball faces seen.
 */
using Kavro.Engine;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Game.Tests.Economy;

/// <summary>The deal's odds over many deals, with the ball draw replaced by a fixed source.</summary>
public sealed class DealTests : IDisposable
{
    private const int DEALS = 20000;
    private readonly MiniGameFixture m_Game = new();
    private readonly List<int> m_BallsDrawn = new();

    public DealTests()
    {
        // The collection's draw, fixed: balls 0, 1, 2, … in turn, classes Normal, Rare, Epic in turn.
        m_Game.Gifts.BallSource = () =>
        {
            // The length is read before the add, so the first ball is 0 and the thirty-first is 30
            // % 30 = 0 again. Because 30 is a multiple of 3, the classes keep their order across
            // the wrap: ball 29 has class 2, then ball 0 has class 0.
            int ball = m_BallsDrawn.Count % 30;
            m_BallsDrawn.Add(ball);
            return (ball, (BallManager.Class)(ball % 3));
        };
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one has its own game and an empty
    /// list of draws, and this closes that game.
    /// </summary>
    public void Dispose() => m_Game.Dispose();

    /// <summary>A share within 0.01 of its odds: over 20,000 deals that is at least four standard deviations.</summary>
    private static void Near(double odds, int count, int total) =>
        Assert.InRange(count / (double)total, odds - 0.01, odds + 0.01);

    [Fact]
    public void Prizes_come_45_30_25_percent_and_a_ball_on_a_middle_face_one_time_in_seven()
    {
        var gifts = m_Game.Gifts;
        var counts = new Dictionary<Gift, int>();
        int outerFaces = 0, middleFaces = 0, middleBalls = 0, middleNonBall = 0;
        var middleCounts = new Dictionary<Gift, int>();
        for (int d = 0; d < DEALS; d++)
        {
            gifts.Run();
            for (int box = 0; box < 3; box++)
            {
                for (int s = 0; s < MinigameManager.Box.SIDES; s++)
                {
                    var gift = gifts.Boxes[box].Side[s];
                    // The middle box is tallied apart because a ball may come up there, while on
                    // the outer boxes a ball is a failure.
                    if (box == MinigameManager.BALL_BOX)
                    {
                        middleFaces++;
                        if (gift == Gift.Ball) middleBalls++;
                        else { middleNonBall++; middleCounts[gift] = middleCounts.GetValueOrDefault(gift) + 1; }
                        continue;
                    }
                    Assert.NotEqual(Gift.Ball, gift);
                    outerFaces++;
                    counts[gift] = counts.GetValueOrDefault(gift) + 1;
                }
            }
        }

        Near(0.45, counts[Gift.Coins], outerFaces);
        Near(0.30, counts[Gift.Lives], outerFaces);
        Near(0.25, counts[Gift.Bombs], outerFaces);
        Near(1 / 7.0, middleBalls, middleFaces);
        // Divided by the faces without a ball, since the 45 percent holds among those. Over all
        // middle faces the share of coins would be 0.45 × 6/7, about 0.386, and would miss the
        // range.
        Near(0.45, middleCounts[Gift.Coins], middleNonBall);
        // Each ball face must stem from one call to the source: a draw thrown away, or a ball set
        // without a draw, would part the two counts.
        Assert.Equal(middleBalls, m_BallsDrawn.Count);
    }

    [Theory]
    [InlineData(Gift.Coins, new[] { 150, 250, 500, 750, 1000 }, new[] { 0.26, 0.35, 0.25, 0.12, 0.02 })]
    [InlineData(Gift.Lives, new[] { 1, 2, 3 }, new[] { 0.36, 0.45, 0.19 })]
    [InlineData(Gift.Bombs, new[] { 1, 2, 3 }, new[] { 0.51, 0.35, 0.14 })]
    public void Amounts_follow_their_table(Gift gift, int[] amounts, double[] odds)
    {
        var gifts = m_Game.Gifts;
        var seen = new Dictionary<int, int>();
        int total = 0;
        for (int d = 0; d < DEALS / 2; d++)
        {
            gifts.Run();
            foreach (var box in gifts.Boxes)
                for (int s = 0; s < MinigameManager.Box.SIDES; s++)
                {
                    // Faces with another prize are left out of the total too, so the odds are
                    // shares among faces of this gift.
                    if (box.Side[s] != gift) continue;
                    total++;
                    seen[box.NumberOfGifts[s]] = seen.GetValueOrDefault(box.NumberOfGifts[s]) + 1;
                }
        }
        // Fails on an amount outside the table and on one that did not come up, so the lookups
        // below find every key.
        Assert.Equal(amounts.OrderBy(a => a), seen.Keys.OrderBy(a => a));
        for (int i = 0; i < amounts.Length; i++) Near(odds[i], seen[amounts[i]], total);
    }

    [Fact]
    public void Each_face_shows_its_prize_its_amount_and_a_ball_in_its_class_colour()
    {
        var gifts = m_Game.Gifts;
        var resources = m_Game.Menu.Game.Engine.Resources;
        // Indexed by ball number modulo 3, which equals the class only under the constructor's
        // source: ball 7 has class 1 and shows blue.
        string[] classMaterials = { "Materials/BallGreen", "Materials/BallBlue", "Materials/BallYellow" };
        var faceMaterial = new Dictionary<Gift, string> { [Gift.Coins] = "Materials/Coin", [Gift.Lives] = "Materials/Life", [Gift.Bombs] = "Materials/Bomb" };
        bool sawBall = false;
        for (int d = 0; d < 200; d++)
        {
            gifts.Run();
            foreach (var box in gifts.Boxes)
                for (int s = 0; s < MinigameManager.Box.SIDES; s++)
                {
                    var icon = box.SideMat[s]!.Material;
                    string text = box.NumberText[s]!.CommittedText;
                    if (box.Side[s] == Gift.Ball)
                    {
                        sawBall = true;
                        Assert.Same(resources.Load<Material>(classMaterials[box.BallNumber[s] % 3]), icon);
                        Assert.Equal("", text);
                        Assert.Equal(1, box.NumberOfGifts[s]);
                        continue;
                    }
                    Assert.Same(resources.Load<Material>(faceMaterial[box.Side[s]]), icon);
                    // Two lives read "X2", while coins are written as a grouped number without the
                    // X.
                    Assert.Equal(box.Side[s] == Gift.Coins ? MenuObjects.Grouped(box.NumberOfGifts[s]) : "X" + box.NumberOfGifts[s], text);
                    Assert.Equal(box.Side[s] == Gift.Coins ? MinigameManager.CoinTextColor : MinigameManager.CountTextColor, box.NumberText[s]!.Color);
                }
        }
        // Without this the test could pass with the ball branch above unvisited.
        Assert.True(sawBall);
    }
}
