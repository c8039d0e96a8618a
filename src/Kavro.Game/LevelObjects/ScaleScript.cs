using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Pulses its object between its own scale and <see cref="Size"/> times it, for ever; a level's
/// pulse starts every fresh attempt from the object's own scale.
/// </summary>
public sealed class ScaleScript : Behaviour, IFreshAttempt
{
    /// <summary>Scale factor at the far end of the pulse.</summary>
    public float Size;
    /// <summary>Half-pulses per second.</summary>
    public float Speed;

    private float m_Size;
    private float m_LerpTimer;
    private Vector3 m_StartScale, m_TargetScale;
    private Vector3 m_MadeScale;
    private bool m_Made;
    private bool m_InLevel;

    protected override void Start()
    {
        // The pulse owns the size: a music pulse on top of it would fight it.
        var dance = GetComponent<Dance>();
        if (dance != null) dance.Scale = false;
        m_Made = true;
        m_MadeScale = Transform.LocalScale;
        FromMadeScale();
        m_InLevel = TransitionManager.Instance.IsInLevel(Transform);
    }

    public void BeginAttempt()
    {
        if (!m_Made) return;
        Transform.LocalScale = m_MadeScale;
        FromMadeScale();
    }

    private void FromMadeScale()
    {
        m_Size = Size;
        m_StartScale = m_MadeScale;
        m_TargetScale = m_StartScale * Size;
        m_LerpTimer = 0f;
    }

    protected override void Update()
    {
        // A level's pulsing piece keeps time with the level's movers.
        if (m_InLevel && TransitionManager.LevelPiecesHold) return;
        if (Size != m_Size)
        {
            m_Size = Size;
            m_TargetScale = m_StartScale * Size;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * Speed, 1f);
        Transform.LocalScale = Vector3.Lerp(m_StartScale, m_TargetScale, m_LerpTimer);
        if (m_LerpTimer < 1f) return;
        m_TargetScale = m_StartScale;
        m_StartScale = Transform.LocalScale;
        m_LerpTimer = 0f;
    }
}
