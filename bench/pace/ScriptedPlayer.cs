/*
 * Plays one seat of a match by being polled: Update does nothing until the time of the next action
 * has come. It may then cast a spell, picks the route to defend, and tries Send; only if no unit
 * was placed does it turn to Spend for a contract or a creation. The queued wave, the wanted card
 * and the current route last from one action to the next.
 */
using Global;
using PlayServer;
using SCommon;
using Tech = PlayServer.CMatchUser.CTech;

namespace Lanekeep.Bench;

/// <summary>Stands in for a person: one action at a time, under all the rules, with the cards that it owns.</summary>
sealed class ScriptedPlayer(CMatchUser seat, Skill skill, SRandom random)
{
    const int OpeningContracts = 2;
    const double SecondsPerContract = 18;
    const int SpellTargets = 3;

    /// <summary>Enemies nearer to the castle than this are on the player's half.</summary>
    const float ThreatDistance = 4;

    readonly Queue<Tech> _wave = [];
    double _nextAction = 3;
    /// <summary>
    /// Units keep going down this route until a threat on another one is answered.
    /// </summary>
    int _route = random.Next(CDefine.MaxSpawnIdx);
    /// <summary>
    /// The card being saved for. It is kept until the mana suffices, so that cheaper choices do not
    /// use up the savings.
    /// </summary>
    Tech? _wanted;

    double Now => seat.Match.GetElapsedSec();

    IEnumerable<Tech> Cards => Enumerable.Range(0, CDefine.MaxGroupLine).SelectMany(Line);

    public void Update()
    {
        if (Now < _nextAction || seat.ActorManager?.FindNexus(seat.UserIdx) is not { } castle)
            return;

        // The factor runs from 0.5 to 1.49, so a novice's 2.4 seconds become 1.2 to about 3.6.
        _nextAction = Now + skill.SecondsPerAction * (0.5 + random.Next(100) / 100.0);
        var routes = Enumerable.Range(0, CDefine.MaxSpawnIdx).ToList();
        var crowded = routes.MaxBy(route => EnemiesOn(route).Count());
        // A spell does not take up the action: a unit can still be placed or bought in the same
        // update.
        if (EnemiesOn(crowded).Count() >= SpellTargets)
            seat.UseSpell(seat.UserIdx, crowded);

        int Threat(int route) =>
            EnemiesOn(route).Where(enemy => (enemy.CurPos - castle.CurPos).Length < ThreatDistance).Sum(e => e.Hp);

        var threatened = routes.MaxBy(Threat);
        // The roll happens only under a threat. An alertness of 0.5 passes for 0 to 49, and 1
        // passes for every roll.
        var defends = Threat(threatened) > 0 && random.Next(100) < 100 * skill.Alertness;
        if (defends)
            _route = threatened;
        if (!Send(defends))
            Spend(defends);
    }

    IEnumerable<CActor> EnemiesOn(int route)
    {
        var lane = seat.PathFinder.GetSpawnRoute(seat.UserIdx, route)!.Srt.LineIdx;
        return seat.ActorManager!.ActorTable.Where(actor =>
            actor is { IsUnit: true, IsStatic: false } && actor.IsEnemy(seat.UserIdx)
            && actor.IsSameLine(lane, checkNexusArea: false));
    }

    /// <summary>Places the next unit of a wave, the sturdiest first.</summary>
    bool Send(bool atOnce)
    {
        var stock = Cards.SelectMany(card => Enumerable.Repeat(card, card.Count)).ToList();
        // A new wave forms only when the last one is used up. Cards costing 3 with 2 and 1 units
        // in stock add up to 9, enough for a regular player; a defender does not wait for the sum.
        if (_wave.Count == 0 && (atOnce || stock.Sum(card => card.Cost) >= skill.WaveCost))
            stock.OrderByDescending(card => card.Record.LevelRecord.GetMaxHp(1)).ToList().ForEach(_wave.Enqueue);

        return _wave.TryDequeue(out var next) && seat.Spawn(next.UnitID, _route);
    }

    void Spend(bool isPressed)
    {
        _wanted ??= Choose(isPressed);
        if (_wanted is not { } card)
            return;

        // A card is paid for twice over: once for its contract, then for each unit created.
        var price = card.Contracted ? card.TechRecord.CreateMana : card.TechRecord.ContractMana;
        if (seat.GetMana() < price)
            return;

        // The choice is dropped whatever the answer, so the next action chooses afresh.
        _ = card.Contracted ? seat.Create(card.UnitID) : seat.Contract(card.UnitID);
        _wanted = null;
    }

    Tech? Choose(bool isPressed)
    {
        var fighters = Cards.Where(card => card.Contracted && IsFighter(card)).ToList();
        // At 36 seconds this is 4, so a contract is due while three or fewer cards are contracted.
        var contractsByNow = OpeningContracts + Now / SecondsPerContract;
        var isContractDue = !isPressed && Cards.Count(card => card.Contracted) < contractsByNow;
        // Each line offers its first card after the contracted ones, provided that a fighter is
        // still to come. That card may itself be only a step towards the fighter.
        var contracts = Enumerable.Range(0, CDefine.MaxGroupLine)
            .Select(line => Line(line).SkipWhile(card => card.Contracted).ToList())
            .Where(rest => rest.Exists(IsFighter))
            .Select(rest => rest[0])
            .ToList();

        // Without a contract to draw, it falls back to contracted fighters whose creation time has
        // come, and gives null if there are none.
        return (isContractDue || fighters.Count == 0 ? Draw(contracts) : null)
            ?? Draw(fighters.FindAll(card => card.NextCreateTime <= seat.Match.CurTime));
    }

    bool IsFighter(Tech card) => !card.IsStatic && seat.User!.FindUnit(card.UnitID) is not null;

    /// <summary>
    /// Goes through the tiers in order, which Choose relies on; empty places are left out.
    /// </summary>
    IEnumerable<Tech> Line(int line) =>
        Enumerable.Range(0, CDefine.MaxTechTier).Select(tier => seat.GetTech(tier, line)).OfType<Tech>();

    Tech? Draw(List<Tech> cards) => cards.Count == 0 ? null : cards[random.Next(cards.Count)];
}
