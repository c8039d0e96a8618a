namespace Kavro.Tools.Sound;

/// <summary>The seven soundtracks in the game's order (track 0 is the one a new player hears first).</summary>
public static class MusicCatalog
{
    public static IReadOnlyList<TrackRecipe> All { get; } =
    [
        new(0, "bright pop", 2814, Soundtracks.BrightPop),
        new(1, "calm ambient", 2255, Soundtracks.CalmAmbient),
        new(2, "bouncy chiptune", 2699, Soundtracks.BouncyChip),
        new(3, "funky", 3169, Soundtracks.Funky),
        new(4, "spacey", 3059, Soundtracks.Spacey),
        new(5, "tense but fun", 1594, Soundtracks.TenseChase),
        new(6, "festive", 2847, Soundtracks.Festive),
    ];

    /// <summary>The scoring effects with loudness envelopes, in the game's id order (0 to 4).</summary>
    public static IReadOnlyList<string> ScoringEffects { get; } = ["HighScoreSound", "ReloadSound", "SignHit", "GoalSound", "OpenFloor"];
}
