using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// On the ball: in the glass world, every pane it hits slows it, and a hard enough hit shatters
/// the pane. The velocity is taken before each step, since a contact reports the speed after it.
/// </summary>
public sealed class GlassBreaker : Behaviour
{
    public const int GLASS_WORLD = 16;

    public Vector3 vel;
    public BreakGlass? g;

    private Rigidbody? m_Body;

    protected override void Awake() => m_Body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (m_Body != null) vel = m_Body.Velocity;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var run = KavroManager.Instance;
        if (run.CurrentWorld != GLASS_WORLD || !TransitionManager.Instance.LevelLanded) return;
        if (run.CurrentLevel == 0 && !RubberScript.Launched) return;
        var pane = collision.GameObject.GetComponent<BreakGlass>();
        if (pane != null) Strike(pane, collision.RelativeVelocity.Length());
    }

    /// <summary>The ball meets <paramref name="pane"/> at <paramref name="speed"/>: it is slowed, and the pane breaks if the hit is hard enough.</summary>
    internal void Strike(BreakGlass pane, float speed)
    {
        g = pane;
        if (m_Body != null) m_Body.Velocity = pane.SlowdownCoefficient * vel;
        if (pane.BreakByVelocity && speed >= pane.BreakVelocity) pane.BreakIt();
        else if (pane.BreakByImpulse && speed * (m_Body?.Mass ?? 1f) >= pane.BreakImpulse) pane.BreakIt();
    }
}
