using System.Numerics;
using Kavro.Engine;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.CameraDirector;

/// <summary>
/// What the player must see, at every window shape the game supports: each level's throwing spots,
/// its basket's mouth and rims, and the HUD, inside the picture with room to spare, projected
/// through the game's own camera; and a view that follows a window being resized without jumps.
/// </summary>
public sealed class FramingTests(ITestOutputHelper output)
{
    /// <summary>Clear space kept from every edge, as a share of the picture's height.</summary>
    private const float MARGIN = 0.02f;
    private const float BALL_RADIUS = 0.575f;
    private const float PLAY_Z = -4.5f;
    private const int HEIGHT = 1000;

    private static readonly float[] s_Aspects = { 0.9f, 1f, 1.065f, 1.11f, 1.2f, 1.25f, 1.33f, 1.34f, 1.43f, 1.5f, 1.6f, 1.666f, 1.7f, 1.78f, 2f, 2.1f, 2.25f, 2.4f };

    private static readonly string[] s_HudParts =
    {
        "/CONSTANTS/HUD/GEAR/Badge", "/CONSTANTS/HUD/MAIN_HUD/LIVES/Badge", "/CONSTANTS/HUD/MAIN_HUD/BOMBS/Badge", "/CONSTANTS/HUD/SCORESIGN/SIGN/Board",
    };

    /// <summary>What a high-score run may show at once, and what free throws show, each part with its drawn size.</summary>
    private static readonly string[] s_RunParts =
    {
        "/CONSTANTS/HUD/GEAR/Badge", "/CONSTANTS/HUD/MAIN_HUD/LIVES/Badge", "/CONSTANTS/HUD/MAIN_HUD/BOMBS/Badge", "/CONSTANTS/HUD/SCORESIGN/SIGN/Board",
        "/CONSTANTS/HUD/MAIN_HUD/COMBOHUD/Panel", "/CONSTANTS/HUD/MAIN_HUD/GearUp/Board", "/CONSTANTS/HUD/MAIN_HUD/BonusAidPro(Clone)",
    };
    private static readonly string[] s_FreeThrowParts =
    {
        "/CONSTANTS/HUD/GEAR/Badge", "/CONSTANTS/HUD/SCORESIGN/SIGN/Board", "/CONSTANTS/HUD/MAIN_HUD/COMBOHUD/Panel",
        "/CONSTANTS/HUD/MAIN_HUD/STARS/Star0", "/CONSTANTS/HUD/MAIN_HUD/STARS/Star2", "/CONSTANTS/HUD/MAIN_HUD/STARS/THUNDER_HUD",
        "/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb", "/CONSTANTS/HUD/SCORESIGN/Level_Switch/Board",
    };

    /// <summary>Brings out, at their full size, the HUD parts that come and go during a run.</summary>
    private static void ShowEverything(GameEngine engine)
    {
        foreach (var path in new[] { "/CONSTANTS/HUD/MAIN_HUD/COMBOHUD", "/CONSTANTS/HUD/MAIN_HUD/GearUp" })
            engine.Scene.Find(path)!.Transform.LocalScale = Vector3.One;
        var kit = engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/BonusAidPro(Clone)")!;
        kit.SetActive(true);
        kit.Transform.LocalScale = new Vector3(1.3f, 1.3f, 0.1f);
        engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS")!.SetActive(true);
        engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS/THUNDER_HUD")!.SetActive(true);
        engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb")!.SetActive(true);
        engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN/Level_Switch")!.SetActive(true);
    }

    private static List<Target> Parts(GameEngine engine, string[] paths)
    {
        var targets = new List<Target>();
        foreach (var path in paths)
        {
            var part = engine.Scene.Find(path)!.Transform;
            bool round = part.GameObject.GetComponent<MeshRenderer>()?.Mesh == PrimitiveMesh.Cylinder;
            var half = new Vector2(part.LossyScale.X, round ? part.LossyScale.X : part.LossyScale.Y) / 2f;
            targets.Add(new Target(path, part.Position, half));
        }
        return targets;
    }

    [Fact]
    public void Every_part_of_the_HUD_stands_inside_the_picture_and_clear_of_the_others_at_every_supported_shape()
    {
        using var game = StartRun();
        var faults = new List<string>();
        foreach (float aspect in s_Aspects)
        {
            Resize(game, aspect);
            ShowEverything(game.Engine);
            var camera = Camera.Main!;
            foreach (var set in new[] { s_RunParts, s_FreeThrowParts })
            {
                var parts = Parts(game.Engine, set);
                foreach (var t in parts)
                    if (Clearance(camera, t) < 0) faults.Add($"{aspect}: {t.Name} at {t.Centre} is cut by the edge");
                for (int i = 0; i < parts.Count; i++)
                    for (int j = i + 1; j < parts.Count; j++)
                    {
                        var a = parts[i];
                        var b = parts[j];
                        if (MathF.Abs(a.Centre.X - b.Centre.X) < a.Half.X + b.Half.X && MathF.Abs(a.Centre.Y - b.Centre.Y) < a.Half.Y + b.Half.Y)
                            faults.Add($"{aspect}: {a.Name} overlaps {b.Name}");
                    }
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(40)));
    }

    /// <summary>Something that must be seen whole: a centre and its half size in x and y.</summary>
    private readonly record struct Target(string Name, Vector3 Centre, Vector2 Half);

    private static HeadlessGame StartRun()
    {
        var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        return game;
    }

    /// <summary>Sets the window to a shape and runs the frame in which the camera takes it up.</summary>
    private static void Resize(HeadlessGame game, float aspect)
    {
        game.Engine.Screen.SetSize((int)MathF.Round(aspect * HEIGHT), HEIGHT);
        game.Host.Frame();
    }

    /// <summary>One level's spots and its basket's rims and mouth, from the level files as the game builds them.</summary>
    private static List<Target> LevelTargets(GameObject level, int w, int l)
    {
        var targets = new List<Target>();
        var ball = new Vector2(BALL_RADIUS, BALL_RADIUS);
        for (int s = 0; s < LevelSettings.Spot.Length; s++)
        {
            var spot = LevelSettings.Spot[s].Pos[w, l];
            if (s == 0 || Vector2.DistanceSquared(spot, LevelSettings.Spot[0].Pos[w, l]) >= 1e-10f)
                targets.Add(new Target($"{w}.{l} spot {s}", new Vector3(spot, PLAY_Z), ball));
        }
        var basket = level.GetComponentsInChildren<GoalScript>().Single().Transform.Parent!;
        var left = basket.Find("LeftRim")!;
        var right = basket.Find("RightRim")!;
        foreach (var rim in new[] { left, right })
        {
            float r = rim.LossyScale.X / 2f;
            targets.Add(new Target($"{w}.{l} basket {rim.GameObject.Name}", rim.Position, new Vector2(r, r)));
        }
        targets.Add(new Target($"{w}.{l} basket mouth", (left.Position + right.Position) / 2f, Vector2.Zero));
        return targets;
    }

    private static List<Target> HudTargets(GameEngine engine)
    {
        var targets = new List<Target>();
        foreach (var path in s_HudParts)
        {
            var part = engine.Scene.Find(path)!.Transform;
            var half = new Vector2(part.LossyScale.X, part.GameObject.Name == "Board" ? part.LossyScale.Y : part.LossyScale.X) / 2f;
            targets.Add(new Target(path, part.Position, half));
        }
        return targets;
    }

    private static IEnumerable<Vector3> Outline(Target t) => new[]
    {
        t.Centre + new Vector3(-t.Half.X, 0, 0), t.Centre + new Vector3(t.Half.X, 0, 0),
        t.Centre + new Vector3(0, -t.Half.Y, 0), t.Centre + new Vector3(0, t.Half.Y, 0),
    };

    private static bool InPicture(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return p.Z > 0 && p.X >= 0 && p.X <= camera.PixelWidth && p.Y >= 0 && p.Y <= camera.PixelHeight;
    }

    /// <summary>The target nearest an edge, and how near, as a share of the picture's height.</summary>
    private static string Tightest(Camera camera, List<Target> targets)
    {
        var t = targets.MinBy(t => Clearance(camera, t));
        return $"{t.Name} {(Clearance(camera, t) / camera.PixelHeight + MARGIN) * 100f:0.0} %";
    }

    /// <summary>How far inside the picture (pixels past the margin) the target's outermost point lies; negative means cut.</summary>
    private static float Clearance(Camera camera, Target t)
    {
        float margin = MARGIN * camera.PixelHeight;
        float worst = float.MaxValue;
        foreach (var point in Outline(t))
        {
            var p = camera.WorldToScreenPoint(point);
            if (p.Z <= 0) return float.MinValue;
            worst = MathF.Min(worst, MathF.Min(MathF.Min(p.X, camera.PixelWidth - p.X), MathF.Min(p.Y, camera.PixelHeight - p.Y)) - margin);
        }
        return worst;
    }

    [Fact]
    public void Every_level_shows_its_spots_basket_and_HUD_inside_its_own_view_at_every_supported_shape()
    {
        using var game = StartRun();
        var faults = new List<string>();
        var engine = game.Engine;
        foreach (float aspect in s_Aspects)
        {
            Resize(game, aspect);
            var camera = Camera.Main!;
            string tightest = "";
            float least = float.MaxValue;
            for (int w = 0; w < LevelSettings.WORLDS; w++)
                for (int l = 0; l < LevelSettings.LEVELS; l++)
                {
                    var level = engine.Scene.Instantiate(TransitionManager.LevelPath(w, l));
                    CameraManager.Instance.FrameLevel(level, w, l, glide: false);
                    Assert.Equal(CameraManager.Instance.GameView, camera.Transform.Position);
                    // From 16:9 on the view table's view shows every level as it always did.
                    if (aspect >= PlayFraming.WIDE && camera.Transform.Position != GameViewFrame.TableEye(aspect))
                        faults.Add($"{aspect}: {w}.{l} moves the camera to {camera.Transform.Position}");
                    var targets = LevelTargets(level, w, l);
                    foreach (var target in targets.Concat(HudTargets(engine)))
                    {
                        float clear = Clearance(camera, target);
                        if (clear < 0) faults.Add($"{aspect}: {target.Name} at {target.Centre} is {-clear:0} px into the margin");
                        if (clear < least) (least, tightest) = (clear, $"{target.Name} {(clear / camera.PixelHeight + MARGIN) * 100f:0.0} %");
                    }
                    BackPictureCovers(engine, camera, $"{aspect}: {w}.{l}", faults);
                    // The camera follows a ball above the HUD's row: a ball resting on its spot must stay below it.
                    float highestBall = targets.Where(t => t.Name.Contains("spot", StringComparison.Ordinal)).Max(t => t.Centre.Y) + BALL_RADIUS;
                    float follow = GameManager.ButtonPosition!.GetPosition(ButtonPositions.Type.HudMain).Y + 0.5f;
                    if (follow <= highestBall) faults.Add($"{aspect}: {w}.{l} the camera would follow a resting ball (line {follow}, ball top {highestBall})");
                    engine.Scene.Destroy(level);
                }
            output.WriteLine($"{aspect:0.000}: tightest {tightest}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(40)));
    }

    [Theory]
    // window shape, the least share of the picture's height or width each level's box must fill
    // (the view table's view at 16:9 gives the thinnest level 39 %; the HUD's row sets how near the camera may come)
    [InlineData(0.9f, 0.5f)]
    [InlineData(1.333f, 0.5f)]
    public void At_narrow_windows_every_level_fills_the_picture_instead_of_a_strip_under_empty_sky(float aspect, float least)
    {
        using var game = StartRun();
        Resize(game, aspect);
        var camera = Camera.Main!;
        var engine = game.Engine;
        var thin = new List<string>();
        float worst = float.MaxValue;
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
            {
                var level = engine.Scene.Instantiate(TransitionManager.LevelPath(w, l));
                CameraManager.Instance.FrameLevel(level, w, l, glide: false);
                var box = CameraManager.Instance.Framed;
                var low = camera.WorldToScreenPoint(new Vector3(box.Min.X, box.Min.Y, PLAY_Z));
                var high = camera.WorldToScreenPoint(new Vector3(box.Max.X, box.Max.Y, PLAY_Z));
                float fill = MathF.Max(MathF.Abs(low.Y - high.Y) / camera.PixelHeight, MathF.Abs(high.X - low.X) / camera.PixelWidth);
                worst = MathF.Min(worst, fill);
                if (fill < least) thin.Add($"{w}.{l} fills {fill * 100f:0} %");
                engine.Scene.Destroy(level);
            }
        output.WriteLine($"{aspect}: the thinnest level fills {worst * 100f:0.0} % of the picture");
        Assert.True(thin.Count == 0, string.Join("\n", thin.Take(20)));
    }

    /// <summary>The back picture covers the whole picture, its edges never show.</summary>
    private static void BackPictureCovers(GameEngine engine, Camera camera, string where, List<string> faults)
    {
        var back = engine.Scene.Find("/CONSTANTS/HUD/BackPrint/Picture")!.Transform;
        var size = back.LossyScale / 2f;
        var topLeft = camera.WorldToScreenPoint(back.Position + new Vector3(-size.X, size.Y, 0));
        var bottomRight = camera.WorldToScreenPoint(back.Position + new Vector3(size.X, -size.Y, 0));
        if (topLeft.X > 0 || topLeft.Y > 0 || bottomRight.X < camera.PixelWidth || bottomRight.Y < camera.PixelHeight)
            faults.Add($"{where}: the back picture spans {topLeft} to {bottomRight} only");
    }

    [Fact]
    public void Resizing_the_window_step_by_step_moves_the_view_and_the_HUD_without_a_jump()
    {
        using var game = StartRun();
        var camera = Camera.Main!;
        var gear = game.Engine.Scene.Find("/CONSTANTS/HUD/GEAR")!.Transform;
        var sign = game.Engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN")!.Transform;
        var menu = GameManager.ButtonPosition!;
        const int STEP = 2; // pixels of width at a height of 1000: an aspect step of 0.002

        float fov = 0, tilt = 0;
        Vector3 eye = default, gearAt = default, signAt = default, menuSign = default;
        var jumps = new List<string>();
        for (int width = 900; width <= 2400; width += STEP)
        {
            game.Engine.Screen.SetSize(width, HEIGHT);
            game.Host.Frame();
            float a = (float)width / HEIGHT;
            float t = Rotations.ToEuler(camera.Transform.Rotation).X;
            var sg = menu.GetPosition(ButtonPositions.Type.MenuSign);
            if (width > 900)
            {
                // The steepest rows change the field of view by about 30° and the HUD by about 25 units per unit of aspect.
                if (MathF.Abs(camera.FieldOfView - fov) > 0.1f) jumps.Add($"{a}: field of view {fov} -> {camera.FieldOfView}");
                if (MathF.Abs(t - tilt) > 0.1f) jumps.Add($"{a}: tilt {tilt} -> {t}");
                if (Vector3.Distance(camera.Transform.Position, eye) > 0.06f) jumps.Add($"{a}: camera {eye} -> {camera.Transform.Position}");
                if (Vector3.Distance(gear.Position, gearAt) > 0.1f) jumps.Add($"{a}: pause button {gearAt} -> {gear.Position}");
                if (Vector3.Distance(sign.Position, signAt) > 0.1f) jumps.Add($"{a}: score sign {signAt} -> {sign.Position}");
                if (Vector3.Distance(sg, menuSign) > 0.1f) jumps.Add($"{a}: menu sign {menuSign} -> {sg}");
            }
            fov = camera.FieldOfView;
            tilt = t;
            eye = camera.Transform.Position;
            gearAt = gear.Position;
            signAt = sign.Position;
            menuSign = sg;
        }
        Assert.True(jumps.Count == 0, string.Join("\n", jumps));
    }

    [Fact]
    public void The_menu_view_of_a_wide_window_shows_none_of_the_HUD_that_stands_at_the_game_pictures_edges()
    {
        using var game = StartRun();
        Resize(game, 2.4f);
        var hud = HudTargets(game.Engine);
        Assert.All(s_HudParts, path => Assert.True(game.Engine.Scene.Find(path)!.ActiveInHierarchy, path + " is shown in play"));

        CameraManager.Instance.SetState(CameraManager.State.GoToMenu);
        Assert.True(game.Host.RunUntil(() => CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
        var camera = Camera.Main!;
        Assert.Equal(CameraManager.MENU_X, camera.Transform.Position.X);
        foreach (var target in hud)
        {
            bool seen = game.Engine.Scene.Find(target.Name)!.ActiveInHierarchy && Outline(target).Any(p => InPicture(camera, p));
            Assert.False(seen, target.Name + " shows in the menu");
        }
    }

    [Theory]
    // where the ball stopped (x, y in its plane), window shape
    [InlineData(-9.5f, -5.9f, 1.78f)]   // against the left wall, on the floor
    [InlineData(10.5f, -5.9f, 1.11f)]   // against the right wall
    [InlineData(-1.5f, 3.5f, 1.78f)]    // on the highest spot
    [InlineData(-6.5f, 4.4f, 2.4f)]     // on top of the highest obstacle
    [InlineData(-9.5f, 4.4f, 0.9f)]
    public void The_retry_hint_over_a_stopped_ball_reads_whole_inside_the_picture(float x, float y, float aspect)
    {
        using var game = StartRun();
        Resize(game, aspect);
        var prompt = game.Engine.Scene.Instantiate(RubberScript.MISS_PROMPT);
        var label = prompt.GetComponent<TextLabel>()!;
        label.SetText(KavroManager.SHOW_BOMBS_HINT); // the longest, on two lines
        MissPrompt.Place(prompt.Transform, label, new Vector3(x, y + 1.2f, PLAY_Z));

        var hint = prompt.Transform;
        // The label font's capitals take about 0.7 of a line height each; two lines and the panel round them.
        int longest = label.Text.Split('\n').Max(l => l.Length);
        var target = new Target("hint", hint.Position, new Vector2(longest * 0.7f * label.FontSize / 2f, label.FontSize));
        float clear = Clearance(Camera.Main!, target);
        Assert.True(clear >= 0, $"the hint at {hint.Position} is {-clear:0} px into the margin");
        var ball = Camera.Main!.WorldToScreenPoint(new Vector3(x, y, PLAY_Z));
        var text = Camera.Main!.WorldToScreenPoint(hint.Position);
        Assert.True(MathF.Abs(text.Y - ball.Y) > 40, "the hint stays clear of the ball");
    }
}
