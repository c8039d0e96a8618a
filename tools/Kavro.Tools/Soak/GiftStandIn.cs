using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// Stands in for the shop's gift box, so random play reaches the gift game: on the idle main
/// screen it lets the gift wait pass (the soak's clock jumps ahead by one wait), shows the box
/// and touches it once the gift timer has noticed. Inside the gift game the player's ordinary
/// presses open the boxes, and its back keys must wait for the finale.
/// </summary>
public sealed class GiftStandIn
{
    private const string GIFT_BOX = "/CONSTANTS/GiftBoxMain/GiftBox";

    private readonly HeadlessGame m_Game;
    private readonly SoakResult m_Result;

    public GiftStandIn(HeadlessGame game, SoakResult result)
    {
        m_Game = game;
        m_Result = result;
    }

    /// <summary>Offers a gift when the main screen waits for a touch; false when it is busy (or has no gift game).</summary>
    public bool TryOffer(int waitFrames)
    {
        var menu = MenuManager.Instance;
        if (!MinigameManager.Instance.HasScreen || GameManager.CurrentGameState != GameManager.GameState.Menu
            || menu.CurrentMenu != MenuManager.OpenMenu.Main || menu.CurrentAction != MenuManager.MenuAction.Idle
            || CameraManager.Instance.CurrentState != CameraManager.State.Idle || menu.QuitAsked || KavroManager.Instance.Paused)
            return false;
        var box = m_Game.Engine.Scene.Find(GIFT_BOX);
        var camera = Camera.Main;
        if (box == null || camera == null) return false;

        if (!AdsManager.Instance.MiniGameAvailable() && m_Game.Engine.System is SoakSystem clock) clock.Skipped += AdsManager.TARGET_TIME;
        AdsManager.Instance.ActivateBox(true);
        var p = camera.WorldToScreenPoint(box.Transform.Position);
        m_Result.Count("gift box touched");
        var input = m_Game.Host.Input;
        input.Wait(waitFrames);
        input.Press(new Vector2(p.X, p.Y));
        input.Release();
        return true;
    }
}
