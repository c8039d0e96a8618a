using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// A swipe as a player makes it: pressed near the ball, dragged over some frames, lifted. Both
/// points are relative to the ball, in the touch plane. <see cref="For"/> works out the swipe that
/// gives a wanted throw force to a ball of a given weight, from the ball's own force law: the
/// force starts at 2600 ÷ weight per axis, falls by 0.8 of its start for each second the finger is
/// held, and grows by 0.12 for each unit of swipe length (at most 15).
/// </summary>
public readonly record struct PlayerSwipe(Vector2 Press, Vector2 Release, int Frames)
{
    public const float START_FORCE = 2600f;
    public const float TIME_COEF = 0.8f;
    public const float DISTANCE_COEF = 0.12f;
    /// <summary>The quickest drag a player makes, in frames at 60 a second.</summary>
    public const int MIN_FRAMES = 3;
    /// <summary>The slowest: well under the 1.25 s after which a held finger never throws.</summary>
    public const int MAX_FRAMES = 60;
    /// <summary>A swipe shorter than this reads as a fumble; the game itself drops those under 1.</summary>
    public const float MIN_LENGTH = 1.5f;
    /// <summary>
    /// Pressed a little up and left of the middle: the throw gets back-spin against its direction,
    /// as the demonstration throw does (its torque is −force x).
    /// </summary>
    public static readonly Vector2 PRESS = new(-0.25f, 0.25f);

    /// <summary>The share of the start force left when the finger lifts after <paramref name="frames"/> of moving.</summary>
    public static float HeldShare(int frames) => 1f - (frames + 1) / 60f * TIME_COEF;

    /// <summary>The strongest throw a quick swipe gives a ball of <paramref name="weight"/>.</summary>
    public static float MaxForce(float weight) => START_FORCE / weight * HeldShare(MIN_FRAMES) * (1 + RubberScript.MAX_SWIPE * DISTANCE_COEF);

    /// <summary>
    /// The quickest swipe at least <see cref="MIN_LENGTH"/> long whose throw has the strength and,
    /// to the whole degree the ball aims in, the direction of <paramref name="force"/>; null when no
    /// swipe reaches it (too strong, or pointing down).
    /// </summary>
    public static PlayerSwipe? For(Vector2 force, float weight)
    {
        float strength = force.Length();
        if (strength <= 0 || force.Y <= 0) return null;
        int degrees = (int)MathF.Round(MathF.Atan2(force.Y, force.X) * 180f / MathF.PI);
        if (degrees <= 0 || degrees >= 180) return null;
        // The ball truncates its aim to whole degrees: aim half a degree past the one wanted.
        float aim = (degrees + 0.5f) * MathF.PI / 180f;
        float start = START_FORCE / weight;
        for (int frames = MIN_FRAMES; frames <= MAX_FRAMES; frames++)
        {
            float length = (strength / (start * HeldShare(frames)) - 1f) / DISTANCE_COEF;
            if (length > RubberScript.MAX_SWIPE) return null;
            if (length < MIN_LENGTH) continue;
            // The ball aims at the release point but measures the length from the press point.
            var direction = new Vector2(MathF.Cos(aim), MathF.Sin(aim));
            float along = Vector2.Dot(direction, PRESS);
            float reach = along + MathF.Sqrt(along * along - PRESS.LengthSquared() + length * length);
            return new PlayerSwipe(PRESS, reach * direction, frames);
        }
        return null;
    }

    /// <summary>Plays the swipe on the ball that waits on its spot; the throw's force afterwards.</summary>
    public Vector2 Play(HeadlessGame game)
    {
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var from = new Vector3(ball.X + Press.X, ball.Y + Press.Y, ThrowStart.TOUCH_PLANE_Z);
        var to = new Vector3(ball.X + Release.X, ball.Y + Release.Y, ThrowStart.TOUCH_PLANE_Z);
        game.Host.Input.Swipe(game.ScreenOf(from), game.ScreenOf(to), Frames);
        game.Host.RunInput();
        return RubberScript.Force;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"press {Press.X:0.##},{Press.Y:0.##} release {Release.X:0.##},{Release.Y:0.##} in {Frames} frames");
}
