using Kavro.Engine.Data;

namespace Kavro.Engine;

/// <summary>
/// A scene load that advances one stage per frame: read the file (progress 0.3), load what it
/// refers to (0.6, then 0.9), then wait at 0.9 until <see cref="AllowActivation"/> is set; the
/// next frame replaces the current scene (1, <see cref="IsDone"/>). A scene with errors is not
/// activated: the operation ends with <see cref="Result"/> saying why.
/// </summary>
public sealed class SceneLoadOperation
{
    private enum Stage { Read, Prepare, Ready, Done }

    private readonly Resources m_Resources;
    private readonly Scene m_Scene;
    private Stage m_Stage;
    private SceneDefinition? m_Definition;

    public string SceneName { get; }
    public float Progress { get; private set; }
    /// <summary>While false the loaded scene waits (progress 0.9) instead of replacing the current one.</summary>
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => m_Stage == Stage.Done;
    /// <summary>Set once done.</summary>
    public SceneLoadResult? Result { get; private set; }
    public event Action<SceneLoadOperation>? Completed;

    internal SceneLoadOperation(Resources resources, Scene scene, string sceneName)
    {
        m_Resources = resources;
        m_Scene = scene;
        SceneName = sceneName;
    }

    /// <summary>One frame's share of the work; false once done.</summary>
    internal bool Advance()
    {
        switch (m_Stage)
        {
            case Stage.Read:
                m_Definition = m_Resources.ReadScene(SceneName);
                if (m_Definition == null) { Finish(m_Resources.MissingScene(SceneName)); break; }
                if (m_Definition.HasErrors) { Finish(new SceneLoadResult(SceneName, m_Definition.Errors, [], false)); break; }
                Progress = 0.3f;
                m_Stage = Stage.Prepare;
                break;
            case Stage.Prepare:
                m_Resources.Preload(m_Definition!);
                Progress = 0.9f;
                m_Stage = Stage.Ready;
                break;
            case Stage.Ready:
                if (!AllowActivation) break;
                Finish(m_Resources.Activate(m_Definition!, m_Scene));
                break;
        }
        return m_Stage != Stage.Done;
    }

    private void Finish(SceneLoadResult result)
    {
        Result = result;
        Progress = 1f;
        m_Stage = Stage.Done;
        Completed?.Invoke(this);
    }
}
