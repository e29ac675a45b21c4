/*
 * Builds the title scene: the shared title picture, a connecting line, the version label and a
 * developer panel. The panel is bound as a whole, so that OnCreated can hide it, and its widgets
 * feed the developer login in callbackBtnConnectMatchServer.
 */
namespace Lanekeep.Client;

public sealed partial class UITitle
{
    /// <summary>
    /// The position of a name is its index into Device.Settings.DeveloperGateHosts, so both lists
    /// must keep the same order: "Asia", at index 2, connects to the third host.
    /// </summary>
    static readonly string[] DeveloperServers =
        ["Development 1", "Development 2", "Asia", "America", "Test", "Staging", "Development 3", "Development 4"];

    [Scene(BootScene.Title)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UITitle();
        return BootKit.Scene(ui,
            BootKit.TitlePicture(),
            BootKit.Status("BOOT_CONNECTING"),
            Kit.Label("Version", TextStyle.Caption.Right, 240, 32).Pin(Align.BottomRight, -16, 12)
                .Bind(out ui._txtVersion),
            ui.DeveloperPanel().Bind(out ui._loginMain));
    }

    SceneObject DeveloperPanel()
    {
        // Three buttons of this width take 540 of the panel's 640, which leaves 100 for gaps and
        // margins.
        var buttonSize = new Vector2(180, Theme.ButtonSize.Y);
        var panel = Kit.Panel("DeveloperPanel", 640, 470,
            Kit.Title("DEVELOPER_TITLE"),
            Kit.Field("InputUserID", "DEVELOPER_USER", 580).At(0, 90).Bind(out _inputUserID),
            Kit.Label("Log", TextStyle.Caption, 580, 40).At(0, -70).Bind(out _txtLog),
            Kit.ButtonRow(
                Button("ButtonSinglePlay", "DEVELOPER_SOLO", ButtonLook.Quiet, callbackBtnSinglePlay),
                Button("ButtonLogin", "OWN_LOGIN", ButtonLook.Secondary, callbackBtnLogin),
                Button("ButtonConnect", "DEVELOPER_CONNECT", ButtonLook.Primary, callbackBtnConnectMatchServer)),
            Kit.Dropdown("ComboServer", 580).At(0, 4).Bind(out _comboServer));
        // Possible only now, because the dropdown is bound while the panel is being built.
        _comboServer.Options.AddRange(DeveloperServers);
        return panel;

        SceneObject Button(string name, string caption, ButtonLook look, Action onClick) =>
            Kit.Button(name, caption, look, onClick).Size(buttonSize.X, buttonSize.Y);
    }
}
