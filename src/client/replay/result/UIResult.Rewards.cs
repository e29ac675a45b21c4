/*
 * Runs the reward stage of the result screen, from the end of the last shield to the buttons.
 * SetRewardInfo fills the list beforehand and also prepares the shield counts. EventStartReward
 * then opens the slots and calls EventEndReward, which shows one reward. The end of that reward's
 * clip calls EventEndReward again, until _showRewardCount reaches the end of the list and the
 * buttons appear.
 */
using System.Globalization;
using AssetType = Global.CDefine.AssetType;

namespace Lanekeep.Client;

public sealed partial class UIResult
{
    /// <summary>
    /// Holds the currencies that Present can show. Its default case indexes this table directly, so
    /// a reward type with neither a case nor an entry here throws.
    /// </summary>
    static readonly Dictionary<AssetType, (string Icon, string Word, string Sound)> Currencies = new()
    {
        [AssetType.Cash] = ("UI/Result/Icon_RewardJewel", "GEM", "SndFxCashGet"),
        [AssetType.Money] = ("UI/Result/Reward_Coin", "GOLD", "SndFxCoinGet"),
        [AssetType.Exp] = ("UI/Result/Icon_Exp", "EXP", "SndFxExpGet"),
    };

    /// <summary>
    /// The index of the next reward, and so also the number already handled, skipped ones included.
    /// </summary>
    int _showRewardCount;

    /// <summary>The rewards, in the order in which they are shown.</summary>
    public List<RewardInfo> ListRewardInfo { get; set; } = [];

    /// <summary>Takes the rewards of an online battle. A replay shows none.</summary>
    public void SetRewardInfo(int money, int gachaid)
    {
        if (money > 0 && !Battle._bReplay)
            ListRewardInfo.Add(new(AssetType.Money, money));
        // The chest is added even when its id is negative. ShowReward skips it if it is empty,
        // while SlotsFull gets a message of its own.
        if (!Battle._bReplay)
            ListRewardInfo.Add(new(AssetType.Gacha, 1, gachaid));
        // Needed in a replay too: with the shield arrays still empty, the shield stage would count
        // as finished at once.
        SetHpStep();
    }

    /// <summary>Takes the rewards of a local battle.</summary>
    public void SetRewardInfo(List<CAssetData> listAssetType)
    {
        ListRewardInfo.AddRange(RewardInfo.Summarise(listAssetType));
        SetHpStep();
    }

    public void EventEndReward()
    {
        // With two rewards, the first two calls show one each and the third brings the buttons. An
        // empty list goes straight to the buttons.
        if (_showRewardCount < ListRewardInfo.Count)
            ShowReward();
        else
            ShowButtons();
    }

    static void Present(SceneObject item, RewardInfo reward)
    {
        switch (reward)
        {
            // Has to stand before the general chest case, which matches this reward as well.
            case { _rewardType: AssetType.Gacha, _id: RewardInfo.SlotsFull }:
                Play(item, ResultParts.SlotFullClip);
                break;
            case { _rewardType: AssetType.Gacha }:
                PresentChest(item, reward);
                break;
            case { _rewardType: AssetType.Unit }:
                PresentCards(item, reward);
                break;
            default:
                var (icon, word, sound) = Currencies[reward._rewardType];
                Fill(item, ResultParts.GoodsGroup, Resources.LoadSprite(icon), $"+{reward._rewardValue}", word);
                Play(item, ResultParts.GoodsClip);
                GameMgr.instance.playSound(sound);
                break;
        }
    }

    static void PresentChest(SceneObject item, RewardInfo chest)
    {
        // A picture's number is one lower than its chest's id, but for the chest of a lost battle.
        var number = chest._id == UIBox.LoseChest ? UIBox.LoseChest : Math.Max(0, chest._id - 1);
        // An id of 5 that is not LoseChest loads Reward_Chest_4. Ids 0 and 1 both load number 0,
        // as the lower limit stops at zero.
        var picture = Resources.LoadSprite($"UI/BoxList/Reward_Chest_{number}");
        var name = DBGachaInfoTable.instance.getTable(chest._id)?.GachaName;
        Fill(item, ResultParts.GoodsGroup, picture, $"x {chest._rewardValue}", name);
        Play(item, ResultParts.GoodsClip);
        GameMgr.instance.playSound("SndFxChestResult3");
    }

    static void PresentCards(SceneObject item, RewardInfo cards)
    {
        // _userDeck decides which table _id belongs to: a building's group or a single unit.
        var picture = cards._userDeck
            ? CardArt.GroupPicture(DBGroupInfo_BaseTable.instance.getTable(cards._id)?.BuildingIcon)
            : Registry.CardControl?.GetCardImage(cards._id);
        Fill(item, ResultParts.Cards, picture, $"X {cards._rewardValue}", "CARD");
        Play(item, ResultParts.Cards);
        GameMgr.instance.playSound("SndFxChestResult2");
    }

    static void Fill(SceneObject item, string groupName, Sprite? picture, string amount, string? word)
    {
        // The goods and the cards group use the same child names, so the search starts from the
        // chosen group and not from the whole item.
        var group = item.Require<Group>(groupName).Object;
        group.Require<Image>("Image").Sprite = picture;
        group.Require<Label>("Amount").Text = amount;
        group.Require<Label>("Text").Text = word is null ? "" : Texts.Word(word);
    }

    void EventStartReward()
    {
        _showRewardCount = 0;
        Parts._goResult_Reward.SetActive(true);
        ShowRewardScore(!Battle._bPvE && !Battle._bChallenge);
        // Opens one slot for each listed reward, counting an empty chest too. ShowReward closes
        // that one when its turn comes.
        foreach (var (index, slot) in Parts._goResult_RewardSlot.Index())
            slot.SetActive(index < ListRewardInfo.Count);
        EventEndReward();
    }

    void ShowRewardScore(bool show)
    {
        var line = Parts._goResult_Reward.Require<Image>("Reward_medal").Object;
        line.SetActive(show);
        line.Require<Image>("Medal_Image").Sprite =
            Resources.LoadSprite(Battle._b2vs2 ? "UI/Result/Icon_Medal2_2" : "UI/Result/Icon_Medal2_1");

        var change = line.Require<Label>("Text");
        // The three formats are for positive, negative and zero: 12 gives "+12", -7 gives "-7" and
        // 0 gives "0".
        change.Text = Battle._diffMedal.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        change.Color = Battle._diffMedal < 0 ? Theme.Bad : Theme.Gold;
    }

    /// <summary>Shows the next reward. From the fourth on, they take over the three places in turn.</summary>
    void ShowReward()
    {
        var reward = ListRewardInfo[_showRewardCount];
        // The count moves on before anything is shown, so the next EventEndReward finds the
        // following reward, even when it is called from the branch below.
        var place = _showRewardCount++ % Parts._goResult_RewardGet.Length;
        if (reward.IsEmpty)
        {
            // The slot stays open only if an earlier reward already stands in it. An empty chest
            // in second place closes slot 1, but in fourth place it leaves slot 0 as it is.
            Parts._goResult_RewardSlot[place].SetActive(Parts._goResult_RewardGet[place].ActiveSelf);
            // No clip plays for an empty reward, so nothing else would carry the sequence on.
            EventEndReward();
            return;
        }

        Present(Parts._goResult_RewardGet[place], reward);
        // The help button is offered only after a defeat that did give a chest. SlotsFull is
        // negative and does not count.
        if (_resultState == Lose && reward is { _rewardType: AssetType.Gacha, _id: >= 0 })
            Parts._btnReward_Help.SetActive(true);
    }

    void showRewardHelp() => Parts._imgReward_HelpText.SetActive(!Parts._imgReward_HelpText.ActiveSelf);
}
