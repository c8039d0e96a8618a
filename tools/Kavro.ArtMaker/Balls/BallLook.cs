namespace Kavro.Tools.Art;

/// <summary>
/// One ball of the collection as it looks: its name and the painter of its face. How it plays is
/// in its template in play (Prefabs/RubberBalls), written by hand.
/// </summary>
public sealed record BallLook(string Name, Func<BallFace> Paint);
