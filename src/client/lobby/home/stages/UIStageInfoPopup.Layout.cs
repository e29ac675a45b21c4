/*
 * Builds the stage popup's widget tree and binds the fields through which the rest of the class
 * fills it. Layout creates the component first, because the builders and click handlers are its
 * instance methods, and attaches it once the tree stands. Each builder records its widgets in an
 * array or a list as it runs, so creation order is the index by which ShowProgress, ShowUnits and
 * SetRewardControl later find them.
 */
namespace Lanekeep.Client;

public sealed partial class UIStageInfoPopup
{
    const float ContentWidth = 620;

    public static SceneObject Layout()
    {
        var popup = new UIStageInfoPopup();
        // The start button and the lock note share the last row; ShowProgress shows one and hides
        // the other.
        return Kit.Popup("StagePopup", 660, 990,
                popup.Heading(),
                Kit.CloseButton(popup.callbackBtnClose, "BtnExit"),
                Kit.Box("Stars", 0, 0, StageStars.Arch(88, rise: 14).Select(popup.EarnedStar)).At(0, 342),
                Kit.Label("Story", TextStyle.Paragraph, ContentWidth - 20, 100).At(0, 244)
                    .Bind(out popup._txtStageInfo),
                Kit.Inset("Enemies", ContentWidth, 150,
                        Kit.Text("STAGE_ENEMIES", TextStyle.Caption.In(Theme.Gold), 400, 30).Pin(Align.Top, 0, -10),
                        Kit.Row("Units", 4, Enumerable.Range(1, FeaturedUnits).Select(popup.UnitSlot)).At(0, -16))
                    .At(0, 112),
                Kit.Text("STAGE_REWARDS", TextStyle.Body.In(Theme.Gold), 400, 34).At(0, 10),
                Kit.Column("Rewards", 8, Enumerable.Range(1, StageStars.Most).Select(popup.RewardRow)).At(0, -186),
                Kit.ButtonRow(
                    Kit.Button("BtnStageStart", "STAGE_START", ButtonLook.Primary, popup.StageStart).Size(300, 92)
                        .Bind(out popup._btnStart),
                    LockNote().Bind(out popup._imgLock)))
            .OnBackdropClick(popup.callbackBtnClose)
            .ClosesOnBack()
            .With(popup);
    }

    static SceneObject LockNote() =>
        Kit.Image("Locked", Plates.Track, 480, 80).With(
            Kit.Image("Icon", Icons.Lock, 56, 56).Pin(Align.Left, 18),
            Kit.Text("STAGE_LOCKED", TextStyle.Body.In(Theme.SoftText), 380, 40).At(32, 0));

    /// <summary>
    /// The amount label goes back through the out parameter, so that each caller can bind it to its
    /// own row's field.
    /// </summary>
    static SceneObject Item(string name, SceneObject picture, out Label amount) =>
        Kit.Image(name, Plates.Inset, 92, 92).With(
            picture,
            Kit.Label("Amount", TextStyle.Body.Sized(22), 84, 28).Pin(Align.Bottom, 0, 3).Bind(out amount));

    static SceneObject ItemIcon(string path) => Kit.Image("Icon", path, 58, 58).At(0, 11);

    /// <summary>
    /// The title's own label is discarded for two parts that meet in the middle: the word ends at
    /// -84 + 110 = 26 and the number starts at 80 - 40 = 40.
    /// </summary>
    SceneObject Heading() =>
        Kit.Title(out _).With(
            Kit.Text("STAGE_TITLE", TextStyle.Title.Right, 220, 50).At(-84, 0),
            Kit.Label("Number", TextStyle.Title.In(Theme.Gold).Left, 80, 50).At(80, 0).Bind(out _txtStageIndex));

    /// <summary>
    /// The star lies over its socket, so hiding it leaves the empty socket visible. The index must
    /// stay below StageStars.Most, the length of the array.
    /// </summary>
    SceneObject EarnedStar(SceneObject socket, int index) =>
        socket.With(Kit.Image("Earned", Icons.Star, 0, 0).Stretch().Bind(out _imgClearCount[index]));

    SceneObject UnitSlot(int number)
    {
        // The frame is the card itself and the portrait is its child, so ShowUnits needs to toggle
        // just the frame.
        var slot = Kit.Image($"Unit{number}", Plates.Card(1), 72, 88).Bind(out Image frame).With(
            Kit.Image("Portrait", "", 0, 0).Stretch(4).Fitted(ImageFit.Cover)
                .Bind(out Image portrait));
        _unitInfoList.Add(new UnitImageInfo(portrait, frame));
        return slot;
    }

    /// <summary>
    /// Rows are made for 1 star upwards, while SetRewardControl counts from 0: the row for 2 stars
    /// lands at index 1, with icons 0 and 1 filled.
    /// </summary>
    SceneObject RewardRow(int stars)
    {
        var row = new RewardControl();
        _rewardControl.Add(row);
        // The four items get no position of their own here; SetRewardControl passes an x for each
        // one that it shows.
        return Kit.ListRow($"Reward{stars}", ContentWidth, 108,
            Kit.Row("Stars", 2, Enumerable.Range(0, StageStars.Most)
                    .Select(index => Kit.Image("Star", index < stars ? Icons.Star : Icons.StarEmpty, 62, 62)))
                .Pin(Align.Left, 24),
            Kit.Box("Items", 0, 0,
                    Item("Exp", ItemIcon(Icons.Exp), out row._txtExp).Bind(out row._goExp),
                    Item("Gold", ItemIcon(Icons.Gold), out row._txtGold).Bind(out row._goGold),
                    Item("Gems", ItemIcon(Icons.Gem), out row._txtCash).Bind(out row._goCash),
                    Item("Cards", Kit.Image("Icon", "", 62, 62).At(0, 11).Bind(out row._imgUnit), out row._txtUnitCount)
                        .Bind(out row._goUnit))
                .At(52, 0));
    }
}
