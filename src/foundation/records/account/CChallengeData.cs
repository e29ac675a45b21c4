namespace Global;

/// <summary>The state of a challenge run.</summary>
public sealed class CChallengeData : NetRecord
{
    /// <summary>The current stage; -1 before a run.</summary>
    public int Stage = -1;
    public int MaxNexusHp;

    /// <summary>The castle's health, which carries over from stage to stage.</summary>
    public int NexusHp;
    public int ResetCount;
    public int FreeResetCount;
    public int FreeContinueCount = CDefine.ChallengeContinueCount;

    /// <summary>The opponent's deck of each stage.</summary>
    public List<CDeckData> DeckList = [];

    public CDeckData? GetDeckData() => DeckList.ElementAtOrDefault(Stage);

    protected override void Fields(NetFields f) => f
        .Field(ref Stage)
        .Field(ref MaxNexusHp)
        .Field(ref NexusHp)
        .Field(ref ResetCount)
        .Field(ref FreeResetCount)
        .Field(ref FreeContinueCount)
        .Field(DeckList);
}
