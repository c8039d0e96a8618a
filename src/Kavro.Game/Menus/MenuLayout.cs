using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where the menu's screens stand for a window shape. Their items are laid out inside a box of
/// ±<see cref="HALF_WIDTH"/> by ±<see cref="HALF_HEIGHT"/> around the screen's root, at the depth
/// <see cref="PLANE_Z"/>; the narrowest window (0.9) still shows ±10.2 across there and every shape
/// shows at least 12 units of height, so the root only has to follow the middle of the picture,
/// which rises on narrow windows (the camera stands higher to keep the play field in view).
/// </summary>
public static class MenuLayout
{
    /// <summary>Depth of the menu's items.</summary>
    public const float PLANE_Z = -8f;
    public const float HALF_WIDTH = 9.4f;
    public const float HALF_HEIGHT = 5.6f;
    /// <summary>From the menu's view to the game's, for the sequence that brings the menu in over the ended run.</summary>
    public const float GAME_VIEW_OFFSET = CameraManager.GAME_X - CameraManager.MENU_X;

    /// <summary>Height of the menu's root: the middle of the picture at the menu's depth.</summary>
    public static float RootY(float aspect) => new GameViewFrame(aspect).OnPlane(0, 0, PLANE_Z).Y;

    /// <summary>The root height for the current window.</summary>
    public static float RootY() => RootY(GameEngine.Current.Screen.Aspect);
}
