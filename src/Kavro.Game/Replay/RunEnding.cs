namespace Kavro.Game;

/// <summary>How a recorded run ended.</summary>
public enum RunEnding
{
    /// <summary>The run was lost (or, in free throws, the world was played through).</summary>
    GameOver,
    /// <summary>A new run began while this one was paused.</summary>
    Abandoned,
    /// <summary>The game closed during the run.</summary>
    Closed,
    /// <summary>A replay whose run is not over where its recording's was (never a recording's ending).</summary>
    Playing,
}
