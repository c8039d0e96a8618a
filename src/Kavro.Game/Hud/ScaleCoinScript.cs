using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A pulse on every arriving coin: the object swells and tilts, each pulse the other way.</summary>
public sealed class ScaleCoinScript : Behaviour
{
    /// <summary>A pulse is asked for (a coin arrived, <see cref="CoinReward"/>); the pulsing objects end it when their pulse ends.</summary>
    public static bool Scale => HUDManager.Instance.Coins.Pulse;

    public Vector3 TargetScale = new(1.2f, 1.2f, 1f);
    /// <summary>The tilt at the pulse's peak, Euler degrees.</summary>
    public Vector3 TargetRot = new(0, 0, 10);

    private Vector3 m_StartScale, m_Rot;
    private float m_Timer;

    protected override void Start() => m_StartScale = Transform.LocalScale;

    protected override void Update()
    {
        if (!Scale) return;
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 10f, 1f);
        Transform.LocalScale = Vector3.Lerp(m_StartScale, Vector3.Multiply(m_StartScale, TargetScale), m_Timer);
        m_Rot = Vector3.Lerp(Vector3.Zero, TargetRot, m_Timer);
        Transform.LocalRotation = Rotations.Euler(m_Rot);
        if (m_Timer < 1f) return;
        m_Timer = 0;
        Transform.LocalScale = m_StartScale;
        TargetRot = -TargetRot;
        HUDManager.Instance.Coins.EndPulse();
    }
}
