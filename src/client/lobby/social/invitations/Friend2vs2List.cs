/*
 * Shows one friend who can be invited, with a button that sends the invitation.
 * UICommunityPopup.UpdateInfoFriendList makes a row for each friend in the lobby, calls Show and
 * adds the click action. That action, btnEvent2vs2Start, reads the user's id from the row's
 * _friendInfo.
 */
namespace Lanekeep.Client;

/// <summary>A row for a friend who can be invited.</summary>
public sealed class Friend2vs2List : Component
{
    public const string Template = "UI/Lobby/ItemFriendBattleList";
    public const float Width = 640;

    public Button _btnStart2vs2 = null!;

    PresenceMark _imgConnectState = null!;
    Label _txtListNo = null!, _txtNickName = null!, _txtTrophy = null!;

    /// <summary>
    /// Thirteen rows of 70 fill the 910 exactly, with no margin.
    /// </summary>
    public static ListMetrics Rows => new(DefaultHeight: 910, RowsThatFit: 13, RowHeight: 70);

    /// <summary>
    /// The same object as in the friend's FriendInfo row, so Apply changes it there, while the
    /// labels here keep their text until Show runs again.
    /// </summary>
    public CFriendDetail _friendInfo { get; private set; } = new();

    public void Show(CFriendDetail friend, int index)
    {
        _friendInfo = friend;
        _imgConnectState.Show(friend.Lobby, friend.Match);
        _txtListNo.Text = SocialKit.ListNo(index);
        _txtNickName.Text = PlayerName.Plain(friend.UserData.Nickname);
        _txtTrophy.Text = $"{friend.UserData.RankingData.Medal}";
    }

    [Template(Template)]
    static SceneObject Layout()
    {
        var row = new Friend2vs2List();
        return SocialKit.Row(Width, Rows.RowHeight,
                SocialKit.Number(out row._txtListNo).InRowAt(44),
                PresenceMark.Layout(out row._imgConnectState).InRowAt(104),
                SocialKit.Nickname(204, out row._txtNickName).InRowAt(240),
                SocialKit.Trophies(out row._txtTrophy).InRowAt(422),
                Kit.Button("BtnStartBattle", TextKey.Word("INVITATION_SEND"), ButtonLook.Positive, null)
                    .Set<Label>(caption => caption.FontSize = 26)
                    .Size(136, 56).InRowAt(564).Bind(out row._btnStart2vs2))
            .With(row);
    }
}
