using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The main screen on a tall window. Its layout is made for wide windows: on the narrowest shape
/// (<see cref="CameraManager.MIN_ASPECT"/>) it would fill the width and leave most of the height
/// empty, its small print a few pixels tall. There the groups stand in one column instead, top to
/// bottom (options and purse, title, headline, sign, play and shuffle, modes, balls and ranking),
/// each grown to use the height; between that shape and <see cref="WIDE_FROM"/> the two layouts
/// blend, so the screen follows a window being resized. A group grows about its own place; one
/// whose items sit at the menu's depth from its origin moves back as it grows, so the items stay
/// at that depth.
/// </summary>
public sealed class NarrowMenuLayout
{
    /// <summary>From this width ÷ height on the screen keeps its own layout.</summary>
    public const float WIDE_FROM = 1.25f;

    /// <summary>A group's place in the column (in the menu's root, at the narrowest shape) and its growth there.</summary>
    private readonly record struct Entry(string Path, Vector3 Narrow, float Grow, bool ItemsAtMenuDepth = false);

    private static readonly Entry[] s_Entries =
    {
        new(MenuPaths.OPTIONS, new Vector3(-7f, 9.9f, -8f), 1.8f),
        new(MenuPaths.SHOP, new Vector3(6.1f, 9.9f, -8f), 1.5f),
        new(MenuPaths.MENU + "/Title", new Vector3(0f, 7.3f, -8f), 1.3f),
        new(MenuPaths.HEADLINE, new Vector3(0f, 4.9f, -8f), 1.4f),
        // The ranking button comes and goes with the headline: in the column it stands at the bottom right.
        new(MenuPaths.LEADERBOARD_ICON, new Vector3(4.3f, -10.6f, 0f), 1f),
        new(MenuPaths.MENU + "/RecordNotice", new Vector3(0f, 3.45f, -8f), 1.6f),
        new(MenuPaths.QUIT_CONFIRM, new Vector3(0f, 3.45f, -8.6f), 1.4f),
        new(MenuPaths.SIGN, new Vector3(0f, 1.4f, -8f), 1.5f),
        new(MenuPaths.MAIN, new Vector3(0f, -3.24f, 0f), 1.4f, ItemsAtMenuDepth: true),
        new(MenuPaths.MODES, new Vector3(0f, -2.56f, 0f), 1.45f, ItemsAtMenuDepth: true),
        new(MenuPaths.MENU_BALLS, new Vector3(-6.5f, -9.4f, -8f), 1.8f),
        new(MenuPaths.MENU + "/DECOR/BestStar", new Vector3(-3.3f, 4.9f, -8f), 1.2f),
        new(MenuPaths.MENU + "/DECOR/LeftTile", new Vector3(-4.6f, 3.5f, -8f), 1.3f),
        new(MenuPaths.MENU + "/DECOR/RightTile", new Vector3(4.6f, 3.5f, -8f), 1.3f),
        new(MenuPaths.MENU + "/DECOR/LeftBall", new Vector3(-8.5f, -1.2f, -8f), 1.2f),
        new(MenuPaths.MENU + "/DECOR/RightBall", new Vector3(8.5f, -1.2f, -8f), 1.2f),
        // The notes step along the foot of the column, either side of the modes button's pointer
        // and its caption; the middle one steps aside.
        new(MenuPaths.MENU + "/DECOR/Note1", new Vector3(-2.9f, -10.6f, -8f), 1f),
        new(MenuPaths.MENU + "/DECOR/Note2", new Vector3(-1.9f, -10.6f, -8f), 1f),
        new(MenuPaths.MENU + "/DECOR/Note3", new Vector3(0f, -10.6f, -8f), 0f),
        new(MenuPaths.MENU + "/DECOR/Note4", new Vector3(1.9f, -10.6f, -8f), 1f),
        new(MenuPaths.MENU + "/DECOR/Note5", new Vector3(2.9f, -10.6f, -8f), 1f),
    };

    private readonly Transform?[] m_Objects = new Transform?[s_Entries.Length];
    private readonly Vector3[] m_WidePositions = new Vector3[s_Entries.Length];
    private readonly Vector3[] m_WideScales = new Vector3[s_Entries.Length];

    /// <summary>Takes each group's own place and size from the scene, as the wide layout.</summary>
    public void Find()
    {
        for (int i = 0; i < s_Entries.Length; i++)
        {
            var t = MenuObjects.Find(s_Entries[i].Path)?.Transform;
            m_Objects[i] = t;
            if (t == null) continue;
            m_WidePositions[i] = t.LocalPosition;
            m_WideScales[i] = t.LocalScale;
        }
    }

    /// <summary>How far toward the column the screen stands at this shape: 1 at the narrowest, 0 from <see cref="WIDE_FROM"/>.</summary>
    public static float Narrowness(float aspect) =>
        Math.Clamp((WIDE_FROM - aspect) / (WIDE_FROM - CameraManager.MIN_ASPECT), 0f, 1f);

    /// <summary>Places the groups for a window of width ÷ height <paramref name="aspect"/>.</summary>
    public void Place(float aspect)
    {
        float t = Narrowness(aspect);
        for (int i = 0; i < s_Entries.Length; i++)
        {
            if (m_Objects[i] is not { } obj) continue;
            var entry = s_Entries[i];
            float grow = 1f + (entry.Grow - 1f) * t;
            var place = Vector3.Lerp(m_WidePositions[i], entry.Narrow, t);
            // Items at the menu's depth below a grown origin would come nearer the camera: the origin moves back by as much.
            if (entry.ItemsAtMenuDepth) place.Z = m_WidePositions[i].Z - MenuLayout.PLANE_Z * (grow - 1f);
            obj.LocalPosition = place;
            obj.LocalScale = m_WideScales[i] * grow;
            obj.GameObject.GetComponent<Dance>()?.TakePlace();
        }
    }

    /// <summary>The size a group has in the layout of this shape (the end-of-run sequence grows groups to it).</summary>
    public Vector3 ScaleOf(GameObject group, float aspect)
    {
        for (int i = 0; i < s_Entries.Length; i++)
            if (m_Objects[i] == group.Transform) return m_WideScales[i] * (1f + (s_Entries[i].Grow - 1f) * Narrowness(aspect));
        return Vector3.One;
    }
}
