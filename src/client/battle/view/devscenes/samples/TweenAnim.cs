namespace Lanekeep.Client;

/// <summary>Lets its object hop up and down without end.</summary>
public sealed class TweenAnim : Component
{
    const float Rise = 0.2f, Seconds = 0.5f;

    protected override void OnFirstFrame() =>
        Tween.Move(Object, Axis.Y, Object.Position.Y + Rise, Seconds).Loops(Tween.Endless, LoopMode.Yoyo);
}
