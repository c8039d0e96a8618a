using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One screen of the local game service over the menus: found by path, opened and closed, and
/// fed the frame's pointer and back key while open. A touch counts when the pointer goes up over
/// a button, as everywhere in the menus.
/// </summary>
public abstract class ServiceScreen
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    public const string ROOT = "/CONSTANTS/SUBMENU/SERVICE";
    private const float TOUCH_RAY_LENGTH = 100f;

    protected GameObject? Root { get; private set; }

    public bool IsOpen => Root is { ActiveSelf: true };

    /// <summary>The screen's objects are in the scene.</summary>
    public bool HasScreen => Root != null;

    protected ServiceScreen(string name)
    {
        Root = GameEngine.Current.Scene.Find(ROOT + "/" + name);
        Root?.SetActive(false);
    }

    public void Close() => Root?.SetActive(false);

    protected void Show() => Root?.SetActive(true);

    /// <summary>The frame's input while open: the back key, the arrow keys and the button under a lifted pointer.</summary>
    public void Update()
    {
        if (!IsOpen) return;
        if (Player.BackPressed)
        {
            AudioManager.Instance.PlayClick();
            OnBack();
            return;
        }
        if (Player.ArrowPressed != 0) OnArrow(Player.ArrowPressed);
        if (!Player.PointerUp || !Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;
        if (OnTouch(hit.GameObject.Name)) AudioManager.Instance.PlayClick();
    }

    protected abstract void OnBack();
    protected virtual void OnArrow(int direction) { }
    /// <summary>True when the touch pressed one of the screen's buttons.</summary>
    protected abstract bool OnTouch(string name);

    protected TextLabel? Label(string path) => Root?.Transform.Find(path)?.GameObject.GetComponent<TextLabel>();
    protected GameObject? Part(string path) => Root?.Transform.Find(path)?.GameObject;

    protected static void SetText(TextLabel? label, string text) => label?.SetText(text);

    protected static void SetActive(GameObject? obj, bool active) => obj?.SetActive(active);
}
