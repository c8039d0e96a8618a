namespace Kavro.Game;

/// <summary>Message boards and tutorial hints.</summary>
public sealed class TutorialManager
{
    private static TutorialManager? s_Instance;
    public static TutorialManager Instance => s_Instance ??= new TutorialManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public enum Type { FinishedLevels }

    /// <summary>A popup is on screen; HUD touches and throwing wait.</summary>
    public static bool Showing;

    public void SetupPopUp(Type type, string text)
    {
        _ = type;
        _ = text;
    }
}
