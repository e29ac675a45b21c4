namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    public UIRanking _uiRanking = null!;
    public UIOrvikInvite _uiOrvikInvite = null!;
    public UIProfile _uiProfile = null!;
    public UICommunityPopup _uiCommunityPopup = null!;

    void AddSocialPopups()
    {
        _uiRanking = Add<UIRanking>(UIRanking.Layout());
        UIOrvikInvite.instance = _uiOrvikInvite = Add<UIOrvikInvite>(UIOrvikInvite.Layout());
        UIProfile.instance = _uiProfile = Add<UIProfile>(UIProfile.Layout());

        // An invitation's banner must reach the player over any popup. The set itself is never hidden.
        UICommunityPopup.instance = _uiCommunityPopup = AddInFront<UICommunityPopup>(UICommunityPopup.Layout());
        _uiCommunityPopup.SetActive(true);
    }
}
