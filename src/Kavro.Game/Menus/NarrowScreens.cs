using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// Where the shop, the statistics, the ranking and the credits pages stand on a tall window (<see cref="NarrowScreenLayout"/>).
/// The shop's three upgrade cards stay side by side and grow, the two packs below them grow side by
/// side, and the tall gift card turns into a wide strip along the foot of the screen, its box at the
/// left and its three short lines grown beside it. The statistics page stands taller, its small print grown
/// most: the figures and their captions, the replay buttons, the time played and credits buttons
/// under them, the note at the foot.
/// </summary>
public sealed class NarrowScreens
{
    private const string STORE = MenuPaths.SUBMENU + "/STORE";
    private const string STATS = MenuPaths.SUBMENU + "/STATS";

    private static NarrowScreenLayout.Piece[] Card(Vector2 from, Vector2 to, params string[] paths) =>
        paths.Select(p => new NarrowScreenLayout.Piece(p, from, to, 1.4f)).ToArray();

    private static NarrowScreenLayout.Piece[] ShopPieces() =>
    [
        // The panel reaches high enough for a payment rising from the balance to stay on its dark face.
        NarrowScreenLayout.Piece.Alone("Backdrop", new(0f, -0.3f), new Vector3(1.074f, 1.98f, 1f)),
        NarrowScreenLayout.Piece.Alone("Title", new(0f, 8.95f), 1.2f),
        // The balance reads already; it keeps its size, which its swell after a purchase starts from.
        NarrowScreenLayout.Piece.Alone("TOTALCOINS", new(5.4f, 8.95f), 1f),
        NarrowScreenLayout.Piece.Alone("KeepHeader", new(0f, 7.6f), 1.7f),
        .. Card(new(-6.65f, 1.4f), new(-6.3f, 4.15f), "LifeCard", "PermaLives", "MAX_LIVES", "BuyLife", "ShopLife_Particles"),
        .. Card(new(-2.05f, 1.4f), new(0f, 4.15f), "BombCard", "PermaBombs", "MAX_BOMBS", "BuyBomb", "ShopBomb_Particles"),
        .. Card(new(2.55f, 1.4f), new(6.3f, 4.15f), "LuckCard", "PermaLuck", "MAX_LUCK", "BuyLuck", "ShopLuck_Particles"),
        NarrowScreenLayout.Piece.Alone("RunHeader", new(0f, 0.5f), 1.7f),
        .. Pack("CONSUMABLES/LivesPack", -5f),
        .. Pack("CONSUMABLES/BombPack", 5f),
        // The gift card: a strip across the foot, the box standing at its left.
        NarrowScreenLayout.Piece.Alone("GiftCard", new(0f, -7.75f), 1f),
        NarrowScreenLayout.Piece.Alone("GiftCard/Board", new(0f, 0f), new Vector3(5.1f, 0.561f, 1f)),
        NarrowScreenLayout.Piece.Alone("GiftCard/Name", new(1.8f, 1.4f), 1.4f),
        NarrowScreenLayout.Piece.Alone("GiftCard/Caption0", new(1.8f, 0.5f), 1.55f),
        NarrowScreenLayout.Piece.Alone("GiftCard/Caption1", new(1.8f, -0.25f), 1.55f),
        NarrowScreenLayout.Piece.Alone("GiftCard/Caption2", new(1.8f, -1.0f), 1.55f),
        NarrowScreenLayout.Piece.Alone("GiftSpot", new(-6f, -7.55f), 1f),
    ];

    /// <summary>A pack card grown in its place beside the other, the caption on its padlock grown a little more.</summary>
    private static NarrowScreenLayout.Piece[] Pack(string path, float x) =>
    [
        NarrowScreenLayout.Piece.Alone(path, new(x, 0.6f), 1.45f),
        NarrowScreenLayout.Piece.Alone(path + "/Lock/Caption", new(0.6f, -0.65f), 1.15f),
    ];

    private static NarrowScreenLayout.Piece[] StatsPieces() =>
    [
        NarrowScreenLayout.Piece.Alone("Board", new(0f, -0.3f), new Vector3(1.7f, 2.15f, 1f)),
        NarrowScreenLayout.Piece.Alone("Title", new(0f, 7f), 1.5f),
        NarrowScreenLayout.Piece.Alone("StatsText", new(0f, 3.6f), 1.6f),
        NarrowScreenLayout.Piece.Alone("SpotsCaption", new(0f, 0.55f), 1.8f),
        NarrowScreenLayout.Piece.Alone("ThunderCaption", new(0f, -0.5f), 1.8f),
        NarrowScreenLayout.Piece.Alone("REPLAYS", new(0f, -2.2f), 1.9f),
        NarrowScreenLayout.Piece.Alone("REPLAYS/Note", new(0f, -3f), 1f),
        NarrowScreenLayout.Piece.Alone("Clock", new(-5.2f, -4.8f), 1.8f),
        // The time played stands between the two grown buttons, as it does between the small ones.
        NarrowScreenLayout.Piece.Alone("Clock/Time", new(5.2f / 1.8f, 0f), 1f),
        NarrowScreenLayout.Piece.Alone("InfoButton", new(5.2f, -4.8f), 1.8f),
    ];

    /// <summary>The ranking page grows as a whole; its sign-in hint, the smallest print, a little more.</summary>
    private static NarrowScreenLayout.Piece[] RankingPieces() =>
    [
        .. Grown(RANKING_GROWTH, "Frame", "Board", "Title", "Trophy", "PlayIcon", "Leaderboard", "Achievements"),
        NarrowScreenLayout.Piece.Alone("Status", new(0f, 1.05f * RANKING_GROWTH), RANKING_GROWTH * 1.25f),
    ];

    private const float RANKING_GROWTH = 1.55f;

    /// <summary>The credits grow as a whole; the line about the makers stands in its two halves, one under the other.</summary>
    private static NarrowScreenLayout.Piece[] CreditsPieces() =>
    [
        .. Grown(CREDITS_GROWTH, "Board", "Title", "Libraries", "SFX", "Rate", "Privacy"),
        NarrowScreenLayout.Piece.Alone("Makers", new(4.4f, 4.55f), CREDITS_GROWTH),
        NarrowScreenLayout.Piece.Alone("Makers2", new(-4.67f, 3.85f), CREDITS_GROWTH),
        NarrowScreenLayout.Piece.Alone("Version", new(0f, -3.6f * CREDITS_GROWTH), CREDITS_GROWTH * 1.3f),
        NarrowScreenLayout.Piece.Alone("LinkNotice", new(0f, -3.55f * CREDITS_GROWTH), CREDITS_GROWTH * 1.2f),
    ];

    private const float CREDITS_GROWTH = 1.52f;

    /// <summary>Pieces that grow together about the screen's middle.</summary>
    private static IEnumerable<NarrowScreenLayout.Piece> Grown(float growth, params string[] paths) =>
        paths.Select(p => new NarrowScreenLayout.Piece(p, Vector2.Zero, Vector2.Zero, growth));

    private readonly NarrowScreenLayout[] m_Screens =
    {
        // The gift card leaves the side for the foot across the packs: the shop keeps its wide layout
        // until the window is nearly as narrow as it gets.
        new(STORE, ShopPieces(), startsAt: 0.75f),
        new(STATS, StatsPieces()),
        new(MenuPaths.SUBMENU + "/TOP100", RankingPieces()),
        new(MenuPaths.SUBMENU + "/CREDITS", CreditsPieces()),
        new(MenuPaths.SUBMENU + "/SFX_CREDITS", [.. Grown(CREDITS_GROWTH, "Board", "Title", "Text")]),
    };

    public void Find()
    {
        foreach (var screen in m_Screens) screen.Find();
    }

    public void Place(float aspect)
    {
        foreach (var screen in m_Screens) screen.Place(aspect);
    }
}
