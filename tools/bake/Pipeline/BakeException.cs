namespace Lanekeep.Bake;

/// <summary>A mistake in a source file. The message has the form that build logs and editors link to the file.</summary>
public sealed class BakeException(string path, int line, string problem)
    : Exception($"{path}({line}): error BAKE: {problem}");
