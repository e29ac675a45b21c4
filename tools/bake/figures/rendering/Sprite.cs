using System.Runtime.InteropServices;

namespace Lanekeep.Bake;

/// <summary>A rendered picture that knows where the figure's origin lies in it.</summary>
/// <param name="bounds">Its pixels, counted from the figure's origin, y down.</param>
public sealed class Sprite(SKRectI bounds)
{
    /// <summary>Premultiplied, with red in the low byte.</summary>
    readonly uint[] _pixels = new uint[bounds.Width * bounds.Height];

    public SKRectI Bounds => bounds;

    public void Set(int x, int y, Vector4 premultiplied)
    {
        var bytes = (premultiplied * 255) + new Vector4(0.5f);
        _pixels[(y * bounds.Width) + x] =
            (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    /// <summary>The same picture without its transparent border.</summary>
    public Sprite Trimmed()
    {
        var used = SKRectI.Empty;
        for (int y = 0; y < bounds.Height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            var row = new SKRectI(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            if (first >= 0)
                used = used.IsEmpty ? row : SKRectI.Union(used, row);
        }

        if (used.IsEmpty)
            return this;

        var trimmed = new Sprite(SKRectI.Create(bounds.Location + used.Location, used.Size));
        for (int y = 0; y < used.Height; y++)
            Row(used.Top + y).Slice(used.Left, used.Width).CopyTo(trimmed.Row(y));
        return trimmed;
    }

    public SKImage ToImage()
    {
        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_pixels.AsSpan()));
    }

    /// <summary>Draws it with the figure's origin at a point of the canvas.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint? paint = null)
    {
        using var image = ToImage();
        canvas.DrawImage(image, x + bounds.Left, y + bounds.Top, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    Span<uint> Row(int y) => _pixels.AsSpan(y * bounds.Width, bounds.Width);
}
