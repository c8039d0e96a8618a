using System.Numerics;

namespace Kavro.Game;

public sealed partial class ButtonPositions
{
    /// <summary>
    /// [type, node]: node i belongs to the i-th screen shape (<see cref="MIN_RATIOS"/>). The menu
    /// groups sit higher on narrow screens, where the camera shows more height. The HUD rows are
    /// kept as the nodes' record only: <see cref="GetPosition(Type, float)"/> lays the HUD out from
    /// the picture's edges (<see cref="HudLayout"/>), since these points left it outside the
    /// picture on some window shapes.
    /// </summary>
    private static readonly Vector3[,] POSITIONS =
    {
        // node 0            node 1               node 2               node 3               node 4                node 5               node 6               node 7
        { new(0, 3, 0),      new(0, 1, 0),        new(0, 0, 0),        new(0, -0.5f, 0),    new(0, -0.75f, 0),    new(0, -1, 0),       new(0, -1, 0),       new(0, -1, 0) },       // MenuMain
        { new(0, 6, 0),      new(0, 2.2f, 0),     new(0, 0.5f, 0),     new(0, -0.5f, 0),    new(0, -1, 0),        new(0, -1.5f, 0),    new(0, -1.5f, 0),    new(0, -1.5f, 0) },    // MenuHeadline
        { new(0, 7.5f, 0),   new(-0.5f, 3.5f, 0), new(0, 1.5f, 0),     new(0, 0.5f, 0),     new(0, 0, 0),         new(0.5f, -0.5f, 0), new(2, -0.3f, 0),    new(2, -0.3f, 0) },    // MenuSign
        { new(-1, 7, 0),     new(-1, 3, 0),       new(-1.5f, 1.3f, 0), new(-1.5f, 0, 0),    new(-1.5f, -0.5f, 0), new(-1.7f, -1, 0),   new(-3.5f, -0.8f, 0), new(-3.5f, -0.8f, 0) }, // MenuOptions
        { new(0.5f, 0, 0),   new(0.5f, 0, 0),     new(0, 0, 0),        new(0, 0, 0),        new(0, 0, 0),         new(0, 0, 0),        new(-1.5f, 0, 0),    new(-1.5f, 0, 0) },    // MenuModes
        { new(-0.5f, 0, 0),  new(-0.5f, 0, 0),    new(0, 0, 0),        new(0, 0, 0),        new(0, 0, 0),         new(0, 0, 0),        new(1.5f, 0, 0),     new(1.5f, 0, 0) },     // MenuShop
        { new(0, 5, 0),      new(0, 2, 0),        new(0, 1, 0),        new(0, 0, 0),        new(0, 0, 0),         new(0, -1, 0),       new(0, -1, 0),       new(0, -1, 0) },       // SubMenu
        { new(0, 11, -7),    new(0, 7, -7),       new(0, 6, -7),       new(0, 5, -7),       new(0, 4.5f, -7),     new(0, 4, -7),       new(0, 4.2f, -7),    new(0, 4.2f, -7) },    // HudMain
        { new(-6.7f, 9.4f, -7), new(-6.7f, 5.4f, -7), new(-6.7f, 4.4f, -7), new(-6.7f, 3.4f, -7), new(-6.7f, 2.9f, -7), new(-6.7f, 2.4f, -7), new(-6.7f, 2.6f, -7), new(-6.7f, 2.6f, -7) }, // HudGear
        { new(7.1f, 11, -7), new(7, 7, -7),       new(7.1f, 6, -7),    new(7.1f, 5, -7),    new(7.1f, 4.5f, -7),  new(7.1f, 4, -7),    new(7.1f, 4.2f, -7), new(7.1f, 4.2f, -7) }, // HudSign
    };
}
