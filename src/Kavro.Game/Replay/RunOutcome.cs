using System.Globalization;

namespace Kavro.Game;

/// <summary>
/// Where a run stood at its end: its score, the coins it earned, its goals and levels, the frames
/// played, the level, lives and bombs it ended on, and a hash of every body's motion. A recorded
/// run claims one; its replay must reach the very same.
/// </summary>
public sealed record RunOutcome(RunEnding Ending, int Score, int Coins, int Goals, int Levels, int Frames,
    int World, int Level, int Lives, int Bombs, ulong PhysicsHash)
{
    /// <summary>The outcome of the run in <paramref name="root"/> as it stands, with the tally counted since its start.</summary>
    public static RunOutcome Of(GameRoot root, RunEnding ending, ReplayTally tally, int frames)
    {
        var run = root.KavroManager;
        return new RunOutcome(ending, run.Score, tally.Coins(root), tally.Goals, tally.Levels,
            frames, run.CurrentWorld, run.CurrentLevel, run.Lives, run.Bombs, root.Engine.Physics.StateHash());
    }

    /// <summary>What a run of this mode is ranked by among the kept runs: free throws by goals, the others by score.</summary>
    public int RankIn(KavroManager.GameMode mode) => mode == KavroManager.GameMode.FreeThrows ? Goals : Score;

    /// <summary>The parts in which <paramref name="reached"/> differs from this claim, e.g. "score 57, replay reaches 41"; empty when they agree.</summary>
    public List<string> Differences(RunOutcome reached)
    {
        var d = new List<string>();
        void Compare(string what, object claimed, object got)
        {
            if (!claimed.Equals(got)) d.Add(string.Create(CultureInfo.InvariantCulture, $"{what} {claimed} claimed, replay reaches {got}"));
        }
        Compare("ending", EndingName(Ending), EndingName(reached.Ending));
        Compare("score", Score, reached.Score);
        Compare("coins", Coins, reached.Coins);
        Compare("goals", Goals, reached.Goals);
        Compare("levels", Levels, reached.Levels);
        Compare("frames", Frames, reached.Frames);
        Compare("level", $"{World}.{Level}", $"{reached.World}.{reached.Level}");
        Compare("lives", Lives, reached.Lives);
        Compare("bombs", Bombs, reached.Bombs);
        Compare("physics", PhysicsHash.ToString("x16", CultureInfo.InvariantCulture), reached.PhysicsHash.ToString("x16", CultureInfo.InvariantCulture));
        return d;
    }

    public static string EndingName(RunEnding ending) => ending switch
    {
        RunEnding.GameOver => "game-over",
        RunEnding.Abandoned => "left",
        RunEnding.Closed => "closed",
        _ => "still-playing",
    };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"score {Score}, coins {Coins}, goals {Goals}, levels {Levels}, {Frames} frames, ended {EndingName(Ending)} on world {World} level {Level} with {Lives} lives and {Bombs} bombs, physics {PhysicsHash:x16}");
}
