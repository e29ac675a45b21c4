namespace PlayServer;

/// <summary>A person or a computer player, as the simulation sees one.</summary>
public sealed class CUser
{
    const int DefaultDeckID = 0;

    /// <param name="sessionKey">The key under which requests arrive and reports leave.</param>
    /// <param name="userID">Finds the player's slot again after a new login.</param>
    /// <param name="nickname">The name that the others see.</param>
    /// <param name="level">The account level.</param>
    /// <param name="deckData">Kept, not copied. Null gives the first computer deck.</param>
    /// <param name="unitList">
    /// Kept, not copied. Null gives every unit, at levels drawn to suit the account level.
    /// </param>
    /// <param name="random">The source of those draws; by default the shared one.</param>
    public CUser(
        long sessionKey,
        string userID,
        string nickname,
        int level,
        CDeckData? deckData,
        List<CUnitData>? unitList,
        SRandom? random = null)
    {
        SessionKey = sessionKey;
        UserID = userID;
        Nickname = nickname;
        Level = level;
        DeckData = deckData ?? GetDefaultDeck();
        UnitList = unitList ?? DrawUnits(level, random ?? SRandom.Instance);
    }

    public long SessionKey { get; }

    public string UserID { get; }

    public string Nickname { get; }

    public int Level { get; }

    public CDeckData DeckData { get; }

    public List<CUnitData> UnitList { get; }

    public long GachaValue { get; init; }

    /// <summary>The matches played today, which decide whether this one still pays.</summary>
    public int TodayMatch { get; init; }

    public int Medal { get; set; }

    public int TeamMedal { get; set; }

    public bool IsParty { get; init; }

    public int ChallengeNexusHp { get; init; }

    public bool IsAI { get; set; }

    public CMatch? Match { get; private set; }

    public int MatchUserIdx { get; private set; } = -1;

    public bool IsMatch => Match is not null;

    public void SetMatch(CMatch? match, int matchUserIdx)
    {
        Match = match;
        MatchUserIdx = matchUserIdx;
    }

    /// <summary>Always 0: a record has no account behind it, and so no chest slots.</summary>
    public int GetEmptyGachaCount() => 0;

    /// <summary>Has no effect: replays are filed by the sink that records them.</summary>
    public void SetReplayData(MatchType matchType, string replay)
    {
    }

    /// <summary>Has no effect: results are booked in <see cref="MatchContext.BeforeEndReport"/>.</summary>
    public void SetMatchPost(CMatch match)
    {
    }

    public CUnitData? FindUnit(int unitID) => UnitList.Find(unit => unit.ID == unitID);

    public void SetUnitLevel(int unitID, int level) => FindUnit(unitID)?.Level = level;

    /// <summary>A new public profile that shares this record's deck and unit list.</summary>
    public CUserSimpleData GetUserSimpleData() => new()
    {
        UserID = UserID,
        Nickname = Nickname,
        Level = Level,
        DeckData = DeckData,
        UnitList = UnitList,
    };

    static CDeckData GetDefaultDeck()
    {
        var record = CAIDeckTable.Instance.Find(DefaultDeckID)
            ?? throw new InvalidOperationException($"AIDeck.csv needs a deck with the id {DefaultDeckID}.");

        // A match may top the deck up, which must not reach the table.
        return new CDeckData { GroupList = [.. record.DeckData.GroupList] };
    }

    static List<CUnitData> DrawUnits(int level, SRandom random) =>
    [
        .. CActorTable.Instance.Table.Values.Where(record => record.IsUnit()).Select(record => new CUnitData
        {
            ID = record.ID,
            Level = CAILevelTable.Instance.GetRandomLevel(level, record.Grade, random),
        }),
    ];
}
