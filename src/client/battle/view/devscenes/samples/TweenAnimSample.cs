namespace Lanekeep.Client;

/// <summary>Lets its object tumble about its own x axis without end.</summary>
public sealed class TweenAnimSample : Component
{
    const float Degrees = 359, Seconds = 2;

    protected override void OnFirstFrame() => Tween.RotateBy(Object, Vector3.UnitX * Degrees, Seconds)
        .Eased(Ease.Linear)
        .Loops(Tween.Endless, LoopMode.Restart);
}
