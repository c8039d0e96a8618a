using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where the menu and HUD groups stand, given for eight screen shapes. A lookup blends the two
/// shapes the screen lies between, so the layout fits every width ÷ height from 0.9 to 2.4.
/// Built once at start-up (kept in <see cref="GameManager.ButtonPosition"/>), then only read.
/// </summary>
public sealed partial class ButtonPositions
{
    /// <summary>The group whose position is asked for; the value is its index in a node.</summary>
    public enum Type
    {
        MenuMain = 0,
        MenuHeadline = 1,
        MenuSign = 2,
        MenuOptions = 3,
        MenuModes = 4,
        MenuShop = 5,
        SubMenu = 6,
        HudMain = 7,
        HudGear = 8,
        HudSign = 9,
    }

    public const int TYPES = 10;
    public const int NODES = 8;

    /// <summary>One group's point; entries are found by index, so <see cref="MyType"/> stays unset.</summary>
    public struct Positions
    {
        public Type MyType;
        public Vector3 Position;
    }

    /// <summary>All groups' points for one screen shape.</summary>
    public sealed class Node
    {
        public readonly Positions[] Positions = new Positions[TYPES];
    }

    private readonly Node[] m_Nodes = new Node[NODES];

    public ButtonPositions()
    {
        for (int i = 0; i < NODES; i++)
        {
            m_Nodes[i] = new Node();
            Setup(i);
        }
    }

    /// <summary>Fills node <paramref name="index"/> from the table; an index outside 0..7 does nothing.</summary>
    public void Setup(int index)
    {
        if ((uint)index >= NODES) return;
        Positions[] entries = m_Nodes[index].Positions;
        for (int t = 0; t < TYPES; t++)
            entries[t].Position = POSITIONS[t, index];
    }

    /// <summary>The group's point for the current screen shape; an unknown type gives the origin.</summary>
    public Vector3 GetPosition(Type type) => GetPosition(type, GameEngine.Current.Screen.Aspect);

    /// <summary>The group's point for a screen of width ÷ height <paramref name="ratio"/>.</summary>
    public Vector3 GetPosition(Type type, float ratio)
    {
        int t = (int)type;
        if ((uint)t >= TYPES) return Vector3.Zero;
        // The HUD is laid out from the picture's edges; the table's HUD rows were made for other layouts.
        if (HudLayout.IsHud(type)) return HudLayout.Position(type, ratio);
        FindShape(ratio, out int index, out float percent);
        percent = Math.Clamp(percent, 0f, 1f);
        Vector3 from = m_Nodes[index].Positions[t].Position;
        Vector3 to = m_Nodes[index + 1].Positions[t].Position;
        return new Vector3(
            from.X + (to.X - from.X) * percent,
            from.Y + (to.Y - from.Y) * percent,
            from.Z + (to.Z - from.Z) * percent);
    }
}
