using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class TransitionManager
{
    private readonly List<Renderer> m_HiddenPieces = new();
    private readonly List<Renderer> m_PieceScratch = new();

    /// <summary>
    /// While the menus show, the level and the paused run's ball are not drawn: a wide or tall
    /// menu view reaches where they stand beside the play field. Only drawing stops (the paused level keeps
    /// its bodies as they were), and the pieces hidden here come back exactly as they were.
    /// </summary>
    public void ShowLevel(bool shown)
    {
        if (shown)
        {
            foreach (var piece in m_HiddenPieces)
                if (piece.GameObject.IsAlive) piece.Enabled = true;
            m_HiddenPieces.Clear();
            return;
        }
        HidePieces(m_Level);
        HidePieces(m_ObjectsParent);
        HidePieces(KavroManager.Instance.Ball);
    }

    private void HidePieces(GameObject? root)
    {
        if (root == null || !root.IsAlive) return;
        m_PieceScratch.Clear();
        root.CollectComponents(m_PieceScratch, includeInactive: true);
        foreach (var piece in m_PieceScratch)
        {
            if (!piece.Enabled) continue;
            piece.Enabled = false;
            m_HiddenPieces.Add(piece);
        }
    }
}
