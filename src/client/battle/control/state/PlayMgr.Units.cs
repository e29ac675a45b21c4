using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

public sealed partial class PlayMgr
{
    const int FirstGolem = 1000;
    const int FirstTower = 2000;
    const int LastCastle = 3010;

    const float SpellOrbSpeed = 4;
    const int SpellButtonPoint = 6;
    static readonly Vector3 OthersSpellGoal = new(0, 0, 4);

    /// <summary>Every unit on the field, and every castle even when it has fallen. A death changes this list.</summary>
    public readonly List<ActorUnit> _listActors = [];

    public readonly List<NexusUnit> _listNexuses = [];
    public readonly List<BardUnit> _listBards = [];
    public readonly List<DrumGoblinUnit> _listDrumGoblins = [];
    public NexusUnit? _myNexus;

    /// <summary>The latest golem, dead or alive.</summary>
    public NeutralUnit? _neutralUnit;

    public WayPoint[] _waypoints = [];

    /// <summary>Puts a new unit on the field. The positions are the server's.</summary>
    public static ActorUnit spawnUnit(
        int teamID, int unitID, int idxUnit, int line, int level,
        Vector3 spawnPos, Vector3 dirPos, int hpMax, int hp, bool bClone)
    {
        Log.Debug($"recv spawn>{unitID}={new VECTOR3(spawnPos)}");
        var figure = BattlePools.Take<ActorRes>(BattlePools.InGame, TemplateOf(unitID, teamID)).Object;
        ActorUnit unit = unitID switch
        {
            >= NexusUnit.SingleId and <= LastCastle => ViewOf<NexusUnit>(figure),
            DrumGoblinUnit.UnitId => ViewOf<DrumGoblinUnit>(figure),
            BabaUnit.UnitId => ViewOf<BabaUnit>(figure),
            BardUnit.UnitId => ViewOf<BardUnit>(figure),
            >= FirstGolem and < FirstTower => ViewOf<NeutralSpellUnit>(figure),
            >= FirstTower when teamID < 0 => ViewOf<NeutralUnit>(figure),
            _ => ViewOf<ActorUnit>(figure),
        };

        int seat = unit is NeutralUnit ? NeutralUnit.Seat : teamID;
        unit.createActor(seat, unitID, idxUnit, line, level, spawnPos, dirPos, hpMax, hp, bClone);
        (unit as NexusUnit)?.initCastleState();
        return unit;
    }

    /// <summary>Shows a spell at every way point of a lane, for <paramref name="fTime"/> seconds.</summary>
    public static void spell(int idxSpell, int idxLine, float fTime)
    {
        if (LaneSpell.Of(idxSpell) is not { } look)
            return;

        foreach (var point in instance._waypoints.Where(point => (int)point._eLine == idxLine))
        {
            if (look.Lingers)
                EffectMgr.createEffect(look.PointEffect, point.Object.Position, fTime);
            else
                EffectMgr.createEffect(look.PointEffect, point.Object.Position);
        }

        GameMgr.instance.playSound(look.Sound);
    }

    /// <summary>Covers a lane's road with a spell, for <paramref name="fTime"/> seconds.</summary>
    public static void spellEffect(int idxSpell, int idxLine, float fTime)
    {
        if (LaneSpell.RoadPathOf(idxSpell, idxLine, instance._b2vs2, instance.IsViewTurned) is { } road)
            EffectMgr.createEffect(road, Vector3.Zero, fTime, preLoad: 1);
    }

    /// <summary>Flies the golem's spell to the player's button, or up the field if another seat has won it.</summary>
    public void spellEffectGet(int idxUser)
    {
        var goal = isMyPlayer(idxUser) && Main.instance is { } main
            ? main._trSpellPath[SpellButtonPoint].Position
            : OthersSpellGoal;
        EffectMgr.createEffectProjectile(Effects.SpellOrb, Vector3.Zero, goal, SpellOrbSpeed, bTrajectory: false);
    }

    /// <summary>The view of the unit that the reports know by this index.</summary>
    public ActorUnit? findUnit(int idx)
    {
        foreach (var unit in _listActors)
        {
            if (unit._index == idx)
                return unit;
        }

        return null;
    }

    /// <summary>
    /// Ends the battle on the field: the winner's side rests and all else falls. In a draw, -1, both fall.
    /// </summary>
    public void resetUnitState(int winid)
    {
        foreach (var unit in _listActors.ToArray())
            unit.changeState(unit._teamID % 2 == winid % 2 ? E_IDLE : E_DIE);
    }

    static string TemplateOf(int unitID, int teamID)
    {
        if (unitID is NexusUnit.SingleId or NexusUnit.TeamId)
            return instance.isMyTeam(teamID) ? CastleTemplates.Blue : CastleTemplates.Red;

        return DBHeroStat_BaseTable.instance.getTable(unitID) is { } unit
            && DBHeroStat_InfoTable.instance.getTable(unit.Info) is { } info
            ? UnitTemplates.Folder + info.Res
            : throw new InvalidDataException($"The unit {unitID} is not in the tables.");
    }

    /// <summary>One tower template serves owned and neutral towers, so a used object may hold the wrong view.</summary>
    static T ViewOf<T>(SceneObject figure) where T : ActorUnit, new()
    {
        var view = figure.GetComponent<ActorUnit>();
        if (view?.GetType() == typeof(T))
            return (T)view;

        view?.Remove();
        return figure.AddComponent<T>();
    }

    /// <summary>Forgets the last battle's units, and finds this one's way points.</summary>
    void InitUnits()
    {
        _waypoints = [.. Scenes.FindAll<WayPoint>()];
        _listActors.Clear();
        _listNexuses.Clear();
        _listBards.Clear();
        _listDrumGoblins.Clear();
        _myNexus = null;
        _neutralUnit = null;
        SpawnUnit.clear();
    }
}
