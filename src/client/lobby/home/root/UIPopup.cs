namespace Lanekeep.Client;

/// <summary>
/// Holds every popup of the lobby. Each starts hidden but is known by its <c>instance</c> at once, so that screens and
/// answers can call one that was never shown. Later popups lie over earlier ones. An <c>instance</c> outlasts its
/// lobby, so callers that may run in another scene go through <c>OrNull()</c>.
/// </summary>
public sealed partial class UIPopup : Component
{
    /// <summary>A backdrop that a popup without one of its own may show.</summary>
    public Image _imgBG = null!;

    public UINotice _uiNotice = null!;
    public UIFloatingNotice _uiFloatingNotice = null!;
    public UILanguage _uiLanguage = null!;
    public UISignup _uiSiginup = null!;
    public UIChangePassword _uiChangePassword = null!;

    readonly SceneObject _front = Kit.Layer("FrontPopups");

    public static UIPopup? instance { get; private set; }

    /// <param name="front">The popups that must lie above the tutorial's covers.</param>
    public static SceneObject Layout(out SceneObject front)
    {
        var popups = instance = new UIPopup();
        Kit.Layer("LobbyPopups", Kit.Dimmer("Backdrop").Bind(out popups._imgBG).Hidden()).With(popups);
        popups.AddReplayPopups();
        popups.AddProgressPopups();
        popups.AddAccountPopups();
        popups.AddSocialPopups();
        popups.AddHomePopups();
        popups.AddCollectionPopups();
        popups.AddNotices();
        front = popups._front;
        return popups.Object;
    }

    T Add<T>(SceneObject layout) where T : Component => Place<T>(layout, Object);

    T AddInFront<T>(SceneObject layout) where T : Component => Place<T>(layout, _front);

    static T Place<T>(SceneObject layout, SceneObject layer) where T : Component
    {
        layer.With(layout.Hidden().Bind(out T popup));
        return popup;
    }

    void AddAccountPopups()
    {
        UILanguage.instance = _uiLanguage = Add<UILanguage>(UILanguage.Layout());
        UISignup.instance = _uiSiginup = Add<UISignup>(UISignup.Layout());
        UIChangePassword.instance = _uiChangePassword = Add<UIChangePassword>(UIChangePassword.Layout());
    }

    void AddNotices()
    {
        UIFloatingNotice.instance = _uiFloatingNotice = AddInFront<UIFloatingNotice>(UIFloatingNotice.Layout());
        UINotice.instance = _uiNotice = AddInFront<UINotice>(UINotice.Layout());
    }
}
