using System.Runtime.CompilerServices;

// The soak boots the game, whose managers are process-wide singletons: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kavro.Tools.Tests;

internal static class StartingValues
{
    /// <summary>The game's statics are recorded before any test can touch them.</summary>
    [ModuleInitializer]
    internal static void Record()
    {
        Kavro.Game.GameStatics.Snapshot();
        Kavro.Game.KavroGame.RegisterTypes();
    }
}
