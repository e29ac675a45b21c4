namespace Lanekeep.Client;

/// <summary>Tells a unit view which renderers of its template are what.</summary>
public sealed class ActorRes : Component
{
    /// <summary>Leaves the unit's name out of its debug label.</summary>
    public bool _bHideName = true;

    /// <summary>The body, from the back to the front.</summary>
    public SpriteRenderer[] _sprRenderer = [];

    public SpriteRenderer[] _sprRendererShadow = [];

    /// <summary>The one of the shadows that has a ring in the side's colour.</summary>
    public SpriteRenderer? _sprRendererRing;
}
