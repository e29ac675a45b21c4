namespace Lanekeep.Client;

/// <summary>Lets a pointing arrow bob.</summary>
public sealed class ArrowTween : Component
{
    const float Rise = 30;
    const float Seconds = 0.5f;

    /// <summary>The rectangle that moves, once the motion has started.</summary>
    public UiRect? arrowpos { get; private set; }

    /// <summary>Starts the motion afresh from where the arrow stands.</summary>
    public void ResetPos()
    {
        arrowpos = Rect;
        Tween.Kill(Object);
        Tween.MoveAnchored(Object, Axis.Y, arrowpos.AnchoredPosition.Y + Rise, Seconds)
            .Loops(Tween.Endless, LoopMode.Yoyo);
    }
}
