/*
 * Builds the ranking popup: a heading over a well that holds two lists in the same place, one for
 * duels and one for team battles. The duel list starts visible and the team list hidden.
 */
namespace Lanekeep.Client;

public sealed partial class UIRanking
{
    const float RowMargin = 3;

    public static SceneObject Layout()
    {
        var popup = new UIRanking();
        return Kit.Popup("PopupRanking", 664, 1080,
                Kit.Title(TextKey.Word("RANKING_TITLE")),
                Heading().Pin(Align.Top, 0, -96),
                Kit.Inset("Well", 628, 808, popup.View(team: false), popup.View(team: true).Hidden())
                    .Pin(Align.Bottom, 0, Theme.Gap),
                Kit.CloseButton(popup.callbackBtnClose, "BtnClose"))
            .OnBackdropClick(popup.callbackBtnClose)
            .ClosesOnBack(popup.callbackBtnClose)
            .With(popup);
    }

    /// <summary>
    /// Both lists get the same size: 610 + 2 * 3 = 616 wide and 800 high, which leaves a narrow rim
    /// inside the well of 628 by 808.
    /// </summary>
    SceneObject View(bool team) =>
        ListOf(team).Layout(CRankingInfo.Width + 2 * RowMargin, CRankingInfo.Rows.DefaultHeight);

    static SceneObject Heading() =>
        Kit.Box("Heading", 620, 150,
            Kit.Image("Crest", "UI/Lobby/Tier_5", 144, 144).At(-226, 0).Bobbing(5, 2.2f),
            Effect.Create("Sparkle").At(-226, 0).Scaled(0.6f),
            Kit.Text(TextKey.Word("RANKING_HEADING"), TextStyle.Heading.In(Theme.Gold).Left, 440, 44).At(84, 38),
            Kit.Text(TextKey.Sentence("RANKING_HINT"), TextStyle.Caption.Left.Wrapped, 440, 72).At(84, -24));
}
