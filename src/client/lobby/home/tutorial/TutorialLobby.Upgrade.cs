/*
 * Draws the steps of the upgrade lesson, from 300 on, and decides when each is over. showTutorial
 * stores the step in _idx and calls DrawUpgradeStep once; OnFrame then asks NextUpgradeStep each
 * frame and shows the step it returns. Steps that wait on a screen advance that way, while those
 * falling to the default arm need nextTutorial, which the guide's button calls.
 * PointAtPracticeUnit can cut the lesson short by jumping to GoHome.
 */
using eTypeTutorial = Lanekeep.Client.GameMgr.eTypeTutorial;

namespace Lanekeep.Client;

public sealed partial class TutorialLobby
{
    /// <summary>
    /// Compared with UIUnitIcon.UnitID to find the card in the scene, so it must be a valid unit
    /// ID.
    /// </summary>
    const int PracticeUnit = 0;
    const int CardsForUpgrade = 2;

    void DrawUpgradeStep()
    {
        switch (_idx)
        {
            case Upgrade:
                Say("TUTORIAL_Second_Lobby_5", GuideMood.Talks);
                Spotlight(eTypeTutorialPos.E_UNIT, showCover);
                break;
            case ExplainDeck:
                Explain("TUTORIAL_Unit_0", GuideMood.Points);
                break;
            case ExplainLevels:
                Say("TUTORIAL_Unit_1");
                break;
            case ChooseUnit:
                PointAtPracticeUnit();
                break;
            case BuyUpgrade:
                hideNpc();
                Spotlight(eTypeTutorialPos.E_UPGRADE, showCover5);
                break;
            case WatchUpgrade:
                StandAside();
                // Set as soon as the result screen has appeared: Resume starts no lesson for
                // E_FINISH, so a player who leaves now is not led through the upgrade again.
                Game.setTutorialStep(eTypeTutorial.E_FINISH);
                break;
            case UpgradeDone:
                Explain("TUTORIAL_Unit_5", GuideMood.Cheers);
                break;
            case GoHome:
                Instruct("TUTORIAL_Unit_6");
                Spotlight(eTypeTutorialPos.E_HOME, showCover);
                break;
            case StartRankedBattle:
                // Sets E_FINISH again, because a lesson that jumped to GoHome never passed through
                // WatchUpgrade.
                ReportFinish();
                Instruct("TUTORIAL_Unit_7", GuideMood.Talks);
                Spotlight(eTypeTutorialPos.E_1VS1_BATTLE, showCover4);
                break;
            case Leave:
                StandAside();
                break;
        }
    }

    /// <returns>The step that what the player has done leads to, or null to stay.</returns>
    int? NextUpgradeStep() => NextIf(_idx switch
    {
        Upgrade => IsShown(UIDeck.instance),
        ChooseUnit => IsShown(UIUnitInfo.instance),
        BuyUpgrade => IsShown(UIUnitUpgradeResult.instance),
        WatchUpgrade => !IsShown(UIUnitUpgradeResult.instance),
        GoHome => !IsShown(UIDeck.instance),
        _ => false,
    });

    static void ReportFinish()
    {
        AnalyticsMgr.Instance.eventNewUserFunnel(eNewUserFunnel.Tutorial3_End_08);
        AnalyticsMgr.Instance.eventLevelUpFunnel(eLevelUpFunnel.Levelup_01);
        AnalyticsMgr.Instance.eventTierFunnel(1);
        Game.setTutorialStep(eTypeTutorial.E_FINISH);
    }

    void PointAtPracticeUnit()
    {
        // The lesson needs a unit at level 1 or below with at least 2 cards. Level 2, or level 1
        // with a single card, goes straight to step 307.
        if (Game.getUnitLevel(PracticeUnit) > 1 || Game.getUnitCount(PracticeUnit) < CardsForUpgrade)
        {
            // This runs inside the drawing of ChooseUnit and replaces _idx, so the method must
            // return before it draws the old step over the new one.
            showTutorial(GoHome);
            return;
        }

        Instruct("TUTORIAL_Unit_2");
        // When no icon for the unit is in the scene, the instruction stays without a new
        // spotlight.
        if (Scenes.FindAll<UIUnitIcon>().Find(icon => icon.UnitID == PracticeUnit) is { } card)
            Spotlight(card.Rect, showCover);
    }
}
