namespace Kavro.Game;

/// <summary>
/// Who takes the player's input, in the order it is offered: a taker sees nothing while one before
/// it holds the input, and no press once one before it has taken that press.
/// </summary>
public enum InputTaker
{
    /// <summary>Keys that work everywhere (mute).</summary>
    Global,
    /// <summary>A board over the game: a popup, a tutorial page, the record notice, a pointing finger.</summary>
    Board,
    /// <summary>The play screen's own controls: its buttons and the back key that pauses a run.</summary>
    Hud,
    /// <summary>The menu screens: main menu, stage strip, shop, ball shelf, gift game, ranking.</summary>
    Screens,
    /// <summary>The ball on its spot: the swipe that throws it.</summary>
    Ball,
}
