namespace Lanekeep.Client;

// The answers to the requests that unlock, create and place a unit. In a replay they drive the players' panels.
public sealed partial class NetManager
{
    static ClientInfo Controls => ClientInfo.Instance;

    static bool IsOnlineMate(int seat) => Match.HasLiveMate && seat == Match.MateID;

    static DBHeroInfo_ManaTable.Row? CostOf(int unitId) => DBHeroInfo_ManaTable.instance.getTable(unitId);

    static void UseUpMatesCard(int unitId)
    {
        Controls.TeamCardInfoManager?.CardSummon(unitId);
        Controls.RefreshTeamCards();
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultContract(long sessionKey, P2C_ResultContract answer)
    {
        if ((Result)answer.m_Result != Result.Success)
        {
            Controls.CardInfoManager?.resetContractState(answer.m_UnitID);
            Controls.CardControl?.showContractError(answer.m_Result);
            Controls.RefreshCards();
        }
        else if (Match._bReplay)
        {
            Controls.ReplayMain?.UseMana(ReplaySeatOf(sessionKey), CostOf(answer.m_UnitID)?.ConMana ?? 0);
        }
        else if (Controls.CardInfoManager?.Find(answer.m_UnitID) is { } card)
        {
            ConfirmContract(card);
        }
    }

    /// <summary>A contract that no tap has started is one that the server restores after a rejoin.</summary>
    static void ConfirmContract(CardInfo card)
    {
        if (card.ContractState >= ContractState.Contracting)
        {
            Controls.ManaControl?.UseMana((int)card.Manainfo.ContractMana);
            return;
        }

        card.ContractState = ContractState.SuccessContract;
        Controls.RefreshCards();
        Controls.CardControl?.SetBuildManaCost(card.UnitID);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultCreate(long sessionKey, P2C_ResultCreate answer)
    {
        if ((Result)answer.m_Result != Result.Success)
        {
            Controls.CardInfoManager?.resetBuildState(answer.m_UnitID, answer.m_UnitCount);
            Controls.CardControl?.showBuildError(answer.m_Result);
            Controls.RefreshCards();
        }
        else if (Match._bReplay)
        {
            Controls.ReplayMain?.AddUnit(ReplaySeatOf(sessionKey), answer.m_UnitID);
            Controls.ReplayMain?.UseMana(ReplaySeatOf(sessionKey), CostOf(answer.m_UnitID)?.CreMana ?? 0);
        }
        else if (Controls.CardInfoManager?.Find(answer.m_UnitID) is { } card)
        {
            ConfirmCreation(card, answer.m_UnitCount);
        }
    }

    /// <summary>An answer to no request is the stock that the server restores after a rejoin.</summary>
    static void ConfirmCreation(CardInfo card, int stock)
    {
        if (card.BuildRequest != BuildRequest.NotBuild)
        {
            card.BuildRequest = BuildRequest.NotBuild;
            Controls.ManaControl?.UseMana((int)card.Manainfo.CreateMana);
            return;
        }

        card.BuildCardCount = stock;
        Controls.RefreshCards();
    }

    /// <summary>Only a replay shows this. The unit was paid for when it was created.</summary>
    [PacketHandler(Filtered = true)]
    void P2C_ResultSpawn(long sessionKey, P2C_ResultSpawn answer)
    {
        if ((Result)answer.m_Result == Result.Success)
            Controls.ReplayMain?.SpawnUnit(ReplaySeatOf(sessionKey), answer.m_UnitID);
    }
}
