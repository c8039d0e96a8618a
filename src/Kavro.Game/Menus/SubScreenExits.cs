namespace Kavro.Game;

/// <summary>
/// The screens over the menu that other owners run (the shop, the ball collection, the gift game,
/// the stage select screen): whether they are there, and the ways back from them that lead into a
/// paused run or through the screen's own steps instead of straight to the main screen.
/// </summary>
public static class SubScreenExits
{
    public static bool ShopShown => ShopManager.Instance.HasScreen;
    public static bool BallsShown => BallManager.Instance.HasScreen;
    public static bool GiftGameShown => MinigameManager.Instance.HasScreen;
    public static bool StagesShown => StageManager.Instance.HasScreen && GameManager.CurrentGameState == GameManager.GameState.Checkpoints;
    /// <summary>The factory is bringing in a box: back waits for it.</summary>
    public static bool FactoryBusy => BallManager.Instance.BringingBox;
    /// <summary>The gift game has opened its three boxes and shown its finale.</summary>
    public static bool GiftGameOver => MinigameManager.Instance.CanReturn();

    public static void LeaveFactory() => BallManager.Instance.ReturnFromFactory();

    /// <summary>Sent to the shop from a paused run: back into it (true); else the menu takes the player back.</summary>
    public static bool LeaveShopIntoRun()
    {
        var hud = HUDManager.Instance;
        if (!hud.WentToShop) return false;
        hud.ForgetShopVisit();
        hud.HideGearUp();
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
        return true;
    }

    /// <summary>Sent to the stage select screen from a paused run: back into it (true); else the menu takes the player back.</summary>
    public static bool LeaveStagesIntoRun()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        if (!hud.WentToCheckpoints || !run.Paused) return false;
        hud.ForgetCheckpointsVisit();
        TransitionManager.Instance.ChangeColours(run.CurrentWorld);
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
        return true;
    }
}
