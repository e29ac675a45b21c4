/*
 * Prepares the game for play and starts the server login. OnCreated sets the language and loads
 * the tables and preferences, and OnFirstFrame then connects with the publisher's player id and
 * access token. The developer panel, hidden at the start, holds another way in, which connects a
 * typed user id to a chosen host.
 */
namespace Lanekeep.Client;

/// <summary>Loads the tables and settings and starts the server login, whose lobby report leads on from here.</summary>
public sealed partial class UITitle : Component
{
    const string ServerIndexKey = "ServerIdx";
    const ushort DeveloperGatePort = 10120;

    Label _txtVersion = null!;
    Label _txtLog = null!;
    SceneObject _loginMain = null!;
    TextField _inputUserID = null!;
    Dropdown _comboServer = null!;

    public static UITitle? instance { get; private set; }

    public void callbackBtnLogin() => GameMgr.instance.tryToAuth();

    public void callbackBtnSinglePlay() => PlayMgr.instance._b2vs2 = false;

    /// <summary>The developer panel's login: a bare user id, at the gate chosen from the list.</summary>
    public void callbackBtnConnectMatchServer()
    {
        StoredAccount.UserID = _inputUserID.Text;
        Device.Preferences.SetInt(ServerIndexKey, _comboServer.Value);
        Device.Preferences.Save();

        var hosts = Device.Settings.DeveloperGateHosts;
        // An index beyond the list gives null and falls back to the last host: with three hosts,
        // index 5 leads to hosts[2]. The list must hold at least one host, or the fallback throws.
        string host = hosts.ElementAtOrDefault(_comboServer.Value) ?? hosts[^1];
        _txtLog.Text = $"{host}:{DeveloperGatePort}";
        NetManager.instance.ReliableConnect(_inputUserID.Text, host, DeveloperGatePort);
    }

    protected override void OnCreated()
    {
        instance = this;
        var game = GameMgr.instance;
        game._eScene = GameMgr.eTypeScene.E_TITLE;
        game.setLanguage();
        game.loadTable();
        game.loadPlayerPrefs();
        Log.Info("Device");
        _loginMain.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        _txtVersion.Text = GameMgr.instance.getVersion();
        // Without a current player the id is passed as null.
        NetManager.instance.ReliableConnect(PXLocalPlayer.currentPlayer?.playerId, PXSession.accessToken);
        Device.Analytics.Track("Quorvane Start");
    }
}
