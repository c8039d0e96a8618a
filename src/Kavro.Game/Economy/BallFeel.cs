using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// How a ball of the collection plays, as the collection's card shows it at a glance: four
/// shares from 0 to 1 across what the thirty balls span, and what the ball is made of. Read from
/// the ball's template in play, the same data the game throws it with.
/// </summary>
public readonly record struct BallFeel(float Weight, float Bounce, float Speed, float Spin, BallMaterial Material)
{
    /// <summary>
    /// The collection's spans: a swipe's heft (weight times mass), the share of its speed a ball
    /// keeps off a plain floor, the game's pace while it flies (1 + its extra speed), the spin it
    /// takes (radians a second).
    /// </summary>
    public const float LIGHTEST = 0.7f, HEAVIEST = 1.15f;
    public const float DEADEST = 0f, LIVELIEST = 0.9f;
    public const float SLOWEST = 0.85f, FASTEST = 1.3f;
    public const float LEAST_SPIN = 3f, MOST_SPIN = 16f;
    /// <summary>The shortest a bar is drawn, so that even the least of something shows.</summary>
    public const float LEAST_BAR = 0.08f;

    /// <summary>The feel of a thrown ball object (an instance of its template; it need not be awake).</summary>
    public static BallFeel Of(GameObject ball)
    {
        var script = ball.GetComponent<RubberScript>();
        var body = ball.GetComponent<Rigidbody>();
        var collider = ball.GetComponent<Collider>();
        var sound = ball.GetComponent<BounceSound>();
        // The ball's own defaults: a weight or bounciness of 0 counts as 1.
        float weight = script == null || script.Weight == 0 ? 1f : script.Weight;
        float bounciness = script == null || script.Bounciness == 0 ? 1f : script.Bounciness;
        float mass = body?.Mass ?? 1f;
        // Off a plain floor (bounciness 0) by the ball's own rule of combining.
        var rule = collider?.Material.BounceCombine ?? PhysicsCombine.Average;
        float kept = PhysicsMaterial.Combine(bounciness, rule, 0f, PhysicsCombine.Average);
        return new BallFeel(
            Share(weight * mass, LIGHTEST, HEAVIEST),
            Share(kept, DEADEST, LIVELIEST),
            Share(1f + (script?.ExtraSpeed ?? 0f), SLOWEST, FASTEST),
            Share(body?.MaxAngularVelocity ?? LEAST_SPIN, LEAST_SPIN, MOST_SPIN),
            sound?.Material ?? BallMaterial.Rubber);
    }

    private static float Share(float value, float least, float most) =>
        Math.Clamp((value - least) / (most - least), LEAST_BAR, 1f);
}
