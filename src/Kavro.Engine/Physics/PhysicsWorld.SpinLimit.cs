using Jitter2.LinearMath;

namespace Kavro.Engine;

// Bodies spin no faster than their limit: a hard throw applies a large torque once, and without a
// cap the ball would leave its first contact at hundreds of turns a second, flung sideways.
public sealed partial class PhysicsWorld
{
    /// <summary>After each solver tick, scales down any dynamic body's angular velocity above its limit.</summary>
    private void LimitSpin()
    {
        for (int i = 0; i < m_Bodies.Count; i++)
        {
            var rb = m_Bodies[i];
            var body = rb.m_Body!;
            if (rb.IsKinematic) continue;
            float max = rb.MaxAngularVelocity;
            var w = body.AngularVelocity;
            float speed2 = w.X * w.X + w.Y * w.Y + w.Z * w.Z;
            if (speed2 <= max * max || !(speed2 > 0)) continue;
            body.AngularVelocity = w * (max / MathF.Sqrt(speed2));
        }
    }
}
