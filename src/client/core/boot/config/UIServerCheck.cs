namespace Lanekeep.Client;

/// <summary>The maintenance panel. It stays up through scene changes until the player closes it.</summary>
public sealed partial class UIServerCheck : Component
{
    const string Template = "Prefabs/UI/PanelServerCheck";

    public Label _txtServerCheckDesc = null!;
    public Image _imgIcon = null!;

    /// <summary>The address that the web button opens.</summary>
    public string? _strURL;

    public bool IsShown => Object.ActiveInHierarchy;

    public static UIServerCheck show(ParentObject.eTypeObject eParent)
    {
        var panel = Popups.Open<UIServerCheck>(Template, eParent);
        panel.Object.KeepAcrossScenes();
        return panel;
    }

    public void hide() => SetActive(false);

    public void callbackBtnOK() => hide();

    public void callbackBtnWebLink() => Device.Shell.OpenUrl(_strURL);
}
