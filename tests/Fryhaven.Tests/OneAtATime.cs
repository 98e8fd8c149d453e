// The game's singletons are static, so only one game can run in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
