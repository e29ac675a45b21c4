/*
 * Presents one player in the ranking: place, tier, level, name and trophies. The template's Layout
 * builds the row and binds its fields, and Show then fills them from the player's data and keeps
 * that data in _rankingInfo.
 */
namespace Lanekeep.Client;

/// <summary>A row of the ranking.</summary>
public sealed class CRankingInfo : Component
{
    public const string Template = "UI/Lobby/ItemRankingList";
    public const float Width = 610;

    /// <summary>
    /// Plates for places 1 to 3, in that order.
    /// </summary>
    static readonly Plate[] Podium = [Plates.Gold, Plates.Grey, Plates.Red];

    public Button _btnProfile = null!;

    Image _imgGround = null!, _imgPlace = null!, _imgTear = null!, _imgMedal = null!;
    Label _txtLevel = null!, _txtListNo = null!, _txtTrophy = null!, _txtNickName = null!;

    /// <summary>
    /// Twelve rows take 12 * 65 = 780 and fit the default 800. A thirteenth makes the content 845
    /// high.
    /// </summary>
    public static ListMetrics Rows => new(DefaultHeight: 800, RowsThatFit: 12, RowHeight: 65);

    public CUserSimpleData _rankingInfo { get; private set; } = new();

    /// <param name="player">Is shown with the better of their two trophy counts.</param>
    /// <param name="position">Counts from 1.</param>
    public void Show(CUserSimpleData player, int position)
    {
        _rankingInfo = player;
        var ranking = player.RankingData;
        _txtListNo.Text = $"{position}.";
        // Place 1 reads index 0, the gold plate. Place 4 reads index 3, past the end, which gives
        // null and so no plate.
        _imgPlace.Sprite = Podium.ElementAtOrDefault(position - 1);
        _txtLevel.Text = $"{player.Level}";
        _txtNickName.Text = PlayerName.Plain(player.Nickname);
        _txtTrophy.Text = $"{ranking.GetTierMedal()}";
        _imgTear.Sprite = TierEmblem.Of(ranking);
        // Layout has already set the duel trophy, which also stands for a tie. This icon and the
        // own-row plate are set in one direction only, so Show counts on a newly made row.
        if (ranking.Medal < ranking.TeamMedal)
            _imgMedal.Sprite = Resources.LoadSprite(SocialKit.TeamTrophyIcon);
        if (player.UserID == GameMgr.instance._userData.UserID)
            _imgGround.Sprite = Plates.OwnRow;
    }

    [Template(Template)]
    static SceneObject Layout()
    {
        var row = new CRankingInfo();
        var item = SocialKit.Row(Width, Rows.RowHeight,
            Kit.Image("Place", "", 62, 48).InRowAt(40).Bind(out row._imgPlace)
                .With(Kit.Label("TextListNo", TextStyle.Body, 54, 36).At(0, 2).Bind(out row._txtListNo)),
            Kit.Image("ImgTear", "", 58, 58).InRowAt(108).Bind(out row._imgTear),
            SocialKit.Level(out row._txtLevel).InRowAt(166),
            SocialKit.Nickname(252, out row._txtNickName).InRowAt(326),
            SocialKit.Trophies(out row._txtTrophy).InRowAt(536));
        // Looked up by name, because the shared pieces create these images themselves. Renaming
        // "Ground" or "Icon" there breaks this row.
        row._imgGround = item.Require<Image>("Ground");
        row._imgMedal = item.Require<Image>("Icon");
        // The click gets no action here. The button is public so that the list's owner can attach
        // one.
        return item.OnClick(null).Bind(out row._btnProfile).With(row);
    }
}
