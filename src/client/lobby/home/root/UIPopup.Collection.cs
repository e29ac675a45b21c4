namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    void AddCollectionPopups()
    {
        // TODO(UIBoxList): the group, unit, chest and purchase popups
    }
}
