/*
 * Checks that FreshAttempt.Begin, given a root object, restores the pieces parented beneath it.
 * Build makes one piece with a chosen kind of motion, Trace steps the fixture and records the pose
 * after each frame, and the theory compares a trace taken before Begin with one taken after it.
 * The other tests look at what those traces leave out: the physics body's position, objects
 * switched off or moved from outside, and a piece that has not run a frame. xUnit builds a new
 * instance for each case, so each has a level of its own.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

/// <summary>
/// Every level piece whose state moves on is put back at the start of a fresh attempt, so that the
/// attempt plays exactly as the first one did: the same poses frame by frame, however long the
/// piece had run before (a full cycle, which drops a mover's one wait and changes a reversing
/// turner's speed, included).
/// </summary>
public sealed class FreshAttemptTests : IDisposable
{
    private readonly LevelObjectFixture m_Level = new();
    /// <summary>
    /// FreshAttempt.Begin receives this object, so each test parents its pieces under it before the
    /// call.
    /// </summary>
    private readonly GameObject m_Root;

    public FreshAttemptTests() => m_Root = m_Level.Create("Level", Vector3.Zero);

    public void Dispose() => m_Level.Dispose();

    public enum Piece { WaitingMover, KinematicMover, Spinner, ReversingSpinner, Shaker, Pulser }

    /// <summary>
    /// The starting values are not neutral ones: the position is off the origin, spinners begin at
    /// 30 degrees and the pulser at scale 1.1. A put-back to zero, to no turn or to unit scale
    /// would therefore fail the comparison with the made pose.
    /// </summary>
    private GameObject Build(Piece piece)
    {
        var obj = m_Level.Create(piece.ToString(), new Vector3(1, 2, -4.5f));
        obj.Transform.SetParent(m_Root.Transform);
        switch (piece)
        {
            case Piece.WaitingMover:
            case Piece.KinematicMover:
                if (piece == Piece.KinematicMover)
                {
                    obj.AddComponent<BoxCollider>();
                    obj.AddComponent<Rigidbody>().IsKinematic = true;
                }
                var move = obj.AddComponent<Move>();
                move.StartPos = new Vector3(1, 2, -4.5f);
                move.Target = new Vector3(4, 3, -4.5f);
                move.Speed = 1.5f;
                move.Delay = piece == Piece.WaitingMover ? 2f : 0f;
                break;
            case Piece.Spinner:
            case Piece.ReversingSpinner:
                obj.Transform.Rotation = Rotations.Euler(0, 0, 30);
                var spin = obj.AddComponent<RotateScript>();
                spin.Speed = 90f;
                spin.Reverse = piece == Piece.ReversingSpinner;
                break;
            case Piece.Shaker:
                var shake = obj.AddComponent<RotateScript>();
                shake.Shake = true;
                shake.ShakeStep = 7f;
                break;
            case Piece.Pulser:
                obj.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1.1f);
                var pulse = obj.AddComponent<ScaleScript>();
                pulse.Size = 1.4f;
                pulse.Speed = 0.8f;
                break;
        }
        return obj;
    }

    /// <summary>
    /// Entry i holds the pose after frame i + 1, because the frame runs before the pose is read.
    /// </summary>
    private List<(Vector3 Position, Quaternion Rotation, Vector3 Scale)> Trace(GameObject obj, int frames)
    {
        var poses = new List<(Vector3, Quaternion, Vector3)>();
        for (int i = 0; i < frames; i++)
        {
            m_Level.Frames(1);
            poses.Add((obj.Transform.Position, obj.Transform.Rotation, obj.Transform.LocalScale));
        }
        return poses;
    }

    [Theory]
    [InlineData(Piece.WaitingMover)]
    [InlineData(Piece.KinematicMover)]
    [InlineData(Piece.Spinner)]
    [InlineData(Piece.ReversingSpinner)]
    [InlineData(Piece.Shaker)]
    [InlineData(Piece.Pulser)]
    public void A_fresh_attempt_replays_the_first_attempts_motion_frame_by_frame(Piece piece)
    {
        var obj = Build(piece);
        var made = (obj.Transform.Position, obj.Transform.Rotation, obj.Transform.LocalScale);
        var first = Trace(obj, 60);
        // With the 60 traced frames this makes 310, about 4.84 s. A plain spinner at 90 degrees a
        // second has turned some 436 degrees by then, so it stands about 76 degrees off its made
        // pose.
        m_Level.Frames(250); // past a whole out-and-back, so the mover's one wait is used up

        FreshAttempt.Begin(m_Root);
        Assert.Equal(made.Position, obj.Transform.Position);
        Assert.Equal(made.LocalScale, obj.Transform.LocalScale);
        // The dot of two unit quaternions is the cosine of half the angle between them, so this
        // allows about 0.16 degrees, well under a spinner's 1.4 degrees a frame.
        Assert.True(Quaternion.Dot(made.Rotation, obj.Transform.Rotation) > 1 - 1e-6f, $"turned {obj.Transform.EulerAngles}");

        var again = Trace(obj, 60);
        for (int i = 0; i < first.Count; i++)
        {
            Assert.True(Vector3.Distance(first[i].Position, again[i].Position) < 1e-4f, $"frame {i + 1}: at {again[i].Position}, first time {first[i].Position}");
            Assert.True(Quaternion.Dot(first[i].Rotation, again[i].Rotation) > 1 - 1e-6f, $"frame {i + 1}: turned differently");
            Assert.True(Vector3.Distance(first[i].Scale, again[i].Scale) < 1e-4f, $"frame {i + 1}: scale {again[i].Scale}, first time {first[i].Scale}");
        }
    }

    /// <summary>
    /// Reads the body's own position with no frame after Begin, so a put-back that only took effect
    /// at the next physics step would fail.
    /// </summary>
    [Fact]
    public void A_kinematic_mover_is_put_back_without_a_sweep_that_would_shove_the_ball()
    {
        var obj = Build(Piece.KinematicMover);
        m_Level.Frames(40);
        var body = obj.GetComponent<Rigidbody>()!;
        FreshAttempt.Begin(m_Root);
        Assert.Equal(new Vector3(1, 2, -4.5f), body.Position);
    }

    /// <summary>
    /// The brick is inactive when Begin runs, so the put-back has to reach switched-off children as
    /// well as active ones.
    /// </summary>
    [Fact]
    public void A_knocked_brick_and_a_nudged_plank_are_back_for_the_next_attempt()
    {
        var brick = m_Level.Create("Brick", new Vector3(3, 0, -4.5f));
        brick.Transform.SetParent(m_Root.Transform);
        brick.AddComponent<BrickDeath>();
        var plank = m_Level.Create("Plank", new Vector3(-3, 1, -4.5f));
        plank.Transform.SetParent(m_Root.Transform);
        plank.AddComponent<MoveUpFromHit>();
        GameRoot.Current.Shot.Arrange(launched: true); // a throw under way: the plank is not put back by itself
        m_Level.Frames(1);
        brick.SetActive(false);
        plank.Transform.Position += new Vector3(0, MoveUpFromHit.NUDGE, 0);

        FreshAttempt.Begin(m_Root);
        Assert.True(brick.ActiveSelf);
        Assert.Equal(new Vector3(-3, 1, -4.5f), plank.Transform.Position);
    }

    /// <summary>
    /// No frame runs between Build and Begin. Writing back a start state that had never been
    /// recorded could wipe the delay or the position, which the two assertions would show.
    /// </summary>
    [Fact]
    public void A_piece_that_has_not_run_yet_is_left_as_the_level_made_it()
    {
        var obj = Build(Piece.WaitingMover);
        var move = obj.GetComponent<Move>()!;
        FreshAttempt.Begin(m_Root);
        Assert.Equal(2f, move.Delay);
        Assert.Equal(new Vector3(1, 2, -4.5f), obj.Transform.Position);
    }
}
