namespace Kavro.Engine.Tests.Data;

/// <summary>An engine over a test content folder, forgotten again at the end of the test.</summary>
public sealed class EngineHolder : IDisposable
{
    public GameEngine Engine { get; }
    public Scene Scene => Engine.Scene;

    public EngineHolder(ContentFolder content) => Engine = content.Engine();

    public void Dispose() => GameEngine.ClearCurrent();
}
