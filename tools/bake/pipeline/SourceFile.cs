namespace Lanekeep.Bake;

/// <summary>A file that a job reads, loaded once so that the job bakes exactly what its key was made of.</summary>
/// <param name="FullPath">The path for error messages.</param>
/// <param name="Name">The path below the folder that was listed, with forward slashes.</param>
public sealed record SourceFile(string FullPath, string Name, byte[] Bytes)
{
    /// <summary><see cref="Name"/> without its extension.</summary>
    public string Stem => Path.ChangeExtension(Name, null);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The error to throw for a mistake in this file. Lines count from 1.</summary>
    public BakeException Error(string message, int line = 1) => new(FullPath, line, message);
}
