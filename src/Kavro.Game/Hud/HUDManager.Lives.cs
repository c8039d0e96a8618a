using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private bool m_AddLife, m_AddBomb;
    private float m_LifeAddTimer;
    private float m_Pitch;
    private bool m_LerpBombs, m_LerpShop, m_LerpGift;
    private bool m_ShowGearUp, m_ShowGift, m_TookAid;
    private Vector3 m_IconWaitPos;

    internal bool AddingLives => m_AddLife;
    internal bool AddingBombs => m_AddBomb;
    internal bool PulsingBombs => m_LerpBombs;
    internal bool PulsingShop => m_LerpShop;
    internal bool PulsingGift => m_LerpGift;
    internal bool ShopSignRequested => m_ShowGearUp;
    internal bool GiftRequested => m_ShowGift;

    /// <summary>A missed shot costs a life: the heart falls off the counter.</summary>
    private void RemoveLife()
    {
        var run = KavroManager.Instance;
        if (m_LerpTimer == 0)
        {
            SetLabel(m_MaxLives, "");
            if (m_ExtraLife != null) m_ExtraLife.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
            Show(m_ExtraLife);
            run.Lives--;
            if (run.Lives > 0)
            {
                ShowCount(LivesText, run.Lives);
            }
            else
            {
                if (!m_TookAid && run.Bombs == 0 && !BonusShowing && CurrentScore > 4) m_ShowGift = true;
                m_ShowGearUp = true;
                SetLabel(LivesText, "X");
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

    /// <summary>Starts adding <see cref="ExtraLives"/> (then <see cref="ExtraBombs"/>), one animated pass at a time.</summary>
    public void AddLives()
    {
        var run = KavroManager.Instance;
        ExtraLives = Math.Min(ExtraLives, MAX_LIVES - run.Lives);
        ExtraBombs = Math.Min(ExtraBombs, MAX_BOMBS - run.Bombs);
        m_AddLife = true;
        m_Pitch = 0;
    }

    public void AddBombs()
    {
        ExtraBombs = Math.Min(ExtraBombs, MAX_BOMBS - KavroManager.Instance.Bombs);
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
                ExtraLives = 0;
                return;
            }
            StartIconFlight(m_ExtraLife, Lives, -10f, -6f);
        }
        if (!FlyIcon(m_ExtraLife, m_ExtraLifeStartPos, new Vector3(0.9f, 0.9f, 1))) return;

        Hide(m_ExtraLife);
        if (run.Combo != run.CurrentChallenge.TargetScore) AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        m_LifeAddTimer = 0;
        m_Pitch += 0.05f;

        int r = ExtraLives, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r > 40 ? 20 : r > 20 ? 10 : r > 6 ? 4 : r < 3 ? 1 : 2;
        }
        else
        {
            ExtraLives = 0;
            m_AddLife = false;
            if (ExtraBombs >= 1) m_AddBomb = true;
            step = 1;
        }
        run.Lives += step;
        ExtraLives -= step;
        ShowCount(LivesText, run.Lives);
        SetLabel(m_MaxLives, run.Lives == MAX_LIVES ? "MAX" : "");
        Lives?.GetComponentInChildren<ParticleEffect>(true)?.Play();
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
            StartIconFlight(m_ExtraBomb, Bombs, -8f, -3f);
        }
        if (!FlyIcon(m_ExtraBomb, m_ExtraBombStartPos, Vector3.One)) return;

        Hide(m_ExtraBomb);
        AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        int r = ExtraBombs, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r >= 7 ? 4 : r >= 3 ? 2 : 1;
        }
        else
        {
            m_AddBomb = false;
            ExtraBombs = 0;
            m_Pitch = 0;
            step = 1;
        }
        run.Bombs += step;
        ExtraBombs -= step;
        ShowCount(BombsText, run.Bombs);
        SetLabel(m_MaxBombs, run.Bombs == MAX_BOMBS ? "MAX" : "");
        Bombs?.GetComponentInChildren<ParticleEffect>(true)?.Play();
        m_LifeAddTimer = 0;
    }

    /// <summary>The start of one add pass: the icon shows up at a random point below and behind its counter.</summary>
    private void StartIconFlight(GameObject? icon, GameObject? counter, float minX, float maxX)
    {
        if (icon != null) icon.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        Show(icon);
        float y = counter?.Transform.Position.Y ?? 0f;
        m_IconWaitPos = new Vector3(GameEngine.Current.Random.Range(minX, maxX), y - 4, 10);
    }

    /// <summary>The icon flies to its counter (growing, outside the bonus round); true once it has arrived.</summary>
    private bool FlyIcon(GameObject? icon, Vector3 target, Vector3 endScale)
    {
        m_LifeAddTimer = MathF.Min(m_LifeAddTimer + Time.DeltaTime * 1.75f, 1f);
        if (icon != null)
        {
            icon.Transform.Position = Vector3.Lerp(m_IconWaitPos, target, m_LifeAddTimer);
            if (KavroManager.Instance.CurrentMode != KavroManager.GameMode.InGameChallenge)
                icon.Transform.LocalScale = Vector3.Lerp(new Vector3(0.1f), endScale, m_LifeAddTimer);
        }
        return m_LifeAddTimer >= 1f;
    }

    public void ScaleBomb() => m_LerpBombs = true;
    public void ScaleGift() => m_LerpGift = true;

    /// <summary>Points at the shop sign, when it is out.</summary>
    public void ScaleShop()
    {
        if (m_GearUpSign == null || !(m_GearUpSign.Transform.LocalScale.X > 0)) return;
        AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
        m_LerpShop = true;
    }

    /// <summary>On reaching a new stage with no lives left the shop sign is offered.</summary>
    public void CheckpointCheck()
    {
        if (KavroManager.Instance.Lives == 0) m_ShowGearUp = true;
    }

    /// <summary>A counter's label: the number, or "X" at none.</summary>
    private static void ShowCount(TextLabel? label, int count) =>
        label?.SetText(count <= 0 ? "X" : count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The coin flip and the bomb throw are decided at once until their animations are built: the
    /// luck draw and the bomb's goal follow the same rules.
    /// </summary>
    private void FinishUnbuiltState()
    {
        var run = KavroManager.Instance;
        if (CurrentState == State.RemoveBomb)
        {
            run.Bombs--;
            ShowCount(BombsText, run.Bombs);
            CurrentState = State.Idle;
            m_LerpTimer = 0;
            HandleGoal();
            GoalScript.Goal = true;
            return;
        }
        int draw = GameEngine.Current.Random.Range(0, 101);
        bool won = draw <= Account.Instance.CoinflipLuck();
        CurrentState = State.Idle;
        m_LerpTimer = 0;
        if (won)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, 0.4f);
            GameEngine.Current.Time.TimeScale = 1f;
            TransitionManager.Instance.Reload();
            CoinflipsWon++;
        }
        else
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.EndSpinSound, 0.75f);
            TransitionManager.Instance.CurrentState = TransitionManager.State.GameOver;
        }
    }
}
