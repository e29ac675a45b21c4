namespace Lanekeep.Client;

/// <summary>One card in a battle. It is contracted once, and then creates units that wait in its stock.</summary>
public sealed class CardInfo
{
    public int UnitID { get; init; }

    /// <summary>The card's deck line.</summary>
    public int DeckIndex { get; init; }

    /// <summary>The card's place in its line.</summary>
    public int DeckSlotIndex { get; init; }

    public string HeroName { get; init; } = "";

    /// <summary>1 for a base card; a higher one needs the contracts of its <see cref="ContractCardList"/>.</summary>
    public int Grade { get; init; }

    /// <summary>The population that one unit takes.</summary>
    public int UnitLimit { get; init; }

    /// <summary>The level that the card's player has of the unit; 0 if the player does not own it.</summary>
    public int UnitLevel { get; init; }

    /// <summary>The stock: units that have been created and wait to be placed.</summary>
    public int BuildCardCount { get; set; }

    public BuildState BuildState { get; set; }

    public ContractState ContractState { get; set; }

    public CardTimeState TimeState { get; private set; }

    public BuildRequest BuildRequest { get; set; }

    public ContractRequest ContractRequest { get; set; }

    /// <summary>The length of the running timer in seconds.</summary>
    public float CheckTime { get; private set; }

    /// <summary>The seconds that have passed on the running timer.</summary>
    public float NowTime { get; private set; }

    /// <summary>The game time of the last placement.</summary>
    public float ProdutcionTime { get; set; }

    public List<MaterialCard> MaterialCardList { get; init; } = [];

    public List<MaterialCard> ContractCardList { get; init; } = [];

    public ManaInfo Manainfo { get; init; }

    public bool IsOwned => UnitLevel > 0;

    public static CardInfo FromTable(int unitid, int deckid, int deckslotid, int level)
    {
        var row = DBHeroInfo_ManaTable.instance.GetAt(unitid)
            ?? throw new InvalidOperationException($"The cost table has no unit {unitid}.");
        return new CardInfo
        {
            UnitID = row.Index,
            DeckIndex = deckid,
            DeckSlotIndex = deckslotid,
            HeroName = row.Name,
            Grade = row.Grade,
            UnitLimit = row.UnitLimit,
            UnitLevel = level,
            MaterialCardList = row.Mat1Index >= 0 ? [new(row.Mat1Index, row.Mat1Count)] : [],
            ContractCardList = row.Con1Index >= 0 ? [new(row.Con1Index, row.Con1Count)] : [],
            Manainfo = new ManaInfo(row.ConMana, row.ConTime, row.CreMana, row.CreTime),
        };
    }

    public void StartTimer(CardTimeState kind, float seconds) => (TimeState, CheckTime, NowTime) = (kind, seconds, 0);

    public void StopTimer() => StartTimer(CardTimeState.NotEvent, 0);

    /// <summary>Advances the timer, and tells whether that has ended it.</summary>
    public bool AdvanceTimer(float seconds)
    {
        NowTime += seconds;
        if (NowTime < CheckTime)
            return false;

        StopTimer();
        return true;
    }
}
