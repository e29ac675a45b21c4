namespace Lanekeep.Bake;

/// <summary>A piece of work that is cached as a whole. Jobs run in parallel.</summary>
/// <param name="Name">Unique among the jobs of its baker.</param>
/// <param name="Sources">Everything that the job reads. Unexpected errors are blamed on the first.</param>
/// <param name="Run">Produces the files; throws <see cref="BakeException"/> for a bad source.</param>
public sealed record BakeJob(string Name, IReadOnlyList<SourceFile> Sources, Func<IEnumerable<BakedFile>> Run);
