namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    void AddProgressPopups()
    {
        // TODO(UIPopupMission): _uiMission, _uiNews, _uiWebNotice, _uiOption, _uiStartChallenge, _uiChallengeMsgBox
    }
}
