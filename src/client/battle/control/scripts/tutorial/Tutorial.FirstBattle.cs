/*
 * Scripts the first tutorial battle as a table from step number to what the step shows and waits
 * for. The director's tutorial() fetches a step here, writes its text and runs its Begin; a step
 * with an Until is then polled in every frame, and the others wait for the next button. The
 * methods below the table are the Begin actions too long for a lambda. They share the arrow,
 * cover, highlights and selected card, which stay as one step leaves them until a later step
 * changes them.
 */
using static Lanekeep.Client.eNewUserFunnel;
using static Lanekeep.Client.GuideMood;
using static Lanekeep.Client.Tutorial.eTypeTutorialPos;

namespace Lanekeep.Client;

// The first battle teaches how a unit is contracted, created and placed.
public sealed partial class Tutorial
{
    const int FirstOpponentScript = 1000;

    /// <summary>
    /// A step without a Next inherits the button from the step before: 12 waits for a contract with
    /// the button still hidden by 11. Step 28 also accepts an empty stock, because AskToPlace would
    /// then count from 0 and HasPlaced could not come true.
    /// </summary>
    TutorialStep? FirstBattleStep(int step) => step switch
    {
        // The goal.
        0 => new(Welcome, Next: true),
        1 => new(() => showArrow(E_ENEMY)),
        2 => new(hideArrow),

        // The deck and mana.
        3 => new(OpenFirstBattle, Next: false),
        4 => new(),
        5 => new(() => Highlight(E_BUILDING1, _goBuildingFocus, _goBuildingIcon1), Mood: Points),
        6 => new(() => Highlight(E_BUILDING2, _goBuildingFocus2, _goBuildingIcon2)),
        7 => new(ClearHighlights, Mood: Cheers),
        8 => new(Mood: Points),
        9 => new(),
        10 => new(() => Highlight(E_BUILDING1, _goBuildingFocus), Mood: Talks),

        // Two contracts, the second building on the first.
        11 => SelectLesson(Dwarves, E_UNIT1, first: ClearHighlights),
        12 => ContractLesson(Dwarves),
        13 => new(StopPointing, Mood: Cheers, Next: true),
        14 => SelectLesson(Gunners, E_UNIT2, first: Deselect),
        15 => ContractLesson(Gunners) with { Mood = Points },
        16 => new(ShowContractOrder, Mood: Cheers, Next: true),
        17 => new(ClearHighlights, Mood: Talks),

        // One unit, from its card to a lane.
        18 => SelectLesson(Dwarves, E_UNIT1),
        19 => CreateLesson(Dwarves),
        20 => PlaceLesson(Dwarves, E_SPAWN_LEFT, holdsSelection: true, () => MoveGuide(GuideHighY)) with
        {
            Mood = Cheers,
        },

        // A stock of two, sent out together.
        21 => SelectLesson(Gunners, E_UNIT2),
        22 => CreateLesson(Gunners),
        23 => new(UncoverEnemyCastle, Mood: Points, Next: true),
        24 => new(() => PointAt(E_UNIT2), () => StockOf(Gunners) > 1, Talks, Next: false),
        25 => new(StopPointing, Mood: Points, Next: true),
        26 => PlaceLesson(Gunners, E_SPAWN_MIDDLE, holdsSelection: false, () => StepAside(HintLowY)) with
        {
            Next = false,
        },
        27 => SelectLesson(Gunners, E_UNIT2) with { Mood = null },
        28 => new(() => AskToPlace(Gunners, E_SPAWN_MIDDLE), () => HasPlaced(Gunners) || StockOf(Gunners) == 0),
        29 => new(SpeakAfterAMoment, Mood: Cheers),

        // All of it once more, with the other building.
        30 => SelectLesson(Swordsman, E_UNIT3),
        31 => ContractLesson(Swordsman),
        32 => CreateLesson(Swordsman),
        33 => PlaceLesson(Swordsman, E_SPAWN_LEFT, holdsSelection: true),
        34 => new(LetGo, Mood: Cheers, Next: true),
        35 => new(FinishFirstBattle, Next: false),
        _ => null,
    };

    void Welcome()
    {
        Track(Tutorial1_Start_03);
        _goTutorial0.SetActive(true);
    }

    void OpenFirstBattle()
    {
        TARNMain.UIStartEvent();
        StartClock();
        _goTutorial0.SetActive(false);
        // The text of step 3 is already in the hidden guide panel. This delayed call reveals it
        // with the next button, the one way on, as the step has no Until.
        Delay(OpeningSeconds, show_Npc_NextBtn);
    }

    void LetGo()
    {
        // PlaceLesson selects its card again in every frame while it holds the selection, so the
        // card is still selected when that lesson ends.
        Deselect();
        StopPointing();
    }

    void ShowContractOrder()
    {
        LetGo();
        Highlight(E_BUILDING1, _goBuildArrow);
    }

    /// <summary>The first units are about to arrive there.</summary>
    void UncoverEnemyCastle()
    {
        // The cover stays on, but the hole for taps closes until step 24 points at the tile again.
        // Step 20 had raised the guide to the top, in front of the castle.
        hideArrow();
        MoveGuide(GuideLowY);
    }

    void SpeakAfterAMoment()
    {
        StopPointing();
        hideGuide();
        // Brings back the guide and the button together. The button must be hidden already, or the
        // player could move on before the words appear: step 29 relies on step 27 for that.
        Delay(1, show_Npc_NextBtn);
    }

    void FinishFirstBattle()
    {
        Track(Tutorial1_End_04);
        Finish(FirstOpponentScript);
        Delay(2, showEmoticonClapping);
    }
}
