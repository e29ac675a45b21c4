namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    void AddHomePopups()
    {
        // TODO(UITierInfo): the home tab's popups
    }
}
