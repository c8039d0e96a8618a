using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Which of the scene's colliders are buttons for the keys and the gamepad, by the screen that is
/// open: on the menu's screens every collider a click can reach, less the surfaces that are dragged
/// or that stand behind everything; during a run only the play screen's own buttons (the level's
/// pieces are colliders too, and none of them is a button).
/// </summary>
public static class FocusScreens
{
    public enum Kind
    {
        /// <summary>Nothing takes the focus (a pause over the whole game, the start-up).</summary>
        None,
        /// <summary>A message board holds the input: Enter is a tap on it.</summary>
        Board,
        /// <summary>A run: the play screen's buttons, up and down through them; left and right aim.</summary>
        Play,
        /// <summary>A menu screen: every button, moved between in the four directions.</summary>
        Menu,
    }

    /// <summary>Drag surfaces, walls, the sign's small arrows (the sign itself takes left and right) and the screen behind a page.</summary>
    private static readonly string[] s_NotButtons = { "SLIDER", "Slider", "Floor", "Front", "LeftWall", "RightWall", "ARROW_NEXT", "ARROW_PREVIOUS", "Blocker" };

    /// <summary>The play screen's buttons.</summary>
    private static readonly string[] s_PlayButtons = { "GEAR", "SIGN", "GearUp", "Level_Switch", "bombastic", "TipBulb", "BonusAidPro(Clone)" };

    /// <summary>Buttons whose left and right belong to them (the checkpoint sign steps the checkpoint), not to the focus.</summary>
    private static readonly string[] s_TakeLeftRight = { "SIGN" };

    public static Kind Current(bool boardHolds)
    {
        if (boardHolds) return Kind.Board;
        return GameManager.CurrentGameState switch
        {
            GameManager.GameState.MainGame => Kind.Play,
            GameManager.GameState.Menu or GameManager.GameState.Checkpoints or GameManager.GameState.Balls or GameManager.GameState.MiniGame => Kind.Menu,
            _ => Kind.None,
        };
    }

    public static bool IsButton(Kind kind, string name) => kind switch
    {
        Kind.Play => Array.IndexOf(s_PlayButtons, name) >= 0,
        Kind.Menu => Array.IndexOf(s_NotButtons, name) < 0,
        _ => false,
    };

    /// <summary>
    /// The part of the screen the focus keeps to, or null for all of it: with the options panel
    /// open, the panel and its button (the mouse may still click past it, the keys stay in it), and
    /// the controls page over it while that is open.
    /// </summary>
    public static Transform? Scope(Kind kind)
    {
        if (kind != Kind.Menu || MenuManager.Instance.CurrentMenu != MenuManager.OpenMenu.Options) return null;
        var page = MenuObjects.Find(MenuPaths.CONTROLS_PAGE);
        if (page != null && page.ActiveSelf) return page.Transform;
        return MenuObjects.Find(MenuPaths.OPTIONS)?.Transform;
    }

    public static bool Within(Transform? scope, Transform t)
    {
        if (scope == null) return true;
        for (var at = t; at != null; at = at.Parent)
            if (at == scope) return true;
        return false;
    }

    public static bool TakesLeftRight(Kind kind, string name) => kind == Kind.Menu && Array.IndexOf(s_TakeLeftRight, name) >= 0;
}
