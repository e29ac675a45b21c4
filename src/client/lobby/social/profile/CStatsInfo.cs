/*
 * Shows three figures for duels or team battles: the week's best trophies, the best ever and the
 * wins. Layout creates one set of labels, and Show rewrites it for the chosen kind, so Layout must
 * come first.
 */
namespace Lanekeep.Client;

/// <summary>A profile's records in one kind of battle.</summary>
sealed class CStatsInfo
{
    static readonly Vector2 DuelTrophySize = new(48, 64), TeamTrophySize = new(64, 64);

    Image _imgTrophy = null!;
    Label _txtNowBestTrophy = null!, _txtBestTrophy = null!, _txtAccWin = null!;

    public void Show(CRankingData ranking, bool team)
    {
        _imgTrophy.Sprite = Resources.LoadSprite(team ? SocialKit.TeamTrophyIcon : Icons.Trophy);
        // Replaces the 52 by 52 that Stat gave the icon. The size changes along with the sprite,
        // as the duel trophy is drawn narrower than the team one.
        _imgTrophy.Rect.Size = team ? TeamTrophySize : DuelTrophySize;
        _txtNowBestTrophy.Text = $"{(team ? ranking.WeekTeamMedal : ranking.WeekMedal)}";
        _txtBestTrophy.Text = $"{(team ? ranking.BestTeamMedal : ranking.BestMedal)}";
        _txtAccWin.Text = $"{(team ? ranking.TeamWin : ranking.Win)}";
    }

    public SceneObject Layout() =>
        Kit.Row("StatsInfo", 7,
            Stat("TxtNowBestTrophy", Kit.Image("TrophyIcon", Icons.Trophy, 0, 0).Bind(out _imgTrophy),
                "PROFILE_WEEK_BEST", out _txtNowBestTrophy),
            Stat("TxtBestTrophy", Kit.Image("Icon", Icons.Crown, 0, 0), "PROFILE_BEST", out _txtBestTrophy),
            Stat("TxtAccWin", Kit.Image("Icon", Icons.Swords, 0, 0), "PROFILE_WINS", out _txtAccWin));

    /// <summary>
    /// Sizes the icon itself, which is why Layout can create its images at 0 by 0.
    /// </summary>
    static SceneObject Stat(string name, SceneObject icon, string caption, out Label value) =>
        Kit.ListRow("Stat", 190, 100,
            Kit.Text(TextKey.Word(caption), TextStyle.Caption.Sized(20), 170, 28).At(0, 28),
            icon.Size(52, 52).At(-54, -14),
            Kit.Label(name, TextStyle.Heading.In(Theme.Gold), 104, 44).At(30, -14).Bind(out value));
}
