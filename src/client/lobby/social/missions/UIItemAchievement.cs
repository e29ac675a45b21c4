/*
 * Fills an achievement's row from its table entry and the player's progress. show does the whole
 * update and can be called again for a new state: it sets the title and icon, then chooses between
 * the finished mark and the gauge with its reward. The row itself sends nothing; it only makes the
 * claim button usable.
 */
namespace Lanekeep.Client;

/// <summary>One achievement: its goal, the way there and its reward.</summary>
public sealed partial class UIItemAchievement : Component
{
    public Button _btnReward = null!;

    Label _txtTitle = null!, _txtGauge = null!, _txtRewardTitle = null!, _txtRewardAmount = null!;
    Image _imgGauge = null!, _imgAchievementIcon = null!, _imgRewardIcon = null!;
    SceneObject _txtAchievementDone = null!;

    /// <summary>The gauge and the claim button, shown until the reward is taken.</summary>
    SceneObject _objAchievementDone = null!;

    public int _id { get; private set; }

    /// <param name="index">The achievement's id. One that the table does not know leaves its row hidden.</param>
    /// <param name="count">The progress.</param>
    /// <param name="getreward">The reward has been taken.</param>
    public void show(int index, int count, bool getreward)
    {
        // Set before the lookup, so a row hidden for want of a table entry still carries the id it
        // was given.
        _id = index;
        Object.Name = $"Achievement{index}";
        var achievement = DBAchievement_infoTable.instance.getTable(index);
        SetActive(achievement is not null);
        if (achievement is null)
            return;

        _txtTitle.Text = Texts.Sentence(achievement.AchievementName);
        setIcon(achievement.AchievementGroupIndex);
        _objAchievementDone.SetActive(!getreward);
        _txtAchievementDone.SetActive(getreward);
        // The gauge, button and reward lie in the layer just hidden, so they need no update.
        if (getreward)
            return;

        GoalGauge.Show(_imgGauge, _txtGauge, count, achievement.AchievementCount);
        setBtnState(isReached: count >= achievement.AchievementCount);
        setRewardInfo(achievement.AchievementReward);
    }

    /// <summary>
    /// Groups without a picture of their own, such as 3, get the trophy.
    /// </summary>
    void setIcon(int group) =>
        _imgAchievementIcon.Sprite = Resources.LoadSprite(group switch
        {
            1 => Icons.Swords,
            2 => Icons.Friends,
            4 => Icons.Mail,
            _ => Icons.Trophy,
        });

    void setBtnState(bool isReached)
    {
        // Usable and visibly a button go together: before the goal only the texts remain.
        _btnReward.Interactable = _btnReward.Object.Require<Image>().Enabled = isReached;
        _txtRewardTitle.Text = Texts.Word(isReached ? "MISSION_REWARD_GET" : "MISSION_REWARD");
    }

    void setRewardInfo(string rewards)
    {
        // Shows the first reward alone. An empty or unreadable list leaves the amount and icon as
        // they were.
        if (TolerantJson.ReadList<CAssetData>(rewards) is not [var reward, ..])
            return;

        _txtRewardAmount.Text = $"x{reward.Value}";
        _imgRewardIcon.Sprite = reward.AssetType switch
        {
            nameof(CDefine.AssetType.Money) => Resources.LoadSprite(Icons.Gold),
            nameof(CDefine.AssetType.Cash) => Resources.LoadSprite(Icons.Gem),
            _ => _imgRewardIcon.Sprite,
        };
    }
}
