using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;
using Color = Kavro.Engine.Color;
using Material = Kavro.Engine.Material;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The prompts that stand in the level, as the renderer draws them at every window shape: the
/// prompt over a missed shot and the spot stamp read whole with a solid block standing in front of
/// them, as a pole or a basket post would. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PromptPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("prompts");

    private static bool White(Raylib_cs.Color c) => c.R >= 225 && c.G >= 225 && c.B >= 225;
    private static bool Dark(Raylib_cs.Color c) => c.R < 110 && c.G < 90 && c.B < 120;

    /// <summary>A solid red block in front of the thing, larger than it: what a level's pole does to a prompt.</summary>
    private static GameObject Block(RunWindow screen, Vector3 centre, Vector2 half, float nearer)
    {
        var block = screen.Game.Engine.Scene.CreateObject("Pole", centre - new Vector3(0, 0, nearer));
        block.Transform.LocalScale = new Vector3(half.X * 2.4f, half.Y * 2.4f, 0.5f);
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Cube;
        renderer.Material = new Material("Pole") { Color = new Color(0.85f, 0.05f, 0.05f) };
        return block;
    }

    /// <summary>The picture's rectangle of a thing of half size <paramref name="half"/> at <paramref name="centre"/>.</summary>
    private static (int X0, int Y0, int X1, int Y1) Rect(RunWindow screen, Vector3 centre, Vector2 half)
    {
        var a = screen.Game.ScreenOf(centre - new Vector3(half.X, half.Y, 0));
        var b = screen.Game.ScreenOf(centre + new Vector3(half.X, half.Y, 0));
        return ((int)MathF.Min(a.X, b.X), (int)MathF.Min(a.Y, b.Y), (int)MathF.Ceiling(MathF.Max(a.X, b.X)), (int)MathF.Ceiling(MathF.Max(a.Y, b.Y)));
    }

    private (int White, int Dark) Picture(RunWindow screen, string name, (int X0, int Y0, int X1, int Y1) r)
    {
        string file = Path.Combine(m_Shots.Path, name + ".png");
        Directory.CreateDirectory(m_Shots.Path);
        screen.Draw(file);
        return (ScreenshotProbe.Count(file, r.X0, r.Y0, r.X1, r.Y1, White), ScreenshotProbe.Count(file, r.X0, r.Y0, r.X1, r.Y1, Dark));
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_prompt_over_a_missed_shot_reads_through_a_pole_in_front_of_it(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var run = KavroManager.Instance;
        run.Arrange(score: 3, lives: 0, bombs: 1);
        var ball = screen.ThrowAMiss();
        Assert.Equal(KavroManager.SHOW_BOMBS_HINT, ball.Prompt!.Shown);

        var prompt = ball.Prompt.Transform;
        var label = prompt.GameObject.GetComponent<TextLabel>()!;
        var half = MissPrompt.HalfSize(label.CommittedText, label.FontSize);
        var rect = Rect(screen, prompt.Position, half);
        Block(screen, prompt.Position, half, nearer: 1.5f);
        var drawn = Picture(screen, "miss_prompt_" + shape, rect);
        Assert.True(drawn.White > 150, $"{shape}: {drawn.White} white pixels of the prompt's text in {rect}");
        Assert.True(drawn.Dark > drawn.White, $"{shape}: the panel behind the text is missing ({drawn.Dark} dark pixels)");
        // Every line at least 14 px tall.
        float lineHeight = screen.Game.ScreenOf(prompt.Position).Y - screen.Game.ScreenOf(prompt.Position + new Vector3(0, label.FontSize, 0)).Y;
        Assert.True(lineHeight >= 14f, $"{shape}: a line of the prompt is {lineHeight:0.0} px tall");

        // The same prompt drawn among the level's things: the block hides it, so the picture above is the flag's doing.
        label.OnTop = false;
        var covered = Picture(screen, "miss_prompt_covered_" + shape, rect);
        Assert.True(covered.White < 10, $"{shape}: the block does not cover the prompt ({covered.White} white pixels)");
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_spot_stamp_stands_in_front_of_the_level_and_reads_through_what_is_in_front(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var hud = HUDManager.Instance;
        hud.ShowNewSpot();
        var stamp = hud.Spot.Stamp!;
        screen.Play(() => stamp.Transform.LocalScale.X >= 1f, 200);
        var text = stamp.GetComponentInChildren<TextLabel>()!;
        Assert.Equal("New\nSpot!", text.CommittedText);
        Assert.True(stamp.Transform.Position.Z < RubberScript.PLAY_DEPTH - 2f, $"the stamp stands at z = {stamp.Transform.Position.Z}, among the level");

        var half = new Vector2(text.FontSize * 1.6f, text.FontSize);
        var rect = Rect(screen, text.Transform.Position, half);
        Block(screen, text.Transform.Position, half, nearer: 1f);
        var drawn = Picture(screen, "spot_stamp_" + shape, rect);
        Assert.True(drawn.White > 40, $"{shape}: {drawn.White} white pixels of the stamp's text in {rect}");
        Assert.True(drawn.Dark > 20, $"{shape}: the text has no dark rim ({drawn.Dark} dark pixels)");
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_bomb_pointer_says_where_to_tap_and_its_fingertip_is_on_the_bombs_counter(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        var hud = HUDManager.Instance;
        KavroManager.Instance.Arrange(bombs: 1);
        hud.Bomb.PointAtBombsIfNew();
        var pointer = hud.Bomb.BombCursor!;
        // Glided in and holding.
        screen.Frames(70);
        Assert.True(pointer.IsAlive, "the pointer went before the player touched anything");
        var label = pointer.GetComponentInChildren<TextLabel>()!;
        Assert.Equal("TAP THE BOMB ABOVE", label.CommittedText);

        string file = Path.Combine(m_Shots.Path, "bomb_pointer_" + shape + ".png");
        Directory.CreateDirectory(m_Shots.Path);
        screen.Draw(file);
        var rect = LabelRects.Of(screen, label);
        Assert.True(LabelRects.InsideWindow(rect), $"{shape}: the pointer's words at {rect} are cut by the window");
        Assert.True(LabelRects.LineHeight(label) >= 14f, $"{shape}: the pointer's words are {LabelRects.LineHeight(label):0.0} px tall");
        // The fingertip on the counter's badge, whatever the shape made of the HUD.
        var badge = screen.Game.Engine.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS/Badge")!.Transform;
        // The badge is a round disc: its width is its height on screen.
        var counter = Rect(screen, badge.Position, new Vector2(badge.LossyScale.X, badge.LossyScale.X) * 0.5f);
        var tip = screen.Game.ScreenOf(pointer.Transform.Position);
        Assert.True(tip.X >= counter.X0 && tip.X <= counter.X1 && tip.Y >= counter.Y0 && tip.Y <= counter.Y1,
            $"{shape}: the fingertip at {tip} is off the bombs counter {counter}");
    }

    public void Dispose() => m_Shots.Dispose();
}
