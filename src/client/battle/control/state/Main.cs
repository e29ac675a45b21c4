using System.Globalization;
using PlayServer;

namespace Lanekeep.Client;

/// <summary>
/// The root of a battle scene. It sets the scene up, tells the server that the player is ready, and starts the game
/// when the match does. It must be the scene's last component to be created, since it initialises all the others.
/// </summary>
public sealed partial class Main : BattleControl
{
    public const string ObjectName = "InGame";

    const string BattleMusic = "6_1_BattleBGM_01";
    const float CellSize = 0.5f;
    const float PreviewSpellSeconds = 3;

    static readonly Key[] SpellPreviewKeys = [Key.J, Key.K, Key.L];
    static readonly int[] SingleLanes = [0, 1, 2];
    static readonly int[] TeamLanes = [1, 3, 5, 7, 8, 9, 10, 11];

    /// <summary>Keeps walking units apart and out of the walls.</summary>
    public CMap _mapLand = null!;

    /// <summary>Keeps flying units apart.</summary>
    public CMap _mapSky = null!;

    /// <summary>The holder of the way points, which turns with the view.</summary>
    public SceneObject _goMapPoints = null!;

    public SceneObject? _goFog;

    /// <summary>The flight of a gained spell. The last point lies on the spell button.</summary>
    public SceneObject[] _trSpellPath = [];

    public Canvas[] _arrCanvasScaler = [];

    TARNMain? _cardmain;
    bool _gameready;
    bool _bShowDisconnected;

    /// <summary>The root of the running battle scene; null in every other scene.</summary>
    public static Main? instance { get; private set; }

    /// <summary>Lifts the fog for a time. Of overlapping calls, the first to end brings it back.</summary>
    public void hideFog(float fTime)
    {
        _goFog?.SetActive(false);
        Delay(fTime, () => _goFog?.SetActive(true));
    }

    /// <summary>Starts the client afresh. Its login finds the battle again if it is still running.</summary>
    public void onOkReconnect() => GameMgr.instance.loadScene(BootScene.Config);

    protected override void OnCreated()
    {
        instance = this;
        GameMgr.instance._eScene = GameMgr.eTypeScene.E_GAME;
        LoadMap();
        Battle._eGamePhase = Battle._bReconnect ? PlayMgr.eTypeGamePhase.E_PLAYING : PlayMgr.eTypeGamePhase.E_READY;
        GameTime.Scale = 1;
        ScreenFit.Apply((float)Screen.Width / Screen.Height, _arrCanvasScaler);
        Battle.Init();
        _cardmain = Scenes.Find(TARNMain.ObjectName)?.GetComponent<TARNMain>();
        _cardmain?.InitTarnMain();
        Pool.create();
        BattlePreloads.WarmPools();
        BuildCollisionMaps();
        GameMgr.instance.playMusic(BattleMusic, true);
    }

    protected override void OnFirstFrame()
    {
        if (!Battle._bReconnect && !Battle._bReplay)
            UIGame.instance?.showCover(Texts.Sentence("WAIT_PLAYER"), autoClose: false);

        if (Battle._bReplay)
            Battle._eGamePhase = PlayMgr.eTypeGamePhase.E_PLAYING;
        else
            NetManager.instance.C2P_RequestMatchReady();

        long[] computers = Battle._b2vs2 ? [PlayMgr.AI1, PlayMgr.AI2, PlayMgr.AI3] : [PlayMgr.AI1];
        int[] scripts = Battle._bStage ? [Battle._idxPvePattern1, Battle._idxPvePattern2, Battle._idxPvePattern3] : [];
        foreach (var (computer, script) in computers.Zip(scripts))
            Object.AddComponent<PveMgr>().play(computer, script);

        if (Battle._bPvE)
            Array.ForEach(computers, NetManager.instance.C2P_RequestMatchReady);
    }

    protected override void OnFrame()
    {
        if (_bShowDisconnected)
            return;

        if (Battle._bPvE)
            CNetManager.Instance.Update(GameTime.Delta);
        else if (!NetManager.instance.PlaySession.Connected)
            ShowDisconnected();

        if (!_gameready && !TryStartGame())
            return;

        PreviewSpells();
        if (Battle.HasLiveMate)
            PeekAtMate();

        HandleTouch();
    }

    protected override void OnDestroyed()
    {
        instance = null;
        Registry.ForgetScene();
        GameTime.Scale = 1;
    }

    /// <summary>For artists: three keys play the spells' looks on every road. Nothing is sent.</summary>
    static void PreviewSpells()
    {
        for (var i = 0; i < SpellPreviewKeys.Length; i++)
        {
            if (!Input.WentDown(SpellPreviewKeys[i]))
                continue;

            foreach (var lane in Battle._b2vs2 ? TeamLanes : SingleLanes)
                PlayMgr.spell(i + 1, lane, PreviewSpellSeconds);
        }
    }

    void LoadMap()
    {
        var id = BattleMap.Id.ToString(CultureInfo.InvariantCulture);
        var map = DBMapTable.instance.getTable(id) ?? throw new InvalidOperationException($"There is no map {id}.");
        Resources.Instantiate(MapTemplates.Folder + map.resource_map);
        _goFog = Resources.Instantiate(MapTemplates.Folder + map.resource_fog);
        _goFog?.SetActive(!Battle._bTutorial);
        Tutorial.instance?._goFog = _goFog;
    }

    void BuildCollisionMaps()
    {
        if (Battle.IsViewTurned)
            _goMapPoints.LocalRotation = Rotations.Euler(0, 180, 0);

        var matchType = Battle._b2vs2 ? CDefine.MatchType.Team : CDefine.MatchType.Person;
        _mapLand = Field(CMapTable.Instance.GetMatchMap(matchType)?.WallDataList);
        _mapSky = Field(null);

        static CMap Field(List<CLine>? walls)
        {
            const float Right = CDefine.MapWidth / 2, Far = CDefine.MapHeight / 2;
            return new CMap(-Right, -Far, Right, Far, CellSize, walls);
        }
    }

    void ShowDisconnected()
    {
        _bShowDisconnected = true;
        var box = UIPopupMsg.createOk(
            Texts.Sentence("POPUP_NOTICE"), Texts.Sentence("SERVER_RECONNECT"));

        // The battle stands still from now on, so the back key must lead out as well.
        box.callbackBtnOk += onOkReconnect;
        box.callbackBtnCancel += onOkReconnect;
    }

    bool TryStartGame()
    {
        if (_cardmain is null || !Registry.IsGameInit || !Registry.IsDBFileLoad
            || Battle._eGamePhase != PlayMgr.eTypeGamePhase.E_PLAYING)
        {
            return false;
        }

        _gameready = true;
        _cardmain.BtnEventGameStart();
        return true;
    }
}
