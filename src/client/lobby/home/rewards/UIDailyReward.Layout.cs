/*
 * Builds the calendar popup and the cheer for a doubled reward. Layout creates the component
 * first, so that the buttons can call it and Week can fill its _days, and attaches it last. The
 * claim and OK buttons share one row, and reset decides which of the two is visible.
 */
namespace Lanekeep.Client;

public sealed partial class UIDailyReward
{
    public static SceneObject Layout()
    {
        var board = new UIDailyReward();
        return Kit.Popup("DailyReward", 680, 940,
                Kit.Title("DAILY_TITLE"),
                Kit.CloseButton(board.callbackBtnOk),
                Kit.Text("DAILY_INFO", TextStyle.Paragraph.In(Theme.SoftText).Sized(24), 620, 64)
                    .Pin(Align.Top, 0, -96),
                Kit.Inset("Calendar", 648, 652,
                        Kit.Column("Days", 10, board.Week(0, 4, 148), board.Week(4, 4, 148), board.Week(8, 2, 306)))
                    .At(0, -22),
                Kit.ButtonRow(
                    Kit.Button("BtnClaim", "DAILY_CLAIM", ButtonLook.Positive, board.callbackBtnCheck).Size(300, 84)
                        .Bind(out board._goBtnCheck),
                    Kit.Button("BtnOk", "OK", ButtonLook.Secondary, board.callbackBtnOk).Bind(out board._goBtnOk)))
            .OnBackdropClick(board.callbackBtnOk)
            .ClosesOnBack()
            .With(board);
    }

    /// <summary>The cheer for a reward that the server has doubled.</summary>
    [Template("UI/JewlGain_Double_Anim")]
    static SceneObject DoubledLayout() =>
        Kit.Layer("Doubled",
                Kit.Image("Shade", Plates.Flat, 0, 0).Stretch().Tinted(Theme.Dim),
                Kit.Box("Cheer", 0, 0,
                    Effect.Create("Rays").Scaled(1.3f),
                    Kit.Image("Gem", Icons.Gem, 170, 170).At(-60, 50).Turned(14),
                    Kit.Image("Gem", Icons.Gem, 170, 170).At(60, 50).Turned(-14),
                    LobbyKit.Ribbon("DAILY_DOUBLED").At(0, -80)),
                Effect.Create("Confetti"))
            .With(Animator.OnShow(new Clip("Doubled", 2.5f)
                .PopIn("Cheer")
                .Fade("", (0, 0), (0.15f, 1), (2, 1), (2.5f, 0))));

    /// <summary>
    /// Counts days from zero but prints them from one. The three calls cover days 0-3, 4-7 and 8-9,
    /// which fills the ten entries of _days exactly. The last row's cells are wider so that the
    /// rows match: 4 * 148 + 3 * 10 and 2 * 306 + 10 are both 622.
    /// </summary>
    SceneObject Week(int firstDay, int count, float cellWidth) =>
        Kit.Row("Week", 10, Enumerable.Range(firstDay, count)
            .Select(day => DailyRewardCell.Layout(day + 1, cellWidth).Bind(out _days[day])));
}
