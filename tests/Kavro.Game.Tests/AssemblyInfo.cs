using System.Runtime.CompilerServices;

// Game tests boot the game, whose managers are process-wide singletons: run them one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kavro.Game.Tests;

internal static class StartingValues
{
    /// <summary>The game's statics are recorded before any test can touch them.</summary>
    [ModuleInitializer]
    internal static void Record() => GameStatics.Snapshot();
}
