using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    /// <summary>The player's input as the hud taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Hud);

    /// <summary>
    /// A touch in the idle HUD: the first collider under the finger decides what happens. A paused
    /// run is on its way to a menu and takes no touches.
    /// </summary>
    private void CheckMouse()
    {
        if (!Player.PointerDown || TransitionManager.Instance.Running() || KavroManager.Instance.Paused) return;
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
                SetState(State.RemoveBomb);
                m_Tally.CountBombThrown();
                break;

            case "TipBulb":
                ShowReplay();
                break;

            case "BonusAidPro(Clone)":
                AudioManager.Instance.PlayClick();
                run.TakeAidKit();
                AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1.75f);
                TransitionManager.Instance.Reload();
                GiveReward();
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
