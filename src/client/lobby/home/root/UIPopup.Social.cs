namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    void AddSocialPopups()
    {
        // TODO(UIRanking): _uiRanking, _uiCommunityPopup (.SetActive(true) after adding), _uiOrvikInvite, _uiProfile
    }
}
