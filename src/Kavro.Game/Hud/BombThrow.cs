using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The bomb throw (the exclusive state <see cref="HUDManager.State.RemoveBomb"/>): a touch on the bombs
/// counter sends a bomb from it to swell over the basket while time slows, hold, and drop into the
/// basket as time speeds up again; then the goal is scored. Until a player's first bomb, a pointer
/// shows where the bombs are.
/// </summary>
internal sealed class BombThrow
{
    private readonly StockCounters m_Counters;
    private readonly AidKit m_AidKit;
    private readonly ShopSign m_ShopSign;
    private bool m_HasUsedBomb;
    private GameObject? m_BombCursor;
    private Vector3 m_ExtraBombTargetPos, m_ExtraBombTargetPos2;
    private float m_Timer;

    public BombThrow(StockCounters counters, AidKit aidKit, ShopSign shopSign)
    {
        m_Counters = counters;
        m_AidKit = aidKit;
        m_ShopSign = shopSign;
    }

    public GameObject? BombCursor => m_BombCursor;
    /// <summary>The throw's progress: to 1 out to the basket, to 2 the hold, to 3 the drop.</summary>
    public float Timer => m_Timer;

    /// <summary>
    /// Whether this player has ever thrown a bomb (the record keeps it). For one who has not, the
    /// pointer is made now, hidden, so that the first bombs collected in play only show it.
    /// </summary>
    public void Setup(Account record)
    {
        m_HasUsedBomb = record.HasUsedBomb() == 1;
        if (m_HasUsedBomb || (m_BombCursor != null && m_BombCursor.IsAlive)) return;
        m_BombCursor = Instantiate("Prefabs/BombCursor");
        if (m_BombCursor == null) return;
        m_BombCursor.SetActive(false);
        var finger = m_BombCursor.GetComponent<TutorialFinger>();
        if (finger != null) finger.KeptWhenDone = true;
    }

    /// <summary>
    /// A touch on the bombs counter: the run spends a bomb (false without one, or paused), and the
    /// record learns of a player's first.
    /// </summary>
    public bool TryStart(KavroManager run)
    {
        if (!run.SpendBomb()) return false;
        if (!m_HasUsedBomb)
        {
            Account.Instance.SetUsedBomb();
            m_HasUsedBomb = true;
        }
        return true;
    }

    /// <summary>
    /// Bombs arrived, or a run without lives points at them, for a player who never threw one: a
    /// pointer says the counter is a button ("tap to throw a bomb"), unless one is already out.
    /// </summary>
    public void PointAtBombsIfNew()
    {
        if (m_HasUsedBomb) return;
        if (m_BombCursor == null || !m_BombCursor.IsAlive) m_BombCursor = Instantiate("Prefabs/BombCursor");
        else m_BombCursor?.SetActive(true);
    }

    /// <summary>Whether the pointer at the bombs counter is showing.</summary>
    public bool PointingAtBombs => m_BombCursor != null && m_BombCursor.IsAlive && m_BombCursor.ActiveInHierarchy;

    public void Begin() => m_Timer = 0;

    /// <summary>One frame of the throw; true once the bomb is in the basket (then <see cref="Land"/> scores it).</summary>
    public bool Fly()
    {
        var run = KavroManager.Instance;
        var icon = m_Counters.ExtraBomb;
        var bomb = icon?.Transform;
        if (m_Timer == 0)
        {
            AudioManager.Instance.PlayClick();
            Show(icon);
            if (bomb != null) bomb.LocalScale = new Vector3(1.4f, 1.4f, 1);
            Swing(icon, speed: 3f, arc: 40);
            m_Counters.ShowBombThrown(run.Bombs);
            m_AidKit.OfferIf(run.Lives == 0 && run.Score > 4);
            if (run.Lives == 0) m_ShopSign.Request();
            var basket = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
            m_ExtraBombTargetPos = new Vector3(basket.X, 4.5f, -5);
            m_ExtraBombTargetPos2 = new Vector3(basket.X, basket.Y + 3, -4.5f);
            // The player has thrown one now: the pointer is never needed again.
            if (m_BombCursor != null && m_BombCursor.IsAlive) GameEngine.Current.Scene.Destroy(m_BombCursor);
        }
        var time = GameEngine.Current.Time;
        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 4f, 1f);
            if (bomb != null)
            {
                bomb.Position = Vector3.Lerp(m_Counters.ExtraBombStartPos, m_ExtraBombTargetPos, m_Timer);
                bomb.LocalScale = Vector3.Lerp(Vector3.Zero, new Vector3(2.5f, 2.5f, 1), m_Timer);
            }
            time.TimeScale = 1f - 0.8f * m_Timer;
            if (m_Timer == 1f) m_Timer = 1.1f;
            return false;
        }
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 30f, 2f);
            if (m_Timer < 2f) return false;
            Swing(icon, arc: 0);
            m_Timer = 2.1f;
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 10f, 3f);
        float c = m_Timer - 2f;
        if (bomb != null)
        {
            bomb.Position = Vector3.Lerp(m_ExtraBombTargetPos, m_ExtraBombTargetPos2, c);
            bomb.LocalScale = new Vector3(2.5f - c, 2.5f - c, 1);
        }
        time.TimeScale = 0.2f + (RubberScript.SpeedBoost + 0.8f) * c;
        if (m_Timer < 3f) return false;
        m_Timer = 0;
        return true;
    }

    /// <summary>The bomb is in: its goal is scored (the HUD has left the throw, so the goal counts) and the bomb goes.</summary>
    public void Land()
    {
        GameRoot.Current.Shots.ScoreWithoutBasket();
        Hide(m_Counters.ExtraBomb);
    }
}
