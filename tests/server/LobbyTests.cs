/*
 * Plays accounts through the lobby's requests, such as purchases, decks, chests, rewards and daily
 * timers, against a running server. A test usually prepares an account with JoinAsync, sends
 * requests with Succeed or Outcome, and then takes the pushed reports from the client's inbox.
 * Drain empties that inbox, so the place where it is called decides which reports a later check
 * can see. Time moves by SkipAsync while the server runs, or by Time.Advance while it is stopped.
 */
namespace Lanekeep.Server.Tests;

public sealed class LobbyTests : ServerTest
{
    const int GoldChest = 4;

    protected override ServerSettings Settings => base.Settings with
    {
        Coupons = new() { ["GIFT"] = [new CAssetData(AssetType.Cash, null, 70)] },
    };

    [Fact]
    public async Task ANewAccountPlaysThroughTheTutorialAndOutlivesARestart()
    {
        var ann = LogIn("ann");
        Assert.Equal([0, 2, 4, 8], ann.Data.UnitList.Select(unit => unit.ID));
        Assert.Equal(MaxGacha, ann.Data.GachaList.Count(slot => !slot.IsValid()));

        foreach (int tutorial in new[] { -1, 0 })
        {
            ann.Succeed(new C2P_RequestPlayStart { m_Stage = tutorial });
            ann.Succeed(EndStage(tutorial, stars: 0));
            // Both passes find the chest in slot 0, because each pass opens the chest it won and
            // so empties the slot.
            Assert.Equal(0, ann.Take<P2C_ReportAddGacha>().m_GachaIdx);
            Assert.Empty(ann.Ask<P2C_ResultPlayEnd>(EndStage(tutorial, stars: 3)).m_AssetList);

            ann.Succeed(new C2P_RequestOpenGacha());
            Assert.Equal(Result.PassMinorError, ann.Outcome(new C2P_RequestRunGacha()));
            await SkipAsync(TimeSpan.FromSeconds(10));
            ann.Succeed(new C2P_RequestRunGacha());
            Assert.IsType<P2C_ReportMailList>(ann.Inbox[^1]);
            Assert.DoesNotContain(ann.Inbox, packet => packet is P2C_ReportValue { m_ValueType: "Level" });

            // The mail only shows what the chest held. Reading it succeeds but brings no further
            // report, so the contents are not paid a second time.
            var shown = ann.TakeMail(MailType.GachaResult);
            ann.Drain();
            ann.Succeed(Read(shown));
            Assert.Empty(ann.Drain());
        }

        ann.Succeed(new C2P_RequestNickname { m_Nickname = "Annika" });
        ann.Succeed(Buy(BuyType.UnitLevel, 0));
        Assert.Equal(2, ann.TakeValue(Value.UnitLevel, 0));
        int gold = ann.TakeValue(Value.Money);
        // Neither of these two reports is checked for an answer. The deck change after them is,
        // and waiting for it keeps the restart from overtaking them.
        ann.Send(new C2P_ReportTutorialStep { m_TutorialStep = 5 });
        ann.Send(new C2P_ReportSelectDeck { m_DeckIdx = 3 });
        ann.Succeed(ChangeDeck(3, -7, 1));

        await Server.RestartAsync();

        ann.AssertClosed();
        var data = LogIn("ann").Data;
        Assert.Equal(("Annika", 2, gold, 5), (data.Nickname, data.UnitList[0].Level, data.Money, data.TutorialStep));
        // Deck 3 was sent as -7 and 1: the negative entry is stored as -1, and the two places left
        // out are filled with -1.
        Assert.Equal([-1, 1, -1, -1], data.DeckList[data.DeckIdx].GroupList);
    }

    [Fact]
    public async Task RequestsAgainstTheRulesAreRefusedAndChangeNothing()
    {
        await JoinAsync("taken");
        // The state makes each refusal reachable for its own reason. Unit 2 has cards but the
        // account has no gold, unit 4 stands at level 15 where a further level is refused, and a
        // chest lies in slot 0, so that opening it with cash fails for lack of cash and not for
        // lack of a chest.
        var ann = await JoinAsync("ann", player =>
        {
            (player.Data.Money, player.Data.Cash, player.Data.BonusGacha, player.Data.DailyGacha) = (0, 0, 0, 0);
            player.AddCards(2, 50);
            player.FindUnit(4)!.Level = 15;
            Chests.TryPlace(player, GoldChest);
        });
        // Some cases pin down which check comes first: unit 0 lacks both cards and gold, and is
        // refused for its cards. In the deck cases the first argument is the deck index, so (0, 0,
        // 0) puts unit 0 in twice, and (0, 0, -1, -1, -1, 1) gives five entries for a deck of
        // four. Stages fail below -1, beyond the account's progress, or with more than three
        // stars.
        int offered = ann.Data.UnitShopData.UnitList.Keys.First();
        (PlayRequest Request, Result Refusal)[] cases =
        [
            (Buy(BuyType.UnitLevel, 0), Result.ShortUnitCount),
            (Buy(BuyType.UnitLevel, 2), Result.ShortMoney),
            (Buy(BuyType.UnitLevel, 4), Result.OverflowUnit),
            (Buy(BuyType.UnitLevel, 29), Result.ShortUnitCount),
            (Buy(BuyType.Unit, offered), Result.ShortMoney),
            (Buy(BuyType.UnitAll, 3000), Result.PassMinorError),
            (Buy(BuyType.RefreshUnit), Result.ShortMoney),
            (Buy(BuyType.Money, "2000_Money"), Result.ShortCash),
            (Buy(BuyType.RunGacha, "STORE_CHEST2"), Result.ShortCash),
            (Buy(BuyType.Money, "gem_100"), Result.PacketError),
            (Buy(BuyType.Cash, "gem_100"), Result.PacketError),
            (new C2P_RequestBuy { m_BuyType = "7", m_ID = "2" }, Result.PacketError),
            (Receipt("no such product", "1"), Result.InvalidUser),
            (Receipt("2000_Money", "1"), Result.InvalidUser),
            (new C2P_RequestBilling { m_Receipt = "{" }, Result.InvalidUser),
            (new C2P_RequestPlayStart { m_Stage = 2 }, Result.InvalidStage),
            (EndStage(2, stars: 3), Result.InvalidStage),
            (EndStage(1, stars: 4), Result.InvalidStage),
            (EndStage(-2, stars: 1), Result.InvalidStage),
            (ChangeDeck(0, 0, 0), Result.PassMinorError),
            (ChangeDeck(0, 9), Result.ShortUnitCount),
            (ChangeDeck(0, 0, -1, -1, -1, 1), Result.PacketError),
            (ChangeDeck(MaxDeck, 0), Result.PacketError),
            (new C2P_RequestOpenGacha { m_GachaIdx = -1 }, Result.PassMinorError),
            (new C2P_RequestRunGacha { m_GachaIdx = MaxGacha, m_UseCash = true }, Result.PassMinorError),
            (new C2P_RequestRunGacha { m_UseCash = true }, Result.ShortCash),
            (new C2P_RequestDropGacha(), Result.PassMinorError),
            (new C2P_RequestBonusGacha(), Result.PassMinorError),
            (new C2P_RequestDailyGacha(), Result.ShortDailyGacha),
            (new C2P_RequestDailyMissionReward(), Result.ShortDailyMission),
            (new C2P_RequestAchievementReward(), Result.ShortAchievement),
            (new C2P_RequestUseCoupon { m_Coupon = "guess" }, Result.InvalidCoupon),
            (new C2P_RequestNickname { m_Nickname = "ab" }, Result.InvalidNickname),
            (new C2P_RequestNickname { m_Nickname = "<b>ann" }, Result.SpecialNickname),
            (new C2P_RequestNickname { m_Nickname = "TAKEN" }, Result.NicknameDuplicated),
            (new C2P_RequestTradeImport { m_UnitID = 29 }, Result.ShortTradeUnitCount),
            (new C2P_RequestDeleteFriend { m_FriendUserID = ann.UserID }, Result.PassMinorError),
        ];
        string before = SJson.ObjectToJson(await AccountOf(ann));

        // ToList sends each request once and in order; the lazy query alone would send them again
        // whenever it is enumerated.
        Assert.Equal(cases.Select(each => each.Refusal), cases.Select(each => ann.Outcome(each.Request)).ToList());
        // No refusal is expected for this index past the last deck, so the empty inbox and the
        // unchanged account have to show that it was ignored.
        ann.Send(new C2P_ReportSelectDeck { m_DeckIdx = MaxDeck });

        Assert.Empty(ann.Drain());
        Assert.Equal(before, SJson.ObjectToJson(await AccountOf(ann)));
    }

    [Fact]
    public async Task NothingIsPaidTwice()
    {
        var ann = await JoinAsync("ann", player =>
        {
            player.AddExp(100);
            foreach (var type in Enum.GetValues<MissionType>())
                Missions.Count(player, type, amount: 99);
        });
        // The leading space and the lower case still match the coupon GIFT. Its payment arrives as
        // a mail, which the first case then reads.
        ann.Succeed(new C2P_RequestUseCoupon { m_Coupon = " gift" });
        var gift = ann.TakeMail(MailType.Normal);
        (PlayRequest Request, Result Repeat)[] cases =
        [
            (Read(gift), Result.Success),
            (EndStage(1, stars: 1), Result.Success),
            (EndStage(1, stars: 3), Result.Success),
            (Receipt("gem_100", "a"), Result.PassMinorError),
            (new C2P_RequestDailyGacha(), Result.ShortDailyGacha),
            (new C2P_RequestDailyReward(), Result.PassMinorError),
            (new C2P_RequestDailyMissionReward(), Result.ShortDailyMission),
            (new C2P_RequestAchievementReward(), Result.PassMinorError),
            (new C2P_RequestOrvikInvite { m_InviteeID = "cousin" }, Result.PassMinorError),
        ];

        // The first request must report money or cash, and its repeat must report nothing, even
        // where it is answered with Success. Order matters for stage 1: one star is sent before
        // three, so the better result still has something left to pay.
        foreach (var (request, repeat) in cases)
        {
            ann.Succeed(request);
            Assert.Contains(ann.Drain(), packet => packet is P2C_ReportValue { m_ValueType: "Money" or "Cash" });
            Assert.Equal(repeat, ann.Outcome(request));
            Assert.Empty(ann.Drain());
        }

        Assert.Equal(Result.UsedCoupon, ann.Outcome(new C2P_RequestUseCoupon { m_Coupon = "GIFT" }));
        // The receipt is spent for the whole server and not just for ann: after a restart, another
        // account that sends it is told the product but receives nothing.
        await Server.RestartAsync();
        var bob = await JoinAsync("bob");
        Assert.Equal("gem_100", bob.Ask<P2C_ResultBilling>(Receipt("gem_100", "a")).m_ProductID);
        Assert.Empty(bob.Drain());
    }

    [Fact]
    public async Task OneChestUnlocksAtATimeAndGemsBuyTheMinutesLeft()
    {
        // TryPlace changes the player while Count runs. It is tried MaxGacha times but succeeds
        // only DefaultGacha times, so a new account cannot fill the full number of slots.
        var ann = await JoinAsync("ann", player =>
            Assert.Equal(DefaultGacha, Enumerable.Range(0, MaxGacha).Count(_ => Chests.TryPlace(player, GoldChest))));
        var chest = DBGachaInfoTable.instance.getTable(GoldChest)!;
        var unlockSecond = new C2P_RequestOpenGacha { m_GachaIdx = 1 };

        ann.Succeed(new C2P_RequestOpenGacha());
        var refused = ann.Ask<P2C_ResultOpenGacha>(unlockSecond).m_GachaData;
        Assert.Equal((GoldChest, false), (refused.ID, refused.Opened));
        await SkipAsync(TimeSpan.FromSeconds(chest.OpenSec));
        // The first timer has run out, so slot 1 may start although the chest in slot 0 has not
        // been emptied.
        ann.Succeed(unlockSecond);

        // Leaves 2.5 times the minutes that one gem buys. A started portion costs a whole gem, so
        // the price is 3, as the cash check below expects.
        await SkipAsync(TimeSpan.FromSeconds(chest.OpenSec) - TimeSpan.FromMinutes(2.5 * chest.CashOpenMinute));
        ann.Succeed(new C2P_RequestRunGacha { m_GachaIdx = 1, m_UseCash = true });
        var contents = ann.TakeMail(MailType.GachaResult).AssetList;
        int Found(string type) => contents.Where(asset => asset.AssetType == type).Sum(asset => asset.Value);
        Assert.Equal(ann.Data.Cash - 3 + Found("Cash"), (await AccountOf(ann)).User.Cash);
        Assert.Equal(ann.Data.Money + Found("Money"), ann.TakeValue(Value.Money));
    }

    [Fact]
    public async Task CardsCostTheirLadderAndRunOut()
    {
        const int Gold = 100_000;
        var ann = await JoinAsync("ann", player => player.Data.Money = Gold);
        int unit = ann.Data.UnitShopData.UnitList.Keys.First();
        var prices = DBCardBuy_infoTable.instance.getTable(CActorTable.Instance.Find(unit)!.Grade)!;

        ann.Succeed(Buy(BuyType.Unit, unit));
        ann.Drain();
        ann.Succeed(Buy(BuyType.UnitAll, unit));

        // The first card costs step 0 of the price ladder. UnitAll then buys the rest, whose total
        // is counted from step 1.
        Assert.Equal(Gold - prices.getPrice(0) - prices.getPriceTotal(1), ann.TakeValue(Value.Money));
        Assert.Equal(prices.getQuantity(), ann.TakeValue(Value.UnitCount, unit));
        Assert.Equal(prices.getQuantity(), ann.Take<P2C_ReportUnitShopData>().m_UnitShopData.UnitList[unit]);
        Assert.Equal(Result.OverflowBuyUnit, ann.Outcome(Buy(BuyType.Unit, unit)));
        for (int refresh = 0; refresh < MaxRefreshUnitShop; refresh++)
            ann.Succeed(Buy(BuyType.RefreshUnit));
        Assert.Equal(Result.OverflowRefreshUnit, ann.Outcome(Buy(BuyType.RefreshUnit)));
    }

    [Fact]
    public async Task TimersAndTheDailyResetArePushedToAWaitingClient()
    {
        var ann = await JoinAsync("ann", player => player.Data.BonusGacha = 0);
        ann.Succeed(new C2P_RequestDailyGacha());
        ann.Succeed(new C2P_RequestDailyReward());
        ann.Drain();

        await SkipAsync(TimeSpan.FromHours(5));
        Assert.Equal(1, ann.TakeValue(Value.BonusGacha));
        // Five hours give one bonus and leave three hours to the next: the interval is four hours,
        // and the fifth hour already counts towards the second.
        Assert.Equal(3 * 3600, ann.TakeValue(Value.NextBonusGachaTime));

        // 5 h + 15 h - 1 s stops just before the daily reset, where a claim is still refused. Two
        // more seconds cross it, and the reports must then come by themselves.
        await SkipAsync(TimeSpan.FromHours(15) - TimeSpan.FromSeconds(1));
        Assert.Equal(Result.ShortDailyGacha, ann.Outcome(new C2P_RequestDailyGacha()));
        await SkipAsync(TimeSpan.FromSeconds(2));
        Assert.Equal(1, ann.TakeValue(Value.DailyGacha));
        Assert.Equal(1, ann.TakeValue(Value.DailyRewardStep));
        Assert.Equal(2, ann.Take<P2C_ReportDailyMission>().m_DailyMissionList.Count);
        ann.Take<P2C_ReportUnitShopData>();
        ann.Succeed(new C2P_RequestDailyReward());
    }

    [Fact]
    public async Task ALoginCatchesUpOnTheDaysThatWereMissed()
    {
        var ann = await JoinAsync("ann", player => player.Data.RankingData = new() { Medal = 5000, Match = 1 });
        ann.Succeed(Receipt("ticket_30day", "a"));
        ann.Succeed(Receipt("ticket_30day", "b"));
        // The server is down while the 70 days pass, so ann can catch up only once it runs again.
        await Server.StopAsync();

        Time.Advance(TimeSpan.FromDays(70));
        await Server.RestartAsync();
        ann = LogIn("ann");

        var mails = ann.Drain().OfType<P2C_ReportMailList>().SelectMany(page => page.m_MailList).ToList();
        // The expected count follows the term of the two tickets, MonthlyGoodsTTL for each, and
        // not the 70 missed days.
        Assert.Equal(2 * MonthlyGoodsTTL, mails.Count(mail => mail.MailType == nameof(MailType.MonthlyGoods)));
        Assert.Single(mails, mail => mail.MailType == nameof(MailType.Popup));
        Assert.Equal(GameData.Defines.SeasonInitMedal, ann.Data.RankingData.Medal);
        Assert.Equal((MaxBonusGacha, MaxDailyMission), (ann.Data.BonusGacha, ann.Data.DailyMissionList.Count));
        Assert.Equal(0, ann.Data.DailyRewardStep);
    }
}
