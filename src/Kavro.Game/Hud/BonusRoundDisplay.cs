using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The bonus round on screen: one icon per bonus shot, in the look of its reward, flies out of the
/// goal that reached the challenge's target; each bonus goal ticks one off; the last brings the
/// dancing figure and the level leaves with it; a miss hides the icons. The run keeps the
/// round's score and rewards (<see cref="KavroManager.BonusRoundGoal"/>).
/// </summary>
internal sealed class BonusRoundDisplay
{
    private static readonly Vector3 s_BonusIconScale = new(0.8f, 0.8f, 1);

    private readonly GoalBursts m_Bursts;
    private readonly ScoreSign m_Sign;
    private bool m_ShowBonus, m_HideBonus;
    private float m_CountdownTimer, m_HideBonusTimer;
    private GameObject? m_BonusIconsParent;
    private readonly GameObject?[] m_BonusIcons = new GameObject?[5];
    private Material? m_BombMat, m_LifeMat, m_TickMat;
    private Vector3 m_HandStartPos, m_HandTargetPos;

    public BonusRoundDisplay(GoalBursts bursts, ScoreSign sign)
    {
        m_Bursts = bursts;
        m_Sign = sign;
    }

    /// <summary>The dancing figure of a won round.</summary>
    public GameObject? DanceDude { get; private set; }
    public bool IconsShown => m_BonusIconsParent is { ActiveInHierarchy: true } p && p.Transform.LocalScale.X > 0.5f;
    public GameObject? Icon(int i) => m_BonusIcons[i];
    public Material? TickMaterial => m_TickMat;
    public Vector3 IconPosition(int i) => m_BonusIcons[i]?.Transform.Position ?? Vector3.Zero;

    /// <summary>The five icons under "BonusIcons", put away; their looks; the dancer, put away.</summary>
    public void Setup()
    {
        m_BonusIconsParent = GameEngine.Current.Scene.CreateObject("BonusIcons");
        for (int i = 0; i < m_BonusIcons.Length; i++)
        {
            var icon = Instantiate("Prefabs/Bonus_" + Number(i));
            if (icon == null) continue;
            icon.Transform.SetParent(m_BonusIconsParent.Transform, keepWorldPose: false);
            m_BonusIcons[i] = icon;
        }
        m_BonusIconsParent.SetActive(false);
        var resources = GameEngine.Current.Resources;
        m_BombMat = resources.Load<Material>("Materials/Bomb");
        m_LifeMat = resources.Load<Material>("Materials/Life");
        m_TickMat = resources.Load<Material>("Materials/Tick");
    }

    public void SetupDancer()
    {
        DanceDude = Instantiate("Prefabs/0+");
        DanceDude?.SetActive(false);
    }

    public void PutAway()
    {
        if (m_BonusIconsParent != null) m_BonusIconsParent.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The round's start: its icons, one per bonus shot in the look of its reward, come out of the goal.</summary>
    public void ShowIcons(KavroManager.RandomChallenge challenge, Vector3 row)
    {
        for (int i = 0; i < challenge.BonusShots && i < m_BonusIcons.Length; i++)
        {
            if (m_BonusIcons[i] is not { } icon) continue;
            Swing(icon, rotate: true);
            SetIconMaterial(icon, challenge.Action[i] == KavroManager.BonusAction.Bomb ? m_BombMat : m_LifeMat);
            icon.Transform.LocalScale = s_BonusIconScale;
            Show(icon);
        }
        if (m_BonusIcons[4] is { } fifth && challenge.BonusShots == 4) Hide(fifth);
        var burst = m_Bursts.GoalPosition;
        m_HandStartPos = new Vector3(burst.X, burst.Y - 2, 0);
        // Under the coin counter, so the round's rewards and the coins of its goals both read.
        m_HandTargetPos = new Vector3(row.X + CameraManager.GAME_X, row.Y - HudLayout.SECOND_ROW, -7);
        if (m_BonusIconsParent != null)
        {
            m_BonusIconsParent.Transform.Position = m_HandStartPos;
            m_BonusIconsParent.Transform.LocalScale = Vector3.Zero;
            m_BonusIconsParent.SetActive(true);
        }
    }

    /// <summary>Bonus shot <paramref name="k"/> went in: its icon is ticked off.</summary>
    public void TickIcon(int k)
    {
        if (k >= m_BonusIcons.Length || m_BonusIcons[k] is not { } icon) return;
        icon.Transform.LocalScale = Vector3.Zero;
        SetIconMaterial(icon, m_TickMat);
        Swing(icon, rotate: false);
    }

    /// <summary>A bonus goal's reward is on its way: the display goes straight to its tick.</summary>
    public void ShowReward() => m_CountdownTimer = 1f;

    public void StartShow() => m_ShowBonus = true;

    /// <summary>A missed bonus shot hides the icons.</summary>
    public void SetHideBonus() => m_HideBonus = true;

    /// <summary>A goal past the last bonus shot: the dancer leaves with the level.</summary>
    public void EndRound() => ParentDancerToBasket();

    /// <summary>The icons fly in at the round's start; each bonus goal ticks one; the last brings the dancer and opens the floor.</summary>
    public void ShowStep()
    {
        if (!m_ShowBonus) return;
        var run = KavroManager.Instance;
        var challenge = run.CurrentChallenge;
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
        if (m_CountdownTimer == 1f)
        {
            m_Sign.StopDancing();
            if (run.Combo == challenge.TargetScore)
            {
                TransitionManager.Instance.Reload();
                m_CountdownTimer = 0;
                m_ShowBonus = false;
                return;
            }
            if (challenge.BonusShots == 0) BringDancer();
            m_CountdownTimer = 1.1f;
        }
        bool remain = challenge.BonusShots > 0;
        m_CountdownTimer = MathF.Min(m_CountdownTimer + Time.DeltaTime * (remain ? 2.25f : 0.75f), 2f);
        float phase = m_CountdownTimer - 1f;
        if (!remain && DanceDude != null && DanceDude.IsAlive)
            DanceDude.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, MathF.Min(2f * phase, 1f));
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

    public void HideStep()
    {
        if (!m_HideBonus) return;
        m_HideBonusTimer = MathF.Min(m_HideBonusTimer + Time.DeltaTime * 2f, 1f);
        if (m_BonusIconsParent != null) m_BonusIconsParent.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, m_HideBonusTimer);
        if (m_HideBonusTimer < 1f) return;
        m_HideBonusTimer = 0;
        m_HideBonus = false;
    }

    /// <summary>The last bonus goal: the icons go, the dancer grows in at the goal to a drum roll.</summary>
    private void BringDancer()
    {
        m_HideBonus = true;
        if (DanceDude != null && DanceDude.IsAlive)
        {
            DanceDude.Transform.SetParent(null);
            DanceDude.Transform.Position = m_Bursts.GoalPosition;
            DanceDude.Transform.LocalScale = Vector3.Zero;
            DanceDude.SetActive(true);
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.Drumroll, 0f);
        m_Bursts.Countdown(null, 7);
    }

    private void ParentDancerToBasket()
    {
        var basket = GameEngine.Current.Scene.FindByName("Basket");
        if (DanceDude != null && DanceDude.IsAlive && basket != null) DanceDude.Transform.SetParent(basket.Transform);
    }

    private static void SetIconMaterial(GameObject icon, Material? material)
    {
        if (icon.GetComponent<MeshRenderer>() is { } r && material != null) r.Material = material;
    }
}
