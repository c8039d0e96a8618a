namespace Kavro.Engine;

/// <summary>
/// One running game: the scene and every platform service, and the frame, in named stages:
/// <list type="number">
/// <item>input: poll the pointer and back key once (a recorder, if any, sees them and the frame's length);</item>
/// <item>fixed steps: while the accumulator of scaled time holds 0.01 s: first-frame callbacks of
///   behaviours that joined, behaviours' physics-step callbacks, one physics step, then the contact and trigger callbacks it produced;</item>
/// <item>after the fixed steps: the game handles what its callbacks queued during them (<see cref="AfterFixedSteps"/>), once, however many steps ran;</item>
/// <item>first-frame callbacks of new behaviours, then every behaviour's per-frame step;</item>
/// <item>effects that advance with time (sound clocks, particles, trails), then repeating timers;</item>
/// <item>deferred changes: destroyed objects leave, new behaviours join.</item>
/// </list>
/// Drawing (the desktop program) only reads the scene after <see cref="Frame"/> returns.
/// </summary>
public sealed class GameEngine
{
    [ThreadStatic] private static GameEngine? t_Current;

    /// <summary>The engine whose frame is running on this thread (the static shortcuts read it).</summary>
    public static GameEngine Current => t_Current ?? throw new InvalidOperationException("no engine is running on this thread; create one with new GameEngine(...) and call MakeCurrent()");
    public static bool HasCurrent => t_Current != null;

    public Scene Scene { get; }
    public GameTime Time { get; } = new();
    public PointerInput Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    /// <summary>Fullscreen and the render share, as the game's options ask and the host applies them.</summary>
    public DisplaySettings Display { get; } = new();
    public RepeatingTimers Timers { get; }
    public PhysicsWorld Physics { get; }
    public RenderWorld Rendering { get; }
    public AudioSystem Audio { get; }
    public SettingsStore Settings { get; }
    public RandomSource Random { get; }
    public SystemServices System { get; }
    public Resources Resources { get; }
    /// <summary>
    /// The game running on this engine: the game layer's root object, which owns its managers and
    /// their state. The engine only keeps it, so every engine has a game of its own.
    /// </summary>
    public object? Game { get; set; }
    /// <summary>
    /// The game's work for the stage right after the fixed steps: the physics callbacks only queue
    /// what they saw, and the game handles it here, once a frame, before any per-frame step reads it.
    /// </summary>
    public Action? AfterFixedSteps { get; set; }

    /// <summary>
    /// Sees each frame's length and input as the frame begins, before anything reads them (a run
    /// recorder); null for none.
    /// </summary>
    public IFrameRecorder? Recorder { get; set; }

    /// <summary>
    /// This engine's log lines are dropped (a replay played beside the player's game, whose log
    /// they would muddle). Set from <see cref="EngineOptions.QuietLog"/>.
    /// </summary>
    public bool QuietLog { get; }

    /// <summary>The engine running on this thread logs nothing (see <see cref="QuietLog"/>).</summary>
    internal static bool CurrentIsQuiet => t_Current is { QuietLog: true };

    public GameEngine(EngineOptions options)
    {
        QuietLog = options.QuietLog;
        MakeCurrent();
        Scene = new Scene(this);
        Timers = new RepeatingTimers(Time);
        Physics = new PhysicsWorld(this);
        Rendering = new RenderWorld(this);
        Audio = new AudioSystem(this, options.AudioDevice);
        Settings = options.Settings ?? SettingsStore.InMemory();
        Random = new RandomSource(options.Seed);
        System = options.System ?? new SystemServices();
        Resources = new Resources(this, options.ContentRoot);
        RegisterResourceKinds(Resources);
    }

    public void MakeCurrent() => t_Current = this;

    /// <summary>The kinds of file the engine itself knows: materials, sound samples and streamed music.</summary>
    public static void RegisterResourceKinds(Resources resources)
    {
        resources.RegisterKind("Materials/", ".mat", file => Material.Parse(file.ReadAllText(), file.Path + ".mat"));
        resources.RegisterKind("Sounds/", ".wav", file => AudioClip.LoadWav(file.FullPath, file.Path));
        resources.RegisterKind("Sounds/Soundtracks/", ".qoa", file => AudioClip.OpenStream(file.FullPath, file.Path));
    }

    /// <summary>Forget the current engine (test teardown).</summary>
    public static void ClearCurrent() => t_Current = null;

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds (stages 1 to 5).</summary>
    public void Frame(float unscaledDelta)
    {
        MakeCurrent();

        // 1. input
        Input.Poll();
        Recorder?.Record(unscaledDelta, Input.Frame);
        Time.BeginFrame(unscaledDelta);

        // 2. fixed steps. Behaviours that joined since the last step start first: a body created in
        // the previous frame takes part in this frame's steps, and its contacts must reach a started
        // behaviour, however many steps a long frame holds.
        while (Time.TakeFixedStep())
        {
            Scene.RunStarts();
            Time.InFixedStep = true;
            Scene.RunFixedUpdates();
            if (Physics.AutoSimulation) Physics.StepAndDispatch(Time.FixedDeltaTime);
            Time.InFixedStep = false;
        }

        // 2b. after the fixed steps
        AfterFixedSteps?.Invoke();

        // 3. starts, then updates
        Scene.RunStarts();
        Scene.RunUpdates();

        // 4. time-driven effects, then timers
        Audio.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
        Rendering.Advance(Time.DeltaTime);
        Timers.Run();

        // 5. deferred changes (a scene load replaces the scene here, never mid-walk)
        Resources.AdvanceSceneLoads();
        Scene.ApplyDeferredChanges();
        Physics.ApplyDeferredChanges();
    }
}

/// <summary>What a host chooses when it creates an engine.</summary>
public sealed class EngineOptions
{
    /// <summary>The content folder (scenes, Prefabs/, Levels/, Materials/, Sounds/…).</summary>
    public string ContentRoot { get; init; } = "content";
    public SettingsStore? Settings { get; init; }
    /// <summary>Seed of the game's random numbers; null picks one from the clock.</summary>
    public int? Seed { get; init; }
    public IAudioDevice? AudioDevice { get; init; }
    public SystemServices? System { get; init; }
    /// <summary>The engine's log lines are dropped (see <see cref="GameEngine.QuietLog"/>).</summary>
    public bool QuietLog { get; init; }
}
