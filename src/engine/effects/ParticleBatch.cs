namespace Lanekeep.Engine;

/// <summary>
/// Collects particles as triangles and draws them with one call. A call costs far more than a particle, and a battle
/// has hundreds of layers of a few particles each. Flush it before anything else is drawn.
/// </summary>
sealed class ParticleBatch
{
    const int CornersOfAParticle = 6;
    const int LeastParticles = 8;
    const int Sizes = 8;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    [ThreadStatic]
    static ParticleBatch? _current;

    readonly SKPaint _paint = new();

    // Skia takes whole arrays only, so the batch is copied to the smallest of these that holds it.
    readonly Mesh[] _meshes = [.. Enumerable.Range(0, Sizes).Select(size => new Mesh(LeastParticles << size))];

    (SKCanvas Canvas, SKImage Image)? _target;
    SKImage? _shadedImage;
    int _corners;

    /// <summary>The calling thread's batch: the content is baked on several at once.</summary>
    public static ParticleBatch Current => _current ??= new();

    Mesh Collected => _meshes[^1];

    /// <summary>Says where the next particles are drawn, and which image holds their shapes.</summary>
    public void Use(SKCanvas canvas, SKImage image)
    {
        if (_target == (canvas, image))
            return;

        Flush();
        _target = (canvas, image);
    }

    /// <param name="source">The shape's pixels in the image.</param>
    /// <param name="placement">Maps those, counted from their top left corner, to the canvas's pixels.</param>
    /// <param name="color">Multiplies them.</param>
    public void Add(SKRect source, in Matrix3x2 placement, SKColor color)
    {
        if (_corners == Collected.Places.Length)
            Flush();

        ReadOnlySpan<float> shares = [0, 0, 1, 0, 1, 1, 0, 0, 1, 1, 0, 1];
        for (int i = 0; i < shares.Length; i += 2)
        {
            var corner = new Vector2(shares[i] * source.Width, shares[i + 1] * source.Height);
            var place = Vector2.Transform(corner, placement);
            Collected.Places[_corners] = new SKPoint(place.X, place.Y);
            Collected.Sources[_corners] = new SKPoint(source.Left + corner.X, source.Top + corner.Y);
            Collected.Colors[_corners++] = color;
        }
    }

    public void Flush()
    {
        if (_corners == 0 || _target is not var (canvas, image))
            return;

        var mesh = SmallestThatFits();
        mesh.Fill(Collected, _corners);
        _corners = 0;

        Shade(image);
        canvas.Save();
        canvas.ResetMatrix();
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Places, mesh.Sources, mesh.Colors);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, _paint);
        canvas.Restore();
    }

    Mesh SmallestThatFits()
    {
        int size = 0;
        while (_meshes[size].Places.Length < _corners)
            size++;
        return _meshes[size];
    }

    void Shade(SKImage image)
    {
        if (image == _shadedImage)
            return;

        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
        _paint.Shader = shader;
        _shadedImage = image;
    }

    sealed class Mesh(int particles)
    {
        public SKPoint[] Places { get; } = new SKPoint[particles * CornersOfAParticle];

        public SKPoint[] Sources { get; } = new SKPoint[particles * CornersOfAParticle];

        public SKColor[] Colors { get; } = new SKColor[particles * CornersOfAParticle];

        /// <summary>Takes another's first corners. The rest fall on one point, and so draw nothing.</summary>
        public void Fill(Mesh from, int corners)
        {
            Array.Copy(from.Places, Places, corners);
            Array.Copy(from.Sources, Sources, corners);
            Array.Copy(from.Colors, Colors, corners);
            Places.AsSpan(corners).Clear();
        }
    }
}
