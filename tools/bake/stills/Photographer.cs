namespace Lanekeep.Bake;

/// <summary>Frames figures for the pictures of the interface. Sizes are in canvas units.</summary>
static class Photographer
{
    const float SurveyPixels = 200;
    const float Margin = 0.02f;

    /// <summary>The whole figure, as large as the picture allows.</summary>
    public static Sprite Whole(List<Solid> solids, SKSize size, float yaw, float pitch)
    {
        var rotation = new Camera(yaw, pitch, 1, 0).Rotation;
        var loose = DepthBuffer.Bounds(solids.Select(solid => solid with { Matrix = solid.Matrix * rotation }), 1);
        float zoom = SurveyPixels / Math.Max(loose.Width, loose.Height);
        SKRect seen = Renderer.Render(solids, new Camera(yaw, pitch, zoom, 0)).Bounds;

        float border = (2 * OutlineFor(size)) + (2 * Margin * size.Height);
        float fit = MathF.Max(seen.Width / (size.Width - border), seen.Height / (size.Height - border));
        return Detail(solids, size, yaw, pitch, new Vector2(seen.MidX, -seen.MidY) / zoom, size.Height * fit / zoom);
    }

    /// <summary>What lies round a point of the view, <paramref name="span"/> figure units from top to bottom.</summary>
    public static Sprite Detail(List<Solid> solids, SKSize size, float yaw, float pitch, Vector2 centre, float span)
    {
        float density = DensityFor(size);
        var (width, height) = ((int)(size.Width * density), (int)(size.Height * density));
        float zoom = height / span;
        var corner = new SKPointI((int)(centre.X * zoom) - (width / 2), (int)(-centre.Y * zoom) - (height / 2));
        var window = SKRectI.Create(corner, new SKSizeI(width, height));
        var camera = new Camera(yaw, pitch, zoom, OutlineFor(size) * density) { Window = window, CastsShadows = true };
        return Renderer.Render(solids, camera);
    }

    /// <summary>Pixels for each canvas unit. Pictures that fill the screen get fewer, to save memory.</summary>
    public static float DensityFor(SKSize size) => size.Height > 1000 ? 1.25f : ImageFile.PixelsPerCanvasUnit;

    /// <param name="sky">Colours from top to bottom for what the figure leaves uncovered.</param>
    public static BakedFile Print(string path, Sprite sprite, SKColorFilter? filter = null, SKColor[]? sky = null)
    {
        using var bitmap = ImageFile.Blank(sprite.Bounds.Width, sprite.Bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        if (sky is not null)
        {
            using var gradient =
                SKShader.CreateLinearGradient(default, new(0, bitmap.Height), sky, SKShaderTileMode.Clamp);
            using var wash = new SKPaint { Shader = gradient };
            canvas.DrawPaint(wash);
        }

        using var paint = new SKPaint { ColorFilter = filter };
        sprite.Draw(canvas, -sprite.Bounds.Left, -sprite.Bounds.Top, paint);
        return ImageFile.Lossy(path, bitmap);
    }

    static float OutlineFor(SKSize size) => Math.Clamp(1.2f + (size.Height / 200), 1.5f, 2.3f);
}
