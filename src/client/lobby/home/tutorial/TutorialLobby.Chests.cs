/*
 * Runs the chest lesson, which the lobby tutorial gives twice with different words and a different
 * step to follow. DrawChestStep shows the guide, arrow and cover for the current step, while
 * NextChestStep watches which popups are open and names the step to go to. Both work on the offset
 * of _idx from ChestLesson, but the steps returned are absolute, so jumps add ChestLesson back.
 */
using eTypeTutorial = Lanekeep.Client.GameMgr.eTypeTutorial;

namespace Lanekeep.Client;

public sealed partial class TutorialLobby
{
    /// <summary>A chest that takes this long is no tutorial chest, and is not waited for.</summary>
    const int TooLongSeconds = 11;

    /// <summary>
    /// Null when the list is null or empty, or when the first entry has a negative ID.
    /// </summary>
    static CGachaData? ChestInFirstSlot => Game._userData.GachaList is [{ ID: >= 0 } chest, ..] ? chest : null;

    bool IsFirstLesson => ChestLesson == FirstChest;

    string ChestWonText => IsFirstLesson ? "TUTORIAL_First_Lobby_1" : "TUTORIAL_Second_Lobby_0";

    int AfterChestLesson => IsFirstLesson ? FirstChestDone : Upgrade;

    void DrawChestStep()
    {
        switch (_idx - ChestLesson)
        {
            case OpenList:
                Say(ChestWonText, IsFirstLesson ? null : GuideMood.Points);
                Spotlight(eTypeTutorialPos.E_CHEST_OPEN, showCover);
                break;
            case ChooseChest:
                Say(ChestWonText, GuideMood.Points);
                Spotlight(eTypeTutorialPos.E_CHEST1, showCover);
                break;
            case StartUnlocking:
                hideNpc();
                Spotlight(eTypeTutorialPos.E_START_OPEN, showCover2);
                break;
            case WaitForChest:
                _goNpc.At(0, LowNpcY);
                Say("TUTORIAL_First_Lobby_3");
                // Also forgets the spotlighted control. Otherwise OnLayout could follow its
                // movement and replace the full cover with one that has a hole.
                hideArrow();
                showCover3();
                break;
            case OpenChest:
                hideNpc();
                Spotlight(eTypeTutorialPos.E_CHEST1, showCover);
                break;
            case WatchChest:
                // Progress is recorded as soon as the chest's result is up, before the player has
                // closed it or the list.
                Game.setTutorialStep(IsFirstLesson ? eTypeTutorial.E_BATTLE2 : eTypeTutorial.E_LEVEL_UP);
                StandAside();
                break;
            case CloseList:
                hideNpc();
                Spotlight(eTypeTutorialPos.E_CHEST_LIST_OK, showCover2);
                break;
            // The guard keeps the second lesson out of steps that only the first has.
            // AfterChestLesson returns this same constant as an absolute step, so FirstChest has
            // to be zero for both uses to agree.
            case FirstChestDone when IsFirstLesson:
                Explain("TUTORIAL_First_Lobby_6");
                break;
            case StartSecondBattle when IsFirstLesson:
                Instruct("TUTORIAL_First_Lobby_7", GuideMood.Cheers);
                Spotlight(eTypeTutorialPos.E_1VS1_BATTLE, showCover4);
                // Set here too, because a lesson skipped for want of a chest never passes
                // WatchChest.
                Game.setTutorialStep(eTypeTutorial.E_BATTLE2);
                break;
        }
    }

    /// <returns>The step that what the player has done leads to, or null to stay.</returns>
    int? NextChestStep() => (_idx - ChestLesson) switch
    {
        OpenList => NextIf(IsShown(UIBoxList.instance)) ?? (HasTutorialChest() ? null : AfterChestLesson),
        ChooseChest when IsShown(UIBoxOpenResult.instance) => ChestLesson + WatchChest,
        ChooseChest => NextIf(IsShown(UIBoxInfo.instance)),
        StartUnlocking => NextIf(!IsShown(UIBoxInfo.instance)),
        WaitForChest => StepAfterWaiting(),
        OpenChest => NextIf(IsShown(UIBoxOpenResult.instance)),
        WatchChest => NextIf(!IsShown(UIBoxOpenResult.instance)),
        CloseList when !IsShown(UIBoxList.instance) => AfterChestLesson,
        _ => null,
    };

    /// <summary>
    /// The limit is exclusive: 10 seconds left still counts, 11 does not.
    /// </summary>
    static bool HasTutorialChest() =>
        ChestInFirstSlot is { } chest && GameMgr.SecondsUntil(chest.OpenDate) < TooLongSeconds;

    int? StepAfterWaiting()
    {
        if (Game.getCurGacha() is { } unlocking)
            return NextIf(unlocking.OpenDate <= SClock.UtcNow);

        // The popup closed without an unlocking chest: either it is open already, or the player must ask again.
        return ChestLesson + (ChestInFirstSlot is null ? OpenChest : ChooseChest);
    }
}
