/*
 * Walks a prepared player through the lobby's mail, daily reward, tiers and stages, then starts a
 * search for a team battle and cancels it. A second journey leaves such a search for training
 * instead. Both put off the computer's seats for an hour, so that none ends the search early. Gems
 * are read from the server's account and compared with what the client displays.
 */
namespace Lanekeep.Journeys;

public sealed class HomeJourneys
{
    /// <summary>
    /// In seconds; an hour is far longer than the search runs.
    /// </summary>
    const double Never = 3600;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void RewardsAreCollectedAndASearchIsCancelled(SystemLanguage language)
    {
        using var journey = new Journey(settings => settings with { ComputerSeatAfterSec = Never }, $"Home{language}");
        var game = journey.LaunchVeteran("Aldric", PrepareKnight, new DeviceSettings { Language = language });

        // The mail is already open when the lobby appears, so it has to be dealt with first.
        CollectMail(game);
        game.Screenshot("home");
        ClaimDailyGems(journey, game);
        LookAtTiersAndStages(game);

        game.Tap("BtnTeamBattle");
        game.Screenshot("team-choice");
        game.Tap("BtnQuickMatch");
        game.WaitForScene("Waiting");
        game.RunFor(1);
        game.Screenshot("searching");
        // The account gains experience and medals during the search. The popups for the new level
        // and tier are awaited after the cancel, the level first.
        journey.EditAccount(game, player =>
        {
            player.AddExp(30);
            player.Data.RankingData.Medal = 820;
        });
        game.Tap("BtnCancel");

        foreach (var popup in new[] { "LevelUp", "TierChange" })
        {
            game.WaitFor($"{popup}/BtnOk");
            game.Screenshot(popup);
            game.Tap($"{popup}/BtnOk");
        }

        Assert.Equal("820", game.TextOf("BtnTier/Count"));
        game.Tap("BtnWeb");
        // The tap must open one web address; Single fails on none or several.
        Assert.StartsWith("http", Assert.Single(game.OpenedAddresses), StringComparison.Ordinal);
    }

    [Fact]
    public void ASearchIsLeftForTraining()
    {
        using var journey = new Journey(settings => settings with { ComputerSeatAfterSec = Never });
        var game = journey.LaunchVeteran();

        game.Tap("BtnTeamBattle");
        game.Tap("BtnQuickMatch");
        game.Tap("Waiting/BtnTraining");
        game.WaitForBattle("GameTeam");
        // Lets the server answer the drop of the search before its account is read.
        game.WaitForAnswers();

        Assert.Equal("GameTeam", game.Scene);
        Assert.Equal(4, game.Read(() => PlayMgr.instance._listMatchData.Count));
        Assert.Contains("C2P_RequestMatchDrop", game.SentPackets);
        Assert.False(journey.ReadAccount(game, player => player.InMatch));
    }

    static void PrepareKnight(Player player)
    {
        // 1000 gold and the mail's 250 make the 1250 that CollectMail waits for.
        player.Data.Money = 1000;
        player.Data.RankingData.Medal = 460;
        player.Data.RankingData.TeamMedal = 85;
        player.Data.StageList = [3, 2, 3, 1, 2, 3, 3, 1, 2];
        player.Data.DailyRewardStep = 3;
        Chests.TryPlace(player, 3);
        Chests.TryPlace(player, 4);
        Mailbox.DeliverRewards(player, "MAIL_COUPON", [new CAssetData(CDefine.AssetType.Money, "", 250)]);
    }

    static void CollectMail(Game game)
    {
        game.WaitFor("BtnCollect");
        game.Screenshot("mail");
        game.Tap("BtnCollect");
        game.WaitUntil(() => UIGoods.instance!._txtGold.Text == "1250");
        game.WaitUntilGone("GoldGain");
        Assert.False(game.Shows("RewardMail"));
    }

    static void ClaimDailyGems(Journey journey, Game game)
    {
        var before = journey.ReadAccount(game, player => player.Data.Cash);
        game.Tap("BtnDailyReward");
        game.Screenshot("calendar");
        game.Tap("BtnClaim");
        game.WaitFor("DailyReward/BtnOk");
        game.Screenshot("claimed");

        var after = journey.ReadAccount(game, player => player.Data.Cash);
        // The reward is 30 gems, or 60 when the client shows the doubling, so the expected value
        // follows the screen.
        Assert.Equal(game.Shows("JewlGain_Double_Anim") ? 60 : 30, after - before);
        game.WaitUntil(() => UIGoods.instance!._txtGem.Text == $"{after}");
        game.Tap("DailyReward/BtnOk");
        game.WaitUntilGone("BtnDailyReward/Badge");
    }

    static void LookAtTiersAndStages(Game game)
    {
        game.Tap("BtnTier");
        game.Screenshot("tiers");
        game.Press(Key.Escape);

        game.Tap("TabStages");
        game.Screenshot("stage-map");
        game.Tap("Stage9");
        game.Screenshot("stage");
        game.Tap("StagePopup/BtnExit");
        game.Tap("TabHome");
    }
}
