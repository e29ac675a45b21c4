namespace Lanekeep.Engine;

/// <summary>A named colour filter for sprites and images. A change shows on everything that uses it.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>Multiplies the colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A flat colour laid over the sprite's shape; its alpha says how strongly.</summary>
    public Color Overlay { get; set; }

    /// <summary>How much of the colour is drained: 0 none, 1 plain grey.</summary>
    public float EffectAmount { get; set; }

    internal (Color, Color, float) Effect => (Color, Overlay, EffectAmount);

    /// <summary>A material of one's own, to change without touching the others.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
