using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The gift box in the shop: once every <see cref="TARGET_TIME"/> seconds of wall-clock time it
/// opens the gift mini-game. The target time is kept in the player record, so the wait goes on
/// across launches. Waiting: the box sits still under a sleeping label. Ready: it spins under two
/// exclamation marks until touched.
/// </summary>
public sealed partial class AdsManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    public static AdsManager Instance => GameRoot.Current.AdsManager;

    /// <summary>Seconds between two gifts (2 h 55 min).</summary>
    public const int TARGET_TIME = 10500;
    /// <summary>The gift clock counts seconds of local time from here.</summary>
    private static readonly DateTime s_ClockStart = new(2017, 1, 1, 0, 0, 0);

    /// <summary>When the next gift is ready, in seconds of the gift clock.</summary>
    private int m_TargetTime;
    /// <summary>The wait runs: the gift was not ready at the last tick.</summary>
    private bool m_CounterRunning;
    private bool m_Showing;
    /// <summary>One-second tick, 0 to 1.</summary>
    private float m_AdTimer;
    private bool m_initialized;

    public void Init()
    {
        FindBoxObjects();
        EnableGiftButtons(true);

        int now = GetCurrentTime();
        m_TargetTime = Account.Instance.GetAdTargetTime();
        // A target further ahead than one full wait means the device clock was set back:
        // pull it in so the wait never exceeds TARGET_TIME.
        if (m_TargetTime != 0 && m_TargetTime - now > TARGET_TIME)
        {
            m_TargetTime = now + TARGET_TIME;
            Account.Instance.SetAdTargetTime(m_TargetTime);
        }

        // A gift that is already due is found by the first tick.
        m_CounterRunning = true;
        ActivateBox(false);
        m_initialized = true;
    }

    /// <summary>Per-frame step, called by the frame dispatch in every game state.</summary>
    public void Update()
    {
        if (m_CounterRunning)
        {
            m_AdTimer = MathF.Min(m_AdTimer + GameEngine.Current.Time.DeltaTime, 1f);
            if (m_AdTimer >= 1f)
            {
                m_AdTimer = 0f;
                Tick();
            }
        }

        // Without the gift game to open, a touch must not use the gift up.
        if (Player.PointerDown && MinigameManager.Instance.HasScreen && TouchHitsGiftBox()) OnGiftBoxTouched();
    }

    /// <summary>The once-per-second check.</summary>
    private void Tick()
    {
        int now = GetCurrentTime();
        if (now >= m_TargetTime)
        {
            m_CounterRunning = false;
            // Start spinning at once when the player is already looking at the shop.
            if (MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop) ActivateBox(true);
        }
        if (m_Showing && now < m_TargetTime) StepSleepingLabel();
    }

    /// <summary>A touch on the box: only a ready gift responds.</summary>
    internal void OnGiftBoxTouched()
    {
        if (m_CounterRunning) return;
        AudioManager.Instance.PlayClick();
        ResetTimer();
        MenuManager.Instance.OpenMiniGame(true);
    }

    /// <summary>The gift is taken: the next one is a full wait away.</summary>
    public void ResetTimer()
    {
        m_TargetTime = GetCurrentTime() + TARGET_TIME;
        Account.Instance.SetAdTargetTime(m_TargetTime);
        m_CounterRunning = true;
        StopSpin();
        SetExclamations(false);
    }

    /// <summary>
    /// Whether a gift is ready. The main menu asks during its own start-up, before this
    /// manager's, so until then the record's stored target decides.
    /// </summary>
    public bool MiniGameAvailable()
    {
        int target = m_initialized ? m_TargetTime : Account.Instance.GetAdTargetTime();
        return GetCurrentTime() >= target;
    }

    /// <summary>Whole seconds from 2017-01-01 00:00 to the device's local time now.</summary>
    public int GetCurrentTime() => (int)(GameEngine.Current.System.LocalNow - s_ClockStart).TotalSeconds;

    /// <summary>Waiting for the gift (the box sleeps) rather than ready.</summary>
    internal bool CounterRunning => m_CounterRunning;
    internal bool Showing => m_Showing;
}
