/*
 * Records runs in several ways and has each one played back and compared with its own claim. The
 * recordings come from RecordedRuns, driven by a bot, swipes or keys, or from a HeadlessGame
 * steered by hand in the last test. Tests first assert that a recording has the property they are
 * about, such as its ending or mode, where that is not certain, and then pass it to AssertReplays.
 * The class shares an xUnit collection with other tests that use the game's static state, so they
 * do not run in parallel.
 */
using Kavro.Engine.Hosting;
using Kavro.Game.Tests.Play;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Replay;

/// <summary>
/// A recorded run played back headless in a game of its own reaches exactly what the recording
/// did: the same score, coins, goals, levels, frames, final level, lives and bombs, and the same
/// physics to the bit, however its frames were timed and whatever the game did before it.
/// </summary>
[Collection(GameStaticsCollection.NAME)]
public sealed class ReplayFidelityTests(ITestOutputHelper output)
{
    private void AssertReplays(RunReplay replay)
    {
        var check = ReplayRun.Verify(replay, HeadlessGame.FindContent());
        // Written before the asserts, so a failing test still shows both results side by side.
        output.WriteLine($"claim   {replay.Claim}\nreached {check.Reached}");
        Assert.True(check.Verified, check.Why);
        // Compares the claim as a whole as well, so the test does not rest on the Verified flag
        // alone.
        Assert.Equal(replay.Claim, check.Reached);
    }

    [Fact]
    public void A_bot_run_replays_to_the_same_score_coins_levels_and_physics()
    {
        var replay = RecordedRuns.Bot(30);
        Assert.Equal(30, replay.Claim.Score);
        // Guards against a trivial pass: a run without coins or with few levels would replay
        // correctly and prove little.
        Assert.True(replay.Claim.Coins > 0 && replay.Claim.Levels > 10, replay.Claim.ToString());
        AssertReplays(replay);
    }

    /// <summary>
    /// Hands out just the names, which keeps test cases readable; each test looks its clock up in
    /// s_Clocks.
    /// </summary>
    public static TheoryData<string> Clocks() => new(s_Clocks.Keys);

    /// <summary>
    /// Holds factories, so each test case starts a fresh clock from the beginning of its sequence.
    /// The last argument of Varied is the seed, which makes the uneven frames repeatable. At 1/60 s
    /// ±60%, a frame lasts between about 6.7 and 26.7 ms.
    /// </summary>
    private static readonly Dictionary<string, Func<FrameClock>> s_Clocks = new()
    {
        ["1/60 s ±60%"] = () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        ["30 ms ±50%, 0.1 s hitches"] = () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
        ["1/144 s, 0.08 s hitches"] = () => FrameClock.Varied(1f / 144, 0.2f, 0.02f, 0.08f, 7),
        ["0.1 s"] = () => FrameClock.Fixed(0.1f),
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_bot_run_on_uneven_frames_replays_identically(string clock) => AssertReplays(RecordedRuns.Bot(12, s_Clocks[clock]()));

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_players_run_with_a_pause_on_the_way_replays_identically(string clock) =>
        AssertReplays(RecordedRuns.Swipes(1, s_Clocks[clock](), seed: 3, pauseAfterThrow: 2)[0]);

    [Theory]
    [MemberData(nameof(Clocks))]
    public void Runs_on_the_keys_and_a_gamepad_replay_identically(string clock)
    {
        // Several runs in one game: each starts with what the keys left (the focus shown, the aim in use).
        var replays = RecordedRuns.Keys(3, s_Clocks[clock](), seed: 5, pauseAfterThrow: 3);
        // At least two runs are needed, or no run would start from what an earlier one left
        // behind. The next two checks make sure that some run began with the keys aiming and that
        // some run scored.
        Assert.True(replays.Count >= 2, $"{replays.Count} runs");
        Assert.Contains(replays, r => r.Start.KeysAiming);
        Assert.Contains(replays, r => r.Claim.Score > 0);
        foreach (var replay in replays) AssertReplays(replay);
    }

    [Fact]
    public void A_players_run_replays_to_its_game_over()
    {
        var replay = RecordedRuns.Swipes(1, FrameClock.Fixed(1f / 60), seed: 3)[0];
        Assert.Equal(RunEnding.GameOver, replay.Claim.Ending);
        AssertReplays(replay);
    }

    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, 8)]
    [InlineData(KavroManager.GameMode.Survival, 30)]
    public void The_later_runs_of_a_session_replay_as_exactly_as_the_first(KavroManager.GameMode mode, int seed)
    {
        // Window resizes on the way: each run plays at the sizes it saw.
        (int, int)[] sizes = { (1280, 720), (1000, 900), (1920, 800) };
        // The size changes once in each 1500 frames, and the quotient picks the size: frame 700
        // gives 1280x720, 2200 gives 1000x900, 3700 gives 1920x800, and 5200 starts over.
        var replays = RecordedRuns.Swipes(4, FrameClock.Varied(1f / 50, 0.7f, 0.08f, 0.1f, seed), seed, mode,
            beforeFrame: (game, frame) => { if (frame % 1500 == 700) game.Engine.Screen.SetSize(sizes[frame / 1500 % 3].Item1, sizes[frame / 1500 % 3].Item2); });
        Assert.True(replays.Count >= 3, $"{replays.Count} runs");
        foreach (var replay in replays) AssertReplays(replay);
    }

    [Fact]
    public void A_free_throw_session_replays_to_where_the_game_closed()
    {
        var replay = RecordedRuns.Swipes(1, FrameClock.Varied(1f / 60, 0.4f, 0.05f, 0.1f, 4), seed: 4, KavroManager.GameMode.FreeThrows)[0];
        Assert.Equal(KavroManager.GameMode.FreeThrows, replay.Start.Mode);
        AssertReplays(replay);
    }

    [Fact]
    public void A_run_given_up_for_a_new_one_replays_to_where_it_was_given_up()
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        // The bot is built around the input source already in place and then replaces it, so the
        // run plays itself up to the pause.
        game.Engine.Input.Source = new DemonstrationBot(game.Engine.Input.Source);
        var root = GameRoot.Of(game.Engine);
        // Waiting for a ready ball as well as the score means that no throw is in flight at the
        // pause, so the score is still 6 when the run is given up.
        Assert.True(game.Host.RunUntil(() => root.KavroManager.Score >= 6 && ThrowStart.BallReady(), 60 * 120));
        game.Host.Input.Back();
        Assert.True(game.Host.RunUntil(Support.HeadlessGameMoves.InMenuAtRest, 600), "never reached the menu");
        Support.HeadlessGameMoves.Tap(game, MenuPaths.RESTART);
        // The abandoned run's replay is available only after the restart, so its appearance is
        // what the test waits for.
        Assert.True(game.Host.RunUntil(() => root.Replays.Latest != null, 600), "the new run never started");
        var given = root.Replays.Latest!;
        Assert.Equal(RunEnding.Abandoned, given.Claim.Ending);
        Assert.Equal(6, given.Claim.Score);
        AssertReplays(given);
    }
}
