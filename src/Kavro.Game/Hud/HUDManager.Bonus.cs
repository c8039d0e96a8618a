/*
 * Shows the bonus round: a row of icons, one per shot, a tick for each goal, and a dancer after
 * the last. ShowBonusIcons places the row, StartBonusDisplay raises m_ShowBonus, and ShowBonus
 * then advances m_CountdownTimer step by step: 0 to 1 flies the row in, 1 picks the case, 1.1 to 2
 * grows the tick. For a bonus goal, TickBonusIcon empties an icon and ShowBonusReward sets the
 * timer to 1, so the fly-in is skipped. SetupBonus has to run first, since it fills the icons and
 * materials.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private bool m_ShowBonus, m_HideBonus;
    private float m_CountdownTimer, m_HideBonusTimer;
    private GameObject? m_BonusIconsParent;
    private readonly GameObject?[] m_BonusIcons = new GameObject?[5];
    private Material? m_BombMat, m_LifeMat, m_TickMat;
    private Vector3 m_HandStartPos, m_HandTargetPos;
    private static readonly Vector3 s_BonusIconScale = new(0.8f, 0.8f, 1);

    /// <summary>
    /// HideBonus shrinks the row without deactivating it, so being active isn't enough; the scale
    /// has to be past half as well.
    /// </summary>
    internal bool BonusIconsShown => m_BonusIconsParent is { ActiveInHierarchy: true } p && p.Transform.LocalScale.X > 0.5f;
    internal GameObject? BonusIcon(int i) => m_BonusIcons[i];
    internal Material? TickMaterial => m_TickMat;

    private void SetupBonus()
    {
        var scene = GameEngine.Current.Scene;
        m_BonusIconsParent = scene.CreateObject("BonusIcons");
        for (int i = 0; i < m_BonusIcons.Length; i++)
        {
            var icon = Instantiate("Prefabs/Bonus_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (icon == null) continue;
            icon.Transform.SetParent(m_BonusIconsParent.Transform, keepWorldPose: false);
            m_BonusIcons[i] = icon;
        }
        m_BonusIconsParent.SetActive(false);
        var resources = GameEngine.Current.Resources;
        m_BombMat = resources.Load<Material>("Materials/Bomb");
        m_LifeMat = resources.Load<Material>("Materials/Life");
        m_TickMat = resources.Load<Material>("Materials/Tick");
        m_StarFull = resources.Load<Material>("Materials/Hud/Star");
        m_StarEmpty = resources.Load<Material>("Materials/Hud/StarEmpty");
        DanceDude = Instantiate("Prefabs/0+");
        DanceDude?.SetActive(false);
    }

    /// <summary>Bonus-round bookkeeping for a goal: the run's (<see cref="KavroManager.BonusRoundGoal"/>).</summary>
    public void SetCountdown() => KavroManager.Instance.BonusRoundGoal();

    /// <summary>The round's start: its icons, one per bonus shot in the look of its reward, come out of the goal.</summary>
    internal void ShowBonusIcons(KavroManager.RandomChallenge challenge)
    {
        HeartsCollected++;
        // Icons go by index: 4 shots light 0 to 3 and the fifth is put away below; more than 5
        // shots still give 5 icons.
        for (int i = 0; i < challenge.BonusShots && i < m_BonusIcons.Length; i++)
        {
            if (m_BonusIcons[i] is not { } icon) continue;
            SetIconDancing(icon, true);
            SetIconMaterial(icon, challenge.Action[i] == KavroManager.BonusAction.Bomb ? m_BombMat : m_LifeMat);
            icon.Transform.LocalScale = s_BonusIconScale;
            Show(icon);
        }
        if (m_BonusIcons[4] is { } fifth && challenge.BonusShots == 4) Hide(fifth);
        m_Pitch = 0;
        var burst = m_BasketParticles?.Transform.Position ?? Vector3.Zero;
        m_HandStartPos = new Vector3(burst.X, burst.Y - 2, 0);
        // Under the coin counter, so the round's rewards and the coins of its goals both read.
        float rowY = m_MainHud?.Transform.Position.Y ?? 0f;
        m_HandTargetPos = new Vector3(0.5f, rowY - HudLayout.SECOND_ROW, -7);
        if (m_BonusIconsParent != null)
        {
            m_BonusIconsParent.Transform.Position = m_HandStartPos;
            m_BonusIconsParent.Transform.LocalScale = Vector3.Zero;
            m_BonusIconsParent.SetActive(true);
        }
    }

    /// <summary>Bonus shot <paramref name="k"/> went in: its icon is ticked off.</summary>
    internal void TickBonusIcon(int k)
    {
        if (k >= m_BonusIcons.Length || m_BonusIcons[k] is not { } icon) return;
        // ShowBonus grows this icon back from zero, now with the tick on it. It picks the icon by
        // the number of shots left, so k has to be that number.
        icon.Transform.LocalScale = Vector3.Zero;
        SetIconMaterial(icon, m_TickMat);
        SetIconDancing(icon, false);
    }

    /// <summary>The bonus shot's reward flies in: a bomb (owed by the run) or a life.</summary>
    internal void ShowBonusReward(bool bomb)
    {
        if (bomb)
        {
            m_AddBomb = true;
            m_Pitch += 0.05f;
            BombsCollected++;
        }
        else
        {
            m_AddLife = true;
            HeartsCollected++;
        }
        // At 1 the next ShowBonus skips the fly-in and starts with the choice of case.
        m_CountdownTimer = 1f;
    }

    internal void StartBonusDisplay() => m_ShowBonus = true;

    /// <summary>A goal past the last bonus shot: the dancer leaves with the level.</summary>
    internal void EndBonusRound() => ParentDancerToBasket();

    /// <summary>The icons fly in at the round's start; each bonus goal ticks one; the last brings the dancer and opens the floor.</summary>
    private void ShowBonus()
    {
        var run = KavroManager.Instance;
        var challenge = run.CurrentChallenge;
        // The fly-in takes about two thirds of a second; reaching 1 falls through to the next
        // block in the same call.
        if (m_CountdownTimer < 1f)
        {
            m_CountdownTimer = MathF.Min(m_CountdownTimer + Time.DeltaTime * 1.5f, 1f);
            if (m_BonusIconsParent != null)
            {
                m_BonusIconsParent.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_CountdownTimer);
                m_BonusIconsParent.Transform.Position = Vector3.Lerp(m_HandStartPos, m_HandTargetPos, m_CountdownTimer);
            }
            if (m_CountdownTimer < 1f) return;
        }
        // The equality holds because MathF.Min returns exactly 1 at the end of the fly-in, and
        // ShowBonusReward assigns 1.
        if (m_CountdownTimer == 1f)
        {
            SetSignDancing(false);
            // On the goal that opened the round the combo equals the target: the row is in place
            // and no shot has been made yet, so it reloads without growing a tick.
            if (run.Combo == challenge.TargetScore)
            {
                TransitionManager.Instance.Reload();
                m_CountdownTimer = 0;
                m_ShowBonus = false;
                return;
            }
            if (challenge.BonusShots == 0)
            {
                m_HideBonus = true;
                // The dancer may still hang on a basket from ParentDancerToBasket, so it is
                // detached before it is placed at the goal.
                if (DanceDude != null && DanceDude.IsAlive)
                {
                    DanceDude.Transform.SetParent(null);
                    DanceDude.Transform.Position = m_BasketParticles?.Transform.Position ?? Vector3.Zero;
                    DanceDude.Transform.LocalScale = Vector3.Zero;
                    DanceDude.SetActive(true);
                }
                AudioManager.Instance.Play(AudioManager.GameAudio.Drumroll, 0f);
                if (m_CountdownParticles != null)
                {
                    m_CountdownParticles.MaxParticles = Math.Min(m_CountdownParticles.MaxParticles, 7);
                    m_CountdownParticles.Play();
                }
            }
            // Stepping to 1.1 keeps the block above from running again on the next call.
            m_CountdownTimer = 1.1f;
        }
        bool remain = challenge.BonusShots > 0;
        // With shots left the tick takes 0.9 / 2.25 = 0.4 s; after the last one 0.9 / 0.75 = 1.2
        // s, which leaves the dancer time to grow.
        m_CountdownTimer = MathF.Min(m_CountdownTimer + Time.DeltaTime * (remain ? 2.25f : 0.75f), 2f);
        float phase = m_CountdownTimer - 1f;
        // The doubled phase brings the dancer to full size halfway, at 1.5 on the timer.
        if (!remain && DanceDude != null && DanceDude.IsAlive)
            DanceDude.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, MathF.Min(2f * phase, 1f));
        // The shots left name the icon just ticked: of 5 shots, the first goal leaves 4 and grows
        // icon 4, the last leaves 0 and grows icon 0.
        int shown = Math.Clamp(challenge.BonusShots, 0, 4);
        if (m_BonusIcons[shown] is { } tick) tick.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_BonusIconScale, phase);
        if (m_CountdownTimer < 2f) return;
        if (remain) TransitionManager.Instance.Reload();
        else
        {
            TransitionManager.Instance.RequestLevelChange();
            ParentDancerToBasket();
        }
        m_CountdownTimer = 0;
        m_ShowBonus = false;
    }

    /// <summary>
    /// Shrinks the row over half a second and resets its own timer, so the next hide starts from
    /// full size.
    /// </summary>
    private void HideBonus()
    {
        m_HideBonusTimer = MathF.Min(m_HideBonusTimer + Time.DeltaTime * 2f, 1f);
        if (m_BonusIconsParent != null) m_BonusIconsParent.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, m_HideBonusTimer);
        if (m_HideBonusTimer < 1f) return;
        m_HideBonusTimer = 0;
        m_HideBonus = false;
    }

    /// <summary>A missed bonus shot hides the bonus display.</summary>
    public void SetHideBonus() => m_HideBonus = true;

    private void ParentDancerToBasket()
    {
        var basket = GameEngine.Current.Scene.FindByName("Basket");
        if (DanceDude != null && DanceDude.IsAlive && basket != null) DanceDude.Transform.SetParent(basket.Transform);
    }

    /// <summary>
    /// An icon without a MeshRenderer, or a material that is null, leaves the current look in
    /// place.
    /// </summary>
    private static void SetIconMaterial(GameObject icon, Material? material)
    {
        if (icon.GetComponent<MeshRenderer>() is { } r && material != null) r.Material = material;
    }

    private static void SetIconDancing(GameObject icon, bool on)
    {
        if (icon.GetComponent<Dance>() is { } dance) dance.Rotate = on;
    }
}
