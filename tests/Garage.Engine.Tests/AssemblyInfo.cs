// One engine at a time per process: GameEngine.Current is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
