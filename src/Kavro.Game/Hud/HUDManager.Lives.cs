using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private bool m_AddLife, m_AddBomb;
    private float m_LifeAddTimer;
    private float m_Pitch;
    private Vector3 m_IconWaitPos;
    private GameObject? m_BombCursor;
    private static readonly Vector3 s_IconSmall = new(0.1f, 0.1f, 0.1f);
    private static readonly Vector3 s_IconFull = new(0.9f, 0.9f, 1);

    internal bool AddingLives => m_AddLife;
    internal bool AddingBombs => m_AddBomb;
    internal GameObject? BombCursor => m_BombCursor;

    /// <summary>A missed shot has cost a life (<see cref="KavroManager.Retry"/>): the heart falls off the counter.</summary>
    private void RemoveLife()
    {
        var run = KavroManager.Instance;
        if (m_LerpTimer == 0)
        {
            SetLabel(m_MaxLives, "");
            if (m_ExtraLife != null) m_ExtraLife.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
            Show(m_ExtraLife);
            if (run.Lives > 0)
            {
                ShowCount(LivesText, run.Lives);
            }
            else
            {
                if (!m_TookAid && run.Bombs == 0 && !BonusShowing && CurrentScore > 4) m_ShowGift = true;
                m_ShowGearUp = true;
                ShowCount(LivesText, 0);
                SetDance(m_ExtraLife, arc: 30);
            }
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 1.5f, 1f);
        if (m_ExtraLife != null) m_ExtraLife.Transform.Position = Vector3.Lerp(m_ExtraLifeStartPos, m_ExtraLifeTargetPos, m_LerpTimer);
        if (m_LerpTimer == 1f)
        {
            m_LerpTimer = 0;
            CurrentState = State.Idle;
            Hide(m_ExtraLife);
        }
    }

    /// <summary>
    /// Starts flying in the lives the run is owed (<see cref="KavroManager.ExtraLives"/>, then its bombs),
    /// one animated pass at a time; a run owed nothing still gets one life.
    /// </summary>
    public void AddLives()
    {
        m_AddLife = true;
        m_Pitch = 0;
    }

    /// <summary>Starts flying in the bombs the run is owed.</summary>
    public void AddBombs()
    {
        m_AddBomb = true;
        m_Pitch = 0;
    }

    /// <summary>One pass of the add-life animation: a heart flies to the counter, which grows by the step.</summary>
    private void AddLife()
    {
        var run = KavroManager.Instance;
        if (m_LifeAddTimer == 0)
        {
            if (run.Lives >= MAX_LIVES)
            {
                m_AddLife = false;
                return;
            }
            if (BonusShowing) m_HideGift = true;
            StartIconFlight(m_ExtraLife, Lives, -10f, -6f);
        }
        if (!FlyIcon(m_ExtraLife, m_ExtraLifeStartPos, s_IconFull)) return;

        Hide(m_ExtraLife);
        if (run.Combo != run.CurrentChallenge.TargetScore) AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        m_LifeAddTimer = 0;
        m_Pitch += 0.05f;

        int r = run.ExtraLives, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r > 40 ? 20 : r > 20 ? 10 : r > 6 ? 4 : r < 3 || m_AddingAid ? 1 : 2;
        }
        else
        {
            m_AddLife = false;
            SetDance(Lives, arc: 0);
            if (run.ExtraBombs >= 1) m_AddBomb = true;
            step = 1;
        }
        // The last pass gives one life even when none was owing: nothing stays owed back.
        run.CollectLives(step);
        if (run.ExtraLives == 0 && run.ExtraBombs == 0) m_AddingAid = false;
        ShowCount(LivesText, run.Lives);
        SetLabel(m_MaxLives, run.Lives == MAX_LIVES ? "MAX" : "");
        Lives?.GetComponentInChildren<ParticleEffect>(true)?.Play();
        if (JustReviewed)
        {
            TutorialManager.Instance.SetupPopUp(TutorialManager.Type.ThankYou, "");
            JustReviewed = false;
        }
    }

    /// <summary>One pass of the add-bomb animation.</summary>
    private void AddBomb()
    {
        var run = KavroManager.Instance;
        if (m_LifeAddTimer == 0)
        {
            if (run.Bombs >= MAX_BOMBS)
            {
                m_AddBomb = false;
                return;
            }
            if (BonusShowing) m_HideGift = true;
            StartIconFlight(m_ExtraBomb, Bombs, -8f, -3f);
            if (ShopSignOut && !ShopManager.Instance.CanBuy()) m_HideGearUp = true;
        }
        if (!FlyIcon(m_ExtraBomb, m_ExtraBombStartPos, Vector3.One)) return;

        Hide(m_ExtraBomb);
        AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        m_AddingAid = false;
        int r = run.ExtraBombs, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r >= 7 ? 4 : r >= 3 ? 2 : 1;
        }
        else
        {
            if (!m_HasUsedBomb && (m_BombCursor == null || !m_BombCursor.IsAlive)) m_BombCursor = Instantiate("Prefabs/BombCursor");
            SetDance(Bombs, arc: 0);
            m_AddBomb = false;
            m_Pitch = 0;
            step = 1;
        }
        run.CollectBombs(step);
        ShowCount(BombsText, run.Bombs);
        SetLabel(m_MaxBombs, run.Bombs == MAX_BOMBS ? "MAX" : "");
        Bombs?.GetComponentInChildren<ParticleEffect>(true)?.Play();
        m_LifeAddTimer = 0;
    }

    /// <summary>
    /// The start of one add pass: the icon waits where the gift comes from (the aid kit, the
    /// bonus icon of the goal, or a point below and behind its counter) and the counter sways.
    /// </summary>
    private void StartIconFlight(GameObject? icon, GameObject? counter, float minX, float maxX)
    {
        if (icon != null) icon.Transform.LocalScale = s_IconFull;
        Show(icon);
        SetDance(icon, speed: 0.5f, arc: 30);
        SetDance(counter, rotate: true, speed: 1f, arc: 30);
        var run = KavroManager.Instance;
        if (m_AddingAid && m_BonusAid != null)
        {
            m_IconWaitPos = m_BonusAid.Transform.Position;
            if (icon != null) icon.Transform.LocalScale = s_IconSmall;
        }
        else if (run.CurrentMode == KavroManager.GameMode.InGameChallenge)
        {
            int k = Math.Clamp(run.CurrentChallenge.BonusShots, 0, 4);
            m_IconWaitPos = m_BonusIcons[k]?.Transform.Position ?? Vector3.Zero;
        }
        else
        {
            float y = counter?.Transform.Position.Y ?? 0f;
            m_IconWaitPos = new Vector3(GameEngine.Current.Random.Range(minX, maxX), y - 4, 10);
        }
        if (icon == m_ExtraLife && ShopSignOut) m_HideGearUp = true;
    }

    /// <summary>The icon flies to its counter (growing, outside the bonus round); true once it has arrived.</summary>
    private bool FlyIcon(GameObject? icon, Vector3 target, Vector3 endScale)
    {
        // A flight takes about 0.57 seconds. The timer stays at 1 on arrival, and the caller must
        // set it to zero before another pass can start.
        m_LifeAddTimer = MathF.Min(m_LifeAddTimer + Time.DeltaTime * 1.75f, 1f);
        if (icon != null)
        {
            icon.Transform.Position = Vector3.Lerp(m_IconWaitPos, target, m_LifeAddTimer);
            // In the bonus round the icon keeps the scale it was given in StartIconFlight.
            if (KavroManager.Instance.CurrentMode != KavroManager.GameMode.InGameChallenge)
                icon.Transform.LocalScale = Vector3.Lerp(s_IconSmall, endScale, m_LifeAddTimer);
        }
        return m_LifeAddTimer >= 1f;
    }

    /// <summary>On reaching a new stage with no lives left the shop sign is offered.</summary>
    public void CheckpointCheck()
    {
        if (KavroManager.Instance.Lives == 0) m_ShowGearUp = true;
    }

    /// <summary>A counter's number on its heart or bomb, sized to fit; "X" at none.</summary>
    private static void ShowCount(TextLabel? label, int count)
    {
        if (label == null) return;
        // The font is fitted to the shown text, so "X" and a number of several digits each get
        // their own size.
        string text = count <= 0 ? "X" : count.ToString(CultureInfo.InvariantCulture);
        label.SetText(text);
        label.FontSize = LabelFit.FontSize(text, HudLayout.COUNT_WIDTH, HudLayout.COUNT_FONT);
    }

    /// <summary>
    /// An argument left null keeps that setting as it is, so a caller can change the arc alone
    /// without stopping or restarting the dance.
    /// </summary>
    private static void SetDance(GameObject? obj, bool? rotate = null, float? speed = null, int? arc = null)
    {
        var dance = obj?.GetComponent<Dance>();
        if (dance == null) return;
        if (rotate is { } r) dance.Rotate = r;
        if (speed is { } s) dance.RotationSpeed = s;
        if (arc is { } a) dance.ArcLength = a;
    }
}
