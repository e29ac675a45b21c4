namespace Lanekeep.Client;

/// <summary>The look that the account popups share: captioned fields above one button.</summary>
static class AccountForm
{
    const float FieldWidth = 540;
    const float RowHeight = 108;
    const float RowGap = 12;
    const float FooterHeight = 150;

    /// <summary>The forms open from the options, so the back key must take them first.</summary>
    const int BackOrder = 100;

    /// <summary>A hidden popup as tall as its fields need.</summary>
    public static SceneObject Popup(string name, TextKey title, SceneObject submit, params SceneObject[] fields)
    {
        var height = Theme.PopupHeaderHeight + fields.Length * (RowHeight + RowGap) + FooterHeight;
        SceneObject? popup = null;
        popup = Kit.Popup(name, 620, height,
            Kit.Title(title),
            Kit.CloseButton(() => popup?.SetActive(false)),
            Kit.Column("Fields", RowGap, fields).Pin(Align.Top, 0, -Theme.PopupHeaderHeight - RowGap),
            Kit.ButtonRow(submit));
        return popup.ClosesOnBack(BackOrder).Hidden();
    }

    public static SceneObject Field(string name, TextKey caption, TextFieldMode mode, out TextField field) =>
        Kit.Box($"{name}Row", FieldWidth, RowHeight,
            Kit.Text(caption, TextStyle.Caption.Sized(24).Left, FieldWidth, 34).Pin(Align.TopLeft, 6),
            Kit.Field(name, hint: null, FieldWidth, mode).Pin(Align.Bottom).Bind(out field));

    public static SceneObject Password(string name, TextKey caption, out TextField field) =>
        Field(name, caption, TextFieldMode.Password, out field);
}
