namespace Lanekeep.Client;

/// <summary>Lets its object spring to full size each time it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.2f;
    const float StartScale = 0.82f;
    const float Overshoot = 2.2f;

    float _progress;

    protected override void OnEnabled() => _progress = 0;

    protected override void OnAnimate()
    {
        if (_progress >= 1)
            return;
        _progress = MathF.Min(1, _progress + GameTime.RealDelta / Seconds);
        float left = 1 - _progress;
        float eased = 1 + left * left * (Overshoot - (Overshoot + 1) * left);
        Object.LocalScale = new Vector3(float.Lerp(StartScale, 1, eased));
    }
}
