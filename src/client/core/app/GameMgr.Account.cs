namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    public const int _MaxLevelNormal = 15;
    public const int _MaxLevelMagic = 13;
    public const int _MaxLevelRare = 9;
    public const int _MaxLevelUnique = 6;

    const int NoChest = -1;

    /// <summary>
    /// The player's account. It is blank until the server has sent it; see <see cref="HasUserData"/>.
    /// </summary>
    public CUserData _userData { get; private set; } = new();

    public bool HasUserData { get; private set; }

    public DateTime _seasonEndDay;

    /// <summary>Gains that the lobby has yet to celebrate.</summary>
    public bool _bGetGacha, _bGetGold, _bGetGem, _bGetExp, _bLevelup, _bTierChange;

    /// <summary>The slot of the chest that has just been won.</summary>
    public int _gachaIndex;

    /// <summary>The values before the latest change, from which the lobby's counters count up.</summary>
    public int _oldExp, _oldLevel, _oldMoney, _oldGem;

    /// <summary>The tier that the player last saw, and the one reached since.</summary>
    public DBTierInfoTable.Row? _oldTier, _newTier;

    /// <summary>A reward for an achievement or a set of daily missions waits to be collected.</summary>
    public bool _bMissionCompleteNotice;

    public int _invitedCnt;
    public OrderedDictionary<string, DateTime> _invitedList = [];
    public bool _bOrvikInviteInfoRecv;

    public List<CTradeData> _listFriendTradeList = [];
    public CTradeData? _userTradeInfo;

    public void setUserData(CUserData userData)
    {
        _userData = userData;
        HasUserData = true;
        _oldExp = userData.Exp;
        _oldLevel = userData.Level;
        _oldMoney = userData.Money;
        _oldGem = userData.Cash;
        resetMisstionInfo();
    }

    public CUnitData? FindUnit(int unitID) => _userData.UnitList.Find(unit => unit.ID == unitID);

    /// <summary>0 for a unit that the player does not own.</summary>
    public int getUnitLevel(int unitID) => FindUnit(unitID)?.Level ?? 0;

    /// <summary>0 for a unit that the player does not own.</summary>
    public int getUnitCount(int unitID) => FindUnit(unitID)?.Count ?? 0;

    public int getMaxUnitLevel(int rarity) => rarity switch
    {
        2 => _MaxLevelMagic,
        3 => _MaxLevelRare,
        4 => _MaxLevelUnique,
        _ => _MaxLevelNormal,
    };

    /// <summary>The chest whose unlocking has started, if any. It may have finished.</summary>
    public CGachaData? getCurGacha() => _userData.GachaList.Find(slot => HoldsChest(slot) && slot.Opened);

    public int getGachaCnt() => _userData.GachaList.Count(HoldsChest);

    /// <summary>One of the extra slots that come with the monthly ticket holds a chest.</summary>
    public bool is6Box() => _userData.GachaList.Skip(CDefine.DefaultGacha).Any(HoldsChest);

    /// <summary>The ticket's extra slots are shown while it runs, and until they are empty.</summary>
    public bool HasSixChestSlots => isTicketWorking() || is6Box();

    /// <summary>Some slot's timer is still running.</summary>
    public bool isGachaOpening() => _userData.GachaList.Exists(slot => SecondsUntil(slot.OpenDate) > 0);

    static bool HoldsChest(CGachaData slot) => slot.ID != NoChest;

    public bool isTicketWorking() =>
        _userData.GoodsList.Find(goods => goods.ProductID == Product.Ticket)?.EndDate > SClock.UtcNow;

    /// <summary>The tier of the better of the player's two trophy counts.</summary>
    public DBTierInfoTable.Row getTier() => DBTierInfoTable.getTierInfo(_userData.RankingData.GetTierMedal());

    /// <summary>Notes a change of tier for the lobby to show. The first call only remembers the tier.</summary>
    public void tierCheck()
    {
        var tier = getTier();
        if (_oldTier is null)
        {
            _oldTier = tier;
            _bTierChange = false;
        }
        else if (tier.Tier != _oldTier.Tier)
        {
            _newTier = tier;
            _bTierChange = true;
            AnalyticsMgr.Instance.eventTierFunnel(tier.Tier);
        }
    }

    public void resetGoodsUI()
    {
        if (IsInLobby)
            UIGoods.instance.OrNull()?.reset();
    }
}
