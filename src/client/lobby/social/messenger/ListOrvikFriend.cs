/*
 * Shows one messenger friend and sends them an invitation through the messenger. Create builds the
 * tile and greys its button if the friend was invited lately. A tap goes through callbackBtnInvite
 * to the messenger, whose answer reaches OnSent, and that tells the game's server. The picture
 * comes later, when the screen has downloaded it from _strThumbUrl.
 */
namespace Lanekeep.Client;

/// <summary>The tile of a messenger friend, with the button that sends them an invitation.</summary>
public sealed class ListOrvikFriend(PXOrvikProfile _orvikProfile) : Component
{
    const string _templateId = "9930";
    /// <summary>
    /// 744 hours are 31 days; exactly 744 still counts as lately invited.
    /// </summary>
    const int CoolDownHours = 744;

    Image _imgThumbnail = null!, _imgBtnInvite = null!;
    Button _btnInvite = null!;

    /// <summary>
    /// The screen's grid takes its cells from this, and the height of its scroll content too.
    /// </summary>
    public static Vector2 Size => new(206, 220);

    /// <summary>The address of the friend's picture; empty when there is none, or none left to fetch.</summary>
    public string _strThumbUrl { get; private set; } = _orvikProfile.thumbnailImageUrl;

    string _uuid => _orvikProfile._uuid;

    static GameMgr Game => GameMgr.instance;

    bool WasInvitedLately =>
        Game._invitedList.TryGetValue(_uuid, out var date) && (SClock.UtcNow - date.Date).TotalHours <= CoolDownHours;

    public static ListOrvikFriend Create(PXOrvikProfile friend, SceneObject parent)
    {
        // Layout binds the button and its image, so it has to run before setDisable touches them.
        var tile = new ListOrvikFriend(friend);
        tile.Layout().SetParent(parent);
        if (tile.WasInvitedLately)
            tile.setDisable();
        return tile;
    }

    /// <summary>Without a picture, the tile keeps its plain figure.</summary>
    public void ShowThumbnail(Sprite? picture)
    {
        // Emptying the address marks the picture as dealt with, even when the download gave none,
        // so a later round of downloads skips this tile.
        _strThumbUrl = "";
        _imgThumbnail.Sprite = picture ?? _imgThumbnail.Sprite;
    }

    public void callbackBtnInvite()
    {
        // Until the record of earlier invitations has arrived, or when the player is not signed in
        // with a messenger profile, a tap does nothing.
        if (!Game._bOrvikInviteInfoRecv || PXLocalPlayer.currentPlayer?.idpProfile is not PXOrvikProfile sender)
            return;

        var arguments = new Dictionary<string, object> { ["sender_name"] = sender.nickname };
        PXOrvikTalkMessage.SendInviteMessage(_orvikProfile, _templateId, arguments, OnSent);
    }

    public void setDisable()
    {
        _btnInvite.Interactable = false;
        _imgBtnInvite.Sprite = Plates.Grey;
    }

    void OnSent(PXResult result)
    {
        // Other failures give no complaint: the player sees nothing, and the button stays usable
        // for another try.
        var complaint = result.Code switch
        {
            PXResultCode.MessageSettingDisabled => "ORVIK_INVITE_NOTORVIKTALK",
            PXResultCode.ExceedDailyUsage => "ORVIK_INVITE_DAILY_USAGE",
            PXResultCode.ExceedMonthlyUsage => "ORVIK_INVITE_MONTHLY_USAGE",
            _ => null,
        };
        if (complaint is not null)
            UIPopupMsg.Tell(Texts.Error(complaint));

        // The monthly limit means that this friend has had an invitation, so it counts.
        if (result.Code is PXResultCode.Success or PXResultCode.ExceedMonthlyUsage)
        {
            setDisable();
            NetManager.instance.C2P_RequestOrvikInvite(_uuid);
        }
    }

    /// <summary>
    /// The button is bound twice, as button and as image, because setDisable changes both.
    /// </summary>
    SceneObject Layout() =>
        Kit.ListRow(_uuid, Size.X, Size.Y,
                Kit.Image("Thumbnail", SocialKit.AvatarIcon, 92, 92).At(0, 54).Bind(out _imgThumbnail),
                Kit.Label("TextName", TextStyle.Body, 184, 36, PlayerName.Plain(_orvikProfile.nickname)).At(0, -14),
                Kit.ToolButton("BtnInviteFriend", Icons.Mail, TextKey.Word("INVITATION_SEND"), ButtonLook.Primary,
                    callbackBtnInvite).Size(180, 62).At(0, -68).Bind(out _btnInvite).Bind(out _imgBtnInvite))
            .With(this);
}
