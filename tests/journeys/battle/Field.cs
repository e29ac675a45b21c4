using PlayServer;
using static Global.CDefine;

namespace Lanekeep.Journeys;

/// <summary>
/// Stages fights in a local battle and holds the views against its simulation. For a client's lambdas.
/// </summary>
static class Field
{
    const int Level = 3;
    const float LargestDrift = 1;

    public static CMatch Match => CNetManager.Instance.Match!;

    public static CActorManager Actors => Match.ActorManager!;

    static List<ActorUnit> Views => PlayMgr.instance._listActors;

    public static void StartTraining(bool isTeamBattle)
    {
        // The same map and the same opponent every time.
        SRandom.Instance.Reseed(Journey.Seed);
        PlayMgr.instance._b2vs2 = isTeamBattle;
        UIHome.instance!.callbackBtnTrainning();
        Pilot.Current.WaitUntil(() => ClientInfo.Instance.IsGameReady && Views.Count > 0, "the battle");
    }

    /// <summary>Puts units on a lane of the single map, facing the other side across its middle.</summary>
    public static void Deploy(int seat, int lane, params int[] units)
    {
        var route = Match.PathFinder.GetSpawnRouteFromLine(seat, lane);
        float back = seat == 0 ? -1 : 1;
        foreach (var (place, unit) in units.Index())
        {
            var position = new VECTOR3((lane - 1) * 2.6f + (place % 2 - 0.5f) * 0.4f, 0, back * (1 + place * 0.22f));
            Actors.AddActor(seat, Level, unit, lane, position, route);
        }
    }

    public static void Cast(int seat, int spell, int spawnIdx)
    {
        Match.MatchUserList[seat].GetSpell(spell, Level, damageRate: 1);
        Match.MatchUserList[seat].UseSpell(seat, spawnIdx);
    }

    /// <summary>Takes a castle's health to a share of its maximum.</summary>
    public static void SetCastle(int seat, float share)
    {
        var castle = Actors.FindNexus(seat)!;
        castle.AddHp((int)(castle.MaxHp * share) - castle.Hp, userIdx: (seat + 1) % 2, attacker: null);
    }

    /// <summary>Kills everything but the castles.</summary>
    public static void Clear()
    {
        foreach (var actor in Actors.ActorTable.Where(actor => !actor.IsDead && !actor.IsNexus).ToList())
            actor.AddHpOnlyMe(-actor.Hp, actor.UserIdx, attacker: null);
    }

    /// <summary>
    /// Lets the battle run, and fails if a view is at odds with its unit for more than a moment. The castles are mended
    /// all the while, so that the battle goes on.
    /// </summary>
    public static void Watch(float seconds)
    {
        const float Moment = 0.25f;
        string[] earlier = [];
        for (float left = seconds; left > 0; left -= Moment)
        {
            foreach (var castle in Actors.NexusList.OfType<CActor>().Where(castle => !castle.IsDead))
                SetCastle(castle.UserIdx, 1);
            Pilot.Current.RunFor(Moment);
            var now = Disagreements();
            Assert.Empty(now.Intersect(earlier));
            earlier = now;
        }
    }

    public static string[] Disagreements() =>
    [
        .. Actors.ActorTable.Where(actor => !actor.IsDead).Select(Disagreement).OfType<string>(),
        .. Views.Where(view => !view.IsRemoved && !view._conditionMgr.isActive(ConditionType.Respawned))
            .Where(view => Actors.FindActor(view._index) is not { IsDead: false })
            .Select(view => $"{view.Name} {view._index} outlives its unit"),
    ];

    /// <summary>What is out of the field's pools though no unit on the field has a use for it.</summary>
    public static string[] Strays()
    {
        var inUse = Views.SelectMany(view => new Component?[] { view, view._hpBar, view._aperture })
            .Select(part => part?.Object);
        return
        [
            .. ((string[])[BattlePools.InGame, BattlePools.InGameUI])
                .SelectMany(pool => ObjectPool.Find(pool)!.Group.Children)
                .Where(instance => instance.ActiveSelf)
                .Except(inUse)
                .Select(instance => instance!.Name),
        ];
    }

    static string? Disagreement(CActor actor)
    {
        string name = $"Unit {actor.UnitIdx} of kind {actor.Record.ID}";
        if (PlayMgr.instance.findUnit(actor.UnitIdx) is not { IsRemoved: false } view)
            return $"{name} has no view";

        // A unit in a tornado flies, with its health held back, to where the simulation has put it at once.
        if (actor.IsCondition(ConditionType.Respawned) || actor.IsCondition(ConditionType.Swallowed))
            return null;
        if (view._hp != actor.Hp)
            return $"{name} shows {view._hp} of its {actor.Hp} health";
        return PlayMgr.distance(view.Position, actor.CurPos.v) > LargestDrift ? $"{name} is out of place" : null;
    }
}
