using System.Globalization;

namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    public List<CMailData> _listMailData = [];

    public void removeMail(string mailDBKey)
    {
        var index = _listMailData.FindLastIndex(mail => mail.MailDBKey == mailDBKey);
        if (index >= 0)
            _listMailData.RemoveAt(index);
    }

    /// <summary>Presents the most urgent mail: an opened chest's contents, or else a reward.</summary>
    /// <returns>True when something now covers the lobby.</returns>
    public bool checkMailType()
    {
        foreach (var mail in _listMailData)
        {
            if (mail.MailType == nameof(CDefine.MailType.GachaResult) && ShowChestContents(mail))
                return true;
        }

        var showsReward = rewardEventCheck();
        var hasFriendRequest = _listMailData.Exists(mail => mail.MailType == nameof(CDefine.MailType.AskFriend));
        if (hasFriendRequest && UICommunity.instance is { IsRunning: true } community)
            community.UpdateInfoFriendRequestList(_listMailData);

        return showsReward;
    }

    static bool ShowChestContents(CMailData mail)
    {
        NetManager.instance.C2P_RequestReadMail(mail.MailDBKey);
        if (!int.TryParse(mail.Message, CultureInfo.InvariantCulture, out var chest))
        {
            Log.Warning($"The chest mail {mail.MailDBKey} names no chest: '{mail.Message}'");
            return false;
        }

        UILobby.instance.OrNull()?.showGacha(chest, mail.AssetList);
        return true;
    }

    /// <summary>
    /// Offers the first reward mail, or discards it when it is empty. Rewards wait for the tutorial's end.
    /// </summary>
    /// <returns>True when the reward popup has opened.</returns>
    public bool rewardEventCheck()
    {
        if (getTutorialStep() < eTypeTutorial.E_FINISH || _listMailData.Find(IsRewardMail) is not { } mail)
            return false;

        if (mail.AssetList.Count == 0)
        {
            NetManager.instance.C2P_RequestReadMail(mail.MailDBKey);
            return false;
        }

        UIPopup.instance.OrNull()?._uiEventReward.show(mail.MailDBKey);
        return true;
    }

    static bool IsRewardMail(CMailData mail) => mail.MailType is
        nameof(CDefine.MailType.Normal) or nameof(CDefine.MailType.Popup) or nameof(CDefine.MailType.MonthlyGoods);
}
