/*
 * Advances missions and achievements on the server, then waits until the client has followed
 * before it claims. One test takes a set from progress to reward, the other skips two days to have
 * three sets at once. Set 0 is the oldest, and a younger one can't be claimed before it.
 */
namespace Lanekeep.Journeys;

public sealed class MissionJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void MissionsAndAnAchievementAreCompletedAndClaimed(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Missions{language}");
        var game = journey.LaunchVeteran(device: new DeviceSettings { Language = language });
        game.WaitForText("0 / 3");

        journey.EditAccount(game, player => Missions.Count(player, CDefine.MissionType.Match, amount: 2));
        // The edit happens on the server; without this wait the popup could open with the old
        // count.
        game.WaitUntil(() => GameMgr.instance._userData.DailyMissionList[0].MissionList[0].Count == 2);
        game.Tap("BtnMission");
        game.WaitForText("2/3");
        game.Screenshot("under-way");
        Assert.False(game.Shows("MissionSet0/BtnClaim"));
        game.Tap("PopupMission/BtnClose");

        journey.EditAccount(game, FinishEveryMission);
        game.WaitUntil(() => GameMgr.instance._userData.DailyMissionList[0].MissionList.TrueForAll(GameMgr.IsComplete));
        game.Tap("BtnMission");
        game.Screenshot("complete");
        // Read just before the claim, so that the difference is the reward alone.
        int gold = journey.ReadAccount(game, player => player.Data.Money);
        game.Tap("MissionSet0/BtnClaim");
        game.WaitFor("AllClaimed");
        Assert.True(journey.ReadAccount(game, player => player.Data.Money) > gold);
        game.CollectChest();
        game.RunFor(2);
        game.Screenshot("all-claimed");

        journey.EditAccount(game, player => Achievements.Reach(player, CDefine.AchievementGroupType.Level, total: 4));
        game.WaitFor("BtnMission/Badge");
        game.Tap("TabAchievements");
        game.Screenshot("achievements");
        int gems = game.Gems();
        game.Tap("Achievement0/BtnClaim");
        game.WaitFor("Achievement0/Done");
        game.WaitForAnswers();
        game.Screenshot("achieved");
        Assert.Equal(gems + 15, game.Gems());
        Assert.False(game.Shows("BtnMission/Badge"));
    }

    [Fact]
    public void NewDaysOpenThePopupAndOnlyTheOldestSetPays()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        // Two days from noon pass two daily resets, so sets 0, 1 and 2 exist: the first is two
        // days old, the last is today's.
        journey.PutForward(TimeSpan.FromDays(2));
        game.WaitFor("MissionSet2");
        game.Tap("PopupMission/BtnClose");
        journey.EditAccount(game, FinishEveryMission);
        // A second round, because the wait below needs the second set complete too, not just the
        // oldest.
        journey.EditAccount(game, FinishEveryMission);
        game.WaitUntil(() => GameMgr.instance._userData.DailyMissionList[1].MissionList.TrueForAll(GameMgr.IsComplete));
        game.Tap("BtnMission");
        game.Screenshot("three-days");

        Assert.Equal(game.Translate("MISSION_2DAY", TextSheet.Word), game.TextOf("MissionSet0/Title"));
        Assert.Equal(game.Translate("MISSION_TODAY", TextSheet.Word), game.TextOf("MissionSet2/Title"));
        // Set 1 is complete, yet a tap on its button must send no request while an older set is
        // open.
        game.Tap("MissionSet1/BtnClaim");
        Assert.DoesNotContain("C2P_RequestDailyMissionReward", game.SentPackets);
        game.Tap("MissionSet0/BtnClaim");
        // After the claim the sets move up: what was set 1, one day old, is now set 0, and no set
        // 2 remains.
        game.WaitUntilGone("MissionSet2");
        Assert.Equal(game.Translate("MISSION_1DAY", TextSheet.Word), game.TextOf("MissionSet0/Title"));
    }

    static void FinishEveryMission(Player player)
    {
        foreach (var type in Enum.GetValues<CDefine.MissionType>())
            Missions.Count(player, type, amount: 99);
    }
}
