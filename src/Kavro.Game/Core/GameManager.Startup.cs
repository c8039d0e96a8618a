/*
 * Brings the game scene from its first frame to a playable state in one synchronous pass, called
 * from Start. Engine settings and the button positions come first, then each manager's Init, then
 * an optional run queued in PendingStart. Each step reports its name only after it returns, so
 * when one throws, the last traced name is the step before it. Game state, button positions and
 * the pending run live in the current GameRoot's Flow.
 */
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class GameManager
{
    /// <summary>Physics sleep threshold: far above the usual, so bodies come to rest quickly.</summary>
    public const float SLEEP_THRESHOLD = 10f;
    /// <summary>
    /// At 0.01 a second of game time holds 100 fixed steps, so a frame at 60 per second runs one or
    /// two.
    /// </summary>
    public const float FIXED_STEP = 0.01f;
    public const int TARGET_FRAME_RATE = 60;

    /// <summary>The start-up sequence, in its exact order; runs once when the game scene starts.</summary>
    private void Startup()
    {
        var engine = Engine;

        engine.Resources.UnloadUnused();
        Report("UnloadUnused");

        // A game already in GlobalPause keeps that state, and the check on PendingStart below then
        // fails unless the state has become Menu meanwhile.
        if (CurrentGameState != GameState.GlobalPause) RequestState(GameState.Menu);

        engine.Time.FixedDeltaTime = FIXED_STEP;
        engine.Time.TargetFrameRate = TARGET_FRAME_RATE;
        engine.Physics.SleepThreshold = SLEEP_THRESHOLD;
        engine.Screen.NeverSleep = true;
        Report("EngineSettings");

        // Set before the managers' Init calls, so one that reads ButtonPosition there does not
        // find null.
        ButtonPosition = new ButtonPositions();
        Report("ButtonPositions");

        AudioManager.Instance.Init(); Report("AudioManager.Init");
        Account.Instance.Init(); Report("Account.Init");
        // Dropped by the service this early (nobody is signed in yet), kept for parity with the menu's check.
        if (Account.Instance.Highscore >= Account.EYE_OF_THE_KAVRO_SCORE)
            GameServicesManager.Instance.UnlockAchievement(GameServicesManager.EYE_OF_THE_KAVRO);
        TransitionManager.Instance.Init(); Report("TransitionManager.Init");
        StageManager.Instance.Init(); Report("StageManager.Init");
        KavroManager.Instance.Init(); Report("KavroManager.Init");
        MenuManager.Instance.Init(); Report("MenuManager.Init");
        AdsManager.Instance.Init(); Report("AdsManager.Init");
        TutorialManager.Instance.Init(); Report("TutorialManager.Init");
        HUDManager.Instance.Init(); Report("HUDManager.Init");
        ShopManager.Instance.Init(); Report("ShopManager.Init");
        CameraManager.Instance.Init(); Report("CameraManager.Init");
        BallManager.Instance.Init(); Report("BallManager.Init");
        MinigameManager.Instance.Init(); Report("MinigameManager.Init");
        GameServicesManager.Instance.Init(); Report("GameServicesManager.Init");

        if (LevelEditor)
        {
            MenuManager.Instance.SetEditorMode();
            Report("MenuManager.SetEditorMode");
        }

        // Comes last because Apply drives KavroManager and MenuManager, which must have been
        // initialised. Outside the Menu state the request stays in PendingStart.
        if (PendingStart != null && CurrentGameState == GameState.Menu)
        {
            var start = PendingStart;
            // Cleared before Apply, so a request is used once even if Apply throws. For example,
            // "freethrows:3.2" chooses world 3 and level 2, then starts the run through the menu.
            PendingStart = null;
            start.Apply();
        }
    }
}
