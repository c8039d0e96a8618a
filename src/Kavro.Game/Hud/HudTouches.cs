using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The touches on the play area while the HUD is idle: the first collider under the finger decides
/// what happens (the score sign, the pause button, the shop sign, the level switch, the bombs
/// counter, the tip bulb, the aid kit, or the play area's front, which gives up a shot).
/// </summary>
internal sealed class HudTouches
{
    public const float TOUCH_RAY_LENGTH = 100f;

    private readonly StockArrivals m_Arrivals;
    private readonly BombThrow m_BombThrow;
    private readonly FreeThrowTip m_Tip;
    private readonly AidKit m_AidKit;
    private readonly ShopSign m_ShopSign;
    private readonly RunTally m_Tally;
    private readonly Action m_StartBombThrow;

    /// <param name="startBombThrow">Starts the bomb's flight, once the run has spent the bomb.</param>
    public HudTouches(StockArrivals arrivals, BombThrow bombThrow, FreeThrowTip tip, AidKit aidKit, ShopSign shopSign, RunTally tally, Action startBombThrow)
    {
        m_Arrivals = arrivals;
        m_BombThrow = bombThrow;
        m_Tip = tip;
        m_AidKit = aidKit;
        m_ShopSign = shopSign;
        m_Tally = tally;
        m_StartBombThrow = startBombThrow;
    }

    /// <summary>The player left the run through the score sign, for the stage select screen.</summary>
    public bool WentToCheckpoints { get; private set; }
    /// <summary>The player left the run through the shop sign.</summary>
    public bool WentToShop { get; private set; }

    /// <summary>The menu took the player back (into the run, or to the menu): the trip is over.</summary>
    public void ForgetCheckpointsVisit() => WentToCheckpoints = false;
    public void ForgetShopVisit() => WentToShop = false;

    /// <summary>The player's input as the hud taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Hud);

    /// <summary>
    /// One frame's touch, if any. None while lives and bombs both fly in, while a level changes or a
    /// popup shows; a paused run is on its way to a menu and takes none either.
    /// </summary>
    public void Check()
    {
        var transitions = TransitionManager.Instance;
        if (m_Arrivals.AddingBoth || transitions.CurrentState != TransitionManager.State.Idle) return;
        if (!Player.PointerDown || transitions.Running() || KavroManager.Instance.Paused) return;
        if (!Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;

        var run = KavroManager.Instance;
        var camera = CameraManager.Instance;
        switch (hit.GameObject.Name)
        {
            case "SIGN":
                if (CameraManager.IsMoving || run.CurrentMode is KavroManager.GameMode.Survival or KavroManager.GameMode.FreeThrows) return;
                if (!StageManager.Instance.HasScreen) return; // no stage select to fly to yet
                AudioManager.Instance.PlayClick();
                run.PauseGame();
                camera.SetState(CameraManager.State.GoToCheckpoints);
                WentToCheckpoints = true;
                break;

            case "GEAR":
                if (CameraManager.IsMoving) return;
                AudioManager.Instance.PlayClick();
                run.PauseGame();
                // Free throws pause to the stage select screen once it exists; until then, like every
                // other mode, to the main menu, so the gear never opens a screen that is not there.
                if (run.CurrentMode == KavroManager.GameMode.FreeThrows && StageManager.Instance.HasScreen)
                {
                    run.ForgetLevelSwitch();
                    camera.SetState(CameraManager.State.GoToCheckpoints);
                    GameManager.RequestState(GameManager.GameState.Checkpoints);
                }
                else
                {
                    camera.SetState(CameraManager.State.GoToMenu);
                }
                break;

            case "GearUp":
                if (!ShopManager.Instance.HasScreen) return; // no shop to fly to yet
                WentToShop = true;
                AudioManager.Instance.PlayClick();
                run.PauseGame();
                camera.SetState(CameraManager.State.GoToShop);
                break;

            case "Level_Switch":
                if (CameraManager.IsMoving) return;
                AudioManager.Instance.PlayClick();
                run.SwitchLevel();
                break;

            case "bombastic":
                if (!m_BombThrow.TryStart(run)) return;
                m_StartBombThrow();
                m_Tally.CountBombThrown();
                break;

            case "TipBulb":
                m_Tip.Replay(run);
                break;

            case "BonusAidPro(Clone)":
                AudioManager.Instance.PlayClick();
                run.TakeAidKit();
                AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1.75f);
                transitions.Reload();
                m_AidKit.GiveReward();
                break;

            case "Front":
                // Giving up a shot that cannot score: the throw counts as a miss.
                if (!RubberScript.Launched || run.GameOver || GameRoot.Current.Shots.Scored || m_Arrivals.AddingLives || m_Arrivals.AddingBombs) return;
                AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
                run.Retry();
                if (run.CurrentMode == KavroManager.GameMode.InGameChallenge && run.Lives == 0) m_ShopSign.Request();
                break;
        }
    }
}
