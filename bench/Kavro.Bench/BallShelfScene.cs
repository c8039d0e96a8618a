using Kavro.Game;

namespace Kavro.Bench;

/// <summary>The ball collection's shelf with a finger held on it: a ray and a drag step every frame.</summary>
internal static class BallShelfScene
{
    public static HeadlessGame Create()
    {
        var game = BenchScene.Menu();
        game.Host.RunUntil(() => GameManager.MenuDone && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 600);
        game.Host.Input.Press(game.ScreenOf(MenuManager.Instance.MainBall!.Transform.Position));
        game.Host.Input.Release();
        game.Host.RunInput();
        if (!game.Host.RunUntil(() => MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Balls
                                      && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 600))
            throw new InvalidOperationException("the ball shelf never opened");
        game.Host.PressOver(BallManager.ROOT + "/Selves/Balls/Slider");
        game.Host.RunInput();
        return game;
    }
}
