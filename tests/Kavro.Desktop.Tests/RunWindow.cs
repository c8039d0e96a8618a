using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>A real window on a run that has started and waits for the first throw.</summary>
internal sealed class RunWindow : DrawnWindow
{
    public RunWindow(int width, int height, StartRequest? start = null)
        : base(width, height, start: start ?? new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0)) =>
        Assert.True(Game.RunUntilReady(), "the run never became ready");

    /// <summary>The four window shapes the layout is checked at: the narrowest, 4:3, 16:9 and the widest.</summary>
    public static TheoryData<int, int, string> Shapes() => new()
    {
        { 648, 720, "0.9x1" }, { 1024, 768, "4x3" }, { 1280, 720, "16x9" }, { 1728, 720, "2.4x1" },
    };
}
