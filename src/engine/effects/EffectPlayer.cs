namespace Lanekeep.Engine;

/// <summary>Runs and draws one recipe. It needs no scene, and allocates nothing for its particles.</summary>
public sealed class EffectPlayer
{
    readonly ParticleLayer[] _layers;
    EffectPose? _pose;
    float _time;

    /// <param name="recipe">What to play.</param>
    /// <param name="loadPicture">Gives the picture at a resource path; a layer without one is left out.</param>
    /// <param name="random">Scatters the particles.</param>
    public EffectPlayer(EffectRecipe recipe, Func<string, Picture?> loadPicture, Random random)
    {
        List<ParticleLayer> layers = [];
        foreach (var layer in recipe.Layers)
        {
            if (loadPicture(EffectRecipe.PictureOf(layer)) is { } shape)
                layers.Add(new ParticleLayer(layer, recipe.Track, shape, random));
        }

        _layers = [.. layers];
    }

    /// <summary>Whether any layer is drawn beneath the units.</summary>
    public bool HasUnderLayers => Array.Exists(_layers, layer => layer.IsUnder);

    public void Restart()
    {
        _time = 0;
        _pose = null;
        foreach (var layer in _layers)
            layer.Clear();
    }

    /// <summary>Lets time pass, at the end of which the effect stands at <paramref name="pose"/>.</summary>
    public void Advance(float seconds, EffectPose pose)
    {
        var from = (_pose ?? pose).Position;
        foreach (var layer in _layers)
            layer.Emit(_time, _time + seconds, from, pose);
        _time += seconds;
        _pose = pose;
    }

    /// <summary>Draws the layers beneath the units, or the others, around the canvas's origin in world units.</summary>
    /// <param name="canvas">Set to the effect's place and scale.</param>
    /// <param name="under">Which of the layers to draw.</param>
    /// <param name="tint">Multiplies every colour.</param>
    /// <param name="scale">The effect's scale in the world, which must not stretch its trails.</param>
    public void Draw(SKCanvas canvas, bool under, Color tint, float scale = 1)
    {
        Collect(canvas, under, tint, scale);
        ParticleBatch.Current.Flush();
    }

    /// <summary>As <see cref="Draw"/>, but leaves the particles in the <see cref="ParticleBatch"/>.</summary>
    internal void Collect(SKCanvas canvas, bool under, Color tint, float scale)
    {
        if (_pose is not { } pose)
            return;

        foreach (var layer in _layers)
        {
            if (layer.IsUnder == under)
                layer.Draw(canvas, _time, pose, tint, scale);
        }
    }
}
