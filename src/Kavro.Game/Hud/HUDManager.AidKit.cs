/*
 * Brings the aid kit in, and later takes it away, one animation step per call. ShowGift grows the
 * kit and sets BonusShowing; GiveReward raises m_AddingAid and m_TookAid; HideAid then owes the
 * lives, shrinks the kit and clears BonusShowing. Both animations run on m_AidTimer and read 0 as
 * their first step, so one has to finish and put it back to 0 before the other starts. m_HideGift
 * marks the quiet exit, with no spin-up and no reward.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private GameObject? m_BonusAid;
    private bool m_ShowGift, m_HideGift, m_AddingAid, m_TookAid;
    private float m_AidTimer, m_AidSpin, m_AidSpeed;
    private Vector3 m_AidKitPos;
    private static readonly Vector3 s_AidScale = new(1.3f, 1.3f, 0.1f);
    /// <summary>The kit stands a little turned: 21.5° about z.</summary>
    private const float AID_TILT = 21.5f;

    internal bool GiftRequested => m_ShowGift;
    internal GameObject? AidKit => m_BonusAid;

    /// <summary>The aid kit's touch: it spins and hands out its lives (and maybe a bomb).</summary>
    public void GiveReward() => m_AddingAid = m_TookAid = true;

    /// <summary>The kit grows in where the counters' second row is, once a run, for players past a best of 5.</summary>
    private void ShowGift()
    {
        if (m_BonusAid == null) { m_ShowGift = false; return; }
        // Zero marks the first step, so the conditions and the starting pose are handled once per
        // appearance. A best score of 5 passes, 4 drops the request.
        if (m_AidTimer == 0)
        {
            if (BonusShowing || Account.Instance.Highscore < 5)
            {
                m_ShowGift = false;
                return;
            }
            if (!m_TookAid)
            {
                m_AidSpeed = 0;
                m_AidSpin = 0;
                m_BonusAid.Transform.Position = m_AidKitPos;
                m_BonusAid.Transform.LocalScale = Vector3.Zero;
                m_BonusAid.SetActive(true);
                m_BonusAid.Transform.Rotation = Rotations.Euler(0, 0, AID_TILT);
            }
        }
        m_AidTimer = MathF.Min(m_AidTimer + Time.DeltaTime * 2f, 1f);
        m_BonusAid.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_AidScale, m_AidTimer);
        if (m_AidTimer < 1f) return;
        BonusShowing = true;
        m_AidTimer = 0;
        m_ShowGift = false;
    }

    /// <summary>The kit leaves: spinning, after handing out its reward, or quietly when lives came from elsewhere.</summary>
    private void HideAid()
    {
        if (m_BonusAid == null) { m_AddingAid = m_HideGift = false; return; }
        var t = m_BonusAid.Transform;
        if (m_AidTimer == 0)
        {
            // At 600 degrees a second the kit has turned about 150 by the time the lives are owed,
            // a quarter second in. The quiet exit keeps the speed of 0 from ShowGift.
            if (!m_HideGift) m_AidSpeed = 600f;
            t.LocalScale = new Vector3(1.3f, 1.3f, 1);
        }
        if (m_AidSpeed > 0)
        {
            m_AidSpin += m_AidSpeed * Time.DeltaTime;
            t.Rotation = Rotations.Euler(0, m_AidSpin, AID_TILT);
        }
        if (m_AidTimer < 1f)
        {
            m_AidTimer = MathF.Min(m_AidTimer + Time.DeltaTime * 4f, 1f);
            if (m_AidTimer < 1f) return;
            // Past 1 the reward branch can't be entered again, so the lives are owed once; 1.01 is
            // also the zero point of the shrink below, (1.01 - 1.01) / 0.99.
            m_AidTimer = 1.01f;
            if (!m_HideGift)
            {
                var random = GameEngine.Current.Random;
                if (random.Range(0, 2) == 1) KavroManager.Instance.OweLives(random.Range(1, 3), 1);
                else KavroManager.Instance.OweLives(random.Range(2, 4), 0);
                AddLives();
            }
            return;
        }
        m_AidTimer = MathF.Min(m_AidTimer + Time.DeltaTime * 0.7f, 2f);
        t.LocalScale = Vector3.Lerp(new Vector3(1.2f, 1.2f, 0.1f), Vector3.Zero, (m_AidTimer - 1.01f) / 0.99f);
        if (m_AidTimer < 2f) return;
        m_HideGift = false;
        BonusShowing = false;
        m_BonusAid.SetActive(false);
        m_AidSpeed = 0;
        m_AidTimer = 0;
        m_AddingAid = false;
    }
}
