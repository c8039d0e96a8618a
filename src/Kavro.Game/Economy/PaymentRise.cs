using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The way a payment's label rises beside the coin balance, in the balance's own units: it appears
/// at <see cref="Start"/> at <see cref="Size"/> and climbs straight up to <see cref="EndY"/> while the
/// balance counts, shrinking to half that size.
/// </summary>
public readonly record struct PaymentRise(Vector3 Start, float EndY, float Size = 1f)
{
    /// <summary>Where the label stands after <paramref name="share"/> (0 to 1) of the count.</summary>
    public Vector3 At(float share) => new(Start.X, Start.Y + (EndY - Start.Y) * share, Start.Z);

    /// <summary>The label's scale after <paramref name="share"/> of the count.</summary>
    public Vector3 ScaleAt(float share)
    {
        float s = Size * (1f - 0.5f * share);
        return new Vector3(s, s, 1);
    }
}
