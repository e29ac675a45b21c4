using System.Diagnostics;

namespace Lanekeep.Client.Tests;

/// <summary>
/// A headless client with a fresh profile, the real content and an empty scene. A test fails if it leaves an error in
/// the log.
/// </summary>
public abstract class ClientTest : IDisposable
{
    protected const string BlankScene = "Blank";

    protected static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("lanekeep-");

    static ClientTest()
    {
        Resources.Mount(Path.Combine(Content, "resources"));
        Catalogue.RegisterAll(typeof(GameMgr).Assembly);
        Scenes.Register(BlankScene, () => SceneFrame.Around(Canvas.Create("Screen")));
        SLog.Sink = (level, message) => Log.Write(level == SLogLevel.Error ? LogLevel.Error : LogLevel.Info, message);
    }

    protected ClientTest(DeviceSettings? settings = null)
    {
        SClock.Provider = Host.Clock;
        SRandom.Instance.Reseed(1);

        // It stands still, so that no connection times out while a slow machine draws a screen.
        NetManager.SocketClock = new FrameClock(default);
        var bundles = new BundleManager(Web, Path.Combine(_profile.FullName, "bundles"));
        bundles.LoadFolder(Path.Combine(Content, "bundles"));
        Device.Install(new DeviceServices(_profile.FullName, settings ?? new() { Language = SystemLanguage.English })
        {
            Http = Web,
            Bundles = bundles,
        });

        Web.Config.GateIP = ScriptedServer.Address;
        Web.Config.GatePort = Server.Port;
        Host.Stepped += Server.Update;

        AnalyticsMgr.Instance._bEnableAnalytics = true;
        Game.setLanguage();
        Game.loadTable();
        Game.setUserData(new CUserData { UserID = ScriptedServer.UserID, Nickname = "Aldric" });
        Host.Load(BlankScene);
        Await(() => Config.instance.IsLoaded);
    }

    protected HeadlessHost Host { get; } = new();
    protected FakeWeb Web { get; } = new();
    protected ScriptedServer Server { get; } = new();

    protected static GameMgr Game => GameMgr.instance;
    protected static NetManager Net => NetManager.instance;
    protected static CUserData Account => Game._userData;
    protected static _ConfigData Configuration => Config.instance.ConfigData!;

    /// <summary>The text of the message box that is shown, or null.</summary>
    protected static string? Message => Scenes.Find<UIPopupMsg>()?._txtMsg.Text;

    /// <summary>Connects the client to <see cref="Server"/>.</summary>
    protected void LogIn()
    {
        StartLogin();
        Await(() => Net.IsLogin && !Net.IsReliableWriting && !Net.GateSession.Connected);
    }

    protected static void StartLogin() => Net.ReliableConnect("player", "token");

    /// <summary>Hands the client a packet as if the server had sent it.</summary>
    protected static void Receive(INetPacket packet) => Net.WriteLocal(NetManager.LOCAL_SESSION_KEY, packet);

    /// <summary>Steps frames until something has come through the sockets, which take real time.</summary>
    protected void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain. {Message} {string.Join('\n', Host.Errors)}");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Waits until the server has got everything that was sent so far, and gives the requests of one kind.
    /// </summary>
    protected List<T> Sent<T>() where T : INetPacket
    {
        var markers = Server.Got<C2P_ReportViewReplay>().Count;
        Net.C2P_ReportViewReplay(hotclip: false);
        Await(() => Server.Got<C2P_ReportViewReplay>().Count > markers);
        return Server.Got<T>();
    }

    /// <summary>Puts a layout on the blank scene's canvas and gives its component.</summary>
    protected T Place<T>(SceneObject layout) where T : Component
    {
        Scenes.Add(layout, Scenes.Find("Screen")).Bind(out T component);
        Host.Step();
        return component;
    }

    /// <summary>Saves what the player sees as "artifacts/screens/NAME.png", once the popups have sprung up.</summary>
    protected void Screenshot(string name)
    {
        Host.RunFor(0.3f);
        Host.SaveFrame(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens", $"{name}.png"));
    }

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        ForgetWhatOutlivesScenes();
        Server.Dispose();
        _profile.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    static void ForgetWhatOutlivesScenes()
    {
        ClientInfo.Instance.ServerDefineValue = null;
        (UILoading._eType, UILoading._replayData) = (UILoading.eTypeLoading.E_NONE, null);
        (UIHotClipList._idxTier, UIHotClipList._bShow) = (0, false);
        (UIReplayList._bShow, UIPlayList._bTeam) = (false, false);
        UICommunityPopup.PartyUserID = "";
    }
}
