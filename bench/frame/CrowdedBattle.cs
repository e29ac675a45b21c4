using Global;
using Lanekeep.Client;
using PlayServer;
using SCommon;

namespace Lanekeep.Bench;

/// <summary>
/// A local team battle in the real scene, in which whoever falls is replaced and no castle ever does.
/// </summary>
sealed class CrowdedBattle
{
    const int Level = 7;
    const int Seed = 1;
    const string PlayerId = "player";

    readonly int _size;
    readonly CMatch _match;
    readonly List<CActorRecord> _fighters;
    readonly SRandom _random = new(Seed);

    /// <summary>Asks for the battle, whose scene loads with the next frame.</summary>
    public CrowdedBattle(int size)
    {
        _size = size;
        SRandom.Instance.Reseed(Seed);
        ShippedRules.Load();
        CConfig.Instance.EnableMatchDetailLog = false;
        ClientInfo.Instance.ServerDefineValue = CDefineTable.Instance.DefineValue;
        _fighters = [.. CActorTable.Instance.Table.Values.Where(unit => unit.IsUnit() && !unit.StatRecord.IsStatic())];

        List<CUnitData> cards = [.. _fighters.Select(unit => new CUnitData { ID = unit.ID, Level = 1 })];
        GameMgr.instance.setUserData(new CUserData { UserID = PlayerId, UnitList = cards });
        PlayMgr.instance._bPvE = true;
        CNetManager.Client = NetManager.instance;
        CNetManager.Instance.StartMatch(CMapTable.Instance.GetMatchMap(CDefine.MatchType.Team)!,
        [
            Seat(NetManager.LOCAL_SESSION_KEY, PlayerId),
            Seat(PlayMgr.AI1, "one"),
            Seat(PlayMgr.AI2, "two"),
            Seat(PlayMgr.AI3, "three"),
        ]);
        _match = CNetManager.Instance.Match!;

        CUser Seat(long key, string name) => new(key, name, name, Level, CAIDeckTable.Instance.GetRandomDeck(), cards);
    }

    /// <summary>Adds one unit, somewhere on a road, if the crowd is short of any. Call it before every frame.</summary>
    public void Reinforce()
    {
        if (_match.ActorManager is not { } field)
            return;

        foreach (var castle in field.NexusList.OfType<CActor>().Where(castle => castle.HpRate < 0.5f))
            castle.AddHp(castle.MaxHp / 2, castle.UserIdx, attacker: null);
        if (field.ActorTable.Count(actor => actor is { IsUnit: true, IsDead: false }) >= _size)
            return;

        int seat = _random.Next(CDefine.TeamMatchUser);
        var route = _match.PathFinder.GetSpawnRoute(seat, _random.Next(CDefine.MaxSpawnIdx))!;
        var place = _random.Pick(_match.PathFinder.FindPath(route.Srt, route.Dst))!;
        var scatter = new VECTOR3(_random.Next(-30, 31), 0, _random.Next(-30, 31)) / 100;
        field.AddActor(seat, Level, _random.Pick(_fighters)!, place.LineIdx, place.Pos + scatter, route);
    }
}
