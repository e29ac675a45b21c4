using static Lanekeep.Client.ParentObject;

namespace Lanekeep.Client;

/// <summary>
/// A message box. It shows texts that are already localised, and runs the handlers of at most one button, once.
/// </summary>
/// <remarks>
/// A box made with <c>dontDestroy</c> outlives its scene, and closing only hides it. Its owner waits while it
/// <see cref="IsShown"/>, reads <see cref="ok"/> and disposes it.
/// </remarks>
public sealed partial class UIPopupMsg : Component, IDisposable
{
    const string NormalTemplate = "Prefabs/UI/PopupMsg";
    const string BigTemplate = "Prefabs/UI/PopupMsgBig";

    public Label _txtTitle = null!, _txtMsg = null!, _txtBtnOk = null!, _txtBtnCancel = null!;
    public SceneObject _goBtnOk = null!, _goBtnCancel = null!;

    bool _dontDestroy;

    public event Action? callbackBtnOk;

    /// <summary>Raised when the box is closed without OK, also by the back key.</summary>
    public event Action? callbackBtnCancel;

    public bool ok { get; set; }

    public bool IsShown => Object.ActiveInHierarchy;

    /// <summary>The usual title.</summary>
    public static string NoticeTitle => Language.Get("POPUP_NOTICE");

    /// <summary>A box with the usual title and an OK button.</summary>
    public static UIPopupMsg Tell(string message) => createOk(NoticeTitle, message);

    /// <summary>A question with the usual title, OK and Cancel.</summary>
    public static UIPopupMsg Ask(string question, Action onOk)
    {
        var box = create(NoticeTitle, question);
        box.callbackBtnOk += onOk;
        return box;
    }

    /// <summary>
    /// Steps for a routine: shows an OK box, whatever happens to the scene, until the player closes it.
    /// </summary>
    public static IEnumerable<Wait> ShowUntilClosed(string strTitle, string strMsg)
    {
        using var box = createOk(strTitle, strMsg, dontDestroy: true);
        while (box.IsShown)
            yield return Wait.Frame;
    }

    /// <summary>A box with OK and Cancel.</summary>
    public static UIPopupMsg create(
        string strTitle, string strMsg, bool dontDestroy = false, eTypeObject eParent = default, bool bBig = false)
    {
        var box = Popups.Open<UIPopupMsg>(bBig ? BigTemplate : NormalTemplate, eParent);
        box._txtTitle.Text = strTitle;
        box._txtMsg.Text = strMsg;
        box._dontDestroy = dontDestroy;
        if (dontDestroy)
            box.Object.KeepAcrossScenes();
        return box;
    }

    public static UIPopupMsg create(
        string strTitle, string strMsg, string strOk, string strCancel,
        bool dontDestroy = false, eTypeObject eParent = default, bool bBig = false)
    {
        var box = create(strTitle, strMsg, dontDestroy, eParent, bBig);
        box._txtBtnOk.Text = strOk;
        box._txtBtnCancel.Text = strCancel;
        return box;
    }

    /// <summary>A box with OK alone, in the middle.</summary>
    public static UIPopupMsg createOk(
        string strTitle, string strMsg, bool dontDestroy = false, eTypeObject eParent = default, bool bBig = false)
    {
        var box = create(strTitle, strMsg, dontDestroy, eParent, bBig);
        box._goBtnCancel.SetActive(false);
        return box;
    }

    public static UIPopupMsg createOk(
        string strTitle, string strMsg, string strOk,
        bool dontDestroy = false, eTypeObject eParent = default, bool bBig = false)
    {
        var box = createOk(strTitle, strMsg, dontDestroy, eParent, bBig);
        box._txtBtnOk.Text = strOk;
        return box;
    }

    public static UIPopupMsg createBig(
        string strTitle, string strMsg, bool dontDestroy = false, eTypeObject eParent = default) =>
        create(strTitle, strMsg, dontDestroy, eParent, bBig: true);

    public static UIPopupMsg createOkBig(
        string strTitle, string strMsg, bool dontDestroy = false, eTypeObject eParent = default) =>
        createOk(strTitle, strMsg, dontDestroy, eParent, bBig: true);

    public void onOk()
    {
        ok = true;
        Close(callbackBtnOk);
    }

    public void onClose() => Close(callbackBtnCancel);

    public void Dispose()
    {
        if (_dontDestroy)
            Object.Destroy();
    }

    void Close(Action? handlers)
    {
        callbackBtnOk = callbackBtnCancel = null;
        Log.Guard(handlers);
        SetActive(false);
        if (!_dontDestroy)
            Object.Destroy();
    }
}
