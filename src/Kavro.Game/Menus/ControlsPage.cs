using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The controls, opened from the options panel over the main screen; a tap, Enter or the back key
/// closes it. It stands in the middle of the view, as large as the window's shape lets it.
/// </summary>
public sealed class ControlsPage
{
    /// <summary>The page's text; the README's controls say the same.</summary>
    public const string TEXT =
        "THROW: press on the ball, swipe toward the basket and let go,\n" +
        "or aim with LEFT and RIGHT or the stick, hold SPACE or a trigger\n" +
        "for strength and let go to throw\n" +
        "GIVE UP A SHOT: click the play area, or ENTER or A after a throw\n" +
        "IN A RUN: UP and DOWN choose the play screen's buttons,\n" +
        "ESCAPE, B or START pauses\n\n" +
        "MENUS: the arrow keys, the d-pad or the stick choose a button,\n" +
        "ENTER or A presses it, ESCAPE, BACKSPACE or B goes back,\n" +
        "PAGE UP and PAGE DOWN or the shoulder buttons turn pages\n\n" +
        "F11 fullscreen        M mute";

    /// <summary>The page's size with its frame, in world units at scale 1.</summary>
    private static readonly Vector2 s_Size = new(13.3f, 8.9f);
    /// <summary>The share of the view's width and height the page may fill.</summary>
    private const float FILL = 0.92f;

    private GameObject? m_Page;

    public bool IsOpen => m_Page != null && m_Page.ActiveSelf;

    public void Find()
    {
        m_Page = MenuObjects.Find(MenuPaths.CONTROLS_PAGE);
        MenuObjects.SetLabel(MenuObjects.FindLabel(m_Page, "Text"), TEXT);
        m_Page?.SetActive(false);
    }

    public void Open()
    {
        if (m_Page == null) return;
        AudioManager.Instance.PlayClick();
        m_Page.SetActive(true);
        Fit();
    }

    /// <summary>In the middle of the view and within it, at the page's own depth.</summary>
    private void Fit()
    {
        var camera = Camera.Main;
        if (camera == null || m_Page == null) return;
        var t = m_Page.Transform;
        float z = t.Position.Z;
        var screen = GameEngine.Current.Screen;
        // What the view shows at the page's depth: its middle and two opposite corners.
        var middle = AtDepth(camera, new Vector2(screen.Width * 0.5f, screen.Height * 0.5f), z);
        var corner = AtDepth(camera, Vector2.Zero, z) - AtDepth(camera, new Vector2(screen.Width, screen.Height), z);
        float scale = MathF.Min(1f, FILL * MathF.Min(MathF.Abs(corner.X) / s_Size.X, MathF.Abs(corner.Y) / s_Size.Y));
        t.Position = new Vector3(middle.X, middle.Y, z);
        t.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static Vector3 AtDepth(Camera camera, Vector2 pixel, float z)
    {
        var ray = camera.ScreenPointToRay(pixel);
        float along = MathF.Abs(ray.Direction.Z) > 1e-6f ? (z - ray.Origin.Z) / ray.Direction.Z : 0f;
        return ray.Origin + ray.Direction * along;
    }

    public void Close() => m_Page?.SetActive(false);

    /// <summary>The main screen's input passes here first; true while the page is open (it takes everything).</summary>
    public bool TakeInput(in TakerInput player)
    {
        if (!IsOpen) return false;
        Fit();
        if (player.BackPressed || player.PointerUp)
        {
            AudioManager.Instance.PlayClick();
            Close();
        }
        return true;
    }
}
