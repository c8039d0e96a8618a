using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class GameManager
{
    /// <summary>The per-frame dispatch: four steps always, then the steps of the current state.</summary>
    private static void Dispatch()
    {
        CameraManager.Instance.Update(); Report("CameraManager.Update");
        TransitionManager.Instance.Update(); Report("TransitionManager.Update");
        AdsManager.Instance.Update(); Report("AdsManager.Update");
        TutorialManager.Instance.Update(); Report("TutorialManager.Update");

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

    /// <summary>The back key during a run: pause and fly to the menu, unless a level change is running.</summary>
    public static void CheckInput()
    {
        if (!Input.BackPressed || TransitionManager.Instance.Running()) return;
        AudioManager.Instance.PlayClick();
        KavroManager.Instance.PauseGame();
        CameraManager.Instance.SetState(CameraManager.State.GoToMenu);
    }
}
