namespace Kavro.Engine;

/// <summary>
/// The values a number (or each axis of a vector) of a component's data may take in a scene or
/// template file: <c>[DataRange(0, 1000, AboveMin = true)]</c> for a size that must not be zero.
/// The loader refuses a file that writes a value outside it, with the range in the message.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class DataRangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = max;
    /// <summary>The minimum itself is not allowed (a size above zero).</summary>
    public bool AboveMin { get; init; }

    public bool Allows(float value) => (AboveMin ? value > Min : value >= Min) && value <= Max;

    public string Describe() => AboveMin ? $"above {Min} and at most {Max}" : $"from {Min} to {Max}";
}
