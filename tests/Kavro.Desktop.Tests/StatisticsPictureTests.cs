using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The statistics page with the time played asked for, as the renderer draws it at every window
/// shape: the time stands whole in the window, on no button and over no other text of the page (it
/// once lay across WATCH BEST RUN and WATCH LAST RUN). The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StatisticsPictureTests : IDisposable
{
    private const string STATS = MenuPaths.SUBMENU + "/STATS";
    private static readonly string[] s_Buttons = { STATS + "/Clock", STATS + "/InfoButton", STATS + "/REPLAYS/WatchBest", STATS + "/REPLAYS/WatchLast" };
    private static readonly string[] s_Texts = { STATS + "/Title", STATS + "/StatsText", STATS + "/REPLAYS/Note" };

    private readonly ShotFolder m_Shots = new("statistics");

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_time_played_stands_clear_of_the_pages_buttons_and_text(int width, int height, string shape)
    {
        var record = SettingsStore.InMemory();
        record.SetInt(Account.TIME_PLAYED, 3725);
        using var screen = new SheetWindow(width, height, m_Shots.Path, new List<string>(), record);
        Directory.CreateDirectory(m_Shots.Path);
        screen.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        screen.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, MenuManager.Instance.CurrentMenu);
        screen.Tap(STATS + "/Clock");
        screen.Frames(10);
        m_Shots.Picture(screen, "time_played_" + shape);

        var time = screen.Find(STATS + "/Clock/Time").GetComponent<TextLabel>()!;
        Assert.Equal("1 Hours 2 Mins", time.CommittedText);
        var rect = LabelRects.Of(screen, time);
        var faults = new List<string>();
        if (rect.IsEmpty || !LabelRects.InsideWindow(rect)) faults.Add($"the time at {rect} is cut by the window");
        var bounds = new ScreenBounds();
        bounds.SetView(Camera.Main!, width, height);
        foreach (var button in s_Buttons)
        {
            var face = screen.Find(button + "/Face").Transform;
            var box = bounds.OfBox(face.LocalToWorld, new Vector3(-0.5f), new Vector3(0.5f));
            if (box.Intersects(rect)) faults.Add($"the time at {rect} lies on {button} at {box}");
        }
        foreach (var path in s_Texts)
        {
            var other = LabelRects.Of(screen, screen.Find(path).GetComponent<TextLabel>()!);
            if (other.Intersects(rect)) faults.Add($"the time at {rect} lies over {path} at {other}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => m_Shots.Dispose();
}
