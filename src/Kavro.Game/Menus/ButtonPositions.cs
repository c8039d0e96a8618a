namespace Kavro.Game;

/// <summary>Screen positions of the menu and HUD groups by screen shape.</summary>
public sealed class ButtonPositions
{
}
