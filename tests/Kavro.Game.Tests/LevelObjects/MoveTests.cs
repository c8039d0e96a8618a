/*
 * Pins down the timing of Move frame by frame: one wait before the first leg, then shuttling
 * between two points, and standing still while a hold is on. The constructor sets up a 4-unit path
 * that takes 64 frames a leg, so one frame covers 4/64 = 0.0625. FramesUntilItLeaves itself
 * advances the level, so frame counts after it continue from the first moving frame.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

public sealed class MoveTests : IDisposable
{
    private static readonly Vector3 Start = new(-2, 0, -4.5f), End = new(2, 0, -4.5f);
    private readonly LevelObjectFixture m_Level = new();
    private readonly GameObject m_Object;
    private readonly Move m_Move;

    public MoveTests()
    {
        m_Object = m_Level.Create("Mover", Start);
        m_Move = m_Object.AddComponent<Move>();
        m_Move.StartPos = Start;
        m_Move.Target = End;
        m_Move.Speed = 1f;
    }

    public void Dispose() => m_Level.Dispose();

    /// <summary>Frames until the object has left its start position.</summary>
    private int FramesUntilItLeaves()
    {
        // The count includes the frame that moved the object; -1 after 399 still frames matches no
        // expected value.
        for (int frames = 1; frames < 400; frames++)
        {
            m_Level.Frames(1);
            if (m_Object.Transform.Position != Start) return frames;
        }
        return -1;
    }

    [Theory]
    [InlineData(0f, 2)]   // the frame that skips the wait, then the first leg
    [InlineData(2f, 33)]  // half a second of wait (32 frames), then the first leg
    public void The_first_leg_starts_after_the_wait(float delay, int expectedFrames)
    {
        m_Move.Delay = delay;
        Assert.Equal(expectedFrames, FramesUntilItLeaves());
    }

    [Fact]
    public void The_wait_happens_once_then_it_shuttles_without_pause()
    {
        m_Move.Delay = 2f;
        Assert.Equal(33, FramesUntilItLeaves());
        // Out and back, 64 frames per leg (the first frame of the out leg already ran).
        m_Level.Frames(63 + 64);
        Assert.Equal(Start, m_Object.Transform.Position);
        Assert.Equal(0f, m_Move.Delay);
        // One still frame at the turn, then movement; a repeated wait would give 33 here.
        Assert.Equal(2, FramesUntilItLeaves());
    }

    public enum Hold { Paused, BallNotOnItsSpot, LevelDroppingIn }

    [Theory]
    [InlineData(Hold.Paused)]
    [InlineData(Hold.BallNotOnItsSpot)]
    [InlineData(Hold.LevelDroppingIn)]
    public void It_holds_still_and_resumes_from_where_it_stopped(Hold hold)
    {
        m_Level.Frames(20);
        var stoppedAt = m_Object.Transform.Position;
        Assert.NotEqual(Start, stoppedAt);
        Set(hold, true);
        // If the held time were made up on resuming, the next frame would jump nearly 2 units and
        // miss the range below.
        m_Level.Frames(30);
        Assert.Equal(stoppedAt, m_Object.Transform.Position);
        Set(hold, false);
        m_Level.Frames(1);
        Assert.InRange(m_Object.Transform.Position.X - stoppedAt.X, 0.06f, 0.07f); // one frame's 4/64 further
    }

    /// <summary>
    /// The landed flags are inverted: a hold that is on means the ball or the level has not landed.
    /// </summary>
    private static void Set(Hold hold, bool on)
    {
        switch (hold)
        {
            case Hold.Paused: KavroManager.Instance.Arrange(paused: on); break;
            case Hold.BallNotOnItsSpot: GameRoot.Current.Shot.Arrange(landed: !on); break;
            default: TransitionManager.Instance.LevelLanded = !on; break;
        }
    }
}
