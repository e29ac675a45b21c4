/*
 * Checks how the rule tables parse, link and look up their rows, using the small set of sheets
 * that the fixture's Files() returns. The tables are singletons shared by the process, and xUnit
 * builds a new instance of the class for each test case, so the constructor's Load puts the
 * fixture's rows back before each one. Tests of bad or changed sheets replace entries in a fresh
 * Files() and call Load again, then read the outcome from the tables, Errors and Warnings.
 */
using static Lanekeep.Foundation.Tests.RuleFixture;

namespace Lanekeep.Foundation.Tests;

public sealed class RuleTableTests : FoundationTest
{
    /// <summary>
    /// The joined warnings are the assertion's message, so a fixture that fails to load names the
    /// offending cell.
    /// </summary>
    public RuleTableTests() => Assert.True(Load(Files()), string.Join('\n', Warnings));

    static CActorTable Actors => CActorTable.Instance;
    static CMapTable Maps => CMapTable.Instance;

    [Fact]
    public void ActorsLinkToTheirRecordsInFileOrderAndTheFirstOfAnIdCounts()
    {
        var actor = Actors.Find(1)!;

        // The keys come back as 3, 1, 2, 4, 9, so the table must keep the sheet's order and not
        // sort by id.
        Assert.Equal([3, 1, 2, 4, 9], Actors.Table.Keys);
        Assert.Equal((true, "Squire", 4.5f), (actor.IsUnit(), actor.StatRecord.Name, actor.TechRecord?.CreateSec));
        Assert.Equal([12, 10], actor.StatRecord.SkillRecordList.Select(skill => skill.ID));
        Assert.Null(Actors.Find(2)!.TechRecord);
        Assert.Equal(9, Actors.NexusRecord?.ID);
        // The last value is the answer for a unit without a group: -1, because 0 is itself a valid
        // group.
        Assert.Equal([8, 0, -1], new[] { 2, 3, 4 }.Select(CGroupTable.Instance.GetGroupID));
    }

    [Fact]
    public void SkillsAndSpellsSettleTheirDerivedColumns()
    {
        var zap = CSkillTable.Instance.Find(10)!;
        var spell = CSpellTable.Instance.Find(1)!;

        Assert.True(zap is { InitCoolTime: 3, ImpactTime: 0.5f, SpecialSkillType: CDefine.SpecialSkillType.Chain });
        Assert.Equal([CDefine.ConditionType.Sleep, CDefine.ConditionType.Pause], zap.SkipList);
        Assert.True(CSkillTable.Instance.Find(12) is { InitCoolTime: 0, ActionType: CDefine.ActionType.CloneTarget });
        // The arguments 0 and 7 still give a damage, 10 and 30, where 2 gives 20.
        Assert.Equal([10, 20, 30], new[] { 0, 2, 7 }.Select(spell.GetDamage));
        Assert.Equal(0, spell.GetDotDamage(1));
    }

    [Fact]
    public void ALevelCurveClampsAndCountsCards()
    {
        var curve = CLevelTable.Instance.Find(1)!;

        // Levels outside the curve take its nearest end: level 0 has the 500 health of the bottom
        // and level 9 the 600 of the top.
        Assert.Equal((500, 600), (curve.GetMaxHp(0), curve.GetMaxHp(9)));
        Assert.Equal((110, 160), (curve.GetDamage(2, skillType: 1), curve.GetDamage(2, skillType: 2)));
        // Level 0 costs the same 2 cards as level 1, and -1 marks the top level, from which there
        // is no further step.
        Assert.Equal([2, 2, 4, -1], Enumerable.Range(0, 4).Select(curve.GetLevelUpCount));
        Assert.Equal((50, 10, 0), (curve.GetLevelUpMoney(2), curve.GetRewardExp(2), curve.GetRewardExp(3)));
        // The 7 agrees with the counts above: 2 cards for the first step, 4 for the second and 1
        // in hand at level 3.
        Assert.Equal((7, 4), (curve.GetAccumCount(3, 1), curve.GetLeftCount(1, 1)));
        Assert.Equal(1, CLevelTable.Instance.Find(2)!.GetMaxLevel());
    }

    /// <summary>
    /// The expected list reads as three passes in file order: 3, 1, 2, then 1, 2, then 2. Unit 3,
    /// with 22 cards against an average of 10, stays at one entry, unit 1 with 8 gets two and unit
    /// 2 with none gets three. More entries mean better odds when one is picked evenly.
    /// </summary>
    [Fact]
    public void ChestsFavourUnitsOfWhichFewCardsWereCollected()
    {
        static IEnumerable<int> Draw(List<CUnitData>? owned) =>
            Actors.GetRecordList(1, 0, owned).Select(unit => unit.ID);

        Assert.Equal([3, 1, 2], Draw(null));
        Assert.Equal([3, 1, 2], Draw([]));

        // By the curve of grade 1 these are 22, 8 and 0 cards: an average of 10.
        Assert.Equal([3, 1, 2, 1, 2, 2], Draw([new() { ID = 3, Count = 22 }, new() { ID = 1, Level = 3, Count = 2 }]));
    }

    [Fact]
    public void ADroppedMapRowIsNeitherDrawnNorTheTutorial()
    {
        Assert.Equal(2, Maps.TutorialRecord?.ID);
        Assert.Same(Maps.Find(1), Maps.GetMatchMap(CDefine.MatchType.Person));
        Assert.Null(Maps.GetMatchMap(CDefine.MatchType.Team));
        Assert.Null(Maps.GetMatchMap(CDefine.MatchType.Max));
    }

    /// <summary>
    /// Both maps must hold the same path finder instance, yet a second Load has to replace it. If
    /// the shared graph outlived the reload, map 1 would still show the old way points instead of
    /// the single new one.
    /// </summary>
    [Fact]
    public void MapsShareGraphsAndWallsWhichAReloadReadsAfresh()
    {
        Assert.Same(Maps.Find(1)!.PathFinder, Maps.Find(2)!.PathFinder);
        Assert.Equal(new VECTOR3(3, 0, 4), Maps.Find(2)!.WallDataList?.Single().End);
        Assert.Equal((1, null), (Maps.Find(1)!.ManaRegen?.Count, Maps.Find(2)!.ManaRegen));

        var files = Files();
        files["Map/Road"] = Csv(GraphHeader, "only|[0,0]|0");
        // A sheet with a header and no rows gives an empty wall list, whereas a sheet that fails
        // to parse leaves the list null.
        files["Map/Wall"] = Csv("StartPoint|EndPoint");
        Assert.True(Load(files));

        Assert.Single(Maps.Find(1)!.PathFinder.WayPointList);
        Assert.Empty(Maps.Find(1)!.WallDataList!);
    }

    [Fact]
    public void EachFailedFileIsLoggedOnceAndTheRestStillLoad()
    {
        var files = Files();
        files["DBUserLevel"] = Csv("Level_int|Exp_int", "1|20", "2|many", "3|90");
        files["Map/Road"] = Csv(GraphHeader, "a|[0,0]|0|['nowhere']");
        files["Map/Wall"] = Csv("StartPoint|EndPoint", "[1]|[3,4]");
        files["Map/DBMap_Spawn"] = Csv("spawn_idx", "1");
        // The constructor has already filled this table. Emptying it makes the last assertion
        // prove that the failing Load went on to fill it again.
        CAILevelTable.Instance.Clear();

        Assert.False(Load(files));

        Assert.Equal(
            ["DBUserLevel.csv load failed", "Road.csv load failed", "Wall load failed", "DBMap_Spawn.csv load failed"],
            Errors);
        Assert.Contains("row 2, column Exp_int", Warnings[0], StringComparison.Ordinal);
        // Row 2 fails on "many", so the level read before it stays and row 3 is not taken: the
        // maximum is 1, not 3.
        Assert.Equal(1, CUserLevelTable.Instance.MaxLevel);
        Assert.Null(Maps.Find(2)!.WallDataList);
        Assert.NotNull(CAILevelTable.Instance.Find(1));
    }

    /// <summary>
    /// Each case replaces one sheet with a single bad row. The two DBHeroStat_Base rows differ in
    /// where the 404 stands, in the last column or the first, and the group name is refused both
    /// when empty and when it is the word null.
    /// </summary>
    [Theory]
    [InlineData("DBHeroLevel", LevelHeader, "1|[1,2,3,4]")]
    [InlineData("DBHeroStat_Base", ActorHeader, "1|1|0|1|0|0|0|404")]
    [InlineData("DBHeroStat_Base", ActorHeader, "404|1|0|1|0|0|0|5")]
    [InlineData("DBGroupInfo_Base", "Index_int|Group_string", "1|")]
    [InlineData("DBGroupInfo_Base", "Index_int|Group_string", "1|null")]
    [InlineData("AIDeck", "id|deck", "1|[0,")]
    public void ABadCellFailsItsFile(string file, string header, string row)
    {
        var files = Files();
        files[file] = Csv(header, row);

        Assert.False(Load(files));
        Assert.Contains($"{file}.csv load failed", Errors);
    }

    [Fact]
    public void SpawnsAndStagesAllowEmptyCells()
    {
        // An empty cell reads as -1, which keeps it apart from a real 0 such as the first seat.
        Assert.True(
            CSpawnTable.Instance.Find(3) is [{ UserIdx: -1, SpawnDelay: -1, RespawnDelay: -1 }, { UserIdx: 1 }]);
        Assert.Equal(
            [null, null, "4", null, null],
            Enumerable.Range(0, 5).Select(score => CStageTable.Instance.GetReward(1, score)?[0].ID));
    }

    [Fact]
    public void ComputerOpponentsDrawTheirOwnDeckAndLevelsWithinRange()
    {
        var random = new SRandom(1);
        // Fifty draws from a seeded generator are reduced to their distinct values, so the result
        // is the whole range and repeats on every run.
        IEnumerable<int> Levels(int grade) => Enumerable.Range(0, 50)
            .Select(_ => CAILevelTable.Instance.GetRandomLevel(1, grade, random)).Distinct().Order();

        // Resetting one drawn deck must not alter the table: the next draw still has groups 8 and
        // 0.
        CAIDeckTable.Instance.GetRandomDeck().Reset();

        Assert.Equal([8, 0], CAIDeckTable.Instance.GetRandomDeck().GroupList);
        Assert.Equal([0, 1, 2, 3], new CAIDeckTable().GetRandomDeck().GroupList);
        Assert.Equal([3, 4, 5], Levels(grade: 2));
        Assert.Equal([1], Levels(grade: 1));
    }

    /// <summary>
    /// Limits are exclusive: 99 medals fall in tier 0 and 100 in tier 1, while 5000 exceeds the
    /// last limit and stays in tier 2. These are positions from 0, though the sheet numbers its
    /// tiers from 1.
    /// </summary>
    [Fact]
    public void ATierHoldsTheMedalsBelowItsLimitAndTheLastHoldsTheRest()
    {
        var tiers = new CTierTable();
        Assert.Equal((0, 0, null), (tiers.GetTier(5), tiers.GetReward(5), tiers.Find(5)));

        Assert.True(tiers.Load(Csv(
            "Tier_int|TierMax_int|MatchReward_int|GetCard|GiveCard|MaxCard_int",
            "1|100|5|[10]|[1]|9", "2|300|7|[20]|[2]|9", "3|600|9|[30]|[3]|9")));

        Assert.Equal([0, 1, 2, 2], new[] { 99, 100, 599, 5000 }.Select(tiers.GetTier));
        // The first entry of the card list belongs to argument 1, so 0 and 2 fall outside the
        // one-entry list and give 0.
        Assert.Equal([0, 20, 0], Enumerable.Range(0, 3).Select(tiers.Find(100)!.GetCard));
    }
}
