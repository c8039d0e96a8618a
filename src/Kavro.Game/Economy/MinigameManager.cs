using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The gift mini-game behind the gift box: three boxes of four prize faces. Each touch on a box
/// spins it, brakes it, turns it back onto one face and gives that face's prize — coins at once,
/// lives and bombs into the next run, a ball into the collection. After the third box the finale
/// stores the lives and bombs and lets the balance count up; a touch or the back key then closes.
/// </summary>
public sealed partial class MinigameManager
{
    public static MinigameManager Instance => GameRoot.Current.MinigameManager;

    /// <summary>The prize on a face.</summary>
    public enum Gift { Coins = 0, Lives = 1, Bombs = 2, Ball = 3 }

    public const int BOX_COUNT = 3;
    /// <summary>The only box that may carry a ball.</summary>
    public const int BALL_BOX = 1;

    /// <summary>While true, the shop's step runs during the mini-game (the balance counts up).</summary>
    public static bool UpdateShop { get => Instance.m_UpdateShop; set => Instance.m_UpdateShop = value; }
    private bool m_UpdateShop;

    /// <summary>The mini-game's screen.</summary>
    public GameObject? MinigameMenu;

    /// <summary>The screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => MinigameMenu != null && MinigameMenu.IsAlive;

    private readonly Box[] m_Boxes = { new(), new(), new() };
    private int m_CurrentBox;
    /// <summary>An opening runs.</summary>
    private bool m_Rotate;
    /// <summary>The opening's timer, 0 to 3.</summary>
    private float m_LerpTimer;
    private Vector3 m_BoxStartRotation, m_BoxTargetRotation;
    private int m_LivesWon, m_BombsWon, m_CoinsWon;
    /// <summary>Reads 0, 1 and 3 as the first, second and third openings start (see <see cref="StartOpening"/>).</summary>
    private int m_BoxesOpened;
    private bool m_WaitFinale;
    private float m_FinaleTimer;

    public IReadOnlyList<Box> Boxes => m_Boxes;
    public int LivesWon => m_LivesWon;
    public int BombsWon => m_BombsWon;
    public int CoinsWon => m_CoinsWon;
    public int BoxesOpened => m_BoxesOpened;
    /// <summary>A box is spinning, braking or turning back (touches wait for it).</summary>
    public bool Opening => m_Rotate;
    public bool FinalePending => m_WaitFinale;

    public void Init()
    {
        FindScreen();
        MinigameMenu?.SetActive(false);
        ClearGame();
    }

    /// <summary>Opens the screen with a new deal, or closes it and clears the game.</summary>
    public void Activate(bool activate)
    {
        if (!activate)
        {
            MinigameMenu?.SetActive(false);
            MenuManager.Instance.ActivateBackButton(false);
            Reset();
            ParkBalance(underMiniGame: false);
            return;
        }
        PlaceScreen();
        MinigameMenu?.SetActive(true);
        MenuManager.Instance.ActivateBackButton(false);
        TintCounters(TransitionManager.Instance.GetColor());
        AdsManager.Instance.ActivateBox(false);
        Run();
        SetHint(HINT_OPEN);
        ParkBalance(underMiniGame: true);
    }

    /// <summary>Per-frame step in the mini-game state: the opening, else the touches; then the finale.</summary>
    public void Update()
    {
        PlaceScreen(); // the window may change shape while the screen is open
        if (m_Rotate) Rotate();
        else CheckInput();
        if (m_WaitFinale) WaitFinale();
    }

    /// <summary>
    /// All three boxes are open and the finale is over: a touch or the back key closes. The third
    /// box's own opening counts as not over either, so leaving mid-spin cannot skip the finale
    /// that stores the bonus.
    /// </summary>
    public bool CanReturn() => m_BoxesOpened == 3 && !m_WaitFinale && !m_Rotate;

    /// <summary>Clears the game for the next gift; the boxes spin idly again.</summary>
    public void Reset()
    {
        ClearGame();
        Log.Info("reeset mini game");
    }

    private void ClearGame()
    {
        SetCounterScale(m_LivesHud, 0f);
        SetCounterScale(m_BombsHud, 0f);
        m_LivesWon = m_BombsWon = m_CoinsWon = m_BoxesOpened = 0;
        m_Rotate = false;
        m_WaitFinale = false;
        m_LerpTimer = m_FinaleTimer = 0f;
        SetLabel(m_LivesText, "");
        SetLabel(m_BombsText, "");
        SetLabel(m_Name, "");
        SetLabel(m_Class, "");
        SetLabel(m_New, "");
        SetLabel(m_Rakeback, "");
        SetHint("");
        UpdateShop = false;
        for (int i = 0; i < m_Boxes.Length; i++)
        {
            var box = m_Boxes[i];
            if (box.Spin != null)
            {
                box.Spin.Reverse = false;
                box.Spin.Shake = false;
                box.Spin.Speed = s_IdleSpeeds[i];
            }
            box.BoxObject?.SetActive(true);
            box.Opened = false;
        }
    }

    /// <summary>Idle spins, degrees a second: the middle box turns the other way.</summary>
    private static readonly float[] s_IdleSpeeds = { 70f, -70f, 70f };
}
