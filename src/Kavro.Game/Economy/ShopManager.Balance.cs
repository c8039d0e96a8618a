using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The balance display: the coins with a "," every three digits, the counting run from the old
/// balance to the new one with a rising label of the amount, and the red pulse that says "not
/// enough coins".
/// </summary>
public sealed partial class ShopManager
{
    private const float ZOOM_RATE = 4f;
    private const float ZOOM_REST = 1.7f;
    private const float ZOOM_PEAK = 2f;
    /// <summary>
    /// The shop's rise of a payment, in the balance's own units: from below left of it to just over
    /// it (any higher and it leaves the shop's top bar and the window). A screen that borrows the
    /// balance may give it a path of its own (<see cref="RisePaymentsAlong"/>).
    /// </summary>
    public static readonly PaymentRise ShopRise = new(new Vector3(-0.5f, -0.5f, -1f), 0.35f);
    private static readonly Vector3 s_AddedRest = new(0.75f, 0.75f, 1f);
    /// <summary>The balance's colour while the purse is short, and how long it stays red, the last part fading back.</summary>
    private static readonly Color SHORT_RED = new(1f, 0.23f, 0.18f);
    private const float SHORT_RED_FOR = CoinShortNotice.SHOWN_FOR, SHORT_RED_FADE = 0.4f;

    private PaymentRise m_Rise = ShopRise;
    private int m_CoinsToAdd;
    private float m_CoinAddTimer;
    private bool m_AddCoins;
    private bool m_Zoom;
    private float m_LerpTimer;
    /// <summary>The value the balance text shows, so the text is only rebuilt when it changes.</summary>
    private int m_ShownMoney = int.MinValue;
    /// <summary>The balance's own colour, and the seconds it has yet to stay red.</summary>
    private Color m_BalanceColor = Color.White;
    private float m_ShortRed;

    internal bool CountingCoins => m_AddCoins;
    internal bool Pulsing => m_Zoom;
    /// <summary>The balance is red: the purse was short a moment ago.</summary>
    public bool ShowingShort => m_ShortRed > 0;

    /// <summary>Redraws the balance with a "," every three digits (while it counts, where the count has got to).</summary>
    public void RefreshMoney() => ShowMoney(m_AddCoins ? CountedMoney() : Account.Instance.Money);

    /// <summary>The balance part way through the count: from the old balance to the new one.</summary>
    private int CountedMoney() => Account.Instance.Money + (int)(m_CoinAddTimer * m_CoinsToAdd) - m_CoinsToAdd;

    /// <summary>Starts the pulse of the balance that says "not enough coins".</summary>
    public void ZoomMoney() => m_Zoom = true;

    /// <summary>
    /// Something cost more than the purse holds: the refusal sound, and the balance pulses and
    /// turns red for as long as the screen's "NOT ENOUGH COINS" notice stands by the button.
    /// </summary>
    public void ShortOfCoins()
    {
        AudioManager.Instance.PlayNotEnoughCoins();
        ZoomMoney();
        m_ShortRed = SHORT_RED_FOR;
        if (m_TotalCoinsText != null) m_TotalCoinsText.Color = SHORT_RED;
    }

    /// <summary>The red of a short purse, fading back to the balance's own colour at the end.</summary>
    private void FadeShortRed()
    {
        m_ShortRed = MathF.Max(m_ShortRed - GameEngine.Current.Time.DeltaTime, 0f);
        if (m_TotalCoinsText == null) return;
        float red = MathF.Min(m_ShortRed / SHORT_RED_FADE, 1f);
        m_TotalCoinsText.Color = Color.Lerp(m_BalanceColor, SHORT_RED, red);
    }

    /// <summary>
    /// Pays coins from the purse (a pack here, a draw at the ball factory): the run gives up what the
    /// coins banked before it cannot cover, the record pays and saves, the balance shows the coins leaving.
    /// </summary>
    public void Pay(int price)
    {
        KavroManager.Instance.SpendCoins(price);
        Account.Instance.RemoveMoney(price);
        HandleTransactionHud(-price);
    }

    /// <summary>
    /// Pays for a permanent upgrade and tells the others: the checkpoints already reached start with a
    /// bought life or bomb from now on, and the menu's alert marks are counted again.
    /// </summary>
    private void PayForUpgrade(ShopType type)
    {
        var account = Account.Instance;
        int price = account.GetPrice(type);
        KavroManager.Instance.SpendCoins(price);
        account.Buy(type);
        HandleTransactionHud(-price);
        if (type is ShopType.Life or ShopType.Bomb)
        {
            var stages = StageManager.Instance;
            for (int s = 0, highest = StageScores.HighestReached(account.Highscore); s <= highest; s++)
                stages.SetStageStart(s, account.GetLivesAtStage(s), account.GetBombsAtStage(s));
        }
        MenuManager.Instance.CheckAlerts();
    }

    /// <summary>Where payments and prizes rise from now on, beside the balance (<see cref="ShopRise"/> gives the shop's back).</summary>
    public void RisePaymentsAlong(PaymentRise rise) => m_Rise = rise;

    /// <summary>Shows a payment (negative) or a prize on the added-coins label and counts the balance to its new value.</summary>
    public void HandleTransactionHud(int coins)
    {
        if (m_AddedCoins != null)
        {
            m_AddedCoins.SetActive(true);
            m_AddedCoins.Transform.LocalScale = m_Rise.ScaleAt(0);
            m_AddedCoins.Transform.LocalPosition = m_Rise.Start;
        }
        m_CoinsToAdd = coins;
        m_CoinAddTimer = 0;
        m_AddCoins = true;
        m_AddedCoinsText?.SetText(coins > 0 ? "+" + coins.ToString(Inv) : coins.ToString(Inv));
    }

    /// <summary>One step of the counting run: 4/3 s from the old balance to the new one.</summary>
    private void AddingCoins()
    {
        var audio = AudioManager.Instance;
        if (m_CoinAddTimer == 0) audio.Play(AudioManager.GameAudio.CoinsGoUp, MathF.Min(m_CoinsToAdd * 0.01f, 4f) + 1.2f);
        if (m_CoinAddTimer < 1f)
        {
            float rate = MathF.Max(0.75f / m_CoinsToAdd, 0.75f);
            m_CoinAddTimer = MathF.Min(m_CoinAddTimer + GameEngine.Current.Time.DeltaTime * rate, 1f);
            ShowMoney(CountedMoney());
            if (m_AddedCoins != null)
            {
                m_AddedCoins.Transform.LocalScale = m_Rise.ScaleAt(m_CoinAddTimer);
                m_AddedCoins.Transform.LocalPosition = m_Rise.At(m_CoinAddTimer);
            }
            if (m_CoinAddTimer < 1f) return;
        }

        m_AddedCoinsText?.SetText("");
        if (m_AddedCoins != null)
        {
            m_AddedCoins.Transform.LocalScale = s_AddedRest;
            m_AddedCoins.SetActive(false);
        }
        m_CoinAddTimer = 0;
        m_AddCoins = false;
        audio.StopCoinCount();
        audio.Play(AudioManager.GameAudio.CoinsStop, 0f);
        RefreshMoney();
    }

    /// <summary>The balance swells from 1.7 to 2 in a quarter second and comes back.</summary>
    private void ZoomTotalMoney()
    {
        if (TotalCoins == null) { m_Zoom = false; return; }
        float scale;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + GameEngine.Current.Time.DeltaTime * ZOOM_RATE, 1f);
            scale = ZOOM_REST + (ZOOM_PEAK - ZOOM_REST) * m_LerpTimer;
            if (m_LerpTimer == 1f) m_LerpTimer = 1.1f;
        }
        else
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + GameEngine.Current.Time.DeltaTime * ZOOM_RATE, 2f);
            scale = ZOOM_PEAK - (ZOOM_PEAK - ZOOM_REST) * (m_LerpTimer - 1f);
            if (m_LerpTimer >= 2f)
            {
                scale = ZOOM_REST;
                m_LerpTimer = 0;
                m_Zoom = false;
            }
        }
        TotalCoins.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private void ShowMoney(int money)
    {
        if (money == m_ShownMoney && m_TotalCoinsText != null && m_TotalCoinsText.CommittedText.Length > 0) return;
        m_ShownMoney = money;
        m_TotalCoinsText?.SetText(GroupThousands(money));
    }

    /// <summary>Decimal text with a "," every three digits from the right: 1234567 → 1,234,567.</summary>
    public static string GroupThousands(int value) => value.ToString("#,0", Inv);
}
