/*
 * Checks the unit tables against each other and against the limits in CDefine and Settings. A
 * unit's id is the thread: the same key must lead to its base, info, stat, level and cost rows,
 * and Actor gives the record that the game builds from them. Several tests compare a raw cell with
 * that record, so a failure can lie in either of two tables. Ids below CardUnitCount are card
 * units, those from FirstGolem are golems and those from FirstCastle are castles, and many rules
 * differ between these ranges.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

public class UnitCheck
{
    const int Bard = 3;
    const int Drummer = 21;
    const int FirstGolem = 1000;
    const int FirstCastle = 3000;
    const float MaxViewSpeed = 2;
    const int LifeSeconds = 60;

    /// <summary>
    /// Covers just the first CardUnitCount rows, where the key must equal the position; the rows
    /// after them may leave gaps.
    /// </summary>
    [Theory]
    [InlineData("DBHeroStat_Base")]
    [InlineData("DBHeroStat_Info")]
    public void CardUnitsStandAtThePositionOfTheirId(string file) =>
        Rows(file)[..CardUnitCount].ForEach(row => row.Require("Index", row.Key == row.Position, "is out of place"));

    [Fact]
    public void EveryActorHasItsRows()
    {
        foreach (var row in Rows("DBHeroStat_Base"))
        {
            // Info and Stat must repeat the row's own index, so that one id finds the unit in the
            // other tables.
            row.RequireText("Info", row["Index"]);
            row.RequireText("Stat", row["Index"]);
            row.Follow("Info", "DBHeroStat_Info");
            row.Follow("Index", "DBHeroLevel");
            row.Follow("Stat", "DBHeroStat_Stat").RequirePositive("UnitCount", "Hitbox");
            row.Require(
                "Race", Actor(row.Key).IsUnit() == IsCardUnit(row.Key), "must be ordinary for card units alone");
            // These are the four units that TutorialCheck names Dwarves, Swordsman, Gunners and
            // Griffon.
            row.Require("Default", (row["Default"] == "1") == (row.Key is 0 or 2 or 4 or 8), "must mark 0, 2, 4 and 8");
            row.RequireWithin("Grade", 1, CDefine.MaxUnitGrade);
            row.RequireWithin("DropTier", 0, TierCount - 1);
            if (IsCardUnit(row.Key))
                row.RequireWithin("Class", 1, 3);
        }
    }

    [Fact]
    public void LevelCurvesReachTheirCap()
    {
        foreach (var row in Rows("DBHeroLevel"))
        {
            // Looks one column past TopLevel, so that a level beyond the highest one is noticed.
            var filled = Enumerable.Range(1, TopLevel + 1)
                .Select(n => $"Level{n}")
                .Where(cell => row[cell] != "")
                .ToList();
            var hasCap = IsCardUnit(row.Key) || row.Key >= FirstCastle;
            // Card units and castles must reach the cap of their grade. The others set their own
            // count, so for them the check finds gaps: with Level1 and Level3 filled the count is
            // 2, but the last cell is not Level2. At least one level is needed, and an empty row
            // fails on the count before filled[^1] is read.
            var count = hasCap ? LevelCap(Actor(row.Key).Grade) : Math.Max(1, filled.Count);
            row.Require(
                $"Level{count}", filled.Count == count && filled[^1] == $"Level{count}", "must be the last level");
            foreach (var cell in filled)
            {
                var numbers = row.Ints(cell);
                // The first three numbers are attack damage, skill damage and health; the next
                // three are the upgrade's cards, its money and the experience. Units without cards
                // may leave out the last three.
                row.Require(
                    cell, numbers.Length == 6 || (numbers.Length == 3 && !IsCardUnit(row.Key)), "is incomplete");
                row.Require(cell, numbers[2] > 0, "needs health");
            }
        }
    }

    [Fact]
    public void UnitsMoveAsTheirViewsCanShow()
    {
        foreach (var row in Rows("DBHeroStat_Stat"))
        {
            var stat = Actor(row.Key).StatRecord;
            // The two musicians and everything from id 1000 upwards stand still.
            var isRooted = row.Key is Bard or Drummer or >= FirstGolem;
            var topSpeed = stat.MoveSpeed * Settings.DashSpeedRate * CDefine.AccelerateRate;
            var dashes = stat.SkillRecordList.Exists(skill => skill.ConditionList.Contains(CDefine.ConditionType.Dash));
            row.Require("UnitSpeed", stat.IsStatic() == isRooted, "must be 0 exactly for the views that cannot walk");
            // topSpeed includes the dash rate, so it is divided out again for a unit that has no
            // skill with a dash condition.
            row.Require(
                "UnitSpeed", (dashes ? topSpeed : topSpeed / Settings.DashSpeedRate) < MaxViewSpeed, "is too fast");
            // The Zombie flag is what makes a unit march, so a rooted unit may not have it.
            row.Require("AttackTarget", !stat.Zombie || !isRooted, "makes it march, which its view cannot");
            row.RequirePositive("UnitSpeedAniTime");
        }
    }

    [Fact]
    public void StatsAgreeWithSkillsAndScreens()
    {
        foreach (var row in Rows("DBHeroStat_Stat"))
        {
            var stat = Actor(row.Key).StatRecord;
            var levels = Actor(row.Key).LevelRecord.LevelList;
            var attacks = stat.SkillRecordList.FindAll(skill => skill.IsAttack() && !skill.IsPassive());
            var plain = attacks.Find(skill => skill.Type == CSkillRecord.PlainAttackType);
            // Takes the shorter of the two sights, so an attack has to be covered against ground
            // and air alike.
            var sight = Math.Min(stat.GroundSight, stat.SkySight);

            row.Require("GroundSight", attacks.TrueForAll(skill => skill.Range <= sight), "must cover every attack");
            // A unit without attacks passes. One that attacks needs a plain attack among its
            // skills, in whichever slot.
            row.Require("UnitSkill1", attacks.Count == 0 || plain is not null, "or a later skill must be of type 1");
            // Without a plain attack the cell must be 0.
            row.Require("CoolTimeDPS", row.Float("CoolTimeDPS") == (plain?.CoolTime ?? 0), "must be the attack's");
            row.Require("AttackDamage", row.Int("AttackDamage") == levels[0].AttackDamage, "must repeat level 1");
            row.Require("HitPoint", stat.MaxHp == levels[0].MaxHp, "must repeat level 1");
            row.RequireText("Population", row.Key == Drummer ? "4" : "0");
            // Integer division picks the ids 1000 to 1999: 1006 gives 1, a castle at 3000 gives 3.
            row.Require("DropSpell", stat.DropSpell > 0 == (row.Key / FirstGolem == 1), "is for the golems");
            if (stat.DropSpell > 0)
                row.Follow("DropSpell", "DBSpell");
            // Each level is checked by itself, as rounding hits low health harder. At a rate of
            // 0.0167, health 600 loses 10 a second and lasts 60 seconds, but health 100 loses 1
            // and lasts 100. Where the loss is cut to 0 the division gives infinity, which fails
            // as well.
            if (stat.SelfDamageRate > 0)
                row.Require(
                    "SelfDamage", levels.TrueForAll(level => LivesAMinute(level.MaxHp, stat)), "must last 60 s");
        }
    }

    [Fact]
    public void GroupsHoldEveryCardUnitOnceInTierOrder()
    {
        RequireNumbering("DBGroupInfo_Base", 0, CardUnitCount / CDefine.MaxTechTier);
        // Shared by all rows: Add returns false for a unit that an earlier group or place holds
        // already. With the number of groups fixed above, no repeats means that no card unit is
        // left out.
        var seen = new HashSet<int>();
        foreach (var row in Rows("DBGroupInfo_Base"))
        {
            var units = row.Ints("Group");
            row.RequireText("Update", "1");
            row.Require(
                "Group", units.Length == CDefine.MaxTechTier && units.All(seen.Add), "needs three units of its own");
            for (var tier = 0; tier < units.Length; tier++)
            {
                // For a group [a,b,c], a has grade 1 and condition -1, b has grade 2 and condition
                // a, and c has grade 3 and condition b.
                var costs = row.Follow("Group", units[tier], "DBHeroInfo_Mana");
                costs.RequireText("Grade", $"{tier + 1}");
                costs.RequireText("Con1Index", tier == 0 ? "-1" : $"{units[tier - 1]}");
            }
        }
    }

    [Fact]
    public void EveryCardCanBePaidFor()
    {
        RequireNumbering("DBHeroInfo_Mana", 0, CardUnitCount);
        foreach (var row in Rows("DBHeroInfo_Mana"))
        {
            row.RequireWithin("ConMana", 1, CDefine.MaxMana);
            row.RequireWithin("CreMana", 1, CDefine.MaxMana);
            // A unit that cannot walk may have a limit of 0; the others need at least 1.
            row.RequireWithin("UnitLimit", Actor(row.Key).StatRecord.IsStatic() ? 0 : 1, CDefine.MaxMana);
        }
    }

    [Fact]
    public void NamesThatTheBattleShowsAsTheyStandAreReadable()
    {
        // Accepts words of one capital and at least one small letter, parted by single spaces.
        // Digits, hyphens, a lone capital and an empty cell fail.
        static void RequireReadable(string file, string column) => Rows(file).ForEach(row =>
            row.Require(column, Regex.IsMatch(row[column], "^[A-Z][a-z]+( [A-Z][a-z]+)*$"), "must be a plain name"));

        RequireReadable("DBHeroInfo_Mana", "Name");
        RequireReadable("DBGroupInfo_Base", "BuildingName");
    }

    [Fact]
    public void ComputerPlayersGetLegalDecksAndLevels()
    {
        Row("AIDeck", 0);
        foreach (var row in Rows("AIDeck"))
        {
            var deck = row.Ints("deck");
            // Sorting puts equal groups side by side, so a strict rise proves that they differ;
            // the deck's own order is free.
            row.Require(
                "deck", deck.Length == CDefine.MaxGroupLine && Rises(deck.Order()), "needs four different groups");
            Array.ForEach(deck, group => row.Follow("deck", group, "DBGroupInfo_Base"));
        }

        RequireNumbering("AILevel", 1, TopLevel);
        foreach (var row in Rows("AILevel"))
        {
            for (var grade = 1; grade <= CDefine.MaxUnitGrade; grade++)
            {
                // Level 1 leaves no choice: its range has to be [1,1] for every grade.
                var cap = row.Key == 1 ? 1 : LevelCap(grade);
                // The pattern takes exactly two numbers, so a single level has to be written as a
                // range too, such as [3,3].
                var fits = row.Ints($"grade_{grade}") is [>= 1 and var least, var most] && least <= most && most <= cap;
                row.Require($"grade_{grade}", fits, $"must be a range within 1 to {cap}");
            }
        }
    }

    /// <summary>The loss of each second is cut to a whole number, so the health must suit the rate.</summary>
    static bool LivesAMinute(int health, CStatRecord stat) =>
        Math.Ceiling((double)health / (int)(health * stat.SelfDamageRate)) == LifeSeconds;
}
