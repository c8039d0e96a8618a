using System.Numerics;

namespace Kavro.Engine.Hosting;

/// <summary>
/// Runs the same frame loop as the desktop program without a window or sound, as fast as the
/// machine allows, with scripted input. Frames are 1/60 s unless told; <see cref="Clock"/> can
/// hand out varied lengths (jitter and hitches) as a real desktop does.
/// </summary>
public sealed class HeadlessHost
{
    public GameEngine Engine { get; }
    public ScriptedInput Input { get; } = new();
    private FrameClock m_Clock;

    /// <summary>The length of every frame; setting it makes the clock fixed again.</summary>
    public float FrameTime
    {
        get => m_Clock.Last;
        set => m_Clock = FrameClock.Fixed(value);
    }

    /// <summary>Where frame lengths come from: fixed, or varied with a seed.</summary>
    public FrameClock Clock
    {
        get => m_Clock;
        set => m_Clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>World point to screen pixel; the game's test support sets it from its camera.</summary>
    public Func<Vector3, Vector2>? WorldToScreen { get; set; }

    public HeadlessHost(GameEngine engine, float frameTime = 1f / 60f, int screenWidth = 1280, int screenHeight = 720)
    {
        if (!(frameTime > 0)) throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "frame time must be positive");
        Engine = engine;
        m_Clock = FrameClock.Fixed(frameTime);
        engine.Input.Source = Input;
        engine.Screen.SetSize(screenWidth, screenHeight);
    }

    public void Frame() => Engine.Frame(m_Clock.Next());

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Runs until every queued input step has been played.</summary>
    public void RunInput()
    {
        while (Input.Pending > 0) Frame();
    }

    /// <summary>The screen pixel over a world point (needs <see cref="WorldToScreen"/>).</summary>
    public Vector2 ScreenOf(Vector3 world) =>
        (WorldToScreen ?? throw new InvalidOperationException("set WorldToScreen before pointing at world positions"))(world);

    /// <summary>The screen pixel over the named object's position.</summary>
    public Vector2 ScreenOf(string objectPathOrName)
    {
        var obj = (objectPathOrName.Contains('/') ? Engine.Scene.Find(objectPathOrName) : Engine.Scene.FindByName(objectPathOrName))
                  ?? throw new InvalidOperationException($"no object '{objectPathOrName}' in the scene");
        return ScreenOf(obj.Transform.Position);
    }

    public void PressOver(string objectPathOrName) => Input.Press(ScreenOf(objectPathOrName));
}
