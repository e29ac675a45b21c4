/*
 * Builds the profile popup and binds the fields that the rest of the class draws into. The tabs
 * drive the view: switching one on calls ShowControl, which redraws the record and the deck.
 */
namespace Lanekeep.Client;

public sealed partial class UIProfile
{
    const int AboveRanking = 1;
    /// <summary>
    /// Shrinks the 680 wide content to about 558, so that it fits the inset of 584.
    /// </summary>
    const float DeckScale = 0.82f;

    public static SceneObject Layout()
    {
        var popup = new UIProfile();
        // The marker sits DeckDrop up, and createBuildingList takes DeckDrop off again, so the two
        // cancel out and must change together.
        return Kit.Popup("PopupProfile", 620, 1140,
                Kit.Title(out popup._baseProFileInfo._txtNickName)
                    .Set<Label>(title => title.Object.Name = "TxtNickName"),
                popup._baseProFileInfo.Layout().Pin(Align.Top, 0, -96),
                popup.Toggles().Pin(Align.Top, 0, -344),
                popup._stateInfo.Layout().Pin(Align.Top, 0, -420),
                Kit.Inset("Deck", 584, 590,
                        Kit.Box("Content", 680, 0).Pin(Align.Top, 0, -14).Scaled(DeckScale).Bind(out popup._rtContent),
                        Kit.Box("Marker", 0, 0).At(0, DeckDrop).Bind(out popup._rtSelected))
                    .Pin(Align.Bottom, 0, Theme.Gap),
                Kit.CloseButton(popup.callbackBtnClose, "BtnClose"))
            .OnBackdropClick(popup.callbackBtnClose)
            .ClosesOnBack(AboveRanking)
            .With(popup);
    }

    SceneObject Toggles()
    {
        var group = new ToggleGroup();
        return Kit.Row("Toggles", 8,
            View("Toggle_1vs1", "PROFILE_DUEL", team: false).Bind(out _toggle1vs1),
            View("Toggle_2vs2", "PROFILE_TEAM", team: true));

        SceneObject View(string name, string caption, bool team) =>
            Kit.Tab(name, TextKey.Word(caption), group, 288, isOn =>
            {
                // Switching one tab on switches the other off, and both report it. Without this
                // check the tab going off would draw its view too.
                if (isOn)
                    ShowControl(team);
            });
    }
}
