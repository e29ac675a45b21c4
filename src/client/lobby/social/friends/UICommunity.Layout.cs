/*
 * Builds the community screen: three tabs and the panel that each one shows. Layout makes the
 * panels first, since each tab's action holds its panel, and the helpers fill the screen's fields
 * on the way. Those include the labels, the views of the row lists and _arrBtnList, so Layout has
 * to run before InitControl or a list update. The panels start hidden; OnEnabled switches on the
 * friends toggle, whose action shows the first one.
 */
namespace Lanekeep.Client;

public sealed partial class UICommunity
{
    public const float RowWidth = 676;

    const float WellWidth = 692;
    /// <summary>
    /// Three tabs, or three tools, with two gaps of 10 are as wide as the well: 3 * 224 + 2 * 10 =
    /// 692.
    /// </summary>
    const float TabWidth = 224;
    const float TabsHeight = 92;
    const float ToolsHeight = 96;
    const float Margin = 12;

    /// <summary>
    /// Eleven rows of 80 make 880, and two margins of 10 bring that to 900. The row templates take
    /// their height from here too, so a change reaches both the rows and the list's content.
    /// </summary>
    public static ListMetrics PlayerRows => new(DefaultHeight: 900, RowsThatFit: 11, RowHeight: 80, Margin: 10);

    public static SceneObject Layout()
    {
        var screen = new UICommunity();
        SceneObject friends = screen.FriendsPanel(), trades = screen.TradePanel(), requests = screen.RequestsPanel();
        // The tabs follow the order of CommunityInfoType, because ChangeToggle uses that value as
        // an index into Toggles. The friends caption leaves 100 free for the counter, which takes
        // 84 + 14 = 98.
        var tabs = Kit.Row("Tabs", 10,
            screen.Tab(CommunityInfoType.FriendList, "COMMUNITY_FRIENDS", friends)
                .Set<Label>(caption => caption.Object.Stretch(14, 0, 100, 5))
                .With(screen.FriendCounter()),
            screen.Tab(CommunityInfoType.FriendTrade, "COMMUNITY_TRADE", trades),
            screen.Tab(CommunityInfoType.FriendRequest, "COMMUNITY_REQUESTS", requests).With(screen.RequestBadge()));
        return Kit.Page("Community", friends, trades, requests, tabs.Pin(Align.Top, 0, -16)).With(screen);
    }

    static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Kit.Layer(name, children).Stretch(0, TabsHeight, 0, 0).Hidden();

    static SceneObject Well<TRow>(RowList<TRow> rows, float height, SceneObject emptyNote) where TRow : Component =>
        Kit.Inset("Well", WellWidth, height + 8, rows.Layout(RowWidth, height, emptyNote), emptyNote);

    SceneObject Tab(CommunityInfoType tab, string caption, SceneObject panel) =>
        Kit.Tab($"Toggle{tab}", TextKey.Word(caption), _objToggleGroup, TabWidth, isOn =>
        {
            // This also runs for the tab that goes off, and so hides its panel; ChangeToggle then
            // returns early for it.
            panel.SetActive(isOn);
            ChangeToggle((int)tab);
        });

    SceneObject FriendCounter() =>
        Kit.Label("TextCount", TextStyle.Body.Sized(24).In(Theme.Gold), 84, 36).Pin(Align.Right, -14, 2)
            .Bind(out _txtFriendCount);

    SceneObject RequestBadge() =>
        Kit.Badge("Badge", "0", "TextCount").Hidden().Bind(out _requestBadge).Bind(out _txtRequestCount);

    /// <summary>
    /// The last 8 taken off the height is what Well adds back. Below the well, tools of 76 and a
    /// margin of 12 use 88 of the 96 in ToolsHeight.
    /// </summary>
    SceneObject FriendsPanel() =>
        Panel("Friends",
            Well(_listFriendInfo, UILobby.TabHeight - TabsHeight - ToolsHeight - 8,
                    SocialKit.EmptyNote("txtFriendNoList", GuideMood.Points, "FRIEND_NONE"))
                .Pin(Align.Top),
            Kit.Row("Tools", 10,
                    Tool(ButtonList.BtnFriendRecommendShow, SocialKit.AddFriendIcon, "COMMUNITY_SUGGEST",
                        ButtonLook.Primary, RefreshRecommendList),
                    Tool(ButtonList.BtnFriendSearch, Icons.Search, "COMMUNITY_SEARCH",
                        ButtonLook.Secondary, EventAddFriend),
                    Tool(ButtonList.BtnFriendDelete, SocialKit.RemoveIcon, "COMMUNITY_REMOVE",
                        ButtonLook.Quiet, () => EventFriendDelete(true)),
                    Tool(ButtonList.BtnCancelDelete, Icons.Check, "COMMUNITY_DONE",
                        ButtonLook.Secondary, () => EventFriendDelete(false)))
                .Pin(Align.Bottom, 0, Margin),
            IdleTool(ButtonList.BtnFriendInvite));

    /// <summary>
    /// InitControl writes the player's id into the own panel that is bound here.
    /// </summary>
    SceneObject TradePanel() =>
        Panel("Trades",
            UIItemTrade.OwnPanel(WellWidth, callbackRequestTrade, out TradeInfo._userTradeInfo).Pin(Align.Top),
            Well(TradeInfo._listFriendTradeInfo, TradeInfo.Rows.DefaultHeight,
                    SocialKit.EmptyNote("txtTradeNoList", GuideMood.Cheers, "TRADE_NONE"))
                .Pin(Align.Bottom, 0, Margin));

    SceneObject RequestsPanel() =>
        Panel("Requests",
            Kit.Text(TextKey.Sentence("FRIEND_REQUEST_HINT"), TextStyle.Caption, WellWidth, 40).Pin(Align.Top),
            Well(_listRequestInfo, PlayerRows.DefaultHeight,
                    SocialKit.EmptyNote("txtRequestNoList", GuideMood.Talks, "FRIEND_REQUEST_NONE"))
                .Pin(Align.Bottom, 0, Margin),
            IdleTool(ButtonList.BtnAllReject));

    /// <summary>
    /// Fills the slot that ShowTool looks up by the same enumerator; a slot left out would be null
    /// there.
    /// </summary>
    SceneObject Tool(ButtonList button, string icon, string caption, ButtonLook look, Action onClick) =>
        _arrBtnList[(int)button] =
            Kit.ToolButton($"{button}", icon, TextKey.Word(caption), look, onClick).Size(TabWidth, 76);

    /// <summary>A tool that has no action, and so no picture either.</summary>
    SceneObject IdleTool(ButtonList button) => _arrBtnList[(int)button] = Kit.Box($"{button}", 0, 0);
}
