namespace Lanekeep.Engine;

sealed partial class ParticleLayer
{
    /// <summary>How much a circle on the ground is flattened by the slant at which the figures are drawn.</summary>
    const float Slant = 0.6f;

    /// <summary>Drawing to a bitmap gives up on the whole batch at the first shape whose scale is 0.</summary>
    const float LeastScale = 1e-5f;

    static readonly SKRotationScaleMatrix Unseen = new(LeastScale, 0, 0, 0);
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKPaint Paint = new();

    readonly Picture _shape;
    readonly SKRect[] _sources;
    readonly SKRotationScaleMatrix[] _placements;
    readonly SKColor[] _colors;

    /// <summary>Draws all particles with one call; those that are not alive are shrunk to nothing.</summary>
    public void Draw(SKCanvas canvas, float now, EffectPose pose, Color tint, float effectScale)
    {
        if (now > _recipe.End)
            return;

        bool anyAlive = false;
        for (int i = 0; i < _particles.Length; i++)
        {
            // Oldest first, so that a new particle is always drawn on top.
            ref var particle = ref _particles[(_born + i) % _particles.Length];
            float age = now - particle.Birth;
            bool isAlive = particle.Life > 0 && (age < particle.Life || _recipe.Kind == LayerKind.Hold);
            _placements[i] = isAlive ? Place(particle, age, pose, effectScale) : Unseen;
            _colors[i] = isAlive ? Tint(particle, age, tint) : default;
            anyAlive |= isAlive;
        }

        if (!anyAlive)
            return;

        canvas.Save();
        if (_recipe.Has(LayerTraits.Flat))
            canvas.Scale(1, Slant);
        canvas.DrawAtlas(_shape.Texture.Image, _sources, _placements, _colors, SKBlendMode.Modulate, Sampling, Paint);
        canvas.Restore();
    }

    SKRotationScaleMatrix Place(in Particle particle, float age, EffectPose pose, float effectScale)
    {
        var position = PositionOf(particle, age);
        float angle = particle.Turn + particle.Spin * age;
        if (_recipe.Has(LayerTraits.Aim))
        {
            var motion = PositionOf(particle, age + 0.01f) - position;
            angle += MathF.Atan2(motion.Y, motion.X);
        }

        if (_recipe.Has(LayerTraits.Ahead))
        {
            float heading = _recipe.Has(LayerTraits.Trail) ? particle.Origin.Heading : pose.Heading;
            position = Rotate(position, heading);
            angle += heading;
        }

        if (_recipe.Has(LayerTraits.Trail) && effectScale != 0)
            position += (particle.Origin.Position - pose.Position) / effectScale;
        if (_recipe.Has(LayerTraits.Flat))
            position.Y /= Slant;

        float appeared = _recipe.Appear > 0 ? Math.Min(1, age / _recipe.Appear) : 1;
        float size = particle.Size * _recipe.Grow.At(age / particle.Life % 1) * appeared;
        float scale = Math.Max(LeastScale, size / _shape.Source.Width);
        var (sin, cos) = MathF.SinCos(-angle);
        var toCorner = Rotate(new Vector2(_shape.Source.Width, _shape.Source.Height) * (-scale / 2), -angle);
        return new SKRotationScaleMatrix(cos * scale, sin * scale, position.X + toCorner.X, toCorner.Y - position.Y);
    }

    Vector2 PositionOf(in Particle particle, float age)
    {
        var offset = Rotate(particle.Offset + particle.Velocity * _recipe.Travelled(age), _recipe.Orbit * age);
        if (_recipe.Has(LayerTraits.Level | LayerTraits.Flat))
            offset.Y *= Slant;

        offset.Y += particle.Rise * age - _recipe.Gravity * age * age / 2;
        return particle.Centre + offset;
    }

    SKColor Tint(in Particle particle, float age, Color tint)
    {
        float progress = age / particle.Life % 1;
        var color = _recipe.Colors[particle.Gradient].VectorAt(progress);
        return (new Color(color.X, color.Y, color.Z) * tint).ToSkia(_recipe.Fade.At(progress));
    }

    static Vector2 Rotate(Vector2 point, float angle) => Vector2.Transform(point, Matrix3x2.CreateRotation(angle));
}
