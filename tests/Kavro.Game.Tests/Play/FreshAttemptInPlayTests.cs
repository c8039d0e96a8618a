using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// However long the level's pieces have moved, the next throw of the level (after a miss, or the
/// next ball of a bonus round) meets every one of them where the first throw met it: a stored
/// throw that scored once scores again.
/// </summary>
public sealed class FreshAttemptInPlayTests
{
    public enum Again { AfterAMiss, InABonusRound }

    /// <summary>A rising gate, a shuttle with a spinner and a bumper, a shuttle with a shrinking gate, a paddle, a tram and a train in a level rebuilt after every miss.</summary>
    public static TheoryData<int, int, Again> Levels()
    {
        var data = new TheoryData<int, int, Again>();
        foreach (var (w, l) in new[] { (4, 1), (13, 3), (19, 1), (19, 3), (2, 0), (7, 4) })
            foreach (var again in Enum.GetValues<Again>())
                data.Add(w, l, again);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_next_throw_meets_the_pieces_where_the_first_one_did(int world, int level, Again again)
    {
        using var play = new PlayFixture();
        play.Run.ChooseWorld(world);
        play.Run.ChooseLevel(level);
        TransitionManager.Instance.Restart();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the level's first ball never settled");
        var first = Poses();
        Assert.NotEmpty(first);

        play.Frames(170); // the pieces move on while the player aims
        Assert.True(Moved(first, Poses()), "no piece moved while the ball waited");

        if (again == Again.AfterAMiss)
        {
            TransitionManager.Instance.Reload();
        }
        else
        {
            play.Run.CurrentChallenge = new KavroManager.RandomChallenge(2, play.Run.Combo + 1,
                new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life });
            HUDManager.Instance.HandleGoal();
            Assert.True(play.RunForUpTo(() => !RubberScript.Landed, 3), "the round never brought the ball back");
        }
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the next ball never settled");

        var next = Poses();
        Assert.Equal(first.Keys.Order(), next.Keys.Order());
        foreach (var (path, pose) in first)
        {
            var now = next[path];
            Assert.True(Vector3.Distance(pose.Position, now.Position) < 1e-3f, $"{path} at {now.Position}, first throw at {pose.Position}");
            Assert.True(Quaternion.Dot(pose.Rotation, now.Rotation) is > 1 - 1e-5f or < -1 + 1e-5f, $"{path} turned to {now.Rotation}, first throw {pose.Rotation}");
            Assert.True(Vector3.Distance(pose.Scale, now.Scale) < 1e-3f, $"{path} at scale {now.Scale}, first throw {pose.Scale}");
        }
    }

    private static Dictionary<string, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> Poses()
    {
        var pieces = new List<IFreshAttempt>();
        TransitionManager.Instance.Level!.CollectComponents(pieces, includeInactive: true);
        var poses = new Dictionary<string, (Vector3, Quaternion, Vector3)>();
        foreach (var piece in pieces)
        {
            var t = ((Component)piece).Transform;
            poses[t.GameObject.Path] = (t.Position, t.Rotation, t.LossyScale);
        }
        return poses;
    }

    private static bool Moved(Dictionary<string, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> before,
        Dictionary<string, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> after) =>
        before.Any(p => after.TryGetValue(p.Key, out var a)
            && (Vector3.Distance(a.Position, p.Value.Position) > 1e-3f || Vector3.Distance(a.Scale, p.Value.Scale) > 1e-3f
                || MathF.Abs(Quaternion.Dot(a.Rotation, p.Value.Rotation)) < 1 - 1e-5f));
}
