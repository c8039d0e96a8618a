using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// A bonus round on a level whose paddle carries the ball: every bonus ball must come back onto the
/// paddle at its spot, as the level's first ball does, and be thrown from there by a swipe, however
/// far the paddle had travelled when the round's goal came.
/// </summary>
public class BonusRoundPaddleTests
{
    private static readonly Dictionary<string, Func<FrameClock>> s_Clocks = new()
    {
        ["1/60 s"] = () => FrameClock.Fixed(1f / 60),
        ["1/60 s ±60%"] = () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        ["30 ms ±50%, 0.1 s hitches"] = () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
    };

    public static TheoryData<int, int, string> PaddleLevels()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (world, level) in new[] { (2, 0), (2, 1), (2, 2), (2, 3), (2, 4), (13, 0), (13, 2), (13, 4) })
            foreach (var clock in s_Clocks.Keys)
                data.Add(world, level, clock);
        return data;
    }

    [Theory]
    [MemberData(nameof(PaddleLevels))]
    public void A_bonus_ball_lands_on_the_paddle_at_its_spot_and_a_swipe_throws_it(int world, int level, string clock)
    {
        using var play = new PlayFixture(clock: s_Clocks[clock]());
        play.Run.ChooseWorld(world);
        play.Run.ChooseLevel(level);
        TransitionManager.Instance.Restart();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the level's first ball never settled");
        var rest = play.BallPosition;
        var paddle = Paddle(play);

        // The round's goal comes while the paddle is on its way out: it stands at its far end by the
        // time the round brings the ball back.
        Assert.True(play.RunForUpTo(() => paddle.Timer >= 1.67f, 5), "the paddle never moved");
        play.Run.CurrentChallenge = new KavroManager.RandomChallenge(2, play.Run.Combo + 1,
            new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life });
        HUDManager.Instance.HandleGoal();
        Assert.Equal(KavroManager.GameMode.InGameChallenge, play.Run.CurrentMode);
        Assert.True(play.RunForUpTo(() => !RubberScript.Landed, 3), "the round never brought the ball back");

        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 3),
            $"the bonus ball never became ready: at {play.BallPosition}, landed {RubberScript.Landed}");
        var ball = play.BallPosition;
        Assert.True(Math.Abs(ball.X - rest.X) < 0.05f && Math.Abs(ball.Y - rest.Y) < 0.05f,
            $"the bonus ball rests at {ball}, not on the paddle at its spot {rest}; paddle at {Paddle(play).Transform.Position}");

        new Finger(play).Swipe(new Vector2(2.5f, 2.5f), 0.1f);
        Assert.True(RubberScript.Thrown, "the swipe did not throw the bonus ball");
    }

    /// <summary>The mover that carries the paddle of the level on screen.</summary>
    private static Move Paddle(PlayFixture play)
    {
        var movers = new List<Move>();
        play.Game.Engine.Scene.FindAll(movers);
        return movers.Single(m => m.GameObject.IsAlive && m.GetComponentInChildren<PaddleRide>(true) != null);
    }
}
