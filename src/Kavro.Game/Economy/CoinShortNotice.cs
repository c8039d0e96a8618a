using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// "NOT ENOUGH COINS" on a red panel, popped up by the button that asked for more than the purse
/// holds, for a moment and then gone: with the balance's red pulse and the refusal sound it tells
/// a newcomer why nothing was bought. Each screen that sells keeps its own, so it leaves with its
/// screen.
/// </summary>
public sealed class CoinShortNotice
{
    public const string TEXT = "NOT ENOUGH COINS";
    /// <summary>How long the notice stays, in seconds.</summary>
    public const float SHOWN_FOR = 1.6f;
    /// <summary>It pops from this share of its size to the full size in <see cref="POP_TIME"/>.</summary>
    private const float POP_FROM = 0.6f, POP_TIME = 0.12f;

    /// <summary>On the narrowest window the notice grows by this much, so it reads as large as the grown screens around it.</summary>
    private const float NARROW_GROWTH = 1.5f;

    private GameObject? m_Notice;
    private Vector3 m_Scale = Vector3.One;
    private Vector3 m_ShownScale = Vector3.One;
    private float m_Shown;

    /// <summary>The notice is on screen.</summary>
    public bool Shown => m_Notice is { ActiveSelf: true };

    /// <summary>Finds the screen's notice and hides it.</summary>
    public void Find(string path)
    {
        m_Notice = GameEngine.Current.Scene.Find(path);
        if (m_Notice == null) return;
        m_Scale = m_Notice.Transform.LocalScale;
        m_Notice.GetComponent<TextLabel>()?.SetText(TEXT);
        m_Notice.SetActive(false);
    }

    /// <summary>Shows the notice (again from the start) at a world position by the button.</summary>
    public void Show(Vector3 at)
    {
        if (m_Notice == null) return;
        m_Notice.Transform.Position = at;
        m_ShownScale = m_Scale * (1f + (NARROW_GROWTH - 1f) * NarrowMenuLayout.Narrowness(GameEngine.Current.Screen.Aspect));
        m_Notice.Transform.LocalScale = m_ShownScale * POP_FROM;
        m_Notice.SetActive(true);
        m_Shown = 0;
    }

    /// <summary>One frame: the pop, then the wait, then gone.</summary>
    public void Step()
    {
        if (m_Notice is not { ActiveSelf: true }) return;
        m_Shown += Time.DeltaTime;
        float pop = MathF.Min(m_Shown / POP_TIME, 1f);
        m_Notice.Transform.LocalScale = m_ShownScale * (POP_FROM + (1f - POP_FROM) * pop);
        if (m_Shown >= SHOWN_FOR) Hide();
    }

    public void Hide() => m_Notice?.SetActive(false);
}
