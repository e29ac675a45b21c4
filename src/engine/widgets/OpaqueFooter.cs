namespace Lanekeep.Engine;

/// <summary>
/// Marks a rectangle at the bottom of the screen that an opaque widget covers from side to side, so that no time is
/// spent drawing the world behind it.
/// </summary>
public sealed class OpaqueFooter : Component
{
    static OpaqueFooter? _running;

    /// <summary>The share of the screen's height, from the bottom, in which the world cannot be seen.</summary>
    internal static float CoveredShare =>
        _running is { Rect: var rect } ? Math.Clamp((rect.ScreenCentre.Y + rect.Height / 2) / Screen.Height, 0, 1) : 0;

    protected override void OnEnabled() => _running = this;

    protected override void OnDisabled()
    {
        if (_running == this)
            _running = null;
    }
}
