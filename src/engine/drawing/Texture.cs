namespace Lanekeep.Engine;

/// <summary>An image that is decoded when first drawn, and let go again when a scene no longer draws it.</summary>
public sealed class Texture
{
    static readonly List<Texture> Decoded = [];
    static bool _hasLeftovers;
    static (SKCanvas? Canvas, GRContext? Graphics) _lastTarget;

    readonly Func<SKImage> _decode;
    Lazy<SKImage>? _image;
    SKImage? _uploaded;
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

    internal bool IsDecoded => _uploaded is not null || _image is { IsValueCreated: true };

    bool IsHeld => _uploaded is not null || _image is not null;

    /// <summary>Whether the pixels come from a file, whose decoding touches nothing of the main thread's.</summary>
    bool IsEncoded { get; init; }

    public static Texture? FromBytes(byte[] bytes) => FromSource(() => SKData.CreateCopy(bytes));

    public static Texture? FromFile(string file) => FromSource(() => SKData.Create(file));

    /// <summary>The pixels for any thread to decode, or null if that is under way already or not possible.</summary>
    internal Lazy<SKImage>? Reserve()
    {
        _usedInThisScene = true;
        return IsEncoded && !IsHeld ? Use() : null;
    }

    /// <summary>Any thread may call this with what it has reserved. The scene that wanted it may be over.</summary>
    internal void DecodeIfStillWanted(Lazy<SKImage> reserved)
    {
        if (Volatile.Read(ref _image) == reserved)
            _ = reserved.Value;
    }

    internal void Preload()
    {
        _usedInThisScene = true;
        if (!IsDecoded)
            _ = Image;
    }

    /// <summary>
    /// The pixels to draw on a canvas. For one of the graphics driver's they move there, so as not to be held twice.
    /// </summary>
    internal SKImage ImageFor(SKCanvas canvas, bool withMipmaps)
    {
        if (!IsEncoded || GraphicsOf(canvas) is not { } graphics)
            return Image;

        _usedInThisScene = true;
        if (_uploaded is null && (_uploaded = Image.ToTextureImage(graphics, withMipmaps)) is not null)
            DropPixels();
        return _uploaded ?? Image;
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

        texture.DropPixels();
        texture._uploaded?.Dispose();
        texture._uploaded = null;
        return true;
    });

    /// <summary>Remembers the last answer, because a frame asks about one canvas hundreds of times.</summary>
    static GRContext? GraphicsOf(SKCanvas canvas)
    {
        if (canvas != _lastTarget.Canvas)
            _lastTarget = (canvas, canvas.Context as GRContext);
        return _lastTarget.Graphics;
    }

    void DropPixels()
    {
        // Pixels that are still being decoded are left to the garbage collector.
        if (_image is { IsValueCreated: true })
            _image.Value.Dispose();
        _image = null;
    }

    Lazy<SKImage> Use()
    {
        _usedInThisScene = true;
        if (!IsHeld)
            Decoded.Add(this);

        return _image ??= new Lazy<SKImage>(_decode);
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
