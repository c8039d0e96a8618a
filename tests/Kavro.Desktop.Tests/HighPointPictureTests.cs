using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The high points of a run as the renderer draws them at every window shape: the checkpoint
/// display's labels stand whole in the picture and clear of the HUD's top row. The pictures go to
/// KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HighPointPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("highpoints");

    /// <summary>The HUD's top row: the pause button, the two counters with their icons, the score sign.</summary>
    private static readonly string[] s_TopRow =
    {
        "/CONSTANTS/HUD/GEAR/Badge", "/CONSTANTS/HUD/MAIN_HUD/LIVES/Badge", "/CONSTANTS/HUD/MAIN_HUD/LIVES/Heart",
        "/CONSTANTS/HUD/MAIN_HUD/BOMBS/Badge", "/CONSTANTS/HUD/MAIN_HUD/BOMBS/Bomb", "/CONSTANTS/HUD/SCORESIGN/SIGN/Board",
    };

    /// <summary>The labels drawn with this text at a visible size.</summary>
    private static List<TextLabel> Drawn(RunWindow screen, string text)
    {
        var labels = new List<TextLabel>();
        screen.Game.Engine.Scene.FindAll(labels, includeInactive: false);
        labels.RemoveAll(l => l.CommittedText != text || !l.Enabled || l.Transform.LossyScale.X < 1e-3f);
        return labels;
    }

    /// <summary>What is wrong with where the label stands: cut by an edge of the window, or over a part of the top row.</summary>
    private static IEnumerable<string> Faults(RunWindow screen, TextLabel label)
    {
        var rect = LabelRects.Of(screen, label);
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (!LabelRects.InsideWindow(rect)) yield return $"\"{label.CommittedText}\" at {rect} is cut by the window ({w}x{h})";
        var bounds = new ScreenBounds();
        bounds.SetView(Camera.Main!, w, h);
        foreach (var path in s_TopRow)
        {
            var part = screen.Game.Engine.Scene.Find(path);
            if (part == null || !part.ActiveInHierarchy) continue;
            var box = bounds.OfBox(part.Transform.LocalToWorld, new Vector3(-0.5f), new Vector3(0.5f));
            if (box.Intersects(rect)) yield return $"\"{label.CommittedText}\" at {rect} covers {path} at {box}";
        }
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_checkpoint_display_stands_whole_in_the_middle_clear_of_the_HUD(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var run = KavroManager.Instance;
        var transitions = TransitionManager.Instance;
        // A goal short of the first checkpoint; the first run through it sets a record of lives.
        run.Arrange(score: StageManager.Instance.Stage![0].FinishScore - 1);
        run.Ball!.GetComponent<RubberScript>()!.HandleReplay();
        screen.Play(() => transitions.ShowingCheckpoint, 1200);
        Assert.True(transitions.ShowingCheckpoint, "no checkpoint display");

        // The label at its full size, and only the one: its copy waits unseen.
        var banner = screen.Game.Engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN/CHECKPOINT_TEXT")!;
        screen.Play(() => banner.Transform.LocalScale.X > 1.95f);
        m_Shots.Picture(screen, "checkpoint_" + shape);
        var shown = Drawn(screen, "CHECKPOINT!");
        Assert.Single(shown);
        var faults = Faults(screen, shown[0]).ToList();
        var centre = LabelRects.Of(screen, shown[0]);
        if (MathF.Abs((centre.X0 + centre.X1) * 0.5f - width * 0.5f) > width * 0.02f) faults.Add($"the label at {centre} is off the middle");

        // The record at its full size, the lives counter grown beside it.
        screen.Play(() => Drawn(screen, "New Best !") is [{ Transform.LossyScale.X: > 2.45f }]);
        m_Shots.Picture(screen, "new_best_" + shape);
        var best = Drawn(screen, "New Best !");
        Assert.Single(best);
        faults.AddRange(Faults(screen, best[0]));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => m_Shots.Dispose();
}
