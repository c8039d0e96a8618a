using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One recorded run, as a replay file holds it: the version of the game that played it, when, the
/// start (<see cref="StartOfRun"/>), the player record as it stood (its file form), every frame on a
/// tape (<see cref="FrameTape"/>; the first is the frame the run began in) and what the run
/// reached (<see cref="Claim"/>). <see cref="ReplayFile"/> writes and reads it.
/// </summary>
public sealed record RunReplay
{
    public required string GameVersion { get; init; }
    public required DateTime Recorded { get; init; }
    public required StartOfRun Start { get; init; }
    /// <summary>The demonstration bot threw the shots (the replay puts it back over the recorded input).</summary>
    public required bool Autoplay { get; init; }
    /// <summary>The player record's values at the start, in the record's own file form.</summary>
    public required byte[] Record { get; init; }
    public required byte[] Tape { get; init; }
    /// <summary>Frames on the tape, the run's first (the frame it began in) included.</summary>
    public required int TapeFrames { get; init; }
    public required RunOutcome Claim { get; init; }

    /// <summary>Game time the run lasted, from its tape.</summary>
    public double Seconds { get; init; }

    /// <summary>How the kept runs name a mode ("highscore", "freethrows", "survival").</summary>
    public static string ModeName(KavroManager.GameMode mode) => mode switch
    {
        KavroManager.GameMode.FreeThrows => "freethrows",
        KavroManager.GameMode.Survival => "survival",
        KavroManager.GameMode.InGameChallenge => "challenge",
        KavroManager.GameMode.LevelEditor => "editor",
        _ => "highscore",
    };

    /// <summary>The mode for the kept runs: a run begun in a bonus round is a high-score run.</summary>
    public KavroManager.GameMode RankedMode => Start.Mode == KavroManager.GameMode.InGameChallenge ? KavroManager.GameMode.HighScore : Start.Mode;

    /// <summary>What a player reads about it, e.g. "HIGH SCORE RUN, 57 POINTS, 4:12".</summary>
    public string Title
    {
        get
        {
            string mode = RankedMode switch
            {
                KavroManager.GameMode.FreeThrows => "FREE THROWS",
                KavroManager.GameMode.Survival => "SURVIVAL",
                _ => "HIGH SCORE",
            };
            string points = RankedMode == KavroManager.GameMode.FreeThrows ? Counted(Claim.Goals, "GOAL") : Counted(Claim.Score, "POINT");
            var length = TimeSpan.FromSeconds(Seconds);
            return $"{mode} RUN, {points}, {(int)length.TotalMinutes}:{length.Seconds:00}";
        }
    }

    /// <summary>"1 POINT", "57 POINTS": a count with its word, singular for one.</summary>
    public static string Counted(int count, string word) => count == 1 ? $"1 {word}" : $"{count} {word}S";
}
