/*
 * Draws a single day of the login calendar. Layout builds the picture and binds its parts to a new
 * cell, which is attached to it last. ShowState then sets the look for claimed, current or coming
 * days, and ShowReward fills in the gems or the chest. The two are independent of each other, but
 * both need the parts that Layout binds.
 */
namespace Lanekeep.Client;

/// <summary>One day of the login calendar.</summary>
sealed class DailyRewardCell : Component
{
    const int LowestTier = 0;

    /// <summary>The name and colour of each grade of card, from the first.</summary>
    static readonly (string Key, Color Colour)[] Rarities =
    [
        ("RARITY_NORMAL", Theme.Text),
        ("RARITY_MAGIC", Color.FromBytes(128, 219, 255)),
        ("RARITY_RARE", Color.FromBytes(246, 145, 255)),
        ("RARITY_UNIQUE", Color.FromBytes(255, 236, 178)),
    ];

    Image _imgBg = null!, _imgChecked = null!, _imgReward = null!;
    Label _txtRewardCnt = null!, _txtReward = null!;
    SceneObject _sparkle = null!;

    /// <summary>A cell that starts out as a day of gems.</summary>
    public static SceneObject Layout(int day, float width)
    {
        // Created first so that the parts below can be bound to its fields while the tree is being
        // built.
        var cell = new DailyRewardCell();
        var gems = Texts.Word("GEM");
        return Kit.Image($"Day{day}", Plates.Row, width, 204).Bind(out cell._imgBg)
            .With(
                Kit.Image("Number", Plates.Track, 52, 34).Pin(Align.TopLeft, 8, -8)
                    .With(Kit.Label("Text", TextStyle.Body.Sized(22), 40, 28, $"{day}")),
                Kit.Image("Reward", Icons.Gem, 92, 92).At(0, 20).Bind(out cell._imgReward),
                Kit.Label("Count", TextStyle.Heading, 120, 38).At(0, -38).Bind(out cell._txtRewardCnt),
                Kit.Label("Name", TextStyle.Body.Sized(20), width - 16, 28, gems).At(0, -72).Bind(out cell._txtReward),
                Effect.Create("Sparkle").At(0, 20).Scaled(0.7f).Bind(out cell._sparkle),
                Kit.Image("Checked", Icons.Check, 76, 76).Pin(Align.TopRight, 2, 2).Bind(out cell._imgChecked))
            .With(cell);
    }

    public void ShowState(bool isClaimed, bool isToday)
    {
        _imgChecked.SetActive(isClaimed);
        _sparkle.SetActive(isToday && !isClaimed);
        // Claimed wins over today, so today's plate changes from Ready to Track once its reward is
        // taken.
        _imgBg.Sprite = isClaimed ? Plates.Track : isToday ? LobbyPlates.Ready : LobbyPlates.Idle;
    }

    public void ShowReward(DBDailyRewardTableTable.Row reward)
    {
        // Gems are an array of arrays whose first entry holds the amount in second place: [[1,
        // 50]] shows 50, and a fraction is cut off. Only the count is written, because Layout has
        // already set the gem's picture and name. A chest number without a table row leaves the
        // cell as it was.
        if (reward.chest_info != "TRUE")
            _txtRewardCnt.Text = $"{(int)SJson.JsonToObject<float[][]>(reward.cash)[0][1]}";
        else if (DBGachaInfoTable.instance.getTable(reward.chestnum) is { } chest)
            ShowChest(chest);
    }

    /// <summary>
    /// Tests from the best grade down, so a chest that guarantees several grades reports the
    /// highest. One with no legend but one epic gives 3.
    /// </summary>
    static int BestGuaranteedGrade(DBGachaInfoTable.Row chest) =>
        chest.getUnitCntLegendAtLeast(LowestTier) > 0 ? 4 :
        chest.getUnitCntEpicAtLeast(LowestTier) > 0 ? 3 :
        chest.getUnitCntMagicAtLeast(LowestTier) > 0 ? 2 : 1;

    void ShowChest(DBGachaInfoTable.Row chest)
    {
        var grade = BestGuaranteedGrade(chest);
        // Grades start at 1 and the array at 0, so grade 3 takes Rarities[2], while the sprite
        // name below uses the 3 itself.
        var (key, colour) = Rarities[grade - 1];
        _txtRewardCnt.Text = $"x{chest.getUnitCntMin(LowestTier)}";
        _imgReward.Sprite = Resources.LoadSprite($"UI/BoxList/CardIcon_{grade}");
        _txtReward.Text = $"{Texts.Word(key)} {Texts.Word("CARD")}";
        _txtReward.Color = colour;
    }
}
