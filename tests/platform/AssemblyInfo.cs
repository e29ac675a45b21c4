global using Lanekeep.Engine;

// Answers arrive through the engine's loop, of which a process has one.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
