namespace Lanekeep.Client;

/// <summary>
/// Changes a text field's background, and the picture of its child "Icon", with the focus and on an error.
/// </summary>
public sealed class InputFieldEventHandle : Component
{
    public Sprite? normalSpriteIcon, focusSpriteIcon, errorSpriteIcon;
    public Sprite? normalSpriteField, errorSpriteField;

    Image? imgIcon;
    Image? imgField;

    /// <summary>Marks the field as wrong until it next loses the focus.</summary>
    public void OnError() => Show(errorSpriteIcon, errorSpriteField);

    protected override void OnFirstFrame()
    {
        imgIcon = Object.Find("Icon")?.GetComponent<Image>();
        imgField = GetComponent<Image>();
        Object.Require<TextField>().FocusChanged += OnFocusChanged;
    }

    void OnFocusChanged(bool focused)
    {
        if (focused)
            imgIcon?.Sprite = focusSpriteIcon;
        else
            Show(normalSpriteIcon, normalSpriteField);
    }

    void Show(Sprite? icon, Sprite? field)
    {
        imgIcon?.Sprite = icon;
        imgField?.Sprite = field;
    }
}
