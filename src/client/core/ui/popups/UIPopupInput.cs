/*
 * Opens an input box from one of two templates, fills in its texts and reports the typed line
 * through an event. Callers subscribe to callbackBtnOk on the box that a create method returns. OK
 * and closing both end in onClose, which drops the handlers and destroys the box, so a box serves
 * for one answer.
 */
using static Lanekeep.Client.ParentObject;

namespace Lanekeep.Client;

/// <summary>A box that asks for one line of text. It shows texts that are already localised.</summary>
public sealed partial class UIPopupInput : Component
{
    const string WithCancelTemplate = "Prefabs/UI/PopupInput";
    const string OkOnlyTemplate = "Prefabs/UI/PopupInputOk";

    public Label _txtTitle = null!, _txtInputMsg = null!, _txtDesc = null!, _txtBtnOk = null!, _txtBtnCancel = null!;
    public TextField _input = null!;

    /// <summary>Raised at most once, with the text as typed, which may be empty.</summary>
    public event Action<string>? callbackBtnOk;

    public bool ok { get; set; }

    public static UIPopupInput create(
        string strTitle, string strMsg, string strDesc, string strOk, string strCancel, eTypeObject eParent = default)
    {
        var box = Open(WithCancelTemplate, strTitle, strMsg, strOk, eParent);
        box._txtDesc.Text = strDesc;
        box._txtBtnCancel.Text = strCancel;
        // Only an empty message triggers this; the description has its text already and takes over
        // the message's font size, colour and place.
        if (strMsg.Length == 0)
            box.LeadWithDescription();
        return box;
    }

    /// <summary>
    /// Sets no description, so that label keeps what the layout gave it.
    /// </summary>
    public static UIPopupInput createOk(string strTitle, string strMsg, string strBtn, eTypeObject eParent = default) =>
        Open(OkOnlyTemplate, strTitle, strMsg, strBtn, eParent);

    static UIPopupInput Open(string template, string title, string message, string okCaption, eTypeObject eParent)
    {
        var box = Popups.Open<UIPopupInput>(template, eParent);
        box._txtTitle.Text = title;
        box._txtInputMsg.Text = message;
        box._txtBtnOk.Text = okCaption;
        return box;
    }

    protected override void OnFirstFrame() => _input.Focus();

    public void onOk()
    {
        ok = true;
        // onClose clears the event, so the handlers are kept here first; without this copy OK
        // would call nobody. They run after the box has been told to close, with ok already true.
        var handlers = callbackBtnOk;
        onClose();
        handlers?.Invoke(_input.Text);
    }

    public void onClose()
    {
        // Dropping the handlers means a second press of OK finds none to call, and closing without
        // OK raises nothing.
        callbackBtnOk = null;
        Object.Destroy();
    }
}
