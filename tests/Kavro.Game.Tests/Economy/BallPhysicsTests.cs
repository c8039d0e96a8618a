using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Xunit.Abstractions;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>Balls picked on the shelf fly as their templates make them: the same swipe, different flights.</summary>
public class BallPhysicsTests(ITestOutputHelper output)
{
    private readonly record struct Flight(float Apex, float FirstTouchX, float Rebound);

    /// <summary>
    /// Picks the ball on the shelf, starts a run and gives the same swipe (ball + (2.5, 1.5) in 12
    /// frames): the highest point of the flight, where it first comes down onto something, and the
    /// share of its falling speed the first bounce gives back.
    /// </summary>
    private Flight Throw(string ball)
    {
        using var menu = Open(owned: "StoneBall Bouncy BeachBall");
        if (ball != KavroManager.DEFAULT_BALL) menu.Tap(ShelfBall(ball));
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        var thrown = menu.Run.Ball!;
        Assert.Equal(ball + Scene.CloneSuffix, thrown.Name);

        var host = menu.Game.Host;
        var start = thrown.Transform.Position;
        host.Input.Swipe(host.ScreenOf(start), host.ScreenOf(new Vector3(start.X + 2.5f, start.Y + 1.5f, ThrowStart.TOUCH_PLANE_Z)), 12);
        host.RunInput();
        var body = thrown.GetComponent<Rigidbody>()!;
        float apex = start.Y, touchX = float.NaN, rebound = float.NaN, fallSpeed = 0;
        for (int frame = 0; frame < 300 && float.IsNaN(rebound); frame++)
        {
            host.Frame();
            float vy = body.Velocity.Y;
            apex = MathF.Max(apex, thrown.Transform.Position.Y);
            if (fallSpeed < -1 && vy > 0.3f)
            {
                touchX = thrown.Transform.Position.X;
                rebound = -vy / fallSpeed;
            }
            fallSpeed = vy;
        }
        var flight = new Flight(apex - start.Y, touchX - start.X, rebound);
        output.WriteLine($"{ball,-10} rises {flight.Apex:F2}, first comes down {flight.FirstTouchX:F2} on, bounces back {flight.Rebound:P0} of its speed");
        return flight;
    }

    [Fact]
    public void The_heavy_stone_ball_flies_lower_and_shorter_and_the_bouncy_ball_bounces_back_far_more()
    {
        var standard = Throw(KavroManager.DEFAULT_BALL);
        var stone = Throw("StoneBall");
        var bouncy = Throw("Bouncy");

        Assert.True(stone.Apex < standard.Apex - 1, $"stone {stone.Apex}, standard {standard.Apex}");
        Assert.True(stone.FirstTouchX < standard.FirstTouchX - 3, $"stone {stone.FirstTouchX}, standard {standard.FirstTouchX}");
        Assert.True(bouncy.Rebound > stone.Rebound + 0.4f, $"bouncy {bouncy.Rebound}, stone {stone.Rebound}");
        Assert.True(bouncy.Rebound > standard.Rebound + 0.2f, $"bouncy {bouncy.Rebound}, standard {standard.Rebound}");
        Assert.True(bouncy.Apex > standard.Apex, $"the lighter bouncy ball rises {bouncy.Apex}, the standard {standard.Apex}");
    }

    [Theory]
    [InlineData("Alien")]
    [InlineData("Cosmic")]
    public void The_alien_ball_splits_in_two_in_flight_and_the_cosmic_ball_runs_the_game_faster_while_it_flies(string name)
    {
        using var menu = Open(owned: "Alien Cosmic");
        menu.Tap(ShelfBall(name));
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        var ball = menu.Run.Ball!;
        var script = ball.GetComponent<RubberScript>()!;
        var host = menu.Game.Host;
        var start = ball.Transform.Position;
        host.Input.Swipe(host.ScreenOf(start), host.ScreenOf(new Vector3(start.X + 2.5f, start.Y + 1.5f, ThrowStart.TOUCH_PLANE_Z)), 12);
        host.RunInput();
        Assert.True(menu.RunForUpTo(() => RubberScript.Launched, 1));
        if (name == "Alien")
            Assert.True(menu.RunForUpTo(() => script.CloneBall != null, 6), $"no split after {script.NumCollisions} touches");
        else
            Assert.Equal(1.25f, menu.Game.Engine.Time.TimeScale, 0.001f);
    }

    [Fact]
    public void The_light_beach_ball_rises_higher_than_the_standard_ball()
    {
        var standard = Throw(KavroManager.DEFAULT_BALL);
        var beach = Throw("BeachBall");
        Assert.True(beach.Apex > standard.Apex + 1, $"beach {beach.Apex}, standard {standard.Apex}");
    }
}
