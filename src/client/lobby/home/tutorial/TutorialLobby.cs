using eTypeTutorial = Lanekeep.Client.GameMgr.eTypeTutorial;

namespace Lanekeep.Client;

/// <summary>
/// The guide who leads a new player through the lobby, in three lessons: the first chest (steps 0 to 8), the second
/// chest (100 to 106) and a unit's upgrade (300 to 309).
/// </summary>
public sealed partial class TutorialLobby : Component
{
    const int FirstChest = 0, SecondChest = 100, Upgrade = 300;

    // The steps that both chest lessons share, counted from the lesson's first.
    const int OpenList = 0, ChooseChest = 1, StartUnlocking = 2, WaitForChest = 3, OpenChest = 4, WatchChest = 5;
    const int CloseList = 6;

    const int FirstChestDone = 7, StartSecondBattle = 8;

    const int ExplainDeck = 301, ExplainLevels = 302, ChooseUnit = 303, BuyUpgrade = 304, WatchUpgrade = 305;
    const int UpgradeDone = 306, GoHome = 307, StartRankedBattle = 308, Leave = 309;

    /// <summary>The current step.</summary>
    public int _idx { get; private set; }

    public static TutorialLobby? instance { get; private set; }

    static GameMgr Game => GameMgr.instance;

    /// <summary>The first step of the chest lesson that the current step belongs to.</summary>
    int ChestLesson => _idx < SecondChest ? FirstChest : SecondChest;

    /// <summary>Begins the lesson that the account has come to, if any.</summary>
    public void Resume()
    {
        int? step = Game.getTutorialStep() switch
        {
            eTypeTutorial.E_OPEN_BOX1 => FirstChest,
            eTypeTutorial.E_BATTLE2 => StartSecondBattle,
            eTypeTutorial.E_OPEN_BOX2 => SecondChest,
            eTypeTutorial.E_LEVEL_UP => Upgrade,
            _ => null,
        };
        if (step is not null)
            showTutorial(step.Value);
    }

    /// <summary>Follows the chest list that a new chest has opened, if a chest lesson is due.</summary>
    public void PointAtNewChest()
    {
        if (Game.getTutorialStep() == eTypeTutorial.E_OPEN_BOX1)
            showTutorial(FirstChest + ChooseChest);
        else if (Game.getTutorialStep() == eTypeTutorial.E_OPEN_BOX2)
            showTutorial(SecondChest + ChooseChest);
    }

    /// <summary>Moves on without the upgrade, which the server has refused.</summary>
    public void SkipRefusedUpgrade()
    {
        if (!IsRunning || _idx != BuyUpgrade)
            return;

        UIUnitInfo.instance?.SetActive(false);
        showTutorial(GoHome);
    }

    /// <summary>Shows the overlay at a step. An unknown step leaves the overlay as it is.</summary>
    public void showTutorial(int idx)
    {
        SetActive(true);
        _idx = idx;
        if (idx < Upgrade)
            DrawChestStep();
        else
            DrawUpgradeStep();
    }

    public void nextTutorial() => showTutorial(_idx + 1);

    public void callbackBtnNpc() => nextTutorial();

    public void callbackBtnTutorial()
    {
        if (Game.getTutorialStep() == eTypeTutorial.E_OPEN_BOX1)
            nextTutorial();
    }

    public void hideTutorial() => SetActive(false);

    protected override void OnFrame()
    {
        if ((_idx < Upgrade ? NextChestStep() : NextUpgradeStep()) is { } step)
            showTutorial(step);
    }

    static bool IsShown(Component? screen) => screen is { Object.ActiveInHierarchy: true };

    int? NextIf(bool isDone) => isDone ? _idx + 1 : null;
}
