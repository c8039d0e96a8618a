using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball shown on the menu: the player's chosen ball, a touch away from the collection.</summary>
public sealed class MenuBall
{
    public const string TEMPLATE_PREFIX = "Prefabs/MenuBalls/";
    /// <summary>Where the ball waits while the gift game has it (below the view).</summary>
    public static readonly Vector3 PARKED = new(-21, -4.6f, -4.5f);
    private static readonly Vector3 FREE_BALL_DROP = new(0, -1.4f, 0);

    /// <summary>The ball, made from "Prefabs/MenuBalls/" + the ball's name.</summary>
    public GameObject? Ball { get; private set; }
    private GameObject? m_Holder;

    /// <summary>
    /// Start-up: the ball the player chose last time is the ball again (a ball not owned, or a
    /// name that is no ball, leaves the starting ball), then the menu shows it.
    /// </summary>
    public void Create()
    {
        m_Holder = MenuObjects.Find(MenuPaths.MENU_BALLS);
        RestoreChosenBall();
        var run = KavroManager.Instance;
        Ball = Make(run.SelectedRandom ? BallCatalogue.RANDOM : run.BallName, m_Holder?.Transform);
    }

    private static void RestoreChosenBall()
    {
        var run = KavroManager.Instance;
        var account = Account.Instance;
        string chosen = account.GetChosenBall();
        if (chosen.Length == 0) return;
        if (chosen == BallCatalogue.RANDOM)
        {
            if (BallManager.OwnedCount(account.GetBallsDiscovered()) < 2) return;
            run.PlayRandomBall(true);
            return;
        }
        int ball = BallCatalogue.IndexOf(chosen);
        if (ball < 0)
        {
            Log.Warning($"the chosen ball \"{chosen}\" is not in the collection: playing with {KavroManager.DEFAULT_BALL}");
            return;
        }
        if (!BallManager.Owns(account.GetBallsDiscovered(), ball)) return;
        run.UseBall(chosen);
    }

    /// <summary>Hands the ball to the screen that shows it (true) or lets it go (false).</summary>
    public void Parent(bool yes)
    {
        if (Ball == null || !Ball.IsAlive) return;
        if (!yes)
        {
            bool atHome = m_Holder != null && Ball.Transform.Parent == m_Holder.Transform;
            Ball.Transform.SetParent(null, true);
            // The screens that keep the ball (the stage strip) fill the middle: it waits in the corner
            // below (on a tall window its home in the column is that corner already).
            if (atHome) Ball.Transform.Position += FREE_BALL_DROP * (1f - NarrowMenuLayout.Narrowness(GameEngine.Current.Screen.Aspect));
            return;
        }
        Ball.SetActive(true);
        if (m_Holder == null) return;
        // Home under the holder, wherever the screens it visited left it, at the size it had there
        // (the holder is grown on tall windows, and the ball kept that size while away).
        Ball.Transform.SetParent(m_Holder.Transform, true);
        Ball.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Replaces the ball by another of the collection and stores the choice.</summary>
    public void Switch(string name)
    {
        var old = Ball;
        bool had = old != null && old.IsAlive;
        // The new ball takes the old one's place: under the holder, or free on a screen that has it.
        Transform? parent = had ? old!.Transform.Parent : m_Holder?.Transform;
        Vector3 at = had ? old!.Transform.Position : m_Holder?.Transform.Position ?? Vector3.Zero;
        bool active = !had || old!.ActiveSelf;
        if (had) GameEngine.Current.Scene.Destroy(old);
        Account.Instance.SetChosenBall(name);
        Ball = Make(name, parent);
        Ball.Transform.Position = at;
        Ball.SetActive(active);
    }

    /// <summary>The gift game is over: the ball comes home from below the view.</summary>
    public void ComeBackFromGiftGame()
    {
        if (Ball != null) Ball.Transform.Position = PARKED;
        Parent(true);
    }

    public void Hide() => Ball?.SetActive(false);

    private static GameObject Make(string name, Transform? parent)
    {
        var ball = GameEngine.Current.Scene.Instantiate(TEMPLATE_PREFIX + name, parent);
        ball.Name = "MenuBall";
        return ball;
    }
}
