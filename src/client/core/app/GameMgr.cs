namespace Lanekeep.Client;

/// <summary>What all screens share across scene changes: the account, the device settings, texts and sound.</summary>
public sealed partial class GameMgr : MonoSingleton<GameMgr>
{
    const int FramesPerSecond = 60;
    const float NoticeSeconds = 1;

    public enum eTypeScene
    {
        E_CONFIG,
        E_TITLE,
        E_LOBBY,
        E_WAITING,
        E_GAME,
    }

    /// <summary>The kind of scene that is shown. Each scene's root sets it.</summary>
    public eTypeScene _eScene;

    /// <summary>The configuration screen has run before in this process.</summary>
    public bool _bAlreadyStarted;

    /// <summary>A server notice waits to run across the lobby.</summary>
    public bool _bFloatingNoticeEvent;

    public string _strFloatingNoticeMsg = "";

    /// <summary>A build's suffix to the version.</summary>
    public string _version = "";

    /// <summary>The publisher has recognised the player.</summary>
    public bool bAuthenticated { get; set; }

    public bool IsInLobby => _eScene == eTypeScene.E_LOBBY;

    public override void Init()
    {
        Device.Application.VSyncCount = 0;
        Device.Application.TargetFrameRate = FramesPerSecond;
        Device.Notifications?.Initialize(handleReceived: false, firstId: 0, incrementalIds: false);
        _datePause = SClock.UtcNow;
        _bPatch = true;
        DBTableBase.Host = new ClientTableHost();

        // The first scenes can show messages before any of them has called setLanguage.
        Language.Current = GameLanguages.Preferred;
    }

    protected override void OnFirstFrame() => loadPlayerPrefs();

    protected override void OnFrame() => _strSndSkip = "";

    public string getVersion() => Device.Application.Version + _version;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void loadScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>Replaces the scene as soon as the new one is ready, but not in this frame.</summary>
    public void loadSceneAsync(string sceneName) => StartRoutine(LoadInBackground(sceneName));

    static IEnumerator<Wait> LoadInBackground(string sceneName)
    {
        var load = Scenes.LoadInBackground(sceneName);
        load.AllowActivation = false;
        yield return Wait.Frame;
        load.AllowActivation = true;
    }

    /// <summary>
    /// Enters the lobby. A player without a nickname is new, and fights the first tutorial battle instead.
    /// </summary>
    public void goLobby()
    {
        if (string.IsNullOrEmpty(_userData.Nickname))
        {
            setTutorialStep(eTypeTutorial.E_BATTLE1);
            goTutorial();
        }
        else if (!IsInLobby)
        {
            Scenes.LoadInBackground(LobbyScene.Lobby);
        }
    }

    /// <summary>Shows a text for a moment, wherever the current scene shows such things.</summary>
    public void showNotice(string message)
    {
        if (_eScene == eTypeScene.E_GAME && UIGame.instance is { } battleScreen)
            battleScreen.showNotice(message);
        else if (IsInLobby && UINotice.instance.OrNull() is { } toast)
            toast.show(message, NoticeSeconds);
        else
            UINotice.create(message, NoticeSeconds);
    }

    /// <summary>Does nothing: the publisher's session is the only login, and it starts by itself.</summary>
    public void tryToAuth()
    {
    }

    /// <inheritdoc cref="tryToAuth"/>
    public void signOut()
    {
    }
}
