using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The basket's trigger: declares the goal when the ball settles in it.</summary>
public sealed class GoalScript : Behaviour
{
    /// <summary>A goal was scored in this shot.</summary>
    public static bool Goal;
}
