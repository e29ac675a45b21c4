namespace Lanekeep.Bake;

/// <summary>One result of a job.</summary>
/// <param name="Path">Where it goes, below the artifacts folder, with forward slashes.</param>
public sealed record BakedFile(string Path, byte[] Bytes)
{
    public const string ContentFolder = "content";
    public const string ResourceFolder = ContentFolder + "/resources";
    public const string BundleFolder = ContentFolder + "/bundles";

    /// <summary>An installed resource; the path is its resource path with the extension.</summary>
    public static BakedFile Resource(string path, byte[] bytes) => new($"{ResourceFolder}/{path}", bytes);

    public static BakedFile Resource(string path, string text) => Resource(path, Encoding.UTF8.GetBytes(text));

    public static BakedFile Bundle(string name, byte[] bytes) => new($"{BundleFolder}/{name}", bytes);

    /// <summary>An overview for whoever works on the content; it is not shipped.</summary>
    public static BakedFile ContactSheet(string fileName, byte[] bytes) => new($"contact/{fileName}", bytes);
}
