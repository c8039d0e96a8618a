using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A zone that pushes the ball with a steady force while it is inside, and gives it its own bounciness there.</summary>
public sealed class Vacuum : Behaviour
{
    public Vector2 Force;
    public float Bounciness;

    protected override void OnTriggerStay(Collider other)
    {
        if (TransitionManager.Instance.CurrentState != TransitionManager.State.Idle || !RubberScript.Landed) return;
        var run = KavroManager.Instance;
        if (run.Paused || other.Tag != "Ball" || run.Ball == null) return;
        var script = run.Ball.GetComponent<RubberScript>();
        script?.SetBounciness(Bounciness);
        run.Ball.GetComponent<Rigidbody>()?.AddForce(new Vector3(Force.X, Force.Y, 0), ForceMode.Force);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var run = KavroManager.Instance;
        if (!TransitionManager.Instance.LevelLanded || other.Tag != "Ball" || run.Ball == null) return;
        run.Ball.GetComponent<RubberScript>()?.SetBounciness(RubberScript.Bounce);
    }
}
