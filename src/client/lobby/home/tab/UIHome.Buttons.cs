namespace Lanekeep.Client;

public sealed partial class UIHome
{
    const int Party = 1, FriendlyMatch = 2;

    /// <summary>Looks for a ranked duel. A new player fights the second tutorial battle instead.</summary>
    public void callbackBtnCreateBattle()
    {
        if (Game.getTutorialStep() == GameMgr.eTypeTutorial.E_BATTLE2)
            Game.goTutorial();
        else
            RequestMatch(isTeamPlay: false);
    }

    public void callbackBtnCreateTeamBattle() => RequestMatch(isTeamPlay: true);

    public void callbackBtnCratePartyBattle() => ChooseFriendFor(Party);

    public void callbackBtnFriendMatch() => ChooseFriendFor(FriendlyMatch);

    public void callbackBtnTrainning() => LocalBattle.StartTraining();

    public void callbackBtnShowTeamBattle()
    {
        UIPopup2vs2Battle.instance?.show();
    }

    public void callbackBtnBox()
    {
        UIBoxList.instance?.show();
    }

    public void callbackBtnBonusBox()
    {
        if (Account.BonusGacha > 0)
            NetManager.instance.C2P_RequestBonusGacha();
    }

    public void callbackBtnReplay()
    {
        // TODO(UIReplayList): UIReplayList.instance?.showReplay();
    }

    public void callbackBtnTV()
    {
        // TODO(UIHotClipList): UIHotClipList.instance?.showHotClip();
    }

    public void callbackBtnDailyReward()
    {
        UIDailyReward.instance?.show();
    }

    public void callbackBtnShowProfile()
    {
        // TODO(UIProfile): UIProfile.instance?.ShowProFile(Account);
    }

    public void callbackBtnNotice()
    {
        // TODO(UINews): UINews.instance?.show(); then Notice's OffNew();
        resetNewsNotice();
    }

    public void callbackBtnBanner() => UILobby.instance?.callbackBtnWeb();

    public void callbackBtnShowMission()
    {
        // TODO(UIPopupMission): UIPopupMission.instance?.show();
    }

    public void callbackBtnShowTierInfo()
    {
        UITierInfo.instance?.show();
    }

    public void callbackBtnOrvikInvite()
    {
        // TODO(UIOrvikInvite): UIOrvikInvite.instance?.show();
    }

    /// <summary>Does nothing: the home tab is already shown.</summary>
    public void callbackBtnShowHome()
    {
    }

    static void ShowRanking()
    {
        // TODO(UIRanking): open UIPopup.instance._uiRanking
    }

    static void ShowOptions()
    {
        // TODO(UIOption): UIOption.instance?.show();
    }

    static void RequestMatch(bool isTeamPlay)
    {
        PlayMgr.instance._b2vs2 = isTeamPlay;
        PlayMgr.instance._bPvE = false;
        // TODO(UICommunityPopup): UICommunityPopup.instance?.event2vs2ResponseCancel();
        NetManager.instance.C2P_RequestMatch(isTeamPlay);
    }

    static void ChooseFriendFor(int invitationKind)
    {
        // TODO(UICommunityPopup): with the banner up, hide it, decline and book the kind; else open Popup2vs2List.
    }
}
