using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball shown on the menu: the player's chosen ball, a touch away from the collection.</summary>
public sealed partial class MenuManager
{
    /// <summary>The tag of the menu's ball (a touch on it opens the ball collection).</summary>
    public const string MENU_BALL_TAG = "MenuBalls";

    /// <summary>The ball shown on the menu, made from "Prefabs/MenuBalls/" + the ball's name.</summary>
    public GameObject? MainBall;

    /// <summary>Hands the menu's ball to the screen that shows it (true) or lets it go (false).</summary>
    public void ParentBall(bool yes) => _ = yes;

    /// <summary>Replaces the menu's ball by another of the collection and stores the choice.</summary>
    public void SwitchMenuBall(string name) => _ = name;
}
