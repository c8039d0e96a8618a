using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A level piece whose state moves on while it plays (a timer, a position, a turn, a size, a brick
/// knocked away). Every fresh attempt meets it as the level made it, so a throw that scored once
/// scores again, whatever earlier throws and the time spent on them did to it.
/// </summary>
public interface IFreshAttempt
{
    /// <summary>Back to how the level made it; a piece that has not run yet has nothing to undo.</summary>
    void BeginAttempt();
}

/// <summary>Puts every <see cref="IFreshAttempt"/> piece of a level back, at the moment a new attempt begins.</summary>
public static class FreshAttempt
{
    public static void Begin(GameObject? level)
    {
        if (level == null || !level.IsAlive) return;
        // Once per attempt, not per frame: a short list is cheaper than keeping one.
        var pieces = new List<IFreshAttempt>();
        level.CollectComponents(pieces, includeInactive: true);
        foreach (var piece in pieces) piece.BeginAttempt();
    }

    /// <summary>
    /// Puts a piece at a local pose without sweeping it there: a kinematic body moved through the
    /// solver would push whatever lies on the way back.
    /// </summary>
    internal static void Place(Transform transform, Rigidbody? body, System.Numerics.Vector3 localPosition, System.Numerics.Quaternion localRotation)
    {
        transform.LocalPosition = localPosition;
        transform.LocalRotation = localRotation;
        if (body == null) return;
        body.Position = transform.Position;
        body.Rotation = transform.Rotation;
    }
}
