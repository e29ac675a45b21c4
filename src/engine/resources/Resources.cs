namespace Lanekeep.Engine;

/// <summary>
/// Templates, pictures, texts and the rest, by a path without extension and in any letter case. A missing one is
/// logged as an error and gives null; a path with an empty name gives null silently.
/// </summary>
public static class Resources
{
    const string TemplateFolder = "Prefabs/";

    static readonly string[] PictureExtensions = [".png", ".webp", ".jpg"];
    static readonly string[] TextExtensions = [".csv", ".json", ".txt"];
    static readonly Dictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Raised when another folder is mounted, so that what was read from the old one is dropped.</summary>
    internal static event Action? Remounted;

    public static IEnumerable<Template> Templates => Shelf<Template>.Registered.Values;

    /// <summary>Makes the files below a folder the installed resources.</summary>
    public static void Mount(string folder)
    {
        Files.Clear();
        Remounted?.Invoke();
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
    }

    /// <summary>Gives a path to something made in code, such as a material or a plate.</summary>
    public static void Register<T>(string path, T resource) where T : class => Shelf<T>.Registered[path] = resource;

    /// <summary>Registers a template. Its copies are named after the path's last part.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(TemplateKey(path), new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>A template, whose path may be given with or without "Prefabs/".</summary>
    public static Template? LoadTemplate(string? path) => Load<Template>(TemplateKey(path ?? ""), [], static _ => null);

    public static bool HasTemplate(string path) => Shelf<Template>.Registered.ContainsKey(TemplateKey(path));

    /// <summary>Puts a copy of a template into the scene.</summary>
    public static SceneObject? Instantiate(string? path, SceneObject? parent = null) =>
        LoadTemplate(path)?.Instantiate(parent);

    public static Sprite? LoadSprite(string? path) => Load<Sprite>(path, PictureExtensions, PictureFiles.ReadPicture);

    /// <summary>The sprites of a sheet, in authored order.</summary>
    public static IReadOnlyList<Sprite>? LoadSheet(string? path) =>
        Load<IReadOnlyList<Sprite>>(path, [".sheet"], PictureFiles.ReadSheet);

    public static Material? LoadMaterial(string? path) => Load<Material>(path, [], static _ => null);

    public static string? LoadText(string? path) => Load(path, TextExtensions, File.ReadAllText);

    /// <summary>A resource of any kind, read from its file the first time that it is asked for.</summary>
    /// <param name="path">The resource path.</param>
    /// <param name="extensions">The extensions that its file may have, with their dots.</param>
    /// <param name="read">Makes the resource from the file's full path.</param>
    public static T? Load<T>(string? path, ReadOnlySpan<string> extensions, Func<string, T?> read) where T : class
    {
        if (string.IsNullOrEmpty(path) || path.EndsWith('/'))
            return null;
        if (Shelf<T>.Registered.TryGetValue(path, out var known) || Shelf<T>.Loaded.TryGetValue(path, out known))
            return known;

        try
        {
            if (FindFile(path, extensions) is { } file && read(file) is { } resource)
                return Shelf<T>.Loaded[path] = resource;
            Log.Error($"Missing resource: no {typeof(T).Name} at \"{path}\".");
        }
        catch (Exception exception)
        {
            Log.Error($"Damaged resource \"{path}\": {exception.Message}");
        }

        return null;
    }

    /// <summary>The full path of a resource's file, or null without a word.</summary>
    public static string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            if (Files.TryGetValue(path + extension, out string? file))
                return file;
        }

        return null;
    }

    /// <summary>The resource paths of all files with an extension.</summary>
    public static IEnumerable<string> PathsWith(string extension) => Files.Keys
        .Where(name => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
        .Select(name => name[..^extension.Length]);

    static string TemplateKey(string path) =>
        path.StartsWith(TemplateFolder, StringComparison.OrdinalIgnoreCase) ? path[TemplateFolder.Length..] : path;

    static class Shelf<T>
    {
        public static readonly Dictionary<string, T> Registered = new(StringComparer.OrdinalIgnoreCase);
        public static readonly Dictionary<string, T> Loaded = new(StringComparer.OrdinalIgnoreCase);

        static Shelf() => Remounted += Loaded.Clear;
    }
}
