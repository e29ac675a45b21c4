/*
 * Tests the account records in their two forms, the compact wire form and stored JSON, along with
 * the rules the records apply to themselves. The forms differ on purpose: the wire carries dates
 * relative to the present and omits server fields, while JSON keeps dates absolute and everything
 * else in place. PlayedAccount supplies a filled account for most of these comparisons. The
 * remaining tests cover chest slots, profiles, card requests, invitations and log rows.
 */
namespace Lanekeep.Foundation.Tests;

public sealed class RecordTests : FoundationTest
{
    /// <summary>
    /// The wire has no field names, so moving or resizing a field breaks the other side. The values
    /// 2 to 7 differ so that a swap of two fields shows. The two unset times travel as -1 seconds.
    /// </summary>
    [Fact]
    public void ANewAccountHasThePinnedWireForm() => Assert.Equal(
        Hex("0002 7500 0000 01010101 0000 0000 00000000 00000001 00000002 00000003" // Identity to money.
            + "0000 00000000 00000000 00000001 00000001 00000001 00000001 00000001 00000001" // Ranking.
            + "0000 0000 0000 00000000 FFFFFFFF" // Clan and tutorial.
            + "00000000 00000004 00000000 00000000 00000000" // Units to chests.
            + "00000005 BFF0000000000000 00000000 BFF0000000000000" // Bonus chests and missions.
            + "00000000 00000000 00000000 00000000 00000000 00000006 0000" // Shop to mail address.
            + "FFFFFFFF 00000000 00000000 00000000 00000000 00000001 00000000" // Challenge.
            + "00000001 00000007 00"),
        Bytes(new CUserData
        {
            UserID = "u",
            Cash = 2,
            Money = 3,
            DeckIdx = 4,
            BonusGacha = 5,
            TodayTrade = 6,
            DailyRewardStep = 7,
        }));

    [Fact]
    public void AnAccountSurvivesTheWireButForTheServersFields()
    {
        var account = PlayedAccount();
        var copy = RoundTrip(account);

        // These two fields aren't sent. They are copied back afterwards so that the JSON
        // comparison covers all the others.
        Assert.Equal((0L, 0), (copy.GachaValue, copy.BuyGoodsList.Count));
        (copy.GachaValue, copy.BuyGoodsList) = (account.GachaValue, account.BuyGoodsList);
        Assert.Equal(SJson.ObjectToJson(account), SJson.ObjectToJson(copy));
    }

    [Fact]
    public void AStoredAccountKeepsItsDatesOrderAndServerFields()
    {
        var account = PlayedAccount();
        string stored = SJson.ObjectToJson(account);
        // Moving the clock between storing and loading would shift the dates if JSON held them
        // relative to now, as the wire does.
        Clock.Advance(TimeSpan.FromDays(3));

        var copy = SJson.JsonToObject<CUserData>(stored);

        Assert.Equal(account.GachaList[0].OpenDate, copy.GachaList[0].OpenDate);
        // Map keys keep the order of insertion; a sorted map would give 3, 7, 9.
        Assert.Equal([7, 3, 9], copy.UnitShopData.UnitList.Keys);
        Assert.Equal(["zed", "amy"], copy.TodayAskFriendList);
        Assert.Equal(account.GachaValue, copy.GachaValue);
        Assert.True(copy.CheckType());
        // The stored text records which type it came from, so loading it as another record parses
        // but fails this check.
        Assert.False(SJson.JsonToObject<CNicknameData>(stored).CheckType());
    }

    [Fact]
    public void AnAccountCutShortAnywhereFailsTheRead()
    {
        byte[] bytes = Bytes(PlayedAccount());

        // Every shorter length must fail, which means that even the last field is required.
        for (int length = 0; length < bytes.Length; length++)
            Assert.False(TryRead(bytes[..length], out CUserData _));
    }

    [Fact]
    public void DatesTravelRelativeToEachSidesPresentWithTheirOwnBounds()
    {
        var past = Now.AddDays(-3);
        // The bytes must be made before the clock moves. They hold "ten minutes from now", so a
        // reader five hours later gets ten minutes from its own present.
        byte[] chest = Bytes(new CGachaData { OpenDate = Now.AddMinutes(10) });

        // A deletion date three days past is raised to one second ago and a trade's begin to one
        // day ago, while send and replay dates pass unchanged.
        Assert.Equal(Now.AddSeconds(-1), RoundTrip(new CMailData { DeleteDate = past }).DeleteDate);
        Assert.Equal(Now.AddDays(-1), RoundTrip(new CTradeData { BeginDate = past }).BeginDate);
        Assert.Equal(past, RoundTrip(new CMailData { SendDate = past }).SendDate);
        Assert.Equal(past, RoundTrip(new CReplayData { Date = past }).Date);

        Clock.Advance(TimeSpan.FromHours(5));
        Assert.True(TryRead(chest, out CGachaData received));
        Assert.Equal(Now.AddMinutes(10), received.OpenDate);
    }

    /// <summary>
    /// The first pattern is NaN, which fails the read. The others are the largest finite doubles of
    /// either sign, far outside DateTime's range, and still read.
    /// </summary>
    [Theory]
    [InlineData("7FF8000000000000", false)]
    [InlineData("7FEFFFFFFFFFFFFF", true)]
    [InlineData("FFEFFFFFFFFFFFFF", true)]
    public void AWildDateNeverThrows(string seconds, bool reads) =>
        Assert.Equal(reads, TryRead(Hex("0000 01" + seconds), out CGoodsData _));

    [Fact]
    public void AChestTakesTheFirstEmptySlotAndTheSlotsNeverGrow()
    {
        var account = new CUserData { GachaList = [new() { ID = 5 }, new() { Opened = true }] };
        account.RankingData.TeamMedal = 40;

        // The new chest reuses slot 1, clears its Opened flag and takes its medals from the team
        // ranking.
        Assert.True(account.AddGacha(2, out int index) is { ID: 2, Medal: 40, Opened: false });
        Assert.Equal(1, index);
        Assert.Null(account.AddGacha(3, out index));
        Assert.Equal(-1, index);

        account.RemoveGacha(0);
        account.RemoveGacha(2);
        // Removing sets a slot's ID to -1 and keeps the slot. Index 2 is out of range and is
        // ignored.
        Assert.Equal([-1, 2], account.GachaList.Select(slot => slot.ID));
    }

    [Fact]
    public void AProfileSharesTheCurrentDeckOrHasEmptyOnes()
    {
        var account = PlayedAccount();
        // The profile refers to the account's own deck object, so an edit through one is seen by
        // the other.
        Assert.Same(account.DeckList[0], account.GetUserSimpleData().TeamDeckData);

        account.DeckIdx = 1;
        // The account has one deck, so index 1 points past the list and yields an empty deck.
        Assert.Empty(account.GetUserSimpleData().DeckData.GroupList);
    }

    /// <summary>
    /// The cooldown has ended at exactly 6 hours, while a request is still open at exactly 12.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, false, false)]
    [InlineData(12, false, false)]
    [InlineData(13, false, true)]
    public void ACardRequestCoolsDownAndRunsOut(int hours, bool cooling, bool over)
    {
        var trade = new CTradeData();
        trade.Init(unitID: 1, maxCount: 10);
        Clock.Advance(TimeSpan.FromHours(hours));

        Assert.Equal((cooling, over), (trade.IsInCooltime(), trade.IsTimeOver()));
    }

    /// <summary>
    /// The start moves by whole periods, not to the present: 70 days ago becomes 8, a step of 62 or
    /// twice 31.
    /// </summary>
    [Theory]
    [InlineData(30, false, 4, 30)]
    [InlineData(70, true, 0, 8)]
    public void InvitationsExpireAndAreCountedByPeriod(int daysAgo, bool resets, int count, int periodAge)
    {
        var invites = new COrvikInviteList { InviteCount = 4, BeginDate = Now.AddDays(-daysAgo) };
        // An invitation exactly 31 days old is removed, and this happens whether or not the count
        // resets.
        invites.InviteeList = new() { ["old"] = Now.AddDays(-31), ["new"] = Now.AddDays(-30.9) };

        Assert.Equal(resets, invites.CheckInviteCount());
        Assert.Equal((count, Now.AddDays(-periodAge)), (invites.InviteCount, invites.BeginDate));
        Assert.Equal(["new"], invites.InviteeList.Keys);
    }

    [Fact]
    public void ALogRowJoinsItsTargetsAndBindsEveryValue()
    {
        const string Hostile = "'); DROP TABLE x; --";
        CLogMatchDetail.CTo[] targets = [new("", 0, "5", 2, "Normal", 120), new("b", 1, "6", 3, "Dead", 0)];
        var row = new CLogMatchDetail(
            "a", "g", "skill", -1, 4, 1, "9", 7, 2, 2, -12.25f, 0, 30, targets, -1, 8, "", Hostile);

        var query = CLogMatchDetail.GetInsertQuery([row, row]);

        // The target without a name is left out of the name list but keeps its place in the
        // others. Each number pair is joined by an underscore, such as 2_0.
        Assert.Equal(
            "2030-05-17 07:00:00|g|skill|a|9|7_1|2|2.00, -12.25|0|30|-1|4|b|5,6|2_0,3_1|Normal,Dead|120,0|-1|8||"
            + Hostile,
            string.Join('|', row.GetValue()));
        // Two rows of 21 values, numbered on from row to row. The hostile text must appear among
        // the values, not in the SQL.
        Assert.Equal(42, query.Parameters.Count);
        Assert.Matches(
            @"^INSERT INTO logmatchdetail \(Date,[\w,]+,Etc\) VALUES \(@p0,.*@p20\),\(@p21,.*@p41\)$", query.Text);
    }

    /// <summary>
    /// Values are picked to expose losses: a fractional second, unsorted map keys, a Korean name
    /// and the largest long. Dates count from the clock at the time of the call.
    /// </summary>
    static CUserData PlayedAccount() => new()
    {
        Nickname = "길동",
        UnitList = [new() { ID = 2, Level = 3, Count = 4 }],
        DeckList = [new() { GroupList = [0, -1, 2, 3] }],
        StageList = [3, 1],
        GachaList = [new() { ID = 1, Medal = 30, Opened = true, OpenDate = Now.AddHours(3) }],
        NextBonusGachaTime = Now.AddSeconds(90.5),
        DailyMissionList = [new() { ID = "set", MissionList = [new() { ID = 1, Count = 2 }] }],
        NextDailyMissionTime = Now.AddDays(1),
        UnitShopData = { Refresh = 1, UnitList = { [7] = 1, [3] = 0, [9] = 2 } },
        GoodsList = [new() { ProductID = "pack", Display = true, EndDate = Now.AddDays(2) }],
        AchievementList = [new() { ID = 1, GroupID = 2, Count = 3, Confirmed = true }],
        TodayAskFriendList = ["zed", "amy"],
        ChallengeData = { Stage = 0, DeckList = [new() { GroupList = [1] }] },
        GachaValue = long.MaxValue,
        BuyGoodsList = ["starter"],
    };
}
