using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What the basket and the ball report while the physics steps run: a goal, a touch, the ball's
/// stop on its throwing spot. The physics callbacks only queue them; they are handled in the order
/// they happened at the frame's stage right after the fixed steps (<see cref="GameEngine.AfterFixedSteps"/>),
/// once a frame however many steps it held, so scoring, paying and counting never run inside a
/// physics callback. The demonstration shot, which steps the physics itself, ends its steps the same
/// way. One per running game (<see cref="GameRoot.Shots"/>).
/// </summary>
public sealed class ShotEvents
{
    private enum Kind { Goal, Touch, Stop }

    private struct Pending
    {
        public Kind Kind;
        public RubberScript? Ball;
        public string Other;
        public bool HasPoint, NewObject;
        public Vector3 Point;
    }

    private readonly List<Pending> m_Queue = new(32);
    private bool m_GoalReported;

    /// <summary>The shot in play has scored: its goal has been handled (from the basket or a bomb).</summary>
    public bool Scored { get; private set; }

    /// <summary>A goal is queued or handled for the shot in play: the basket reports one goal per shot.</summary>
    public bool GoalReported => m_GoalReported;

    /// <summary>The basket: the ball has settled in it.</summary>
    public void ReportGoal()
    {
        if (m_GoalReported) return;
        m_GoalReported = true;
        m_Queue.Add(new Pending { Kind = Kind.Goal, Other = "" });
    }

    /// <summary>
    /// The ball touched <paramref name="other"/>; <paramref name="newObject"/> when it is not the object
    /// it touched last (the ball's own physics has already answered the touch in the step).
    /// </summary>
    public void ReportTouch(RubberScript ball, string other, bool hasPoint, Vector3 point, bool newObject) =>
        m_Queue.Add(new Pending { Kind = Kind.Touch, Ball = ball, Other = other, HasPoint = hasPoint, Point = point, NewObject = newObject });

    /// <summary>The ball came to a stop on its throwing spot at <paramref name="spot"/> (and is frozen there).</summary>
    public void ReportStop(RubberScript ball, Vector3 spot) =>
        m_Queue.Add(new Pending { Kind = Kind.Stop, Ball = ball, Other = "", Point = spot });

    /// <summary>A new shot: the ball is back on its spot, or a new basket stands.</summary>
    public void NewShot()
    {
        m_GoalReported = false;
        Scored = false;
    }

    /// <summary>A goal that no physics step reports (the bomb's): handled at once, like the basket's.</summary>
    public void ScoreWithoutBasket()
    {
        m_GoalReported = true;
        Score();
    }

    /// <summary>The stage after the fixed steps: everything queued, in order.</summary>
    public void HandlePending()
    {
        for (int i = 0; i < m_Queue.Count; i++)
        {
            var e = m_Queue[i];
            switch (e.Kind)
            {
                case Kind.Goal:
                    Score();
                    break;
                case Kind.Touch:
                    if (e.Ball != null && e.Ball.GameObject.IsAlive) e.Ball.HandleTouch(e.Other, e.HasPoint, e.Point, e.NewObject, Scored);
                    break;
                case Kind.Stop:
                    Log.Info($"ball on its spot at {e.Point.X:0.00},{e.Point.Y:0.00}");
                    break;
            }
        }
        m_Queue.Clear();
    }

    /// <summary>The goal's effects, the basket's or a bomb's: the run scores it (and the HUD shows it), the log says so, then the ball pays its coins.</summary>
    private void Score()
    {
        Scored = true;
        var run = KavroManager.Instance;
        if (RubberScript.ReplayOn && HUDManager.Instance.TipDemonstrating)
        {
            // The free-throw tip's own throw shows the way in; the streak, the stars, the best and the coins are the player's alone.
            HUDManager.Instance.DemonstrationScored();
            Log.Info("demonstration in: not counted");
            return;
        }
        run.ScoreGoal();
        Log.Info($"goal: score {run.Score}");
        var ball = run.Ball;
        if (ball != null && ball.IsAlive) ball.GetComponent<RubberScript>()?.PayGoal();
    }
}
