namespace Lanekeep.Client;

/// <summary>The lobby's tab for friends, their card requests, and those who would like to be friends.</summary>
public sealed partial class UICommunity : Component
{
    readonly ToggleGroup _objToggleGroup = new();
    readonly SceneObject[] _arrBtnList = new SceneObject[(int)ButtonList.Max];

    /// <summary>The latest community screen. It may have gone with its scene.</summary>
    public static UICommunity? instance { get; set; }

    /// <summary>The tab that was last switched on.</summary>
    public CommunityInfoType NowTabState { get; set; } = CommunityInfoType.None;

    static GameMgr Game => GameMgr.instance;

    static NetManager Net => NetManager.instance;

    /// <summary>Readies the screen for answers, which may come before it is first shown.</summary>
    public void InitControl()
    {
        ShowFriendCount();
        EventFriendDelete(false);
        TradeInfo._userTradeInfo._id = Game._userData.UserID;
        NowTabState = CommunityInfoType.FriendList;
    }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    /// <summary>Takes note of a tab's toggle, which has just changed.</summary>
    public void ChangeToggle(int index)
    {
        if (!_objToggleGroup.Toggles[index].IsOn)
            return;

        NowTabState = (CommunityInfoType)index;
        if (NowTabState == CommunityInfoType.FriendTrade)
            Net.C2P_RequestFriendTrade();
    }

    protected override void OnEnabled()
    {
        Net.C2P_RequestFriend();
        _objToggleGroup.Toggles[(int)CommunityInfoType.FriendList].IsOn = true;
    }

    protected override void OnDisabled() => _objToggleGroup.SwitchAllOff();

    static void LockUntilAnswered() => UICommunityPopup.instance?.SetScreenLock(true);

    void ShowTool(ButtonList button, bool isShown) => _arrBtnList[(int)button].SetActive(isShown);
}
