namespace Lanekeep.Engine;

/// <summary>The words that may follow a layer's shape.</summary>
[Flags]
enum LayerTraits
{
    None = 0,

    /// <summary>Drawn on the ground, beneath the units.</summary>
    Under = 1,

    /// <summary>Spreads over the ground, seen at a slant, while its shapes stand upright.</summary>
    Level = 2,

    /// <summary>Like <see cref="Level"/>, and its shapes lie down too.</summary>
    Flat = 4,

    /// <summary>Particles stay where they were born while the effect moves on.</summary>
    Trail = 8,

    /// <summary>Each shape points the way it flies.</summary>
    Aim = 16,

    /// <summary>The whole layer turns with the effect's heading, as a projectile must.</summary>
    Ahead = 32,
}
