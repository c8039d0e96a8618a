using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One of the screens over the menu on a tall window. Its own layout fills a wide window's box; on
/// the narrowest shape it would use the width only and leave its small print a few pixels tall.
/// There its pieces stand as a table says instead, each piece (or a cluster of pieces that belong
/// together, such as a card and the labels standing on it) moved and grown to use the height;
/// between that shape and <see cref="NarrowMenuLayout.WIDE_FROM"/> the two layouts blend, as the
/// main screen's column does, so the screen follows a window being resized.
/// </summary>
public sealed class NarrowScreenLayout
{
    /// <summary>
    /// A piece at <paramref name="Path"/> (under the screen's root) of the cluster that stands about
    /// <paramref name="From"/> in the wide layout and about <paramref name="To"/> at the narrowest
    /// shape, grown there by <paramref name="Grow"/> (a piece keeps its offset from the cluster's
    /// middle, grown as much). Pieces a card reshapes grow by a different amount along each axis.
    /// </summary>
    public readonly record struct Piece(string Path, Vector2 From, Vector2 To, Vector3 Grow)
    {
        public Piece(string path, Vector2 from, Vector2 to, float grow) : this(path, from, to, new Vector3(grow, grow, 1f)) { }

        /// <summary>A piece that is its own cluster, standing at <paramref name="to"/> at the narrowest shape.</summary>
        public static Piece Alone(string path, Vector2 to, float grow) => new(path, new Vector2(float.NaN), to, grow);

        public static Piece Alone(string path, Vector2 to, Vector3 grow) => new(path, new Vector2(float.NaN), to, grow);
    }

    private readonly string m_Root;
    private readonly Piece[] m_Pieces;
    private readonly Transform?[] m_Objects;
    private readonly Transform?[] m_Parents;
    private readonly Vector3[] m_WidePositions;
    private readonly Vector3[] m_WideScales;

    /// <summary>How narrow the window must be before the pieces start to move (0: from <see cref="NarrowMenuLayout.WIDE_FROM"/> on).</summary>
    private readonly float m_StartsAt;

    /// <param name="startsAt">
    /// Where between the wide layout (0) and the narrowest shape (1) the pieces start to move: a screen
    /// whose pieces cross each other's places on their way moves over the last stretch only, so it
    /// keeps its wide layout whole for as long as that fits.
    /// </param>
    public NarrowScreenLayout(string root, Piece[] pieces, float startsAt = 0f)
    {
        m_Root = root;
        m_Pieces = pieces;
        m_StartsAt = startsAt;
        m_Objects = new Transform?[pieces.Length];
        m_Parents = new Transform?[pieces.Length];
        m_WidePositions = new Vector3[pieces.Length];
        m_WideScales = new Vector3[pieces.Length];
    }

    /// <summary>Takes each piece's own place and size from the scene, as the wide layout.</summary>
    public void Find()
    {
        for (int i = 0; i < m_Pieces.Length; i++)
        {
            var t = MenuObjects.Find(m_Root + "/" + m_Pieces[i].Path)?.Transform;
            m_Objects[i] = t;
            if (t == null) continue;
            m_Parents[i] = t.Parent;
            m_WidePositions[i] = t.LocalPosition;
            m_WideScales[i] = t.LocalScale;
        }
    }

    /// <summary>Places the pieces for a window of width ÷ height <paramref name="aspect"/>.</summary>
    public void Place(float aspect)
    {
        float t = Math.Clamp((NarrowMenuLayout.Narrowness(aspect) - m_StartsAt) / (1f - m_StartsAt), 0f, 1f);
        for (int i = 0; i < m_Pieces.Length; i++)
        {
            // A piece lent to another screen (the shop's balance stands on the gift game's) is that screen's to place.
            if (m_Objects[i] is not { } obj || obj.Parent != m_Parents[i]) continue;
            var piece = m_Pieces[i];
            var wide = m_WidePositions[i];
            var from = float.IsNaN(piece.From.X) ? new Vector2(wide.X, wide.Y) : piece.From;
            var narrow = new Vector3(piece.To + (new Vector2(wide.X, wide.Y) - from) * new Vector2(piece.Grow.X, piece.Grow.Y), wide.Z);
            obj.LocalPosition = Vector3.Lerp(wide, narrow, t);
            obj.LocalScale = m_WideScales[i] * Vector3.Lerp(Vector3.One, piece.Grow, t);
        }
    }
}
