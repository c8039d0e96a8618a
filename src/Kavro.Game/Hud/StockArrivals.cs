using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// Lives and bombs given to the run fly into their counters one pass at a time: a heart (or a
/// bomb) waits where the gift comes from (the aid kit, the bonus round's icon, or below and behind
/// its counter), flies to it, and the counter grows by the pass's step (20, 10, 4, 2, 1 as the
/// rest shrinks). The lives come first and hand over to the bombs. The run owns the numbers
/// (<see cref="KavroManager.ExtraLives"/>, <see cref="KavroManager.CollectLives"/>); this shows them arriving.
/// </summary>
internal sealed class StockArrivals
{
    private static readonly Vector3 s_IconSmall = new(0.1f, 0.1f, 0.1f);
    private static readonly Vector3 s_IconFull = new(0.9f, 0.9f, 1);

    private readonly StockCounters m_Counters;
    private readonly AidKit m_AidKit;
    private readonly ShopSign m_ShopSign;
    private readonly BonusRoundDisplay m_Bonus;
    private readonly BombThrow m_BombThrow;
    private bool m_AddLife, m_AddBomb;
    private float m_LifeAddTimer;
    /// <summary>Added to the pitch of the arrival sounds; it climbs over a run of single passes.</summary>
    private float m_Pitch;
    private Vector3 m_ExtraLifeWaitPos;

    public StockArrivals(StockCounters counters, AidKit aidKit, ShopSign shopSign, BonusRoundDisplay bonus, BombThrow bombThrow)
    {
        m_Counters = counters;
        m_AidKit = aidKit;
        m_ShopSign = shopSign;
        m_Bonus = bonus;
        m_BombThrow = bombThrow;
    }

    public bool AddingLives => m_AddLife;
    public bool AddingBombs => m_AddBomb;

    /// <summary>Starts flying in the lives the run is owed, then its bombs; a run owed nothing still gets one life.</summary>
    public void AddLives()
    {
        m_AddLife = true;
        m_Pitch = 0;
    }

    public void AddBombs()
    {
        m_AddBomb = true;
        m_Pitch = 0;
    }

    /// <summary>A bonus goal's life flies in.</summary>
    public void AddBonusLife() => m_AddLife = true;

    /// <summary>A bonus goal's bomb flies in, each a little higher in pitch.</summary>
    public void AddBonusBomb()
    {
        m_AddBomb = true;
        m_Pitch += 0.05f;
    }

    public void ResetPitch() => m_Pitch = 0;

    /// <summary>A new run: nothing on its way.</summary>
    public void Stop()
    {
        m_AddLife = m_AddBomb = false;
        m_LifeAddTimer = 0;
    }

    /// <summary>One frame of a life's pass.</summary>
    public void AddLifeStep()
    {
        if (!m_AddLife) return;
        var run = KavroManager.Instance;
        if (m_LifeAddTimer == 0)
        {
            if (run.Lives >= StockCounters.MAX_LIVES)
            {
                m_AddLife = false;
                return;
            }
            if (m_AidKit.BonusShowing) m_AidKit.LeaveEmpty();
            StartIconFlight(m_Counters.ExtraLife, m_Counters.Lives, -10f, -6f);
        }
        if (!FlyIcon(m_Counters.ExtraLife, m_Counters.ExtraLifeStartPos, s_IconFull)) return;

        Hide(m_Counters.ExtraLife);
        if (run.Combo != run.CurrentChallenge.TargetScore) AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        m_LifeAddTimer = 0;
        m_Pitch += 0.05f;

        int r = run.ExtraLives, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r > 40 ? 20 : r > 20 ? 10 : r > 6 ? 4 : r < 3 || m_AidKit.Rewarding ? 1 : 2;
        }
        else
        {
            m_AddLife = false;
            Swing(m_Counters.Lives, arc: 0);
            if (run.ExtraBombs >= 1) m_AddBomb = true;
            step = 1;
        }
        // The last pass gives one life even when none was owing: nothing stays owed back.
        run.CollectLives(step);
        if (run.ExtraLives == 0 && run.ExtraBombs == 0) m_AidKit.RewardDelivered();
        m_Counters.ShowLives(run.Lives);
        m_Counters.Sparkle(m_Counters.Lives);
    }

    /// <summary>One frame of a bomb's pass.</summary>
    public void AddBombStep()
    {
        if (!m_AddBomb) return;
        var run = KavroManager.Instance;
        if (m_LifeAddTimer == 0)
        {
            if (run.Bombs >= StockCounters.MAX_BOMBS)
            {
                m_AddBomb = false;
                return;
            }
            if (m_AidKit.BonusShowing) m_AidKit.LeaveEmpty();
            StartIconFlight(m_Counters.ExtraBomb, m_Counters.Bombs, -8f, -3f);
            if (m_ShopSign.IsOut && !ShopManager.Instance.CanBuy()) m_ShopSign.Hide();
        }
        if (!FlyIcon(m_Counters.ExtraBomb, m_Counters.ExtraBombStartPos, Vector3.One)) return;

        Hide(m_Counters.ExtraBomb);
        AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, m_Pitch + 0.45f);
        m_AidKit.RewardDelivered();
        int r = run.ExtraBombs, step;
        if (r >= 2)
        {
            m_Pitch = 0;
            step = r >= 7 ? 4 : r >= 3 ? 2 : 1;
        }
        else
        {
            m_BombThrow.PointAtBombsIfNew();
            Swing(m_Counters.Bombs, arc: 0);
            m_AddBomb = false;
            m_Pitch = 0;
            step = 1;
        }
        run.CollectBombs(step);
        m_Counters.ShowBombs(run.Bombs);
        m_Counters.Sparkle(m_Counters.Bombs);
        m_LifeAddTimer = 0;
    }

    /// <summary>Adding lives and bombs both: the HUD takes no touch meanwhile.</summary>
    public bool AddingBoth => m_AddLife && m_AddBomb;

    /// <summary>
    /// The start of one pass: the icon waits where the gift comes from (the aid kit, the bonus
    /// icon of the goal, or a point below and behind its counter) and the counter sways.
    /// </summary>
    private void StartIconFlight(GameObject? icon, GameObject? counter, float minX, float maxX)
    {
        if (icon != null) icon.Transform.LocalScale = s_IconFull;
        Show(icon);
        Swing(icon, speed: 0.5f, arc: 30);
        Swing(counter, rotate: true, speed: 1f, arc: 30);
        var run = KavroManager.Instance;
        if (m_AidKit.Rewarding && m_AidKit.Kit != null)
        {
            m_ExtraLifeWaitPos = m_AidKit.Position;
            if (icon != null) icon.Transform.LocalScale = s_IconSmall;
        }
        else if (run.CurrentMode == KavroManager.GameMode.InGameChallenge)
        {
            m_ExtraLifeWaitPos = m_Bonus.IconPosition(Math.Clamp(run.CurrentChallenge.BonusShots, 0, 4));
        }
        else
        {
            float y = counter?.Transform.Position.Y ?? 0f;
            m_ExtraLifeWaitPos = new Vector3(GameEngine.Current.Random.Range(minX, maxX), y - 4, 10);
        }
        if (icon == m_Counters.ExtraLife && m_ShopSign.IsOut) m_ShopSign.Hide();
    }

    /// <summary>The icon flies to its counter (growing, outside the bonus round); true once it has arrived.</summary>
    private bool FlyIcon(GameObject? icon, Vector3 target, Vector3 endScale)
    {
        m_LifeAddTimer = MathF.Min(m_LifeAddTimer + Time.DeltaTime * 1.75f, 1f);
        if (icon != null)
        {
            icon.Transform.Position = Vector3.Lerp(m_ExtraLifeWaitPos, target, m_LifeAddTimer);
            if (KavroManager.Instance.CurrentMode != KavroManager.GameMode.InGameChallenge)
                icon.Transform.LocalScale = Vector3.Lerp(s_IconSmall, endScale, m_LifeAddTimer);
        }
        return m_LifeAddTimer >= 1f;
    }
}
