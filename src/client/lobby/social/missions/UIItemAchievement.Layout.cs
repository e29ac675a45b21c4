/*
 * Builds an achievement's row: a medal with an icon, the title, and below it either the gauge with
 * the claim button or a tick for a reward already taken. The parts are bound to a new
 * UIItemAchievement, whose show method fills them.
 */
namespace Lanekeep.Client;

public sealed partial class UIItemAchievement
{
    public static SceneObject Layout()
    {
        var row = new UIItemAchievement();
        // The layers Open and Done share the same area, so show has to keep exactly one of them
        // active.
        return Kit.ListRow("Achievement", UIPopupMission.RowWidth, UIPopupMission.RowHeight,
                Kit.Image("Medal", "UI/Mission/Medal", 170, 200).At(-218, 0).With(
                    Kit.Image("Icon", "", 84, 84).At(0, 20).Bind(out row._imgAchievementIcon)),
                Kit.Label("Title", TextStyle.Heading.Sized(30).Left, 412, 48).At(84, 74).Bind(out row._txtTitle),
                Kit.Layer("Open",
                        GoalGauge.Layout(416, 40, out row._imgGauge, out row._txtGauge).At(84, 20),
                        row.Reward().At(84, -56))
                    .Bind(out row._objAchievementDone),
                Kit.Inset("Done", 416, 120,
                        Kit.Image("Tick", Icons.Check, 80, 80).At(-130, 0),
                        Kit.Text("ACHIEVEMENT_DONE", TextStyle.Title.In(Theme.Good), 260, 56).At(48, 0))
                    .At(84, -34).Bind(out row._txtAchievementDone))
            .With(row);
    }

    /// <summary>
    /// The button gets no handler here and is public on the row. At 416 by 80 it covers the inset
    /// of 410 by 76; when setBtnState turns its image off, the inset shows behind the texts
    /// instead.
    /// </summary>
    SceneObject Reward() =>
        Kit.Inset("Reward", 410, 76,
            Kit.Button("BtnClaim", ButtonLook.Positive, onClick: null,
                    Kit.Label("Title", TextStyle.Heading.Sized(30).Left, 200, 44).Pin(Align.Left, 26, 2)
                        .Bind(out _txtRewardTitle),
                    Kit.Image("Icon", "", 56, 56).At(62, 2).Bind(out _imgRewardIcon),
                    Kit.Label("Amount", TextStyle.Heading.Left, 102, 44).Pin(Align.Right, -10, 2)
                        .Bind(out _txtRewardAmount))
                .Size(416, 80).Bind(out _btnReward));
}
