/*
 * Switches the lobby between its pages. Each tab's callback first calls LeaveAllBut, which hides
 * the other pages and the community popup, and then shows its own page. Pages without an instance
 * are skipped. OnCreated publishes the bar and sets the shop's two marks.
 */
namespace Lanekeep.Client;

/// <summary>The bar that switches between the lobby's five tabs.</summary>
public sealed partial class UIBottomMenu : Component
{
    SceneObject _goShopHighLight = null!, _goDailyFreeBoxRefreshed = null!;

    public static UIBottomMenu? instance { get; private set; }

    public void showShopHighLight(bool bVal) => _goShopHighLight.SetActive(bVal);

    /// <summary>Shows whether a free chest waits in the shop.</summary>
    public void setDailyFreeBoxRefreshed() =>
        _goDailyFreeBoxRefreshed.SetActive(GameMgr.instance._userData.DailyGacha > 0);

    public void callbackBtnUnit()
    {
        LeaveAllBut(LobbyTab.Units);
        UIDeck.instance?.show();
    }

    public void callbackBtnStage()
    {
        LeaveAllBut(LobbyTab.Stages);
        UIPve.instance?.show(defaultshow: true);
    }

    public void callbackBtnHome()
    {
        LeaveAllBut(LobbyTab.Home);
        UIHome.instance?.show();
    }

    public void callbackBtnCommunity()
    {
        LeaveAllBut(LobbyTab.Community);
        UICommunity.instance?.show();
    }

    public void callbackBtnShop()
    {
        // Opening the shop answers the highlight, so it goes out until showShopHighLight turns it
        // on again.
        showShopHighLight(false);
        LeaveAllBut(LobbyTab.Shop);
        UIShop.instance?.show();
    }

    protected override void OnCreated()
    {
        instance = this;
        setDailyFreeBoxRefreshed();
        // The ribbon is built visible, unlike the badge, so it has to be hidden here.
        showShopHighLight(false);
    }

    /// <summary>
    /// The chosen page is not hidden first, so tapping the current tab again just runs its show
    /// once more.
    /// </summary>
    static void LeaveAllBut(LobbyTab tab)
    {
        if (tab != LobbyTab.Units)
            UIDeck.instance?.hide();
        if (tab != LobbyTab.Stages)
            UIPve.instance?.hide();
        if (tab != LobbyTab.Home)
            UIHome.instance?.hide();
        if (tab != LobbyTab.Community)
            UICommunity.instance?.hide();
        if (tab != LobbyTab.Shop)
            UIShop.instance?.hide();

        UICommunityPopup.instance?.HideCommunityPopup(CommunityPopupType.PopupHide);
    }
}
