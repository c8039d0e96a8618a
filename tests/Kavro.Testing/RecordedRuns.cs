using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game;

/// <summary>Runs played in the headless game for their replays: by the demonstration bot, a player of swipes, or one of keys and a gamepad.</summary>
public static class RecordedRuns
{
    /// <summary>
    /// A high-score run the demonstration bot plays until <paramref name="score"/>, then the game
    /// closes: the replay of a run that ended "closed", with many goals, levels and worlds.
    /// </summary>
    public static RunReplay Bot(int score, FrameClock? clock = null, int seed = HeadlessGame.DEFAULT_SEED, SettingsStore? record = null)
    {
        using var game = new HeadlessGame(seed: seed, settings: record, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        if (clock != null) game.Host.Clock = clock;
        game.Engine.Input.Source = new DemonstrationBot(game.Engine.Input.Source);
        var run = KavroManager.Instance;
        for (int frame = 0; frame < BotRun.FRAMES_PER_POINT * score && run.Score < score; frame++) game.Host.Frame();
        game.Host.RunFrames(30);
        KavroGame.SaveOnExit(game.Engine);
        return GameRoot.Of(game.Engine).Replays.Latest ?? throw new InvalidOperationException("the bot's run left no replay");
    }

    /// <summary>
    /// The runs a player of swipes plays in one game (<see cref="SwipeBot"/>), each to its end, until
    /// <paramref name="runs"/> have ended (the last may end with the game closing).
    /// </summary>
    public static List<RunReplay> Swipes(int runs, FrameClock clock, int seed, KavroManager.GameMode mode = KavroManager.GameMode.HighScore,
        int pauseAfterThrow = -1, Action<HeadlessGame, int>? beforeFrame = null) =>
        Session(runs, clock, seed, mode, game => new SwipeBot(game, seed) { PlayAgain = runs > 1, PauseAfterThrow = pauseAfterThrow }, beforeFrame);

    /// <summary>The runs a player with no mouse plays in one game (<see cref="KeyPlayer"/>), as <see cref="Swipes"/>.</summary>
    public static List<RunReplay> Keys(int runs, FrameClock clock, int seed, KavroManager.GameMode mode = KavroManager.GameMode.HighScore, int pauseAfterThrow = -1) =>
        Session(runs, clock, seed, mode, _ => new KeyPlayer(seed) { PlayAgain = runs > 1, PauseAfterThrow = pauseAfterThrow });

    private static List<RunReplay> Session(int runs, FrameClock clock, int seed, KavroManager.GameMode mode,
        Func<HeadlessGame, IInputSource> player, Action<HeadlessGame, int>? beforeFrame = null)
    {
        using var game = new HeadlessGame(seed: seed * 17, start: new StartRequest(mode, 0, seed % 3, 0));
        game.Host.Clock = clock;
        game.Engine.Input.Source = player(game);
        var replays = GameRoot.Of(game.Engine).Replays;
        var kept = new List<RunReplay>();
        for (int frame = 0; frame < 60 * 60 * 10 && kept.Count < runs; frame++)
        {
            beforeFrame?.Invoke(game, frame);
            game.Host.Frame();
            if (replays.Latest is { } latest && (kept.Count == 0 || kept[^1] != latest)) kept.Add(latest);
        }
        if (kept.Count < runs)
        {
            KavroGame.SaveOnExit(game.Engine);
            if (replays.Latest is { } last && (kept.Count == 0 || kept[^1] != last)) kept.Add(last);
        }
        return kept;
    }
}
