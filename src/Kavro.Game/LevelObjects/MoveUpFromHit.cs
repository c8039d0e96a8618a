using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// An object that gives a little under the ball's hits: lowered by 0.015 when hit from below the
/// middle of the play area, raised by 0.015 otherwise, and put back before the next throw.
/// </summary>
public sealed class MoveUpFromHit : Behaviour, IFreshAttempt
{
    public const float NUDGE = 0.015f;

    private Vector3 m_StartPos;
    private bool m_Restored;

    protected override void Awake() => m_StartPos = Transform.LocalPosition;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Tag != "Ball" || collision.ContactCount == 0) return;
        m_Restored = false;
        bool down = collision.GetContact(0).Point.Y < 0f && Transform.Position.Y > -1f;
        Transform.Position += new Vector3(0, down ? -NUDGE : NUDGE, 0);
    }

    protected override void Update()
    {
        if (m_Restored || RubberScript.Launched) return;
        BeginAttempt();
    }

    public void BeginAttempt()
    {
        Transform.LocalPosition = m_StartPos;
        m_Restored = true;
    }
}
