namespace Lanekeep.Bake;

/// <summary>The raw material of a <see cref="Tone"/>.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says: fire, rubble, rain.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}
