/*
 * Builds the tutorial's overlay over the lobby and finds the lobby controls that its steps point
 * at. Layout creates everything hidden and binds it to the overlay's fields, and the steps then
 * reveal what they need. Spotlight gets its target through FindControl, by way of a cache, and
 * finishes with KeepNpcClearOf so that the guide does not hide the control.
 */
namespace Lanekeep.Client;

public sealed partial class TutorialLobby
{
    const float HighNpcY = 150, LowNpcY = -390;

    public static SceneObject Layout()
    {
        var overlay = instance = new TutorialLobby();
        // The covers come first, so that the guide, the arrow and the next button lie above the
        // shade.
        return Kit.Layer("Tutorial",
                TutorialCover.Layout("Cover").Bind(out overlay._goCover),
                TutorialCover.Layout("Cover2").Bind(out overlay._goCover2),
                Kit.Dimmer("Cover3").Tinted(Theme.Dim.WithAlpha(0.2f)).Hidden().Bind(out overlay._goCover3),
                TutorialCover.Layout("Cover4").Bind(out overlay._goCover4),
                TutorialCover.Layout("Cover5").Bind(out overlay._goCover5),
                overlay.Npc().At(0, LowNpcY).Hidden().Bind(out overlay._goNpc),
                Kit.Image("Arrow", Icons.Pointer, 96, 96).Pivot(Align.Bottom).Hidden().Bind(out overlay._imgArrow),
                overlay.NextButton().Hidden().Bind(out overlay._goBtnNext))
            .StaysOnBack()
            .With(overlay)
            .Hidden();
    }

    /// <summary>
    /// Control names must match those in the screens' own layouts. The last arm serves E_HOME and
    /// also catches an anchor without an arm of its own, so a new anchor left out here would point
    /// at the home tab.
    /// </summary>
    static UiRect? FindControl(eTypeTutorialPos anchor)
    {
        (Component? Screen, string Control) place = anchor switch
        {
            eTypeTutorialPos.E_CHEST_OPEN => (UIHome.instance, "BtnBox"),
            eTypeTutorialPos.E_CHEST1 => (UIBoxList.instance, "Slot0"),
            eTypeTutorialPos.E_START_OPEN => (UIBoxInfo.instance, "ButtonUnlock"),
            eTypeTutorialPos.E_CHEST_OPEN_OK => (UIBoxOpenResult.instance, "ButtonOK"),
            eTypeTutorialPos.E_CHEST_LIST_OK => (UIBoxList.instance, "BtnOk"),
            eTypeTutorialPos.E_1VS1_BATTLE => (UIHome.instance, "BtnBattle"),
            eTypeTutorialPos.E_STAGE => (UIBottomMenu.instance, "TabStages"),
            eTypeTutorialPos.E_STAGE_1 => (UIPve.instance, "Stage1"),
            eTypeTutorialPos.E_STAGE_ENTER => (UIStageInfoPopup.instance, "BtnStageStart"),
            eTypeTutorialPos.E_UNIT => (UIBottomMenu.instance, "TabUnits"),
            eTypeTutorialPos.E_DWARF => (UIDeck.instance, $"Unit{PracticeUnit}"),
            eTypeTutorialPos.E_UPGRADE => (UIUnitInfo.instance, "ButtonUpgrade"),
            eTypeTutorialPos.E_UPGRADE_OK => (UIUnitUpgradeResult.instance, "ButtonOK"),
            _ => (UIBottomMenu.instance, "TabHome"),
        };
        // Null when the screen has no instance yet or lacks the control. AnchorOf looks again on
        // the next request, and Spotlight logs an error.
        return place.Screen?.Object.Find(place.Control)?.Rect;
    }

    /// <summary>Moves the guide to the half of the screen that a control is not in.</summary>
    void KeepNpcClearOf(UiRect control)
    {
        // The split is at 40% of the height, not the middle: a control at 30% sends the guide up,
        // one at 40% or above sends her down. This overrides a position set before Spotlight.
        const float LowHalfBelow = Screen.Height * 0.4f;
        _goNpc.At(0, control.ScreenCentre.Y < LowHalfBelow ? HighNpcY : LowNpcY);
    }

    /// <summary>
    /// The portrait made here stays until a step passes a pose to Say.
    /// </summary>
    SceneObject Npc() =>
        Kit.Image("Guide", GuideKit.Parchment, 696, 180)
            .With(
                GuideKit.Speech(27, Align.Left, out _txtTutorial).Stretch(222, 24, 22, 18),
                GuideKit.NameTag().Pin(Align.TopLeft, 218, 24),
                Kit.Image("Portrait", GuideKit.Portrait(GuideMood.Talks), 256, 240).At(-240, 38).Bind(out _imgChar))
            .With(new Animator(GuideKit.Speak()));

    // The whole screen takes the tap, so that the player cannot wander off while the guide talks.
    SceneObject NextButton() =>
        Kit.Layer("BtnNext",
                Kit.Image("Key", Plates.Gold, 200, 76).At(236, LowNpcY - 118)
                    .With(Kit.Text("TUTORIAL_NEXT", TextStyle.Heading, 150, 46).At(0, 2))
                    .Pulsing(1.06f))
            .With(new Button(), new ButtonSoundControl())
            .Set<Button>(button => button.Clicked += callbackBtnNpc);
}
