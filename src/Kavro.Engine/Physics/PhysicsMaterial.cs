namespace Kavro.Engine;

/// <summary>
/// Surface response of a collider; one instance may be shared by many colliders. Values are read
/// on every contact, so a change (the ball's bounciness mid-flight) takes effect on the next one.
/// </summary>
public sealed class PhysicsMaterial
{
    private float m_Bounciness;
    private float m_DynamicFriction = 0.6f;
    private float m_StaticFriction = 0.6f;

    public string Name { get; set; } = "";

    /// <summary>0 (no bounce) to 1 (keeps its speed).</summary>
    [Data, DataRange(0, 1)]
    public float Bounciness
    {
        get => m_Bounciness;
        set => m_Bounciness = Check(value, 0, 1, nameof(Bounciness));
    }

    /// <summary>Friction while sliding; this is the coefficient the solver uses.</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float DynamicFriction
    {
        get => m_DynamicFriction;
        set => m_DynamicFriction = Check(value, 0, float.MaxValue, nameof(DynamicFriction));
    }

    /// <summary>Kept for data files that give it; the solver has one coefficient and uses <see cref="DynamicFriction"/>.</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float StaticFriction
    {
        get => m_StaticFriction;
        set => m_StaticFriction = Check(value, 0, float.MaxValue, nameof(StaticFriction));
    }

    /// <summary>Sets both frictions; reads the dynamic one.</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float Friction
    {
        get => m_DynamicFriction;
        set { DynamicFriction = value; StaticFriction = value; }
    }

    [Data] public PhysicsCombine BounceCombine { get; set; } = PhysicsCombine.Average;
    [Data] public PhysicsCombine FrictionCombine { get; set; } = PhysicsCombine.Average;

    public PhysicsMaterial() { }

    public PhysicsMaterial(float bounciness, float friction = 0.6f)
    {
        Bounciness = bounciness;
        Friction = friction;
    }

    /// <summary>Combines two values by the stronger of the two rules.</summary>
    public static float Combine(float a, PhysicsCombine ruleA, float b, PhysicsCombine ruleB)
    {
        var rule = ruleA > ruleB ? ruleA : ruleB;
        return rule switch
        {
            PhysicsCombine.Minimum => MathF.Min(a, b),
            PhysicsCombine.Multiply => a * b,
            PhysicsCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) * 0.5f,
        };
    }

    private static float Check(float value, float min, float max, string what)
    {
        if (!(value >= min && value <= max))
            throw new ArgumentOutOfRangeException(what, value, $"{what} must be between {min} and {max}");
        return value;
    }
}
