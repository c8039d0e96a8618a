using System.Numerics;

namespace Kavro.Engine;

/// <summary>One sample of a trail: where its object was and how long ago (seconds).</summary>
public readonly record struct TrailPoint(Vector3 Position, float Age);
