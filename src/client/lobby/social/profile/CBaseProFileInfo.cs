/*
 * Fills the upper part of a profile with the name, level, cleared stages, both trophy counts and a
 * tier emblem. Layout builds the pieces and binds the fields, so it has to run before Show.
 * UIProfile calls Show again at each change between duels and team battles, which affects the tier
 * alone.
 */
namespace Lanekeep.Client;

/// <summary>The top of a profile: who the player is, and the tier that they have reached.</summary>
sealed class CBaseProFileInfo
{
    /// <summary>
    /// Not bound by Layout below: UIProfile binds it to the popup's title, and Show writes the name
    /// there.
    /// </summary>
    public Label _txtNickName = null!;

    Image _imgTierBG = null!, _imgTier = null!;
    Label _txtPlayerLevel = null!, _txtTier = null!, _txtClearStage = null!;
    Label _txt1vs1Trophy = null!, _txt2vs2Trophy = null!;

    /// <param name="profile">The player.</param>
    /// <param name="team">The tier is that of the team battles' trophies, not the duels'.</param>
    public void Show(CProfileInfo profile, bool team)
    {
        var ranking = profile.Ranking;
        _txtNickName.Text = PlayerName.Plain(profile.Nickname);
        _txtPlayerLevel.Text = $"{profile.Level}";
        _txtClearStage.Text = $"{profile.ClearedStages}";
        _txt1vs1Trophy.Text = $"{ranking.Medal}";
        _txt2vs2Trophy.Text = $"{ranking.TeamMedal}";

        // Both trophy counts stay visible whatever team is; it only picks the one that the tier is
        // read from. With 900 duel and 1200 team trophies, team: true looks up 1200.
        var tier = DBTierInfoTable.getTierInfo(team ? ranking.TeamMedal : ranking.Medal);
        // The emblems are borrowed from the home screen. Without one both sprites become null,
        // while the tier's name is still written.
        _imgTier.Sprite = UIHome.instance?._arrSpriteTier[tier.Tier];
        _imgTierBG.Sprite = UIHome.instance?._arrSpriteTierBG[tier.Tier];
        _txtTier.Text = Texts.Word(tier.TierName);
    }

    public SceneObject Layout() =>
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

    /// <summary>
    /// One line of the column. The name goes to the value's label, not to the box, and the caption
    /// is a text key rather than the text itself.
    /// </summary>
    static SceneObject Fact(string name, string icon, string caption, out Label value) =>
        Kit.Image("Fact", Plates.Track, 310, 52).With(
            Kit.Image("Icon", icon, 56, 56).Pin(Align.Left, -10),
            Kit.Text(TextKey.Word(caption), TextStyle.Caption.Left, 158, 36).Pin(Align.Left, 54),
            Kit.Label(name, TextStyle.Body.Sized(28).Right, 84, 40).Pin(Align.Right, -14).Bind(out value));
}
