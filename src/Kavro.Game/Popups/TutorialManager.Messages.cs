using System.Numerics;

namespace Kavro.Game;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Boards stand this far toward the camera: in front of the menu's buttons (at about −8, half a
    /// unit deep), which would otherwise cut through a board opened over the menu.
    /// </summary>
    public const float POPUP_DEPTH = -9.5f;

    /// <summary>One kind of board: where it slides in from (its depth is <see cref="POPUP_DEPTH"/>), the x it stops at, and its pages.</summary>
    private sealed record Message(string Name, Vector3 Start, float TargetX, string[] Pages);

    /// <summary>The boards by <see cref="Type"/>; boards at x = −21 stand over the menu, at 0 over the game.</summary>
    private static readonly Message[] Messages =
    {
        new("Paused", new Vector3(30, 1, -8), 0, new[] { "PAUSED\n\nEnter Fullscreen\nTo Resume" }),
        new("FinishedLevels", new Vector3(20, 1, -8), 0, new[] { "\n\nEASY KAVRO!!\n", "\nYou Discovered\n\nAll The Levels!" }),
        new("ReachBest", new Vector3(-10, 0, 0), -21, new[] { "\nDiscover in main mode!" }),
        new("Generic", new Vector3(-10, 0, 0), -21, new[] { "" }),
        new("ThankYou", new Vector3(20, 1, -8), 0, new[] { "\nThank You\n\nFor Rating!" }),
        new("AllSpots", new Vector3(20, 1, -8), 0, new[] { "\nAll Spots\nDiscovered!\n\nWell Done!" }),
        new("Stars", new Vector3(20, 1, -8), 0, new[] { "\nAll Stars\n\nCollected!", "\n\nWell Done!" }),
        new("Thunders", new Vector3(20, 1, -8), 0, new[] { "\nAll Thunders\nCollected!", "\n\nWell Done!" }),
    };

    /// <summary>The pages of a kind of board, as the board shows them.</summary>
    internal static IReadOnlyList<string> PagesOf(Type type) => Messages[(int)type].Pages;
}
