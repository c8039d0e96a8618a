// The game's managers are process-wide singletons: tests that use them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
