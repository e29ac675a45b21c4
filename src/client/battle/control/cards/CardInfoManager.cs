namespace Lanekeep.Client;

/// <summary>
/// The cards of one player. A timer starts as soon as its request is sent, and the server's answer can only undo it;
/// mana is never taken here. An operation on a unit that is not in the deck does nothing.
/// </summary>
public sealed class CardInfoManager
{
    /// <summary>This mirrors the mate's cards, whose mana is unknown.</summary>
    public bool IsTeamInfo { get; init; }

    public List<CardInfo> CardInfoList { get; } = [];

    static ClientInfo Registry => ClientInfo.Instance;

    public void AddCard(CardInfo card) => CardInfoList.Add(card);

    public int GetCardListIndex(int unitid)
    {
        var index = CardInfoList.Count - 1;
        while (index >= 0 && CardInfoList[index].UnitID != unitid)
            index--;

        return index;
    }

    public CardInfo? Find(int unitid) => GetCardListIndex(unitid) is >= 0 and var index ? CardInfoList[index] : null;

    public ContractState GetContractState(int unitid) => Find(unitid)?.ContractState ?? ContractState.NotContract;

    /// <summary>A card's stock, or -1 if there is no such card.</summary>
    public int GetBuildCardCount(int unitid) => Find(unitid)?.BuildCardCount ?? -1;

    /// <summary>Whether every card that this one builds on has its contract.</summary>
    public bool HasPrerequisites(CardInfo card) =>
        card.ContractCardList.TrueForAll(link => GetContractState(link.Index) == ContractState.SuccessContract);

    /// <summary>Works out what each card can do with the current mana.</summary>
    public void CheckCardState()
    {
        if (PlayMgr.instance._bReplay)
            return;

        var mana = IsTeamInfo ? 0 : Registry.GameResourceManager?.NowMana ?? 0;
        CheckContract(mana);
        CheckBuild(mana);
    }

    public void CheckContract(int nowMana)
    {
        foreach (var card in CardInfoList)
        {
            if (card.ContractState <= ContractState.AbleContract)
                card.ContractState = ContractChance(card, nowMana >= card.Manainfo.ContractMana);
        }
    }

    public void CheckBuild(int nowMana)
    {
        foreach (var card in CardInfoList)
        {
            if (card.BuildState == BuildState.Building)
                continue;

            var canBuild = card.ContractState == ContractState.SuccessContract && nowMana >= card.Manainfo.CreateMana;
            card.BuildState = canBuild ? BuildState.AbleBuild : BuildState.NotBuild;
        }
    }

    /// <summary>Starts a contract and asks the server for it, if the card can be contracted now.</summary>
    public bool RequestCardContract_Mana(int unitid)
    {
        if (GetContractState(unitid) != ContractState.AbleContract)
            return false;

        // A local battle answers inside the request, so the card must already be waiting.
        SetContract(unitid);
        if (GameMgr.instance.HasUserData)
            NetManager.instance.C2P_RequestContract(unitid);

        return true;
    }

    /// <summary>
    /// Starts creating a unit and asks the server for it. The caller has checked mana and population.
    /// </summary>
    public bool CardBuild(int unitid)
    {
        if (Find(unitid) is null)
            return false;

        SetCardBuild(unitid);
        if (GameMgr.instance.HasUserData)
            NetManager.instance.C2P_RequestCreate(unitid);

        return true;
    }

    public void SetContract(int unitid)
    {
        if (Find(unitid) is not { } card)
            return;

        card.ContractState = ContractState.Contracting;
        card.StartTimer(CardTimeState.Contracting, card.Manainfo.Contracttime);
    }

    public void SetCardBuild(int unitid)
    {
        if (Find(unitid) is not { } card)
            return;

        card.BuildState = BuildState.Building;
        card.BuildRequest = BuildRequest.RequestBuild;
        card.StartTimer(CardTimeState.Building, card.Manainfo.CreateTime);
    }

    /// <summary>Advances the contract timers, and tells whether one has ended.</summary>
    public bool CheckContractTime(float seconds)
    {
        var hasEnded = false;
        foreach (var card in CardInfoList)
        {
            if (card.ContractState == ContractState.Contracting && card.AdvanceTimer(seconds))
            {
                CompleteContract(card);
                hasEnded = true;
            }
        }

        return hasEnded;
    }

    /// <summary>Advances the create timers, and tells whether one has ended.</summary>
    public bool CheckBuildTime(float seconds)
    {
        var hasEnded = false;
        foreach (var card in CardInfoList)
        {
            if (card.BuildState == BuildState.Building && card.AdvanceTimer(seconds))
            {
                card.BuildState = BuildState.NotBuild;
                card.BuildCardCount++;
                hasEnded = true;
            }
        }

        return hasEnded;
    }

    /// <summary>Takes one unit from a card's stock, and tells whether there was one.</summary>
    public bool CardSummon(int unitid)
    {
        if (Find(unitid) is not { BuildCardCount: > 0 } card)
            return false;

        card.BuildCardCount--;
        return true;
    }

    /// <summary>Whether a card may be placed again at this game time. If so, its wait starts afresh.</summary>
    public bool CheckProductionCoolTime(float time, int unitid)
    {
        var coolTime = Registry.GameResourceInfo?.ProductionCoolTime ?? 0;
        if (Find(unitid) is not { } card || time <= card.ProdutcionTime + coolTime)
            return false;

        card.ProdutcionTime = time;
        return true;
    }

    /// <summary>Undoes a contract that the server has refused.</summary>
    public void resetContractState(int unitid)
    {
        var card = Find(unitid);
        card?.ContractState = ContractState.NotContract;
        card?.StopTimer();
    }

    /// <summary>Undoes a create that the server has refused, and takes its word for the stock.</summary>
    public void resetBuildState(int unitid, int unitcount)
    {
        var card = Find(unitid);
        card?.BuildState = BuildState.NotBuild;
        card?.BuildCardCount = unitcount;
        card?.StopTimer();
    }

    /// <summary>The mate has begun a contract.</summary>
    public void ReportTeamContract(int unitid) => SetContract(unitid);

    /// <summary>The mate has begun to create a unit.</summary>
    public void TeamCardBuild(int unitid) => SetCardBuild(unitid);

    ContractState ContractChance(CardInfo card, bool hasMana) => card.Grade switch
    {
        <= 0 => ContractState.NotContract,
        1 => hasMana ? ContractState.AbleContract : ContractState.NotContract,
        _ when !hasMana => ContractState.NoneMana,
        _ => HasPrerequisites(card) ? ContractState.AbleContract : ContractState.NoneTree,
    };

    void CompleteContract(CardInfo card)
    {
        card.ContractState = ContractState.SuccessContract;

        // An unowned card only opens the way to the next, so there is nothing to keep selected.
        if (!IsTeamInfo && !card.IsOwned)
            Registry.MouseControl?.ResetValue();

        var panel = IsTeamInfo ? Registry.TeamCardControl : Registry.CardControl;
        panel?.CheckCardState(card.UnitID);
        panel?.SetBuildManaCost(card.UnitID);
    }
}
