/*
 * Fills the tier popup from the tier and chest tables and the player's trophies. Layout must have
 * bound the labels first; show then activates the popup and rewrites the tier list, the player's
 * own tier and the chest contents, all from one trophy count. Tiles are addressed by position, so
 * the tables' order has to match the order in which the tiles were built. Only the season
 * countdown is refreshed from frame to frame.
 */
namespace Lanekeep.Client;

/// <summary>Explains the tiers, and what the player's own is worth.</summary>
public sealed partial class UITierInfo : Component
{
    /// <summary>The chests that grow with the tier, in the order shown.</summary>
    static readonly int[] Chests = [7, 8, 2, 3, 4, 5, 6];

    readonly SecondTick _tick = new();

    /// <summary>
    /// Indexed by the tier's position in the table's row list.
    /// </summary>
    readonly List<Label> _txtTiers = [], _txtMedals = [];
    readonly List<Image> _tierGrounds = [];
    /// <summary>
    /// Indexed by position in Chests, not by chest id: slot 0 belongs to chest 7.
    /// </summary>
    readonly Label[] _txtCardCnts = new Label[Chests.Length], _txtGolds = new Label[Chests.Length];
    Label _txtSeasonFinishTime = null!, _txtMyTier = null!, _txtMyMedal = null!, _txtMyRewardGold = null!;
    Label _txtReqCardNormalCnt = null!, _txtReqCardMagicCnt = null!;
    Label _txtHelpCardCntDay = null!, _txtHelpCardNormalCnt = null!, _txtHelpCardMagicCnt = null!;
    Image _imgMyTier = null!;

    public static UITierInfo? instance { get; set; }

    static GameMgr Game => GameMgr.instance;

    public void show()
    {
        SetActive(true);
        setTiers();
        var medal = Game._userData.RankingData.GetTierMedal();
        setMyInfo(medal);
        foreach (var (row, chest) in Chests.Index())
            setBoxInfo(row, chest, medal);
    }

    /// <summary>Lists the tiers, each with the trophies at which it begins.</summary>
    public void setTiers()
    {
        // A tier begins where the one before it ends, so the rows must come in rising order. With
        // TierMax values of 400 and 900, the first three tiers read 0+, 400+ and 900+.
        var threshold = 0;
        foreach (var (index, tier) in DBTierInfoTable.instance.GetRowList().Index())
        {
            _txtTiers[index].Text = Texts.Word(tier.TierName);
            _txtMedals[index].Text = $"{threshold}+";
            threshold = tier.TierMax;
        }
    }

    public void setMyInfo(int medal)
    {
        var tier = DBTierInfoTable.getTierInfo(medal);
        _imgMyTier.Sprite = TierEmblem.Of(tier);
        _txtMyTier.Text = Texts.Word(tier.TierName);
        _txtMyMedal.Text = $"{medal}";
        _txtMyRewardGold.Text = $"{tier.MatchReward}";
        _txtReqCardNormalCnt.Text = $"{tier.getReqCardCntNormal()}";
        _txtReqCardMagicCnt.Text = $"{tier.getReqCardCntMagic()}";
        _txtHelpCardNormalCnt.Text = $"{tier.getHelpCardCntNormal()}";
        _txtHelpCardMagicCnt.Text = $"{tier.getHelpCardCntMagic()}";
        _txtHelpCardCntDay.Text = $"{Language.Get("TIER_DAILY_MAX")} {tier.MaxCard}{Texts.Word("BASE_UNIT_SHEETS")}";
        // The highlight relies on Tier being the zero-based position of the row. Each ground is
        // set again, which also clears an earlier highlight.
        foreach (var (index, ground) in _tierGrounds.Index())
            ground.Sprite = index == tier.Tier ? Plates.OwnRow : Plates.Row;
    }

    /// <summary>Shows the most that a chest holds at the tier of a trophy count.</summary>
    public void setBoxInfo(int idx, int gachaId, int medal)
    {
        var tier = DBTierInfoTable.getTierInfo(medal).Tier;
        // A chest without a table row leaves both labels blank, since a null interpolates as empty
        // text.
        var chest = DBGachaInfoTable.instance.getTable(gachaId);
        _txtCardCnts[idx].Text = $"{chest?.getUnitCntMax(tier)}";
        _txtGolds[idx].Text = $"{chest?.getMoneyMax(tier)}";
    }

    protected override void OnFrame()
    {
        if (!_tick.IsDue())
            return;

        _txtSeasonFinishTime.Text = Game._seasonEndDay > SClock.UtcNow
            ? Game.getStringTimeDetail(Game._seasonEndDay)
            : Texts.Word("TIME_END");
    }
}
