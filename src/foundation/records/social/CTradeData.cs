namespace Global;

/// <summary>A player's request to friends for cards of one unit.</summary>
public sealed class CTradeData : NetRecord, IDocument
{
    const double OneDayAgo = -TimeSpan.SecondsPerDay;

    public string UserID = "";
    public int UnitID;

    /// <summary>The cards asked for.</summary>
    public int MaxCount;

    /// <summary>The cards received so far.</summary>
    public int Count;
    public DateTime BeginDate;

    /// <summary>The cards given to this request, by supporter.</summary>
    public OrderedDictionary<string, int> TradeList = [];

    /// <summary>The cards that the owner has got from each friend, over all requests.</summary>
    public OrderedDictionary<string, int> TradeScoreList = [];

    /// <summary>The server's own tally, which the client only carries.</summary>
    public OrderedDictionary<string, int> TempTradeList = [];

    // Kept by the server alone; these never travel.
    public string SeasonKey = "";

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "TradeData";

    /// <summary>Starts a new request now. The scores stay.</summary>
    public void Init(int unitID, int maxCount)
    {
        UnitID = unitID;
        MaxCount = maxCount;
        Count = 0;
        BeginDate = SClock.UtcNow;
        TradeList.Clear();
        TempTradeList.Clear();
    }

    /// <summary>Whether it is still too early for the next request.</summary>
    public bool IsInCooltime() => HoursOpen() < CDefine.TradeCoolTime;

    public bool IsTimeOver() => HoursOpen() > CDefine.TradeOpenTime;

    double HoursOpen() => (SClock.UtcNow - BeginDate).TotalHours;

    protected override void Fields(NetFields f) => f
        .Field(ref UserID)
        .Field(ref UnitID)
        .Field(ref MaxCount)
        .Field(ref Count)
        .Field(ref BeginDate, OneDayAgo)
        .Field(TradeList)
        .Field(TradeScoreList)
        .Field(TempTradeList);
}
