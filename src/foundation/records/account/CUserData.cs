namespace Global;

/// <summary>A whole account. The play server sends it after the login and patches it from then on.</summary>
public sealed class CUserData : NetRecord, IDocument
{
    public string UserID = "";
    public string AccountID = "";
    public bool MusicOn = true;
    public bool SoundOn = true;
    public bool PushOn = true;
    public bool NightPushOn = true;

    /// <summary>Empty until the player has chosen one.</summary>
    public string Nickname = "";
    public string ProfileURL = "";
    public int Exp;
    public int Level = 1;
    public int Cash;
    public int Money;
    public CRankingData RankingData = new();
    public string ClanDBKey = "";
    public string ClanNickname = "";
    public string ClanProfileID = "";
    public int TutorialStep;
    public int TutorialStage = -1;
    public List<CUnitData> UnitList = [];
    public int DeckIdx;
    public List<CDeckData> DeckList = [];

    /// <summary>The best score of each cleared stage, stage 1 first.</summary>
    public List<int> StageList = [];

    /// <summary>The chest slots, the empty ones included.</summary>
    public List<CGachaData> GachaList = [];
    public int BonusGacha;
    public DateTime NextBonusGachaTime;
    public List<CDailyMissionData> DailyMissionList = [];
    public DateTime NextDailyMissionTime;
    public CUnitShopData UnitShopData = new();
    public List<CGoodsData> GoodsList = [];
    public List<CAchievementData> AchievementList = [];
    public OrderedSet<string> TodayAskFriendList = [];
    public int TodayTrade;

    /// <summary>The e-mail address.</summary>
    public string Mail = "";
    public CChallengeData ChallengeData = new();
    public int DailyGacha = 1;
    public int DailyRewardStep;
    public bool DailyRewardFinish;

    // Kept by the server alone; these never travel.
    public bool Deleted;
    public DateTime CreateDate = SClock.UtcNow;
    public DateTime DeleteDate;
    public DateTime BlockDate;
    public DateTime LoginDate;
    public DateTime LogoutDate;
    public List<string> AccountIDList = [];
    public string Platform = "";
    public string CountryCode = "";
    public string LanguageCode = "";
    public int UtcOffset;
    public OrderedDictionary<string, string> PushKey = [];
    public long GachaValue;
    public List<string> ReplayList = [];
    public List<string> TeamReplayList = [];
    public OrderedSet<string> BuyGoodsList = [];
    public int LastPlayKey = -1;
    public DateTime LastPlayTime;
    public int TodayMatch;
    public int TodayAnswerFriend;
    public int TodayDeleteFriend;

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "UserData";

    public bool IsDeckValid() => DeckIdx >= 0 && DeckIdx < DeckList.Count;

    /// <summary>Puts a chest into the first empty slot. Without one the result is null and the index -1.</summary>
    public CGachaData? AddGacha(int gachaID, out int index)
    {
        index = GachaList.FindIndex(slot => !slot.IsValid());
        if (index < 0)
            return null;

        return GachaList[index] = new CGachaData { ID = gachaID, Medal = RankingData.GetTierMedal() };
    }

    /// <summary>Empties a chest slot, if there is one at the index.</summary>
    public void RemoveGacha(int index)
    {
        if (index >= 0 && index < GachaList.Count)
            GachaList[index].ID = -1;
    }

    /// <summary>The public profile. It shares the account's ranking, units and current deck: it copies none.</summary>
    public CUserSimpleData GetUserSimpleData() => new()
    {
        UserID = UserID,
        Nickname = Nickname,
        Level = Level,
        RankingData = RankingData,
        ClanNickname = ClanNickname,
        ClanProfileID = ClanProfileID,
        UnitList = UnitList,
        DeckData = CurrentDeckOrEmpty(),
        TeamDeckData = CurrentDeckOrEmpty(),
        Stage = StageList.Count,
    };

    CDeckData CurrentDeckOrEmpty() => IsDeckValid() ? DeckList[DeckIdx] : new CDeckData();

    protected override void Fields(NetFields f) => f
        .Field(ref UserID)
        .Field(ref AccountID)
        .Field(ref MusicOn)
        .Field(ref SoundOn)
        .Field(ref PushOn)
        .Field(ref NightPushOn)
        .Field(ref Nickname)
        .Field(ref ProfileURL)
        .Field(ref Exp)
        .Field(ref Level)
        .Field(ref Cash)
        .Field(ref Money)
        .Field(RankingData)
        .Field(ref ClanDBKey)
        .Field(ref ClanNickname)
        .Field(ref ClanProfileID)
        .Field(ref TutorialStep)
        .Field(ref TutorialStage)
        .Field(UnitList)
        .Field(ref DeckIdx)
        .Field(DeckList)
        .Field(StageList)
        .Field(GachaList)
        .Field(ref BonusGacha)
        .Field(ref NextBonusGachaTime, NetFields.JustPast)
        .Field(DailyMissionList)
        .Field(ref NextDailyMissionTime, NetFields.JustPast)
        .Field(UnitShopData)
        .Field(GoodsList)
        .Field(AchievementList)
        .Field(TodayAskFriendList)
        .Field(ref TodayTrade)
        .Field(ref Mail)
        .Field(ChallengeData)
        .Field(ref DailyGacha)
        .Field(ref DailyRewardStep)
        .Field(ref DailyRewardFinish);
}
