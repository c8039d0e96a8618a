using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

/// <summary>The audio manager and its singleton neighbours are process-wide: these tests run alone.</summary>
[CollectionDefinition(AudioManagerFixture.Collection, DisableParallelization = true)]
public sealed class AudioManagerCollection { }

/// <summary>
/// A scene built in code with "/CONSTANTS/SOUNDS/" and the 32 sound objects (each a one-second
/// silent clip named after its object, at a level of 0.1 + 0.01 × id), three in-memory pop samples,
/// and a fresh audio manager initialised on it. The run and HUD values the sounds read start at zero.
/// </summary>
internal sealed class AudioManagerFixture : IDisposable
{
    public const string Collection = "Audio manager";

    public readonly GameEngine Engine;
    public readonly AudioManager Audio;
    public readonly AudioClip[] Pops = { Clip("POP_0"), Clip("POP_1"), Clip("POP_2") };
    private readonly Dictionary<string, AudioSource> m_ByName = new();

    /// <param name="omit">sound objects the scene lacks</param>
    /// <param name="withPops">false: the pop samples cannot be loaded</param>
    /// <param name="contentRoot">a content folder for resources (the music's files), or none</param>
    public AudioManagerFixture(string[]? omit = null, bool withPops = true, string? contentRoot = null, int seed = 1)
    {
        Engine = new GameEngine(new EngineOptions { AudioDevice = new SilentAudioDevice(), Seed = seed, ContentRoot = contentRoot ?? "content" });
        KavroGame.RegisterResourceKinds(Engine.Resources);
        ResetNeighbours();
        var sounds = Engine.Scene.CreateObject("SOUNDS", Engine.Scene.CreateObject("CONSTANTS").Transform);
        for (int id = 0; id < SOUND_COUNT; id++)
        {
            string name = SourceObjectNames[id];
            if (omit != null && omit.Contains(name)) continue;
            var source = Engine.Scene.CreateObject(name, sounds.Transform).AddComponent<AudioSource>();
            source.Clip = Clip(name);
            source.Volume = BaseVolume(id);
            m_ByName[name] = source;
        }

        AudioManager.ResetInstance();
        Audio = AudioManager.Instance;
        Audio.ClipLoader = path => withPops && path.StartsWith(POP_PATH) ? Pops[path[^1] - '0'] : null;
        Audio.Init();
    }

    public static float BaseVolume(int id) => 0.1f + 0.01f * id;

    public static AudioClip Clip(string name, float seconds = 1f) => AudioClip.Silence(name, seconds, 1000);

    public AudioSource Source(GameAudio id) => m_ByName[SourceObjectNames[(int)id]];

    /// <summary>A ball object in the scene with its own rolling sound, made the run's ball.</summary>
    public AudioSource AddBall(float volume, float seconds = 1f)
    {
        var source = Engine.Scene.CreateObject("Kavro").AddComponent<AudioSource>();
        source.Clip = Clip("Rolling", seconds);
        source.Volume = volume;
        KavroManager.Instance.Ball = source.GameObject;
        return source;
    }

    public void Frames(int count, float dt = 0.05f)
    {
        for (int i = 0; i < count; i++) Engine.Frame(dt);
    }

    private static void ResetNeighbours()
    {
        var run = KavroManager.Instance;
        run.ChooseMode(KavroManager.GameMode.HighScore);
        run.Arrange(score: 0, combo: 0);
        run.Ball = null;
        GameRoot.Current.Shot.Arrange(averageVelocity: 0);
    }

    public void Dispose()
    {
        ResetNeighbours();
        AudioManager.ResetInstance();
        GameEngine.ClearCurrent();
    }
}
