/*
 * Declares and adds the popups for the challenge, news, options and missions, all on the common
 * layer and all hidden until they are called.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    public UIPopupMission _uiMission = null!;
    public UINews _uiNews = null!;
    public UIWebNotice _uiWebNotice = null!;
    public UIOption _uiOption = null!;
    public UIStartChallenge _uiStartChallenge = null!;
    public UIChallengeMsgBox _uiChallengeMsgBox = null!;

    /// <summary>The rules of the challenge.</summary>
    public SceneObject _goRule = null!;

    void AddProgressPopups()
    {
        // The rules are kept as a plain object with no component type to bind, so they bypass Add
        // and must be hidden here. Being first, they lie under the rest of this group.
        Object.With(UIPve.RulesLayout().Hidden().Bind(out _goRule));
        UIStartChallenge.instance = _uiStartChallenge = Add<UIStartChallenge>(UIStartChallenge.Layout());
        UIChallengeMsgBox.instance = _uiChallengeMsgBox = Add<UIChallengeMsgBox>(UIChallengeMsgBox.Layout());
        UINews.instance = _uiNews = Add<UINews>(UINews.Layout());
        UIWebNotice.instance = _uiWebNotice = Add<UIWebNotice>(UIWebNotice.Layout());
        UIOption.instance = _uiOption = Add<UIOption>(UIOption.Layout());
        UIPopupMission.instance = _uiMission = Add<UIPopupMission>(UIPopupMission.Layout());
    }
}
