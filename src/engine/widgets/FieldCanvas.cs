namespace Lanekeep.Engine;

/// <summary>
/// Widgets that stand on the field, such as a health bar: they move with the camera, are sorted with the world's
/// sprites and take no touches. Below it, lengths are canvas units.
/// </summary>
public sealed class FieldCanvas : Renderer
{
    public FieldCanvas() => SortingLayer = SortingLayers.Overlay;

    /// <summary>The object is scaled down to canvas units, so scale or tween a parent or a child instead.</summary>
    public static SceneObject Create(string name) =>
        new SceneObject(name).Scaled(1 / Screen.FieldScale).With(new FieldCanvas());

    // Facing the camera for real keeps the children's world positions true.
    protected override void OnEnabled() => Object.Rotation = Camera.View.Rotation;

    /// <summary>The painter draws the widgets below it; the canvas itself is invisible.</summary>
    protected internal override void Draw(in DrawContext context) { }
}
