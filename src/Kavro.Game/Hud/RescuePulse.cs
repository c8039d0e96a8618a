using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Out of lives, a miss points at what could still save the run: one pulse of the bombs counter,
/// the shop sign or the aid kit (the first asked for, in that order).
/// </summary>
internal sealed class RescuePulse
{
    private static readonly Vector3 s_BombsPulse = new(1.5f, 1.5f, 1);
    private static readonly Vector3 s_ShopPulse = new(1.3f, 1.3f, 1);
    private static readonly Vector3 s_AidRest = new(1.3f, 1.3f, 0.1f);
    private static readonly Vector3 s_AidPulse = new(1.7f, 1.7f, 1);

    private readonly StockCounters m_Counters;
    private readonly ShopSign m_ShopSign;
    private readonly AidKit m_AidKit;
    private bool m_LerpBombs, m_LerpShop, m_LerpGift;
    private float m_LerpLifeTimer;

    public RescuePulse(StockCounters counters, ShopSign shopSign, AidKit aidKit)
    {
        m_Counters = counters;
        m_ShopSign = shopSign;
        m_AidKit = aidKit;
    }

    public bool PulsingBombs => m_LerpBombs;
    public bool PulsingShop => m_LerpShop;
    public bool PulsingGift => m_LerpGift;

    public void ScaleBomb() => m_LerpBombs = true;
    public void ScaleGift() => m_LerpGift = true;

    /// <summary>Points at the shop sign, when it is out.</summary>
    public void ScaleShop()
    {
        if (!m_ShopSign.IsOut) return;
        AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
        m_LerpShop = true;
    }

    /// <summary>How long a pulse points at the bombs, the shop sign or the aid kit: long enough to be seen.</summary>
    public const float PULSE_SECONDS = 1.8f;
    private const int PULSE_BEATS = 3;

    /// <summary>One frame of the pulse: the object swells and settles three times.</summary>
    public void Step()
    {
        if (!m_LerpBombs && !m_LerpShop && !m_LerpGift) return;
        var target = m_LerpBombs ? m_Counters.Bombs : m_LerpShop ? m_ShopSign.Sign : m_AidKit.Kit;
        Vector3 rest = m_LerpBombs || m_LerpShop ? Vector3.One : s_AidRest;
        Vector3 peak = m_LerpBombs ? s_BombsPulse : m_LerpShop ? s_ShopPulse : s_AidPulse;
        m_LerpLifeTimer = MathF.Min(m_LerpLifeTimer + Time.DeltaTime / PULSE_SECONDS, 1f);
        float beat = MathF.Sin(m_LerpLifeTimer * PULSE_BEATS * MathF.PI);
        if (target != null) target.Transform.LocalScale = Vector3.Lerp(rest, peak, beat * beat);
        if (m_LerpLifeTimer < 1f) return;
        if (target != null) target.Transform.LocalScale = rest;
        m_LerpLifeTimer = 0;
        m_LerpBombs = m_LerpShop = m_LerpGift = false;
    }
}
