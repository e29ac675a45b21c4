namespace Lanekeep.Engine;

/// <summary>An image that is decoded when first drawn, and let go again when a scene no longer draws it.</summary>
public sealed class Texture
{
    static readonly List<Texture> Decoded = [];
    static bool _hasLeftovers;

    readonly Func<SKImage> _decode;
    Lazy<SKImage>? _image;
    bool _usedInThisScene;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="decode">Makes the pixels, again after every release.</param>
    public Texture(int width, int height, Func<SKImage> decode)
    {
        Width = width;
        Height = height;
        _decode = decode;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels. Do not keep them beyond the frame.</summary>
    public SKImage Image => Use().Value;

    internal bool IsDecoded => _image is { IsValueCreated: true };

    /// <summary>Whether the pixels come from a file, whose decoding touches nothing of the main thread's.</summary>
    bool IsEncoded { get; init; }

    public static Texture? FromBytes(byte[] bytes) => FromSource(() => SKData.CreateCopy(bytes));

    public static Texture? FromFile(string file) => FromSource(() => SKData.Create(file));

    /// <summary>The pixels for any thread to decode, or null if that is under way already or not possible.</summary>
    internal Lazy<SKImage>? Reserve()
    {
        _usedInThisScene = true;
        return IsEncoded && _image is null ? Use() : null;
    }

    /// <summary>What the ending scene drew is kept until the next one has shown whether it needs it too.</summary>
    internal static void EndScene()
    {
        ReleaseUnused();
        Decoded.ForEach(static texture => texture._usedInThisScene = false);
        _hasLeftovers = true;
    }

    /// <summary>After a scene's first picture, frees what only the scene before it drew.</summary>
    internal static void EndPainting()
    {
        if (_hasLeftovers)
            ReleaseUnused();
        _hasLeftovers = false;
    }

    static void ReleaseUnused() => Decoded.RemoveAll(static texture =>
    {
        if (texture._usedInThisScene)
            return false;

        // Pixels that are still being decoded are left to the garbage collector.
        if (texture._image is { IsValueCreated: true } image)
            image.Value.Dispose();
        texture._image = null;
        return true;
    });

    Lazy<SKImage> Use()
    {
        _usedInThisScene = true;
        if (_image is null)
        {
            _image = new Lazy<SKImage>(_decode);
            Decoded.Add(this);
        }

        return _image;
    }

    static Texture? FromSource(Func<SKData> open)
    {
        using var data = open();
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
            return null;

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        return new Texture(format.Width, format.Height, () => Decode(open, format)) { IsEncoded = true };
    }

    static SKImage Decode(Func<SKData> open, SKImageInfo format)
    {
        using var data = open();
        using var bitmap = SKBitmap.Decode(data, format) ?? new SKBitmap(format);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
