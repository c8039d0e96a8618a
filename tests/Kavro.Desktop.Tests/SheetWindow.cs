using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A drawn window that walks the game's screens as a player would (taps on the buttons, the back
/// key) and saves a numbered picture of each into the sheet's folder for one window shape.
/// </summary>
internal sealed class SheetWindow : DrawnWindow
{
    private readonly string m_Folder;
    private readonly List<string> m_Written;

    public SheetWindow(int width, int height, string folder, List<string> written, SettingsStore record, StartRequest? start = null)
        : base(width, height, record, start)
    {
        m_Folder = folder;
        m_Written = written;
        if (start == null) Play(() => GameManager.MenuDone && MenuAtRest(), 400);
        else Assert.True(Game.RunUntilReady(), "the run never became ready");
    }

    /// <summary>Saves the frame as the sheet's next picture, "NN-name.png".</summary>
    public void Shot(string name)
    {
        string file = Path.Combine(m_Folder, $"{m_Written.Count + 1:00}-{name}.png");
        Draw(file);
        m_Written.Add(file);
    }

    /// <summary>A finger's tap on a point of the world: down, a few frames, up, and the menu settles.</summary>
    public void Tap(Vector3 world, bool settle = true)
    {
        var at = Game.ScreenOf(world);
        Game.Host.Input.Press(at);
        Frames(4);
        Game.Host.Input.LiftAt(at);
        Frames(2);
        if (!settle) return;
        Play(MenuAtRest);
        Frames(20);
    }

    public void Tap(string path, bool settle = true) => Tap(Find(path).Transform.Position, settle);

    /// <summary>The back key (Escape), and the menu settles.</summary>
    public void Back()
    {
        Game.Host.Input.Back();
        Frames(2);
        Play(MenuAtRest);
        Frames(20);
    }

    public GameObject Find(string path) => Game.Engine.Scene.Find(path) ?? throw new InvalidOperationException("no " + path);
}
