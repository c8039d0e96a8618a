/*
 * Animates the shop sign in and out and pulses the bombs counter, the shop sign or the aid kit.
 * Callers only raise a flag; Update sees it and calls ShowGearUp, HidingGearUp or LerpBomb every
 * frame until that method finishes and clears it. Growing and hiding the sign share m_GearUpTimer,
 * and the three pulses share m_LerpLifeTimer.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private bool m_ShowGearUp, m_HideGearUp, m_NothingToShop;
    private float m_GearUpTimer;
    private bool m_LerpBombs, m_LerpShop, m_LerpGift;
    /// <summary>
    /// Runs from 0 to 1 while the target grows and from 1.1 to 2 while it shrinks back; 0 means
    /// that no pulse is under way.
    /// </summary>
    private float m_LerpLifeTimer;
    private static readonly Vector3 s_BombsPulse = new(1.5f, 1.5f, 1);
    private static readonly Vector3 s_ShopPulse = new(1.3f, 1.3f, 1);

    internal bool PulsingBombs => m_LerpBombs;
    internal bool PulsingShop => m_LerpShop;
    internal bool PulsingGift => m_LerpGift;
    internal bool ShopSignRequested => m_ShowGearUp;
    /// <summary>The last time the sign was asked for, the shop had nothing to sell.</summary>
    internal bool NothingToShop => m_NothingToShop;
    internal bool ShopSignOut => m_GearUpSign != null && m_GearUpSign.Transform.LocalScale.X > 0;

    public void ScaleBomb() => m_LerpBombs = true;
    public void ScaleGift() => m_LerpGift = true;

    /// <summary>Points at the shop sign, when it is out.</summary>
    public void ScaleShop()
    {
        // With the sign put away there is no sound and no pulse. Without this test LerpBomb would
        // end by setting the hidden sign to full scale, which also makes ShopSignOut true.
        if (!ShopSignOut) return;
        AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
        m_LerpShop = true;
    }

    /// <summary>The main menu's way back into a run puts the sign away.</summary>
    public void HideGearUp() => m_HideGearUp = true;

    /// <summary>The shop sign grows in, unless the shop has nothing the player could buy now.</summary>
    private void ShowGearUp()
    {
        if (m_GearUpSign == null) { m_ShowGearUp = false; return; }
        // A timer of 0 marks the first frame of a request, so the shop is asked once and not on
        // every frame of the growth.
        if (m_GearUpTimer == 0)
        {
            m_NothingToShop = false;
            var shop = ShopManager.Instance;
            bool canBuy = shop.CanBuy();
            // With at least one bomb, only maxed extra lives count as nothing to buy. With none,
            // both items must be maxed, or the sign must already be out. So with 0 bombs, lives
            // maxed and bombs not, a hidden sign still grows if CanBuy agrees.
            bool nothing = !canBuy
                || (KavroManager.Instance.Bombs >= 1 ? shop.ExtraLives.Maxed : (shop.ExtraLives.Maxed && shop.ExtraBombs.Maxed) || ShopSignOut);
            if (nothing)
            {
                m_NothingToShop = true;
                m_GearUpTimer = 0;
                m_ShowGearUp = false;
                return;
            }
        }
        // At twice DeltaTime the sign takes half a second to grow.
        m_GearUpTimer = MathF.Min(m_GearUpTimer + Time.DeltaTime * 2f, 1f);
        m_GearUpSign.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_GearUpTimer);
        if (m_GearUpTimer < 1f) return;
        m_GearUpTimer = 0;
        m_ShowGearUp = false;
        MenuManager.Instance.CheckAlerts();
    }

    private void HidingGearUp()
    {
        if (m_GearUpSign == null) { m_HideGearUp = false; return; }
        m_GearUpTimer = MathF.Min(m_GearUpTimer + Time.DeltaTime * 2f, 1f);
        m_GearUpSign.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, m_GearUpTimer);
        if (m_GearUpTimer < 1f) return;
        // Back to 0 so that the next ShowGearUp starts with its shop check.
        m_GearUpTimer = 0;
        m_HideGearUp = false;
    }

    /// <summary>One pulse of what could still save the run: the bombs counter, the shop sign or the aid kit.</summary>
    private void LerpBomb()
    {
        // When several flags are up, bombs win over the shop sign, and the aid kit comes last. The
        // rest and peak sizes below follow the same order and must match the target.
        var target = m_LerpBombs ? Bombs : m_LerpShop ? m_GearUpSign : m_BonusAid;
        Vector3 rest = m_LerpBombs || m_LerpShop ? Vector3.One : s_AidScale;
        Vector3 peak = m_LerpBombs ? s_BombsPulse : m_LerpShop ? s_ShopPulse : new Vector3(1.7f, 1.7f, 1);
        if (m_LerpLifeTimer < 1f)
        {
            m_LerpLifeTimer = MathF.Min(m_LerpLifeTimer + Time.DeltaTime * 2.5f, 1f);
            if (target != null) target.Transform.LocalScale = Vector3.Lerp(rest, peak, m_LerpLifeTimer);
            // The jump to 1.1 makes the shrinking half start at (1.1 - 1.1) / 0.9 = 0 and end at
            // (2 - 1.1) / 0.9 = 1. Starting from 1.0 would give about -0.11 and overshoot the
            // peak.
            if (m_LerpLifeTimer == 1f) m_LerpLifeTimer = 1.1f;
            return;
        }
        m_LerpLifeTimer = MathF.Min(m_LerpLifeTimer + Time.DeltaTime * 2f, 2f);
        if (target != null) target.Transform.LocalScale = Vector3.Lerp(peak, rest, (m_LerpLifeTimer - 1.1f) / 0.9f);
        if (m_LerpLifeTimer < 2f) return;
        if (target != null) target.Transform.LocalScale = rest;
        m_LerpLifeTimer = 0;
        m_LerpBombs = m_LerpShop = m_LerpGift = false;
    }
}
