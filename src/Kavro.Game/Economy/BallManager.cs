using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball collection: the catalogue, the shelf, the factory and its draw.</summary>
public sealed class BallManager
{
    private static BallManager? s_Instance;
    public static BallManager Instance => s_Instance ??= new BallManager();

    public enum Class { Normal = 0, Rare = 1, Epic = 2 }

    /// <summary>The ball menu (shelf and factory).</summary>
    public GameObject? BallMenu;
    /// <summary>Class of the current draw, or of the last <see cref="GetBallName"/>.</summary>
    public Class CurrentClass;
    /// <summary>The result of a draw made outside the factory (for the gift game).</summary>
    public int CurrentBallNum;
    public string CurrentName = KavroManager.DEFAULT_BALL;
    /// <summary>The factory's box animation runs; the back button waits for it.</summary>
    public bool BringingBox;

    /// <summary>The collection's screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => BallMenu != null && BallMenu.IsAlive;

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>Draws a ball by class odds (the caller has paid).</summary>
    public void DrawBall() { }

    /// <summary>The catalogue name of a ball; sets <see cref="CurrentClass"/>.</summary>
    public string GetBallName(int ball) { _ = ball; return KavroManager.DEFAULT_BALL; }

    /// <summary>Uncovers a new ball, or prepares the rake-back for one already owned; true when new.</summary>
    public bool CheckIfNewBall(int ballNum) { _ = ballNum; return false; }

    /// <summary>Switches between the shelf (false) and the factory (true).</summary>
    public void OpenFactory(bool yes) { _ = yes; }

    /// <summary>Starts the fade from the factory back to the shelf.</summary>
    public void ReturnFromFactory() { }

    /// <summary>The name of a random collected ball.</summary>
    public string GetRandomBall() => KavroManager.DEFAULT_BALL;
}
