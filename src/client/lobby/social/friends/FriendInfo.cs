/*
 * Builds and fills one row of the friend list. Layout creates the controls and binds them to the
 * fields; UICommunity.UpdateInfoFriendList then calls Show and SetDeleteMode and adds the actions
 * of the two buttons. Later reports arrive through SetFriendState and Apply, which write to the
 * same CFriendDetail that Show was given.
 */
namespace Lanekeep.Client;

/// <summary>A row of the friend list.</summary>
public sealed class FriendInfo : Component
{
    public const string Template = "UI/Lobby/ItemFriendList";

    const float DeleteModeShift = -80;

    public Button _btnProfile = null!, _btnFriendDelete = null!;

    PresenceMark _imgConnectState = null!;
    Image _imgUserIcon = null!;
    Label _txtListNo = null!, _txtNickName = null!, _txtTrophy = null!;
    SceneObject _details = null!;

    public CFriendDetail _friendInfo { get; private set; } = new();

    public CUserSimpleData Player => _friendInfo.UserData;

    public void Show(CFriendDetail friend, int index)
    {
        _friendInfo = friend;
        _imgUserIcon.Sprite = TierEmblem.Of(Player.RankingData);
        _imgConnectState.Show(friend.Online, friend.Match);
        _txtListNo.Text = SocialKit.ListNo(index);
        _txtNickName.Text = PlayerName.Plain(Player.Nickname);
        _txtTrophy.Text = $"{Player.RankingData.Medal}";
    }

    /// <summary>
    /// Writes into the object that Show was given, so other holders of it see the change. Lobby and
    /// TeamMedal are stored but not drawn here; the invitation list picks its friends by Lobby.
    /// </summary>
    public void Apply(P2C_ReportFriendState state)
    {
        _friendInfo.Online = state.m_Online;
        _friendInfo.Lobby = state.m_Lobby;
        _friendInfo.Match = state.m_Match;
        Player.RankingData.Medal = state.m_Medal;
        Player.RankingData.TeamMedal = state.m_TeamMedal;
        _imgConnectState.Show(state.m_Online, state.m_Match);
        _txtTrophy.Text = $"{Player.RankingData.GetTierMedal()}";
    }

    /// <summary>Slides the row's contents over its number, to make room for the delete button.</summary>
    public void SetDeleteMode(bool isOn)
    {
        // The number lies inside the shifted layer and would land at 48 - 80 = -32, so it is
        // hidden. The icon moves from 124 to 44.
        _txtListNo.SetActive(!isOn);
        _btnFriendDelete.SetActive(isOn);
        _details.At(isOn ? DeleteModeShift : 0, 0);
    }

    [Template(Template)]
    static SceneObject Layout()
    {
        var row = new FriendInfo();
        // The whole row is the profile button. Both buttons start without an action, because the
        // list adds ones that know the row's index.
        return SocialKit.Row(UICommunity.RowWidth, UICommunity.PlayerRows.RowHeight,
                Kit.Layer("Details",
                        SocialKit.Number(out row._txtListNo).InRowAt(48),
                        Kit.Image("ImgUserIcon", "", 68, 68).InRowAt(124).Bind(out row._imgUserIcon),
                        SocialKit.Nickname(280, out row._txtNickName).InRowAt(308),
                        PresenceMark.Layout(out row._imgConnectState).InRowAt(486),
                        SocialKit.Trophies(out row._txtTrophy).InRowAt(598))
                    .Bind(out row._details),
                Kit.IconButton("BtnFriendDelete", SocialKit.RemoveIcon, ButtonLook.Danger, null, 62).InRowAt(632)
                    .Bind(out row._btnFriendDelete))
            .OnClick(null)
            .Bind(out row._btnProfile)
            .With(row);
    }
}
