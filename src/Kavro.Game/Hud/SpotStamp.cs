using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The stamp over a newly found throwing spot: "New Spot!", then how many are left; the last one
/// reads "100%" and brings three lives and two bombs.
/// </summary>
internal sealed class SpotStamp
{
    /// <summary>The stamp's depth: the HUD's, in front of every level.</summary>
    public const float STAMP_Z = -7f;

    private readonly StockArrivals m_Arrivals;
    private GameObject? m_SpotStamp;
    private TextLabel? m_SpotText;
    private float m_SpotTimer;

    public SpotStamp(StockArrivals arrivals) => m_Arrivals = arrivals;

    /// <summary>A stamp is asked for (the run found a spot) or on screen.</summary>
    public bool NewSpot { get; private set; }
    public GameObject? Stamp => m_SpotStamp;
    public TextLabel? Text => m_SpotText;

    public void Create()
    {
        m_SpotStamp = Instantiate("Prefabs/Spot");
        if (m_SpotStamp == null) return;
        m_SpotStamp.Transform.LocalScale = Vector3.Zero;
        m_SpotStamp.SetActive(false);
        m_SpotText = m_SpotStamp.GetComponentInChildren<TextLabel>(true);
    }

    public void Request() => NewSpot = true;

    /// <summary>A new run: no stamp.</summary>
    public void Stop()
    {
        m_SpotTimer = 0;
        NewSpot = false;
        m_SpotStamp?.SetActive(false);
    }

    public void Step()
    {
        if (!NewSpot) return;
        if (m_SpotStamp == null) { NewSpot = false; return; }
        var t = m_SpotStamp.Transform;
        if (m_SpotTimer == 0)
        {
            var ball = KavroManager.Instance.GetBallPosition();
            // In front of the level (not at its depth), so no piece of it or its decor covers the stamp.
            t.Position = GameViewFrame.Play.KeepInside(new Vector3(ball.X, ball.Y + 1, STAMP_Z), new Vector2(1.3f, 1.3f), 0.02f);
            t.LocalScale = Vector3.Zero;
            m_SpotStamp.SetActive(true);
            SetLabel(m_SpotText, "New\nSpot!");
            AudioManager.Instance.Play(AudioManager.GameAudio.ExtraOn, 0.75f);
        }
        if (m_SpotTimer < 1f)
        {
            m_SpotTimer = MathF.Min(m_SpotTimer + Time.DeltaTime * 2f, 1f);
            t.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_SpotTimer);
            if (m_SpotTimer == 1f) m_SpotTimer = 1.01f;
            return;
        }
        if (m_SpotTimer < 2f)
        {
            m_SpotTimer = MathF.Min(m_SpotTimer + Time.DeltaTime, 2f);
            if (m_SpotTimer < 2f) return;
            m_SpotTimer = 2.01f;
            ShowSpotsLeft();
            return;
        }
        if (m_SpotTimer < 3f)
        {
            m_SpotTimer = MathF.Min(m_SpotTimer + Time.DeltaTime, 3f);
            if (m_SpotTimer == 3f) m_SpotTimer = 3.01f;
            return;
        }
        m_SpotTimer = MathF.Min(m_SpotTimer + Time.DeltaTime * 2f, 4f);
        t.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, m_SpotTimer - 3f);
        if (m_SpotTimer < 4f) return;
        m_SpotTimer = 0;
        NewSpot = false;
        m_SpotStamp.SetActive(false);
    }

    /// <summary>How many spots are left to find, or the prize for the last one.</summary>
    private void ShowSpotsLeft()
    {
        int n = Account.Instance.GetSpots();
        if (n < Account.MAX_SPOTS)
        {
            SetLabel(m_SpotText, Number(Account.MAX_SPOTS - n) + "\nleft");
            return;
        }
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
        m_SpotStamp?.GetComponentInChildren<ParticleEffect>(true)?.Play();
        AudioManager.Instance.Play(AudioManager.GameAudio.BallDrums, 1f);
        MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
        SetLabel(m_SpotText, "100%");
        KavroManager.Instance.OweLives(3, 2);
        m_Arrivals.AddLives();
    }
}
