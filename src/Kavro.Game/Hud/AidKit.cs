using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The aid kit: once a run, for players past a best of 5, it comes out on the second row when the
/// last life is gone and no bomb is left; touched, it spins away handing out lives (and maybe a
/// bomb); lives that come from elsewhere send it away empty.
/// </summary>
internal sealed class AidKit
{
    private static readonly Vector3 s_AidScale = new(1.3f, 1.3f, 0.1f);
    /// <summary>The kit stands a little turned: 21.5° about z.</summary>
    private const float AID_TILT = 21.5f;

    private readonly Action m_AddLives;
    private GameObject? m_BonusAid;
    private bool m_ShowGift, m_HideGift, m_AddingAid, m_TookAid;
    private float m_AidTimer, m_AidSpin, m_AidSpeed;
    private Vector3 m_AidKitPos;

    /// <param name="addLives">Flies in the lives and bombs the kit's reward gave the run.</param>
    public AidKit(Action addLives) => m_AddLives = addLives;

    public GameObject? Kit => m_BonusAid;
    /// <summary>The kit is on screen.</summary>
    public bool BonusShowing { get; private set; }
    public bool Requested => m_ShowGift;
    /// <summary>The kit's reward is on its way to the counters.</summary>
    public bool Rewarding => m_AddingAid;
    public Vector3 Position => m_BonusAid?.Transform.Position ?? Vector3.Zero;

    /// <summary>Made once, under the main group; a second set-up keeps the kit it made.</summary>
    public void Create(GameObject? mainHud)
    {
        if (m_BonusAid != null && m_BonusAid.IsAlive) return;
        m_BonusAid = HudObjects.Instantiate("Prefabs/BonusAidPro");
        if (m_BonusAid != null && mainHud != null) m_BonusAid.Transform.SetParent(mainHud.Transform);
    }

    public void Place(HudRow row)
    {
        m_AidKitPos = new Vector3(row.LivesX - 0.1f, row.Y - HudLayout.SECOND_ROW, -7);
        if (m_BonusAid != null) m_BonusAid.Transform.Position = m_AidKitPos;
    }

    /// <summary>A new run: the kit away and not yet taken.</summary>
    public void ResetForRun()
    {
        m_BonusAid?.SetActive(false);
        m_TookAid = false;
        BonusShowing = false;
    }

    /// <summary>Free throws and survival: no kit.</summary>
    public void PutAway() => m_BonusAid?.SetActive(false);

    public void CancelRequest() => m_ShowGift = false;

    /// <summary>The stock ran out: the kit comes out when <paramref name="due"/>, unless taken or out already.</summary>
    public void OfferIf(bool due)
    {
        if (due && !m_TookAid && !BonusShowing) m_ShowGift = true;
    }

    /// <summary>The kit's touch: it spins and hands out its lives (and maybe a bomb).</summary>
    public void GiveReward() => m_AddingAid = m_TookAid = true;

    /// <summary>Lives came from elsewhere: the kit leaves without a reward.</summary>
    public void LeaveEmpty() => m_HideGift = true;

    /// <summary>The reward has arrived at the counters.</summary>
    public void RewardDelivered() => m_AddingAid = false;

    /// <summary>The kit grows in where the counters' second row is.</summary>
    public void ShowStep()
    {
        if (!m_ShowGift) return;
        if (m_BonusAid == null) { m_ShowGift = false; return; }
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
    public void HideStep()
    {
        if (!m_AddingAid && !m_HideGift) return;
        if (m_BonusAid == null) { m_AddingAid = m_HideGift = false; return; }
        var t = m_BonusAid.Transform;
        if (m_AidTimer == 0)
        {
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
            m_AidTimer = 1.01f;
            if (!m_HideGift) DrawReward();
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

    /// <summary>The end of a run: a kit that is out shrinks away with the HUD.</summary>
    public void Leave(float t)
    {
        if (m_BonusAid is { ActiveSelf: true } kit && kit.Transform.LocalScale.X > 0) kit.Transform.LocalScale = Vector3.Lerp(new Vector3(1.2f, 1.2f, 0.1f), Vector3.Zero, t);
    }

    /// <summary>One or two lives and a bomb, or two or three lives, for the run.</summary>
    private void DrawReward()
    {
        var random = GameEngine.Current.Random;
        int lives, bombs;
        if (random.Range(0, 2) == 1) (lives, bombs) = (random.Range(1, 3), 1);
        else (lives, bombs) = (random.Range(2, 4), 0);
        KavroManager.Instance.OweLives(lives, bombs);
        Log.Info($"aid kit: {lives} lives, {bombs} bombs");
        m_AddLives();
    }
}
