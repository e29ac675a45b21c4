namespace Lanekeep.Client;

public sealed partial class UIProfile
{
    const int AboveRanking = 1;
    const float DeckScale = 0.82f;

    public static SceneObject Layout()
    {
        var popup = new UIProfile();
        return Kit.Popup("PopupProfile", 620, 1140,
                Kit.Title(out popup._txtNickName).Set<Label>(title => title.Object.Name = "TxtNickName"),
                popup.BaseInfo().Pin(Align.Top, 0, -96),
                popup.Toggles().Pin(Align.Top, 0, -344),
                popup.StatsInfo().Pin(Align.Top, 0, -420),
                Kit.Inset("Deck", 584, 590,
                        Kit.Box("Content", 680, 0).Pin(Align.Top, 0, -14).Scaled(DeckScale)
                            .Bind(out popup._rtContent))
                    .Pin(Align.Bottom, 0, Theme.Gap),
                Kit.CloseButton(popup.callbackBtnClose, "BtnClose"))
            .OnBackdropClick(popup.callbackBtnClose)
            .ClosesOnBack(AboveRanking)
            .With(popup);
    }

    static SceneObject Fact(string name, string icon, string caption, out Label value) =>
        Kit.Image("Fact", Plates.Track, 310, 52).With(
            Kit.Image("Icon", icon, 56, 56).Pin(Align.Left, -10),
            Kit.Text(SocialKit.Word(caption), TextStyle.Caption.Left, 158, 36).Pin(Align.Left, 54),
            Kit.Label(name, TextStyle.Body.Sized(28).Right, 84, 40).Pin(Align.Right, -14).Bind(out value));

    static SceneObject Stat(string name, SceneObject icon, string caption, out Label value) =>
        Kit.ListRow("Stat", 190, 100,
            Kit.Text(SocialKit.Word(caption), TextStyle.Caption.Sized(20), 170, 28).At(0, 28),
            icon.Size(52, 52).At(-54, -14),
            Kit.Label(name, TextStyle.Heading.In(Theme.Gold), 104, 44).At(30, -14).Bind(out value));

    SceneObject BaseInfo() =>
        Kit.Box("BaseInfo", 584, 240,
            Kit.Image("ImgTierBg", "", 250, 250).At(-166, 8).Bind(out _imgTierBG).Bobbing(4, 3),
            Kit.Image("ImgTier", "", 84, 84).At(-166, -48).Bind(out _imgTier),
            Kit.Label("TxtTier", TextStyle.Body.In(Theme.Gold), 250, 34).At(-166, -102).Bind(out _txtTier),
            Kit.Column("Facts", 8,
                    Fact("TxtLevel", Icons.Exp, "PROFILE_LEVEL", out _txtPlayerLevel),
                    Fact("TxtTrophy", Icons.Trophy, "PROFILE_DUEL", out _txt1vs1Trophy),
                    Fact("TxtTrophy2v2", SocialKit.TeamTrophyIcon, "PROFILE_TEAM", out _txt2vs2Trophy),
                    Fact("TxtStageClear", "UI/Lobby/IconMap", "PROFILE_STAGES", out _txtClearStage))
                .Pin(Align.Right));

    SceneObject Toggles()
    {
        var group = new ToggleGroup();
        return Kit.Row("Toggles", 8,
            View("Toggle_1vs1", "PROFILE_DUEL", team: false).Bind(out _toggle1vs1),
            View("Toggle_2vs2", "PROFILE_TEAM", team: true));

        SceneObject View(string name, string caption, bool team) =>
            Kit.Tab(name, SocialKit.Word(caption), group, 288, isOn =>
            {
                if (isOn)
                    ShowControl(team);
            });
    }

    SceneObject StatsInfo() =>
        Kit.Row("StatsInfo", 7,
            Stat("TxtNowBestTrophy", Kit.Image("TrophyIcon", Icons.Trophy, 0, 0).Bind(out _imgTrophy),
                "PROFILE_WEEK_BEST", out _txtNowBestTrophy),
            Stat("TxtBestTrophy", Kit.Image("Icon", Icons.Crown, 0, 0), "PROFILE_BEST", out _txtBestTrophy),
            Stat("TxtAccWin", Kit.Image("Icon", Icons.Swords, 0, 0), "PROFILE_WINS", out _txtAccWin));
}
