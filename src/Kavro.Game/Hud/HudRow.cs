namespace Kavro.Game;

/// <summary>
/// Where the HUD's top row stands for the window's shape: its line, and the lives and bombs
/// counters' places beside the pause button (the other groups line up with them), and the
/// row's middle, where the coin counter stands.
/// </summary>
internal readonly record struct HudRow(float Y, float LivesX, float BombsX, float MidX);
