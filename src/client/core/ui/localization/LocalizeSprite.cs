namespace Lanekeep.Client;

/// <summary>Gives the image on its object the picture for the player's market.</summary>
public sealed class LocalizeSprite : Component
{
    public Sprite? _sprKor;
    public Sprite? _sprGlobal;

    protected override void OnCreated() =>
        Object.Require<Image>().Sprite = GameMgr.instance.isKorean() ? _sprKor : _sprGlobal;
}
