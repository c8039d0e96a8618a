using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The real game scene in the headless host, started into a run: shots are real swipes of the
/// scripted pointer, from the ball to a release point in the touch plane.
/// </summary>
public sealed class PlayFixture : IDisposable
{
    public HeadlessGame Game { get; }
    public List<TransitionManager.State> Transitions { get; } = new();

    public PlayFixture(KavroManager.GameMode mode = KavroManager.GameMode.HighScore, int world = 0, int level = 0, int checkpoint = 0,
        FrameClock? clock = null, int seed = HeadlessGame.DEFAULT_SEED)
    {
        Game = new HeadlessGame(seed: seed, start: new StartRequest(mode, checkpoint, world, level));
        if (clock != null) Game.Host.Clock = clock;
        Assert.True(RunForUpTo(HeadlessGame.BallReadyToThrow, 10), $"the run never became ready ({Game.Host.Clock})");
    }

    public KavroManager Run => KavroManager.Instance;
    public GameObject Ball => Run.Ball!;
    public Rigidbody Body => Ball.GetComponent<Rigidbody>()!;
    public Vector3 BallPosition => Ball.Transform.Position;

    /// <summary>The screen point whose ray meets the touch plane at (x, y).</summary>
    public Vector2 Screen(float x, float y) => Game.ScreenOf(new Vector3(x, y, ThrowStart.TOUCH_PLANE_Z));

    /// <summary>Press on the ball, move over <paramref name="frames"/> frames to ball + offset, lift there.</summary>
    public void Swipe(Vector2 offset, int frames)
    {
        var ball = BallPosition;
        Game.Host.Input.Swipe(Game.ScreenOf(ball), Screen(ball.X + offset.X, ball.Y + offset.Y), frames);
    }

    /// <summary>Runs frames, noting every transition step entered, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Game.Host.Frame();
            var state = TransitionManager.Instance.CurrentState;
            if (Transitions.Count == 0 || Transitions[^1] != state) Transitions.Add(state);
        }
        return condition();
    }

    public void Frames(int count) => RunUntil(() => false, count);

    /// <summary>Runs frames, whatever their length, until the condition holds or <paramref name="seconds"/> of play have passed.</summary>
    public bool RunForUpTo(Func<bool> condition, double seconds)
    {
        double end = Game.Engine.Time.UnscaledTime + seconds;
        while (Game.Engine.Time.UnscaledTime < end)
        {
            if (condition()) return true;
            RunUntil(() => false, 1);
        }
        return condition();
    }

    /// <summary>A tap on the play area (the "Front" plane), as a player gives up a shot.</summary>
    public void TapPlayArea()
    {
        Game.Host.Input.Press(Screen(0, 0));
        Game.Host.Input.Release();
        Game.Host.RunInput();
    }

    public void Dispose() => Game.Dispose();
}
