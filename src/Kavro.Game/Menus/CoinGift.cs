using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The gift of coins offered under the purse after a run that earned more than
/// <see cref="GIFT_THRESHOLD"/>: the run's coins shown beside it, and, when it is touched, its coins
/// counting into the purse while it shrinks away.
/// </summary>
public sealed class CoinGift
{
    /// <summary>Coins a run must earn (more than this) for the gift to be offered.</summary>
    public const int GIFT_THRESHOLD = 20;
    private static readonly Vector3 s_GiftNextToBonus = new(-2, -2.3f, 0), s_GiftAlone = new(-1, -2.3f, 0);

    private readonly PurseButton m_Purse;
    private GameObject? m_DoubleCoins, m_DoubleGift, m_CoinsGift;
    private TextLabel? m_CoinsCollected, m_CoinsDoubled;
    private int m_CoinsReward;
    private float m_Timer;

    public CoinGift(PurseButton purse) => m_Purse = purse;

    public void Find()
    {
        const string coins = MenuPaths.SHOP + "/DOUBLECOINS";
        m_DoubleCoins = MenuObjects.Find(coins);
        m_CoinsCollected = MenuObjects.Label(coins + "/CoinsCollected");
        m_DoubleGift = MenuObjects.Find(coins + "/DoubleGift");
        m_CoinsGift = MenuObjects.Find(coins + "/DoubleGift/CoinsGift");
        m_CoinsDoubled = MenuObjects.Label(coins + "/DoubleGift/CoinsDoubled");
        Hide();
    }

    /// <summary>The coin gift for a run's coins: up to 1000 counted, a little less per 50, at most 500.</summary>
    public static int For(int earnedAndSpent)
    {
        int n = Math.Clamp(earnedAndSpent, 0, 1000);
        return Math.Min((int)((1f - 0.025f * (n / 50)) * n), 500);
    }

    public void Hide() => m_DoubleCoins?.SetActive(false);

    /// <summary>After a run that earned more than 20 coins (survival pays none), the gift waits at nothing, to grow as the coins count.</summary>
    public void Offer(KavroManager run, int earned, int spent)
    {
        bool offer = earned > GIFT_THRESHOLD && run.CurrentMode != KavroManager.GameMode.Survival;
        m_DoubleCoins?.SetActive(offer);
        if (!offer) return;
        MenuObjects.SetLocal(m_DoubleGift, run.BonusLives > 0 || run.BonusBombs > 0 ? s_GiftNextToBonus : s_GiftAlone);
        Scale(0f);
        m_CoinsGift?.SetActive(true);
        MenuObjects.SetLabel(m_CoinsCollected, "+" + MenuObjects.Grouped(earned));
        m_CoinsReward = For(SaturatingMath.Add(earned, spent));
        MenuObjects.SetLabel(m_CoinsDoubled, "+" + MenuObjects.Grouped(m_CoinsReward));
    }

    /// <summary>While the run's coins count into the purse (<paramref name="t"/> 0 to 1): their label shrinks, the gift grows.</summary>
    public void CountIn(float t)
    {
        if (m_CoinsCollected != null) m_CoinsCollected.Transform.LocalScale = new Vector3(2f - 1.5f * t, 2f - 1.5f * t, 1);
        Scale(t);
    }

    public void EndCount()
    {
        MenuObjects.SetLabel(m_CoinsCollected, "");
        if (m_CoinsCollected != null) m_CoinsCollected.Transform.LocalScale = new Vector3(2, 2, 1);
    }

    /// <summary>The gift is taken: its coins count into the purse and it shrinks away. True when it is over.</summary>
    public bool Give()
    {
        var account = Account.Instance;
        if (m_Timer == 0)
        {
            account.AddMoney(m_CoinsReward);
            account.Save();
            Log.Info($"coin gift taken: {m_CoinsReward}");
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsGoUp, MathF.Min(m_CoinsReward * 0.01f, 1f) + 1.2f);
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * MathF.Max(1f / MathF.Max(m_CoinsReward, 1), 1f) * 0.75f, 1f);
        m_Purse.ShowCoins(account.Money - m_CoinsReward + (int)(m_Timer * m_CoinsReward));
        Scale(1f - m_Timer);
        if (m_Timer < 1f) return false;

        MenuObjects.SetLabel(m_CoinsDoubled, "");
        m_Purse.SetupCoinsText();
        AudioManager.Instance.StopCoinCount();
        AudioManager.Instance.Play(AudioManager.GameAudio.CoinsStop, 0f);
        m_Timer = 0;
        Hide();
        Scale(1f);
        m_CoinsReward = 0;
        m_Purse.CheckAlerts();
        return true;
    }

    /// <summary>A taking that was cut short starts again from its beginning.</summary>
    public void Reset() => m_Timer = 0;

    /// <summary>The gift and the coins written on it grow and shrink together.</summary>
    private void Scale(float scale)
    {
        MenuObjects.SetScale(m_CoinsGift, scale);
        if (m_CoinsDoubled != null) m_CoinsDoubled.Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
