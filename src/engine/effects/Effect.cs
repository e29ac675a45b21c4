namespace Lanekeep.Engine;

/// <summary>
/// Plays a particle recipe on the field or on a canvas, afresh each time its object is shown. Of the object's rotation
/// only the heading counts, which projectiles follow; its scale and this renderer's colour apply to everything.
/// </summary>
public sealed class Effect : Renderer
{
    readonly EffectPlayer _player;

    Effect(EffectRecipe recipe)
    {
        Recipe = recipe;
        SortingLayer = SortingLayers.Effect;
        _player = new EffectPlayer(recipe, EffectShapes.Load, Jitter.Source);
    }

    public EffectRecipe Recipe { get; }

    /// <summary>A detached object of the recipe's name. A missing recipe is logged and gives an empty object.</summary>
    public static SceneObject Create(string name)
    {
        var node = new SceneObject(name);
        if (EffectRecipe.Load(name) is not { } recipe)
            return node;

        var effect = new Effect(recipe);
        if (effect._player.HasUnderLayers)
            node.AddComponent(new Underlay(effect) { SortingLayer = SortingLayers.Shadow });
        return node.With(effect);
    }

    public void Restart() => _player.Restart();

    protected override void OnEnabled() => Restart();

    protected internal override void OnAnimate()
    {
        var toScreen = Quaternion.Inverse(Camera.View.Rotation);
        var position = Vector3.Transform(Object.Position, toScreen);
        var heading = Vector3.Transform(Object.Forward, toScreen);
        _player.Advance(GameTime.Delta, new(new Vector2(position.X, position.Y), MathF.Atan2(heading.Y, heading.X)));
    }

    protected internal override void Draw(in DrawContext context) => DrawLayers(context, under: false);

    void DrawLayers(in DrawContext context, bool under)
    {
        context.Canvas.Scale(context.UnitScale);
        var tint = Color.WithAlpha(Alpha * context.Opacity);
        _player.Collect(context.Canvas, under, tint, Object.WorldScale.X * context.UnitScale);

        // On the field, the painter lets neighbouring effects join the batch.
        if (context.IsOnCanvas)
            ParticleBatch.Current.Flush();
    }

    /// <summary>Draws the layers that lie on the ground, since a renderer has only one sorting layer.</summary>
    internal sealed class Underlay(Effect effect) : Renderer
    {
        protected internal override void Draw(in DrawContext context)
        {
            if (effect.Enabled)
                effect.DrawLayers(context, under: true);
        }
    }
}
