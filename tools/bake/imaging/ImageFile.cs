namespace Lanekeep.Bake;

/// <summary>Encodes baked pictures.</summary>
public static class ImageFile
{
    /// <summary>The density of a picture that has no meta file.</summary>
    public const int PixelsPerCanvasUnit = 2;

    public const float CanvasUnitsPerWorldUnit = 96;

    const int LargestLosslessArea = 700 * 700;
    const int LossyQuality = 90;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The picture at a resource path: PNG, or lossy WebP when it is large.</summary>
    public static BakedFile Picture(string resourcePath, SKBitmap bitmap) =>
        bitmap.Width * bitmap.Height > LargestLosslessArea
            ? Lossy(resourcePath, bitmap)
            : BakedFile.Resource(resourcePath + ".png", Png(bitmap));

    /// <summary>The picture at a resource path as WebP, which suits shaded pictures of any size.</summary>
    public static BakedFile Lossy(string resourcePath, SKBitmap bitmap, int quality = LossyQuality) =>
        BakedFile.Resource(resourcePath + ".webp", Encode(bitmap, SKEncodedImageFormat.Webp, quality));

    /// <summary>The file that gives a picture its own density and pivot (fractions from the left and bottom).</summary>
    public static BakedFile Meta(string resourcePath, float pixelsPerUnit, float pivotX = 0.5f, float pivotY = 0.5f) =>
        BakedFile.Resource(resourcePath + ".meta", JsonSerializer.Serialize(new { pixelsPerUnit, pivotX, pivotY }));

    public static byte[] Png(SKBitmap bitmap) => Encode(bitmap, SKEncodedImageFormat.Png, 100);

    static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format, int quality)
    {
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
