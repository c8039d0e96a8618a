using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The raw input's side of the replays, the one place besides the input router that handles the
/// engine's input frames: it does not read them for the game, it hands them on. As a source it gives
/// each frame what the recording's source gave in that frame; the demonstration bot, when the
/// recorded run had it, plays over it again as it did.
/// </summary>
internal sealed class ReplayInput : IInputSource
{
    private InputFrame m_Next;

    /// <summary>Makes this the input of <paramref name="engine"/>, with nothing pressed and the pointer at <paramref name="first"/>'s place.</summary>
    public void Attach(GameEngine engine, in InputFrame first, bool autoplay)
    {
        m_Next = new InputFrame { Position = first.Position };
        engine.Input.Source = autoplay ? new DemonstrationBot(this) : this;
    }

    /// <summary>What the next frame hands on.</summary>
    public void Give(in InputFrame frame) => m_Next = frame;

    public void Poll(ref InputFrame frame) => frame = m_Next;

    /// <summary>The recorded run begins inside a frame: from the run's start that frame's input is the recording's.</summary>
    public static void BeginWith(GameEngine engine, in InputFrame frame) => engine.Input.ReplaceThisFrame(frame);

    /// <summary>The demonstration bot plays the game's shots (the replay must put it back).</summary>
    public static bool Autoplayed(GameEngine engine) => engine.Input.Source is DemonstrationBot;
}
