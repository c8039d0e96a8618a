using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The run's last chance, once per run when a miss finds no lives (the run decides when): a coin
/// flies in from far behind the play area as time slows (<see cref="HUDManager.State.ShowCoin"/>),
/// the player's luck draws how it lands, and it spins its half turns into deep slow motion
/// (<see cref="HUDManager.State.FlipCoin"/>): heart up, one more throw; skull up, the run ends.
/// Once it has landed the outcome is also said in words under the coin ("A LIFE!" or "NO LUCK"),
/// for a moment of real time, so nobody has to read it from the coin's face.
/// </summary>
internal sealed class CoinFlipSequence
{
    private static readonly Vector3 s_CoinWinExit = new(0, 10, -7), s_CoinLoseExit = new(0, -15, -7);
    private static readonly int[] s_WinningFlips = { 2, 4, 6 };
    private static readonly int[] s_LosingFlips = { 3, 5, 7 };
    public const string WON_TEXT = "A LIFE!\nONE MORE THROW";
    public const string LOST_TEXT = "NO LUCK";
    /// <summary>How long the outcome's words stay, in real seconds.</summary>
    public const float OUTCOME_SECONDS = 1.6f;

    private readonly RunTally m_Tally;
    private GameObject? m_CoinFlip;
    private GameObject? m_Outcome;
    private TextLabel? m_OutcomeLabel;
    private float m_OutcomeShown = -1;
    private Vector3 m_CoinFlipStartPos, m_CoinFlipTargetPos, m_CoinFlipStartRot, m_CoinFlipTargetRot;
    private Quaternion m_Rotation;
    private int m_Rand;
    private float m_CoinFlipSpeed;
    private float m_Timer;

    public CoinFlipSequence(RunTally tally) => m_Tally = tally;

    public GameObject? Coin => m_CoinFlip;
    /// <summary>Half turns of the last flip: even lands the heart up (the run goes on), odd the skull.</summary>
    public int Turns => m_Rand;
    /// <summary>The animation's progress: to 1 while the coin comes; in the flip to 1 the spin, to 2 the hold, to 3 the exit.</summary>
    public float Timer => m_Timer;

    /// <summary>What the outcome's words say now ("" while they are away).</summary>
    public string OutcomeShown => m_Outcome is { ActiveSelf: true } && m_OutcomeLabel != null ? m_OutcomeLabel.CommittedText : "";

    public void Find(Scene scene)
    {
        m_CoinFlip = scene.Find("/CONSTANTS/HUD/COINFLIP");
        m_Outcome = scene.Find("/CONSTANTS/HUD/CoinFlipOutcome");
        m_OutcomeLabel = m_Outcome?.GetComponent<TextLabel>();
    }

    public void Setup()
    {
        m_CoinFlipStartPos = new Vector3(0, 1, 81);
        m_CoinFlipTargetPos = new Vector3(-1.5f, 3, -7);
        m_CoinFlipStartRot = new Vector3(100, 0, 0);
        m_Rotation = Rotations.Euler(m_CoinFlipStartRot);
        PutAway();
    }

    /// <summary>The coin back far behind the play area, hidden, and its outcome's words away.</summary>
    public void PutAway()
    {
        PutCoinAway();
        HideOutcome();
    }

    private void PutCoinAway()
    {
        if (m_CoinFlip == null) return;
        m_CoinFlip.Transform.Rotation = Rotations.Euler(m_CoinFlipStartRot);
        m_CoinFlip.Transform.Position = m_CoinFlipStartPos;
        HudObjects.Hide(m_CoinFlip);
    }

    /// <summary>The outcome's words, while they last; nothing to do once they are away.</summary>
    public void OutcomeStep()
    {
        if (m_OutcomeShown < 0) return;
        m_OutcomeShown += Time.UnscaledDeltaTime;
        if (m_OutcomeShown >= OUTCOME_SECONDS) HideOutcome();
    }

    private void ShowOutcome(bool won)
    {
        if (m_Outcome == null || m_OutcomeLabel == null) return;
        m_OutcomeLabel.SetText(won ? WON_TEXT : LOST_TEXT);
        m_OutcomeLabel.Color = won ? new Color(1f, 0.92f, 0.2f, 1f) : Color.White;
        m_Outcome.SetActive(true);
        m_OutcomeShown = 0;
    }

    private void HideOutcome()
    {
        m_OutcomeShown = -1;
        m_Outcome?.SetActive(false);
    }

    public void Begin() => m_Timer = 0;

    /// <summary>One frame of the coin's approach; true once it has arrived and the draw is made (the spin comes next).</summary>
    public bool ShowCoin()
    {
        var time = GameEngine.Current.Time;
        if (m_Timer == 0) HudObjects.Show(m_CoinFlip);
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 4f, 1f);
        if (m_CoinFlip != null) m_CoinFlip.Transform.Position = Vector3.Lerp(m_CoinFlipStartPos, m_CoinFlipTargetPos, m_Timer);
        time.TimeScale = 1f - 0.5f * m_Timer;
        if (m_Timer < 1f) return false;

        var random = GameEngine.Current.Random;
        bool win = random.Range(0, 101) <= Account.Instance.CoinflipLuck();
        var flips = win ? s_WinningFlips : s_LosingFlips;
        int n = flips[random.Range(0, flips.Length)];
        m_Rand = n;
        m_CoinFlipTargetRot = new Vector3(180 * n + 100, 0, 0);
        m_CoinFlipSpeed = 11 - n;
        m_Timer = 0;
        AudioManager.Instance.PlaySpin();
        Log.Info(win ? "coin flip: won" : "coin flip: lost");
        return true;
    }

    /// <summary>One frame of the spin, the hold and the exit; true once the coin has gone and the run goes on or ends.</summary>
    public bool FlipCoin()
    {
        var time = GameEngine.Current.Time;
        var coin = m_CoinFlip?.Transform;
        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * m_CoinFlipSpeed, 1f);
            float angle = m_CoinFlipStartRot.X + (m_CoinFlipTargetRot.X - m_CoinFlipStartRot.X) * m_Timer;
            m_Rotation = Rotations.Euler(angle, 0, 0);
            if (coin != null) coin.Rotation = m_Rotation;
            time.TimeScale = 0.5f - 0.49f * m_Timer;
            if (m_Timer < 1f) return false;
            AudioManager.Instance.StopSpin();
            m_Timer = 1.01f;
        }
        bool won = m_Rand % 2 == 0;
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 350f, 2f);
            if (m_Timer < 2f) return false;
            if (won) AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, 0.4f);
            else AudioManager.Instance.Play(AudioManager.GameAudio.EndSpinSound, 0.75f);
            ShowOutcome(won);
            m_Timer = 2.01f;
            time.TimeScale = 1f;
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 2.5f, 3f);
        if (coin != null) coin.Position = Vector3.Lerp(m_CoinFlipTargetPos, won ? s_CoinWinExit : s_CoinLoseExit, (m_Timer - 2.01f) / 0.99f);
        if (m_Timer < 3f) return false;

        if (won)
        {
            time.TimeScale = 1f;
            TransitionManager.Instance.Reload();
            m_Tally.CountCoinflipWon();
        }
        else
        {
            TransitionManager.Instance.RequestGameOver();
        }
        // The words stay a moment longer than the coin: they are what says the outcome.
        PutCoinAway();
        m_Timer = 0;
        return true;
    }
}
