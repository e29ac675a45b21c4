namespace Lanekeep.Client;

public sealed partial class UILobby
{
    /// <summary>One of the popups that <see cref="CheckLobbyEvent"/> opens is shown, and will run it again.</summary>
    public bool IsShowingEvent => EventPopups.Any(popup => popup is { Object.ActiveInHierarchy: true });

    static IEnumerable<Component?> EventPopups =>
    [
        UILevelup.instance, UIBoxList.instance, UITierChange.instance, UIBoxOpenResult.instance, UIEventReward.instance,
    ];

    /// <summary>
    /// Shows the first of the things that wait for the player. Each calls this again when it is over, so that they
    /// come one after another.
    /// </summary>
    public void CheckLobbyEvent()
    {
        if (Game._bLevelup)
            UILevelup.instance?.show();
        else if (Game._bGetGacha)
            ShowNewChest();
        else if (Game._bTierChange)
            UITierChange.instance?.show();
        else if (!PlayGains() && !Game.checkMailType() && Game._bFloatingNoticeEvent)
            showFloationNotice();
    }

    /// <summary>Plays the opening of a chest with the given contents.</summary>
    public void showGacha(int gachaindex, List<CAssetData> assetList) =>
        UIBoxOpenResult.instance?.show(gachaindex, assetList);

    public void showFloationNotice()
    {
        Game._bFloatingNoticeEvent = false;
        UIFloatingNotice.instance?._txtMsg.Text = Game._strFloatingNoticeMsg;
        UIFloatingNotice.instance?.show();
    }

    /// <returns>True when a gain is under way, whose end brings the next event.</returns>
    static bool PlayGains()
    {
        if (!(Game._bGetExp || Game._bGetGem || Game._bGetGold) || UIGoods.instance is not { } topBar)
            return false;

        topBar.reset();
        if (topBar.IsHoldingEvents)
            return true;

        // Nothing plays for these flags, so nothing else would clear them.
        Game._bGetExp = Game._bGetGem = Game._bGetGold = false;
        return false;
    }

    void ShowNewChest()
    {
        UIBoxList.instance?.show();
        _tutorial.PointAtNewChest();
    }
}
