using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball shown on the menu: the player's chosen ball, a touch away from the collection.</summary>
public sealed partial class MenuManager
{
    /// <summary>The tag of the menu's ball (a touch on it opens the ball collection).</summary>
    public const string MENU_BALL_TAG = "MenuBalls";
    public const string MENU_BALL_TEMPLATE_PREFIX = "Prefabs/MenuBalls/";
    public const string MENU_BALLS = MENU_ROOT + "/MenuBalls";

    /// <summary>The ball shown on the menu, made from "Prefabs/MenuBalls/" + the ball's name.</summary>
    public GameObject? MainBall;
    private GameObject? m_MenuBalls;

    /// <summary>
    /// Start-up: the ball the player chose last time is the ball again (a ball not owned, or a
    /// name that is no ball, leaves the starting ball), then the menu shows it.
    /// </summary>
    private void CreateMenuBall()
    {
        m_MenuBalls = GameEngine.Current.Scene.Find(MENU_BALLS);
        RestoreChosenBall();
        MainBall = MakeMenuBall(KavroManager.Instance.SelectedRandom ? BallCatalogue.RANDOM : KavroManager.Instance.BallName);
    }

    private static void RestoreChosenBall()
    {
        var run = KavroManager.Instance;
        string chosen = Account.Instance.GetChosenBall();
        if (chosen.Length == 0) return;
        if (chosen == BallCatalogue.RANDOM)
        {
            if (BallManager.OwnedCount(Account.Instance.GetBallsDiscovered()) < 2) return;
            run.SelectedRandom = true;
            return;
        }
        int ball = BallCatalogue.IndexOf(chosen);
        if (ball < 0)
        {
            Log.Warning($"the chosen ball \"{chosen}\" is not in the collection: playing with {KavroManager.DEFAULT_BALL}");
            return;
        }
        if (!BallManager.Owns(Account.Instance.GetBallsDiscovered(), ball)) return;
        run.BallName = chosen;
        run.SwitchedBall = true;
    }

    /// <summary>Hands the menu's ball to the screen that shows it (true) or lets it go (false).</summary>
    public void ParentBall(bool yes)
    {
        if (MainBall == null || !MainBall.IsAlive) return;
        if (!yes)
        {
            MainBall.Transform.SetParent(null, true);
            return;
        }
        MainBall.SetActive(true);
        if (m_MenuBalls == null) return;
        // Home under the holder, wherever the screens it visited left it.
        MainBall.Transform.SetParent(m_MenuBalls.Transform, false);
        MainBall.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Replaces the menu's ball by another of the collection and stores the choice.</summary>
    public void SwitchMenuBall(string name)
    {
        var old = MainBall;
        Vector3 at = old != null && old.IsAlive ? old.Transform.Position : m_MenuBalls?.Transform.Position ?? Vector3.Zero;
        Transform? parent = old != null && old.IsAlive ? old.Transform.Parent : m_MenuBalls?.Transform;
        bool active = old == null || !old.IsAlive || old.ActiveSelf;
        if (old != null && old.IsAlive) GameEngine.Current.Scene.Destroy(old);
        Account.Instance.SetChosenBall(name);
        MainBall = MakeMenuBall(name, parent);
        MainBall.Transform.Position = at;
        MainBall.SetActive(active);
    }

    private GameObject MakeMenuBall(string name, Transform? parent = null)
    {
        var scene = GameEngine.Current.Scene;
        var ball = scene.Instantiate(MENU_BALL_TEMPLATE_PREFIX + name, parent ?? m_MenuBalls?.Transform);
        ball.Name = "MenuBall";
        if (parent == null) ball.Transform.LocalPosition = Vector3.Zero;
        return ball;
    }
}
