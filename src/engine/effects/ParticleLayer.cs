namespace Lanekeep.Engine;

/// <summary>The living particles of one layer, in a ring with room for as many as can live at once.</summary>
sealed partial class ParticleLayer
{
    /// <summary>Steps of this share of a whole never fall together and soon cover all of it evenly.</summary>
    const double GoldenStep = 0.6180339887;

    readonly LayerRecipe _recipe;
    readonly EffectTrack? _track;
    readonly Random _random;
    readonly Particle[] _particles;
    readonly float _count;
    int _born;

    public ParticleLayer(LayerRecipe recipe, EffectTrack? track, Picture shape, Random random)
    {
        _recipe = recipe;
        _track = track;
        _random = random;
        _count = recipe.Count * (track?.Length ?? 1);

        float mostAlive = IsStream ? _count * Math.Min(recipe.Life.Most, recipe.Duration) + 1 : _count;
        _particles = new Particle[(int)MathF.Ceiling(mostAlive)];
        _shape = shape;
    }

    public bool IsUnder => _recipe.Has(LayerTraits.Under);

    bool IsStream => _recipe.Kind == LayerKind.Stream;

    public void Clear()
    {
        _born = 0;
        Array.Clear(_particles);
    }

    /// <summary>Bears the particles due between two moments, along the way that the effect went between them.</summary>
    public void Emit(float before, float now, Vector2 from, EffectPose to)
    {
        while (IsStream || _born < _particles.Length)
        {
            float birth = _recipe.Delay + (IsStream ? _born / _count : 0);
            if (birth > now || birth > _recipe.Delay + _recipe.Duration)
                return;

            float share = now > before ? (birth - before) / (now - before) : 1;
            var origin = to with { Position = Vector2.Lerp(from, to.Position, share) };
            _particles[_born % _particles.Length] = Bear(birth, origin);
            _born++;
        }
    }

    Particle Bear(float birth, EffectPose origin)
    {
        float share = NextShare();
        float angle = _recipe.Direction + _recipe.Fan * ((_track is null ? share : _random.NextSingle()) - 0.5f);
        var outwards = Direction(angle);
        var scatter = Direction(MathF.Tau * _random.NextSingle()) * MathF.Sqrt(_random.NextSingle()) * _recipe.Area;
        return new Particle
        {
            Birth = birth,
            Life = _recipe.Life.Pick(_random),
            Origin = origin,
            Centre = _recipe.Centre + scatter + (_track?.At(share) ?? Vector2.Zero),
            Offset = outwards * _recipe.Radius.Pick(_random),
            Velocity = outwards * _recipe.Speed.Pick(_random),
            Rise = _recipe.Rise.Pick(_random),
            Size = _recipe.Size.Pick(_random),
            Turn = _recipe.Turn.Pick(_random),
            Spin = _recipe.Spin.Pick(_random),
            Gradient = _born % _recipe.Colors.Length,
        };
    }

    /// <summary>The particle's place in the fan or on the track. Pure chance would leave clumps and holes.</summary>
    float NextShare() => _recipe.Kind switch
    {
        LayerKind.Stream => (float)((_born * GoldenStep + 0.1 * _random.NextDouble()) % 1),
        LayerKind.Burst => (_born + 0.2f + 0.6f * _random.NextSingle()) / _particles.Length,
        _ => (_born + 0.5f) / _particles.Length,
    };

    static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
