namespace Lanekeep.Bake;

/// <summary>How one type of animation is cut into frames.</summary>
/// <param name="Name">The statement of a figure that lists its motions.</param>
/// <param name="Tag">What its sprites are called.</param>
/// <param name="Phases">The moment of the motions that each frame shows.</param>
/// <param name="EndTimes">When each frame ends, at play rate 1.</param>
/// <param name="State">The state in which the figure is built.</param>
sealed record Animation(string Name, string Tag, float[] Phases, float[] EndTimes, int State = 0)
{
    public const float BlowPhase = 0.5f;

    /// <summary>Its frames are short, because a unit turns only when a frame ends.</summary>
    public static readonly Animation Idle = Even("idle", "idle", frames: 6, seconds: 0.84f);

    public static readonly Animation Walk = Even("walk", "walk", frames: 8, seconds: 1);

    public static readonly Animation Skill = Even("skill", "skill", frames: 8, seconds: 1);

    /// <summary>A slow wind-up, a held peak, a quick swing, the blow at half time and the recovery.</summary>
    public static readonly Animation Attack = new(
        "attack",
        "atk",
        [0, 0.14f, 0.27f, 0.38f, 0.45f, BlowPhase, 0.65f, 0.84f],
        [0.05f, 0.16f, 0.28f, 0.43f, BlowPhase, 0.62f, 0.8f, 1]);

    /// <summary>A castle part's loop at one step of damage.</summary>
    public static Animation Damage(int step) => Idle with { Tag = $"step{step}_", State = step };

    static Animation Even(string name, string tag, int frames, float seconds) => new(
        name,
        tag,
        [.. Enumerable.Range(0, frames).Select(i => (float)i / frames)],
        [.. Enumerable.Range(1, frames).Select(i => MathF.Round(seconds * i / frames, 3))]);
}
