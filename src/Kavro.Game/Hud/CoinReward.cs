using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The coin counter in the middle of the top row and a goal's coin reward: the counter pops up with
/// the combo mark, coins stream from the goal into it, each arrival earns the run its worth
/// (<see cref="KavroManager.EarnCoins"/>) and asks the coin pulse of the objects that carry it; the
/// counter stays a moment after the last coin, then rises away.
/// </summary>
internal sealed class CoinReward
{
    /// <summary>The coin objects that fly in turn.</summary>
    public const int COINS_CONST = 10;
    private static readonly Vector3 s_CounterRaised = new(0, 2, 0);

    private readonly GameObject?[] m_Coins = new GameObject?[COINS_CONST];
    private GameObject? m_ComboHud;
    private TextLabel? m_ComboHudText, m_ComboText;
    private ParticleEffect? m_CoinParticles;
    private float m_SpawnSpeed, m_CoinsTimer, m_ShowComboTimer;
    private bool m_IsSpawning, m_ShowCoinsHud, m_HideCoins;

    /// <summary>Coins of the current reward not yet credited; never below 0 after a credit.</summary>
    public int CoinsToGive { get; private set; }
    /// <summary>Coins credited per arriving coin object.</summary>
    public int CoinsMultiplier { get; private set; }
    /// <summary>The next coin object to launch, 0 to 9.</summary>
    public int CoinCounter { get; private set; }
    /// <summary>A coin arrived: the objects that pulse with it pulse once (<see cref="ScaleCoinScript"/>).</summary>
    public bool Pulse { get; private set; }

    public bool Running => m_IsSpawning || CoinsInFlight > 0;
    public int CoinsInFlight
    {
        get
        {
            int n = 0;
            foreach (var coin in m_Coins) if (coin != null && coin.ActiveSelf) n++;
            return n;
        }
    }
    public string CoinsLabel => m_ComboHudText?.CommittedText ?? "";
    public string ComboMark => m_ComboText?.CommittedText ?? "";

    public void Find(Scene scene)
    {
        m_ComboHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD/COMBOHUD");
        m_ComboHudText = m_ComboHud?.GetComponent<TextLabel>();
        m_ComboText = scene.Find("/CONSTANTS/HUD/MAIN_HUD/COMBOHUD/ComboText")?.GetComponent<TextLabel>();
    }

    public void Place(HudRow row)
    {
        if (m_ComboHud != null) m_ComboHud.Transform.Position = new Vector3(row.MidX, row.Y, -7);
    }

    /// <summary>The counter shows the run's coins; ten coin objects wait under "CoinsParent".</summary>
    public void Setup()
    {
        ShowCoinsCount();
        m_CoinParticles = m_ComboHud?.GetComponentInChildren<ParticleEffect>(true);
        SetLabel(m_ComboText, "");
        var parent = GameEngine.Current.Scene.CreateObject("CoinsParent");
        for (int i = 0; i < COINS_CONST; i++)
        {
            var coin = Instantiate("Prefabs/Coin");
            if (coin == null) continue;
            coin.SetActive(false);
            coin.Transform.SetParent(parent.Transform);
            m_Coins[i] = coin;
        }
    }

    /// <summary>A new run: the counter stops where it is (put away at scale 0 by <see cref="PutAway"/>).</summary>
    public void Stop()
    {
        m_ShowComboTimer = 0;
        m_ShowCoinsHud = m_HideCoins = m_IsSpawning = false;
    }

    public void PutAway()
    {
        if (m_ComboHud != null) m_ComboHud.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Starts a coin reward: the counter pops up and the coins stream from the goal into it.</summary>
    public void SetCoinsToGive(int coins)
    {
        m_ShowCoinsHud = true;
        m_HideCoins = false;
        m_IsSpawning = true;
        CoinsToGive = coins;
        CoinCounter = 0;
        m_SpawnSpeed = Math.Clamp(coins * 0.3f, 6f, 15f);
        m_CoinsTimer = 0;
        m_ShowComboTimer = 0;
        var run = KavroManager.Instance;
        int share = run.Combo == run.CurrentChallenge.TargetScore ? 20 : 40;
        CoinsMultiplier = Math.Max(coins / share, 1);
    }

    /// <summary>One coin arrived at the counter: the run earns its worth, which is in the purse at once.</summary>
    public void AddCoin(int coins)
    {
        m_CoinParticles?.Play();
        int k = coins != 0 ? coins : CoinsMultiplier;
        KavroManager.Instance.EarnCoins(k);
        CoinsToGive -= k;
        ShowCoinsCount();
        if (CoinsToGive < 0) CoinsToGive = 0;
    }

    public void RequestPulse() => Pulse = true;
    public void EndPulse() => Pulse = false;

    /// <summary>The coin counter shows the coins of this run (also after a purchase took some of them).</summary>
    public void ShowCoinsCount()
    {
        if (m_ComboHudText == null) return;
        m_ComboHudText.SetNumber(KavroManager.Instance.CoinsNum, CoinText.NUMBER_FORMAT);
        m_ComboHudText.FontSize = LabelFit.FontSize(m_ComboHudText.CommittedChars, HudLayout.COIN_COUNT_WIDTH, HudLayout.COIN_COUNT_FONT);
    }

    public void SpawnStep()
    {
        if (!m_IsSpawning) return;
        m_CoinsTimer = MathF.Min(m_CoinsTimer + Time.DeltaTime * m_SpawnSpeed, 1f);
        if (m_CoinsTimer < 1f) return;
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

    public void ShowCounterStep()
    {
        if (!m_ShowCoinsHud) return;
        if (m_ComboHud == null) { m_ShowCoinsHud = false; return; }
        var t = m_ComboHud.Transform;
        if (m_ShowComboTimer == 0)
        {
            var run = KavroManager.Instance;
            if (run.Combo == 1) SetLabel(m_ComboText, "");
            else if (run.Combo > 1 && !run.UsedBomb) SetLabel(m_ComboText, "x" + Number(run.Combo));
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
    public void HideCounterStep()
    {
        if (!m_HideCoins) return;
        if (m_ComboHud == null) { m_HideCoins = false; return; }
        var t = m_ComboHud.Transform;
        if (m_ShowComboTimer == 0 && t.LocalScale.LengthSquared() < 1e-10f)
        {
            m_HideCoins = false;
            return;
        }
        if (m_ShowComboTimer < 1f)
        {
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
}
