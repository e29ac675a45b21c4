namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    const int FirstTutorialStage = -1;
    const int SecondTutorialStage = 0;

    public enum eTypeTutorial
    {
        E_BATTLE1,
        E_OPEN_BOX1,
        E_BATTLE2,
        E_OPEN_BOX2,
        E_LEVEL_UP,
        E_FINISH,
        E_RE_BATTLE1,
        E_RE_BATTLE2,
    }

    /// <summary>The number of cleared stages, as the stage map last counted them.</summary>
    public int _lastClearStage;

    /// <summary>The stage being played; the two tutorial battles are -1 and 0.</summary>
    public int _nowclearStage;

    public eTypeTutorial getTutorialStep() => (eTypeTutorial)_userData.TutorialStep;

    /// <summary>Stores the step in the account, here and on the server.</summary>
    public void setTutorialStep(eTypeTutorial step)
    {
        _userData.TutorialStep = (int)step;
        NetManager.instance.C2P_ReportTutorialStep((int)step);
    }

    /// <summary>Moves on from a tutorial battle to the chest that it won.</summary>
    public void setNextTutorial()
    {
        var step = getTutorialStep();
        if (step == eTypeTutorial.E_BATTLE1)
            setTutorialStep(eTypeTutorial.E_OPEN_BOX1);
        else if (step == eTypeTutorial.E_BATTLE2)
            setTutorialStep(eTypeTutorial.E_OPEN_BOX2);
    }

    /// <summary>Starts the current step's tutorial battle. The local match's own report then loads its scene.</summary>
    public void goTutorial()
    {
        PlayMgr.instance._bTutorial = true;
        PlayMgr.instance._bPvE = true;

        var isSecond = getTutorialStep() is eTypeTutorial.E_BATTLE2 or eTypeTutorial.E_RE_BATTLE2;
        var deck = new CDeckData { GroupList = isSecond ? [0, 1, 5] : [0, 1] };
        _nowclearStage = isSecond ? SecondTutorialStage : FirstTutorialStage;
        NetManager.instance.C2P_RequestPlayStart(_nowclearStage);

        var ownName = Texts.Word("Tutorial_MyCastle");
        var enemyName = Texts.Word("Tutorial_EnemyCastle");
        var map = CMapTable.Instance.TutorialRecord
            ?? throw new InvalidDataException("No map is marked as the tutorial's.");
        CNetManager.Instance.StartTutorial(map,
        [
            new CUser(NetManager.LOCAL_SESSION_KEY, _userData.UserID, ownName, _userData.Level, deck, null),
            new CUser(PlayMgr.AI1, enemyName, enemyName, 1, null, null),
        ]);
    }
}
