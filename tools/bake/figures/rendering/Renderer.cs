/*
 * Turns solids into a Sprite by looking up, for each sample, which solid is nearest and shading
 * that point. The constructor moves the solids into view space and fills the depth buffers;
 * Resolve then averages 2 by 2 samples into each pixel. Sample picks between the outer outline, a
 * plain Light colour, and a shaded surface with inner lines. The buffer is larger than the window
 * by _margin on each side, so window coordinates need _margin added before they index it.
 */
namespace Lanekeep.Bake;

/// <summary>Draws solids as a shaded, outlined picture on a transparent ground.</summary>
public sealed class Renderer
{
    const int SamplesPerPixel = 2;
    const int OpacityLevels = 5;
    const float InnerLineShare = 0.55f;

    static readonly Vector3 Ink = new(0.12f, 0.09f, 0.19f);
    static readonly Vector2[] Compass =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f),
    ];

    readonly Solid[] _solids;
    readonly Matrix4x4[] _toLocal;
    readonly Matrix4x4[] _normalToView;
    readonly DepthBuffer _buffer;
    readonly Sunshade? _sunshade;
    readonly int[] _lineOffsets;
    readonly float _outline;
    readonly float _depthJump;
    readonly int _margin;
    readonly SKRectI _window;

    Renderer(IEnumerable<Solid> solids, Camera camera)
    {
        var rotation = camera.Rotation;
        _solids = [.. solids.Select(solid => solid with { Matrix = solid.Matrix * rotation })];
        // A matrix without an inverse gets an all-zero entry, which is not read: DepthBuffer skips
        // such a solid, so it owns no sample.
        _toLocal = [.. _solids.Select(solid => Matrix4x4.Invert(solid.Matrix, out var inverse) ? inverse : default)];
        // The transposed inverse keeps normals at right angles to the surface when a matrix scales
        // its axes unequally.
        _normalToView = [.. _toLocal.Select(Matrix4x4.Transpose)];

        int outlinePixels = (int)MathF.Ceiling(camera.Outline) + 1;
        _window = camera.Window
            ?? SKRectI.Inflate(DepthBuffer.Bounds(_solids, camera.Zoom), outlinePixels, outlinePixels);

        // With a margin round the window, no look at a neighbouring sample needs a bounds check.
        _margin = outlinePixels * SamplesPerPixel;
        var samples = SKRectI.Create(
            _window.Left * SamplesPerPixel, _window.Top * SamplesPerPixel,
            _window.Width * SamplesPerPixel, _window.Height * SamplesPerPixel);
        float zoom = camera.Zoom * SamplesPerPixel;
        _buffer = new DepthBuffer(_solids, zoom, SKRectI.Inflate(samples, _margin, _margin));
        _sunshade = camera.CastsShadows ? new Sunshade(_solids, zoom * 0.75f) : null;

        _outline = camera.Outline * SamplesPerPixel;
        float line = MathF.Max(1, _outline * InnerLineShare);
        // Measured in view units. With a line of 2 samples and a zoom of 4 this is 1.5 + 1 = 2.5,
        // so inner lines strengthen between jumps of 1.5 and 4.
        _depthJump = 1.5f + (2 * line / zoom);
        // Stored as steps in the flat sample array: one right and one up is 1 - Width. The steps
        // must stay shorter than _margin.
        _lineOffsets =
            [.. Compass.Select(way => Vector2.Round(way * line)).Select(to => (int)((to.Y * _buffer.Width) + to.X))];
    }

    public static Sprite Render(IEnumerable<Solid> solids, Camera camera)
    {
        var sprite = new Renderer(solids, camera).Resolve();
        return camera.Window is null ? sprite.Trimmed() : sprite;
    }

    Sprite Resolve()
    {
        int[] gaps = GapsAlongRows();
        var sprite = new Sprite(_window);
        for (int y = 0; y < _window.Height; y++)
        {
            for (int x = 0; x < _window.Width; x++)
            {
                var sum = Vector4.Zero;
                for (int i = 0; i < SamplesPerPixel * SamplesPerPixel; i++)
                {
                    int sampleX = _margin + (x * SamplesPerPixel) + (i % SamplesPerPixel);
                    int sampleY = _margin + (y * SamplesPerPixel) + (i / SamplesPerPixel);
                    sum += Sample(sampleX, sampleY, gaps);
                }

                // Averaging needs premultiplied colours, or clear samples would tint the edge.
                // Coarsen then scales all four channels together: an opacity of 0.75 becomes 0.8,
                // and one below 0.1 becomes 0, which lets Trimmed cut it away.
                sprite.Set(x, y, Coarsen(sum / (SamplesPerPixel * SamplesPerPixel)));
            }
        }

        return sprite;
    }

    /// <summary>A few levels of opacity look as smooth as 256, and WebP stores opacity without loss.</summary>
    static Vector4 Coarsen(Vector4 pixel) =>
        pixel.W > 0 ? pixel * (MathF.Round(pixel.W * OpacityLevels) / OpacityLevels / pixel.W) : pixel;

    /// <summary>The premultiplied colour of one sample.</summary>
    Vector4 Sample(int x, int y, int[] gaps)
    {
        int at = (y * _buffer.Width) + x;
        int owner = _buffer.Owners[at];
        if (owner == DepthBuffer.Nothing)
            return new Vector4(Ink, 1) * OutlineCover(at, gaps);

        var material = _solids[owner].Material;
        if (material.Finish == Finish.Light)
            return new Vector4(material.Colour, 1);

        var line = Vector3.Lerp(material.Colour * 0.3f, Ink, 0.55f);
        var colour = Vector3.Lerp(Surface(owner, _buffer.PointAt(x, y)), line, InnerLineCover(at, material));
        // Highlights can push a channel above 1, and Sprite.Set packs channels without a limit of
        // its own, so an excess would spill into the next byte.
        return new Vector4(Vector3.Clamp(colour, Vector3.Zero, Vector3.One), 1);
    }

    Vector3 Surface(int owner, Vector3 point)
    {
        var (shape, _, material) = _solids[owner];
        var local = Vector3.Transform(point, _toLocal[owner]);
        var localNormal = shape.NormalAt(local);
        var normal = Vector3.TransformNormal(localNormal, _normalToView[owner]);
        // Normalizing a zero vector gives NaN, so a point without a gradient is taken to face the
        // viewer.
        normal = normal == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(normal);

        var colour = material.Colour;
        // This relies on the order of Finish: patterned finishes must stay at its end, from Bricks
        // on.
        if (material.Finish >= Finish.Bricks)
            colour *= Patterns.Brightness(material.Finish, shape, local, localNormal);
        return Lighting.Shade(colour, material.Finish, normal, _sunshade?.SunShare(point, normal) ?? 1);
    }

    /// <summary>Lines a part where another is in front: faintly where they touch, fully where depth jumps.</summary>
    float InnerLineCover(int at, Material material)
    {
        float cover = 0;
        foreach (int offset in _lineOffsets)
        {
            int neighbour = _buffer.Owners[at + offset];
            if (neighbour == DepthBuffer.Nothing || neighbour == _buffer.Owners[at])
                continue;

            var other = _solids[neighbour].Material;
            if (other == material || !other.CastsLine)
                continue;

            // Positive when the neighbour is nearer, so the line falls on the part behind. A touch
            // line also needs two different colours; a depth jump does not.
            float ahead = _buffer.Depths[at] - _buffer.Depths[at + offset];
            float touch = ahead > 0 && material.CastsLine && other.Colour != material.Colour ? 0.4f : 0;
            cover = MathF.Max(cover, MathF.Max(touch, 0.9f * Curves.Step(_depthJump * 0.6f, _depthJump * 1.6f, ahead)));
        }

        return cover;
    }

    /// <summary>
    /// Joins the row gaps with the vertical distance by Pythagoras: a gap of 3 found 4 rows away is
    /// a distance of 5.
    /// </summary>
    float OutlineCover(int at, int[] gaps)
    {
        int nearest = int.MaxValue;
        for (int dy = -_margin; dy <= _margin; dy++)
        {
            int gap = gaps[at + (dy * _buffer.Width)];
            nearest = Math.Min(nearest, (gap * gap) + (dy * dy));
        }

        // With an outline of 3 samples, cover is 1 up to a distance of 3, 0.5 at 3.5 and 0 from 4
        // on.
        return Math.Clamp(_outline + 1 - MathF.Sqrt(nearest), 0, 1);
    }

    /// <summary>For each sample, the distance to the nearest outlined solid in its row.</summary>
    int[] GapsAlongRows()
    {
        // Capping here loses nothing, since _margin is already more than the outline's reach, and
        // it keeps the squares small.
        int far = _margin + 1;
        int[] gaps = new int[_buffer.Owners.Length];
        for (int at = 0, gap = far; at < gaps.Length; at++)
        {
            gap = at % _buffer.Width == 0 ? far : gap;
            int owner = _buffer.Owners[at];
            bool isOutlined = owner != DepthBuffer.Nothing && _solids[owner].Material.Finish != Finish.Light;
            gaps[at] = gap = isOutlined ? 0 : Math.Min(gap + 1, far);
        }

        // This pass needs no reset at row ends: a gap carried back from the next row has grown to
        // the cap by the time it reaches a sample inside the window.
        for (int at = gaps.Length - 2; at >= 0; at--)
            gaps[at] = Math.Min(gaps[at], gaps[at + 1] + 1);
        return gaps;
    }
}
