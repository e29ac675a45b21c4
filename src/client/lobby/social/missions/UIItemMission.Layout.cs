/*
 * Builds the row of a day's missions: the title and three missions with gauges on the left, the
 * chest with its claim button on the right. Mission fills one slot of the arrays for each index,
 * which show later writes to by the same index.
 */
namespace Lanekeep.Client;

public sealed partial class UIItemMission
{
    /// <summary>The chest that a finished set pays.</summary>
    public const string ChestPicture = "UI/BoxList/Chest9_0";

    public static SceneObject Layout()
    {
        var row = new UIItemMission();
        return Kit.ListRow("MissionSet", UIPopupMission.RowWidth, UIPopupMission.RowHeight,
                Kit.Label("Title", TextStyle.Heading.Sized(30).In(Theme.Gold).Left, 400, 42).Pin(Align.TopLeft, 22, -10)
                    .Bind(out row._txtMissionTitle),
                Kit.Column("Missions", 6, Enumerable.Range(0, MissionsInASet).Select(row.Mission))
                    .Pin(Align.BottomLeft, 14, 14),
                row.Reward().Pin(Align.Right, -10))
            .With(row);
    }

    /// <summary>
    /// The text takes 14 + 256 and the gauge 136 + 8, together 414 of 420, so neither can grow
    /// much.
    /// </summary>
    SceneObject Mission(int index) =>
        Kit.Inset("Mission", 420, 49,
            Kit.Label("Text", TextStyle.Body.Sized(23).Left, 256, 36).Pin(Align.Left, 14).Bind(out _txtMission[index]),
            GoalGauge.Layout(136, 34, out _imgGauge[index], out _txtGauge[index]).Pin(Align.Right, -8));

    /// <summary>
    /// The button lies exactly over the chest's caption, so the caption is seen only until the set
    /// is complete and the button appears. The button is bound twice, for itself and for its label.
    /// </summary>
    SceneObject Reward() =>
        Kit.Box("Reward", 170, 210,
            Kit.Box("Glow", 0, 0, Effect.Create("Rays").Scaled(0.36f)).At(0, 30).Bind(out _glow),
            Kit.Image("Chest", ChestPicture, 164, 164).At(0, 30).Bind(out _imgBox),
            Kit.Text(TextKey.Word("CHEST_MISSION"), TextStyle.Caption, 148, 30).At(0, -70),
            Kit.Button("BtnClaim", TextKey.Word("REWARDGET_BTN"), ButtonLook.Positive, callbackBtnComplete)
                .Size(160, 62).At(0, -70).Bind(out _btnComplete).Bind(out _txtGerReward));
}
