namespace Lanekeep.Client;

/// <summary>A slide that repeats while the mana is full.</summary>
public sealed class FullEventInfo
{
    /// <summary>Seconds for one pass.</summary>
    public float time;

    public float startdelay;
    public Vector2 defaultpos;
    public Vector2 targetpos;
    public Ease easetype;
}
