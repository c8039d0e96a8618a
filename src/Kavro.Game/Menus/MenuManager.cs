namespace Kavro.Game;

/// <summary>The main menu.</summary>
public sealed class MenuManager
{
    private static MenuManager? s_Instance;
    public static MenuManager Instance => s_Instance ??= new MenuManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>The level editor's menu; never reached in the game.</summary>
    public void SetEditorMode()
    {
    }
}
