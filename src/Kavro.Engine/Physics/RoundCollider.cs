namespace Kavro.Engine;

/// <summary>The shared size of the round shapes along an axis: capsules and cylinders.</summary>
public abstract class RoundCollider : Collider
{
    private float m_Radius = 0.5f;
    private float m_Height = 2f;

    [Data, DataRange(0, Data.ContentLimits.MAX_SIZE, AboveMin = true)]
    public float Radius
    {
        get => m_Radius;
        set { m_Radius = value; MarkGeometryDirty(); }
    }

    /// <summary>The whole length along the axis (a capsule's includes both caps).</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_SIZE, AboveMin = true)]
    public float Height
    {
        get => m_Height;
        set { m_Height = value; MarkGeometryDirty(); }
    }
}
