/*
 * Shows one suggested player with a button whose action UICommunity adds after Show, and which
 * looks up the row's index at the click because removals shift it.
 */
namespace Lanekeep.Client;

/// <summary>A row for a player whom the server suggests as a friend.</summary>
public sealed class RecommendInfo : Component
{
    public const string Template = "UI/Lobby/ItemFriendRecommendList";
    /// <summary>
    /// The add button at 588 stands 44 from this edge, like the last button in the rows of 676.
    /// </summary>
    public const float Width = 632;

    public Button _btnAddRequest = null!;
    /// <summary>
    /// RemoveRecommendFriend writes to this directly, to renumber the remaining rows without
    /// another Show.
    /// </summary>
    public Label _txtListNo = null!;

    Label _txtLevel = null!, _txtNickName = null!, _txtTrophy = null!;

    /// <summary>
    /// Keeps the nickname as received, which the friend request sends and RemoveRecommendFriend
    /// compares.
    /// </summary>
    public CRecommend _recommend { get; private set; } = new();

    public void Show(CRecommend player, int index)
    {
        _recommend = player;
        _txtListNo.Text = SocialKit.ListNo(index);
        _txtLevel.Text = $"{player.Level}";
        _txtNickName.Text = PlayerName.Plain(player.Nickname);
        _txtTrophy.Text = $"{player.Medal}";
    }

    [Template(Template)]
    static SceneObject Layout()
    {
        var row = new RecommendInfo();
        return SocialKit.Row(Width, UICommunity.PlayerRows.RowHeight,
                SocialKit.Number(out row._txtListNo).InRowAt(44),
                Kit.Image("ImgUserIcon", SocialKit.AvatarIcon, 56, 56).InRowAt(112),
                SocialKit.Level(out row._txtLevel).InRowAt(168),
                SocialKit.Nickname(196, out row._txtNickName).InRowAt(298),
                SocialKit.Trophies(out row._txtTrophy).InRowAt(476),
                Kit.IconButton("BtnAddFriend", Icons.Plus, ButtonLook.Positive, null, 64).InRowAt(588)
                    .Bind(out row._btnAddRequest))
            .With(row);
    }
}
