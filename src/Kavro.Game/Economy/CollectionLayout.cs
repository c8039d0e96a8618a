using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The ball collection on a tall window (<see cref="NarrowScreenLayout"/>): the title grows above the
/// shelf, the count and the hint on its frame, the ball's card grows across the foot of the screen under the
/// menu's ball, and the factory button grows where it stands. The shelf keeps its size: it is dragged
/// page by page and its balls read at any shape.
/// </summary>
internal static class CollectionLayout
{
    private const string SELVES = "Selves";

    public static NarrowScreenLayout Create() => new(BallManager.ROOT,
    [
        // The count and the hint are light print: they stay on the shelf's dark frame, over its top row.
        NarrowScreenLayout.Piece.Alone(SELVES + "/Title", new(-21f, 5.6f), 1.3f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Count", new(-21f, 4.0f), 1.45f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Hint", new(-21f, 3.45f), 1.9f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Balls/RandomLabel", new(-27.7f, 0.8f), 1.9f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/BoxKey", new(-21f, -2.3f), 1.95f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Card", new(-21.5f, -8.4f), 1.85f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Card/Material", new(0f, 0.53f), 1.1f),
        NarrowScreenLayout.Piece.Alone(SELVES + "/Card/HowWon", new(0f, -0.35f), 1.12f),
        // The button's origin stands far above its face: the face is what stays in place as it grows.
        new("Button", new(-14.2f, -4.1f), new(-14f, -4.3f), 1.5f),
    ]);
}
