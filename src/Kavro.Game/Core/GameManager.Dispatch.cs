using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class GameManager
{
    /// <summary>The player's input as the hud taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Hud);

    /// <summary>
    /// The per-frame dispatch: four steps always, then the steps of the current state. The level
    /// transitions wait while a window is too narrow for the game or the run is paused (a window
    /// narrowed during a level change pauses it there): a floor opening or a level landing under the
    /// notice or behind the menu would wake the frozen ball and carry the run on unseen.
    /// </summary>
    private static void Dispatch()
    {
        CameraManager.Instance.Update(); Report("CameraManager.Update");
        if (TransitionsMayRun()) { TransitionManager.Instance.Update(); Report("TransitionManager.Update"); }
        AdsManager.Instance.Update(); Report("AdsManager.Update");
        TutorialManager.Instance.Update(); Report("TutorialManager.Update");
        GameServicesManager.Instance.Update(); Report("GameServicesManager.Update");

        switch (CurrentGameState)
        {
            case GameState.Menu:
                MenuManager.Instance.Update(); Report("MenuManager.Update");
                LerpButtonManager.Instance.Update(); Report("LerpButtonManager.Update");
                ShopManager.Instance.Update(); Report("ShopManager.Update");
                break;
            case GameState.Checkpoints:
                StageManager.Instance.Update(); Report("StageManager.Update");
                MenuManager.Instance.Update(); Report("MenuManager.Update");
                break;
            case GameState.MainGame:
                CheckInput(); Report("GameManager.CheckInput");
                AudioManager.Instance.Update(); Report("AudioManager.Update");
                HUDManager.Instance.Update(); Report("HUDManager.Update");
                LerpButtonManager.Instance.Update(); Report("LerpButtonManager.Update");
                break;
            case GameState.GlobalPause:
                break;
            case GameState.Balls:
                BallManager.Instance.Update(); Report("BallManager.Update");
                MenuManager.Instance.Update(); Report("MenuManager.Update");
                ShopManager.Instance.Update(); Report("ShopManager.Update");
                break;
            case GameState.MiniGame:
                MinigameManager.Instance.Update(); Report("MinigameManager.Update");
                MenuManager.Instance.Update(); Report("MenuManager.Update");
                if (MinigameManager.UpdateShop) { ShopManager.Instance.Update(); Report("ShopManager.Update"); }
                break;
        }
    }

    private static bool TransitionsMayRun() => CurrentGameState != GameState.GlobalPause && !KavroManager.Instance.Paused;

    /// <summary>
    /// The back key during a run: pause and fly to the menu, unless a level change is running or
    /// the run is already paused on its way to a menu (a second pause would take the frozen ball's
    /// velocity, nothing, as the one to give back).
    /// </summary>
    public static void CheckInput()
    {
        if (!Player.BackPressed || TransitionManager.Instance.Running() || KavroManager.Instance.Paused) return;
        AudioManager.Instance.PlayClick();
        KavroManager.Instance.PauseGame();
        CameraManager.Instance.SetState(CameraManager.State.GoToMenu);
    }
}
