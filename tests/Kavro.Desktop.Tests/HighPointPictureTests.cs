using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The high points of a run as the renderer draws them: the checkpoint display's labels stand
/// whole in the picture and clear of the HUD's top row at every window shape, and the spot stamp
/// reads over every world's sky. The pictures go to KAVRO_SHOTS (a folder) when it is set.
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

        // The record at its full size, the lives counter grown beside it; from half its size on, the
        // banner it replaces is gone, not left as a speck over the sky.
        screen.Play(() =>
        {
            if (Drawn(screen, "New Best !") is [{ Transform.LossyScale.X: > 1.25f }] && Drawn(screen, "CHECKPOINT!").Count > 0)
                faults.Add($"\"CHECKPOINT!\" still drawn at scale {banner.Transform.LocalScale.X:0.000} beside a half-grown \"New Best !\"");
            return Drawn(screen, "New Best !") is [{ Transform.LossyScale.X: > 2.45f }];
        });
        m_Shots.Picture(screen, "new_best_" + shape);
        var best = Drawn(screen, "New Best !");
        Assert.Single(best);
        faults.AddRange(Faults(screen, best[0]));
        // The next stage's back picture, growing behind the record, already covers the window.
        var picture = screen.Game.Engine.Scene.Find("/CONSTANTS/HUD/BackPrint/Picture")!.Transform.LocalToWorld;
        if (!ViewCover.Covers(picture, Camera.Main!)) faults.Add("the back picture behind \"New Best !\" leaves part of the window bare");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<int> Worlds() => new(Enumerable.Range(0, LevelSettings.WORLDS));

    private static bool Face(Raylib_cs.Color c) => c.R >= 225 && c.G >= 225 && c.B >= 225;
    private static bool Rim(Raylib_cs.Color c) => c.R < 90 && c.G < 60 && c.B < 60;

    [WindowTheory]
    [MemberData(nameof(Worlds))]
    public void The_spot_stamp_reads_over_every_worlds_sky(int world)
    {
        using var screen = new RunWindow(1280, 720, new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, 0));
        var hud = HUDManager.Instance;
        hud.ShowNewSpot();
        var stamp = hud.Spot.Stamp!;
        screen.Play(() => stamp.Transform.LocalScale.X >= 1f, 200);
        var text = stamp.GetComponentInChildren<TextLabel>()!;
        var rect = LabelRects.Of(screen, text);
        string file = m_Shots.Picture(screen, $"spot_stamp_world_{world}");
        Assert.True(LabelRects.InsideWindow(rect), $"the stamp's text at {rect} is cut");
        Assert.True(LabelRects.LineHeight(text) >= 14f, $"a line of the stamp is {LabelRects.LineHeight(text):0.0} px tall");
        // White letters on their dark rim: both plainly there, whatever lies behind.
        int face = ScreenshotProbe.Count(file, rect.X0, rect.Y0, rect.X1, rect.Y1, Face);
        int rim = ScreenshotProbe.Count(file, rect.X0, rect.Y0, rect.X1, rect.Y1, Rim);
        Assert.True(face > 150 && rim > 150, $"world {world}: {face} pixels of the letters, {rim} of their rim in {rect}");
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_coin_flip_says_its_outcome_in_words_whole_clear_of_the_HUD(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var hud = HUDManager.Instance;
        var faults = new List<string>();
        // A won flip first (the run goes on), then a lost one.
        foreach (var (luck, said) in new[] { (100, CoinFlipSequence.WON_TEXT), (0, CoinFlipSequence.LOST_TEXT) })
        {
            screen.Game.Engine.Settings.SetInt(Account.COINFLIP_LUCK, luck);
            screen.Play(() => hud.CurrentState == HUDManager.State.Idle);
            hud.SetState(HUDManager.State.ShowCoin);
            screen.Play(() => hud.Flip.OutcomeShown == said, 1200);
            Assert.Equal(said, hud.Flip.OutcomeShown);
            // Past the pop of the coin's exit, while the words stand alone.
            screen.Play(() => hud.CurrentState == HUDManager.State.Idle, 600);
            m_Shots.Picture(screen, $"coin_flip_{luck}_{shape}");
            var shown = Drawn(screen, said);
            Assert.Single(shown);
            faults.AddRange(Faults(screen, shown[0]));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => m_Shots.Dispose();
}
