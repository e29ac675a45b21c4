namespace Lanekeep.Bake;

/// <summary>Finds the files that jobs read. Every list is in ordinal order of the names.</summary>
public sealed class ContentTree(string sourceFolder, string artifactsFolder, IReadOnlyCollection<string> bakedPaths)
{
    /// <summary>The sources with an extension (".svg") in a folder below "content", at any depth.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string extension)
    {
        string root = Path.Combine(sourceFolder, folder);
        if (!Directory.Exists(root))
            return [];

        return Load(root, Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories));
    }

    /// <summary>What earlier stages have baked into a folder below the artifacts folder, at any depth.</summary>
    public IReadOnlyList<SourceFile> Baked(string folder)
    {
        var paths = bakedPaths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
        return Load(Path.Combine(artifactsFolder, folder), paths.Select(path => Path.Combine(artifactsFolder, path)));
    }

    static List<SourceFile> Load(string root, IEnumerable<string> paths) =>
    [
        .. paths
            .Select(path => new SourceFile(path, RelativeName(root, path), File.ReadAllBytes(path)))
            .OrderBy(file => file.Name, StringComparer.Ordinal),
    ];

    internal static string RelativeName(string root, string path) =>
        Path.GetRelativePath(root, path).Replace('\\', '/');
}
