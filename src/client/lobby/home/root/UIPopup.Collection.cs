/*
 * Declares and adds the popups for units, buildings, chests and purchases. UIPopup.Layout calls
 * AddCollectionPopups once for each lobby, and the fields are null until then. Each popup is
 * placed hidden on the common layer, and is reached through its own static instance or through the
 * field here.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    public UIBuildingInfo _uiBuildingInfo = null!;
    public UIUnitInfo _uiUnitInfo = null!;
    public UIUnitUpgradeResult _uiUnitUpgradeResult = null!;
    public UIBoxList _uiBoxList = null!;
    public UIBoxInfo _uiBoxInfo = null!;
    public UIBoxOpenResult _uiBoxOpenResult = null!;
    public UIPurchaseUnit _uiPurchaseUnit = null!;
    public UIPurchaseGold _uiPurchaseGold = null!;
    public UIPurchaseBox _uiPurchaseBox = null!;
    public UIPurchasedMonthlyTicket _uiPurchasedMonthlyTicket = null!;

    void AddCollectionPopups()
    {
        // Each line builds the layout, hides it, and stores the one component in both the field
        // and the static instance, which replaces the popup of an earlier lobby.
        UIBuildingInfo.instance = _uiBuildingInfo = Add<UIBuildingInfo>(UIBuildingInfo.Layout());
        UIUnitInfo.instance = _uiUnitInfo = Add<UIUnitInfo>(UIUnitInfo.Layout());
        UIUnitUpgradeResult.instance = _uiUnitUpgradeResult = Add<UIUnitUpgradeResult>(UIUnitUpgradeResult.Layout());
        UIBoxList.instance = _uiBoxList = Add<UIBoxList>(UIBoxList.Layout());
        UIBoxInfo.instance = _uiBoxInfo = Add<UIBoxInfo>(UIBoxInfo.Layout());
        UIPurchaseUnit.instance = _uiPurchaseUnit = Add<UIPurchaseUnit>(UIPurchaseUnit.Layout());
        UIPurchaseGold.instance = _uiPurchaseGold = Add<UIPurchaseGold>(UIPurchaseGold.Layout());
        UIPurchaseBox.instance = _uiPurchaseBox = Add<UIPurchaseBox>(UIPurchaseBox.Layout());
        UIPurchasedMonthlyTicket.instance = _uiPurchasedMonthlyTicket =
            Add<UIPurchasedMonthlyTicket>(UIPurchasedMonthlyTicket.Layout());
        // Added last, so an opened chest's result lies over the other popups of this group.
        UIBoxOpenResult.instance = _uiBoxOpenResult = Add<UIBoxOpenResult>(UIBoxOpenResult.Layout());
    }
}
