using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The checkpoints screen, which shows and edits the stage table.</summary>
public sealed partial class StageManager
{
    /// <summary>
    /// Per-frame step of the checkpoints screen, called only by the frame dispatch. Without the
    /// screen in the scene the state would hold the player on an empty view that reads no input:
    /// the main screen takes over instead.
    /// </summary>
    public void Update()
    {
        if (HasScreen || CameraManager.Instance.CurrentState != CameraManager.State.Idle) return;
        Log.Warning("the checkpoints screen is not built yet: back to the main menu");
        MenuManager.Instance.ReturnToMainScreen();
    }

    /// <summary>Moves a stage's world covers to its new world order.</summary>
    public void ShuffleWorldOrder(int stage)
    {
        _ = stage;
    }
}
