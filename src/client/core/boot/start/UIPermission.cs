/*
 * Leads from two explanatory pages to the system's own permission request. What is still missing
 * decides which permissions are asked for and which of three callbacks gets the answers. The
 * callbacks meet in Decide, which moves on, offers to ask again, or offers only to quit. UIStart
 * reads MustAsk to choose whether this scene is shown at all, and NeverAskAgain turns that off
 * through a stored preference.
 */
namespace Lanekeep.Client;

/// <summary>Explains, on two pages, the permissions that the game needs, and then asks for them.</summary>
public sealed partial class UIPermission : Component
{
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string GET_ACCOUNTS = "android.permission.GET_ACCOUNTS";

    const string SettledKey = "QuorvanePermission";

    /// <summary>No person refuses this fast: the system did, because it was told not to ask again.</summary>
    static readonly TimeSpan AutomaticRefusal = TimeSpan.FromMilliseconds(500);

    Label _txtPage = null!;
    Label _txtDesc = null!;
    Image _img1 = null!;
    Image _img2 = null!;
    /// <summary>
    /// Counts presses of the button: 0 while page 1 is shown, 1 while page 2 is. From 2 on the
    /// button does nothing, so a further request can come only from the box that follows a refusal.
    /// </summary>
    int _idx;
    DateTime _dateTime;

    /// <summary>A permission is missing, and the game has never got past this scene.</summary>
    public static bool MustAsk =>
        Device.Preferences.GetInt(SettledKey) == 0
        && !(Device.Permissions.IsGranted(WRITE_EXTERNAL_STORAGE) && Device.Permissions.IsGranted(GET_ACCOUNTS));

    public static void NeverAskAgain() => Device.Preferences.SetInt(SettledKey, 1);

    public void callbackBtnNext()
    {
        if (_idx == 0)
            ShowPage(2);
        else if (_idx == 1)
            requestPermisssion();

        _idx++;
    }

    public void requestPermisssion()
    {
        // Set anew for each request, so that a second attempt from the box is timed by itself and
        // not from the first.
        _dateTime = SClock.UtcNow;
        var permissions = Device.Permissions;
        if (permissions.IsGranted(WRITE_EXTERNAL_STORAGE))
            permissions.Request([GET_ACCOUNTS], PermissionGrantedCallback3);
        else if (permissions.IsGranted(GET_ACCOUNTS))
            permissions.Request([WRITE_EXTERNAL_STORAGE], PermissionGrantedCallback2);
        else
            permissions.Request([WRITE_EXTERNAL_STORAGE, GET_ACCOUNTS], PermissionGrantedCallback1);
    }

    public void openPopupExitOrAsk()
    {
        var box = UIPopupMsg.create(
            Language.Get("NOTICE"),
            Language.Get("PERMISSION_NOTICE3"),
            Language.Get("PERMISSION_SETTING"),
            Language.Get("PERMISSION_QUIT"));
        box.callbackBtnOk += onOkAsk;
        box.callbackBtnCancel += onOkExit;
    }

    public void onOkAsk() => requestPermisssion();

    public void onOkExit() => Device.Application.Quit();

    protected override void OnFirstFrame() => ShowPage(1);

    void ShowPage(int page)
    {
        _img1.SetActive(page == 1);
        _img2.SetActive(page == 2);
        _txtPage.Text = $"{page}/2";
        _txtDesc.Text = Language.Get($"PERMISSION_NOTICE{page}");
    }

    /// <summary>When both are asked for, only the storage permission decides.</summary>
    void PermissionGrantedCallback1(string permission, bool granted)
    {
        if (permission == WRITE_EXTERNAL_STORAGE)
            Decide(granted, wasAskedFor: true);
    }

    /// <summary>
    /// A refusal counts here whatever permission it names; a grant counts only for the storage
    /// permission.
    /// </summary>
    void PermissionGrantedCallback2(string permission, bool granted) =>
        Decide(granted, permission == WRITE_EXTERNAL_STORAGE);

    void PermissionGrantedCallback3(string permission, bool granted) =>
        Decide(granted, permission == GET_ACCOUNTS);

    /// <summary>
    /// A refusal after 120 ms is under the limit of 500 ms and leaves only the quit box, as asking
    /// again would be refused the same way. One after 3 seconds brings the box that can ask again.
    /// A grant of something that was not asked for changes nothing.
    /// </summary>
    void Decide(bool granted, bool wasAskedFor)
    {
        if (granted && wasAskedFor)
            Scenes.Load(BootScene.AfterPermissions);
        else if (!granted && SClock.UtcNow - _dateTime < AutomaticRefusal)
            OfferOnlyToQuit();
        else if (!granted)
            openPopupExitOrAsk();
    }

    void OfferOnlyToQuit()
    {
        var box = UIPopupMsg.createOk(
            Language.Get("NOTICE"), Language.Get("PERMISSION_NOTICE4"), Language.Get("PERMISSION_QUIT"));
        box.callbackBtnOk += onOkExit;
    }
}
