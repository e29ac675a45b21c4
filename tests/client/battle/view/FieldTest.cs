/*
 * Gives battlefield tests short calls for the server's reports. Spawn, Hurt, Afflict, Walk and
 * Attack each build one packet and pass it to Receive, so the client's own handlers change the
 * field. Start must come first, since Spawn looks its unit up in the running battle. The remaining
 * helpers only read the scene.
 */
using static Global.CDefine;

namespace Lanekeep.Client.Tests;

/// <summary>A battle whose units are whatever the test reports.</summary>
public abstract class FieldTest : BattleSceneTest
{
    protected const int Barbarian = 9, Archer = 17, Drummer = 21, Cyclops = 26, Tower = 2000, Castle = 3000;
    protected const int FullHealth = 100;
    protected const int MiddleLane = 1;

    /// <summary>
    /// Raised before use, so indexes start at 1. An index passed to Spawn does not move it, so a
    /// test that mixes both ways has to keep them apart.
    /// </summary>
    int _lastIndex;

    protected static PlayMgr Battle => PlayMgr.instance;

    protected static VECTOR3 At(float x, float z) => new(x, 0, z);

    protected static SpriteRenderer BodyOf(ActorUnit unit) => unit.Object.Require<ActorRes>()._sprRenderer[0];

    /// <summary>How many effects of a template are on the field.</summary>
    protected static int Showing(string path) => Scenes.Walk().Count(node => node.Name == Path.GetFileName(path));

    protected static void AssertAt(float x, float z, ActorUnit unit) =>
        Assert.True(PlayMgr.distance(unit.Position, new Vector3(x, 0, z)) < 0.03f, $"It is at {unit.Position}.");

    /// <summary>
    /// The value is the health left, not the damage: 0 kills, and a value above the present one
    /// heals.
    /// </summary>
    protected static void Hurt(ActorUnit unit, int hp) =>
        Receive(new P2C_ReportDamage { m_UnitIdx = unit._index, m_Hp = hp });

    /// <summary>
    /// A time of 0 ends a condition that is running, and positive infinity keeps it until then.
    /// </summary>
    protected static void Afflict(ActorUnit unit, ConditionType condition, float seconds) => Receive(
        new P2C_ReportCondition { m_UnitIdx = unit._index, m_Condition = (byte)condition, m_EndTime = seconds });

    protected static void Walk(ActorUnit unit, VECTOR3 from, VECTOR3 to) =>
        Receive(new P2C_ReportMove { m_UnitIdx = unit._index, m_CurPos = from, m_DstPos = to });

    protected static void Attack(ActorUnit unit, ActorUnit target) => Receive(new P2C_ReportUseSkill
    {
        m_UnitIdx = unit._index,
        m_SkillIdx = unit._tHeroStat_Stat.UnitSkill1,
        m_TargetIdx = target._index,
        m_CurPos = new VECTOR3(unit.Position),
    });

    /// <summary>Reports a unit, under a new index unless one is given.</summary>
    protected ActorUnit Spawn(
        int id, int seat = 0, VECTOR3 at = default, int lane = 0, int hp = FullHealth, int? index = null)
    {
        // Position and destination are the same, so a new unit stands still until Walk is called.
        // Health may be 0, which reports a castle that has already fallen.
        var report = new P2C_ReportSpawn
        {
            m_UnitID = id,
            m_UserIdx = seat,
            m_UnitIdx = index ?? ++_lastIndex,
            m_LineIdx = lane,
            m_Level = 1,
            m_MaxHp = FullHealth,
            m_Hp = hp,
            m_Pos = at,
            m_DstPos = at,
        };
        Receive(report);
        return Battle.findUnit(report.m_UnitIdx)!;
    }
}
