// The game's models are static and the engine's world is process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
