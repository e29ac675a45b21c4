namespace Lanekeep.Bake;

/// <summary>A mistake in a source file. Build logs and editors link its message to the file.</summary>
public sealed class BakeException(string path, int line, string problem)
    : Exception($"{path}({line}): error BAKE: {problem}");
