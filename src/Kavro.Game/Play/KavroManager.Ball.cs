using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class KavroManager
{
    /// <summary>
    /// Freezes the level objects and the ball, remembering how they moved. Every pause leads to a menu
    /// (or a window too narrow to play in), where the player may quit: what the run has earned is banked.
    /// </summary>
    public void PauseGame()
    {
        TransitionManager.Instance.Pause();
        // The lift of a swipe held now falls in the pause and is never read: without this, the next
        // click anywhere after resuming would finish the old swipe and throw.
        if (Ball != null && Ball.IsAlive) Ball.GetComponent<RubberScript>()?.DropCharge();
        var body = BallBody();
        if (body != null)
        {
            m_SavedVelocity = body.Velocity;
            m_SavedAngularVelocity = body.AngularVelocity;
            body.IsKinematic = true;
        }
        Paused = true;
        Log.Info("run paused");
        var time = GameEngine.Current.Time;
        m_CurrentTimeScale = time.TimeScale;
        time.TimeScale = 1f;
        BankRun();
    }

    /// <summary>Unfreezes the run exactly as it was and hands out what was bought in the shop meanwhile.</summary>
    public void ResumeGame()
    {
        GameEngine.Current.Time.TimeScale = m_CurrentTimeScale;
        TransitionManager.Instance.Resume();

        var body = BallBody();
        // A ball thrown or still falling to its spot moves on; one resting on its spot stays frozen there.
        if (body != null && (RubberScript.Thrown || !RubberScript.Landed))
        {
            body.IsKinematic = false;
            body.AddForce(m_SavedVelocity, ForceMode.VelocityChange);
            body.AddTorque(m_SavedAngularVelocity, ForceMode.VelocityChange);
        }

        GameManager.RequestState(GameManager.GameState.MainGame);

        if (CurrentMode != GameMode.FreeThrows)
        {
            var shop = ShopManager.Instance;
            var hud = Hud;
            if (shop.BoughtLives > 0 || shop.ConsuLives > 0)
            {
                OweLives(shop.BoughtLives + shop.ConsuLives, shop.BoughtBombs + shop.ConsuBombs);
                hud.AddLives();
                shop.BoughtLives = shop.BoughtBombs = shop.ConsuLives = shop.ConsuBombs = 0;
            }
            else if (shop.BoughtBombs > 0 || shop.ConsuBombs > 0)
            {
                OweLives(0, shop.BoughtBombs + shop.ConsuBombs);
                hud.AddBombs();
                shop.BoughtBombs = shop.ConsuBombs = 0;
            }
        }

        if (SwitchedBall && !RubberScript.Thrown) ReloadBall();
        // Landed is left as it is: a ball paused on its way down to its spot (or a new one just
        // reloaded) still has to touch it to be frozen there; marked landed now, it never would be
        // and would lie loose on its perch.
        Paused = false;
        Log.Info("run resumed");
    }

    /// <summary>Puts a ready ball on the level's throwing spot: a new object when the ball changed, else the same one reset.</summary>
    public void ReloadBall()
    {
        if (SwitchedBall)
        {
            RemoveBall();
            CreateBall();
            SwitchedBall = false;
        }
        else if (Ball == null || !Ball.IsAlive)
        {
            CreateBall();
        }
        else
        {
            Ball.GetComponent<RubberScript>()?.Reset();
        }
        GameRoot.Current.Shots.NewShot();
        GameEngine.Current.Time.TimeScale = 1f;
        BeginAttempt();
    }

    /// <summary>
    /// Where the ball starts this time in the current level (the level tables choose the spot),
    /// then the step that finds the spot if the player had not found it before.
    /// </summary>
    public Vector2 TakeThrowingSpot()
    {
        int w = Math.Clamp(CurrentWorld, 0, LevelSettings.WORLDS - 1), l = Math.Clamp(CurrentLevel, 0, LevelSettings.LEVELS - 1);
        var spot = LevelSettings.GetBallPosition(w, l);
        FindNewSpot(w, l);
        return spot;
    }

    /// <summary>
    /// After a placement in a high-score run: an extra spot met for the first time is marked in the
    /// tables, added to the player record and stamped on the screen by the HUD.
    /// </summary>
    public void FindNewSpot(int world, int level)
    {
        if (CurrentMode != GameMode.HighScore) return;
        string? name = Tables.MarkLastSpotDiscovered(world, level);
        if (name == null) return;
        LevelSettings.DiscoverSpot(name);
        Account.Instance.AddSpot();
        Hud.ShowNewSpot();
    }

    /// <summary>Replaces the ball by a random one of the collection.</summary>
    public void DestroyBall()
    {
        BallName = BallManager.Instance.GetRandomBall();
        RemoveBall();
        CreateBall();
        BeginAttempt();
    }

    /// <summary>
    /// The ball is back on its spot: a fresh attempt begins, so the level's moving pieces start
    /// where they started, whatever earlier throws of this level (a miss, a bonus round) left them.
    /// </summary>
    private static void BeginAttempt() => FreshAttempt.Begin(TransitionManager.Instance.Level);

    /// <summary>Ends the run without its game-over sequence (its level could not be built): no ball, nothing to resume.</summary>
    public void AbandonRun()
    {
        RemoveBall();
        Paused = false;
        GameOver = false;
        GameEngine.Current.Time.TimeScale = 1f;
    }

    /// <summary>Lets a resting ball fall with the opening floor.</summary>
    public void WakeUpBall()
    {
        if (BallBody() == null) return;
        Ball!.GetComponent<RubberScript>()?.FallWithFloor();
    }

    /// <summary>The end of a free-throw run: the ball waits far out of sight while the stage select screen comes.</summary>
    public void ParkBall()
    {
        if (Ball != null && Ball.IsAlive) Ball.Transform.Position = new Vector3(1000, 1000, 1000);
    }

    public void ActivateShadow(bool show)
    {
        if (Ball != null && Ball.IsAlive) Ball.GetComponent<RubberScript>()?.EnableShadow(show);
    }

    private void RemoveBall()
    {
        if (Ball == null || !Ball.IsAlive) return;
        Ball.GetComponent<RubberScript>()?.DestroyTrail();
        GameEngine.Current.Scene.Destroy(Ball);
        Ball = null;
    }

    private void CreateBall()
    {
        Ball = GameEngine.Current.Scene.Instantiate(BALL_TEMPLATE_PREFIX + BallName);
        AudioManager.Instance.SetBallSound();
    }

    private Rigidbody? BallBody() => Ball != null && Ball.IsAlive ? Ball.GetComponent<Rigidbody>() : null;
}
