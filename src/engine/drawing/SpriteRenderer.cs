namespace Lanekeep.Engine;

/// <summary>Draws a sprite at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Turns the sprite counter-clockwise on the screen, in degrees.</summary>
    public float Angle { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;
        if (Angle != 0)
            context.Canvas.RotateDegrees(-Angle);
        if (FlipX || context.IsOnCanvas)
            context.Canvas.Scale(FlipX ? -context.UnitScale : context.UnitScale, context.UnitScale);
        Sprite.Draw(context.Canvas, Sprite.Bounds, Tints.PaintFor(Color, context.Opacity, Material));
    }
}
