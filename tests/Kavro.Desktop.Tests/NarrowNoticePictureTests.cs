using Kavro.Engine;
using Kavro.Game;
using Color = Raylib_cs.Color;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A window narrower than the game supports shows only its notice, as the renderer draws it: the
/// text whole and at least 14 px tall on a dark panel that fills the window, with nothing of the
/// menu or a level around it (in play a block of the level once stood beside a small white notice
/// on the light sky). The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NarrowNoticePictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("narrow");

    public static TheoryData<string, int, int> Cases() => new()
    {
        { "menu", 540, 720 }, { "menu", 360, 720 }, { "play", 540, 720 }, { "play", 360, 720 },
    };

    [WindowTheory]
    [MemberData(nameof(Cases))]
    public void The_narrow_window_shows_its_notice_readable_on_a_dark_panel_and_nothing_else(string where, int width, int height)
    {
        using var screen = new DrawnWindow(width, height, start: where == "play" ? new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0) : null);
        if (where == "play")
        {
            // The run starts on a wide window and is narrowed under the player's hands.
            screen.Game.Engine.Screen.SetSize(1280, 720);
            screen.Play(HeadlessGame.BallReadyToThrow);
            Assert.True(HeadlessGame.BallReadyToThrow(), "the run never became ready");
            screen.Game.Engine.Screen.SetSize(width, height);
        }
        screen.Frames(60);
        Assert.Equal(GameManager.GameState.GlobalPause, GameManager.CurrentGameState);
        string file = m_Shots.Picture(screen, $"notice_{where}_{width}x{height}");

        var notice = screen.Game.Engine.Scene.FindByName("NarrowNotice")!.GetComponent<TextLabel>()!;
        var rect = LabelRects.Of(screen, notice);
        Assert.True(!rect.IsEmpty && LabelRects.InsideWindow(rect), $"the notice at {rect} is cut by the window");
        float line = LabelRects.LineHeight(notice);
        Assert.True(line >= 14f, $"the notice is {line:0.0} px tall");
        var panel = Corner(file);
        Assert.True(panel.R < 80 && panel.G < 80 && panel.B < 100, $"the panel is not dark: {panel.R},{panel.G},{panel.B}");
        int stray = ScreenshotProbe.Count(file, 0, 0, width, height, c => Far(c, panel)) - ScreenshotProbe.Count(file, rect.X0, rect.Y0, rect.X1, rect.Y1, c => Far(c, panel));
        Assert.True(stray == 0, $"{stray} pixels beside the notice are not the panel's");
    }

    private static Color Corner(string file)
    {
        Color found = default;
        ScreenshotProbe.Count(file, 0, 0, 1, 1, c =>
        {
            found = c;
            return true;
        });
        return found;
    }

    private static bool Far(Color c, Color panel) =>
        Math.Abs(c.R - panel.R) > 6 || Math.Abs(c.G - panel.G) > 6 || Math.Abs(c.B - panel.B) > 6;

    public void Dispose() => m_Shots.Dispose();
}
