using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.CameraDirector;

/// <summary>
/// At a narrow window the view frames each level: after a goal it holds the old level's framing
/// while that level drops, glides to the next one's while it comes down, and the HUD goes with it.
/// </summary>
public sealed class LevelGlideTests
{
    /// <summary>A swipe that scores on the first level.</summary>
    private static readonly Vector2 s_ScoringRelease = new(2.25f, 2.5f);

    [Fact]
    public void After_a_goal_the_view_glides_to_the_next_levels_framing_with_the_HUD_inside_the_picture_throughout()
    {
        using var play = new PlayFixture();
        play.Game.Engine.Screen.SetSize(900, 1000);
        play.Frames(2);
        var camera = Camera.Main!;
        var first = camera.Transform.Position;
        var gear = play.Game.Engine.Scene.Find("/CONSTANTS/HUD/GEAR/Badge")!.Transform;

        play.Swipe(s_ScoringRelease, 14);
        Assert.True(play.RunUntil(() => GoalScript.Goal, 60 * 4), "no goal");
        Assert.True(play.RunUntil(() => TransitionManager.Instance.CurrentState == TransitionManager.State.BringLevel, 60 * 6), "no bring-in");
        Assert.Equal(first, camera.Transform.Position);
        var path = new List<Vector3> { camera.Transform.Position };
        var faults = new List<string>();
        while (TransitionManager.Instance.CurrentState == TransitionManager.State.BringLevel && path.Count < 200)
        {
            play.Frames(1);
            path.Add(camera.Transform.Position);
            var p = camera.WorldToScreenPoint(gear.Position);
            if (p.X < 0 || p.X > camera.PixelWidth || p.Y < 0 || p.Y > camera.PixelHeight) faults.Add($"frame {path.Count}: the pause button at {p} is outside the picture");
        }
        play.Frames(2);
        var last = camera.Transform.Position;
        Assert.Equal(CameraManager.Instance.GameView, last);

        // The next level is framed as it would be on its own.
        var run = KavroManager.Instance;
        var alone = play.Game.Engine.Scene.Instantiate(TransitionManager.LevelPath(run.CurrentWorld, run.CurrentLevel));
        var extent = LevelExtent.Measure(alone, run.CurrentWorld, run.CurrentLevel, new List<Collider>());
        play.Game.Engine.Scene.Destroy(alone);
        Assert.True(Vector3.Distance(PlayFraming.Eye(0.9f, extent), last) < 1e-3f, $"ends at {last}, the level's framing is {PlayFraming.Eye(0.9f, extent)}");

        float whole = Vector3.Distance(first, last);
        Assert.True(whole > 0.2f, $"the two levels are framed alike ({first}, {last})");
        for (int i = 1; i < path.Count; i++)
            if (Vector3.Distance(path[i - 1], path[i]) > whole * 0.15f) faults.Add($"frame {i}: the view jumps {path[i - 1]} -> {path[i]}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
