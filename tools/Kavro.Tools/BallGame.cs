using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// A free-throw game on one level with one ball of the collection, as a player who owns that ball
/// and picked it last time would start it: the record names the ball, the menu brings it back.
/// </summary>
public static class BallGame
{
    public static HeadlessGame FreeThrows(int world, int level, string ball, FrameClock? clock = null)
    {
        var record = SettingsStore.InMemory();
        int number = BallCatalogue.IndexOf(ball);
        if (number < 0) throw new ArgumentException($"'{ball}' is not a ball of the collection", nameof(ball));
        if (number != BallCatalogue.STARTING_BALL) record.SetString(Account.BALLS_DISCOVERED, number + ",");
        record.SetString(Account.SELECTED_BALL, ball);
        var game = new HeadlessGame(settings: record, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        if (clock != null) game.Host.Clock = clock;
        return game;
    }

    /// <summary>The thrown ball's tunables that set how a swipe throws it.</summary>
    public static (float Weight, float Mass) Heft()
    {
        var ball = KavroManager.Instance.Ball!;
        var script = ball.GetComponent<RubberScript>()!;
        return (script.Weight, ball.GetComponent<Rigidbody>()?.Mass ?? 1f);
    }
}
