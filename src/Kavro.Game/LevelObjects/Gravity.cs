using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Gives the world the level's own gravity while the level is loaded.</summary>
public sealed class Gravity : Behaviour
{
    public Vector2 Grav;
    /// <summary>Kept for the level data; nothing reads it.</summary>
    public float range = 10f;

    protected override void Awake() => Engine.Physics.Gravity = new Vector3(Grav.X, Grav.Y, 0);
}
