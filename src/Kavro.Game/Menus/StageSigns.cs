using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// How the strip's checkpoint signs look: a checkpoint reached has its board and bright text; one
/// not reached yet is greyed, with a padlock, so it does not look like a button it is not. At rest
/// only the page in view shows its sign and counters: a wide window sees into the next pages, and
/// those would stand cut at its edges; they come out while the strip is dragged or snapping.
/// </summary>
public sealed class StageSigns
{
    // The sign's caption colour (#FFE9C2) and a grey that still reads on the greyed board.
    private static readonly Color s_CaptionColor = new(1f, 0.914f, 0.761f);
    private static readonly Color s_GreyText = new(0.706f, 0.686f, 0.729f);

    private readonly Renderer?[] m_Boards;
    private readonly TextLabel?[] m_Captions, m_Scores;
    private readonly GameObject?[] m_Locks, m_BoardObjects;
    private readonly Transform?[] m_Counters;
    private readonly bool[] m_Reached;
    private int m_ShownPage = -1;
    private bool m_ShownAll;
    private Material? m_Board, m_LockedBoard;

    public StageSigns(int count)
    {
        m_Boards = new Renderer?[count];
        m_Captions = new TextLabel?[count];
        m_Scores = new TextLabel?[count];
        m_Locks = new GameObject?[count];
        m_BoardObjects = new GameObject?[count];
        m_Reached = new bool[count];
        m_Counters = new Transform?[count * 2];
    }

    /// <summary>The sign of page <paramref name="s"/> and the lives and bombs counters that stand under it.</summary>
    public void Find(int s, GameObject? sign, GameObject? lives, GameObject? bombs)
    {
        m_Counters[2 * s] = lives?.Transform;
        m_Counters[2 * s + 1] = bombs?.Transform;
        var resources = GameEngine.Current.Resources;
        m_Board ??= resources.Load<Material>("Materials/Board");
        m_LockedBoard ??= resources.Load<Material>("Materials/BoardLocked");
        var t = sign?.Transform;
        m_Boards[s] = t?.Find("Board")?.GameObject.GetComponent<Renderer>();
        m_Captions[s] = t?.Find("Caption")?.GameObject.GetComponent<TextLabel>();
        m_Scores[s] = t?.Find("Score")?.GameObject.GetComponent<TextLabel>();
        m_Locks[s] = t?.Find("Lock")?.GameObject;
        m_BoardObjects[s] = m_Boards[s]?.GameObject;
    }

    public TextLabel? Score(int s) => m_Scores[s];

    public void ShowReached(int s, bool reached)
    {
        if (m_Boards[s] is { } board && (reached ? m_Board : m_LockedBoard) is { } material) board.Material = material;
        if (m_Captions[s] is { } caption) caption.Color = reached ? s_CaptionColor : s_GreyText;
        if (m_Scores[s] is { } score) score.Color = reached ? Color.White : s_GreyText;
        m_Reached[s] = reached;
        m_ShownPage = -1;
    }

    /// <summary>Shows the sign of <paramref name="page"/> only, or every sign while the strip moves.</summary>
    public void Peek(int page, bool all)
    {
        if (page == m_ShownPage && all == m_ShownAll) return;
        m_ShownPage = page;
        m_ShownAll = all;
        for (int s = 0; s < m_Reached.Length; s++)
        {
            bool shown = all || s == page;
            m_BoardObjects[s]?.SetActive(shown);
            m_Captions[s]?.GameObject.SetActive(shown);
            m_Scores[s]?.GameObject.SetActive(shown);
            m_Locks[s]?.SetActive(shown && !m_Reached[s]);
            // The counters are shown by the page's own rules; out of view they only shrink away.
            for (int c = 2 * s; c < 2 * s + 2; c++)
                if (m_Counters[c] is { } counter) counter.LocalScale = shown ? Vector3.One : Vector3.Zero;
        }
    }

    /// <summary>Whether sign <paramref name="s"/> shows the look of a checkpoint not reached.</summary>
    public bool LooksLocked(int s) => !m_Reached[s];

    /// <summary>Whether sign <paramref name="s"/> is drawn now (its page is in view, or the strip moves).</summary>
    public bool Showing(int s) => m_BoardObjects[s] is { ActiveSelf: true };
}
