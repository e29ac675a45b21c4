namespace Lanekeep.Client;

/// <summary>Makes the image on its object pulse for as long as it is shown.</summary>
public sealed class CardSelectedEffect : Component
{
    const float FaintestAlpha = 0.5f;
    const float PulseSeconds = 0.6f;

    Image _imageSelectedCard = null!;

    protected override void OnCreated() => _imageSelectedCard = Object.Require<Image>();

    protected override void OnEnabled()
    {
        _imageSelectedCard.Color = Color.White;
        Tween.Fade(_imageSelectedCard, FaintestAlpha, PulseSeconds).Loops(Tween.Endless, LoopMode.Yoyo);
    }

    protected override void OnDisabled() => Tween.Kill(_imageSelectedCard);
}
