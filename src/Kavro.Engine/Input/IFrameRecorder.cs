namespace Kavro.Engine;

/// <summary>
/// Sees every frame as it begins: its length as the host gave it and the input the source gave.
/// What a recorder keeps is what a replay hands back through an <see cref="IInputSource"/> and
/// <see cref="GameEngine.Frame"/>, so the same frames play the same game.
/// </summary>
public interface IFrameRecorder
{
    void Record(float unscaledDelta, in InputFrame input);
}
