/*
 * Carries a seat's units from deck to field: a contract unlocks a type, a create adds one to its
 * stock, and a spawn turns stock into actors. People and the computer player both come through
 * here. Each request passes MayRequest, looks up its unit and hands it to a Try method, which
 * makes every test before it changes anything, so a refusal costs no mana or stock. The result is
 * then reported if a user is connected.
 */
namespace PlayServer;

public sealed partial class CMatchUser
{
    /// <summary>Unlocks a unit type of the deck for this match.</summary>
    public bool Contract(int unitID)
    {
        if (!MayRequest(nameof(Contract)))
            return false;

        var tech = FindTech(unitID, out var result);
        if (tech is not null)
            result = TryContract(tech);

        if (User is not null)
            Match.Reports.P2C_ResultContract(User, result, unitID);

        return result == Result.Success;
    }

    /// <summary>Adds one unit of a contracted type to the stock.</summary>
    public bool Create(int unitID)
    {
        if (!MayRequest(nameof(Create)))
            return false;

        var tech = FindTech(unitID, out var result);
        if (tech is not null)
            result = TryCreate(tech);

        if (User is not null)
            Match.Reports.P2C_ResultCreate(User, result, unitID, tech?.Count ?? 0);

        if (tech is null || result != Result.Success)
            return false;

        // The bodies counted here stay on the unit cost through the spawn, until DelUnitCost has
        // seen them die.
        AddUnitCost(tech.Record);
        return true;
    }

    /// <summary>Takes one unit from the stock and places its bodies at the start of a route.</summary>
    public bool Spawn(int unitID, int spawnIdx)
    {
        if (!MayRequest(nameof(Spawn)))
            return false;

        var tech = FindTech(unitID, out var result);
        if (tech is not null)
            result = TrySpawn(tech, unitID, spawnIdx);

        if (User is not null)
            Match.Reports.P2C_ResultSpawn(User, result, unitID, tech?.Count ?? 0);

        return result == Result.Success;
    }

    /// <summary>
    /// A computer seat may act without a user; any other seat without one is refused and logged.
    /// Both need an actor manager.
    /// </summary>
    bool MayRequest(string request)
    {
        if (IsAI || User is not null)
            return ActorManager is not null;

        CLogger.Instance.Error($"Critical Error(MatchUser.{request}) : User is null");
        return false;
    }

    CTech? FindTech(int unitID, out Result refusal)
    {
        // This result stands only when no tech is returned; otherwise the caller replaces it.
        refusal = IsDead ? Result.PassMinorError : Result.PacketError;
        return IsDead ? null : GetTech(unitID);
    }

    Result TryContract(CTech tech)
    {
        if (tech.Contracted)
            return Result.AlreadyContacted;

        if (!SkipsChecks)
        {
            if (GetMana() < tech.TechRecord.ContractMana)
                return Result.ShortMana;
            // A unit shared by two lines keeps the tier and line of the cell that was filled
            // first, so only that line's lower tier counts.
            if (tech.Tier > 0 && !IsContractComplete(GetTech(tech.Tier - 1, tech.Line)))
                return Result.TechTreeError;
        }

        tech.Contracted = true;
        // Creating opens when the contract ends: one made at 30 with a ContractSec of 10 sets both
        // times to 40.
        tech.ContractEndTime = tech.NextCreateTime = Match.CurTime + tech.TechRecord.ContractSec;
        AddMana(-tech.TechRecord.ContractMana);
        return Result.Success;
    }

    Result TryCreate(CTech tech)
    {
        if (!IsAI && User?.FindUnit(tech.UnitID) is null)
            return Result.DataError;

        if (!SkipsChecks)
        {
            // A free unit passes even when the total is already over the cap, which can fall along
            // with AddMaxUnitCost.
            if (tech.Cost > 0 && !HasRoomFor(tech.Cost))
                return Result.OverflowUnitCost;
            if (GetMana() < tech.TechRecord.CreateMana)
                return Result.ShortMana;
            if (!IsReadyToCreate(tech))
                return Result.TechTreeError;
        }

        tech.NextCreateTime = Match.CurTime + tech.TechRecord.CreateSec;
        tech.Count++;
        AddMana(-tech.TechRecord.CreateMana);
        return Result.Success;
    }

    Result TrySpawn(CTech tech, int unitID, int spawnIdx)
    {
        if (!SkipsChecks && tech.Count <= 0)
            return Result.ShortUnit;

        if (UserData.UnitList.Find(unit => unit.ID == unitID) is not { } owned)
            return Result.DataError;

        if (PathFinder.GetSpawnRoute(UserIdx, spawnIdx) is not { } route)
        {
            CLogger.Instance.Error($"Spawn failed - MapID({MapRecord.ID}), UserIdx({UserIdx}), SpawnIdx({spawnIdx})");
            return Result.DataError;
        }

        // Taken only once the owned unit and the route are found. A squad of three bodies uses up
        // one stock.
        tech.Count--;
        var level = Match.CapUnitLevel(owned.Level, tech.Record.Grade);
        for (var body = 0; body < tech.StatRecord.UnitCount; body++)
            ActorManager?.AddActor(UserIdx, level, tech.Record, route.Srt.LineIdx, route.Srt.Pos, route);

        AddTotalSpawn(unitID);
        return Result.Success;
    }

    /// <summary>
    /// ContractEndTime is 0 before any contract, so the time alone would pass; Contracted must be
    /// tested too.
    /// </summary>
    bool IsContractComplete(CTech? tech) => tech is { Contracted: true } && tech.ContractEndTime <= Match.CurTime;

    bool IsReadyToCreate(CTech tech) => tech.Contracted && tech.NextCreateTime <= Match.CurTime;
}
