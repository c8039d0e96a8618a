namespace Kavro.Game;

/// <summary>The checkpoints screen, which shows and edits the stage table.</summary>
public sealed partial class StageManager
{
    /// <summary>Per-frame step of the checkpoints screen, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>Moves a stage's world covers to its new world order.</summary>
    public void ShuffleWorldOrder(int stage)
    {
        _ = stage;
    }
}
