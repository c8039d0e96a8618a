using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class StageManager
{
    public const string SCREEN_ROOT = "/CHECKPOINTS";

    /// <summary>Shows or hides the checkpoints screen (absent until the screen's scene objects exist).</summary>
    public void ActivateCheckpoints(bool show) => GameEngine.Current.Scene.Find(SCREEN_ROOT)?.SetActive(show);

    /// <summary>The checkpoints screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => GameEngine.Current.Scene.Find(SCREEN_ROOT) != null;
}
