namespace Lanekeep.Client;

/// <summary>
/// Directs the two tutorial battles. A step ends with the next button, or when the player has done what it asks; until
/// the last one, only what the step points at takes taps.
/// </summary>
public sealed partial class Tutorial : BattleControl
{
    public const int FirstBattleStart = 0, SecondBattleStart = 100;

    const int ClappingEmoticon = 4, GiveUpEmoticon = 7;
    const int GiveUpDamageStep = 2;

    public SceneObject? _goFog;
    public SceneObject? _goBtnEmoticon;

    /// <summary>The way to skip the battle. No step offers it.</summary>
    public SceneObject _goBtnExit = null!;

    public int _idxTutorial;

    /// <summary>The script is over, and the player is free.</summary>
    public bool _bDone;

    TutorialStep? _step;
    bool _bSurrender;

    /// <summary>The director of the running tutorial battle; null in every other scene.</summary>
    public static Tutorial? instance { get; private set; }

    static GameMgr Game => GameMgr.instance;

    /// <summary>Performs a step. A number that is none does nothing.</summary>
    public void tutorial(int idx)
    {
        _step = idx < SecondBattleStart ? FirstBattleStep(idx) : SecondBattleStep(idx);
        if (_step is null)
            return;

        Log.Info($"Tutorial step {idx}.");
        WriteTextOf(idx);
        if (_step.Mood is { } mood)
            _imgChar.Sprite = _sprChar[(int)mood];
        if (_step.Next is { } shown)
            nextBtnEnabled(shown);

        _step.Begin?.Invoke();
    }

    public void callbackBtnNext() => tutorial(++_idxTutorial);

    public void nextBtnEnabled(bool bVal) => _goBtnNextTutorial1.SetActive(bVal);

    /// <summary>Offers to skip the battle, which then counts as won.</summary>
    public void callbackBtnExit()
    {
        var box = UIPopupMsg.create(
            "알림", "튜토리얼을 종료 하시겠습니까?", eParent: ParentObject.eTypeObject.E_POPUP_TUTORIAL);
        box.callbackBtnOk += () =>
        {
            Leave();
            NetManager.instance.C2P_RequestPlayEnd(Game._nowclearStage, 1);
        };
    }

    protected override void OnCreated()
    {
        instance = this;
        _goBtnSpell = Scenes.Find("Btn_Spell", includeHidden: true)?.Hidden();
        _goBtnEmoticon = Scenes.Find("ButtonEmoticon", includeHidden: true)?.Hidden();
        _goBtnExit.SetActive(false);
        hideSpot();
        hideFinger();
    }

    protected override void OnFirstFrame()
    {
        FindAnchors();
        Registry.InfoControl?.SetActiveTop(false);

        var isSecond = Game.getTutorialStep() is GameMgr.eTypeTutorial.E_BATTLE2 or GameMgr.eTypeTutorial.E_RE_BATTLE2;
        _idxTutorial = isSecond ? SecondBattleStart : FirstBattleStart;
        tutorial(_idxTutorial);
    }

    protected override void OnFrame()
    {
        if (_step?.Until?.Invoke() == true)
            callbackBtnNext();

        WatchEnemyCastle();

        // The first units can bring the castle down while the guide is still talking.
        if (Battle._eGamePhase == PlayMgr.eTypeGamePhase.E_RESULT)
            Leave();
    }

    protected override void OnDestroyed() => instance = null;

    static void showEmoticonClapping() => Battle.showEmoticon(ClappingEmoticon, Battle._teamID == 0 ? 1 : 0);

    void WatchEnemyCastle()
    {
        var enemy = Battle._listNexuses.Find(static castle => castle != Battle._myNexus);
        if (_bSurrender || enemy is not { _hpStep: >= GiveUpDamageStep })
            return;

        _bSurrender = true;
        Battle.showEmoticon(GiveUpEmoticon, enemy._teamID);
    }

    /// <summary>Ends the lessons, and turns the opponent loose with a script of its own.</summary>
    void Finish(int opponentScript)
    {
        const float NoticeSeconds = 2;

        hideGuide();
        UIGame.instance?.showNotice(TextOf(FinalNotice), Color.White, NoticeSeconds);
        Object.AddComponent<PveMgr>().play(PlayMgr.AI1, opponentScript);
        _gate.Enabled = false;
        _bDone = true;
    }

    void Leave()
    {
        GameTime.Scale = 1;
        SetActive(false);
    }
}
