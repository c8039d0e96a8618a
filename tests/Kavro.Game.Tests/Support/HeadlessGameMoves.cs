namespace Kavro.Game.Tests.Support;

/// <summary>What a player does in the headless game, in one place for the menu and pause tests.</summary>
public static class HeadlessGameMoves
{
    /// <summary>Press over the object at <paramref name="path"/> and lift, played out.</summary>
    public static void Tap(this HeadlessGame game, string path)
    {
        game.Host.PressOver(path);
        game.Host.Input.Release();
        game.Host.RunInput();
    }

    /// <summary>The main menu is up and waiting: no camera move and no menu action running.</summary>
    public static bool InMenuAtRest() =>
        GameManager.CurrentGameState == GameManager.GameState.Menu
        && CameraManager.Instance.CurrentState == CameraManager.State.Idle
        && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle;
}
