using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The Alien ball's split-off double plays as an extra ball: it flies off mirrored, drags more than
/// the ball, has its own shadow and freezes and wakes with the ball at a game over. And world 8's
/// web shrinks a caught ball from its own size, never from a size of 1.
/// </summary>
public sealed class ExtraBallTests
{
    private static (PlayFixture Play, RubberScript Script) SplitAlien()
    {
        var play = new PlayFixture();
        play.Run.UseBall("Alien");
        play.Run.ReloadBall();
        Assert.True(play.Game.RunUntilReady(), "the Alien ball never settled");
        var script = play.Ball.GetComponent<RubberScript>()!;
        var start = play.BallPosition;
        var host = play.Game.Host;
        host.Input.Swipe(host.ScreenOf(start), host.ScreenOf(new Vector3(start.X + 2.5f, start.Y + 1.5f, ThrowStart.TOUCH_PLANE_Z)), 12);
        host.RunInput();
        Assert.True(play.RunForUpTo(() => script.CloneBall != null, 6), $"no split after {script.NumCollisions} touches");
        return (play, script);
    }

    [Fact]
    public void The_split_off_double_flies_mirrored_drags_more_and_casts_its_own_shadow()
    {
        var (play, script) = SplitAlien();
        using var _ = play;
        var clone = script.CloneBall!;
        var cloneBody = clone.GetComponent<Rigidbody>()!;
        Assert.NotNull(clone.GetComponent<CloneBallBehaviour>());

        play.Frames(1);
        Assert.True(clone.GetComponent<CloneBallBehaviour>()!.Done, "the double was never sent off");
        Assert.True(MathF.Sign(cloneBody.Velocity.X) == -MathF.Sign(play.Body.Velocity.X) || MathF.Abs(play.Body.Velocity.X) < 0.5f,
            $"the double moves at {cloneBody.Velocity}, the ball at {play.Body.Velocity}: not mirrored");
        Assert.Equal(play.Body.Drag + 0.5f, cloneBody.Drag, 1e-4f);

        var shadows = new List<MeshRenderer>();
        play.Game.Engine.Scene.FindAll(shadows);
        int ballShadows = shadows.Count(r => r.GameObject.IsAlive && r.GameObject.Name.StartsWith("BallShadow", StringComparison.Ordinal));
        Assert.True(ballShadows >= 2, $"{ballShadows} ball shadows: the double casts none of its own");
    }

    [Fact]
    public void At_a_game_over_the_double_freezes_and_wakes_with_the_ball()
    {
        var (play, script) = SplitAlien();
        using var _ = play;
        var cloneBody = script.CloneBall!.GetComponent<Rigidbody>()!;
        play.Frames(2);
        Assert.False(cloneBody.IsKinematic);

        // The ball is frozen as the run ends; the sequence then lets it fall with the opening floor.
        play.Body.IsKinematic = true;
        TransitionManager.Instance.RequestGameOver();
        play.Frames(1);
        Assert.True(cloneBody.IsKinematic, "the double did not freeze with the ball");
        Assert.False(play.Body.IsKinematic);
        play.Frames(1);
        Assert.False(cloneBody.IsKinematic, "the double did not wake with the ball");
    }

    [Fact]
    public void The_web_shrinks_a_caught_ball_from_its_own_size()
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, 8, 0);
        var size = play.Ball.Transform.LocalScale;
        Assert.True(size.X > 1.1f, $"the ball is {size.X} across");
        play.Ball.Transform.Position = new Vector3(0.5f, 0.5f, RubberScript.PLAY_DEPTH);
        play.Body.IsKinematic = true; // still, near the middle: the web takes it after two seconds
        GameRoot.Current.Shot.Arrange(launched: true);

        var sizes = new List<float>();
        for (int i = 0; i < 60 * 4 && (sizes.Count == 0 || sizes[^1] > 0); i++)
        {
            play.Frames(1);
            float s = play.Ball.Transform.LocalScale.X;
            if (s != size.X) sizes.Add(s);
        }
        Assert.NotEmpty(sizes);
        Assert.True(sizes[0] > size.X * 0.95f, $"the first frame of the capture jumps from {size.X} to {sizes[0]}");
        Assert.All(sizes, s => Assert.True(s <= size.X, $"grew to {s}"));
        Assert.Equal(0f, sizes[^1]);
    }
}
