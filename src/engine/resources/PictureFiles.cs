using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>Reads baked pictures and sprite sheets.</summary>
public static class PictureFiles
{
    /// <summary>Pictures are baked at two pixels a canvas unit unless their ".meta" file says otherwise.</summary>
    public const float DefaultPixelsPerUnit = 2 * Screen.FieldScale;

    /// <summary>A picture from the bytes of a PNG, WebP or JPEG file, or null if they are none.</summary>
    public static Sprite? Decode(string name, byte[] bytes) =>
        Texture.FromBytes(bytes) is { } texture ? Whole(name, texture, DefaultPixelsPerUnit, new Vector2(0.5f)) : null;

    /// <summary>The sprites of a sheet, in authored order.</summary>
    /// <param name="json">The sheet's description.</param>
    /// <param name="readImage">Gives the bytes of the image file that the description names.</param>
    public static IReadOnlyList<Sprite> ParseSheet(string json, Func<string, byte[]> readImage)
    {
        using var document = JsonDocument.Parse(json);
        var sheet = document.RootElement;
        string image = sheet.GetProperty("image").GetString() ?? "";
        var texture = Texture.FromBytes(readImage(image)) ?? throw new InvalidDataException($"{image} is no picture.");
        float pixelsPerUnit = Number(sheet, "pixelsPerUnit", DefaultPixelsPerUnit);
        return [.. sheet.GetProperty("sprites").EnumerateArray().Select(cell => Cut(cell, texture, pixelsPerUnit))];
    }

    internal static Sprite? ReadPicture(string file)
    {
        if (Texture.FromFile(file) is not { } texture)
            return null;

        string metaFile = Path.ChangeExtension(file, ".meta");
        using var document = JsonDocument.Parse(File.Exists(metaFile) ? File.ReadAllText(metaFile) : "{}");
        var meta = document.RootElement;
        var pivot = new Vector2(Number(meta, "pivotX", 0.5f), 1 - Number(meta, "pivotY", 0.5f));
        float pixelsPerUnit = Number(meta, "pixelsPerUnit", DefaultPixelsPerUnit);
        return Whole(Path.GetFileNameWithoutExtension(file), texture, pixelsPerUnit, pivot);
    }

    internal static IReadOnlyList<Sprite> ReadSheet(string file) => ParseSheet(
        File.ReadAllText(file), image => File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(file) ?? "", image)));

    static Picture Whole(string name, Texture texture, float pixelsPerUnit, Vector2 pivotFractions) => new(
        name,
        texture,
        SKRect.Create(texture.Width, texture.Height),
        pivotFractions * new Vector2(texture.Width, texture.Height),
        pixelsPerUnit);

    static Picture Cut(JsonElement cell, Texture texture, float pixelsPerUnit) => new(
        cell.GetProperty("name").GetString() ?? "",
        texture,
        SKRect.Create(Number(cell, "x"), Number(cell, "y"), Number(cell, "width"), Number(cell, "height")),
        new Vector2(Number(cell, "pivotX"), Number(cell, "pivotY")),
        pixelsPerUnit);

    static float Number(JsonElement owner, string property, float fallback = 0) =>
        owner.TryGetProperty(property, out var value) ? value.GetSingle() : fallback;
}
