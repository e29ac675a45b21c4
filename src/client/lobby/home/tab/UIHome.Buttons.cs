/*
 * Handles the taps on the home tab's buttons, which Layout wires up. Many handlers just open
 * another screen through its instance, and skip that call while there is none. Searches for an
 * opponent go through RequestMatch, which sets the battle mode before it asks the server, whereas
 * training runs in this process through LocalBattle.
 */
namespace Lanekeep.Client;

public sealed partial class UIHome
{
    /// <summary>Looks for a ranked duel. A new player fights the second tutorial battle instead.</summary>
    public void callbackBtnCreateBattle()
    {
        if (Game.getTutorialStep() == GameMgr.eTypeTutorial.E_BATTLE2)
            Game.goTutorial();
        else
            RequestMatch(isTeamPlay: false);
    }

    public void callbackBtnCreateTeamBattle() => RequestMatch(isTeamPlay: true);

    public void callbackBtnCratePartyBattle() => UICommunityPopup.instance?.ChooseFriendFor(InvitationKind.Party);

    public void callbackBtnFriendMatch() => UICommunityPopup.instance?.ChooseFriendFor(InvitationKind.FriendMatch);

    public void callbackBtnTrainning() => LocalBattle.StartTraining();

    /// <summary>
    /// Opens the team popup without searching yet, unlike callbackBtnCreateTeamBattle, which sends
    /// the request at once.
    /// </summary>
    public void callbackBtnShowTeamBattle() => UIPopup2vs2Battle.instance?.show();

    public void callbackBtnBox() => UIBoxList.instance?.show();

    public void callbackBtnBonusBox()
    {
        // With no bonus chest to open, the tap sends nothing.
        if (Account.BonusGacha > 0)
            NetManager.instance.C2P_RequestBonusGacha();
    }

    public void callbackBtnReplay() => UIReplayList.instance?.showReplay();

    public void callbackBtnTV() => UIHotClipList.instance?.showHotClip();

    public void callbackBtnDailyReward() => UIDailyReward.instance?.show();

    public void callbackBtnShowProfile() => UIProfile.instance?.ShowProFile(Account);

    public void callbackBtnNotice()
    {
        UINews.instance?.show();
        // The flag must be cleared before resetNewsNotice, which reads it again to decide whether
        // the badge shows.
        Notice.instance.OffNew();
        resetNewsNotice();
    }

    public void callbackBtnBanner() => UILobby.instance?.callbackBtnWeb();

    public void callbackBtnShowMission() => UIPopupMission.instance?.show();

    public void callbackBtnShowTierInfo() => UITierInfo.instance?.show();

    public void callbackBtnOrvikInvite() => UIOrvikInvite.instance?.show();

    /// <summary>Does nothing: the home tab is already shown.</summary>
    public void callbackBtnShowHome()
    {
    }

    static void ShowRanking() => UIPopup.instance?._uiRanking.RequestRankingInfo();

    static void ShowOptions() => UIOption.instance?.show();

    static void RequestMatch(bool isTeamPlay)
    {
        // The mode outlasts this search: StartTraining reads it to choose between one computer
        // player and three.
        PlayMgr.instance._b2vs2 = isTeamPlay;
        // Undoes what StartTraining set. It has to precede the request, since requests do not
        // reach the server while the battle counts as local.
        PlayMgr.instance._bPvE = false;
        UICommunityPopup.instance?.event2vs2ResponseCancel();
        NetManager.instance.C2P_RequestMatch(isTeamPlay);
    }
}
