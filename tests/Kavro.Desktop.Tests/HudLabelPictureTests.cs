using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The HUD's labels at every window shape, as the renderer draws them in play: each whole inside
/// the picture and at least 14 pixels tall on a window 720 pixels high (the counters at their caps
/// with "MAX", the coin counter with its combo mark, the score in flight; in free throws the
/// level's best under the pause button and the level switch). The pictures go to KAVRO_SHOTS.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HudLabelPictureTests : IDisposable
{
    /// <summary>The smallest line height a label may have, in pixels of a window 720 pixels high.</summary>
    private const float MIN_LINE_PIXELS = 14f;

    private readonly ShotFolder m_Shots = new("hudlabels");

    /// <summary>Every label of the HUD drawn now that is too small or reaches past the window's edge.</summary>
    private static List<string> Faults(DrawnWindow screen)
    {
        var labels = new List<TextLabel>();
        foreach (var root in new[] { "/CONSTANTS/HUD/MAIN_HUD", "/CONSTANTS/HUD/GEAR", "/CONSTANTS/HUD/SCORESIGN" })
            screen.Game.Engine.Scene.Find(root)!.CollectComponents(labels, includeInactive: false);
        float least = MIN_LINE_PIXELS * Raylib.GetRenderHeight() / 720f;
        var faults = new List<string>();
        foreach (var label in labels)
        {
            // Labels that are not drawn now, or are still growing into view, are left out.
            if (!label.Enabled || label.CommittedText.Length == 0 || label.Transform.LossyScale.Y < 1e-3f) continue;
            var rect = LabelRects.Of(screen, label);
            float line = LabelRects.LineHeight(label);
            string name = label.GameObject.Name + " \"" + label.CommittedText.Replace("\n", " ") + "\"";
            if (line < least) faults.Add($"{name} is {line:0.0} px tall, under {least:0.0}");
            if (!LabelRects.InsideWindow(rect)) faults.Add($"{name} at {rect} is cut by the window");
        }
        return faults;
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void A_high_score_run_at_its_caps_reads_every_label(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        run.Arrange(lives: HUDManager.MAX_LIVES, bombs: HUDManager.MAX_BOMBS, combo: 10);
        hud.Reset();
        var spot = LevelSettings.GetBallPosition(0, 0);
        GameRoot.Current.Shot.Arrange(hitPoint: new Vector3(spot.X + 10, spot.Y + 4, -4.5f));
        hud.SetCoinsToGive(60);
        var counter = screen.Game.Engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/COMBOHUD")!.Transform;
        screen.Play(() => hud.Coins.CoinsInFlight >= 3 && counter.LocalScale.X >= 1f);
        var faults = Faults(screen);
        m_Shots.Picture(screen, "caps_" + shape);

        // The score on its way from the goal to the sign, halfway.
        hud.HandleGoal();
        screen.Play(() => hud.LerpTimer > 0.5f);
        m_Shots.Picture(screen, "score_in_flight_" + shape);
        faults.AddRange(Faults(screen));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void A_free_throw_level_reads_its_best_and_its_switch(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height, new StartRequest(KavroManager.GameMode.FreeThrows, 0, 2, 0));
        Account.Instance.SetLevelScore(2, 0, 3);
        KavroManager.Instance.StartAgain();
        Assert.True(screen.Game.RunUntilReady(), "the level never came back");
        screen.Frames(5);
        m_Shots.Picture(screen, "free_throws_" + shape);
        var faults = Faults(screen);
        Assert.True(screen.Game.Engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN/Level_Switch")!.ActiveInHierarchy, "no level switch");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => m_Shots.Dispose();
}
