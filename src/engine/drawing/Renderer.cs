namespace Lanekeep.Engine;

/// <summary>
/// A component that draws. In the world, renderers are ordered by sorting layer and order; below a canvas, by their
/// place in the tree.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>One of the <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerRank = SortingLayers.RankOf(value);
        }
    } = SortingLayers.Default;

    /// <summary>Within a layer, higher orders draw later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// In the world: stand upright on the screen however the object is turned. Otherwise the drawing lies in the
    /// object's x/y plane.
    /// </summary>
    public bool FacesCamera { get; set; } = true;

    internal int LayerRank { get; private set; } = SortingLayers.RankOf(SortingLayers.Default);

    /// <summary>Lets a <see cref="WidgetCache"/> keep the drawing. Null means that it may change at any time.</summary>
    internal virtual Look? Look => null;

    /// <summary>Draws around the origin in the object's own units, with y down as Skia has it.</summary>
    protected internal abstract void Draw(in DrawContext context);
}
