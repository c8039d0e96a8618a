using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What belongs to the play field and must not stand behind the menus: its walls, the HUD's groups,
/// the floor and the level's pieces (on a wide window the menu's view sees where they stand; the HUD keeps to the game
/// picture's edges), and the level's back picture, whose edge would cut across the menu's sky.
/// </summary>
public sealed class PlayFieldView
{
    private static readonly string[] s_HudGroupPaths = { "/CONSTANTS/HUD/MAIN_HUD", "/CONSTANTS/HUD/GEAR", "/CONSTANTS/HUD/SCORESIGN" };

    private readonly List<GameObject> m_HudGroups = new(3);
    private GameObject? m_Walls, m_Backprint;
    private Renderer? m_Floor;

    public void Find()
    {
        m_Walls = MenuObjects.Find(MenuPaths.WALLS);
        m_Floor = MenuObjects.Find("/CONSTANTS/OTHER/Floor")?.GetComponentInChildren<Renderer>(true);
        m_Backprint = MenuObjects.Find("/CONSTANTS/HUD/BackPrint");
        m_HudGroups.Clear();
        foreach (var path in s_HudGroupPaths)
            if (MenuObjects.Find(path) is { } group) m_HudGroups.Add(group);
    }

    /// <summary>
    /// The walls, the HUD, the floor, the level and its back picture are shown only in play. The
    /// picture goes with the rest: the stage strip and the shop are reached from play without the
    /// main screen, and the menu's view sees the picture's edge across its sky.
    /// </summary>
    public void ShowWalls(bool show)
    {
        m_Walls?.SetActive(show);
        TransitionManager.Instance.ShowLevel(show);
        foreach (var group in m_HudGroups) group.SetActive(show);
        if (m_Floor != null) m_Floor.Enabled = show;
        SetBackPicture(show);
    }

    /// <summary>The level's back picture, hidden while the menu shows.</summary>
    public void SetBackPicture(bool shown)
    {
        var picture = m_Backprint?.GetComponentInChildren<Renderer>(true);
        if (picture != null) picture.Enabled = shown;
    }
}
