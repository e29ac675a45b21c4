namespace Lanekeep.Server.Tests;

/// <summary>The tests that replace the process-wide log, and so run alone.</summary>
[CollectionDefinition(nameof(SLog), DisableParallelization = true)]
public sealed class LogCollection;
