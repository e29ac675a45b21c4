namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler(Filtered = true)]
    void P2C_ReportDailyMission(P2C_ReportDailyMission report)
    {
        Account.DailyMissionList = report.m_DailyMissionList;
        Account.NextDailyMissionTime = report.m_NextDailyMissionTime;
        Game.resetMisstionInfo();
        if (!Game.IsInLobby)
            return;

        // Under the guide's cover the popup would hide the one control that can be tapped, and could not be closed.
        if (TutorialLobby.instance is not { IsRunning: true })
            UIPopupMission.instance.OrNull()?.show();
        UIHome.instance.OrNull()?._uiMissionBox.refresh();
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportDailyMissionCount(P2C_ReportDailyMissionCount report) =>
        Game.checkMissionCount(report.m_DailyMissionIdx, report.m_MissionIdx, report.m_Count);

    // A granted claim shows in the reports that come ahead of its answer, and a refused one shows nothing.
    [PacketHandler(Filtered = true)]
    void P2C_ResultDailyMissionReward(P2C_ResultDailyMissionReward answer) => Game.checkAchievementComfirnCount();

    [PacketHandler(Filtered = true)]
    void P2C_ReportAchievement(P2C_ReportAchievement report)
    {
        Account.AchievementList = report.m_AchievementList;
        Game.checkAchievementComfirnCount();
        if (Game.IsInLobby && UIPopupMission.instance.OrNull() is { ShowsAchievements: true } popup)
            popup.callbackChangeTab(mission: false);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultAchievementReward(P2C_ResultAchievementReward answer)
    {
        if (Game._bGetGem || Game._bGetGold)
            UIGoods.instance.OrNull()?.reset();
    }
}
