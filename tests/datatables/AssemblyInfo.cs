// The tables and their host are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
