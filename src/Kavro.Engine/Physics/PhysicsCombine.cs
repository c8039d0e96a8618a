namespace Kavro.Engine;

/// <summary>
/// How the bounciness or friction of two touching colliders is combined. When the two materials
/// ask for different rules the stronger one wins, in the order Average &lt; Minimum &lt; Multiply &lt; Maximum.
/// </summary>
public enum PhysicsCombine
{
    Average = 0,
    Minimum = 1,
    Multiply = 2,
    Maximum = 3,
}
