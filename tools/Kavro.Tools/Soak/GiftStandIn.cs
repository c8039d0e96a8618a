using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// Lets the gift wait pass, so random play reaches the gift game more than once a soak: in the
/// idle shop it moves the soak's clock on by one wait and touches the gift box once the gift timer
/// has noticed. Inside the gift game the player's ordinary presses open the boxes, and its back
/// keys must wait for the finale.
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

    /// <summary>Offers a gift when the shop waits for a touch; false anywhere else (or without a gift game).</summary>
    public bool TryOffer(int waitFrames)
    {
        var menu = MenuManager.Instance;
        if (!MinigameManager.Instance.HasScreen || GameManager.CurrentGameState != GameManager.GameState.Menu
            || menu.CurrentMenu != MenuManager.OpenMenu.Shop || menu.CurrentAction != MenuManager.MenuAction.Idle
            || CameraManager.Instance.CurrentState != CameraManager.State.Idle || menu.QuitAsked)
            return false;
        var box = m_Game.Engine.Scene.Find(GIFT_BOX);
        var camera = Camera.Main;
        if (box is not { ActiveInHierarchy: true } || camera == null) return false;

        if (!AdsManager.Instance.MiniGameAvailable() && m_Game.Engine.System is SoakSystem clock) clock.Skipped += AdsManager.TARGET_TIME;
        var p = camera.WorldToScreenPoint(box.Transform.Position);
        m_Result.Count("gift box touched");
        var input = m_Game.Host.Input;
        input.Wait(waitFrames);
        input.Press(new Vector2(p.X, p.Y));
        input.Release();
        return true;
    }
}
