using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools.Report;

/// <summary>
/// One swipe of the player grid, played as a player plays it in free throws: a fresh game on the
/// level, the wait, the swipe from the ball. Says whether it scored, which pieces the ball met on
/// the way (what it rested on, every contact, every zone entered, every pane it broke) and the
/// path it flew.
/// </summary>
public static class PlayerThrow
{
    public sealed record Result(bool OnScreen, bool Scored, IReadOnlySet<string> Touched, IReadOnlyList<Vector2> Path)
    {
        public static readonly Result OffScreen = new(false, false, new HashSet<string>(), Array.Empty<Vector2>());
    }

    /// <summary>Eight seconds of play after the release: a goal comes well before.</summary>
    public const int MAX_FRAMES = 480;
    /// <summary>A ball this slow for a second, below the rim (where no nudge will help it in), has missed.</summary>
    private const float AT_REST = 0.05f;
    private const int REST_FRAMES = 60;

    /// <summary>Records every object the ball touches or whose zone it enters.</summary>
    private sealed class ContactLog : Behaviour
    {
        public readonly HashSet<GameObject> Met = new();
        protected override void OnCollisionEnter(Collision collision) => Met.Add(collision.GameObject);
        protected override void OnTriggerEnter(Collider other) => Met.Add(other.GameObject);
    }

    public static Result Play(int world, int level, PlayerGrid.Swipe swipe)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        if (!game.RunUntilReady()) return Result.OffScreen with { OnScreen = true };
        game.Host.RunFrames((int)MathF.Round(swipe.Wait * 60));
        if (!HeadlessGame.BallReadyToThrow() && !game.RunUntilReady()) return Result.OffScreen with { OnScreen = true };

        var ball = KavroManager.Instance.Ball!;
        var at = ball.Transform.Position;
        float radians = swipe.Degrees * MathF.PI / 180f;
        var from = game.ScreenOf(at);
        var to = game.ScreenOf(new Vector3(at.X + swipe.Length * MathF.Cos(radians), at.Y + swipe.Length * MathF.Sin(radians), ThrowStart.TOUCH_PLANE_Z));
        var screen = game.Engine.Screen;
        if (to.X < 0 || to.Y < 0 || to.X > screen.Width || to.Y > screen.Height) return Result.OffScreen;

        var anatomy = LevelAnatomy.Read(game.Engine.Scene);
        var touched = new HashSet<string>(StringComparer.Ordinal);
        var log = ball.AddComponent<ContactLog>();
        log.Met.UnionWith(RestingOn(game.Engine, at));
        Note(anatomy, log.Met, touched);
        game.Host.Input.Swipe(from, to, swipe.Frames);
        game.Host.RunInput();

        var body = ball.GetComponent<Rigidbody>()!;
        float rim = TransitionManager.Instance.BasketCentre().Y + RubberScript.ABOVE_CUP;
        var path = new List<Vector2>(MAX_FRAMES);
        int still = 0;
        bool scored = SwipeCommand.Scored();
        for (int frame = 0; frame < MAX_FRAMES && !scored; frame++)
        {
            game.Host.Frame();
            // Before anything is cleared away: a goal in free throws rebuilds a level of panes or bricks at once.
            Note(anatomy, log.Met, touched);
            scored = SwipeCommand.Scored();
            if (!ball.IsAlive) break;
            var p = ball.Transform.Position;
            path.Add(new Vector2(p.X, p.Y));
            if (RubberScript.Launched && body.IsKinematic) break; // stopped under its skull, or caught in the web
            still = body.Velocity.Length() < AT_REST && p.Y < rim ? still + 1 : 0;
            if (still >= REST_FRAMES) break;
        }
        return new Result(true, scored, touched, path);
    }

    /// <summary>What the ball lies on or in before the throw: a paddle that carries it, a zone around its spot.</summary>
    private static IEnumerable<GameObject> RestingOn(GameEngine engine, Vector3 ball)
    {
        if (engine.Physics.Raycast(ball, -Vector3.UnitY, out var hit, 1.5f, Rays.DEFAULT_LAYER_MASK)) yield return hit.Collider.GameObject;
        var colliders = new List<Collider>();
        foreach (var root in engine.Scene.Roots) root.CollectComponents(colliders, includeInactive: false);
        foreach (var c in colliders)
            if (c.IsTrigger && c.Enabled && c.Bounds.Contains(ball)) yield return c.GameObject;
    }

    /// <summary>Adds the pieces met so far: a pane only once it broke, since a ball that bounces off it has not got through.</summary>
    private static void Note(LevelAnatomy? anatomy, HashSet<GameObject> met, HashSet<string> touched)
    {
        if (anatomy == null) return;
        foreach (var obj in met)
            if (anatomy.PieceOf(obj) is { IsGlass: false } piece) touched.Add(piece.Name);
        met.Clear();
        foreach (var pane in anatomy.BrokenPanes()) touched.Add(pane.Name);
    }
}
