using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The pause button in the top left corner, and the HUD's exit at the end of a run (the exclusive
/// state <see cref="HUDManager.State.RemoveHud"/>): in one second the counters, the pause button and
/// the score sign rise out of the picture and the shop sign, the aid kit and the free-throw rating
/// shrink away; then the menu takes over.
/// </summary>
internal sealed class HudExit
{
    private static readonly Vector3 s_Raised = new(0, 20, 0);

    private readonly StockCounters m_Counters;
    private readonly ScoreSign m_Sign;
    private readonly ShopSign m_ShopSign;
    private readonly AidKit m_AidKit;
    private readonly FreeThrowRating m_Rating;
    private GameObject? m_Gear;
    private Vector3 m_GearStartPos;
    private float m_Timer;

    public HudExit(StockCounters counters, ScoreSign sign, ShopSign shopSign, AidKit aidKit, FreeThrowRating rating)
    {
        m_Counters = counters;
        m_Sign = sign;
        m_ShopSign = shopSign;
        m_AidKit = aidKit;
        m_Rating = rating;
    }

    public float Timer => m_Timer;

    public void Find(Scene scene) => m_Gear = scene.Find("/CONSTANTS/HUD/GEAR");

    public void Place(Vector3 gear)
    {
        m_GearStartPos = gear;
        if (m_Gear != null) m_Gear.Transform.Position = m_GearStartPos;
    }

    /// <summary>Every run and level: the pause button back in its corner.</summary>
    public void ResetGear()
    {
        if (m_Gear != null) m_Gear.Transform.Position = m_GearStartPos;
    }

    public void Begin() => m_Timer = 0;

    /// <summary>One frame of the exit; true once it has ended and the menu has been asked to come in.</summary>
    public bool Leave()
    {
        var run = KavroManager.Instance;
        bool freeThrows = run.CurrentMode == KavroManager.GameMode.FreeThrows;
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime, 1f);
        float t = m_Timer;
        m_Counters.Leave(t);
        if (m_Gear != null) m_Gear.Transform.Position = Vector3.Lerp(m_GearStartPos, m_GearStartPos + s_Raised, t);
        m_Sign.Leave(t);
        m_ShopSign.Leave(t);
        m_AidKit.Leave(t);
        if (freeThrows) m_Rating.Leave(t);
        if (t < 1f) return false;

        m_Timer = 0;
        GameManager.RequestState(GameManager.GameState.Menu);
        if (freeThrows)
        {
            run.ParkBall();
            MenuManager.Instance.ParentBall(false);
            MenuManager.Instance.StartAction(MenuManager.MenuAction.BringCheckpoints);
        }
        else
        {
            MenuManager.Instance.StartAction(MenuManager.MenuAction.BringMenu);
        }
        return true;
    }
}
