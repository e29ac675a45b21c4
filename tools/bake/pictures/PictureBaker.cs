/*
 * Draws SVG sources into bitmaps, one job for each. Plan pairs a drawing with the meta of the same
 * stem; Bake takes the scale from that meta, has Draw rasterise the SVG, and yields the picture,
 * followed by the meta's bytes unchanged. Malformed XML and missing sizes are reported as errors
 * of the source file.
 */
using System.Xml;
using Svg.Skia;

namespace Lanekeep.Bake;

/// <summary>
/// Turns "content/art/{path}.svg" into the picture at that resource path. A "{path}.meta" beside it is shipped with
/// it, and its "pixelsPerUnit" also sets the density at which the picture is drawn.
/// </summary>
public sealed class PictureBaker : IBaker
{
    public string[] Code => ["pictures", "imaging/ImageFile"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        // A meta with no drawing of its stem is never looked up, so it is not shipped.
        var metas = content.Sources("art", ".meta").ToDictionary(meta => meta.Stem);
        foreach (var svg in content.Sources("art", ".svg"))
        {
            var meta = metas.GetValueOrDefault(svg.Stem);
            yield return new BakeJob(svg.Name, meta is null ? [svg] : [svg, meta], () => Bake(svg, meta));
        }
    }

    static IEnumerable<BakedFile> Bake(SourceFile svg, SourceFile? meta)
    {
        using var bitmap = Draw(svg, ScaleOf(meta));
        yield return ImageFile.Picture(svg.Stem, bitmap);
        if (meta is not null)
            yield return BakedFile.Resource(meta.Name, meta.Bytes);
    }

    static float ScaleOf(SourceFile? meta)
    {
        if (meta is null)
            return ImageFile.PixelsPerCanvasUnit;

        using var json = JsonDocument.Parse(meta.Text);
        // Pixels per world unit divided by canvas units per world unit gives pixels per canvas
        // unit, the scale that Draw expects.
        return json.RootElement.TryGetProperty("pixelsPerUnit", out var density)
            ? density.GetSingle() / ImageFile.CanvasUnitsPerWorldUnit
            : ImageFile.PixelsPerCanvasUnit;
    }

    static SKBitmap Draw(SourceFile source, float scale)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(source.Text);
        }
        catch (XmlException error)
        {
            throw source.Error(error.Message, error.LineNumber);
        }

        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } size } picture)
            throw source.Error("the picture needs a width and a height.");

        // Rounding up keeps the last partial pixel: 33 units at a scale of 1.5 make 49.5, so 50
        // pixels. The caller disposes of the bitmap.
        var bitmap = ImageFile.Blank((int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
