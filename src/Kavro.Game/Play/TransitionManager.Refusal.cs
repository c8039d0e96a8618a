using Kavro.Engine;

namespace Kavro.Game;

// A level that cannot be built is never played. The start-up checks every level, so this only
// meets a file that went missing or was broken on disk during play: the level is refused with the
// reasons in the log, and once the camera is free the run ends and the menu comes back.
public sealed partial class TransitionManager
{
    private bool m_Refusing;

    /// <summary>True from a refused level until the menu is back; the run takes no input meanwhile.</summary>
    internal bool RefusingLevel => m_Refusing;

    /// <summary>The level's template if it can be built; otherwise null, logged, and the way back to the menu started.</summary>
    private Template? BuildableLevel(string path, int world, int level)
    {
        var template = GameEngine.Current.Resources.LoadTemplate(path);
        if (template is { HasErrors: false }) return template;

        string why = template == null
            ? $"there is no file {path}{Resources.TemplateExtension}"
            : "it has errors:" + Environment.NewLine + string.Join(Environment.NewLine, template.Errors);
        Log.Error($"world {world}, level {level} refused, the run ends and the menu comes back: {why}");
        m_RigidBodies = Array.Empty<Rigidbody>();
        m_Bodies = new List<Rigidbody>();
        m_Refusing = true;
        return null;
    }

    /// <summary>Per frame while a level is refused: back to the menu once the camera is free, then ready for a new run.</summary>
    private void ContinueRefusal()
    {
        if (GameManager.CurrentGameState == GameManager.GameState.Menu && CameraManager.Instance.CurrentState == CameraManager.State.Idle)
        {
            // Whatever paused the run meanwhile, PLAY starts a new one rather than resuming this one.
            KavroManager.Instance.ClearPause();
            m_Refusing = false;
            return;
        }
        if (CameraManager.Instance.CurrentState != CameraManager.State.Idle || GameManager.CurrentGameState == GameManager.GameState.Menu) return;
        CurrentState = State.Idle;
        KavroManager.Instance.AbandonRun();
        CameraManager.Instance.SetState(CameraManager.State.GoToMenu);
    }
}
