// The tables are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
