/*
 * Pays out coins at the counter and runs the stamp for a newly found spot. SetCoinsToGive arms a
 * reward; SpawnCoins launches pooled coins until those in flight cover what is owed; AddCoin books
 * an arrival and lowers CoinsToGive. ShowCoinsHud and HideCoinsHud move the counter in and out on
 * one timer, m_ShowComboTimer, so a new reward clears m_HideCoins and resets it. ShowSpot has its
 * own m_SpotTimer and clears NewSpot when done.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    public int CoinsToGive, CoinsMultiplier, CoinCounter;
    private readonly GameObject?[] m_Coins = new GameObject?[COINS_CONST];
    private float m_SpawnSpeed, m_CoinsTimer, m_ShowComboTimer;
    private bool m_IsSpawning, m_ShowCoinsHud, m_HideCoins;
    private ParticleEffect? m_CoinParticles;
    private GameObject? m_SpotStamp;
    private TextLabel? m_SpotText;
    private float m_SpotTimer;
    private static readonly Vector3 s_CounterRaised = new(0, 2, 0);

    /// <summary>
    /// Launching ends while coins may still be on their way, so both conditions are needed to tell
    /// that a reward is over.
    /// </summary>
    internal bool CoinRewardRunning => m_IsSpawning || CoinsInFlight > 0;
    /// <summary>
    /// An active pool coin counts as flying, so a coin has to be deactivated once it lands or
    /// SpawnCoins would keep reckoning with it.
    /// </summary>
    internal int CoinsInFlight
    {
        get
        {
            int n = 0;
            foreach (var coin in m_Coins) if (coin != null && coin.ActiveSelf) n++;
            return n;
        }
    }
    internal GameObject? SpotStamp => m_SpotStamp;
    internal string CoinsLabel => m_ComboHudText?.CommittedText ?? "";
    internal string ComboMark => m_ComboText?.CommittedText ?? "";
    internal TextLabel? SpotText => m_SpotText;

    private void SetupComboHud()
    {
        ShowCoinsCount();
        m_CoinParticles = m_ComboHud?.GetComponentInChildren<ParticleEffect>(true);
        SetLabel(m_ComboText, "");
        var scene = GameEngine.Current.Scene;
        var parent = scene.CreateObject("CoinsParent");
        for (int i = 0; i < COINS_CONST; i++)
        {
            var coin = Instantiate("Prefabs/Coin");
            if (coin == null) continue;
            coin.SetActive(false);
            coin.Transform.SetParent(parent.Transform);
            m_Coins[i] = coin;
        }
    }

    /// <summary>Starts a coin reward: the counter pops up and the coins stream from the goal into it.</summary>
    public void SetCoinsToGive(int coins)
    {
        m_ShowCoinsHud = true;
        m_HideCoins = false;
        m_IsSpawning = true;
        CoinsToGive = coins;
        CoinCounter = 0;
        // Coins launched per second: a reward of 10 gives the minimum of 6, 30 gives 9, 50 or more
        // the maximum of 15.
        m_SpawnSpeed = Math.Clamp(coins * 0.3f, 6f, 15f);
        m_CoinsTimer = 0;
        m_ShowComboTimer = 0;
        var run = KavroManager.Instance;
        // The goal that reaches the target pays in larger pieces: for a reward of 100 each coin is
        // worth 5 there and 2 elsewhere. A reward below the share divides to 0 and is raised to 1.
        int share = run.Combo == run.CurrentChallenge.TargetScore ? 20 : 40;
        CoinsMultiplier = Math.Max(coins / share, 1);
    }

    private void SpawnCoins()
    {
        m_CoinsTimer = MathF.Min(m_CoinsTimer + Time.DeltaTime * m_SpawnSpeed, 1f);
        if (m_CoinsTimer < 1f) return;
        // Launches cycle through slots 0 to 9, so the pool needs at least ten.
        if (CoinCounter > 9) CoinCounter = 0;
        // Launch while the coins already flying cannot pay the rest (counting launches instead
        // would stop early and leave coins of the reward unpaid once some have landed).
        if (CoinsToGive > 0 && CoinsInFlight * CoinsMultiplier < CoinsToGive)
        {
            m_CoinsTimer = 0;
            var coin = m_Coins[CoinCounter];
            if (coin != null)
            {
                coin.Transform.LocalScale = Vector3.Zero;
                coin.SetActive(true);
            }
            CoinCounter++;
            return;
        }
        m_ShowCoinsHud = false;
        m_HideCoins = true;
        m_IsSpawning = false;
    }

    private void ShowCoinsHud()
    {
        if (m_ComboHud == null) { m_ShowCoinsHud = false; return; }
        var t = m_ComboHud.Transform;
        if (m_ShowComboTimer == 0)
        {
            var run = KavroManager.Instance;
            // A combo of 0, or a bomb goal with a combo over 1, leaves the label as it was.
            if (run.Combo == 1) SetLabel(m_ComboText, "");
            else if (run.Combo > 1 && !UsedBomb) SetLabel(m_ComboText, "x" + run.Combo.ToString(CultureInfo.InvariantCulture));
            // A counter already at full size stays put, with its label updated; one caught partway
            // through hiding starts again from zero.
            if (Vector3.DistanceSquared(t.LocalScale, Vector3.One) < 1e-10f)
            {
                m_ShowCoinsHud = false;
                return;
            }
            t.LocalScale = Vector3.Zero;
        }
        m_ShowComboTimer = MathF.Min(m_ShowComboTimer + Time.DeltaTime * 2f, 1f);
        t.LocalPosition = Vector3.Lerp(s_CounterRaised, Vector3.Zero, m_ShowComboTimer);
        t.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_ShowComboTimer);
        if (m_ShowComboTimer < 1f) return;
        m_ShowComboTimer = 0;
        m_ShowCoinsHud = false;
    }

    /// <summary>The counter stays a moment after the last coin, then rises away.</summary>
    private void HideCoinsHud()
    {
        if (m_ComboHud == null) { m_HideCoins = false; return; }
        var t = m_ComboHud.Transform;
        // Already at zero scale: there is nothing to hide, so the wait is skipped.
        if (m_ShowComboTimer == 0 && t.LocalScale.LengthSquared() < 1e-10f)
        {
            m_HideCoins = false;
            return;
        }
        if (m_ShowComboTimer < 1f)
        {
            // The wait takes 1 / 0.75, about 1.3 s; the jump to 1.1 then separates it from the
            // exit.
            m_ShowComboTimer = MathF.Min(m_ShowComboTimer + Time.DeltaTime * 0.75f, 1f);
            if (m_ShowComboTimer == 1f) m_ShowComboTimer = 1.1f;
            return;
        }
        m_ShowComboTimer = MathF.Min(m_ShowComboTimer + Time.DeltaTime * 2f, 2f);
        float k = m_ShowComboTimer - 1f;
        t.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, k);
        t.LocalPosition = Vector3.Lerp(Vector3.Zero, s_CounterRaised, k);
        if (m_ShowComboTimer < 2f) return;
        t.LocalScale = Vector3.Zero;
        m_ShowComboTimer = 0;
        m_HideCoins = false;
    }

    /// <summary>One coin arrived at the counter: the run earns its worth, which is in the purse at once.</summary>
    public void AddCoin(int coins)
    {
        m_CoinParticles?.Play();
        // Passing 0 asks for the reward's standard worth per coin.
        int k = coins != 0 ? coins : CoinsMultiplier;
        KavroManager.Instance.EarnCoins(k);
        CoinsToGive -= k;
        ShowCoinsCount();
        // Coins worth 2 against 5 owed leave 3, 1, then -1; the rest is held at 0.
        if (CoinsToGive < 0) CoinsToGive = 0;
    }

    /// <summary>The coin counter shows the coins of this run (also after a purchase took some of them).</summary>
    public void ShowCoinsCount()
    {
        if (m_ComboHudText == null) return;
        m_ComboHudText.SetText(CoinText.Format(CoinsNum));
        // The size is worked out from CommittedText, so the new text has to be set first.
        m_ComboHudText.FontSize = LabelFit.FontSize(m_ComboHudText.CommittedText, HudLayout.COIN_COUNT_WIDTH, HudLayout.COIN_COUNT_FONT);
    }

    /// <summary>The stamp over a newly found spot: "New Spot!", then how many are left (or the prize for the last one).</summary>
    private void ShowSpot()
    {
        if (m_SpotStamp == null) { NewSpot = false; return; }
        var t = m_SpotStamp.Transform;
        if (m_SpotTimer == 0)
        {
            var ball = KavroManager.Instance.GetBallPosition();
            t.Position = GameViewFrame.Current.KeepInside(new Vector3(ball.X, ball.Y + 1, 0), new Vector2(1.3f, 1.3f), 0.02f);
            t.LocalScale = Vector3.Zero;
            m_SpotStamp.SetActive(true);
            SetLabel(m_SpotText, "New\nSpot!");
            AudioManager.Instance.Play(AudioManager.GameAudio.ExtraOn, 0.75f);
        }
        // The timer's phases: 0 to 1 grows the stamp in half a second, 1.01 to 2 and 2.01 to 3
        // hold each text for about a second, 3.01 to 4 shrinks it.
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
            // Moving past 2 here lets the count, or the prize, come up once per spot.
            m_SpotTimer = 2.01f;
            int n = Account.Instance.GetSpots();
            if (n >= Account.MAX_SPOTS)
            {
                TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
                m_SpotStamp.GetComponentInChildren<ParticleEffect>(true)?.Play();
                AudioManager.Instance.Play(AudioManager.GameAudio.BallDrums, 1f);
                MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
                SetLabel(m_SpotText, "100%");
                // The lives are owed first, then AddLives is called, the order HideAid also
                // follows.
                KavroManager.Instance.OweLives(3, 2);
                AddLives();
            }
            else
            {
                SetLabel(m_SpotText, (Account.MAX_SPOTS - n).ToString(CultureInfo.InvariantCulture) + "\nleft");
            }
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
        // Back to 0, which is what the next spot's first step tests for.
        m_SpotTimer = 0;
        NewSpot = false;
        m_SpotStamp.SetActive(false);
    }
}
