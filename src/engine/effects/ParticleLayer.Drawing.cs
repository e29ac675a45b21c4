/*
 * Draws the layer by working out each particle's placement and colour from its age, without
 * changing the particle. Draw walks the ring, Place builds the matrix around the point that
 * PositionOf gives, and Tint picks the colour. Positions have y up until the end of Place, which
 * flips them for the canvas. The results wait in the thread's ParticleBatch until it is flushed.
 */
namespace Lanekeep.Engine;

sealed partial class ParticleLayer
{
    /// <summary>How much a circle on the ground is flattened by the slant at which the figures are drawn.</summary>
    const float Slant = 0.6f;

    readonly Picture _shape;

    /// <summary>Adds the living particles to the <see cref="ParticleBatch"/>.</summary>
    public void Draw(SKCanvas canvas, float now, EffectPose pose, Color tint, float effectScale)
    {
        // This is also what ends a held layer, whose particles are not dropped for their age.
        if (now > _recipe.End)
            return;

        var m = canvas.TotalMatrix;
        // The left factor applies first, so a flat shape is squashed after its own rotation and
        // before the canvas's transform.
        var toPixels = Matrix3x2.CreateScale(1, _recipe.Has(LayerTraits.Flat) ? Slant : 1)
            * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        var batch = ParticleBatch.Current;
        batch.Use(canvas, _shape.Texture.Image);
        for (int i = 0; i < _particles.Length; i++)
        {
            // Oldest first, so that a new particle is always drawn on top.
            ref var particle = ref _particles[(_born + i) % _particles.Length];
            float age = now - particle.Birth;
            // A life of 0 marks a slot that no particle has filled since the last Clear.
            if (particle.Life <= 0 || (age >= particle.Life && _recipe.Kind != LayerKind.Hold))
                continue;

            batch.Add(_shape.Source, Place(particle, age, pose, effectScale) * toPixels, Tint(particle, age, tint));
        }
    }

    Matrix3x2 Place(in Particle particle, float age, EffectPose pose, float effectScale)
    {
        var position = PositionOf(particle, age);
        float angle = particle.Turn + particle.Spin * age;
        if (_recipe.Has(LayerTraits.Aim))
        {
            // Comparing with the place 0.01 seconds later takes in drag, gravity, orbit and slant
            // alike.
            var motion = PositionOf(particle, age + 0.01f) - position;
            angle += MathF.Atan2(motion.Y, motion.X);
        }

        if (_recipe.Has(LayerTraits.Ahead))
        {
            float heading = _recipe.Has(LayerTraits.Trail) ? particle.Origin.Heading : pose.Heading;
            position = Rotate(position, heading);
            angle += heading;
        }

        // Moves the particle back by the way the effect has gone since the birth, in the effect's
        // own units: 2 world units at scale 2 are 1.
        if (_recipe.Has(LayerTraits.Trail) && effectScale != 0)
            position += (particle.Origin.Position - pose.Position) / effectScale;
        // Cancels the squash in Draw's matrix, which would otherwise flatten the position a second
        // time.
        if (_recipe.Has(LayerTraits.Flat))
            position.Y /= Slant;

        float appeared = _recipe.Appear > 0 ? Math.Min(1, age / _recipe.Appear) : 1;
        // The remainder restarts the curve for held particles: age 2.5 of life 2 gives 0.25.
        // Appearing uses the whole age, so it happens once.
        float size = particle.Size * _recipe.Grow.At(age / particle.Life % 1) * appeared;
        // Centres the shape first, so that it scales and turns about its middle. Size is its
        // width; the height keeps the proportion.
        return Matrix3x2.CreateTranslation(-_shape.Source.Width / 2, -_shape.Source.Height / 2)
            * Matrix3x2.CreateScale(Math.Max(0, size) / _shape.Source.Width)
            * Matrix3x2.CreateRotation(-angle)
            * Matrix3x2.CreateTranslation(position.X, -position.Y);
    }

    Vector2 PositionOf(in Particle particle, float age)
    {
        var offset = Rotate(particle.Offset + particle.Velocity * _recipe.Travelled(age), _recipe.Orbit * age);
        if (_recipe.Has(LayerTraits.Level | LayerTraits.Flat))
            offset.Y *= Slant;

        // Added after the orbit and slant, so that rising and falling stay vertical and
        // unflattened.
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
