/*
 * Builds the scene objects of the tutorial and hands them to the director that moves them.
 * Layout() creates the director first, then the tree, whose builders store each object or label in
 * a field of the director through Bind or an out argument. The steps later show, move and fill
 * these objects through those fields, so a piece that is not bound here is null when a step
 * reaches for it. Much of it starts hidden, and the constants give the places that steps move the
 * guide, hint and arrow to.
 */
namespace Lanekeep.Client;

public sealed partial class Tutorial
{
    /// <summary>The guide's places: just above the deck, above the spell's arrow, and at the top.</summary>
    const float GuideLowY = -120, GuideMiddleY = -42, GuideHighY = 452;

    /// <summary>The hint's places: over the deck's lower lines while they are empty, and at the top.</summary>
    const float HintLowY = -560, HintHighY = 516;

    /// <summary>The display panel's arrow points up at the score, and then at the clock.</summary>
    const float DisplayArrowY = 126, ClockX = 284;

    public static SceneObject Layout()
    {
        // The portraits must be loaded before the tree is built, since GuidePanel reads
        // _sprChar[0]. They follow the order of the GuideMood values, and tutorial() uses the
        // mood's number as the index, so the enum must count from 0 without gaps.
        var director = new Tutorial
        {
            _gate = new Blocker(),
            _goCoverPos = new Spotlight { Color = GuideKit.Shade },
            _sprChar = [.. Enum.GetValues<GuideMood>().Select(GuideKit.Portrait)],
        };

        // The director is attached last, once its fields are filled: OnCreated already uses the
        // exit button, the spot and the finger. Those three are not hidden here, because OnCreated
        // does it.
        return Kit.Layer("Tutorial",
                Kit.Layer("Gate").With(director._gate),
                Kit.Box("Cover", 0, 0).With(director._goCoverPos).Hidden(),
                director.Highlights(),
                director.OpeningPanel(),
                director.GuidePanel(),
                director.HintStrip(),
                DisplayPanel("FocusTop1", out director._txtFocusTop1).Bind(out director._goFocusTop1),
                DisplayPanel("FocusTop2", out director._txtFocusTop2).Bind(out director._goFocusTop2),
                DisplayPanel("FocusTop3", out director._txtFocusTop3).With(director.DisplayArrow())
                    .Bind(out director._goFocusTop3),
                Kit.Image("Spot", Plates.Selection, 132, 132).Bind(out director._imgSpot),
                Kit.Image("Finger", "UI/Game/Finger", 96, 96).Bind(out director._imgFinger),
                Kit.Image("Arrow", Icons.Pointer, 104, 104).Pivot(Align.Bottom).Hidden().Bind(out director._imgArrow),
                director.NextButton(),
                Kit.CloseButton(director.callbackBtnExit, "ButtonExitTutorial").Pin(Align.TopLeft, 8, -69)
                    .Bind(out director._goBtnExit))
            .With(director);
    }

    /// <summary>Some steps all but stop the time, so whatever moves here goes by the real one.</summary>
    static Animator InRealTime(Clip clip) => new(clip) { DefaultState = clip.Name, RealTime = true };

    /// <summary>A sheet of parchment, which gives a little start whenever its words change.</summary>
    static SceneObject Bubble(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Kit.Image(name, GuideKit.Parchment, width, height).With(content).With(InRealTime(GuideKit.Speak()));

    /// <summary>
    /// The three panels share one place, so writeFocus3 hides them all before it shows its own.
    /// </summary>
    static SceneObject DisplayPanel(string name, out Label words) =>
        Bubble(name, 660, 190, GuideKit.Speech(28, Align.Centre, out words).Stretch(26)).At(0, 405).Hidden();

    /// <summary>
    /// The frame is 4 units larger than a deck line each way, so 2 show past each edge when it is
    /// centred on the line. Its opacity falls from 1 to 0.45 halfway through the 0.9 seconds and
    /// returns to 1, which lets the loop close without a jump.
    /// </summary>
    static SceneObject LineFrame(string name) =>
        Kit.Image(name, Plates.Selection, UIInGameDeckSetInfo._deckSize.X + 4, UIInGameDeckSetInfo._deckSize.Y + 4)
            .With(Animator.OnShow(new Clip("Blink", 0.9f).Fade("", (0, 1), (0.45f, 0.45f), (0.9f, 1)).Looping()))
            .Hidden();

    /// <summary>
    /// The box has no size and serves as a handle: Highlight puts it on the deck line, and the
    /// picture keeps its offset of 105, 72 from there while it bobs. The group picks the picture,
    /// so group 5 loads UI/Deck/Building_5.
    /// </summary>
    static SceneObject Building(string name, int group) =>
        Kit.Box(name, 0, 0, Kit.Image("Picture", $"UI/Deck/Building_{group}", 170, 170).At(105, 72).Bobbing(8, 1.4f))
            .With(new PopIn())
            .Hidden();

    static SceneObject OrderArrow(float x) =>
        Kit.Image("Arrow", Icons.ArrowRight, 54, 54).At(x, -8).Tinted(Theme.Gold).Drifting(new Vector2(14, 0), 0.7f);

    /// <summary>
    /// ClearHighlights hides all children of this layer, which it finds through the parent of
    /// _goBuildingFocusAll. Whatever is added here is therefore hidden with every new highlight,
    /// and that frame must stay a direct child.
    /// </summary>
    SceneObject Highlights() =>
        Kit.Layer("Highlights",
            LineFrame("BuildingFocusAll").Size(Screen.Width, 2 * UIInGameDeckSetInfo._deckSize.Y + 12)
                .Pin(Align.Bottom).Bind(out _goBuildingFocusAll),
            LineFrame("BuildingFocus").Bind(out _goBuildingFocus),
            LineFrame("BuildingFocus2").Bind(out _goBuildingFocus2),
            LineFrame("BuildingFocus3").Bind(out _goBuildingFocus3),
            Building("BuildingIcon1", group: 0).Bind(out _goBuildingIcon1),
            Building("BuildingIcon2", group: 1).Bind(out _goBuildingIcon2),
            Building("BuildingIcon3", group: 5).Bind(out _goBuildingIcon3),
            Kit.Box("BuildArrow", 0, 0, OrderArrow(-64), OrderArrow(50)).Hidden().Bind(out _goBuildArrow));

    /// <summary>
    /// Carries the words of steps 0 to 2, until OpenFirstBattle hides it. Its portrait is fixed: a
    /// step's mood changes the one in GuidePanel.
    /// </summary>
    SceneObject OpeningPanel() =>
        Kit.Box("Opening", 0, 0,
                Kit.Image("Guide", GuideKit.Portrait(GuideMood.Talks), 384, 360).At(-170, 262).Bobbing(-6, 2.4f),
                Bubble("Bubble", 684, 230,
                    GuideKit.Speech(32, Align.Centre, out _txt1).Stretch(34, 28, 34, 26),
                    GuideKit.NameTag().Pin(Align.TopRight, -30, 22)))
            .At(0, -365)
            .With(new PopIn())
            .Hidden()
            .Bind(out _goTutorial0);

    /// <summary>
    /// The words start 222 units in from the left to leave room for the portrait. This portrait is
    /// bound to _imgChar, so that tutorial() can swap its sprite when a step brings a mood.
    /// </summary>
    SceneObject GuidePanel() =>
        Kit.Box("Guide", 0, 0,
                Bubble("Bubble", 696, 180,
                    GuideKit.Speech(27, Align.Left, out _txt2).Stretch(222, 24, 22, 18),
                    GuideKit.NameTag().Pin(Align.TopLeft, 218, 24)),
                Kit.Image("Portrait", _sprChar[0], 256, 240).At(-240, 38).Bind(out _imgChar))
            .At(0, GuideLowY)
            .With(new PopIn())
            .Hidden()
            .Bind(out _goTutorial1);

    /// <summary>
    /// It has no place here, because StepAside sets one each time. At HintLowY it covers the next
    /// button: the strip spans -612 to -508 in height, and the button -610 to -510. A step that
    /// puts it there must hide the button, as step 26 does.
    /// </summary>
    SceneObject HintStrip() =>
        Bubble("Hint", 696, 104,
                Kit.Image("Portrait", GuideKit.Portrait(GuideMood.Points), 112, 105).Pin(Align.BottomLeft, 10, 8),
                GuideKit.Speech(25, Align.Left, out _txtHint).Stretch(130, 10, 20, 14))
            .Hidden()
            .Bind(out _goHint);

    /// <summary>
    /// At 126 its lower end, at 88, just overlaps the panel's top edge at 95. Step 115 moves it
    /// sideways to 284, where its right edge, at 322, is still within the panel's 330.
    /// </summary>
    SceneObject DisplayArrow() =>
        Kit.Image("Pointer", Icons.Pointer, 76, 76).At(0, DisplayArrowY).Turned(180).Bind(out _displayArrow);

    /// <summary>It lies over the deck's empty fourth line: over a lane, a tap on it would place a unit too.</summary>
    SceneObject NextButton() =>
        Kit.Button("ButtonNext", ButtonLook.Primary, callbackBtnNext,
                Kit.Text("TUTORIAL_NEXT", TextStyle.Title, 170, 60).At(-26, 3),
                Kit.Image("Chevron", Icons.ArrowRight, 48, 48).At(86, 3).With(InRealTime(new Clip("Nudge", 0.8f)
                    .Move("", (0, 0, 0), (0.4f, 12, 0, Ease.InOutSine), (0.8f, 0, 0, Ease.InOutSine))
                    .Looping())))
            .Size(280, 100)
            .At(178, -560)
            .Hidden()
            .Bind(out _goBtnNextTutorial1);
}
