/*
 * Scripts the second tutorial battle, from step 100 on, in the same way as the first: tutorial()
 * fetches a step, runs its Begin and polls its Until. Several steps begin with a delayed call that
 * shows the guide or opens the gate later, so their text is written before it is seen. The time
 * scale is shared state: stopTutorial and ShowDisplay hold it, ResumeAfterSpell and
 * FinishSecondBattle release it, and the Until conditions of the spell steps read it.
 */
using static Lanekeep.Client.eNewUserFunnel;
using static Lanekeep.Client.GuideMood;
using static Lanekeep.Client.Tutorial.eTypeTutorialPos;

namespace Lanekeep.Client;

// The second battle teaches the fog, the monster in it and the spell that it leaves.
public sealed partial class Tutorial
{
    const int SecondOpponentScript = 1001;
    const int IceGolem = 1006, NeutralSeat = -1, GolemLane = 1;

    /// <summary>The opponent's route that comes down the player's left lane.</summary>
    const int RaidRoute = 2;

    /// <summary>
    /// In step 111 this keeps an early ReadySpell from ending the step before stopTutorial has run.
    /// </summary>
    static bool IsTimeHeld => GameTime.Scale < 1;

    TutorialStep? SecondBattleStep(int step) => step switch
    {
        // A flyer.
        100 => new(OpenSecondBattle, Mood: Cheers),
        101 => SelectLesson(Griffon, E_UNIT4, first: ClearHighlights),
        102 => ContractLesson(Griffon),
        103 => CreateLesson(Griffon),
        104 => new(KeepGriffonInStock, Next: true),

        // The fog and its monster.
        105 => new(RollInFog, Mood: Alarmed, Next: false),
        106 => new(Deselect, Mood: Alarmed, Next: true),
        107 => new(WakeGolem, () => IsSelected(Griffon), Talks, Next: false),
        108 => new(SendGriffon, HasSlainGolem),

        // The spell.
        109 => new(HandOverSpell, Mood: Cheers, Next: false),
        110 => new(Mood: Points, Next: true),
        111 => new(StartRaid, () => IsTimeHeld && Registry.ActionLayoutControl is { ReadySpell: true }, Alarmed, false),
        112 => new(AimSpell, () => IsTimeHeld && Registry.ActionLayoutControl is { SpellType: SpellType.None }),
        113 => new(ResumeAfterSpell, Mood: Cheers, Next: true),

        // The rest of the display.
        114 => new(ShowDisplay),
        115 => new(() => _displayArrow.At(ClockX, DisplayArrowY)),
        116 => new(SayFarewell),
        117 => new(FinishSecondBattle, Next: false),
        _ => null,
    };

    static void SpawnRaider(int unit) => NetManager.instance.C2P_RequestSpawn(unit, RaidRoute, PlayMgr.AI1);

    void OpenSecondBattle()
    {
        Track(Tutorial2_Start_06);
        TARNMain.UIStartEvent();
        Delay(OpeningSeconds, showTutorialPart2);
    }

    /// <summary>
    /// Runs 3 seconds after step 100 began. That step leaves the button alone and has no Until, so
    /// this call opens the way on.
    /// </summary>
    void showTutorialPart2()
    {
        StartClock();
        Highlight(E_BUILDING3, _goBuildingFocus3, _goBuildingIcon3);
        show_Npc_NextBtn();
    }

    /// <summary>
    /// The griffon made in step 103 is needed against the golem. Without a selection or a hole in
    /// the gate, it waits in stock.
    /// </summary>
    void KeepGriffonInStock()
    {
        Deselect();
        hideArrow();
    }

    void RollInFog()
    {
        _goFog?.SetActive(true);
        SpeakAfterAMoment();
    }

    void WakeGolem()
    {
        hideGuide();
        showCover(E_ENEMY);
        CNetManager.Instance.SpawnActor(NeutralSeat, level: 1, IceGolem, GolemLane, default);
        // Step 106 cleared the selection and the gate has no hole yet, so the step cannot end
        // before this call points at the griffon's tile.
        Delay(2, showTutorialPart3);
    }

    void showTutorialPart3()
    {
        showGuide();
        PointAt(E_UNIT4);
    }

    void SendGriffon()
    {
        AskToPlace(Griffon, E_SPAWN_MIDDLE);
        StepAside(HintHighY);
    }

    bool HasSlainGolem()
    {
        // Polled in every frame. Placing the one griffon takes the stock from 1 to 0, and the
        // arrow goes. If another is created, the stock is back at 1, HasPlaced is false again, and
        // the new griffon is selected for the player.
        if (HasPlaced(Griffon))
            hideArrow();
        else
            Select(Griffon);

        // If the griffon falls, the player must be able to create another.
        AllowTapsOn(E_UNIT4);
        return Battle._neutralUnit?.curState() == StateBase.eTypeState.E_DIE;
    }

    void HandOverSpell()
    {
        Deselect();
        SpeakAfterAMoment();
        _goBtnSpell?.SetActive(true);
    }

    void StartRaid()
    {
        hideGuide();
        MoveGuide(GuideMiddleY);
        // Two dwarves and two gunners enter half a second apart, at 0, 0.5, 1 and 1.5 seconds. At
        // 4 seconds stopTutorial holds the time, with the raid on its way. Until then the cover
        // lights the spell button, but taps do not reach it.
        SpawnRaider(Dwarves);
        Delay(0.5f, () => SpawnRaider(Dwarves));
        Delay(1, () => SpawnRaider(Gunners));
        Delay(1.5f, () => SpawnRaider(Gunners));
        Delay(4, stopTutorial);
        showCover(E_SPELL);
    }

    void stopTutorial()
    {
        GameTime.Scale = HeldTimeScale;
        showGuide();
        showArrow(E_SPELL);
    }

    void AimSpell()
    {
        // Pointing at a lane closes the gate's hole, so the spell button must be allowed after
        // this call, not before.
        showArrow(E_SPAWN_LEFT);

        // A spell that is dragged and dropped beside the lane is put down, and must be picked up again.
        AllowTapsOn(E_SPELL);
    }

    void ResumeAfterSpell()
    {
        GameTime.Scale = 1;
        StopPointing();
    }

    void ShowDisplay()
    {
        hideGuide();
        Registry.InfoControl?.SetActiveTop(true);
        // Held from here through the farewell, until FinishSecondBattle sets the scale back to 1.
        GameTime.Scale = HeldTimeScale;
    }

    void SayFarewell()
    {
        Track(Tutorial2_End_07);
        // The words of step 116 go to the guide's own bubble, so the display panel makes way and
        // the guide, hidden since step 114, returns.
        HideTopPanels();
        showGuide();
    }

    void FinishSecondBattle()
    {
        // The opponent's script starts in Finish, so the hold from step 114 must end first.
        GameTime.Scale = 1;
        Finish(SecondOpponentScript);
    }
}
