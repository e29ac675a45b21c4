namespace Lanekeep.Engine;

/// <summary>When a layer's particles are born.</summary>
enum LayerKind
{
    /// <summary>All at once.</summary>
    Burst,

    /// <summary>One after another, for a time or without end.</summary>
    Stream,

    /// <summary>All at once, and they stay: their curves start again at the end of each life.</summary>
    Hold,
}
