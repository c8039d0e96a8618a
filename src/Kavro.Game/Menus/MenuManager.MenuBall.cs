using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball shown on the menu: the player's chosen ball, a touch away from the collection.</summary>
public sealed partial class MenuManager
{
    /// <summary>The tag of the menu's ball (a touch on it opens the ball collection).</summary>
    public const string MENU_BALL_TAG = "MenuBalls";
    public const string MENU_BALL_TEMPLATE_PREFIX = "Prefabs/MenuBalls/";
    private static readonly Vector3 FREE_BALL_DROP = new(0, -1.4f, 0);

    /// <summary>The ball shown on the menu, made from "Prefabs/MenuBalls/" + the ball's name.</summary>
    public GameObject? MainBall;
    private GameObject? m_MenuBalls;

    /// <summary>
    /// Start-up: the ball the player chose last time is the ball again (a ball not owned, or a
    /// name that is no ball, leaves the starting ball), then the menu shows it.
    /// </summary>
    private void CreateMenuBall()
    {
        m_MenuBalls = GameEngine.Current.Scene.Find(MenuPaths.MENU_BALLS);
        RestoreChosenBall();
        MainBall = MakeMenuBall(KavroManager.Instance.SelectedRandom ? BallCatalogue.RANDOM : KavroManager.Instance.BallName, m_MenuBalls?.Transform);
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
            bool atHome = m_MenuBalls != null && MainBall.Transform.Parent == m_MenuBalls.Transform;
            MainBall.Transform.SetParent(null, true);
            // The screens that keep the ball (the stage strip) fill the middle: it waits in the corner below.
            if (atHome) MainBall.Transform.Position += FREE_BALL_DROP;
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
        bool had = old != null && old.IsAlive;
        // The new ball takes the old one's place: under the holder, or free on a screen that has it.
        Transform? parent = had ? old!.Transform.Parent : m_MenuBalls?.Transform;
        Vector3 at = had ? old!.Transform.Position : m_MenuBalls?.Transform.Position ?? Vector3.Zero;
        bool active = !had || old!.ActiveSelf;
        if (had) GameEngine.Current.Scene.Destroy(old);
        Account.Instance.SetChosenBall(name);
        MainBall = MakeMenuBall(name, parent);
        MainBall.Transform.Position = at;
        MainBall.SetActive(active);
    }

    private static GameObject MakeMenuBall(string name, Transform? parent)
    {
        var ball = GameEngine.Current.Scene.Instantiate(MENU_BALL_TEMPLATE_PREFIX + name, parent);
        ball.Name = "MenuBall";
        return ball;
    }
}
