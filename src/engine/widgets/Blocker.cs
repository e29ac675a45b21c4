namespace Lanekeep.Engine;

/// <summary>Takes every touch in its rectangle, or every touch outside a hole.</summary>
public sealed class Blocker : Component, ITouchTarget
{
    /// <summary>While this rectangle is shown, touches inside it go through.</summary>
    public UiRect? Hole { get; set; }

    bool ITouchTarget.Takes(Vector2 screenPoint) =>
        Hole is not { Object.ActiveInHierarchy: true } || !Hole.ContainsScreenPoint(screenPoint);
}
