using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// On the ball menu's root: each time the collection's screen is shown it is placed for the
/// window's shape, and the menu's ball takes its place below the shelf.
/// </summary>
public sealed class BallMenuScreen : Behaviour
{
    protected override void OnEnable()
    {
        // The scene's first build enables it too, before the collection has started.
        if (GameManager.BallsDone) BallManager.Instance.OnScreenShown();
    }
}
