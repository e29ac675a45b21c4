/*
 * Builds the community popups, the invitation banner and the input lock as one hidden layer.
 * Layout calls a builder for each popup, and these bind the labels, pictures and boxes they create
 * to fields of the set, which the class's other half then writes to. ShowCommuintyPopup finds a
 * popup by its place in _objPopup, so the array's order is part of the contract with
 * CommunityPopupType. Buttons, backdrop and back key all lead to the btnEvent methods of the same
 * set.
 */
namespace Lanekeep.Client;

public sealed partial class UICommunityPopup
{
    /// <summary>These popups lie over the lobby's others, so the back key reaches them first.</summary>
    public const int BackOrder = 200;

    /// <summary>
    /// A popup's index here has to equal the number of its CommunityPopupType, because showing
    /// casts the type to an index. A new popup therefore needs its place in both. The friend list
    /// is built once and stands twice, as Popup2vs2List and PopupFriendMatchList open the same
    /// object.
    /// </summary>
    public static SceneObject Layout()
    {
        var set = new UICommunityPopup();
        var friendList = set.FriendList();
        set._objPopup =
        [
            set.Search(), set.WaitingBox(), set.AnswerBox(), set.InvitationBanner(), friendList,
            set.Suggestions(), UIPopupTrade.Layout(), friendList,
        ];
        // Distinct keeps the shared friend list from being added to the layer twice. The banner is
        // named again after the popups so that it lies over them, and the lock follows it. Banner
        // reads _objPopup, so the array must be filled before this.
        return Kit.Layer("CommunityPopups", set._objPopup.Distinct().Select(popup => popup.Hidden()))
            .With(set.Banner, set.ScreenLock())
            .With(set);
    }

    /// <summary>
    /// The fighters start without a picture; the caller gets the image through the out parameter,
    /// to be filled for the kind of match.
    /// </summary>
    static SceneObject Scenery(float width, float height, out Image fighters) =>
        Kit.Inset("Scenery", width, height,
            Kit.Image("Meadow", "UI/Social/Meadow", 0, 0).Stretch(3).Fitted(ImageFit.Stretch),
            Kit.Image("Fighters", "", width, height).Bind(out fighters).Bobbing(4, 1.6f));

    /// <summary>
    /// Each tip is pinned to the same spot, 326 below the top, so two tips in one popup must not be
    /// visible together.
    /// </summary>
    static SceneObject Tip(string name, string sentence) =>
        Kit.Text(TextKey.Sentence(sentence), TextStyle.Paragraph.Sized(24), 620, 64).Named(name)
            .Pin(Align.Top, 0, -326);

    /// <summary>
    /// Joins a popup's ways out: a tap beside it and the back key run the same action as its
    /// button. The EventCommunity is given the type fixed here, so the shared friend list reports
    /// as Popup2vs2List even when it was opened as PopupFriendMatchList.
    /// </summary>
    SceneObject Watched(CommunityPopupType type, Action close, SceneObject popup) =>
        popup.OnBackdropClick(close).ClosesOnBack(close, BackOrder).With(new EventCommunity(this, type));

    static SceneObject CancelButton(TextKey caption, Action onClick) =>
        Kit.Button("BtnCancel", caption, ButtonLook.Danger, onClick);

    /// <summary>
    /// The input field is bound into PopupFriendSearch, from which btnEventFriendSearchRequest
    /// reads the nickname.
    /// </summary>
    SceneObject Search() =>
        Watched(CommunityPopupType.PopupFriendSearch, btnEventFriendSearchCancel, Kit.Popup(
            "PopupFriendSearch", 620, 450,
            Kit.Title(TextKey.Word("FRIEND_SEARCH_TITLE")),
            Kit.Image("Icon", SocialKit.AddFriendIcon, 104, 104).At(-220, 70),
            Kit.Text(TextKey.Sentence("FRIEND_SEARCH_HINT"), TextStyle.Paragraph.Left, 420, 96).At(64, 70),
            Kit.Field("InputField", "NICKNAME_HINT", 540).At(0, -38).Bind(out PopupFriendSearch._searchNickName),
            Kit.ButtonRow(
                CancelButton("CANCEL", btnEventFriendSearchCancel),
                Kit.Button("BtnRequest", TextKey.Word("FRIEND_SEARCH_SEND"), ButtonLook.Positive,
                    btnEventFriendSearchRequest))));

    /// <summary>
    /// The refresh button leaves the popup open and only asks the community screen for other
    /// players. The rows are 804 high in a well of 812, which leaves 4 at the top and bottom if
    /// centred.
    /// </summary>
    SceneObject Suggestions() =>
        Watched(CommunityPopupType.PopupFriendRecommend, btnEventCloseFriendRecommend, Kit.Popup(
            "PopupFriendRecommend", 680, 1040,
            Kit.Title(TextKey.Word("FRIEND_RECOMMEND_TITLE")),
            Kit.Inset("Well", 648, 812, SuggestedRows.Layout(RecommendInfo.Width, 804)).Pin(Align.Top, 0, -100),
            Kit.ButtonRow(
                Kit.ToolButton("BtnRefreshRecommend", "UI/Social/Refresh", TextKey.Word("FRIEND_RECOMMEND_MORE"),
                    ButtonLook.Secondary, btnEventRefreshRecommend).Size(300, 84)),
            Kit.CloseButton(btnEventCloseFriendRecommend, "BtnClose")));

    /// <summary>
    /// Carries the tips for both uses of the list, a friend match and a party, and binds them to
    /// separate fields so that the heading code can switch between them.
    /// </summary>
    SceneObject FriendList() =>
        Watched(CommunityPopupType.Popup2vs2List, btnEventClose2vs2List, Kit.Popup("PopupInviteList", 688, 920,
            Kit.Title(out _txtFriendMatch),
            Scenery(656, 220, out _imgListPicture).Pin(Align.Top, 0, -100),
            Tip("FriendMatchTip", "FRIEND_BATTLE_TIP").Bind(out _objFriendMatchTip),
            Kit.Image("TipIcon", Icons.Info, 44, 44).Pin(Align.TopLeft, 24, -336).Bind(out _objFriendMatchImgTip),
            Tip("PartyTip", "FRIEND_PARTY_TIP").Bind(out _objPartyTip),
            FriendRows().Pin(Align.Bottom, 0, Theme.Gap),
            Kit.CloseButton(btnEventClose2vs2List, "BtnClose")));

    SceneObject FriendRows()
    {
        // The same note goes to the list, which needs it for the case without rows, and into the
        // well, which gives it its place on the screen.
        var nobody = SocialKit.EmptyNote("Nobody", GuideMood.Alarmed, "FRIEND_NONE_ONLINE");
        return Kit.Inset("Well", 656, 502, _listFriend2vs2List.Layout(Friend2vs2List.Width, 494, nobody), nobody);
    }

    /// <summary>
    /// Leaving this box in any way cancels the request, as the backdrop and the back key share the
    /// button's handler.
    /// </summary>
    SceneObject WaitingBox() =>
        Watched(CommunityPopupType.Popup2vs2Request, btnEvent2vs2RequestCancel,
            Box("PopupInviteWaiting", "TextRequest", GaugeType.Request, out _popup2vs2Request,
                CancelButton("CANCEL", btnEvent2vs2RequestCancel)));

    /// <summary>
    /// Leaving without an answer counts as declining; only BtnAccept accepts.
    /// </summary>
    SceneObject AnswerBox() =>
        Watched(CommunityPopupType.Popup2vs2Response, btnEvent2vs2ResponseCancel,
            Box("PopupInviteAnswer", "TextResponse", GaugeType.Response, out _popup2vs2Response,
                CancelButton(TextKey.Word("INVITATION_DECLINE"), btnEvent2vs2ResponseCancel),
                Kit.Button("BtnAccept", TextKey.Word("INVITATION_ACCEPT"), ButtonLook.Positive,
                    btnEvent2vs2ResponseAccetp)));

    SceneObject Box(
        string name, string messageName, GaugeType gauge, out InvitationBox box, params SceneObject[] buttons)
    {
        // The box has to exist before the popup is built, since the calls below bind straight into
        // its fields. Its gauge gets this set and a type, by which it knows what to do when time
        // runs out.
        box = new InvitationBox(new UITimeGaugeControl(this, gauge));
        return Kit.Popup(name, 620, 640,
            Kit.Title(out box.Title),
            Scenery(580, 240, out box.Picture).Pin(Align.Top, 0, -100),
            Kit.Label(messageName, TextStyle.Paragraph.Sized(28), 560, 104).At(0, -80).Bind(out box.Message),
            box.Gauge.Layout(480).At(10, -164),
            Kit.ButtonRow(buttons));
    }

    /// <summary>
    /// Unlike the popups, the banner is not wrapped in Watched: it has no backdrop or back key
    /// handling and no EventCommunity. A tap runs btnEvent2vs2TopRequest. Its box gets a message
    /// and a gauge, but Title and Picture stay unbound.
    /// </summary>
    SceneObject InvitationBanner()
    {
        var banner = _popup2vs2TopRequest = new InvitationBox(new UITimeGaugeControl(this, GaugeType.TopRequest));
        return Kit.Image("InviteBanner", Plates.Panel, 692, 140).Pin(Align.Top, 0, -10)
            .With(
                Kit.Image("Glow", Plates.Selection, 0, 0).Stretch(2),
                Kit.Image("Icon", Icons.Swords, 96, 96).At(-278, 2).Pulsing(1.12f),
                Kit.Label("TextTopRequest", TextStyle.Paragraph.Left, 484, 72).At(22, 26).Bind(out banner.Message),
                banner.Gauge.Layout(464).At(32, -34),
                Kit.Image("Arrow", Icons.ArrowRight, 48, 48).At(302, 2).Drifting(new Vector2(8, 0), 0.8f))
            .With(new PopIn())
            .OnClick(btnEvent2vs2TopRequest);
    }

    /// <summary>
    /// SetScreenLock only switches this object on and off. The Blocker holds back input, and the
    /// LockTimer is what lifts the lock when no answer comes.
    /// </summary>
    SceneObject ScreenLock() =>
        Kit.Layer("CommunityLock").With(new Blocker(), new LockTimer()).Hidden().Bind(out _objScreenLock);
}
