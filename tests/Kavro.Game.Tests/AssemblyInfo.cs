// Game tests boot the game, whose managers are process-wide singletons: run them one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
