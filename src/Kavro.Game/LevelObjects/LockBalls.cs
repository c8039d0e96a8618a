using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Holds a ball-like object in its column (x frozen) until the first throw is released, then
/// lets it roll sideways and keeps it in the play plane instead.
/// </summary>
public sealed class LockBalls : Behaviour
{
    private bool m_Done;
    private Rigidbody? m_Body;

    internal bool Done => m_Done;

    protected override void Awake()
    {
        m_Body = GetComponent<Rigidbody>();
        if (m_Body != null) m_Body.Constraints = RigidbodyConstraints.FreezePositionX;
    }

    protected override void Update()
    {
        if (m_Done || !RubberScript.MiniTimerStarted) return;
        m_Done = true;
        if (m_Body != null) m_Body.Constraints = RigidbodyConstraints.FreezePositionZ;
    }
}
