namespace Lanekeep.Engine;

/// <summary>Cuts a hole in the <see cref="FogOverlay"/> while it is active. It grows with its object's scale.</summary>
public sealed class VisionCircle : Component
{
    /// <summary>In world units at scale 1, the soft edge included.</summary>
    public float Diameter { get; set; } = 1.15f;

    internal static List<VisionCircle> Running { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
