using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

/// <summary>
/// A bare engine with a ball and no level around it: the level-object behaviours run against the
/// run's flags, set here as a landed level with the ball resting on its spot. Frames are 1/64 s so
/// timers land on exact frames; gravity is off unless a test wants it.
/// </summary>
public sealed class LevelObjectFixture : IDisposable
{
    public const float Dt = 1f / 64f;

    public GameEngine Engine { get; }
    public GameObject Ball { get; }
    public Rigidbody BallBody { get; }

    public LevelObjectFixture()
    {
        // The level tables come from the game's content: world 0, level 0 unless a test says otherwise.
        Engine = new GameEngine(new EngineOptions { ContentRoot = HeadlessGame.FindContent(), AudioDevice = new SilentAudioDevice(), Settings = SettingsStore.InMemory(), Seed = 1 });
        KavroGame.RegisterResourceKinds(Engine.Resources);
        Engine.Physics.Gravity = Vector3.Zero;
        GameManager.RequestState(GameManager.GameState.MainGame);
        TransitionManager.Instance.LevelLanded = true;
        GameRoot.Current.Shot.Arrange(landed: true, bounce: 0.8f);
        Ball = Engine.Scene.CreateObject("Ball");
        Ball.Tag = "Ball";
        Ball.AddComponent<SphereCollider>().Radius = 0.5f;
        BallBody = Ball.AddComponent<Rigidbody>();
        KavroManager.Instance.Ball = Ball;
    }

    public GameObject Create(string name, Vector3 position)
    {
        var obj = Engine.Scene.CreateObject(name);
        obj.Transform.Position = position;
        return obj;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Engine.Frame(Dt);
    }

    public void Dispose()
    {
        GameEngine.ClearCurrent();
    }
}
