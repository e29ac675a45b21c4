namespace Lanekeep.Engine;

/// <summary>What a particle was born with. Everything else follows from its age.</summary>
struct Particle
{
    public float Birth;
    public float Life;

    /// <summary>How the effect stood at the birth.</summary>
    public EffectPose Origin;

    /// <summary>The point that the particle leaves or circles, relative to the effect.</summary>
    public Vector2 Centre;

    public Vector2 Offset;
    public Vector2 Velocity;
    public float Rise;
    public float Size;
    public float Turn;
    public float Spin;
    public int Gradient;
}
