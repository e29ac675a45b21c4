/*
 * Drives the result screen from the battle's end to its statistics page. Most tests start a
 * battle, give it castles or a trophy change where these matter, and hand over to End, which
 * reports the match end and waits until the screen's OK button is shown. The tests then read
 * labels through TextOf, Texts and Amounts, which see shown nodes only. The first theory needs no
 * screen: it feeds asset lists straight into RewardInfo.Summarise.
 */
using System.Globalization;
using static Global.CDefine;

namespace Lanekeep.Client.Tests;

public sealed class ResultScreenTests : BattleSceneTest
{
    const int NoWinner = -1, NoChest = -1;

    /// <summary>
    /// Each row packs assets as type:id:value, separated by spaces. In the first, the two Money
    /// assets become one of 50, Bogus is dropped and the output has an order of its own, with Cash
    /// first. Of two Gacha assets the last one stays. Units 2, 6 and 15 in just this order become
    /// one Building; swapped or cut short they give nothing, while Unit 7 is shown as itself.
    /// </summary>
    [Theory]
    [InlineData("Exp:0:50 Money:0:30 Bogus:0:1 Money:0:20 Unit:7:4 Cash:0:2", "Cash:0:2 Money:0:50 Exp:0:50 Unit:7:4")]
    [InlineData("Gacha:3:2 Gacha:5:1", "Gacha:5:1")]
    [InlineData("Unit:2:1 Unit:6:1 Unit:15:1", "Building:1:1")]
    [InlineData("Unit:6:1 Unit:2:1 Unit:15:1", "")]
    [InlineData("Unit:2:1 Unit:6:1", "")]
    public void AStagesAssetsAreSummedUp(string paid, string shown)
    {
        Enter();
        var assets = paid.Split(' ').Select(asset => asset.Split(':'))
            .Select(parts => new CAssetData { AssetType = parts[0], ID = parts[1], Value = Number(parts[2]) });

        // _userDeck wins over the reward's own type here, which is how the row with three units
        // can expect "Building:1:1".
        var rewards = RewardInfo.Summarise(assets).Select(reward =>
            $"{(reward._userDeck ? "Building" : reward._rewardType)}:{reward._id}:{reward._rewardValue}");

        Assert.Equal(shown, string.Join(' ', rewards));
    }

    [Fact]
    public void AWinShowsKeptShieldsTrophiesGoldAndTheChest()
    {
        Start(seat: 1);
        RaiseCastles(100, 2000);
        PlayMgr.instance._diffMedal = 15;

        End(winner: 1, new CMatchStatistics { Money = 120, GachaID = 3 }, "result-win");

        Assert.Equal("VICTORY!", TextOf("Banner"));
        Assert.Equal(("Grimhold", "Aldric"), (TextOf("Winner_id"), TextOf("Loser_id")));
        // FindAll returns the shields in a fixed order, so this checks their count and their
        // owners at once: three with playerid 0, then one with playerid 1.
        Assert.Equal([0, 0, 0, 1], Scenes.FindAll<ResultEvent>().Select(shield => shield.playerid));
        Assert.Equal("+15", TextOf("Reward_medal"));
        Assert.Equal(["+120", "x 1"], Amounts());
        // Gold and chest fill two places, so the second is shown and the third stays hidden.
        Assert.Equal((true, false, false), (Shows("Slot2"), Shows("Slot3"), Shows("Btn_Help")));
    }

    [Fact]
    public void ALostTeamBattleExplainsItsChestAndPaysOnce()
    {
        // Seat 3 shares its side with seat 1, because sides go by odd and even seats. A win of
        // seat 0 is therefore a defeat here.
        Start(seat: 3, seats: 4);
        RaiseCastles(2000, 100, 1000, 100);
        PlayMgr.instance._diffMedal = -15;

        End(winner: 0, new CMatchStatistics { Money = 5, GachaID = 10 });
        Host.Tap("Btn_Help");
        Screenshot("result-team-loss");

        Assert.Equal(("DEFEAT", "-15"), (TextOf("Banner"), TextOf("Reward_medal")));
        Assert.Equal(["+5", "x 1"], Amounts());
        Assert.True(Shows("Img_Help"));
    }

    /// <summary>
    /// The second row reports SlotsFull in place of a chest id, and only then do the first slot and
    /// its notice appear. NoChest leaves both hidden.
    /// </summary>
    [Theory]
    [InlineData(2, NoChest, false)]
    [InlineData(4, RewardInfo.SlotsFull, true)]
    public void ADrawWithoutCastlesStillReachesItsButtons(int seats, int chest, bool tellsOfFullSlots)
    {
        Start(seats: seats);

        End(NoWinner, new CMatchStatistics { GachaID = chest }, $"result-draw-{seats}");

        // A draw has no winner, so each seat is listed under the loser's label.
        Assert.Equal(seats, HeadlessHost.FindShown("Loser_id").Count());
        Assert.Equal((tellsOfFullSlots, tellsOfFullSlots), (Shows("Slot1"), Shows("Reward_SlotFull")));
    }

    [Fact]
    public void AFourthRewardTakesOverTheFirstPlace()
    {
        Start();
        // The rewards are set before the match end is reported. The statistics sent afterwards are
        // empty and must not replace them.
        UIGame.instance!._uiresult.SetRewardInfo(
        [
            new(AssetType.Cash, "0", 1), new(AssetType.Money, "0", 2), new(AssetType.Exp, "0", 3),
            new(AssetType.Unit, "8", 4),
        ]);

        End(winner: 0, new CMatchStatistics());

        // There are three places. The fourth reward, the unit, lands in the first one and
        // overwrites Cash, while Money and Exp stay where they were.
        Assert.Equal(["X 4", "+2", "+3"], Amounts());
    }

    /// <summary>
    /// Rows come from what was spawned or cast, so Griffon is missing despite its 70 damage, and so
    /// is index 2000 despite its 9 spawns. Units and spells are ranked together: 1234, 617, 5 and
    /// then the two without damage, whose figure stays blank.
    /// </summary>
    [Fact]
    public void StatisticsRankUnitsAndSpellsByDamage()
    {
        Start(seat: 3, seats: 4);
        End(winner: 1, new CMatchStatistics
        {
            TotalSpawn = { [Bard] = 1, [Dwarves] = 4, [Gunners] = 3, [2000] = 9 },
            TotalDealing = { [Dwarves] = 5, [Gunners] = 1234, [Griffon] = 70 },
            TotalSpellSpawn = { [1] = 1, [2] = 2 },
            TotalSpell = { [2] = 617 },
        });

        Host.Tap("BtnStats");
        Screenshot("statistics");
        // The viewer's own tab comes first, then the mate's, then those of the other side.
        Assert.Equal(["Morwen", "Grimhold", "Aldric", "Brienna"],
            Enumerable.Range(0, 4).Select(tab => TextOf($"UserTab_{tab}")));
        Assert.Equal(["Dwarf Gunners", "Frost Sleep", "Dwarves", "Bard", "Burn"], Texts("Text_UnitName"));
        Assert.Equal(["1,234", "617", "05", "", ""], Texts("Text_Damage"));
        Assert.Equal(["Lv.3", "", "Lv.3", "Lv.3", ""], Texts("Text_Level"));
        // Bars are scaled to the highest damage: 1234 gets the full 396, and 617, being half of
        // it, gets 198.
        Assert.Equal([396, 198], HeadlessHost.FindShown("Image_Damage").Take(2).Select(bar => bar.Rect.Width));
        Assert.Equal("2.5", TextOf("Text_ManaCostValue"));

        // End gives other seats empty statistics, so this tab has no rows, and its average must
        // come out as 0 although there is nothing to divide by.
        Host.Tap("UserTab_2");
        Assert.Empty(Texts("Text_UnitName"));
        Assert.Equal("0", TextOf("Text_ManaCostValue"));
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static bool Shows(string name) => HeadlessHost.FindShown(name).Any();

    static IEnumerable<string> Texts(string name) =>
        HeadlessHost.FindShown(name).Select(label => label.Require<Label>().Text);

    static IEnumerable<string> Amounts() => Texts("Reward_Get/Amount");

    /// <summary>Gives each seat a castle with so much of its 2000 health.</summary>
    void RaiseCastles(params int[] healths)
    {
        foreach (var (seat, health) in healths.Index())
        {
            // Even seats stand at the negative end of the field and odd seats at the positive end.
            var place = new Vector3(0, 0, seat % 2 == 0 ? -3.35f : 3.35f);
            // The castle is spawned at full health and lowered afterwards, so that the loss goes
            // through setHp like damage in a battle.
            PlayMgr.spawnUnit(seat, 3000, seat, 0, 1, place, place, 2000, 2000, false)!.setHp(health);
        }

        Host.Step(2);
    }

    void End(int winner, CMatchStatistics own, string? screenshot = null)
    {
        var battle = PlayMgr.instance;
        // The list needs one entry per seat, in seat order. Only the viewer's seat gets the given
        // statistics.
        Receive(new P2C_ReportMatchEnd
        {
            m_WinnerIdx = winner,
            m_Statistics = [.. battle._listMatchData.Select((_, seat) => seat == battle._teamID ? own : new())],
        });
        Host.RunUntil(() => Shows("UIResult/ButtonOK"));
        Host.RunFor(0.4f);
        if (screenshot is not null)
            Screenshot(screenshot);
    }
}
