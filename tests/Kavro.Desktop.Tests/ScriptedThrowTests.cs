using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The program's --throw swipes by itself, without the test host's scripted input: it must be the
/// very swipe a player (or a test) makes on the same frames, so its pictures show real shots.
/// </summary>
public sealed class ScriptedThrowTests
{
    private const int FRAMES = 480;

    [Theory]
    [InlineData(2.25f, 2.5f, 14)] // a scoring shot
    [InlineData(-1.5f, 3f, 3)]    // the default length, toward the left wall
    [InlineData(3f, 1f, 1)]       // a one-frame flick
    public void The_scripted_throw_flies_frame_for_frame_as_the_same_swipe_by_hand(float dx, float dy, int frames)
    {
        var offset = new Vector2(dx, dy);
        var scripted = Play(game => game.Engine.Input.Source = new ScriptedThrow(game.Host.Input, offset, frames), _ => { });
        var byHand = Play(_ => { }, game =>
        {
            var ball = KavroManager.Instance.Ball!.Transform.Position;
            game.Swipe(new Vector3(ball.X + dx, ball.Y + dy, ThrowStart.TOUCH_PLANE_Z), frames);
        });

        Assert.True(scripted.Thrown, "the scripted throw never launched the ball");
        Assert.Equal(byHand.Path, scripted.Path);
    }

    [Fact]
    public void The_player_keeps_the_pointer_before_the_ball_is_ready_and_after_the_swipe()
    {
        var pointer = new CountingPointer();
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        game.Engine.Input.Source = new ScriptedThrow(pointer, new Vector2(2.25f, 2.5f), 5);
        int ready = 0;
        while (!HeadlessGame.BallReadyToThrow() && ready < 600) { game.Host.Frame(); ready++; }

        Assert.Equal(ready, pointer.Polls);
        game.Host.RunFrames(7); // press, five moves, lift
        Assert.Equal(ready, pointer.Polls);
        game.Host.RunFrames(3);
        Assert.Equal(ready + 3, pointer.Polls);
    }

    /// <summary>The ball's place in each frame from the first one in which it is ready to throw.</summary>
    private static (List<Vector3?> Path, bool Thrown) Play(Action<HeadlessGame> atBoot, Action<HeadlessGame> whenReady)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        atBoot(game);
        Assert.True(game.RunUntilReady());
        whenReady(game);
        var path = new List<Vector3?>();
        bool thrown = false;
        while (path.Count < FRAMES)
        {
            game.Host.Frame();
            thrown |= RubberScript.Launched;
            path.Add(KavroManager.Instance.Ball?.Transform.Position);
        }
        return (path, thrown);
    }

    private sealed class CountingPointer : IInputSource
    {
        public int Polls { get; private set; }

        public void Poll(ref InputFrame frame)
        {
            Polls++;
            frame = default;
        }
    }
}
