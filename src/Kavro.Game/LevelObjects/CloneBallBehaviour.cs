using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A mirror ball: when the player throws, it is thrown once the opposite way with the same force.
/// An extra ball split off the ball (<see cref="Spawn"/>) instead mirrors the ball's motion left to
/// right once, drags a little more and freezes with the ball at a game over. Either casts its own shadow.
/// </summary>
public sealed class CloneBallBehaviour : Behaviour
{
    public const float SPIN_PER_FORCE = 0.1f;

    public bool Spawn;

    private bool m_Done;
    private GameObject? m_Shadow;
    private MeshRenderer? m_ShadowRenderer;
    private Collider? m_FloorCollider;
    private Rigidbody? m_Body;
    private Collider? m_Collider;

    internal bool Done => m_Done;

    protected override void Start()
    {
        var engine = Engine;
        engine.Time.FixedDeltaTime = 0.01f;
        m_FloorCollider = engine.Scene.FindByName(RubberScript.FLOOR)?.GetComponent<Collider>();
        var shadow = engine.Scene.FindByName("BallShadow");
        if (shadow != null)
        {
            m_Shadow = engine.Scene.Instantiate(shadow, null);
            m_ShadowRenderer = m_Shadow.GetComponent<MeshRenderer>();
        }
        m_Body = GetComponent<Rigidbody>();
        m_Collider = GetComponent<Collider>();
        if (m_Collider != null) m_Collider.Material.Bounciness = 0f;
    }

    protected override void OnDestroy() => Engine.Scene.Destroy(m_Shadow);

    protected override void FixedUpdate()
    {
        if (GameManager.CurrentGameState == GameManager.GameState.Menu || m_Body == null) return;
        if (RubberScript.MiniTimerStarted && !m_Done)
        {
            var force = RubberScript.Force;
            m_Body.IsKinematic = false;
            m_Body.AddForce(new Vector3(-force.X, -force.Y, 0), ForceMode.Force);
            m_Body.AddTorque(new Vector3(0, 0, SPIN_PER_FORCE * force.X), ForceMode.Force);
            if (m_Collider != null) m_Collider.Material.Bounciness = 1f;
            m_Done = true;
        }
        RubberScript.PlaceShadow(Transform, m_Shadow, m_ShadowRenderer, m_FloorCollider, isBall: false);
        if (Spawn) FollowBall();
    }

    private void FollowBall()
    {
        var ball = KavroManager.Instance.Ball?.GetComponent<Rigidbody>();
        if (ball == null || m_Body == null) return;
        m_Body.Drag = ball.Drag + 0.5f;
        if (TransitionManager.Instance.CurrentState == TransitionManager.State.GameOver) m_Body.IsKinematic = ball.IsKinematic;
        if (m_Done) return;
        if (m_Collider != null) m_Collider.Material.Bounciness = RubberScript.Bounce;
        var v = ball.Velocity;
        m_Body.Velocity = new Vector3(-v.X, v.Y, 0);
        m_Done = true;
    }
}
