using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The main menu.</summary>
public sealed class MenuManager
{
    private static MenuManager? s_Instance;
    public static MenuManager Instance => s_Instance ??= new MenuManager();

    // Added for the press animation; the menu owner fills in the rest.
    public GameObject? LeaderboardIcon;

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
