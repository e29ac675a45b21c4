/*
 * Draws a picture as a grid whose corners carry their own opacity, so that vision circles show as
 * soft holes. The grid's places are laid once per texture image, while densities, colours and
 * triangles are worked out again in each Draw. The order matters: densities start full, every
 * circle multiplies them down, and only then can the colours be set and the wholly clear cells be
 * left out.
 */
namespace Lanekeep.Engine;

/// <summary>
/// A picture over the field in which every active <see cref="VisionCircle"/> cuts a soft hole. It is drawn as a mesh
/// whose corners fade near the circles, which is far cheaper than erasing a hundred circles from a layer.
/// </summary>
public sealed class FogOverlay : Renderer
{
    /// <summary>The share of a circle's radius that is wholly clear.</summary>
    const float ClearShare = 0.7f;

    const int Cells = 28;
    /// <summary>
    /// One more corner than cells each way, 29 by 29, or 841 in all, which fits the ushort indices.
    /// </summary>
    const int Corners = Cells + 1;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPoint[] _places = new SKPoint[Corners * Corners];
    readonly SKPoint[] _sources = new SKPoint[Corners * Corners];
    readonly SKColor[] _colors = new SKColor[Corners * Corners];
    readonly float[] _density = new float[Corners * Corners];
    readonly ushort[] _triangles = new ushort[Cells * Cells * 6];
    readonly SKPaint _paint = new();
    SKImage? _meshedImage;

    public FogOverlay() => SortingLayer = SortingLayers.Fog;

    public Sprite? Sprite { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not Picture picture)
            return;
        if (_meshedImage != picture.Texture.Image)
            LayMesh(picture);

        // The array is reused and Cut only multiplies, so the last frame's holes would stay
        // without this.
        Array.Fill(_density, 1);
        foreach (var circle in VisionCircle.Running)
            Cut(circle, picture.Bounds);
        for (int i = 0; i < _colors.Length; i++)
            _colors[i] = Color.ToSkia(context.Opacity * _density[i]);

        ListFoggyCells();
        context.Canvas.DrawVertices(
            SKVertexMode.Triangles, _places, _sources, _colors, SKBlendMode.Modulate, _triangles, _paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();

    /// <summary>
    /// Corners run row by row. Dividing by Cells puts the last of a row exactly on the edge: corner
    /// 28 is at 28 / 28 of the width.
    /// </summary>
    static SKPoint CornerIn(SKRect area, int corner) => new(
        area.Left + area.Width * (corner % Corners) / Cells, area.Top + area.Height * (corner / Corners) / Cells);

    void LayMesh(Picture picture)
    {
        _meshedImage = picture.Texture.Image;
        using var shader = _meshedImage.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        // The paint holds its own reference to the shader, so this one can be released on return.
        _paint.Shader = shader;
        for (int i = 0; i < _places.Length; i++)
        {
            _places[i] = CornerIn(picture.Bounds, i);
            _sources[i] = CornerIn(picture.Source, i);
        }
    }

    void Cut(VisionCircle circle, SKRect bounds)
    {
        float scale = Object.WorldScale.X;
        var offset = DrawContext.Project(circle.Object.Position) - DrawContext.Project(Object.Position);
        // The projected offset is in canvas points; dividing by the view's scale and the object's
        // own gives the units of _places.
        var centre = new Vector2(offset.X, offset.Y) / (Camera.View.Scale * scale);
        float radius = MathF.Abs(circle.Object.WorldScale.X / scale) * circle.Diameter / 2;
        if (radius <= 0)
            return;

        // Only rows that the circle can reach are visited. A circle beyond the picture gives an
        // empty range or corners whose factor is 1.
        int firstRow = Math.Max(0, (int)((centre.Y - radius - bounds.Top) / bounds.Height * Cells));
        int lastRow = Math.Min(Cells, (int)((centre.Y + radius - bounds.Top) / bounds.Height * Cells));
        for (int i = firstRow * Corners; i < (lastRow + 1) * Corners; i++)
        {
            float distance = Vector2.Distance(new Vector2(_places[i].X, _places[i].Y), centre) / radius;
            // The factor is 0 up to 0.7 of the radius, 0.5 at 0.85 and 1 from the rim on. Where
            // two circles overlap, 0.5 and 0.5 leave 0.25, so holes merge.
            _density[i] *= Math.Clamp((distance - ClearShare) / (1 - ClearShare), 0, 1);
        }
    }

    /// <summary>Skia takes whole arrays only, so the triangles that are not needed fall on one point.</summary>
    void ListFoggyCells()
    {
        var free = _triangles.AsSpan();
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            // Each finished row has one corner more than it has cells: cell 28 starts at corner
            // 29.
            int top = cell + cell / Cells;
            int bottom = top + Corners;
            // Densities are not negative, so the sum is 0 only when all four corners are clear.
            if (_density[top] + _density[top + 1] + _density[bottom] + _density[bottom + 1] == 0)
                continue;

            ReadOnlySpan<int> corners = [top, top + 1, bottom + 1, top, bottom + 1, bottom];
            for (int i = 0; i < corners.Length; i++)
                free[i] = (ushort)corners[i];
            free = free[corners.Length..];
        }

        // Zeroed indices all name corner 0, which makes triangles without area, and wipes what an
        // earlier frame listed here.
        free.Clear();
    }
}
