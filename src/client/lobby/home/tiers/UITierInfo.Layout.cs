/*
 * Builds the tier popup's object tree and binds its changing labels and images to the component
 * through out parameters, so that showing the popup later only writes text and sprites. Layout
 * creates the component first because the builders bind into its fields as the tree grows. Tier
 * tiles append to lists and chest tiles fill array slots, and both are found again by position.
 * Closing only deactivates the popup, so the bindings still hold the next time it is shown.
 */
namespace Lanekeep.Client;

public sealed partial class UITierInfo
{
    const float ContentWidth = 652;
    const int TiersInRow = 3;
    const int ChestsInRow = 4;

    public static SceneObject Layout()
    {
        var popup = new UITierInfo();
        // Select is lazy, so TierTile runs only as Tiles enumerates this sequence. It must be
        // enumerated once: a second pass would append another set of labels and grounds to the
        // popup's lists.
        var tiers = DBTierInfoTable.instance.GetRowList().Select(popup.TierTile);
        var chests = Chests.Select(popup.ChestTile);
        return Kit.Popup("TierInfo", 688, 1190,
                Kit.Title("TIER_TITLE"),
                Kit.CloseButton(Close),
                Kit.Column("Sections", 10,
                        popup.OwnTier(),
                        Kit.Row("Trade", 10,
                            Allowance("TIER_REQUEST", out popup._txtReqCardNormalCnt, out popup._txtReqCardMagicCnt),
                            Allowance("TIER_GIVE", out popup._txtHelpCardNormalCnt, out popup._txtHelpCardMagicCnt)
                                .With(Kit.Label("Limit", TextStyle.Caption.Sized(18).Right, 180, 26).At(58, 29)
                                    .Bind(out popup._txtHelpCardCntDay))),
                        Tiles("Tiers", tiers, TiersInRow),
                        Kit.Text("TIER_CHESTS", TextStyle.Body.In(Theme.Gold), ContentWidth, 36),
                        Tiles("Chests", chests, ChestsInRow),
                        popup.Season())
                    .Pin(Align.Top, 0, -100))
            .OnBackdropClick(Close)
            .ClosesOnBack()
            .With(popup);

        void Close() => popup.SetActive(false);
    }

    /// <summary>
    /// Both tile widths are chosen to fill ContentWidth with gaps of 8: 3 * 212 + 2 * 8 and 4 * 157
    /// + 3 * 8 both give 652. Chunk allows a shorter last row, so the seven chests make rows of
    /// four and three.
    /// </summary>
    static SceneObject Tiles(string name, IEnumerable<SceneObject> tiles, int inRow) =>
        Kit.Column(name, 8, tiles.Chunk(inRow).Select(row => Kit.Row("Row", 8, row)));

    /// <summary>
    /// The width of 3.6 sizes is one for the icon, 2.4 for the text and 0.2 between them. A size of
    /// 30 gives 108, split into 30, 72 and a gap of 6.
    /// </summary>
    static SceneObject Amount(string icon, float size, out Label amount) =>
        Kit.Box("Amount", size * 3.6f, size,
            Kit.Image("Icon", icon, size, size).Pin(Align.Left),
            Kit.Label("Text", TextStyle.Body.Sized(size * 0.72f).Left, size * 2.4f, size)
                .Pin(Align.Right).Bind(out amount));

    static SceneObject Allowance(TextKey title, out Label normal, out Label magic) =>
        Kit.Inset("Allowance", ContentWidth / 2 - 5, 100,
            Kit.Text(title, TextStyle.Caption.In(Theme.Gold).Left, 112, 28).At(-90, 29),
            Amount("UI/BoxList/CardIcon_1", 42, out normal).At(-50, -16),
            Amount("UI/BoxList/CardIcon_2", 42, out magic).At(90, -16));

    SceneObject OwnTier() =>
        Kit.Inset("OwnTier", ContentWidth, 160,
            Kit.Image("Emblem", "", 150, 150).Pin(Align.Left, 20).Bind(out _imgMyTier),
            Kit.Label("Name", TextStyle.Title.In(Theme.Gold).Left, 430, 50).At(84, 42).Bind(out _txtMyTier),
            Kit.Text("TIER_TROPHIES", TextStyle.Caption.Left, 180, 28).At(-41, -4),
            Amount(Icons.Trophy, 44, out _txtMyMedal).At(-52, -44),
            Kit.Text("TIER_WIN_GOLD", TextStyle.Caption.Left, 220, 28).At(199, -4),
            Amount(Icons.Gold, 44, out _txtMyRewardGold).At(168, -44));

    SceneObject TierTile(DBTierInfoTable.Row tier)
    {
        var tile = Kit.ListRow("Tier", 212, 126,
            Kit.Image("Emblem", TierEmblem.Of(tier), 84, 84).At(-56, 17),
            Amount(Icons.Trophy, 30, out var threshold).At(44, 17),
            Kit.Label("Name", TextStyle.Body.Sized(22), 192, 28).At(0, -40).Bind(out Label name));
        // The three lists grow together, so that one index means the same tier in each.
        _txtTiers.Add(name);
        _txtMedals.Add(threshold);
        _tierGrounds.Add(tile.Require<Image>());
        return tile;
    }

    /// <summary>
    /// The row is the chest's position in Chests, passed by Select, not a line of the grid;
    /// setBoxInfo needs the same index.
    /// </summary>
    SceneObject ChestTile(int chest, int row) =>
        Kit.ListRow("Chest", 157, 196,
            Kit.Image("Picture", UIBox.getGachaResName(chest), 100, 100).At(0, 46),
            Kit.Label("Name", TextStyle.Caption.Sized(18), 145, 24, UIBox.NameOf(chest)).At(0, -8),
            Amount(Icons.Cards, 30, out _txtCardCnts[row]).At(4, -40),
            Amount(Icons.Gold, 30, out _txtGolds[row]).At(4, -73));

    SceneObject Season() =>
        Kit.Image("Season", Plates.Track, ContentWidth, 56).With(
            Kit.Image("Clock", Icons.Clock, 44, 44).Pin(Align.Left, 14),
            Kit.Text("TIER_SEASON_ENDS", TextStyle.Body.In(Theme.SoftText).Left, 320, 36).Pin(Align.Left, 68),
            Kit.Label("Time", TextStyle.Body.Right, 220, 36).Pin(Align.Right, -20).Bind(out _txtSeasonFinishTime));
}
