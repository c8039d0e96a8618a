using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// A hand on the mouse: it moves in real time whatever the frames are, and the frame it lifts in
/// carries the lift point, as a mouse-up does.
/// </summary>
internal sealed class Finger(PlayFixture play)
{
    private ScriptedInput Input => play.Game.Host.Input;
    private double Now => play.Game.Engine.Time.UnscaledTime;

    /// <summary>Press on the ball, move to ball + offset over <paramref name="seconds"/>, lift there.</summary>
    public void Swipe(Vector2 offset, float seconds)
    {
        var ball = play.BallPosition;
        Hold(play.Game.ScreenOf(ball), play.Screen(ball.X + offset.X, ball.Y + offset.Y), seconds);
        Input.LiftAt(play.Screen(ball.X + offset.X, ball.Y + offset.Y));
        play.Frames(1);
    }

    /// <summary>A press held for most of a second: it only tips the ball off its perch.</summary>
    public void WeakThrow()
    {
        var ball = play.BallPosition;
        Hold(play.Game.ScreenOf(ball), play.Screen(ball.X + 2.2f, ball.Y + 2.2f), 0.95f);
        Input.LiftAt(play.Screen(ball.X + 2.2f, ball.Y + 2.2f));
        play.Frames(1);
        Assert.True(RubberScript.MiniTimerStarted, "the weak throw should still launch");
    }

    /// <summary>
    /// The scoring throw of world 0, level 0 (ball + (2.25, 2.5) in 0.25 s at 60 frames a second),
    /// as a practised player gives it at any frame rate: the same direction, and a lift a little
    /// nearer or further to make up for the time the frames happened to count.
    /// </summary>
    public void ScoringThrow()
    {
        var ball = play.BallPosition;
        var script = play.Ball.GetComponent<RubberScript>()!;
        var aim = new Vector3(ball.X + 2.25f, ball.Y + 2.5f, ThrowStart.TOUCH_PLANE_Z);
        Hold(play.Game.ScreenOf(ball), play.Screen(aim.X, aim.Y), 0.2f);
        // One more held frame exactly on the aim: the throw's angle is read from the pointer then.
        Input.Move(play.Screen(aim.X, aim.Y));
        play.Frames(1);

        var touch = script.TouchPoint;
        const float referenceTimer = 15 * (1f / 60) * 0.8f;
        float referenceGain = 1 + Vector3.Distance(touch, aim) * script.DistanceCoef;
        float gain = referenceGain * (1 - referenceTimer) / (1 - script.SwipeTimer);
        float length = (gain - 1) / script.DistanceCoef;
        // The lift point on the line from the ball through the aim, at the length the gain needs from the touch.
        var along = Vector2.Normalize(new Vector2(aim.X - ball.X, aim.Y - ball.Y));
        var lift = PointAtDistance(new Vector2(ball.X, ball.Y), along, new Vector2(touch.X, touch.Y), length, aim.Z - touch.Z);
        Input.LiftAt(play.Screen(lift.X, lift.Y));
        play.Frames(1);
        Assert.True(RubberScript.MiniTimerStarted, "the scoring throw did not launch");
    }

    private void Hold(Vector2 from, Vector2 to, float seconds)
    {
        Input.Press(from);
        play.Frames(1);
        double start = Now;
        while (Now - start < seconds)
        {
            float t = (float)Math.Min(1, (Now - start) / seconds);
            Input.Move(Vector2.Lerp(from, to, t));
            play.Frames(1);
        }
    }

    /// <summary>The point origin + s·direction (s ≥ 0) whose distance to <paramref name="touch"/>, with a depth gap dz, is <paramref name="length"/>.</summary>
    private static Vector2 PointAtDistance(Vector2 origin, Vector2 direction, Vector2 touch, float length, float dz)
    {
        var d = origin - touch;
        float b = Vector2.Dot(d, direction);
        float c = d.LengthSquared() + dz * dz - length * length;
        float s = -b + MathF.Sqrt(MathF.Max(0, b * b - c));
        return origin + direction * s;
    }
}
