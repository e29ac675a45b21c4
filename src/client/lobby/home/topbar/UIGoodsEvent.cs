namespace Lanekeep.Client;

/// <summary>A gain's marker. Its animation calls one of the end events.</summary>
public sealed class UIGoodsEvent : Component
{
    /// <summary>The marker's end brings the lobby's next event.</summary>
    public bool _isInstantiate;

    public Label _txtCoinExtGet = null!;

    /// <summary>Only the experience marker has one.</summary>
    public Label? _txtLevel;

    bool _hasEnded;

    public bool IsHoldingEvents => _isInstantiate && !_hasEnded;

    static GameMgr Game => GameMgr.instance;

    public void EventCoinEnd()
    {
        if (_isInstantiate)
            Game._bGetGold = Game._oldMoney < Game._userData.Money;
        EventGachaEnd();
    }

    public void EventJewelEnd()
    {
        if (_isInstantiate)
            Game._bGetGem = false;
        EventGachaEnd();
    }

    public void EventGachaEnd()
    {
        _hasEnded = true;
        if (_isInstantiate)
            rewardEventCheck();
    }

    /// <summary>Brings the lobby's next event, unless another marker or an open popup is going to.</summary>
    public void rewardEventCheck()
    {
        if (UIGoods.instance is { IsHoldingEvents: false } && UILobby.instance is { IsShowingEvent: false } lobby)
            lobby.CheckLobbyEvent();
    }
}
